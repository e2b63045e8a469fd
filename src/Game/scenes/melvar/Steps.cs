namespace Beltworks.Scenes.Melvar;

/// <summary>Steps that all the kolvents' sequences are made of.</summary>
internal static class Steps
{
    /// <summary>The state of a light that stays on.</summary>
    public const string SteadyLight = "Kolvent LED Active";

    public static IEnumerable<Wait> After(double seconds, Action step) => Wait.Then(seconds, step);

    public static void PlayAll(string state, params ReadOnlySpan<Animator> animators)
    {
        foreach (var animator in animators) animator.Play(state);
    }

    /// <summary>Sets the four legs and the tail of a Pelmark kolvent walking.</summary>
    public static void Walk(IEnumerable<Animator> legs, Animator tail)
    {
        foreach (var (index, leg) in legs.Index()) leg.Play($"Pelmark Leg {index + 1}");
        tail.Play("Pelmark Tail");
    }
}
