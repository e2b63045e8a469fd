/*
 * Deals item tiles onto pages of a fixed grid, with arrows to turn the pages and an index that
 * jumps to a group. Group only records a title and asks for a page; the next Add makes that page,
 * so tiles land under the title set last. Callbacks registered in the constructor keep the
 * heading, page number and tile count up to date from the lists that Add fills. The heading is
 * looked up by page, so a first tile has to be added before that callback runs.
 */
using Beltworks.Shell;

namespace Beltworks.Kit;

/// <summary>The paged box of items on the right. With several groups, the page number opens an index of them.</summary>
public sealed class Tray
{
    const float Gap = 5;

    /// <summary>The room for tiles, about the middle of the tray.</summary>
    static readonly Rect Shelf = new(-154, -242, 308, 464);

    readonly List<SceneObject> pages = [];
    /// <summary>
    /// Runs parallel to pages: entry i holds the title and number text of page i.
    /// </summary>
    readonly List<(string Title, string Number)> headings = [];
    readonly List<(string Title, int Page)> groups = [];
    readonly List<SceneObject> tiles = [];
    /// <summary>
    /// Holds the texts from 0 up to the number of tiles, so the running count is looked up and not
    /// formatted again.
    /// </summary>
    readonly List<string> numbers = ["0"];
    readonly SceneObject shelf;
    readonly SelectPlateController plates;
    readonly (int Columns, int Rows) grid;
    readonly Label count;
    readonly SceneObject index;
    string title;
    bool needsPage = true;

    public Tray(SceneObject parent, string name, string title, int columns = 3, int rows = 4)
    {
        (this.title, grid) = (title, (columns, rows));
        Object = parent.AddPanel(name, Skins.Panel, Layout.Tray).Blocking();
        var heading = Object.AddLabel("KitTitle", title, -146, -264, 22, 240, Align.Left);
        count = Object.AddLabel("KitCount", "", 146, -264, 17, align: Align.Right);
        (count.Color, count.Typeface) = (Ink.Soft, Typeface.Regular);
        shelf = Object.Add("KitPages");
        index = Object.AddPanel("KitIndex", Skins.Panel, Shelf.Grown(2)).Blocking().Moving(Motions.FadeIn).Hidden();

        var footer = Object.Add("KitFooter", 0, 256).ShowWhile(() => pages.Count > 1);
        var back = footer.AddButton("KitPreviousPage", "", "ChevronLeft", new(-152, -23, 68, 46)).OnClick(index.Hide);
        var next = footer.AddButton("KitNextPage", "", "ChevronRight", new(84, -23, 68, 46)).OnClick(index.Hide);
        footer.AddButton("KitIndexButton", "", null, Rect.Centered(152, 46))
            .OnClick(() => index.SetActive(!index.IsActiveSelf)).ShowWhile(() => groups.Count > 1).Object.AddIcon("ViewGrid", -52, 0, 20);
        var number = footer.AddLabel("KitPageNumber", "", 0, 0, 18, 80);

        plates = Object.Attach(new SelectPlateController { pages = pages });
        back.OnClick(plates.Back).EnableWhile(() => plates.currentPageIndex > 0);
        next.OnClick(plates.Next).EnableWhile(() => plates.currentPageIndex < pages.Count - 1);
        Object.Always(() => (heading.Text, number.Text) = headings[plates.currentPageIndex]);
        Object.Always(CountShownTiles);
    }

    public SceneObject Object { get; }

    /// <summary>Starts a new page under a title of its own.</summary>
    public Tray Group(string groupTitle)
    {
        (title, needsPage) = (groupTitle, true);
        groups.Add((groupTitle, pages.Count));
        // The page that the next Add will make, kept in a local because pages.Count will have
        // grown by the time of the click.
        var page = pages.Count;
        index.AddButton($"KitGroup_{groups.Count}", "", null, default).OnClick(index.Hide, () => TurnTo(page))
            .Object.AddLabel("Label", groupTitle, 0, 0, 16, lines: 2);
        LayOutIndex();
        return this;
    }

