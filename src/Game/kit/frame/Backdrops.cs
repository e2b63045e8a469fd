using Beltworks.Shell;

namespace Beltworks.Kit;

/// <summary>The scenery behind a stage, and the buttons that page through it.</summary>
public static class Backdrops
{
    static readonly ArtSheet Art = new("kit/backdrops");

    /// <summary>A dark hall with a floor grid, lit in a palette's colour.</summary>
    public static Sprite Hall(Palette palette) => Art.In(palette)["hall"];

    /// <summary>Adds particles that drift across the whole canvas.</summary>
    public static SceneObject AddDrift(SceneObject parent, Sprite mote, Color color, float direction = 270) =>
        parent.AddParticles("KitDrift", new(mote)
        {
            Burst = 10,
            Rate = 3,
            Life = (5, 8),
            Area = Rect.Canvas.Size,
            Speed = (8, 30),
            Direction = (direction - 20, direction + 20),
            Size = (8, 20),
            Growth = 0.8f,
            Spin = (-30, 30),
            Colors = [color.Fade(0.4f), color.Fade(0.2f)],
        }).At(Rect.Canvas.Center.X, Rect.Canvas.Center.Y);

    internal static void Add(SceneObject scenery, SceneObject bar, Series series)
    {
        var picture = scenery.AddPanel("KitBackdrop", Sprite.Solid, Rect.Canvas).Image;
        ObjectPair Pair(Sprite sprite, Sprite mote, Color color, float direction) => new([AddDrift(scenery, mote, color, direction).Hidden()], sprite);

        // The arrows and the picture between them sit in one faint well, so that the picture reads as their label and not as a third button.
        bar.AddPanel("KitBackdropWell", Skins.Pill, new(726, 12, 140, Layout.TopBarHeight - 24), Ink.Soft.Fade(0.12f));
        bar.AddIcon("ImageMultiple", 796, Layout.TopBarHeight / 2, 18, Ink.Soft.Fade(0.6f));
        scenery.Attach(new MapManager
        {
            objectPairs =
            [
                Pair(series.Backdrop ?? Hall(series.Palette), series.Mote, series.Palette.Glow, 270),
                Pair(Art["city"], Motes.Glow, Color.Hex(0xffd9a0), 300),
                Pair(Art["space"], Motes.Spark, Color.White, 180),
                Pair(Art["volcano"], Motes.Glow, Color.Hex(0xff8a3c), 280),
            ],
            displayImage = picture,
            BackButton = bar.AddButton("PreviousBackdrop", "", "ChevronLeft", TopBar.Place(732, 44)),
            NextButton = bar.AddButton("NextBackdrop", "", "ChevronRight", TopBar.Place(816, 44)),
        });
    }
}
