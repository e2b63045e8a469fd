namespace Beltworks.Scenes.Sunoro;

/// <summary>Pick a hero, open the hero's instrument, and sound it.</summary>
public sealed partial class SunoroStage
{
    const double BurstTime = 2.5;

    static readonly Item Sunoro = Helmets.Hero("Sunoro", "Sunoro", Crest.Flame, Visor.Chevron, Palette.Violet, "Fire");
    static readonly Item Tuvrel = Helmets.Hero("Tuvrel", "Tuvrel", Crest.Leaves, Visor.Goggles, Palette.Pink.And(Palette.Lime), "Flower");
    static readonly Item Nesso = Helmets.Hero("Nesso", "Nesso", Crest.Wings, Visor.Band, Palette.Sky.And(Palette.Gold), "WeatherWindy");
    static readonly Item Grummel = Helmets.Hero("Grummel", "Grummel", Crest.Horns, Visor.Slits, Palette.Of(0x1f9a5a, 0xe09a48), "Flash");
    static readonly Item[] Heroes = [Sunoro, Tuvrel, Nesso, Grummel];

    static readonly Sounds Sounds = new(
        new(Speaker.Deep, Pitch: 0.92, VoiceEffect.Hall),
        new(Scale.Hirajoshi, Root: 57, Tempo: 112, Instrument.Pluck, Instrument.SubBass, Groove.Taiko));

    readonly Stage stage;
    readonly SunoroManager manager;

    SunoroStage(Stage stage)
    {
        this.stage = stage;
        manager = stage.Backstage.Host(new SunoroManager
        {
            Selecter = stage.AddPicker("Selecter", "Choose your hero", Heroes, Choose).Object,
            Fork = AddFork(),
            Whistle = AddWhistle(),
            StringHead = AddStringHead(),
            WhiteScreen = stage.Front.AddFlash("WhiteScreen", Color.White).Fleeting(0.6),
        });

        stage.AddTray("Heroes", "Heroes", columns: 2, rows: 2).Add(Heroes, other => Leave(other.Name), other => other == Hero);
        stage.OnRestartedWith(name => Choose(Heroes.First(each => each.Name == name)));
    }

    public static Series Series { get; } = new()
    {
        Key = "Sunoro",
        Title = "Sunoro",
        Subtitle = "Fork, whistle and strings",
        Palette = Sunoro.Palette,
        Cover = new ArtSheet("sunoro/fork").In(Sunoro.Palette, "Fire")["cover"],
        Backdrop = new ArtSheet("sunoro/backdrop")["peaks"],
        Mote = Motes.Icon("MusicNote"),
        Foes = [Foe.Inkling, Foe.Clank, Foe.Snapper],
        Build = stage => _ = new SunoroStage(stage),
    };

    /// <summary>The hero whose flag the manager holds, whoever set it.</summary>
    Item? Hero => manager.Sunoro ? Sunoro : manager.Tuvrel ? Tuvrel : manager.Nesso ? Nesso : manager.Grummel ? Grummel : null;

    void Choose(Item chosen) => manager.OnsaSelecter(chosen.Name);

    /// <summary>The manager cannot put a device away or cancel its timers, so another hero takes a fresh scene.</summary>
    void Leave(string? nextHero)
    {
        manager.ResetOnsa();
        stage.StartOver(nextHero);
    }

    Device AddInstrument(string name)
    {
        var device = stage.AddDevice(name);
        device.Body.AddPart("Shadow", Skins.Shadow);
        device.Buttons.Add("Back", "Heroes", "ChevronLeft", () => Leave(null));
        device.Body.OnShown(stage.Backstage.AddSound($"{name}_Entrance", Sounds.Jingle(name)).Play);
        return device;
    }

    /// <summary>
    /// Makes a part the transformation button. Until the device is open, a press falls through to what lies under it.
    /// The hero of the last press is sent away first, or the new charge would go with it.
    /// </summary>
    Button AddHenshin(SceneObject part, Motion motion)
    {
        var button = part.Pressable(() => stage.Fx.Revert(), () => manager.Henshin(), () => stage.Fx.Sparks(part, Hero?.Palette.Glow ?? Color.White)).Moves(motion);
        button.Enabled = false;
        part.Always(() => part.Image.TakesInput = button.Enabled);
        return button;
    }

    /// <summary>The song that carries a transformation up to its burst. The energy gathers from its first note, so that the wait shows its progress.</summary>
    AudioSource AddSong(string name, Timing timing, Instrument lead, string words) =>
        stage.Backstage.AddSound(name, Sounds.PlayedBy(lead).Song(words, timing.Removal)).OnPlay(() => stage.Fx.Charge(Hero?.Palette.Glow ?? Color.White, timing.Removal));

    /// <summary>The burst that the hero steps out of. It hides itself, so that it can show again.</summary>
    SceneObject AddBomb(Item who, Sprite mote)
    {
        var cry = stage.Backstage.AddSound($"{who.Name}_Cry", Sounds.Call($"{who.Label} is here!").With(Sfx.Blast(who.Name), gain: 0.4));
        return stage.Front.AddBurst($"{who.Name}Bomb", who.Palette.Glow, mote).Fleeting(BurstTime).OnShown(() => stage.Fx.Transform(who), cry.Play);
    }

    /// <summary>A hero's effect step, which also gathers energy over the stage until the burst.</summary>
    SceneObject BuildsUp(SceneObject effect, Item who, Timing timing) =>
        effect.OnShown(() => stage.Fx.Charge(who.Palette.Glow, timing.Removal - timing.Effect));

    void AddHints(Device device, Func<bool> isOpen, Func<bool> isSinging, (string Text, SceneObject Part) open, (string Text, SceneObject Part) sound) => device
        .Hint(open.Text, open.Part, () => !isOpen())
        .Hint("Listen! The power is building…", when: isSinging)
        .Hint("Transformed! Play it again, or pick another hero.", sound.Part, () => stage.Fx.IsTransformed)
        .Hint(sound.Text, sound.Part);
}
