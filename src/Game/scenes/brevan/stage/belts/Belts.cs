/*
 * Owns the three belts with the sounds and trays they share, and wires their scene objects into
 * the components that run them. The constructor goes from the shared parts to the belts and then
 * to the components, since each stage reads what the one before has made. Choose sets Chosen, and
 * from then on the trays pass picked seeds to that belt and the sounds report their playing to it.
 * The components receive the very objects and dictionaries held here, so hiding a header in
 * BeltSounds also acts on what the driver plays.
 */
namespace Beltworks.Scenes.Brevan;

/// <summary>The three belts, and the components that run them.</summary>
sealed class Belts
{
    /// <summary>
    /// Choose switches on these names: "Prandel" and "Genesis" are matched by text, and anything
    /// else gives the barrel. Rename them in both places.
    /// </summary>
    public static readonly Item[] Cards =
    [
        new("Prandel", "Prandel belt", PrandelBelt.Art["cover"], Palette.Orange),
        new("Genesis", "Genesis still", GenesisBelt.Art["cover"], Palette.Teal),
        new("Barrel", "Genesis barrel", BarrelBelt.Art["cover"], Palette.Purple),
    ];

    readonly PrandelBelt prandel;
    readonly GenesisBelt genesis;
    readonly BarrelBelt barrel;
    readonly NubrellActive legends;
    readonly Action<SeedLook> sayName;

    public Belts(Stage stage, SceneObject weaponList, Action<SeedLook> sayName)
    {
        (Stage, this.sayName) = (stage, sayName);
        // Sounds and Shelves get this object half built, and use it just in callbacks. The belts
        // read Stage and Shelves in their constructors, so those have to be set before the belts
        // are made.
        Sounds = new(stage.Backstage, this);
        Shelves = new(stage, this);
        Harvest = stage.Front.AddHarvest();
        (prandel, genesis, barrel) = (new(this), new(this), new(this));

        // Made after the belts, whose parts it takes, and before the driver, which is given
        // Choise. The belts mention Choise and Driver inside callbacks and properties, so they can
        // be built while both are still null.
        Choise = stage.Backstage.Host(MakeChoise(weaponList));
        Driver = stage.Backstage.Host(MakeDriver());
        // Shares the marker and voice dictionaries with BeltSounds, and needs the driver to exist.
        legends = stage.Backstage.Host(new NubrellActive { Markers = Sounds.MainMarkers, Voices = Sounds.LegendVoices, PrandelDriver = Driver });
        LockOff = stage.Backstage.Host(new LockOff
        {
            Lock_On = stage.Backstage.Add("LockOffState").AddMarker("Lock_On"),
            Lock_Off = stage.Backstage.AddSound("Lock_Off", Sfx.PowerDown("Lock_Off", 0.3).Then(Voices.Orchard.Say("Unlocked."))),
        });
    }

    public Stage Stage { get; }
    public BeltSounds Sounds { get; }
    public Shelves Shelves { get; }
    public SceneObject Harvest { get; }
    public PrandelAndGenesisChoise Choise { get; }
    public PrandelDriverController Driver { get; }
    public LockOff LockOff { get; }

    /// <summary>
    /// Null until the first Choose, which is why the sound callbacks use a null-conditional call.
    /// </summary>
    public Belt? Chosen { get; private set; }

    /// <summary>
    /// False both before any choice and while the chosen belt's body is hidden. The trays show by
    /// this, and so may take Chosen as set when a seed is picked.
    /// </summary>
    public bool IsShown => Chosen is { Body.IsActive: true };

    public void Choose(string name)
    {
        Chosen = name switch { "Prandel" => prandel, "Genesis" => genesis, _ => barrel };

        // The barrel has a controller of its own, and is unknown to the choice.
        if (Chosen == barrel) SceneObjects.ShowAll(barrel.Body, Choise.WeaponeListUI, Choise.NubrellListUI);
        else Choise.DriverChoice(name);

        // The same call that a touch on the still's empty slot makes, so its seeds are offered at
        // once. It has to follow DriverChoice, which brings the still in first.
        if (Chosen == genesis) Choise.NubrellChoice();
    }

    /// <summary>A legend speaks for itself; any other seed is only named.</summary>
    public void Greet(SeedLook look)
    {
        sayName(look);
        // Nubrell_Impact takes no seed. The component has just the markers, voices and driver it
        // was built with to go by, so which legend speaks is not settled here.
        if (Sounds.LegendVoices.ContainsKey(look.Seed)) legends.Nubrell_Impact();
    }

