/*
 * Runs a belt with a main slot and a smaller core slot, which can hold a second seed beside the
 * first. Insert decides which slot a picked seed goes to, and whether it joins the seed standing
 * by or starts over. Once the seeds are locked on, Cut starts the driver's runs, and the songs
 * they play come back through HearSong and HearCoreSong to change the picture. With a core seed
 * present, the finishers wait for the core song. The core's driver calls are delayed by fixed
 * times so that the two slots are heard in turn.
 */
namespace Beltworks.Scenes.Brevan;

/// <summary>A copper apple with a pruning sickle, and a little cask on its side for a second seed.</summary>
sealed class PrandelBelt : Belt
{
    public static readonly ArtSheet Art = new ArtSheet("brevan/prandel").In(Palette.Of(0xf0641e, Fittings.Copper));

    // The core slot's calls are started late, so that they follow the main slot's and do not talk over them.
    const double SongEnd = Passes.BeforeZip + Passes.AfterZip + BeltSounds.SongLength;
    /// <summary>
    /// The driver's CoreWait is taken off, so that call and wait together come to SongEnd: the two
    /// zip passes plus 5 of song.
    /// </summary>
    const double CoreSongDelay = SongEnd - PrandelDriverController.CoreWait;
    /// <summary>
    /// Same sum for finishers: delay plus CoreWait equals FinisherWait plus 3, the moment the main
    /// slot's finisher is over.
    /// </summary>
    const double CoreFinisherDelay = Passes.FinisherWait + BeltSounds.FinisherLength - PrandelDriverController.CoreWait;

    /// <summary>
    /// The first plate is fitted from the start, so the list must not be empty.
    /// </summary>
    static readonly (string Name, string Label, Palette Palette, string Emblem)[] Plates =
    [
        ("Sprout", "Sprout", Palette.Green, "Sprout"), ("Sun", "Sunshine", Palette.Yellow, "WhiteBalanceSunny"),
        ("Bee", "Honeybee", Palette.Brown, "Bee"), ("Owl", "Night Owl", Palette.Navy, "Owl"),
        ("Blossom", "Blossom", Palette.Pink, "Flower"), ("Grapes", "Vineyard", Palette.Violet, "FruitGrapes"),
    ];

    /// <summary>
    /// True after a touch on the empty cask, until the empty main slot is touched or Insert,
    /// LockOn, Reset or Cut clears it. The glow, a hint and Insert read it.
    /// </summary>
    bool aimsAtCore;

