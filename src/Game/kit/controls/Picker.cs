/*
 * Lays out one card per item in a centred grid over a shade that blocks the pointer. The
 * constructor sizes the grid from the item count, then places each card that AddCard draws.
 * Pressing a card passes its item to the callback.
 */
namespace Beltworks.Kit;

/// <summary>A screen of large cards to choose a hero or a device from. It stays open until somebody hides it.</summary>
public sealed class Picker
{
    const float Gap = 16;

    static readonly Rect Room = new(30, 148, 1220, 500);

    readonly Dictionary<string, Button> cards = [];

    public Picker(SceneObject parent, string name, string title, IReadOnlyList<Item> items, Action<Item> pick)
    {
        Object = parent.Add(name);
        Object.AddPanel("KitShade", Sprite.Solid, Rect.Canvas, Ink.Night.Fade(0.45f)).Blocking();
        Object.AddLabel("KitTitle", title, Rect.Canvas.Center.X, 108, 36).Halo = Ink.Night;

        var rows = items.Count <= 5 ? 1 : items.Count <= 14 ? 2 : 3;
        // Rounds up, so only the last row can be short: 7 items give 2 rows and 4 columns, filled
        // 4 and 3.
        var columns = (items.Count + rows - 1) / rows;
        var size = new Vector2(Math.Min(380, Room.Width / columns), Math.Min(400, Room.Height / rows));
        foreach (var (place, item) in items.Index())
        {
            var (row, column) = Math.DivRem(place, columns);
            var inRow = Math.Min(columns, items.Count - row * columns);
            // Centres each row by its own count: the 3 cards in that second row sit at x 335, 640
            // and 945.
            var middle = Room.Center + size * new Vector2(column - (inRow - 1) / 2f, row - (rows - 1) / 2f);
            var card = AddCard(item, size - new Vector2(Gap), place).At(middle.X, middle.Y);
            // With a repeated name, the indexer finds only the later card, though both stay
            // pressable.
            cards[item.Name] = card.Pressable(() => pick(item));
        }
    }

    public SceneObject Object { get; }

    /// <summary>The card of an item, by the item's name.</summary>
    public Button this[string name] => cards[name];

    SceneObject AddCard(Item item, Vector2 size, int place)
    {
        var area = Rect.Centered(size.X, size.Y);
        var card = Object.AddPanel($"Pick_{item.Name}", Skins.Panel, area)
            .Moving(Motion.From(y: 30, opacity: 0).Hold(place * 0.03).ThenRest(0.3, Ease.Back));
        var glow = item.Palette.Glow;
        card.AddImage("Light", Motes.Glow, 0, -20).Fitted(size.X * 1.1f, size.Y).Tinted(glow.Fade(0.6f)).Glowing();
        card.AddPanel("Rim", Skins.Outline, area, glow.Fade(0.75f));
        card.AddImage("Picture", item.Picture, 0, -24).Fitted(size.X - 24, size.Y - 76).Moving(Motions.Floating(6, 2.6 + place % 4 * 0.3));
        // Five columns leave cards 228 wide, for one large line; six leave about 187, for two
        // smaller ones.
        card.AddLabel("Label", item.Label, 0, size.Y / 2 - 32, size.X > 220 ? 27 : 20, size.X - 20, lines: size.X > 220 ? 1 : 2);
        return card;
    }
}
