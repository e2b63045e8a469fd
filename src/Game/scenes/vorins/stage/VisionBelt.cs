/*
 * Runs a belt that can hold several cores at once, each with its own socket and its own Install,
 * Hacking and Delete panels. The constructor builds them through AddCore and hands them to one
 * shared driver, which the eye and the Install panels call. Installing starts the driver's calls
 * and delays the hero's transformation until they are over. Remove takes out one core, and Empty
 * takes out all of them, for the Remove button and when the body is hidden.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Vorins;

/// <summary>The install driver: an eye that scans its cores, and offers to install or delete each.</summary>
sealed class VisionBelt
{
    static readonly ArtSheet Art = new ArtSheet("vorins/vision").In(Palette.Violet);

    /// <summary>
    /// The place of a row numbers its core everywhere: in the tray, the sockets, the driver's Cores
    /// and the panel positions.
    /// </summary>
    static readonly (string Stem, string Label, Palette Palette, string Emblem, Visor Visor)[] Looks =
    [
        ("Gazer", "Gazer", Palette.Cyan, "Telescope", Visor.Goggles),
        ("Glare", "Glare", Palette.Yellow, "WhiteBalanceSunny", Visor.Slits),
        ("Glare2", "Twin Glare", Palette.Pink, "Flare", Visor.Star),
    ];

    static readonly Motion Asleep = Motion.To(0.3);
    /// <summary>
    /// The lid shrinks to 12 percent of its height when a core goes in, and Remove brings it back
    /// when the last one leaves.
    /// </summary>
    static readonly Motion Awake = Motion.To(0.4, scaleY: 0.12f);

    readonly Spectacle fx;
    readonly Device device;
    readonly SceneObject sounds, iris, lid;
    /// <summary>
    /// AddCore adds one socket per place, in order, so an index here fits driver.Cores too. Remove
    /// relies on that.
    /// </summary>
    readonly List<Slot> sockets = [];
    readonly VisionDriverController driver;

    public VisionBelt(Stage stage)
    {
        fx = stage.Fx;
        device = stage.AddDevice("VisionDriver");
        Body.AddPart("Shadow", Skins.Shadow);
        Body.AddPart("Strap", Skins.Strap(Palette.Violet));
        Body.AddPart("Frame", Art["body"]);
        iris = Body.AddPart("Sensor", Art["iris"]);
        lid = Body.AddPart("Lid", Art["lid"]);
        sounds = Body.Add("Sounds");

        var tray = device.AddTray("Cores", "Cores", columns: 1, rows: 3);
        driver = sounds.Host(new VisionDriverController
        {
            Cores = [.. Enumerable.Range(0, Looks.Length).Select(place => AddCore(tray, place))],
            Install = sounds.AddSound("Install", Sfx.Scan("Install", VisionDriverController.InstallTime)).OnPlay(() => iris.Animate(Motions.Spin(1))),
        });

        iris.Pressable(driver.UI_Impact).Moves(Motions.Spin(0.7)).Sounds(Sfx.Scan("Sensor"));
        device.Buttons.Add("Remove", "Remove", "Eject", Empty).ShowWhile(() => !IsEmpty);
        Body.OnHidden(Empty);

        // The first hint that holds is shown, so with two loops an open Install panel on any core
        // comes before every Delete hint.
        foreach (var core in driver.Cores) device.Hint("Press Install!", core.Install_UI, () => core.Install_UI.IsActive);
        foreach (var core in driver.Cores) device.Hint("Press Delete for the finisher!", core.Delete_UI, () => core.Delete_UI.IsActive);
        device.Hint("Pick a core.", tray.Object, () => IsEmpty).Hint("Touch the eye to scan the cores.", iris);
    }

    public SceneObject Body => device.Body;

    bool IsEmpty => sockets.TrueForAll(static socket => socket.IsEmpty);

    VisionCore AddCore(Tray tray, int place)
    {
        var (stem, label, palette, emblem, visor) = Looks[place];
        var item = Art.MakeItem("core", stem, label, palette, emblem);
        var hero = Helmets.Hero(stem, label, Crest.Halo, visor, palette.And(Palette.Violet), emblem);
        fx.Cast(hero);
        var socket = new Slot(Body, $"{stem}_Socket", new(110 * place - 152, place == 1 ? 88 : 84, 84, 84)) { Entry = new(0, 70) };
        var core = new VisionCore(
            Controller: Body.AddMarker($"{stem}_Controller"),
            Install_UI: AddPanel($"{stem}_Install_UI", "Install", palette, "Download", place),
            Hacking_UI: AddPanel($"{stem}_Hacking_UI", "Hacking", palette, emblem, place),
            Delete_UI: AddPanel($"{stem}_Delete_UI", "Delete", Palette.Red, "Delete", place),
            Active: sounds.AddSound($"{stem}_Active", Voices.Vision.Call($"{label}!", within: VisionDriverController.InstallTime)).OnPlay(() => socket.Animate(Motions.Swell)));

        sockets.Add(socket);
        // Nothing is cleared first, so the cores already in their sockets stay there.
        tray.Add(item, () => socket.Put(item, core.Controller), () => lid.Animate(Awake), () => fx.Sparks(socket.Object, palette.Glow)).MarkWhile(() => !socket.IsEmpty);
        // The driver's own install and activation calls are all that is said; the looks are ours.
        core.Install_UI.Pressable(core.Install_UI.Hide, core.Hacking_UI.Show, () => Install(palette, hero));
        // The finisher is given the item itself, because Remove has emptied the socket by then.
        core.Delete_UI.Pressable(() => Remove(place), () => fx.Finisher(item));
        return core;
    }

    /// <summary>
    /// The place gives x = -240, 0 or 240. A core's three panels share that spot, so the Install
    /// panel hides itself before Hacking is shown.
    /// </summary>
    SceneObject AddPanel(string name, string text, Palette palette, string emblem, int place)
    {
        var panel = Body.AddImage(name, Art.In(palette, emblem)["panel"], 240 * (place - 1), -128).Moving(Motions.Pop).Hidden();
        panel.AddLabel("Label", text, 18, 0, 22, 100);
        return panel;
    }

    /// <summary>
    /// The extra one in the sum leaves room for the Install sound, which is made one InstallTime
    /// long. With two sockets filled the hero appears after three InstallTimes.
    /// </summary>
    void Install(Palette palette, Item hero)
    {
        // Every core in the driver is called first, a second each.
        var seconds = (sockets.Count(socket => !socket.IsEmpty) + 1) * VisionDriverController.InstallTime;
        driver.Install_Impact();
        fx.Charge(palette.Glow, seconds);
        sounds.After(seconds, () => fx.Transform(hero));
    }

    void Remove(int place)
    {
        var core = driver.Cores[place];
        sockets[place].Clear();
        HideAll(core.Install_UI, core.Hacking_UI, core.Delete_UI);
        // The hero stays while another core still shows its Hacking panel. This core's panels must
        // be hidden first, or it would count itself.
        if (!driver.Cores.Any(each => each.Hacking_UI.IsActive)) fx.Revert();
        if (IsEmpty) lid.Animate(Asleep);
    }

    /// <summary>
    /// Places with an empty socket go through Remove as well.
    /// </summary>
    void Empty()
    {
        for (var place = 0; place < sockets.Count; place++) Remove(place);
    }
}
