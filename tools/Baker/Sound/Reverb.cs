namespace Beltworks.Baker;

/// <summary>A room, from damped echoes side by side and then smeared.</summary>
static class Reverb
{
    static readonly int[] Echoes = [607, 691, 773, 859, 953, 1061];
    static readonly int[] Smears = [307, 181, 79];

    /// <summary>The reverberation alone, <paramref name="tail"/> samples longer than the sound.</summary>
    /// <param name="decay">What is left of an echo after each bounce.</param>
    public static float[] Of(float[] dry, int tail, double decay)
    {
        var wet = new float[dry.Length + tail];
        foreach (var delay in Echoes)
        {
            var line = new float[delay];
            float dulled = 0;
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
            {
                // The difference of neighbours keeps the bass out of the room, where it would only boom.
                var input = i >= 8 && i < dry.Length ? dry[i] - dry[i - 8] : 0;
                wet[i] += line[at];
                dulled = 0.7f * line[at] + 0.3f * dulled;
                line[at] = 0.25f * input + (float)decay * dulled + Signal.Floor(i);
            }
        }

        foreach (var delay in Smears)
        {
            var line = new float[delay];
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
            {
                var stored = wet[i] + 0.55f * line[at];
                (wet[i], line[at]) = (line[at] - 0.55f * stored, stored);
            }
        }

        Signal.Fade(wet, 0, tail);
        return wet;
    }
}
