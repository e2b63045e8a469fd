namespace Beltworks.Engine;

/// <summary>What a timed sequence yields between its steps. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(double Duration, Sequence? Other)
{
    public static Wait Frame => default;

    public static Wait Seconds(double seconds) => new(seconds, null);

    /// <summary>Until another sequence has ended.</summary>
    public static Wait For(Sequence other) => new(0, other);

    /// <summary>A sequence of one step: it waits so many seconds, and then takes the step.</summary>
    public static IEnumerable<Wait> Then(double seconds, Action step)
    {
        yield return Seconds(seconds);
        step();
    }
}