    /// <summary>
    /// Reads parts off the belts and Shelves, so both must exist. The still hands over Squash and
    /// Sparking alone, because PressBelt adds no Au_Lait finisher. NQKNubrellList is the energy
    /// tray itself, and showing it makes Shelves close the other two.
    /// </summary>
    PrandelAndGenesisChoise MakeChoise(SceneObject weaponList) => new()
    {
        PrandelDriver = prandel.Body,
        PrandelHenshinPanel = prandel.HenshinPanel,
        PrandelFinisherPanel = prandel.FinisherPanel,
        PrandelHenshin = prandel.Henshin,
        PrandelDummy = prandel.RestingSickle,
        PrandelSquash = prandel.Levels[Level.Squash],
        PrandelSquashAnim = prandel.FinisherSickle,
        PrandelSparking = prandel.Levels[Level.Sparking],
        PrandelAuLait = prandel.Levels[Level.Au_Lait],
        PrandelHenshinAnim = prandel.CuttingSickle,
        PrandelHenshinFake = prandel.WobblingSickle,
        PrandelLock1 = prandel.Main.Lock.Object,
        PrandelLock2 = prandel.Core.Lock.Object,
        GenesisDriver = genesis.Body,
        GenesisHenshinPanel = genesis.HenshinPanel,
        GenesisFinisherPanel = genesis.FinisherPanel,
        GenesisCore = genesis.Main.Object.Animator
            .State("Genesis Core Genesis Location", Motion.From(x: -200, rotation: -160, scale: 0.6f).ThenRest(0.7, Ease.Back)),
        GenesisCoreImage = genesis.Lid,
        GenesisHenshin = genesis.Henshin,
        GenesisDummy = genesis.Cork,
        GenesisSquash = genesis.Levels[Level.Squash],
        GenesisSparking = genesis.Levels[Level.Sparking],
        MainDriver = Stage.Backstage.Add("MainDriver").Animator
            .State("Prandel Driver Setup", prandel.Frame, Motion.From(scaleX: 0.4f, rotation: -8).ThenRest(0.6, Ease.Back))
            .State("Genesis Driver Setup", genesis.Frame, Motion.From(y: -90, scaleY: 1.2f).ThenRest(0.8, Ease.Spring)),
        PlateListUI = Shelves.PlateListUI,
        WeaponeListUI = weaponList,
        NubrellListUI = Shelves.NubrellListUI,
        NQKNubrellListUI = genesis.EnergyButton,
        NQKNubrellList = Shelves.Energy.Object,
    };

    /// <summary>
    /// Loops made here go under Loop_Header and the mix under Sound_Header, so that Hush closes
    /// them with the rest; a sound made with Add escapes those groups. The three valve calls follow
    /// the order of PressBelt's positions, 0 to 2. The mix's tune starts 3 before MixTime and,
    /// being 2.9 long, is over 0.1 before it, so changing either number means checking the other.
    /// </summary>
    PrandelDriverController MakeDriver() => new()
    {
        Choise = Choise,
        Families = Sounds.Families,
        MainMarkers = Sounds.MainMarkers,
        CoreMarkers = Sounds.CoreMarkers,
        Voices = Sounds.Songs,
        CoreVoices = Sounds.CoreSongs,
        Finishers = Sounds.Finishers,
        CoreFinishers = Sounds.CoreFinishers,
        Loop_Header = Sounds.Loop_Header,
        Sound_Header = Sounds.Sound_Header,
        Squash_Header = Sounds.Headers[Level.Squash],
        Au_Lait_Header = Sounds.Headers[Level.Au_Lait],
        Sparking_Header = Sounds.Headers[Level.Sparking],
        Kiwami_QK = prandel.Key,
        GenesisLeverDummy = genesis.ValveGuard,
        Liquids = genesis.Liquids,
        Zip = Sounds.Zip,
        NQK_Lock_On = Sounds.NQK_Lock_On,
        Lock_On = Sounds.Add("Lock_On", Voices.Orchard.Call("Locked and ripe!")),
        Tavik_Lock_On = Sounds.Add("Tavik_Lock_On", Voices.Fizz.Call("Core seed set!")),
        Splash = Sounds.Add("Splash", Sfx.Splash("Cut")),
        Fake_Loop = Sounds.Loop_Header.AddSound("Fake_Loop", Voices.Standby("Fake", Instrument.Chip, Groove.March)),
        Zakuro_Loop = Sounds.Loop_Header.AddSound("Zakuro_Loop", Voices.Standby("Plorn", Instrument.Organ, Groove.Taiko)),
        Loop_Genesis = Sounds.Loop_Header.AddSound("Loop_Genesis", Voices.Fizz.Loop("Still", bars: 4)),
        GenesisSoda = Sounds.Add("GenesisSoda", PressBelt.ValveCall(0)),
        GenesisSodaaa = Sounds.Add("GenesisSodaaa", PressBelt.ValveCall(1)),
        GenesisLiquid = Sounds.Add("GenesisLiquid", PressBelt.ValveCall(2)),

        // Only bubbles while the main slot sings; its tune fills the time between the two songs.
        Mix_Sound = Sounds.Sound_Header.AddSound("Mix_Sound", Sfx.Bubble("Mix", 1.5).With(Voices.Fizz.Tune("Mix", 2.9), at: PrandelDriverController.MixTime - 3)),
    };
}
