/*
 * Sets up the whole stage and holds the helpers that its builders share. Series.Build runs the
 * constructor, which makes the three devices and the hero picker, then has each builder add its
 * controls and controllers. Picking a hero calls Choose, which records it in hero, hides the
 * picker and tells the character controller; sounds and effects read hero later, when they play.
 * The order in the constructor matters, because later builders use the devices and praxa.
 */
namespace Beltworks.Scenes.Melvar;

/// <summary>Clockwork insects in a night jungle: catch one, transform, shed the shell and rush through time.</summary>
public sealed partial class MelvarStage
{
    /// <summary>
    /// Serves as the length of the transformation song and, in AddSong, of the charge effect, so
    /// that both end together.
    /// </summary>
    const double SongTime = 8;

    static readonly ArtSheet Jungle = new("melvar/jungle");
    static readonly Item Melvar = Hero("Melvar", "Melvar", Palette.Of(0x18b868), "antlers");
    static readonly Item DarkMelvar = Hero("Dark Melvar", "Dark Melvar", Palette.Of(0x3c3550, 0xffb000), "antlers");
    static readonly Item Pelmark = Hero("Pelmark", "Pelmark", Palette.Of(0xf2701d, 0x7fe8dc), "pincers");
    static readonly Item Nirvel = Hero("Nirvel", "Nirvel", Palette.Of(0xe04aa8, 0xbfe4ff), "plumes");
    static readonly Item Hyper = Hero("Hyper", "Hyper Melvar", Palette.Of(0x3cc8f0, 0xfff0b0), "sunburst");
    /// <summary>
    /// Must follow the four items it lists, or it would be filled with nulls. Hyper is left out, so
    /// it can't be picked and serves for colours.
    /// </summary>
    static readonly Item[] Heroes = [Melvar, DarkMelvar, Pelmark, Nirvel];

    static readonly Sounds Voice = new(
        new(Speaker.Deep, Pitch: 1.04, VoiceEffect.Robot | VoiceEffect.Radio),
        new(Scale.MinorPentatonic, Root: 55, Tempo: 132, Instrument.Marimba, Instrument.SynthBass, Groove.Breakbeat));

    readonly Stage stage;
    readonly Device belt, sword, strap;
    readonly PraxaSystem praxa;
    readonly MelvarCharacterController characters;
    readonly PelmarkKolventController walker;
    readonly Picker picker;
    /// <summary>
    /// Changes in Choose. Callbacks read it when they fire, so they follow the current hero without
    /// being rebuilt.
    /// </summary>
    Item hero = Melvar;

    MelvarStage(Stage stage)
    {
        this.stage = stage;
        (belt, sword, strap) = (AddToy("Melvar"), AddToy("Pelmark"), AddToy("Nirvel"));
        picker = stage.AddPicker("Selecter", "Choose your hero", Heroes, Choose);

        // A hero's flag is never cleared, so another hero takes a fresh scene.
        var tray = stage.AddTray("Heroes", "Heroes", columns: 2, rows: 4).Add(Heroes, other => stage.StartOver(other.Name), other => other == hero);
        // The name comes from the tray's items, all taken from Heroes; First would throw on any
        // other. Choose uses characters and walker, so this may not fire before the constructor
        // has set them.
        stage.OnRestartedWith(name => Choose(Heroes.First(each => each.Name == name)));

        // Comes first because AddWalker passes praxa to its controller and Loop adds sounds under
        // praxa.LoopHeader.
        praxa = AddSpeedUp(tray.Object);
        characters = AddBelt();
        // Stage and speed-up system end up with the same controller.
        praxa.pelmarkkolventmanager = walker = AddWalker(tray.Object);
        AddMoth();
    }

    /// <summary>
    /// Its initializer reads Melvar and Jungle, so it has to stay below those fields.
    /// </summary>
    public static Series Series { get; } = new()
    {
        Key = "Melvar",
        Title = "Melvar",
        Subtitle = "Clockwork insects",
        Palette = Melvar.Palette,
        Cover = BeetleArt["cover"],
        Backdrop = Jungle["jungle"],
        Mote = Motes.Icon("Cog"),
        Foes = [Foe.Clank, Foe.Flitter, Foe.Thornling],
        Build = stage => _ = new MelvarStage(stage),
    };

