/*
 * Opens and shuts the mouth and works the handle that crushes the item. MouseClose readies the
 * handle and, after a pause, starts the loops of the announced category. HandleActive stops the
 * category loops and enables the transformation button; once transformed, the same crush arms the
 * finisher through ArmMouth. Gape is the other end of the cycle, called by Release when a
 * transformation or finisher begins.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Lumet;

// The mouth and its crushing handle.
public sealed partial class LumetDriverManager
{
    const double LoopDelay = 1;

    /// <summary>Whether the finisher loop has been started since the last finisher.</summary>
    public bool FinisherSoundCheck { get; private set; }

    public void MouseOpen()
    {
        Mouth.FaceOpen.Play();
        Mouth.FaceOpenSet.Show();
        HideAll(Mouth.FaceCloseSet, Mouth.FaceCloseHenshinSet.Object);
        if (SetOnBelt) Arrow.Show();
        // The list is offered only while the belt is empty; with an item in, the arrow shows
        // instead.
        GummyListOpen.SetActive(!SetOnBelt);
    }

    public void MouseClose() => Run(ItemLoopType());

    public void HandleActive()
    {
        CakeWayHandle();
        IceWayHandle();
        Chew();
        Mouth.Crush.Play();
        // Stops the loops of all categories, whichever is playing. Each loop name must have an
        // entry in Calls, or the lookup throws.
        foreach (var category in Category.All) Calls[category.Loop].Stop();

        // With an empty belt the handle only moves and sounds.
        if (!SetOnBelt) return;
        Mouth.HenshinButton.Enabled = true;
        // The first crush only enables the button. After the transformation, a crush also arms the
        // finisher.
        if (Henshin) ArmMouth();
    }

    public void PlaySound() => Mouth.FinisherLoop.Play();

    IEnumerable<Wait> ItemLoopType()
    {
        Mouth.FaceClose.Play();
        HideAll(Mouth.FaceOpenSet, GummyListOpen);
        ShowAll(Mouth.FaceCloseSet, LoopHeader);
        // With no item, or once transformed, the face just shuts: the handle is not enabled and no
        // category loop follows.
        if (!SetOnBelt || Henshin || Finisher) yield break;

        Mouth.Handle.Enabled = true;
        Arrow.Hide();
        yield return Wait.Seconds(LoopDelay);
        // Null until the announcement, which comes 1.5 seconds after insertion. A mouth shut 0.3
        // seconds after insertion gets here at 1.3, so it has no category loop to play.
        if (Announced is not null) Calls[Announced.Loop].Play();
        LumetLoopWay();
    }

    /// <summary>Cake and ice get their standby loops at the crush instead.</summary>
    void LumetLoopWay()
    {
        if (Announced != Category.Cake && Announced != Category.Ice) Mouth.StandbyLoop.Play();
    }

    void CakeWayHandle()
    {
        // Only before the transformation; a later crush brings the finisher loop instead.
        if (Announced == Category.Cake && !Henshin) Mouth.CakeStandbyLoop.Play();
    }

    void IceWayHandle()
    {
        if (Announced == Category.Ice && !Henshin) Mouth.IceStandbyLoop.Play();
    }

    void Chew()
    {
        Mouth.HandleAnim.Play("Lumet Hendle");
        Mouth.FaceCloseAnim.Play("Lumet Crush");
    }

    void ArmMouth()
    {
        ShowAll(Mouth.FaceCloseSet, LoopHeader);
        HideAll(Mouth.FaceCloseHenshinSet.Object, Mouth.FaceOpenSet, Arrow);

        // Again, since the closed face was hidden the first time.
        Chew();
        Finisher = true;
        // Further crushes before the finisher leave the running loop alone. FinisherSelecter
        // clears the flag.
        if (!FinisherSoundCheck) PlaySound();
        FinisherSoundCheck = true;
        // Shuts the figures so that Release can open them again at the finisher.
        CloseFigures();
    }

    void Gape()
    {
        Mouth.FaceCloseSet.Hide();
        Mouth.FaceCloseHenshinSet.Object.Show();
        Mouth.FaceCloseHenshinSet.Play("Lumet Face Henshin Set");
        Mouth.Tongue.Sprite = Mouth.TongueOut;
        Mouth.HenshinButtonAnim.Play("Lumet Henshin Button");
    }
}
