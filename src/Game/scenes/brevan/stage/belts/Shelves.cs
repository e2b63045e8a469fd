/*
 * Builds the three trays under one object and keeps one of them open by hiding the other two
 * whenever one is opened. Each tray has its own show-and-hide component, which Open looks up.
 * Picked seeds go to whichever belt is chosen at that moment.
 */
namespace Beltworks.Scenes.Brevan;

/// <summary>The belts' trays, of which one is open at a time: padlock seeds, energy seeds and side plates.</summary>
sealed class Shelves
{
    readonly Dictionary<Tray, BrevanShowAndHideList> swaps;

    public Shelves(Stage stage, Belts belts)
    {
        Object = stage.Panel.Add("BeltLists").ShowWhile(() => belts.IsShown);
        Object.HitArea = Layout.Tray;
        (NubrellListUI, PlateListUI) = (Object.AddMarker("NubrellListUI"), Object.AddMarker("PlateListUI"));
        Padlocks = new(NubrellListUI, "Seeds", "Seeds");
        Energy = new(Object, "NQKNubrellList", "Energy seeds", columns: 2);
        Plates = new(PlateListUI, "Plates", "Side plates", columns: 2, rows: 3);

        // Chosen can be taken as set, because the trays are visible just while IsShown holds, and
        // that needs a chosen belt.
        void Pick(SeedLook look) => belts.Chosen!.Pick(look);
        bool IsIn(SeedLook look) => belts.Chosen!.Holds(look);
        foreach (var (title, looks) in SeedLooks.Padlocks) Padlocks.Group(title).Add(looks, Pick, IsIn);
        Energy.Add(SeedLooks.Energy, Pick, IsIn);

        Tray[] trays = [Padlocks, Energy, Plates];
        // The entry for Padlocks, for example, shows Padlocks and hides Energy and Plates.
        swaps = trays.ToDictionary(tray => tray, tray => stage.Backstage.Host(new BrevanShowAndHideList
        {
            List_Show = [tray.Object],
            List_Hide = [.. trays.Where(other => other != tray).Select(other => other.Object)],
        }));
        // Needs swaps to be filled already.
        Open(Padlocks);

        // The belt choice only shows this tray, and leaves the others where they are.
        Energy.Object.OnShown(() => Open(Energy));
    }

    public SceneObject Object { get; }
    public SceneObject NubrellListUI { get; }
    public SceneObject PlateListUI { get; }
    public Tray Padlocks { get; }
    public Tray Energy { get; }
    public Tray Plates { get; }

    public void Open(Tray tray) => swaps[tray].ListImpact();

    /// <summary>
    /// Without an open action the button opens its tray directly. Its mark follows the tray itself,
    /// so it is right however the tray was opened.
    /// </summary>
    public Button AddButton(Device device, string name, string label, string icon, Tray tray, Action? open = null) => device.Buttons
        .Add(name, label, icon, open ?? (() => Open(tray))).Sounds(Sfx.Page(label)).MarkWhile(() => tray.Object.IsActive);
}
