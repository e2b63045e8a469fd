/*
 * Builds the snack figures from the pieces that each Shape lists, and the carrier that hops them
 * into the belt. AddFigure makes one hidden figure per shape, and AddLimb gives each piece a joint
 * whose animator holds the opening and closing states named in the Shape. A figure is first drawn
 * with the art of one item; PieceSprites holds the pictures of the others under the item's prefix
 * and the piece's ending. ItemOf flattens the same pieces into a single picture of the closed
 * snack.
 */
namespace Beltworks.Scenes.Lumet;

// The snack figures: their pictures, how their pieces open, and their hop into the belt.
public sealed partial class LumetStage
{
    static readonly ArtSheet FigureArt = new("lumet/figures");

    /// <summary>Where a figure waits, and how far it is from there to the middle of the belt.</summary>
    static readonly Vector2 Perch = new(-372, -96), Hop = new(372, 140);

    static readonly Motion Gone = Motion.To(0.15, scale: 0.4f, opacity: 0), Sprung = Motion.To(0.6, Ease.Spring);
    /// <summary>
    /// The last step returns to the starting scale, so the one-second loop has no jump where it
    /// begins again.
    /// </summary>
    static readonly Motion Wobble = Motion.From(scaleX: 1.04f, scaleY: 0.96f)
        .Then(0.5, Ease.InOut, scaleX: 0.97f, scaleY: 1.03f).Then(0.5, Ease.InOut, scaleX: 1.04f, scaleY: 0.96f).Loop();

    static ArtSheet ArtOf(string name) => FigureArt.In(Treats.All[name].Palette, Treats.All[name].Emblem);

    /// <summary>Whether a piece is seen only once the figure has opened.</summary>
    static bool IsFolded(Piece piece) => piece.Name.Contains("Open") || piece.Name.EndsWith("Typhoon", StringComparison.Ordinal);

    /// <summary>
    /// Pieces at -1 go behind those at 0. AddLimb uses this as the joint's order and ItemOf as the
    /// sort key for its flat picture, so both stack alike.
    /// </summary>
    static int DepthOf(Piece piece) => piece.Name is "PopUpTop" or "PuddingImage" || piece.Name.Contains("Hand") || IsFolded(piece) ? -1 : 0;

    static Item ItemOf(Palvetti item)
    {
        // The sort is stable, so pieces of equal depth keep the Shape's order. A gummy comes out
        // as GummyHand_R, GummyHand_L, GummyBase, GummyTop.
        var pieces = item.Shape.Pieces.Where(piece => !IsFolded(piece)).OrderBy(DepthOf).Select(piece => piece.Name);
        var whole = ArtOf(item.Name)[[.. pieces]];
        var centred = new Sprite(whole.Name, whole.Box, () => whole.Markup) { Density = 3 };
        return new(item.Name, Treats.All[item.Name].Label, centred, Treats.All[item.Name].Palette);
    }

    /// <summary>
    /// Pieces without an ending, such as CakeBase, are left out. Prefix and ending together must be
    /// unique over all items, since ToDictionary throws on a repeated key.
    /// </summary>
    static Dictionary<string, Sprite> PieceSprites() => (
        from item in Palvetti.All
        from piece in item.Shape.Pieces
        where piece.Ending is not null
        select (item.Prefix + piece.Ending, ArtOf(item.Name)[piece.Name])).ToDictionary();

    /// <summary>
    /// Pieces without a case of their own swap places: on a bag, BagHandClose_R shrinks away while
    /// BagHandOpen_R springs out. The typhoon spins for 2 seconds and fades in 0.4, so it ends
    /// unseen.
    /// </summary>
    static Motion Opening(Piece piece) => piece.Name switch
    {
        "GummyTop" => Motion.To(0.6, Ease.Spring, y: -16, rotation: -18),
        "PopUpTop" => Motion.To(0.7, Ease.Spring, y: -34),
        "BoxTop" => Motion.To(0.6, Ease.Spring, rotation: -42),
        "GummyHand_R" or "BoxHand_R" => Motion.To(0.6, Ease.Spring, rotation: -105),
        "GummyHand_L" or "BoxHand_L" => Motion.To(0.6, Ease.Spring, rotation: 105),
        "BlizzardCundra_Typhoon" => Motion.From(scale: 0.2f).Then(2, rotation: 720, scale: 1.3f).Then(0.4, opacity: 0),
        _ => IsFolded(piece) ? Sprung : Gone,
    };

