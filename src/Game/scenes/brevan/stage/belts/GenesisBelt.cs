namespace Beltworks.Scenes.Brevan;

/// <summary>A copper still with a hand pump, run by the two-belt controller.</summary>
sealed class GenesisBelt : PressBelt
{
    public static readonly ArtSheet Art = new ArtSheet("brevan/still").In(Palette.Of(0x1fb0a0, Fittings.Copper));

    static readonly string[] LeverNames = ["Soda", "Sodaaa", "Liquid"];

    public GenesisBelt(Belts belts) : base(belts, "Genesis", Art, jarPlace: new(205, 18), valvePlace: new(345, -12), Motions.Nudge(0, 52))
    {
        Main.Object.At(-120, 8);
        Main.TouchedEmpty = () => belts.Choise.NubrellChoice();
        Lid = Main.Object.AddPart("GenesisCoreImage", Fittings.Art["slice"]);
        ValveGuard = Valve.AddPart("GenesisLeverDummy", Fittings.Art["guard"]).Moving(Motions.Pop);
        EnergyButton = belts.Shelves.AddButton(Device, "NQKNubrellListUI", "Energy", "Flash", belts.Shelves.Energy);
        AddSteps("Turn the valve if you like, then push the pump!", Henshin);
    }

    public SceneObject Lid { get; }

    /// <summary>Leaves that cover the valve until the seed is locked on.</summary>
    public SceneObject ValveGuard { get; }

    public Button EnergyButton { get; }

    protected override void Insert(SeedLook look)
    {
        Reset();
        Main.Put(look, Belts.Sounds.CoreMarkers[look.Seed]);
    }

    protected override void LockOn() => Belts.Driver.Genesis_LockOn_Impact();

    protected override void Press()
    {
        Belts.Driver.SodaController(LeverNames[Position]);
        Belts.Driver.Active_Impact();

        // Plays nothing on this belt, but opens the group of the voices.
        Belts.Driver.Henshin_Impact();
        Belts.Driver.Tavik_Impact();
    }

    protected override void Squash() => Belts.Driver.Squash_Impact();

    protected override void Sparking() => Belts.Driver.Sparking_Impact();

    protected override void Reset()
    {
        base.Reset();
        ValveGuard.Show();
    }
}
