using System.Text;

namespace Beltworks.Engine;

/// <summary>Writes a score down for hashing.</summary>
sealed class ScoreText
{
    readonly StringBuilder text = new();

    public ScoreText Add(string? words)
    {
        text.Append(words?.Length ?? -1).Append(':').Append(words);
        return this;
    }

    /// <summary>Numbers are rounded, as their last bits differ from one machine's maths library to the next.</summary>
    public ScoreText Add(params ReadOnlySpan<double> numbers)
    {
        foreach (var number in numbers) text.Append((long)Math.Round(number * 10_000)).Append(',');
        return this;
    }

    public override string ToString() => text.ToString();
}
