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

    protected override string Describe() => $"{Length}|{Words}|{Loops}";
}