    /// <summary>A picture that is unseen until a state brings it out.</summary>
    static Animator Folded(SceneObject part) => part.Animator.WhenShown(Motion.From(scale: 0.4f, opacity: 0));

    Figure AddFigure(SceneObject carrier, Shape shape)
    {
        var figure = carrier.Add(shape.Name).Moving(Motions.Pop).Hidden();
        if (shape == Shape.Ice) figure.Attach(new BlizzardCundraManager());

        // A figure that a swipe has left standing peeks out from behind the new one.
        var stock = Palvetti.All.Where(item => item.Shape == shape).Select(item => items[item.Name]).ToHashSet();
        // While picked is null nothing counts as left over, and the figure stands at the centre at
        // full size.
        figure.Always(() =>
        {
            var isLeftOver = picked is not null && !stock.Contains(picked);
            figure.At(isLeftOver ? (shape == Shape.Cake ? -62 : 62) : 0, isLeftOver ? 36 : 0).Scaled(isLeftOver ? 0.45f : 1);
        });

        var body = figure.Add("Body").Moving(Wobble);
        // Needs at least one item of this shape in Palvetti.All, or First throws.
        var art = ArtOf(stock.First().Name);
        return new(figure, [.. shape.Pieces.Select(piece => AddLimb(body, piece, art[piece.Name]))]);
    }

    static Limb AddLimb(SceneObject body, Piece piece, Sprite sprite)
    {
        var isPudding = piece.Name == "PuddingImage";
        var joint = body.Add(isPudding ? "PuddingAnim" : piece.Name.StartsWith("Blizzard", StringComparison.Ordinal) ? piece.Name : $"{piece.Name}_Anim");
        // The joint sits on the sprite's pivot so that the rotations in Opening turn the piece
        // about its hinge.
        joint.At(sprite.Pivot.X, sprite.Pivot.Y).Order = DepthOf(piece);
        if (isPudding) joint.Moving(Motion.From(scaleY: 0.1f).ThenRest(1.2, Ease.Spring)).Hidden();
        if (IsFolded(piece)) Folded(joint);
        if (piece.Open is not null) joint.Animator.State(piece.Open, Opening(piece));
        // The ice cone names one state for both ways, so the closing is skipped there and the
        // opening motion stays the one under that name.
        if (piece.Close is not null && piece.Close != piece.Open) joint.Animator.State(piece.Close, IsFolded(piece) ? Gone : Motion.Rest);
        return new(piece, joint.AddImage(piece.Name, sprite).Image, joint.Animator);
    }

    /// <summary>What carries the figures, and the glint in front that marks their landing.</summary>
    static (Animator Carrier, Animator Glint) AddCarrier(SceneObject position)
    {
        var hop = Motion.From().Then(0.18, x: Hop.X * 0.5f, y: -20, rotation: 20).Then(0.16, Ease.In, x: Hop.X, y: Hop.Y, rotation: 0, scaleY: 0.8f)
            .Then(0.5, Ease.Spring, scaleY: 1);
        var carrier = position.Add("Gummy_Anim", Perch.X, Perch.Y).Animator
            .State("Gummy Insert", hop).State("Gummy Remove", Motion.To(0.4, Ease.Back))
            .State("Skorr Insert", Motion.To(0.25, x: Hop.X, y: -10).Then(0.3, Ease.Back, y: Hop.Y))
            .State("Skorr Remove", Motion.To(0.2, x: Hop.X, y: -10).ThenRest(0.25));

        // Timed to the hop: a gummy lands after 0.18 + 0.16 = 0.34 seconds, and the glint peaks at
        // 0.36.
        var landing = Motion.From(opacity: 0).Hold(0.3).Then(0.06, opacity: 0.8f).Then(0.5, opacity: 0);
        var glint = Folded(position.AddLight("GummyFront_Anim", Color.White, 320, 0, Perch.Y + Hop.Y))
            .State("Gummy Insert", landing).State("Skorr Insert", landing).State("Gummy Remove", Motions.Flare);
        return (carrier, glint);
    }
}
