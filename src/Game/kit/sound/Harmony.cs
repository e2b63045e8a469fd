namespace Beltworks.Kit;

/// <summary>A scale and the chords that go well in it. Notes are counted in degrees up from the key note.</summary>
/// <param name="Progressions">Each is four chords, by the degrees of their roots.</param>
sealed record Harmony(int[] Semitones, params int[][] Progressions)
{
    static readonly Harmony[] Scales =
    [
        /* Major */ new([0, 2, 4, 5, 7, 9, 11], [0, 4, 5, 3], [0, 3, 0, 4], [0, 5, 3, 4]),
        /* Minor */ new([0, 2, 3, 5, 7, 8, 10], [0, 5, 2, 6], [0, 6, 5, 6], [0, 3, 5, 4]),
        /* Dorian */ new([0, 2, 3, 5, 7, 9, 10], [0, 3, 0, 6], [0, 6, 2, 3], [0, 1, 2, 3]),
        /* Phrygian */ new([0, 1, 3, 5, 7, 8, 10], [0, 1, 0, 6], [0, 1, 2, 1], [0, 6, 5, 1]),
        /* Lydian */ new([0, 2, 4, 6, 7, 9, 11], [0, 1, 0, 4], [0, 1, 5, 4], [0, 4, 5, 1]),
        /* Mixolydian */ new([0, 2, 4, 5, 7, 9, 10], [0, 6, 3, 0], [0, 3, 0, 6], [0, 4, 3, 6]),
        /* HarmonicMinor */ new([0, 2, 3, 5, 7, 8, 11], [0, 4, 0, 4], [0, 3, 5, 4], [0, 5, 3, 4]),
        /* Pentatonic */ new([0, 2, 4, 7, 9], [0, 4, 0, 3], [0, 3, 4, 1], [0, 4, 1, 3]),
        /* MinorPentatonic */ new([0, 3, 5, 7, 10], [0, 4, 0, 2], [0, 1, 2, 4], [0, 2, 1, 4]),
        /* Blues */ new([0, 3, 5, 6, 7, 10], [0, 2, 0, 5], [0, 1, 2, 0], [0, 5, 2, 0]),
        /* Hirajoshi */ new([0, 2, 3, 7, 8], [0, 4, 0, 3], [0, 3, 4, 3], [0, 4, 4, 0]),
        /* WholeTone */ new([0, 2, 4, 6, 8, 10], [0, 1, 0, 5], [0, 5, 4, 5], [0, 1, 2, 1]),
    ];

    public int Octave => Semitones.Length;

    public static Harmony Of(Scale scale) => Scales[(int)scale];

    /// <summary>Semitones above the key note.</summary>
    public int Pitch(int degree)
    {
        var octaves = (int)Math.Floor((double)degree / Octave);
        return 12 * octaves + Semitones[degree - octaves * Octave];
    }

    /// <summary>Root, third and fifth, or the nearest that a scale with gaps has.</summary>
    public int[] Chord(int root) => [root, Nearest(root, 3.6), Nearest(root, 7.1)];

    int Nearest(int root, double interval)
    {
        double Miss(int degree) => Math.Abs(Pitch(degree) - Pitch(root) - interval);
        var best = root + 1;
        while (Miss(best + 1) < Miss(best)) best++;
        return best;
    }
}
