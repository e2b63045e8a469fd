/*
 * Ties the steps of a belt to a GenesisDriverController, which is handed its markers, songs and
 * headers here. A picked seed goes into the one main socket, be it energy or padlock; the lock-on,
 * the wheel and the finishers then pass to the driver's matching calls. The valve's Position
 * decides which of three lever markers is shown when the wheel is spun.
 */
namespace Beltworks.Scenes.Brevan;

/// <summary>An oak cider press with a great wheel: the Genesis belt that has a controller of its own.</summary>
sealed class BarrelBelt : PressBelt
{
    public static readonly ArtSheet Art = new ArtSheet("brevan/barrel").In(Palette.Of(0x9a3fd0, Fittings.Copper));

    readonly GenesisDriverController driver;
    readonly SceneObject[] levers;

    public BarrelBelt(Belts belts) : base(belts, "Barrel", Art, jarPlace: new(-240, 22), valvePlace: new(-368, -4), Motions.Spin(1.4, turns: 2))
    {
        var (backstage, sounds) = (belts.Stage.Backstage, belts.Sounds);
        // The order is that of Position and of the numbers given to ValveCall below: 0 for Soda, 1
        // for Soda_2, 2 for Liquid. Moving one alone would pair a valve setting with another's
        // call.
        levers = [backstage.AddMarker("Soda_Control"), backstage.AddMarker("Soda_2_Control"), backstage.AddMarker("Liquid_Control")];
        driver = backstage.Host(new GenesisDriverController
        {
            Markers = Seeds.All.ToDictionary(seed => seed, seed => (seed.IsEnergy ? sounds.CoreMarkers : sounds.MainMarkers)[seed]),
            Voices = SeedLooks.ForBelts.ToDictionary(
                look => look.Seed, look => look.Seed.IsEnergy ? sounds.AddSong($"{look.Seed.Name}_Active", look) : sounds.Songs[look.Seed]),
            Finishers = sounds.Finishers,
            Liquids = Liquids,
            Liquid_Header = Contents.Hidden(),
            Sound_Header = sounds.Sound_Header,
            Loop_Header = sounds.Loop_Header,
            Squash_Header = sounds.Headers[Level.Squash],
            Sparking_Header = sounds.Headers[Level.Sparking],
            Soda_Control = levers[0],
            Soda_2_Control = levers[1],
            Liquid_Control = levers[2],
            Soda = sounds.Add("Soda", ValveCall(0)),
            Soda_2 = sounds.Add("Soda_2", ValveCall(1)),
            Liquid = sounds.Add("Liquid", ValveCall(2)),
            NQK_Lock_On = sounds.NQK_Lock_On,
            Loop_Standby = sounds.Loop_Header.AddSound("Loop_Standby", Voices.Standby("Barrel", Instrument.Piano, Groove.Swing)),
            Zip = sounds.Zip,
        });

        belts.Shelves.AddButton(Device, "EnergySeeds", "Energy", "Flash", belts.Shelves.Energy);
        AddSteps("Turn the valve if you like, then spin the wheel!", Henshin);
    }

    /// <summary>
    /// Reset opens the jaws, so the new seed must be locked on afresh. It leaves the old seed in,
    /// and Put then replaces it.
    /// </summary>
    protected override void Insert(SeedLook look)
    {
        Reset();
        Main.Put(look, driver.Markers[look.Seed]);
    }

    protected override void LockOn() => driver.LockOn_Impact();

    protected override void Press()
    {
        // Set before the driver is called, so that both calls run with only the chosen lever
        // shown.
        levers.ShowOnly(levers[Position]);
        driver.Active_Impact();
        driver.Henshin_Impact();
    }

    protected override void Squash() => driver.Squash_Impact();

    protected override void Sparking() => driver.Sparking_Impact();

    protected override void Reset()
    {
        base.Reset();
        Contents.Hide();
        Cork.Show();
    }
}
