/*
 * Holds one picture and two texts that start empty; Dress fills them for a series, and the owner
 * shows or hides Object. Commercial and FullScreenView dress the same posters again for each ad
 * instead of building new ones.
 */
namespace Beltworks.Ads;

/// <summary>A series' device, large, between a headline and a line of small print.</summary>
sealed class Poster
{
    readonly SceneObject cover, burst;
    readonly Label headline, line;

    public Poster(SceneObject parent, string name, Motion entrance)
    {
        Object = parent.Add(name).Hidden();
        burst = Object.AddBurst("KitAdBurst", Color.White);
        burst.Show();
        // The entrance moves the outer object and the floating moves the image inside it, so
        // neither motion overwrites the other.
        cover = Object.Add("KitAdEntrance").Moving(entrance).AddImage("KitAdCover", null).Moving(Motions.Floating(10));
        headline = Object.AddLabel("KitAdHeadline", "", 0, -240, 76);
        headline.Object.Moving(Motions.SlideIn(0, -60));
        line = Object.AddLabel("KitAdLine", "", 0, 245, 34);
        line.Halo = Ink.Night;
        line.Object.Moving(Motion.From(y: 40, opacity: 0).Hold(0.4).ThenRest(0.35, Ease.Back));
    }

    public SceneObject Object { get; }

    public void Dress(Series series, string headlineText, string lineText)
    {
        cover.Image.Sprite = series.Cover;
        cover.Fitted(820, 360);
        burst.Tinted(series.Palette.Glow);
        (headline.Text, headline.Halo, line.Text) = (headlineText.ToUpperInvariant(), series.Palette.Glow.Darker(0.6f), lineText);
    }
}
