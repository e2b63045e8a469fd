/*
 * Drives the sword from three sliders that act only at the ends of their travel. SwordSlider sets
 * the range and passes each change to OnSliderValueChanged, which the subclasses turn into
 * animations, sounds and timed swaps. SliderBarWakeUpOpen lights the sword and then swaps in the
 * second slider and bat, and SliderBarWakeUpClose plays the finish and swaps the first pair back.
 * The two share scene objects, so what one hides the other has to show again.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Dresa;

/// <summary>A component that follows a slider from 0 to 1. Only the exact ends mean anything.</summary>
public abstract class SwordSlider : Component
{
    /// <summary>
    /// Both wake-up sliders wait this long before they swap, so the slider just pushed stays in
    /// view for half a second after it reaches its end.
    /// </summary>
    protected const double SwapDelay = 0.5;

    public required Animator animator { get; init; }
    public required Slider slider { get; init; }

    public abstract void OnSliderValueChanged(float value);

    /// <summary>
    /// The range is set before the listener is added, so a change caused by setting it doesn't
    /// reach OnSliderValueChanged. A subclass that overrides this must call the base, or its slider
    /// does nothing.
    /// </summary>
    protected override void OnStart()
    {
        (slider.Min, slider.Max) = (0, 1);
        slider.Changed.Add(() => OnSliderValueChanged(slider.Value));
    }
}

/// <summary>Slides the sword's collar up and down.</summary>
public sealed class SliderBarControl : SwordSlider
{
    public required AudioSource Slide_Up { get; init; }
    public required AudioSource Slide_Down { get; init; }

    public override void OnSliderValueChanged(float value)
    {
        // A value such as 0.99 is ignored. The lines below can then test for 0 alone and take the
        // rest as 1.
        if (value is not (0 or 1)) return;
        animator.Play(value == 0 ? "Rostive Slide Up" : "Rostive Slide Down");
        (value == 0 ? Slide_Up : Slide_Down).Play();
    }
}

/// <summary>Lights the sword at 0, and hands over to the closing slider at 1.</summary>
public sealed class SliderBarWakeUpOpen : SwordSlider
{
    public required AudioSource Lightning_Up { get; init; }
    public required SceneObject Lightning_1 { get; init; }
    public required SceneObject SliderBar_1 { get; init; }
    public required SceneObject SliderBar_2 { get; init; }
    public required SceneObject Rostive_Bat_1 { get; init; }
    public required SceneObject Rostive_Bat_2 { get; init; }
    public required SceneObject Back_Button { get; init; }

    /// <summary>
    /// Values between the ends give a run with no steps, as neither branch of WakeUp is entered.
    /// </summary>
    public override void OnSliderValueChanged(float value) => Run(WakeUp(value));

    IEnumerable<Wait> WakeUp(float value)
    {
        if (value == 0)
        {
            animator.Play("Rostive Sword Light Up");
            Lightning_Up.Play();
            // The back button stays hidden until SliderBarWakeUpClose.Finish shows it again.
            Back_Button.Hide();
            Lightning_1.Show();
        }
        else if (value == 1)
        {
            // Only this end waits. The lightning from the other end is left on here and is hidden
            // by Finish.
            yield return Wait.Seconds(SwapDelay);
            SliderBar_1.Hide();
            SliderBar_2.Show();
            Rostive_Bat_1.Hide();
            Rostive_Bat_2.Show();
        }
    }
}

/// <summary>Runs the sword's finisher at 1.</summary>
public sealed class SliderBarWakeUpClose : SwordSlider
{
    /// <summary>From the push to the breaking glass.</summary>
    public const double ShatterTime = 1.5;

    public required AudioSource Wake_Active_Loop { get; init; }
    public required AudioSource Glass_Explosion { get; init; }
    public required SceneObject Lightning_1 { get; init; }
    public required SceneObject Lightning_2 { get; init; }
    public required SceneObject SliderBar { get; init; }
    public required SceneObject SliderBar_2 { get; init; }
    public required SceneObject Rostive_Bat { get; init; }
    public required SceneObject Rostive_Bat_2 { get; init; }
    public required SceneObject Back_Button { get; init; }
    public required SceneObject Glass_Explosion_Body { get; init; }
    public required SceneObject Active_Button_1 { get; init; }

    public override void OnSliderValueChanged(float value)
    {
        if (value != 1) return;
        // The animation starts outside the run, so it is not tied to the waits in Finish.
        animator.Play("Rostive Sword Light Down");
        Run(Finish());
    }

    IEnumerable<Wait> Finish()
    {
        Lightning_2.Show();
        Lightning_1.Hide();
        Glass_Explosion.Play();
        Active_Button_1.Hide();

        // SliderBar_2 and Rostive_Bat_2 go and the first pair returns, which undoes the swap made
        // by SliderBarWakeUpOpen and leaves the sword ready to be lit again.
        yield return Wait.Seconds(SwapDelay);
        HideAll(SliderBar_2, Rostive_Bat_2);
        ShowAll(SliderBar, Back_Button, Rostive_Bat);
        Wake_Active_Loop.Stop();

        // ShatterTime counts from the push, and SwapDelay of it has already passed: 1.5 - 0.5
        // leaves 1 second. SwapDelay must stay below ShatterTime for this wait to be positive.
        yield return Wait.Seconds(ShatterTime - SwapDelay);
        Glass_Explosion_Body.Show();
    }
}
