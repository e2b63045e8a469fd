namespace Beltworks.Engine;

/// <summary>Sums the playing clips into one signal. The audio thread calls <see cref="Render"/>, and the main thread the rest.</summary>
public sealed class Mixer(IMediaSource media) : IAudioOutput
{
    public const int SampleRate = 48000;

    /// <summary>Beyond this many voices the oldest gives way, loops last.</summary>
    public const int MaxVoices = 32;

    const float Ceiling = 0.95f;
    const float LimiterRelease = 1 - 1 / (0.15f * SampleRate);
    const int CachedSamples = 120 * SampleRate;

    readonly Lock gate = new();
    readonly List<MixerVoice> voices = [];
    readonly OrderedDictionary<string, ClipStream> recent = [];
    int recentSamples;
    int lastHandle;
    float peak = Ceiling;

    /// <summary>Runs the decoder once, so that compiling it does not delay the first press. Any thread may call it.</summary>
    public static void WarmUp()
    {
        var mixer = new Mixer(new WarmUpMedia());
        mixer.Play(new Clip { Length = 0.2 }, 1, 1, loop: true);
        mixer.Render(new float[SampleRate / 4]);
    }

    public int Play(Clip clip, float volume, float pitch, bool loop)
    {
        var handle = ++lastHandle;
        if (Open(clip) is not { } stream) return handle;
        lock (gate)
        {
            MakeRoom();
            voices.Add(new(handle, stream, volume, pitch, loop));
        }

        return handle;
    }

    public void Adjust(int voice, float volume, float pitch)
    {
        lock (gate) Find(voice)?.Adjust(volume, pitch);
    }

    public void Stop(int voice)
    {
        lock (gate) Find(voice)?.Stop();
    }

    /// <summary>Fills the buffer with the next samples, all between -1 and 1.</summary>
    public void Render(Span<float> mono)
    {
        mono.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].MixInto(mono)) voices.RemoveAt(i);
        }

        // The limiter does not look ahead, which would delay every press.
        foreach (ref var sample in mono)
        {
            peak = Math.Max(Math.Abs(sample), Math.Max(Ceiling, peak * LimiterRelease));
            sample *= Ceiling / peak;
        }
    }

    MixerVoice? Find(int handle)
    {
        foreach (var voice in voices)
            if (voice.Handle == handle) return voice;
        return null;
    }

    void MakeRoom()
    {
        // Stopped voices leave as they fade, but not if nothing is rendering.
        if (voices.Count >= 2 * MaxVoices) voices.RemoveAll(voice => voice.Stopping);

        var sounding = 0;
        MixerVoice? oldest = null;
        foreach (var voice in voices)
        {
            if (voice.Stopping) continue;
            sounding++;
            if (oldest is null || oldest.Loops && !voice.Loops) oldest = voice;
        }

        if (sounding >= MaxVoices) oldest?.Stop();
    }

    ClipStream? Open(Clip clip)
    {
        if (!recent.Remove(clip.Key, out var stream))
        {
            stream = ClipStream.Open(media.ReadIntact(clip));
            if (stream is null) return null;
            recentSamples += stream.Length;
        }

        recent.Add(clip.Key, stream);
        while (recentSamples > CachedSamples)
        {
            recentSamples -= recent.GetAt(0).Value.Length;
            recent.RemoveAt(0);
        }

        return stream;
    }

    /// <summary>Bursts of tone and noise, which between them take the codec down its usual paths.</summary>
    sealed class WarmUpMedia : IMediaSource
    {
        public byte[] Read(Recipe recipe)
        {
            var random = new Random(1);
            var samples = new float[4800];
            for (var i = 0; i < samples.Length; i++) samples[i] = 0.3f * MathF.Sin(i * 0.1f) + (i % 2400 > 2000 ? random.NextSingle() - 0.5f : 0);
            return ClipFile.Encode(samples, 24000, loops: true);
        }
    }
}
