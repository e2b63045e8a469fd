namespace Beltworks.Engine;

/// <summary>One clip being heard.</summary>
sealed class MixerVoice(int handle, ClipStream stream, float volume, float pitch, bool loops)
{
    /// <summary>A change of volume takes up to 5 ms, as a jump would click.</summary>
    const float Slew = 1 / (0.005f * Mixer.SampleRate);
    const float HighestPitch = 8;

    float level = Limit(volume, float.MaxValue);
    float target = Limit(volume, float.MaxValue);
    float step = Limit(pitch, HighestPitch);
    double position;

    public int Handle => handle;
    public bool Loops => loops;
    public bool Stopping { get; private set; }

    public void Adjust(float newVolume, float newPitch)
    {
        if (!Stopping) (target, step) = (Limit(newVolume, float.MaxValue), Limit(newPitch, HighestPitch));
    }

    public void Stop() => (Stopping, target) = (true, 0);

    /// <summary>Adds the next samples to the mix, and says whether there are more to come.</summary>
    public bool MixInto(Span<float> mix)
    {
        if (step == 0) return !Stopping;
        for (var i = 0; i < mix.Length; i++)
        {
            level += Math.Clamp(target - level, -Slew, Slew);
            if (Stopping && level <= 0) return false;

            var index = (int)position;
            var next = index + 1 < stream.Length ? stream[index + 1] : loops ? stream[0] : 0;
            mix[i] += level * float.Lerp(stream[index], next, (float)(position - index));

            position += step;
            if (position < stream.Length) continue;
            if (!loops) return false;
            position %= stream.Length;
        }

        return true;
    }

    static float Limit(float value, float most) => float.IsFinite(value) ? Math.Clamp(value, 0, most) : 0;
}
