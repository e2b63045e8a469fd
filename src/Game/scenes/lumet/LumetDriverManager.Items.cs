/*
 * Takes an item from swipe to removal. GummySwipe looks it up, dresses the figure of its shape and
 * stores it in Item. GummyInsert then runs ItemType, which uses SetOnBelt as a toggle: it either
 * inserts the item and plays the hero's announcement and loops after timed waits, or removes it.
 * Removal goes through ResetGummy, which clears the state at once, while GummyDelete hides the
 * figures only after a delay.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Lumet;

// Swiping, inserting and removing an item.
public sealed partial class LumetDriverManager
{
    public const double CategoryDelay = 1.5, RuskanTypeDelay = 2.7, RuskanLoopDelay = 1, SkorrStandbyDelay = 2;
    /// <summary>
    /// Seconds. The second wait follows the first, so the pudding's animation goes 1.5 seconds
    /// after the reset.
    /// </summary>
    const double FigureExit = 0.5, PuddingExit = 1;

    /// <summary>A swipe leaves the cake, the pudding and the ice cone standing.</summary>
    static readonly Shape[] SwipedAway = [Shape.Gummy, Shape.PopUp, Shape.Box, Shape.Bag];

    public required IReadOnlyDictionary<Shape, Figure> Figures { get; init; }

    /// <summary>By an item's prefix and a piece's ending.</summary>
    public required IReadOnlyDictionary<string, Sprite> Sprites { get; init; }

    public required SceneObject GummyList { get; init; }
    public required SceneObject GummyListOpen { get; init; }
    public required Image ArrowSetGummy { get; init; }
    public required Sprite ArrowSet { get; init; }
    public required Sprite ArrowRemove { get; init; }
    public required Animator Gummy_Anim { get; init; }
    public required Animator GummyFront_Anim { get; init; }
    public required Animator PuddingAnim { get; init; }
    public required AudioSource ItemRemove { get; init; }

    /// <summary>
    /// Whether the item is in the belt, not merely swiped. Only Insert and Remove change it.
    /// </summary>
    public bool SetOnBelt { get; private set; }

    SceneObject Arrow => ArrowSetGummy.Object;

    public void GummySwipe(string name)
    {
        if (LumetDantrel) return;
        // Clears the last item first, so an unknown name leaves Item null. The list still closes
        // and the arrow still shows.
        ResetItemStatus();
        foreach (var shape in SwipedAway) Figures[shape].Object.Hide();
        ShowAll(RuskanBelt.RuskanItemLoop, LoopHeader);

        if (Palvetti.Named(name) is { } item)
        {
            var figure = Figures[item.Shape];
            figure.Object.Show();
            // The key joins the item's prefix to the piece's ending, so "Brimble" looks for names
            // that begin with "BrimboWhite". A key that is absent throws. Limbs whose piece has no
            // ending keep their sprite.
            foreach (var limb in figure.Limbs.Where(limb => limb.Piece.Ending is not null)) limb.Image.Sprite = Sprites[item.Prefix + limb.Piece.Ending];
            Item = item;
        }

        GummyList.Hide();
        Arrow.Show();
    }

    /// <summary>Inserts the item, or removes the one that is in.</summary>
    public void GummyInsert() => Run(ItemType());

    /// <summary>Leaves <see cref="FinisherSoundCheck"/> and <see cref="RuskanIsSet"/> as they are, on purpose.</summary>
    public void ResetGummy()
    {
        // These flags fall at once, though the figures stay in view for another half second.
        Henshin = Finisher = IsSkorrFinisher = false;
        ItemRemove.Play();
        ResetItemStatus();
        Mouth.Handle.Enabled = Mouth.HenshinButton.Enabled = false;
        HideAll(Arrow, RuskanBelt.RuskanItemLoop, LoopHeader);

        CloseFigures();
        SkorrBelt.SkorrLeverAnim.Play("SkorrLeverUp");
        SkorrBelt.SkorrCloseLeft.Play("Skorr Close Left 2");
        SkorrBelt.SkorrOpenLeft.Play("Skorr Close Left 1");
        SkorrBelt.SkorrCloseRight.Play("Skorr Close Right 2");
        SkorrBelt.SkorrOpenRight.Play("Skorr Close Right 1");
        // CloseFigures leaves out the ice cone because ArmMouth calls it too, with the item still
        // in. A reset has to close the cone itself.
        Figures[Shape.Ice].Close();

        Mouth.LumetDantrelUI.Hide();
        Run(GummyDelete());
    }

    IEnumerable<Wait> ItemType()
    {
        if (SetOnBelt)
        {
            // The same button removes, so a second press while the announcement is still waiting
            // takes this way out.
            Remove();
            yield break;
        }

        Insert();
        if (HasMouth)
        {
            Mouth.ItemInsert.Play();
            yield return Wait.Seconds(CategoryDelay);
            // Null if the item was removed during the 1.5 seconds, and then nothing is announced.
            if (Tasted is { } item)
            {
                // Comes from Tasted, not Item: the stick is announced as "Oyatsu_Type" for Lumet
                // but as "Snack_Type" for Bitter. The mouth later picks its loop from this value.
                Announced = item.Category;
                Calls[Announced.Announcement].Play();
            }
        }

        if (Ruskan)
        {
            RuskanBelt.RuskanItemInsert.Play();
            LoopHeader.Show();
            // The type is called 2.7 seconds after insertion and the item's loop starts 1 second
            // after that.
            yield return Wait.Seconds(RuskanTypeDelay);
            foreach (var calls in RuskanItemCalls())
            {
                calls.Type.Play();
                yield return Wait.Seconds(RuskanLoopDelay);
                calls.Loop.Play();
            }
        }

        if (Skorr)
        {
            SkorrBelt.SkorrSetItem.Play();
            LoopHeader.Show();
            yield return Wait.Seconds(SkorrStandbyDelay);
            // This standby loop is the same for all of Skorr's items; their own calls come with
            // the transformation.
            SkorrBelt.SkorrLoopStandby.Play();
        }
    }

    void Insert()
    {
        ArrowSetGummy.Sprite = ArrowRemove;
        GummyListOpen.Hide();
        if (HasMouth || Ruskan) Carry("Gummy Insert", "Gummy Insert");
        if (Skorr) Carry("Skorr Insert", "Skorr Insert");
        SetOnBelt = true;
        SkorrBelt.SkorrLever.Enabled = true;
    }

    void Remove()
    {
        ArrowSetGummy.Sprite = ArrowSet;
        // Only the first animator has a removal state of its own for Skorr. The front one plays
        // "Gummy Remove" for each hero.
        Carry(Skorr ? "Skorr Remove" : "Gummy Remove", "Gummy Remove");
        // Cleared here because ResetGummy, which can also be called alone, does not touch it.
        SetOnBelt = false;
        ResetGummy();
    }

    void Carry(string state, string frontState)
    {
        Gummy_Anim.Play(state);
        GummyFront_Anim.Play(frontState);
    }

    IEnumerable<Wait> GummyDelete()
    {
        // Gives the removal and closing animations half a second before the figures vanish.
        yield return Wait.Seconds(FigureExit);

        // The ice cone goes too: nothing else would ever take it off the belt.
        foreach (var figure in Figures.Values) figure.Object.Hide();
        GummyListOpen.Show();
        yield return Wait.Seconds(PuddingExit);
        PuddingAnim.Object.Hide();
    }

    /// <summary>Opens every figure; only the one that is shown is seen to move.</summary>
    void PalvettiAlert()
    {
        // The cake opens only when it is the item; the other shapes open regardless.
        foreach (var shape in Shape.All.Where(shape => shape != Shape.Cake || Item?.Shape == Shape.Cake)) Figures[shape].Open();
    }

    void CloseFigures()
    {
        Mouth.Tongue.Sprite = Mouth.TongueIn;
        foreach (var shape in Shape.All.Where(shape => shape != Shape.Ice)) Figures[shape].Close();
    }
}
