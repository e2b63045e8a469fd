/*
 * Each click plays one of two animations, picked by a flag, then flips the flag and swaps the
 * button's sprite.
 */
namespace Beltworks.Scenes.Telquo;

/// <summary>Opens and closes a sliding panel.</summary>
public sealed class UISlider : Component
{
    public required Animator animator { get; init; }
    public required string animation1 { get; init; }
    public required string animation2 { get; init; }
    public required Image Button { get; init; }
    public required Sprite Open { get; init; }
    public required Sprite Close { get; init; }

    /// <summary>True while the panel is closed.</summary>
    public bool isFirstAnimation { get; set; } = true;

    public void OnButtonClick()
    {
        PlayAnimation(isFirstAnimation ? animation1 : animation2);
        isFirstAnimation = !isFirstAnimation;
        // Read after the flip, so the sprite offers the next move: the first click plays
        // animation1 and leaves Close showing.
        Button.Sprite = isFirstAnimation ? Open : Close;
    }

    public void PlayAnimation(string animationName) => animator.Play(animationName);
}
