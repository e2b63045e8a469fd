/*
 * Builds the belts' markers and audio sources once, in the constructor, and files them by seed and
 * level for Belts to hand to the controllers. Cut sounds go into a list of families, while songs
 * and finishers go into dictionaries filled by AddSeed. Playing a song or finisher also reports
 * back: its OnPlay callback tells the belt chosen at that moment, so the picture follows the sound
 * and needs no timer of its own. Songs hang under Sound_Header, standby loops under Loop_Header
 * and finishers under the header of their level, which is what lets Hush close them group by
 * group.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Brevan;

/// <summary>The markers and sounds that the three belts share, each under the group that silences it.</summary>
sealed class BeltSounds
{
    public const double SongLength = 5;
    public const double FinisherLength = 3;

    /// <summary>
    /// Taken from the controller's wait, which PrandelBelt also passes to Begin when the sickle
    /// falls, so a change to VoiceWait moves the cut calls and the picture together.
    /// </summary>
    const double CutTime = PrandelDriverController.VoiceWait;

    readonly Belts belts;
    /// <summary>
    /// Hush replays root, so the markers hang under an object of their own that it does not reach.
    /// </summary>
    readonly SceneObject root, markers;

    public BeltSounds(SceneObject backstage, Belts belts)
    {
        // Belts is still being constructed here. The reference is merely kept, and the callbacks
        // read Chosen when a sound plays.
        this.belts = belts;
        root = backstage.Add("BeltSounds");
        markers = backstage.Add("BeltMarkers");
        (Loop_Header, Sound_Header) = (root.AddMarker("Loop_Header"), root.AddMarker("Sound_Header"));
        // One header for each Level value, for example Squash_Header. AddSeed loops over this
        // dictionary, so it has to be filled before the seeds are added.
        Headers = Enum.GetValues<Level>().ToDictionary(level => level, level => root.AddMarker($"{level}_Header"));
        Greetings = root.Add("Greetings");
        NQK_Lock_On = Add("NQK_Lock_On", Voices.Fizz.Call("Sealed in the press!"));
        Zip = Sound_Header.AddSound("Zip", Sfx.Ratchet("Zip", 0.6).With(Sfx.Sparkle("Zip", 0.6), at: 0.3));
        // PrandelBelt.Insert indexes this list with (int)look.Family, so an entry's place decides
        // which control marker a seed gets. The first four have a standby loop; for the other
        // seven Loop is null.
        Families =
        [
            Standing(1, "Belmo", Voices.Orchard.Call("Belmo!", CutTime), Instrument.Flute, Groove.Latin),
            Standing(2, "Come_On", Voices.Orchard.Call("Here we grow!", CutTime), Instrument.Pluck, Groove.Swing),
            Standing(3, "Hai", Voices.Orchard.Call("Heave ho!", CutTime), Instrument.Strings, Groove.Waltz),
            Standing(4, "Rock_Guitar", Sfx.Strum("Cut", 0.4).Then(Voices.Tools.Jingle("Cut")), Instrument.Guitar, Groove.Rock),
            Silent("Loop_Bank_Control", "Bank_Knife", "Chop chop!", splashes: true),
            Silent("Hie_Control", "Hie_Knife", "Snip snap!", splashes: true),
            Silent("V1_Knife_Control", "V1_Knife", "Old roots, rise!"),
            Silent("W_Knife_Control", "W_Knife", "Split the bough!"),
            Silent("Xelt_Knife_Control", "Xelt_Knife", "A prize cut!"),
            Silent("Skandi_Knife_Control", "Skandi_Knife", "Slice the sky!"),
            Silent("Wizard_Knife_Control", "Wizard_Knife", "Peel the spell!"),
        ];

        foreach (var look in SeedLooks.ForBelts) AddSeed(look);
    }

    public SceneObject Loop_Header { get; }
    public SceneObject Sound_Header { get; }
    public SceneObject Greetings { get; }
    public Dictionary<Level, SceneObject> Headers { get; }
    public AudioSource NQK_Lock_On { get; }
    public AudioSource Zip { get; }

    /// <summary>In the order of <see cref="Family"/>.</summary>
    public IReadOnlyList<CutFamily> Families { get; }

    /// <summary>
    /// Has no energy seeds, so looking one up throws. PrandelBelt sends those to the core slot,
    /// whose markers cover all the seeds added here.
    /// </summary>
    public Dictionary<Seed, SceneObject> MainMarkers { get; } = [];
    public Dictionary<Seed, SceneObject> CoreMarkers { get; } = [];
    public Dictionary<Seed, AudioSource> Songs { get; } = [];
    public Dictionary<Seed, AudioSource> CoreSongs { get; } = [];
    /// <summary>
    /// Belts.Greet tests for a key here to tell a legend from other seeds.
    /// </summary>
    public Dictionary<Seed, AudioSource> LegendVoices { get; } = [];
    /// <summary>
    /// Lacks seeds without finishers, and energy seeds at Au_Lait.
    /// </summary>
    public Dictionary<(Seed, Level), AudioSource> Finishers { get; } = [];
    public Dictionary<(Seed, Level), AudioSource> CoreFinishers { get; } = [];

    /// <summary>Adds a sound outside the groups.</summary>
    public AudioSource Add(string name, Clip clip) => root.AddSound(name, clip);

    /// <summary>
    /// Chosen is looked up as the song plays, and with no belt chosen the report is dropped.
    /// </summary>
    public AudioSource AddSong(string name, SeedLook look) => Sound_Header
        .AddSound(name, look.Voice.Song($"{look.Label}! {look.Motto}!", SongLength)).OnPlay(() => belts.Chosen?.HearSong(look));

    /// <summary>Silences everything, and closes the groups on whatever the controllers' runs have still to play.</summary>
    public void Hush()
    {
        // Greetings and the sounds that Add puts straight on root are not in this list, so they
        // depend on the Replay below.
        HideAll([Loop_Header, Sound_Header, .. Headers.Values]);
        root.Replay();
    }

    /// <summary>
    /// The number ties the names together: 1 gives the marker Loop_1_Control and the loop Loop_1.
    /// </summary>
    CutFamily Standing(int number, string voice, Clip cut, Instrument lead, Groove groove) => new(
        markers.AddMarker($"Loop_{number}_Control"), Add(voice, cut), Splashes: true, Loop_Header.AddSound($"Loop_{number}", Voices.Standby(voice, lead, groove)));

    CutFamily Silent(string control, string voice, string words, bool splashes = false) =>
        new(markers.AddMarker(control), Add(voice, Voices.Legend.Call(words, CutTime)), splashes, Loop: null);

    void AddSeed(SeedLook look)
    {
        var (seed, name) = (look.Seed, look.Seed.Name);
        if (!seed.IsEnergy) MainMarkers[seed] = markers.AddMarker(name);
        // A padlock seed named Abc gets Abc for the main slot and Abc_Tavik_Control for the core.
        // An energy seed gets its plain name here, as it has no main marker.
        CoreMarkers[seed] = markers.AddMarker(seed.IsEnergy ? name : $"{name}_Tavik_Control");
        if (Seeds.Legends.Contains(seed)) LegendVoices[seed] = Greetings.AddSound($"{name}_On", look.Voice.Call($"{look.Label} awakes!"));

        Songs[seed] = AddSong(seed.IsEnergy ? $"{name}_Sound" : $"{name}_Active", look);
        // For a padlock seed named Abc this leads to Abc_Tavik_Active_Sound and
        // Abc_Tavik_Squash_Sound; for an energy seed the fruit replaces the name, as in
        // Tavik_(fruit)_Sound.
        var (core, mixed) = seed.IsEnergy ? ($"Tavik_{seed.Fruit}", "Sound") : ($"{name}_Tavik", "Active_Sound");
        var graft = seed.IsEnergy ? look.Voice.Song($"{look.Label} punch! Stirred and served!", SongLength) : Voices.Fizz.Call($"Grafted with {look.Label}!");
        CoreSongs[seed] = Sound_Header.AddSound($"{core}_{mixed}", graft).OnPlay(() => belts.Chosen?.HearCoreSong(look));
        if (!seed.HasFinishers) return;

        foreach (var (level, header) in Headers)
        {
            CoreFinishers[(seed, level)] = header.AddSound($"{core}_{level}_Sound", Voices.Fizz.Finisher($"And {look.Label} {level.Word()}!", FinisherLength))
                .OnPlay(() => belts.Chosen?.HearFinisher(look));
            // The still, which takes energy seeds in its main slot, has no Au_Lait finisher, so
            // that level gets a core finisher alone.
            if (seed.IsEnergy && level == Level.Au_Lait) continue;
            Finishers[(seed, level)] = header.AddSound($"{name}_{level}", look.Voice.Finisher($"{look.Label} {level.Word()}!", FinisherLength))
                .OnPlay(() => belts.Chosen?.HearFinisher(look));
        }
    }
}
