namespace Beltworks.Kit;

/// <summary>Writes music in a style. The seed picks the chords and the motif.</summary>
sealed partial class Composer
{
    readonly MusicStyle style;
    readonly Rhythm rhythm;
    readonly Harmony harmony;
    readonly SoundDice dice;
    readonly int[] progression;
    readonly int tonic;

    public Composer(MusicStyle style, string seed)
    {
        this.style = style;
        rhythm = Rhythm.Of(style.Groove);
        harmony = Harmony.Of(style.Scale);
        dice = new(seed);
        progression = dice.Pick<int[]>(harmony.Progressions);
        tonic = 57 + (style.Root + 3) % 12;
    }

    public List<SoundLayer> Layers { get; } = [];

    /// <summary>What plays the chords: something that sits well behind the lead.</summary>
    Instrument Backing => style.Lead switch
    {
        Instrument.Chip or Instrument.Square => Instrument.Chip,
        Instrument.Saw or Instrument.Guitar or Instrument.Organ or Instrument.Piano or Instrument.Brass => style.Lead,
        Instrument.Flute or Instrument.Marimba => Instrument.Pluck,
        _ => Instrument.Strings,
    };

    /// <summary>The whole band on the home chord.</summary>
    public void Hit(double at, double seconds, double gain = 1, bool cymbal = true)
    {
        Drum(rhythm.Drums[0].Drum, at, gain);
        if (cymbal) Drum(Percussion.Crash, at, gain);
        Bass(0, at, seconds, gain);
        Chord(0, at, seconds, 1.3 * gain);
    }

    /// <summary>A few quick notes that wind up to a note of the home chord, which is held.</summary>
    public void Flourish(double at, double seconds, double hold, double gain = 1)
    {
        var count = Math.Clamp((int)(seconds / dice.Between(0.075, 0.12)), 2, 8);
        var chord = harmony.Chord(0);
        var degree = dice.Pick<int>(chord) - dice.Below(2) * harmony.Octave;
        for (var i = 0; i < count; i++)
        {
            Lead(degree, at + i * seconds / count, 0.9 * seconds / count, 0.9 * gain);
            degree += degree >= harmony.Octave ? dice.Pick(-3, -2, -1) : dice.Pick(-1, 1, 2, 2, 3);
        }

        Lead(dice.Pick(chord[2], harmony.Octave, harmony.Octave + chord[1]), at + seconds, hold, gain);
    }

    /// <summary>A drum roll that grows.</summary>
    public void Roll(double at, double seconds)
    {
        var count = (int)(seconds / 0.065);
        var drum = style.Groove is Groove.Taiko or Groove.Latin ? Percussion.Tom : Percussion.Snare;
        for (var i = 0; i < count; i++) Drum(drum, at + i * seconds / count, 0.3 + 0.5 * i / count);
    }

    /// <summary>A sound effect, at a level beside the band's.</summary>
    public void Add(Clip effect, double at, double gain) =>
        Layers.AddRange(effect.Score().Select(layer => layer with { At = at + layer.At, Gain = gain * layer.Gain }));

    /// <summary>The key note, held in the bass.</summary>
    public void Pedal(double at, double seconds, double gain) => Note(Instrument.SubBass, 36 + tonic % 12, at, seconds, 0.7 * gain);

    void Chord(int root, double at, double seconds, double gain, Instrument? instrument = null)
    {
        // Every chord is voiced within one octave, so the backing moves by small steps.
        foreach (var degree in harmony.Chord(root))
            Note(instrument ?? Backing, tonic - 5 + (harmony.Pitch(degree) + 5) % 12, at, seconds, 0.27 * gain);
    }

    void Lead(int degree, double at, double seconds, double gain)
    {
        var lift = style.Lead is Instrument.Bell or Instrument.Flute or Instrument.Chip or Instrument.Marimba ? 12 : 0;
        Note(style.Lead, tonic + lift + harmony.Pitch(degree), at, seconds, 0.75 * gain);
    }

    void Bass(int degree, double at, double seconds, double gain, int lift = 0) =>
        Note(style.Bass, 36 + (tonic + harmony.Pitch(degree)) % 12 + lift, at, seconds, 0.7 * gain);

    void Note(Instrument instrument, int pitch, double at, double seconds, double gain) =>
        Layers.Add(new NoteLayer(instrument, pitch) { At = at, Seconds = seconds, Gain = gain });

    void Drum(Percussion drum, double at, double gain) => Layers.Add(new DrumLayer(drum) { At = at, Gain = gain });
}