    /// <summary>Adds a tile named "Pick_" and the item's name.</summary>
    public Button Add(Item item, params ReadOnlySpan<Action> actions)
    {
        if (needsPage) AddPage();
        var page = pages[^1];
        var cell = Cell(Shelf, page.Children.Count, grid.Columns, grid.Rows);
        var tile = page.AddPanel($"Pick_{item.Name}", Skins.Tile, cell);
        var isRoomy = grid.Columns < 3;
        var picture = tile.AddImage("Picture", item.Picture, 0, -15).Fitted(cell.Width - 12, cell.Height - 42);
        tile.AddLabel("Label", item.Label, 0, cell.Height / 2 - 19, isRoomy ? 18 : 14, cell.Width - 8, lines: isRoomy ? 1 : 2);

        // A full page only asks for another, so no empty page trails the last tile: on a 3 by 4
        // grid the 12th tile sets this and the 13th opens the page.
        needsPage = page.Children.Count == grid.Columns * grid.Rows;
        tiles.Add(tile);
        numbers.Add($"{tiles.Count}");
        return tile.Pressable(actions).Moves(Motions.Swell, picture);
    }

    /// <summary>Adds a tile for each item, outlined while <paramref name="isChosen"/> says so.</summary>
    public Tray Add(IEnumerable<Item> items, Action<Item> pick, Func<Item, bool>? isChosen = null)
    {
        foreach (var item in items)
        {
            var tile = Add(item, () => pick(item));
            if (isChosen is not null) tile.MarkWhile(() => isChosen(item));
        }

        return this;
    }

    /// <summary>
    /// The index is assigned before the call, since the heading and arrows read it. Pages count
    /// from 0, and the page must exist.
    /// </summary>
    public void TurnTo(int page) => plates.SetActivePage(plates.currentPageIndex = page);

    /// <summary>
    /// Places fill row by row: with 3 columns, place 4 is row 1, column 1. Trimming half the gap
    /// from each side leaves a whole gap between neighbours.
    /// </summary>
    static Rect Cell(Rect area, int place, int columns, int rows)
    {
        var (row, column) = Math.DivRem(place, columns);
        var (width, height) = (area.Width / columns, area.Height / rows);
        return new Rect(area.X + column * width, area.Y + row * height, width, height).Grown(-Gap / 2);
    }

    /// <summary>A tile that a device does not offer yet is hidden, and not counted.</summary>
    void CountShownTiles()
    {
        var shown = 0;
        // Asks for each tile's own switch, so tiles on pages that are turned away still count.
        for (var place = 0; place < tiles.Count; place++) shown += tiles[place].IsActiveSelf ? 1 : 0;
        count.Text = numbers[shown];
    }

    void AddPage()
    {
        var page = shelf.Add("KitPage").Moving(Motions.FadeIn);
        page.SetActive(pages.Count == 0);
        pages.Add(page);
        headings.Add((title, ""));
        // All the texts are rewritten because the total has changed: a third page turns "1 / 2"
        // into "1 / 3".
        for (var i = 0; i < headings.Count; i++) headings[i] = (headings[i].Title, $"{i + 1} / {headings.Count}");
    }

    void LayOutIndex()
    {
        const int MostRows = 9;
        // Up to 6 groups take one column, up to 18 two, and more take three. The rows are rounded
        // up but never fewer than 6, so 7 groups use 2 columns of 6 rows and 19 use 3 of 7.
        var columns = groups.Count > 2 * MostRows ? 3 : groups.Count > 6 ? 2 : 1;
        var rows = Math.Max(6, (groups.Count + columns - 1) / columns);
        foreach (var (place, entry) in index.Children.Index())
        {
            var cell = Cell(Rect.Centered(Shelf.Width - 8, Shelf.Height - 8), place, columns, rows);
            entry.At(cell.Center.X, cell.Center.Y).HitArea = entry.Image.Area = Rect.Centered(cell.Width, cell.Height);
            entry.Children[0].Get<Label>()!.MaxWidth = cell.Width - 12;
        }
    }
}