    public PrandelBelt(Belts belts) : base(belts, "Prandel", Art, "PrandelLock1")
    {
        const float CoreScale = 0.74f;
        Core = new(belts.Stage, Frame, "Tavik", "PrandelLock2", "");
        Core.Object.At(-262, 0).Scaled(CoreScale);

        // The cask is drawn small, so its prompt is set larger to read as large as the main slot's.
        var prompt = Core.Object.AddLabel("Prompt", "Core slot", 0, 0, 19 / CoreScale, 150, lines: 2);
        prompt.Color = Ink.Next;
        prompt.Object.ShowWhile(() => Core.IsEmpty);
        // The same driver call as the still's lock, since both hold a seed by its core marker.
        Core.Locked = () => Lock(Driver.Genesis_LockOn_Impact);
        Core.TouchedEmpty = () => aimsAtCore = true;
        Main.TouchedEmpty = () => aimsAtCore = false;
        Core.Object.AddGlow("Aim", Ink.Chosen, 330).ShowWhile(() => aimsAtCore);
        Key = Frame.AddPart("Kiwami_QK", Art["key"]).Moving(Motion.From(x: -70, y: -70, opacity: 0).ThenRest(0.4).Then(0.3, scaleY: 0.3f).ThenRest(0.3)).Hidden();

        // Four drawings of one sickle, of which Swing shows one at a time. This one starts visible
        // and the other three hidden.
        RestingSickle = HenshinPanel.AddPart("PrandelDummy", Art["sickle"]);
        CuttingSickle = AddSickle("PrandelHenshinAnim", Motion.From().Then(0.12, Ease.In, rotation: -78).Hold(0.15).Then(0.5, Ease.Back, rotation: -14));
        WobblingSickle = AddSickle("PrandelHenshinFake",
            Motion.From().Then(0.15, Ease.In, rotation: -70, scaleY: 0.7f).Then(1.6, Ease.Spring, rotation: -14, scaleY: 1));
        // Two chops in 0.8. It starts at -14, where the cutting and wobbling swings end, so the
        // sickle does not jump between them.
        FinisherSickle = AddSickle("PrandelSquashAnim",
            Motion.From(rotation: -14).Then(0.1, rotation: -78).Then(0.2, rotation: -14).Then(0.1, rotation: -78).Then(0.4, rotation: -14));
        // Cut reads Main.Seed without a null check and relies on this condition for it.
        Henshin = HenshinPanel.AddHotspot("PrandelHenshin", new(160, -160, 160, 290), Cut).Sounds(Sfx.Slash("Sickle")).EnableWhile(() => IsReady).Object;

        AddLevel("PrandelSquash", Level.Squash, -165, () => Driver.Squash_Impact(), () => Driver.Tavik_Squash_Impact());
        AddLevel("PrandelAuLait", Level.Au_Lait, 0, () => Driver.Au_Lait_Impact(), () => Driver.Tavik_Au_Lait_Impact());
        AddLevel("PrandelSparking", Level.Sparking, 165, () => Driver.Sparking_Impact(), () => Driver.Tavik_Sparking_Impact());

        // Goes through the choice component instead of Shelves.Open. The tray's own OnShown
        // handler then closes the others.
        belts.Shelves.AddButton(Device, "EnergySeeds", "Energy", "Flash", belts.Shelves.Energy, () => belts.Choise.NubrellChoice());
        AddPlates(belts.Shelves);
        Device
            .Hint("Pick a second seed for the core slot.", belts.Shelves.Object, () => aimsAtCore)
            .Hint("Now lock on the core seed.", Core.Lock.Object, () => Main.IsLocked && Core.AwaitsLock)
            .Hint("The core seed is mixing in…", when: () => IsTransforming && Fx.IsTransformed)
            .Hint("Swing the sickle! Or tap the core slot for a second seed.", Henshin, () => IsReady && Core.IsEmpty);
        AddSteps("Both seeds are locked on. Swing the sickle!", Henshin);
    }

    public SeedSocket Core { get; }
    public SceneObject Key { get; }
    public SceneObject Henshin { get; }
    public SceneObject RestingSickle { get; }
    public SceneObject CuttingSickle { get; }
    public SceneObject WobblingSickle { get; }
    public SceneObject FinisherSickle { get; }

    /// <summary>
    /// An empty cask does not hold the belt up, but a core seed that is not locked on yet does.
    /// </summary>
    protected override bool IsReady => base.IsReady && !Core.AwaitsLock;
    protected override bool IsLoaded => base.IsLoaded || !Core.IsEmpty;
    /// <summary>
    /// Finishers are offered if either seed has them; an empty cask makes the pattern false.
    /// </summary>
    protected override bool HasFinishers => base.HasFinishers || Core.Seed is { Seed.HasFinishers: true };

    PrandelDriverController Driver => Belts.Driver;

    public override bool Holds(SeedLook look) => base.Holds(look) || ReferenceEquals(Core.Seed, look);

    public override void HearSong(SeedLook look)
    {
        // With a core seed, the main song just brings on its look, and HearCoreSong offers the
        // finishers. The test on Main.Seed drops a song that belongs to another seed.
        if (Core.IsEmpty) base.HearSong(look);
        else if (IsTransforming && Main.Seed == look) Appear(look);
    }

    public override void HearCoreSong(SeedLook look)
    {
        // Ignores a song that arrives after the transformation has ended or the core seed has
        // changed.
        if (!IsTransforming || Core.Seed != look) return;
        Core.Squeeze();
        Appear(look);
        OfferFinishers();
    }

