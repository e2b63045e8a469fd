/*
 * Switches the fast form on and off and runs its timed burst. ActiveComplete toggles the form,
 * with the sprites, the animation and the button that go with it. StartUp starts a coroutine that
 * waits 0.1 s, opens the burst for 15 s and then leaves the form through ActiveComplete if it is
 * still on. IsFinisher is true while the burst counts, and ActiveComplete reads it to leave out
 * the Reformation sound.
 */
namespace Beltworks.Scenes.Telquo;

/// <summary>The wrist timer: the fast form, and its counted burst.</summary>
public sealed class TelquoAxelController : Component
{
    public const double CountTime = 15;
    const double LeadIn = 0.1;

    public required Image Arrow { get; init; }
    public required Image TelquoMissionMemory { get; init; }
    public required Sprite ArrowComplete { get; init; }
    public required Sprite ArrowReformation { get; init; }
    public required Sprite TelquoNormalMemory { get; init; }
    public required Sprite TelquoAxelMemory { get; init; }
    public required Animator TelquoAxelMissiomMemory { get; init; }
    public required Animator TelquoCounter { get; init; }
    public required AudioSource Complete { get; init; }
    public required AudioSource Reformation { get; init; }
    public required AudioSource AxelStartUp { get; init; }
    public required Button AxelButton { get; init; }
    public required Button AxelFinisherButton { get; init; }

    public bool IsComplete { get; set; }
    public bool IsFinisher { get; set; }

    public void ActiveComplete()
    {
        IsComplete = !IsComplete;
        if (IsComplete) Complete.Play();
        else if (!IsFinisher) Reformation.Play();
        Arrow.Sprite = IsComplete ? ArrowReformation : ArrowComplete;
        TelquoMissionMemory.Sprite = IsComplete ? TelquoAxelMemory : TelquoNormalMemory;
        TelquoAxelMissiomMemory.Play(IsComplete ? "TelquoAxelRemoveMemory" : "TelquoAxelReformationMemory");
        AxelButton.Enabled = IsComplete;
        if (!IsComplete) Arrow.Object.Show();
    }

    public void StartUp() => Run(StartUpCount());

    IEnumerable<Wait> StartUpCount()
    {
        // Stays off until ActiveComplete next switches the fast form on.
        AxelButton.Enabled = false;
        TelquoCounter.Play("Default");
        AxelFinisherButton.Interactable = true;
        yield return Wait.Seconds(LeadIn);

        IsFinisher = true;
        Arrow.Object.Hide();
        AxelStartUp.Play();
        TelquoCounter.Play("Telquo Axel Count");
        yield return Wait.Seconds(CountTime);

        // The fast form may have been left already; the count always ends in the normal one.
        AxelFinisherButton.Interactable = false;
        // Runs while IsFinisher is still true, so the form ends without the Reformation sound.
        // Clearing the flag earlier would let it play.
        if (IsComplete) ActiveComplete();
        // Needed when the form was left during the lead-in: the arrow was hidden after that, and
        // the line above does nothing.
        Arrow.Object.Show();
        IsFinisher = false;
    }
}
