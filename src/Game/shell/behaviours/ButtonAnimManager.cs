namespace Beltworks.Shell;

/// <summary>Alternates between two animation states, each with its sound.</summary>
public class ButtonAnimManager : Component
{
    public required Animator animator { get; init; }
    public required string animation1 { get; init; }
    public required string animation2 { get; init; }
    public required AudioSource Sound1 { get; init; }
    public required AudioSource Sound2 { get; init; }

    /// <summary>True when the next click plays the first state.</summary>
    public bool isFirstAnimation { get; set; } = true;

    public void OnButtonClick()
    {
        var (state, played, stopped) = isFirstAnimation ? (animation1, Sound1, Sound2) : (animation2, Sound2, Sound1);
        PlayAnimation(state);
        isFirstAnimation = !isFirstAnimation;
        played.Play();
        stopped.Stop();
    }

    void PlayAnimation(string animationName) => animator.Play(animationName);
}
