/*
 * Plays the sounds and page animations of Lenthar's book in answer to a sword stroke, a finisher
 * on the book and a press of DoomButton. LentharJQVSet arms the transformation, and the next
 * LentharDimsel spends it. FinisherOnJQV swaps between two finishers and sets Shadow, which
 * decides what FinisherOnBelt plays.
 */
namespace Beltworks.Scenes.Holvin;

/// <summary>Lenthar's own book: his transformation, its two finishers and the shadow finisher.</summary>
public sealed class LentharManager : Component
{
    public bool Henshin { get; set; }
    public bool LentharFinisherDimsel { get; private set; } = true;
    public bool LentharFinisherWhoIsThis => !LentharFinisherDimsel;
    public bool Shadow { get; private set; }
    public bool LentharActive { get; private set; }

    public required VodiraSwordDriverController vodiracontrol { get; init; }
    public required CaldreskCheck caldreskcheck { get; init; }
    public required AudioSource LentharDimselFinisher { get; init; }
    public required AudioSource LentharWhoIsThis { get; init; }
    public required AudioSource LentharDimselFinisherShadow { get; init; }
    public required AudioSource LentharFlipBook { get; init; }
    public required AudioSource LentharSlash { get; init; }
    public required AudioSource LentharHenshin { get; init; }
    public required Animator LentharSword { get; init; }
    public required Animator JQVCover { get; init; }
    public required Animator JQVStoryCover { get; init; }
    public required Animator JQVStory { get; init; }
    public required SceneObject JQVLastPlateCover { get; init; }
    public required Animator JQVLastPlate { get; init; }
    public required Animator JQVFinisherPlate { get; init; }
    public required Button DoomButton { get; init; }
    public required SceneObject JQVButtonList { get; init; }

    public void LentharJQVSet() => Henshin = true;

    public void LentharDimsel()
    {
        // Henshin works once: the block clears it at its end, so only the first stroke after
        // LentharJQVSet opens the book. Later strokes just play the slash.
        if (Henshin)
        {
            LentharHenshin.Play();
            JQVCover.Play(BookAnimators.OpenStart);
            JQVStoryCover.Play(BookAnimators.OpenStart);
            JQVStory.Play(BookAnimators.OpenEnd);
            SceneObjects.ShowAll(JQVStory.Object, JQVLastPlateCover);
            LentharSword.Play("Lenthar Sword Henshin");
            vodiracontrol.Loop_Header.Hide();
            JQVButtonList.Show();
            (Henshin, LentharActive) = (false, true);
        }

        LentharSlash.Play();
    }

    public void FinisherOnJQV()
    {
        (LentharFinisherWhoIsThis ? LentharWhoIsThis : LentharDimselFinisher).Play();
        // Has to run before the swap, because LentharFinisherWhoIsThis is the opposite of the flag
        // swapped below. From the start, the first call plays LentharDimselFinisher and leaves
        // Shadow false; the second plays LentharWhoIsThis and sets it. The |= keeps it set from
        // then on.
        Shadow |= LentharFinisherWhoIsThis;
        LentharFinisherDimsel = !LentharFinisherDimsel;
    }

    public void FinisherOnBelt()
    {
        if (!vodiracontrol.changecharacter.Lenthar) return;
        // Until Shadow is set, the flip sound is the whole answer, as the next test then returns.
        if (!Shadow) LentharFlipBook.Play();

        // His own book takes no slot, so a counted book is somebody else's.
        if (!Shadow || caldreskcheck.One_Caldresk.IsActive) return;
        LentharDimselFinisherShadow.Play();
        JQVFinisherPlate.Object.Show();
        JQVLastPlate.Play(BookAnimators.OpenStart);
        JQVFinisherPlate.Play(BookAnimators.OpenEnd);
    }

    protected override void OnStart() => DoomButton.OnClick(FinisherOnBelt);
}
