/*
 * Assembles the series' stage: shared effects first, then the phone, voice and keypad pages, and
 * finally the tabs and the hero picker. Series.Build starts it by calling the constructor, whose
 * order matters because later steps use fields set by earlier ones. AddPage registers each page so
 * that TurnTo can show one and hide the rest. Sound and Rig put audio sources and animators
 * backstage, apart from the pages they serve. The current agent is shared state, changed by Choose
 * and read by the phone and its hints.
 */
namespace Beltworks.Scenes.Telquo;

/// <summary>Three pages of spy toys: the phone belt with its gadgets, the voice blaster's belt, and a keypad that sings.</summary>
public sealed partial class TelquoStage
{
    static readonly ArtSheet PhoneArt = new("telquo/phone");

    /// <summary>
    /// Stands above Agents, which copies it during static initialisation; below it, the agents
    /// would get no voice.
    /// </summary>
    static readonly Sounds Voice = new(
        new(Speaker.Bright, Pitch: 1.05, VoiceEffect.Radio),
        new(Scale.HarmonicMinor, Root: 52, Tempo: 136, Instrument.Chip, Instrument.SynthBass, Groove.Breakbeat));

    static readonly Agent[] Agents =
    [
        new(Hero.Telquo, Palette.Cyan, "Wifi", Crest.Fin, Visor.Band, Voice),
        new(Hero.Dornel, Palette.Lime, "Radar", Crest.Ears, Visor.Slits, Voice with { Announcer = new(Speaker.Deep, Pitch: 0.9, VoiceEffect.Radio) }),
        new(Hero.Hulvet, Palette.Orange, "SatelliteVariant", Crest.Wings, Visor.Chevron, Voice),
        new(Hero.Tibra, Palette.Magenta.And(Palette.Gold), "RadioTower", Crest.Crown, Visor.Star, Voice),
    ];

    readonly Stage stage;
    readonly ClipCues cues;
    readonly List<Device> pages = [];
    /// <summary>
    /// Set before the constructor body runs, so AddPhoneBelt already has a hero whose art it can
    /// use.
    /// </summary>
    Agent agent = Agents[0];

    TelquoStage(Stage stage)
    {
        this.stage = stage;
        // Needed early, since AddSecondBelt passes clips through it while building.
        cues = stage.Backstage.Host(new ClipCues());
        signal = stage.Behind.AddWaves("Signal", Color.White);
        digitRain = stage.Front.AddShower("DigitRain", Color.White, Motes.Icon("Dialpad")).Fleeting(2.6);
        AddVehicleStage();

        phone = AddPage("PhoneBelt");
        AddPhoneBelt();
        var second = AddSecondBelt();
        var dialer = AddDialer();
        // Choosing the current agent again shows the phone and redresses it. The tab also stays
        // marked while a gadget is held, because gadgets belong to this belt.
        stage.Tabs.Add("PhoneTab", "Phone belt", "Cellphone", () => TurnTo(phone), () => Choose(agent)).MarkWhile(() => phone.IsShown || held is not null);
        // HideDevice is bound at once, so the chooser must already exist, which AddPhoneBelt has
        // seen to.
        foreach (var (page, label, icon) in new[] { (second, "Voice belt", "Microphone"), (dialer, "Tune keypad", "Dialpad") })
            stage.Tabs.Add($"{page.Body.Name}Tab", label, icon, () => TurnTo(page), chooser.HideDevice).MarkWhile(() => page.IsShown);

        var picker = stage.AddPicker("HeroPicker", "Choose your agent", [.. Agents.Select(each => each.Item)], item => Choose(AgentOf(item)));
        // Choosing a hero shows the phone, and that in turn closes the picker; opening the phone
        // by its tab does the same.
        phone.Body.OnShown(picker.Object.Hide);
    }

    public static Series Series { get; } = new()
    {
        Key = "Telquo",
        Title = "Telquo",
        Subtitle = "Phone belts and spy gadgets",
        Palette = Palette.Cyan,
        Cover = PhoneArt.In(Palette.Cyan, "Wifi")["showcase"],
        Backdrop = new ArtSheet("telquo/backdrop")["rooftops"],
        Mote = Motes.Icon("Wifi"),
        Foes = [Foe.Clank, Foe.Inkling, Foe.Shard],
        Build = stage => _ = new TelquoStage(stage),
    };

    /// <summary>
    /// Throws if the item is not one of the four agents' own, as Echo's would be.
    /// </summary>
    static Agent AgentOf(Item item) => Agents.First(each => each.Item == item);

    Device AddPage(string name)
    {
        var page = stage.AddDevice(name);
        page.Body.AddPart("Shadow", Skins.Shadow);
        pages.Add(page);
        return page;
    }

    /// <summary>
    /// Puts away a held gadget and stops the radio waves before switching, so neither lingers over
    /// the new page.
    /// </summary>
    void TurnTo(Device page)
    {
        PutGadgetAway();
        signal.Hide();
        pages.Select(each => each.Body).ShowOnly(page.Body);
    }

    AudioSource Sound(string name, Clip? clip) => stage.Backstage.AddSound(name, clip);

    /// <summary>An animator that works parts from backstage, so that they keep their pose while their page is hidden.</summary>
    Animator Rig(string name) => stage.Backstage.Add(name).Animator;

    /// <summary>One of the four heroes of the phone belt.</summary>
    sealed record Agent(Hero Hero, Palette Palette, string Emblem, Crest Crest, Visor Visor, Sounds Voice)
    {
        /// <summary>
        /// Made once per agent, so the same item can be handed to trays and pickers and found again
        /// by AgentOf. Art, by contrast, is asked for anew at each use.
        /// </summary>
        public Item Item { get; } = Helmets.Hero($"{Hero}", $"{Hero}", Crest, Visor, Palette, Emblem);

        public ArtSheet Art => PhoneArt.In(Palette, Emblem, Item.Label);
    }
}
