namespace Beltworks.Engine;

/// <summary>
/// Keyframes, relative to where an object rests. A key changes only the channels that it names.
/// A motion never changes, so objects can share one.
/// </summary>
/// <example><c>Motion.From(y: -200, opacity: 0).Then(0.25, Ease.Back, y: 0, opacity: 1).Call(Snap)</c></example>
public sealed class Motion
{
    /// <summary>Eases back to the resting place.</summary>
    public static readonly Motion Rest = To(0.15);

    readonly Pose? start;
    readonly Key[] keys;

    Motion(Pose? start, Key[] keys, double? loopStart = null)
    {
        this.start = start;
        this.keys = keys;
        LoopStart = loopStart;
    }

    public double Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    /// <summary>The time that it jumps back to at its end; null when it plays once.</summary>
    internal double? LoopStart { get; }

    internal ReadOnlySpan<Key> Keys => keys;

    Pose Last => keys.Length > 0 ? keys[^1].Pose : start ?? Pose.Rest;

    /// <summary>Begins by jumping to a pose.</summary>
    public static Motion From(
        float? x = null, float? y = null, float? rotation = null, float? scale = null,
        float? scaleX = null, float? scaleY = null, float? opacity = null, Color? tint = null) =>
        new(Pose.Rest.With(x, y, rotation, scale, scaleX, scaleY, opacity, tint), []);

    /// <summary>Begins wherever the object is, and moves to a pose. Channels not named go to rest.</summary>
    public static Motion To(
        double seconds, Ease ease = Ease.Out, float? x = null, float? y = null, float? rotation = null, float? scale = null,
        float? scaleX = null, float? scaleY = null, float? opacity = null, Color? tint = null) =>
        new Motion(null, []).Then(seconds, ease, x, y, rotation, scale, scaleX, scaleY, opacity, tint);

    public Motion Then(
        double seconds, Ease ease = Ease.Out, float? x = null, float? y = null, float? rotation = null, float? scale = null,
        float? scaleX = null, float? scaleY = null, float? opacity = null, Color? tint = null) =>
        With(new(Duration + seconds, ease, Last.With(x, y, rotation, scale, scaleX, scaleY, opacity, tint), null));

    public Motion ThenRest(double seconds, Ease ease = Ease.Out) => With(new(Duration + seconds, ease, Pose.Rest, null));

    public Motion Hold(double seconds) => Then(seconds);

    /// <summary>An animation event: runs an action when the motion gets here.</summary>
    public Motion Call(Action action) => With(new(Duration, Ease.Linear, Last, action));

    /// <summary>Repeats for ever, from the given second on.</summary>
    public Motion Loop(double from = 0) =>
        from < Duration ? new(start, keys, from) : throw new InvalidOperationException("A loop must take some time.");

    internal Pose Sample(double time, Pose origin)
    {
        var (before, since) = (start ?? origin, 0.0);
        foreach (var key in keys)
        {
            if (time < key.Time) return before.Toward(key.Pose, key.Ease.Apply((float)((time - since) / (key.Time - since))));
            (before, since) = (key.Pose, key.Time);
        }

        return before;
    }

    Motion With(Key key) => new(start, [.. keys, key], LoopStart);

    internal readonly record struct Key(double Time, Ease Ease, Pose Pose, Action? Event);
}
