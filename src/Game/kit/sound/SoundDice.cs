namespace Beltworks.Kit;

/// <summary>Choices that follow from a text, alike in every process: the Baker and the game must compose the same score.</summary>
sealed class SoundDice
{
    ulong state = 14695981039346656037;

    public SoundDice(string seed)
    {
        foreach (var letter in seed) state = (state ^ letter) * 1099511628211;
    }

    public double Between(double least, double most)
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return least + (most - least) * ((bits ^ (bits >> 31)) >> 11) / (1UL << 53);
    }

    public int Below(int count) => (int)Between(0, count);

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Below(choices.Length)];
}
