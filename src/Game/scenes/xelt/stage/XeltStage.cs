/*
 * Describes the series and builds its stage. Build makes the six devices first, because
 * XeltCharacterChange is handed their bodies, trays and panels. Choosing a hero passes the hero's
 * name to that component, and the tabs then switch among that hero's devices. Showing a device
 * through its tab hides its neighbours, which interrupts whatever they had running.
 */
namespace Beltworks.Scenes.Xelt;

/// <summary>A sun temple with three heroes, whose devices run on minted medals.</summary>
public static class XeltStage
{
    static readonly Item Xelt = Forms.Mask("Yeld", "Xelt", Palette.Teal, "rays", "WhiteBalanceSunny");

    public static Series Series { get; } = new()
    {
        Key = "Yeld",
        Title = "Xelt",
        Subtitle = "Medals of the sun temple",
        Palette = Palette.Gold,
        Cover = new ArtSheet("xelt/gate").In(Palette.Teal)["gate", "eye", "lamps", "sample-medals", "sun"],
        Backdrop = new ArtSheet("xelt/backdrop")["temple"],
        Mote = MedalLooks.Mote,
        Foes = [Foe.Cinder, Foe.Snapper, Foe.Thornling],
        Build = Build,
    };

    static void Build(Stage stage)
    {
        var straps = new ArtSheet("xelt/belt");
        // Two tints of the same straps, as the change component takes a silver and a black pair of
        // sprites.
        var (silver, black) = (straps.In(Palette.Silver.And(Palette.Gold)), straps.In(Palette.Black.And(Palette.Cyan)));
        var belt = stage.Table.Add("Body").Hidden();
        var (driver, spinner, weapon) = (new MedalDriver(stage), new Spinner(stage), new MedalWeapon(stage));
        var (press, pyramid, clock) = (new PartsDriver(stage), new DriverX(stage), new WaterClock(stage));

        // The picker's handler needs the component and the component needs the picker's panel, so
        // the variable is declared first and assigned below. The handler must not run before then.
        XeltCharacterChange change = null!;
        var welcome = stage.Backstage.AddSound("Welcome", Voices.Temple.Jingle("temple"));
        var heroes = stage.AddPicker("SelecterPanel", "Choose your hero", [Xelt, PartsDriver.Smith, WaterClock.Keeper], hero =>
        {
            change.CharacterChange(hero.Name);
            welcome.Play();
        });

        // A change of hero puts nothing away, so going back takes a fresh scene.
        stage.Tabs.Add("Heroes", "Heroes", "ChevronLeft", () => stage.StartOver());
        // The second hero's medal selecter is the tray of the pyramid; the press keeps its parts
        // tray on its own device.
        change = stage.Backstage.Host(new XeltCharacterChange
        {
            Body = belt,
            BeltL = belt.AddPart("BeltL", silver["left"]).Image,
            BeltR = belt.AddPart("BeltR", silver["right"]).Image,
            BeltLeftSliver = silver["left"],
            BeltSRightSliver = silver["right"],
            BeltLeftBlack = black["left"],
            BeltSRightBlack = black["right"],
            XeltDriver = driver.Body,
            BirthDriver = press.Body,
            AquaDriver = clock.Body,
            XeltMedalSelecter = driver.Tray.Object,
            BirthMedalSelecter = pyramid.Tray.Object,
            XeltUI = AddTabs(stage, "XeltUI", (driver, "Sun gate", "Bank"), (spinner, "Astrolabe", "SunCompass"), (weapon, "Cannon", "Bullseye")),
            BirthUI = AddTabs(stage, "BirthUI", (press, "Coin press", "Anvil"), (pyramid, "Pyramid", "Pyramid")),
            AquaUI = clock.Controls,
            XeltScaner = driver.Scanner,
            XeltScaningCharge = driver.ScanningCharge,
            SelecterPanel = heroes.Object,
        });

        // Weapons are held, not worn.
        foreach (var held in new[] { spinner.Body, weapon.Body }) held.OnShown(belt.Hide);
        // Brings the belt back after a held device has hidden it. The other worn devices share no
        // tabs with a held one.
        driver.Body.OnShown(belt.Show);
    }

    /// <summary>Adds the tabs that switch between one hero's devices.</summary>
    static SceneObject AddTabs(Stage stage, string name, params (Toy Toy, string Label, string Icon)[] tabs)
    {
        // This marker decides whether the hero's tabs are seen: each tab is shown while it is
        // active, and the caller gets it to switch.
        var offered = stage.Panel.AddMarker(name);
        foreach (var (toy, label, icon) in tabs)
        {
            stage.Tabs.Add($"Tab_{toy.Body.Name}", label, icon, () => tabs.Select(tab => tab.Toy.Body).ShowOnly(toy.Body))
                .Sounds(Sfx.Slide(name)).MarkWhile(() => toy.Device.IsShown).ShowWhile(() => offered.IsActive);
        }

        return offered;
    }
}
