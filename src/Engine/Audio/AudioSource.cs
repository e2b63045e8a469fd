namespace Beltworks.Engine;

/// <summary>
/// A sound on an object. Hiding the object or a parent stops it, playing it there is silent, and
/// showing it again starts nothing.
/// </summary>
public sealed class AudioSource(Clip? clip = null) : Component
{
    readonly List<Voice> oneShots = [];
    Voice main;
    bool? loop;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public Clip? Clip { get; set; } = clip;

    /// <summary>Until it is set, it follows the clip, also after a swap.</summary>
    public bool Loop
    {
        get => loop ?? Clip is { Loops: true };
        set => loop = value;
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            Retune(1);
        }
    } = 1;

    /// <summary>Speed and pitch together; 1 is as baked.</summary>
    public float Pitch
    {
        get;
        set
        {
            var stretch = field / value;
            field = value;
            Retune(stretch);
        }
    } = 1;

    /// <summary>Raised each time <see cref="Play"/> is heard, for looks that follow a sound.</summary>
    public Signal Played { get; } = new();

    public bool IsPlaying
    {
        get
        {
            foreach (var voice in oneShots)
            {
                if (IsSounding(voice)) return true;
            }

            return IsSounding(main);
        }
    }

    IAudioOutput? Output => World.Platform.Audio;

    /// <summary>Plays the clip from its beginning, also when it is playing already.</summary>
    public void Play()
    {
        End(main);
        main = Start(Clip, Loop);
        if (IsSounding(main)) Played.Raise(World);
    }

    /// <summary>Plays a clip over whatever the source is playing.</summary>
    public void PlayOneShot(Clip shot)
    {
        oneShots.RemoveAll(voice => !IsSounding(voice));
        oneShots.Add(Start(shot, loop: false));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        World.Trace(Happening.Stop, Object);
        Silence();
    }

    protected override void OnDisable() => Silence();

    bool IsSounding(Voice voice) => World.Time + Deadline.Tolerance < voice.EndsAt;

    Voice Start(Clip? sound, bool loop)
    {
        World.Trace(Wake() ? Happening.Play : Happening.Muted, Object);
        if (!IsRunning || sound is null) return default;

        World.ReportSound(this, sound);
        var handle = Output?.Play(sound, Volume, Pitch, loop) ?? 0;
        return new(handle, loop ? double.PositiveInfinity : World.Time + sound.Length / Pitch);
    }

    void End(Voice voice)
    {
        if (voice.Handle != 0) Output?.Stop(voice.Handle);
    }

    void Silence()
    {
        End(main);
        main = default;
        foreach (var voice in oneShots) End(voice);
        oneShots.Clear();
    }

    void Retune(float stretch)
    {
        if (!IsRunning) return;
        main = Retuned(main, stretch);
        for (var i = 0; i < oneShots.Count; i++) oneShots[i] = Retuned(oneShots[i], stretch);
    }

    Voice Retuned(Voice voice, float stretch)
    {
        if (!IsSounding(voice)) return voice;
        Output?.Adjust(voice.Handle, Volume, Pitch);
        return voice with { EndsAt = World.Time + (voice.EndsAt - World.Time) * stretch };
    }

    readonly record struct Voice(int Handle, double EndsAt);
}
