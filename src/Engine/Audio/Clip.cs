namespace Beltworks.Engine;

/// <summary>The recipe of a sound. It states its length, so the game runs the same with nothing baked.</summary>
public sealed class Clip : Recipe
{
    /// <summary>Seconds.</summary>
    public required double Length { get; init; }

    /// <summary>What is spoken, for the caption; null when nothing is.</summary>
    public string? Words { get; init; }

    /// <summary>Whether the end runs seamlessly into the beginning. A source loops such a clip by default.</summary>
    public bool Loops { get; init; }

    /// <summary>Whether it is baked at the lower level that loops have.</summary>
    public bool Soft { get; init; }

    /// <summary>How much reverberation everything but the speech gets, from 0 to 1.</summary>
    public double Room { get; init; }

    /// <summary>
    /// Composes what is heard, the same every time. A scene declares far more clips than it plays,
    /// so this waits until the clip is baked or looked up.
    /// </summary>
    public Func<IEnumerable<SoundLayer>> Score { get; init; } = () => [];

    /// <summary>This clip, <paramref name="gap"/> seconds of rest, and then another.</summary>
    public Clip Then(Clip next, double gap = 0) => With(next, Math.Max(0, Length + gap));

    /// <summary>This clip with another laid over it. A loop stays a loop if the other fits inside.</summary>
    public Clip With(Clip other, double at = 0, double gain = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(at);
        return new()
        {
            Length = Math.Max(Length, at + other.Length),
            Words = Words is null || other.Words is null ? Words ?? other.Words : $"{Words} {other.Words}",
            Loops = Loops && at + other.Length <= Length,
            Score = () => [new ClipLayer(this), new ClipLayer(other) { At = at, Gain = gain }],
        };
    }

    /// <summary>This clip over and over, at the level of a loop.</summary>
    public Clip Looped() => Loops ? this : new() { Length = Length, Words = Words, Loops = true, Score = () => [new ClipLayer(this)] };

    protected override string Describe()
    {
        var text = new ScoreText().Add(Words).Add(Length, Loops ? 1 : 0, Soft ? 1 : 0, Room);
        foreach (var layer in Score()) layer.Describe(text.Add(layer.At, layer.Seconds, layer.Gain));
        return text.ToString();
    }

    public override string ToString() => $"the {(Loops ? "loop" : "clip")} of {Length:F2} s{(Words is null ? "" : $" \"{Words}\"")} ({Key})";
}
