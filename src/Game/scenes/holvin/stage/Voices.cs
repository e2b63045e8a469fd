namespace Beltworks.Scenes.Holvin;

/// <summary>The library's readers and its band, and the groups that the components silence by hiding.</summary>
internal sealed class Voices
{
    /// <summary>A pause this short is still part of the same telling.</summary>
    const double Pause = 0.8;

    public static readonly Sounds Reader = new(
        new(Speaker.Bright, Pitch: 0.9, VoiceEffect.Hall),
        new(Scale.Mixolydian, Root: 62, Tempo: 126, Instrument.Brass, Instrument.SubBass, Groove.March));

    public static readonly Sounds Grand = new(
        Reader.Announcer,
        new(Scale.Lydian, Root: 60, Tempo: 138, Instrument.Choir, Instrument.SynthBass, Groove.Rock));

    public static readonly Sounds Doom = new(
        new(Speaker.Deep, Pitch: 0.8, VoiceEffect.Hall),
        new(Scale.HarmonicMinor, Root: 55, Tempo: 108, Instrument.Organ, Instrument.SubBass, Groove.Waltz));

    readonly Action struck;
    AudioSource? song;
    double quietAt;

    /// <param name="struck">Runs as any finisher is heard.</param>
    public Voices(SceneObject backstage, Action struck)
    {
        this.struck = struck;
        Root = backstage.Add("KitVoices");
        Loop_Header = Root.Add("Loop_Header");
        Extra_Loop_Header = Root.Add("Extra_Loop_Header");
    }

    public SceneObject Root { get; }
    public SceneObject Loop_Header { get; }
    public SceneObject Extra_Loop_Header { get; }

    public bool IsTelling => Root.World.Time < quietAt;

    public bool IsSinging => song is { IsPlaying: true };

    /// <summary>Each hero has a lead instrument, and those off the sword belt a reader, of their own.</summary>
    public static Sounds Of(Hero hero) => hero switch
    {
        Hero.Blades => Playing(Instrument.Flute, Groove.Waltz),
        Hero.Kornath or Hero.GekkoKornath or Hero.Ombrel => Playing(Instrument.Guitar, Groove.Rock),
        Hero.Bruvis => Doom with { Announcer = new(Speaker.Deep, 0.95, VoiceEffect.Echo), Music = Doom.Music with { Lead = Instrument.Choir } },
        Hero.Drovane or Hero.GarvishAndVerkas => Doom,
        Hero.Lenthar => Doom with { Announcer = new(Speaker.Machine, 0.9, VoiceEffect.Hall), Music = Doom.Music with { Lead = Instrument.Piano } },
        Hero.Buster => Playing(Instrument.Marimba, Groove.Taiko) with { Announcer = new(Speaker.Deep, 0.85, VoiceEffect.Growl) },
        Hero.Nuvarek => Playing(Instrument.Pluck, Groove.Breakbeat) with { Announcer = new(Speaker.Bright, 1.1, VoiceEffect.Echo) },
        Hero.Slash => Playing(Instrument.Saw, Groove.Funk) with { Announcer = new(Speaker.Machine, 1, VoiceEffect.Radio) },
        Hero.Quistra => Playing(Instrument.Bell, Groove.Latin) with { Announcer = new(Speaker.Bright, 1.3, VoiceEffect.Chorus) },
        Hero.Welfric => Playing(Instrument.Strings, Groove.Swing) with { Announcer = new(Speaker.Deep, 1, VoiceEffect.Chorus) },
        _ => Reader,
    };

    public AudioSource Add(string name, Clip clip, SceneObject? group = null) => (group ?? Root).AddSound(name, clip);

    /// <summary>A loop that ends when the belt's loop group is hidden.</summary>
    public AudioSource Loop(string name, Sounds band, string? words = null) => Add(name, band.Loop(name, words), Loop_Header);

    /// <summary>Something worth hearing out before the next step is suggested.</summary>
    public AudioSource Tell(string name, Clip clip, SceneObject? group = null)
    {
        var source = Add(name, clip, group);
        return source.OnPlay(() => quietAt = Root.World.Time + source.Clip!.Length + Pause);
    }

    /// <summary>A weapon and a special book may both strike up a song; the later one takes over.</summary>
    public AudioSource Song(string name, Clip clip, SceneObject? group = null)
    {
        var source = Tell(name, clip, group);
        return source.OnPlay(() =>
        {
            if (song != source && IsSinging) song!.Stop();
            song = source;
        });
    }

    public AudioSource Finisher(string name, Clip clip) => Tell(name, clip).OnPlay(struck);

    static Sounds Playing(Instrument lead, Groove groove) => Reader.PlayedBy(lead, groove);
}
