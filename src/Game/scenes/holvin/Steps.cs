namespace Beltworks.Scenes.Holvin;

/// <summary>Pieces that the timed sequences are joined from. They are lazy: a row's condition is read when the run reaches it.</summary>
internal static class Steps
{
    /// <summary>Waits, and then plays.</summary>
    public static IEnumerable<Wait> After(this AudioSource sound, double seconds) => Wait.Then(seconds, sound.Play);

    public static IEnumerable<Wait> InTurn(params IEnumerable<Wait>[] parts) => parts.SelectMany(part => part);

    public static IEnumerable<Wait> When(Func<bool> condition, IEnumerable<Wait> steps)
    {
        if (!condition()) yield break;
        foreach (var wait in steps) yield return wait;
    }
}