    /// <summary>
    /// The name is the key for restarts and for the character controller, while the label is the
    /// text: Hyper is labelled "Hyper Melvar".
    /// </summary>
    static Item Hero(string name, string label, Palette palette, string crest) =>
        new(name, label, new ArtSheet("melvar/heroes").In(palette)["bust", crest, "mask"], palette);

    static Sounds VoiceWith(Instrument lead) => Voice.PlayedBy(lead);

    /// <summary>Switches a button off, and lets presses fall through it for as long as it is off.</summary>
    static Button Dormant(Button button)
    {
        button.Enabled = false;
        // Copied over repeatedly, so code that later sets Enabled need not touch the image as
        // well.
        button.Object.Always(() => button.Object.Image.TakesInput = button.Enabled);
        return button;
    }

    void Choose(Item chosen)
    {
        hero = chosen;
        picker.Object.Hide();
        characters.Character(chosen.Name);
        // This hero also needs the walker woken, after the character has been set.
        if (chosen == Pelmark) walker.PelmarkSelecter();
    }

    Device AddToy(string name)
    {
        var device = stage.AddDevice(name);
        device.Body.AddPart("Shadow", Skins.Shadow);
        device.Body.OnShown(Sound($"Kit{name}Entrance", Voice.Jingle(name)).Play);
        return device;
    }

    AudioSource Sound(string name, Clip clip) => stage.Backstage.AddSound(name, clip);

    AudioSource Loop(string name, Clip clip) => praxa.LoopHeader.AddSound(name, clip);

    /// <summary>
    /// The sound is called "Set" for every owner, so each goes under a parent of its own.
    /// </summary>
    AudioSource AddSet(string owner) => stage.Backstage.Add($"{owner}Sounds").AddSound("Set", Sfx.Latch(owner).With(Sfx.Ratchet(owner, 0.25)));

    AudioSource AddSong(string name, Clip song) => Sound(name, song).OnPlay(() => stage.Fx.Charge(hero.Palette.Glow, SongTime));

    /// <summary>The wave that the hero steps out of.</summary>
    Animator AddHeroWave(SceneObject parent, string name, Item colors, string state = "Henshin Wave") =>
        parent.AddWave(name, colors.Palette.Glow, state, Motion.From(scale: 0.1f).Call(() => stage.Fx.Transform(hero)).Then(1.1, scale: 1, opacity: 0));

    /// <summary>The wave in which the shell flies apart.</summary>
    Animator AddShellWave(SceneObject parent, string name, Item colors)
    {
        var shards = parent.Add("KitShards").Attach(new ParticleSystem(new(Motes.Shard)
        {
            Burst = 46,
            Life = (0.8f, 1.4f),
            Speed = (300, 900),
            Gravity = new(0, 700),
            Size = (26, 70),
            Spin = (-400, 400),
            Blend = Blend.Normal,
            Colors = [Color.White, Ink.Soft],
        }));
        // The shards are white and soft ink, and the tint gives them the current hero's glow, even
        // after a change of hero.
        shards.Object.Always(() => shards.Object.Tint = hero.Palette.Glow);
        var breaking = Motion.From(scale: 0.1f).Call(shards.Play).Call(stage.Fx.Shake).Then(1.1, scale: 1, opacity: 0);
        return parent.AddWave(name, colors.Palette.Glow, "Cast Off Wave", breaking);
    }

    /// <summary>Plays a duel whose blow lands so many seconds from now.</summary>
    void StrikeIn(double seconds, Item with)
    {
        stage.Fx.Charge(with.Palette.Glow, seconds);
        // Starts the finisher early by its wind-up, so the blow itself lands at the given time.
        // The delay must therefore be at least FinisherWindUp long.
        stage.Backstage.After(seconds - Spectacle.FinisherWindUp, () => stage.Fx.Finisher(with));
    }
}
