/*
 * Sets up the book trays and the tabs that pick one. A tab runs Browse, which leaves scan mode and
 * shuts the hand before Offer records the list and shows the three nested holders that other
 * components hide. Each tray polls shelf and shows itself when it is the chosen one, so changing
 * that field is enough to switch.
 */
namespace Beltworks.Scenes.Holvin;

// The trays on the right and the tabs that choose among them.
public sealed partial class HolvinStage
{
    readonly List<SceneObject> trays = [];
    readonly List<Button> slotTabs = [];
    SceneObject shelves = null!, bookLists = null!, listsUntilScan = null!, listsUntilRead = null!, listsUntilDraw = null!;
    /// <summary>
    /// Offer sets both, while EnterScan sets shelf alone, so lastList still names the book list
    /// that a rewind should return to.
    /// </summary>
    Shelf shelf, lastList;

    /// <summary>
    /// The order matters: AddTray shows the trays from Scan on without asking whether bookLists is
    /// active.
    /// </summary>
    enum Shelf { Beasts, Animals, Tales, Grand, Own, Scan, Hand }

    void AddShelves()
    {
        shelves = toy.Panel.Add("Shelves");
        shelves.HitArea = Layout.Tray;

        // Each of these is hidden by another component, and the lists are offered only while all are shown.
        listsUntilDraw = stage.Backstage.Add("Caldresk");
        listsUntilRead = listsUntilDraw.Add("JQV_UI");
        listsUntilScan = listsUntilRead.Add("HideJQVScanerUI_Gruop");
        bookLists = listsUntilScan.Add("JQVListUI");

        var card = new Portrait(shelves, "HeroCard");
        card.Object.ShowWhile(() => !trays.AnyActive()).Always(() => card.Show(Look.Item, Look.Arms));

        // Kept in slot order, since the belt's wells look them up by slot number less one.
        slotTabs.AddRange([AddTab("JQV1Sl", Shelf.Beasts, "Unicorn"), AddTab("JQV2Sl", Shelf.Animals, "Paw"), AddTab("JQV3Sl", Shelf.Tales, "Castle")]);
        AddTab("ZNJQV1Sl", Shelf.Grand, "Crown").EnableWhile(() => slotTabs[0].Interactable);
        AddTab("OwnBookTab", Shelf.Own, "BookAccount").ShowWhile(() => menu.Lenthar);
        rewinding.Add(() => Offer(lastList));
    }

    Button AddTab(string name, Shelf list, string icon) =>
        stage.Tabs.Add(name, $"{list}", icon, () => Browse(list)).MarkWhile(() => shelf == list && bookLists.IsActive).Sounds(Sfx.Page(name));

    Tray AddTray(SceneObject parent, Shelf which, string title, int columns = 3, int rows = 4)
    {
        var tray = new Tray(parent, $"{which}", title, columns, rows);
        trays.Add(tray.Object.ShowWhile(() => shelf == which && (which >= Shelf.Scan || bookLists.IsActive)));
        return tray;
    }

    void Browse(Shelf list)
    {
        LeaveScan();
        ShutHand();
        Offer(list);
    }

    void Offer(Shelf list)
    {
        shelf = lastList = list;
        SceneObjects.ShowAll(listsUntilDraw, listsUntilRead, listsUntilScan);
    }
}