    protected override void Insert(SeedLook look)
    {
        // Worked out before Reset, which clears the aim. Energy seeds go to the core whatever the
        // aim, as MainMarkers has no entry for them. With a main seed locked on and the cask
        // empty, the new core seed joins it; with the cask already filled, the belt is reset
        // first.
        var toCore = aimsAtCore || look.Seed.IsEnergy;

        // A second seed may join one that stands by, without starting over.
        if (!(toCore && IsReady && Core.IsEmpty)) Reset();
        // An aim serves for one seed, and Reset does not run when a second seed joins.
        aimsAtCore = false;
        if (toCore) Core.Put(look, Belts.Sounds.CoreMarkers[look.Seed]);
        else Main.Put(look, Belts.Sounds.MainMarkers[look.Seed], Belts.Sounds.Families[(int)look.Family].Control);
        // A core seed alone cannot be cut, so the tray for the main slot is opened next.
        if (Main.IsEmpty) Belts.Shelves.Open(Belts.Shelves.Padlocks);
    }

    protected override void LockOn()
    {
        aimsAtCore = false;
        // These two seeds have standby loops of their own; the rest get their family's, if it has
        // one.
        if (Main.Seed!.Seed == Seeds.Fake) Driver.Fake_Loop_Impact();
        else if (Main.Seed.Seed == Seeds.Plorn) Driver.Zakuro_Loop_Impact();
        else Driver.LockOn_Impact();
    }

    protected override void Reset()
    {
        base.Reset();
        aimsAtCore = false;
        // Opens the core's lock, while taking its seed out is left to Empty.
        Core.Unlock();
        Key.Hide();
    }

    protected override void Empty()
    {
        base.Empty();
        Core.Clear();
    }

    SceneObject AddSickle(string name, Motion swing) => HenshinPanel.AddPart(name, Art["sickle"]).Moving(swing).Hidden();

    void Swing(SceneObject sickle)
    {
        // Hides the wanted sickle too, so that it is shown afresh when the same finisher is used
        // twice running.
        SceneObjects.HideAll(RestingSickle, CuttingSickle, WobblingSickle, FinisherSickle);
        sickle.Show();
        Core.Squeeze();
    }

    void Cut()
    {
        aimsAtCore = false;
        Begin(PrandelDriverController.VoiceWait);
        Swing(Main.Seed!.Seed == Seeds.Fake ? WobblingSickle : CuttingSickle);
        Fx.Slash(Main.Seed.Glow);
        Driver.Active_Impact();
        Driver.Henshin_Impact();

        // Without a core seed the driver has all it needs.
        if (Core.Seed is not { } second) return;
        // An energy seed goes to the driver along with the cut. A padlock seed waits for
        // CoreSongDelay, so its call follows the main song.
        if (second.Seed.IsEnergy) Driver.Tavik_Impact();
        else Timers.After(CoreSongDelay, Driver.Tavik_Impact);
        // The charge starts 1 before the main song ends, for both kinds of core seed.
        Timers.After(SongEnd - 1, () => Fx.Charge(second.Glow, PrandelDriverController.MixTime));
    }

    /// <summary>
    /// The main call and the swing come with the click; the core's call waits until the main
    /// finisher has been heard.
    /// </summary>
    void AddLevel(string name, Level level, float x, Action main, Action core) =>
        AddFinisher(name, level, x, main).OnClick(() => Swing(FinisherSickle), () => Timers.After(CoreFinisherDelay, core));

    void AddPlates(Shelves shelves)
    {
        var holder = new Slot(Frame, "Plate", new(332, -52, 86, 104)) { Entry = new(80, 0) };
        // The list is needed: a lazy query would make new items on each pass, and the
        // ReferenceEquals test below would no longer match the fitted plate with the one on the
        // tray.
        var plates = Plates.Select(plate => Art.MakeItem("plate", $"Plate_{plate.Name}", plate.Label, plate.Palette, plate.Emblem)).ToList();
        holder.Put(plates[0]);
        shelves.AddButton(Device, "SidePlates", "Plates", "Shield", shelves.Plates);
        shelves.Plates.Add(plates, Fit, plate => ReferenceEquals(holder.Item, plate));

        void Fit(Item plate)
        {
            holder.Put(plate);
            // Fitting a plate is a side step, so the seeds come back at once.
            shelves.Open(shelves.Padlocks);
        }
    }
}
