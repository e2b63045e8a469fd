/*
 * Checks the button row that scenes can build and the foes that the series list. The row is laid
 * out with made-up glyph widths from WideCapitals, so a layout that goes by the number of letters
 * is caught.
 */
using System.Runtime.InteropServices;
using Beltworks.Scenes;

namespace Beltworks.Tests;

public sealed class KitTests
{
    [Fact]
    public void ARowSizesItsButtonsToTheirLabelsAsTheyAreDrawn()
    {
        var media = new MediaLibrary();
        // The widths are mounted before the game opens, so that they are there when the row is
        // built and measured.
        media.Mount(new WideCapitals());
        using var game = Rehearsal.Open(
            root =>
            {
                var row = new ButtonRow(root, "Row", 300);
                row.Add("Slim", "iiiiii", "Lock");
                row.Add("Broad", "WWWWWW", "Lock");
                row.Add("Bare", "WWW", null);
                row.Add("Icon", "", "Plus");
            },
            platform => platform with { Media = media });

        var buttons = game.FindAll("Row")[0].Children;
        foreach (var button in buttons)
        {
            var area = button.HitArea!.Value;
            Assert.True(Math.Min(area.Width, area.Height) >= Layout.Fingertip, $"{button.Name} is too small");
            // The Icon button has an empty text; a button without a label is checked for its size
            // only.
            if (button.Subtree().Select(each => each.Get<Label>()).OfType<Label>().FirstOrDefault() is not { } label) continue;
            var width = game.World.TextWidths.Measure(label.Text, label.Typeface, label.Size);
            Assert.True(width <= label.MaxWidth, $"{button.Name} squeezes its label: {width} in {label.MaxWidth}");
        }

        // Both labels have six letters, but "WWWWWW" measures four times "iiiiii", so the area
        // must follow the drawn width.
        Assert.True(buttons[1].HitArea!.Value.Width > 2 * buttons[0].HitArea!.Value.Width);
        for (var i = 1; i < buttons.Count; i++)
        {
            // Hit areas are relative to their button, hence the added positions; areas that just
            // touch fail too.
            Assert.True(buttons[i - 1].Position.X + buttons[i - 1].HitArea!.Value.Right < buttons[i].Position.X + buttons[i].HitArea!.Value.X, $"{buttons[i].Name} overlaps");
        }
    }

    [Fact]
    public void NoTwoSeriesMeetTheSameMonsters()
    {
        // Sorting first makes the same foes in another order count as equal; sets that overlap
        // only in part pass.
        var sets = AllSeries.List.Select(series => string.Join(' ', series.Foes.Order())).ToList();
        Assert.Equal(sets.Count, sets.Distinct().Count());
    }

    /// <summary>Glyph widths of a typeface where a "W" is four times as wide as any other letter.</summary>
    sealed class WideCapitals : IMediaSource
    {
        /// <summary>
        /// One float per character, in the order of Typeface.Characters, is handed over as raw
        /// bytes; any other recipe gets null.
        /// </summary>
        public byte[]? Read(Recipe recipe) => recipe is GlyphAdvances
            ? MemoryMarshal.AsBytes(Typeface.Characters.Select(character => character == 'W' ? 1.2f : 0.3f).ToArray().AsSpan()).ToArray()
            : null;
    }
}
