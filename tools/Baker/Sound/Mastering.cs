namespace Beltworks.Baker;

static class Mastering
{
    /// <summary>Leaves room for the codec, whose peaks come out higher than they went in.</summary>
    const float Ceiling = 0.75f;

    /// <summary>Brings a mix to a loudness without letting a peak pass the ceiling.</summary>
    public static void Finish(float[] mix, double lufs, bool loops)
    {
        // Limiting takes some loudness away again, most of all from clicks.
        for (var pass = 0; pass < 3; pass++)
        {
            Signal.Amplify(mix, Loudness.GainTo(mix, lufs));
            var peak = Signal.Peak(mix);
            if (peak > Ceiling) Limit(mix, loops);
            if (peak < 1.3 * Ceiling) return;
        }
    }

    static void Limit(float[] mix, bool loops)
    {
        var peaks = GainCurve.Peaks(mix);
        var curve = new GainCurve(peaks.Length, loops);
        for (var block = 0; block < peaks.Length; block++)
            if (peaks[block] > Ceiling) curve.Hold(block, Ceiling / peaks[block]);
        curve.Apply(mix, fall: 0.006, rise: 0.03);
    }
}
