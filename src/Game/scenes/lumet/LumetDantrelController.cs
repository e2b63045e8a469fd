/*
 * Works the whisk in two modes that SetCake divides. Without the cake, holding the trigger starts
 * the charge sound, and releasing it plays a summon or, after PalvettiSwipe has put an item on, an
 * attack. With the cake on, hold and release do nothing and Charge counts presses until the
 * finisher loop starts; CakeFinisher then clears the count. CakeSwipeStatus moves between the
 * modes, and swipes count only while the belt's LumetDantrel flag is on.
 */
namespace Beltworks.Scenes.Lumet;

/// <summary>The whisk. Its trigger summons, or attacks once with an item; with the cake on, three presses charge a finisher.</summary>
public sealed class LumetDantrelController : Component
{
    public const double LoopDelay = 2;

    /// <summary>
    /// Lets repeated hold calls start the charge sound just once until the release stops it.
    /// </summary>
    bool isCharging;

    public required LumetDriverManager LumetManager { get; init; }
    public required AudioSource chargeSound { get; init; }
    public required AudioSource summonSound { get; init; }
    public required AudioSource attackSound { get; init; }

    /// <summary>The sounds of the charge presses, in order.</summary>
    public required IReadOnlyList<AudioSource> Buttons { get; init; }

    public required AudioSource FinisherLoop { get; init; }
    public required AudioSource PalvettiCakeSet { get; init; }
    public required AudioSource PalvettiRemove { get; init; }
    public required AudioSource CakeBreaking { get; init; }
    public required AudioSource PalvettiStandby { get; init; }
    public required SceneObject LoopHeader { get; init; }
    public required Animator CakePalvettiAnim { get; init; }
    public required Animator PalvettiAnim { get; init; }
    public required SceneObject PalvettiUI { get; init; }
    public required SceneObject PalvettiListSelecter { get; init; }
    public required Image PalvettiImage { get; init; }

    /// <summary>By swipe name. The cake and the ice cone have none.</summary>
    public required IReadOnlyDictionary<string, Sprite> Sprites { get; init; }

    /// <summary>The charge presses so far. Taking the cake off keeps them.</summary>
    public int Charges { get; private set; }

    /// <summary>
    /// Compares with the number of sounds, so the list sets how many presses a charge needs. An
    /// empty list would count as charged from the start, and Charge would do nothing.
    /// </summary>
    public bool IsCharged => Charges == Buttons.Count;

    /// <summary>Whether an item is on the whisk, so that the next release attacks.</summary>
    public bool Set { get; private set; }

    /// <summary>The state of the cake toggle.</summary>
    public bool CakeSwipe { get; private set; }

    /// <summary>
    /// Whether the cake is on. It changes only in CakeSet and CakeRemove, and so moves together
    /// with CakeSwipe.
    /// </summary>
    public bool SetCake { get; private set; }

    public void LumetDantrelOn() => LumetManager.LumetDantrel = true;

    public void LumetDantrelOff() => LumetManager.LumetDantrel = false;

    public void OnButtonHold()
    {
        if (!SetCake) PlayChargeSound();
    }

    public void OnButtonRelease()
    {
        if (SetCake) return;
        StopChargeSound();
        PlayReleaseSound();
    }

    public void CakeSwipeStatus()
    {
        if (CakeSwipe) CakeRemove();
        else CakeSet();
        CakeSwipe = !CakeSwipe;
    }

    public void PalvettiSwipe(string name)
    {
        // Outside whisk mode the swipe belongs to the belt, whose GummySwipe makes the opposite
        // test, and the list stays open.
        if (!LumetManager.LumetDantrel) return;
        // Choosing the cake only shows its object; CakeSwipeStatus is what puts it on. While it is
        // on, other items are ignored, but the list still closes.
        if (name == "Cake") CakeSelecter();
        else if (!SetCake)
        {
            // A name without a sprite leaves the former image in place, and the item is still set.
            if (Sprites.TryGetValue(name, out var sprite)) PalvettiImage.Sprite = sprite;
            PalvettiSet();
        }

        PalvettiListSelecter.Hide();
    }

    public void Charge()
    {
        // The test for a full charge also keeps the index below within the list.
        if (!SetCake || IsCharged) return;
        // The index is taken before the count rises. With three sounds, the third press plays
        // Buttons[2], brings Charges to 3 and so goes on to start the loop.
        Buttons[Charges++].Play();
        if (!IsCharged) return;
        LoopHeader.Show();
        Run(CakeFinisherLoop(LoopDelay));
    }

    /// <summary>Needs no charge, on purpose.</summary>
    public void CakeFinisher()
    {
        LoopHeader.Hide();
        // Makes Charge accept presses again, since it ignores them once the count is full.
        Charges = 0;
        CakeBreaking.Play();
    }

    void PlayChargeSound()
    {
        if (!isCharging) chargeSound.Play();
        isCharging = true;
    }

    void StopChargeSound()
    {
        if (isCharging) chargeSound.Stop();
        isCharging = false;
    }

    void PlayReleaseSound()
    {
        (Set ? attackSound : summonSound).Play();
        // Cleared after the sound is chosen, so one item gives one attack and the release after it
        // summons again.
        Set = false;
    }

    void CakeSet()
    {
        SetCake = true;
        CakePalvettiAnim.Play("Lumet Dantrel Cake Set");
        PalvettiUI.Hide();
        PalvettiCakeSet.Play();
    }

    void CakeRemove()
    {
        SetCake = false;
        CakePalvettiAnim.Play("Lumet Dantrel Cake Remove");
        PalvettiUI.Show();
        PalvettiRemove.Play();
    }

    void CakeSelecter() => CakePalvettiAnim.Object.Show();

    void PalvettiSet()
    {
        Set = true;
        PalvettiStandby.Play();
        PalvettiAnim.Object.Show();
        PalvettiAnim.Play("Lumet Dantrel Palvetti Set");
    }

    IEnumerable<Wait> CakeFinisherLoop(double seconds) => Wait.Then(seconds, FinisherLoop.Play);
}
