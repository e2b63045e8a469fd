/*
 * Builds the parts of one book and moves them between shut and open. The constructor gives the
 * parts their named motions and gathers them in Parts, so other code can play the same states.
 * Show has to come first: it sets the cover and story pictures, which start as null, and brings up
 * the hidden book. Open and Shut then play the motions.
 */
namespace Beltworks.Scenes.Holvin;

/// <summary>A book whose cover lifts on its upper edge, and whose leaves fan out behind it.</summary>
internal sealed class BookView
{
    const string Fan = "Fan";

    static readonly Motion Flat = Motion.To(0.12, Ease.In, scaleY: 0);
    /// <summary>
    /// Stays flat for 0.12 seconds, just as long as Flat takes to fold the cover away, and only
    /// then springs open, so the inside follows the cover.
    /// </summary>
    static readonly Motion Unfolding = Motion.To(0.12, scaleY: 0).ThenRest(0.3, Ease.Back);

    readonly Animator[] leaves;

    /// <param name="prefix">What the names of its parts begin with: "JQV1_" gives "JQV1_Cover".</param>
    public BookView(SceneObject parent, string name, string prefix)
    {
        Object = parent.Add(name).Moving(Motions.SlideIn(90, 0)).Hidden();
        Object.HitArea = Rect.Centered(116, 140);
        Behind = Object.Add("KitBehind");
        leaves = [.. new[] { ("Plate2R", 30), ("Plate2L", -30), ("Plate3R", -15), ("Plate1R", 15) }.Select(leaf =>
            Object.AddPart(prefix + leaf.Item1, BookLook.Art["leaf"]).Animator
                .State(Fan, Motion.To(0.5, Ease.Back, rotation: leaf.Item2))
                .State(BookAnimators.CloseStart, Motion.Rest).State(BookAnimators.CloseEnd, Motion.Rest))];

        var story = Object.AddImage($"{prefix}Story", null).Animator
            .State(BookAnimators.OpenEnd, Motions.Swell).State(BookAnimators.CloseStart, Motion.From(scale: 0.9f).ThenRest(0.2));
        var inside = Object.AddPart($"{prefix}StoryCover", BookLook.Art.In(Palette.Brown)["inside"]).Moving(Motion.From(scaleY: 0)).Animator
            .State(BookAnimators.OpenStart, Unfolding).State(BookAnimators.CloseEnd, Flat);
        var cover = Object.AddImage($"{prefix}Cover", null, 0, -70).Animator.State(BookAnimators.OpenStart, Flat)
            .State(BookAnimators.CloseEnd, Motion.Rest);
        // The leaves are picked by index, so this must match the order of the array above: Plate1R
        // is the last entry there, hence leaves[3].
        Parts = new(story, inside, cover, Plate2R: leaves[0], Plate1R: leaves[3], Plate2L: leaves[1], Plate3R: leaves[2]);
    }

    public SceneObject Object { get; }

    /// <summary>For what sticks out from behind the book.</summary>
    public SceneObject Behind { get; }

    public BookAnimators Parts { get; }

    /// <summary>Shows a book, shut.</summary>
    public void Show(BookLook look)
    {
        (Parts.Cover.Object.Image.Sprite, Parts.Story.Object.Image.Sprite) = (look.Item.Picture, look.Page);
        Object.Replay();
    }

    public void Open()
    {
        if (!Object.IsActive) return;
        Parts.Cover.Play(BookAnimators.OpenStart);
        Parts.StoryCover.Play(BookAnimators.OpenStart);
        Parts.Story.Play(BookAnimators.OpenEnd);
        foreach (var leaf in leaves) leaf.Play(Fan);
    }

    public void Shut()
    {
        // Plays the motions directly instead of by state name, and leaves Story untouched.
        Parts.StoryCover.Play(Flat);
        foreach (var part in leaves.Append(Parts.Cover)) part.Play(Motion.Rest);
    }
}
