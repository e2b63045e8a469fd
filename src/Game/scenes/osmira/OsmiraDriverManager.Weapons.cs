/*
 * Handles the weapons and the finishers on the driver's side. The SL methods choose a weapon by
 * raising its flag on harnosman, whose MaximumOnWeapon later raises IsSorvanti, IsBrakkon and
 * IsOlvasti once a memory is in. Sorvanti and Olvasti then fire, and go through UseMaximum when a
 * finisher is ready.
 */
namespace Beltworks.Scenes.Osmira;

public sealed partial class OsmiraDriverManager
{
    /// <summary>The <c>_MaxLoop_Sound</c> of each T1 memory, by the memory's name.</summary>
    public required IReadOnlyDictionary<string, AudioSource> MaxLoops { get; init; }

    public required AudioSource ZoneMaximumDriveUse { get; init; }
    public required AudioSource UseMaximumSoundButton { get; init; }
    public required AudioSource TriggerShot { get; init; }
    public required AudioSource Set { get; init; }
    public required AudioSource SorvantiSlash { get; init; }
    public required Image MagnumBase { get; init; }
    public required Image MagnumMover { get; init; }
    public required Sprite Olvasti_Base { get; init; }
    public required Sprite Olvasti_Mover { get; init; }
    public required Sprite Renmarr_Base { get; init; }
    public required Sprite Renmarr_Mover { get; init; }
    public required Animator OlvastiMover { get; init; }

    /// <summary>
    /// Goes up and down together with IsBrakkon and IsOlvasti, so it tells that a weapon holds a
    /// memory, not which weapon.
    /// </summary>
    public bool IsSorvanti { get; set; }
    public bool IsBrakkon { get; set; }
    public bool IsOlvasti { get; set; }
    public bool IsOlvastiSet { get; set; }

    public void SL_Sorvanti() => harnosman.Sorvanti = true;

    public void SL_Brakkon() => harnosman.Brakkon = true;

    /// <summary>
    /// Both guns share the Olvasti flag and slot and differ only in their two sprites.
    /// </summary>
    public void SL_Olvasti() => ChooseGun(Olvasti_Base, Olvasti_Mover);

    public void SL_Renmarr() => ChooseGun(Renmarr_Base, Renmarr_Mover);

    /// <summary>
    /// Leaves the names in Max, so the same memories can fire again without a new swipe.
    /// </summary>
    public void UseMaximum()
    {
        harnosman.MaximumLoopHeader.Hide();
        if (Max.Contains(Memory.Z)) ZoneMaximumDriveUse.Play();
    }

    public void Sorvanti()
    {
        if (IsSorvanti) UseMaximum();
        (IsSorvanti ? UseMaximumSoundButton : SorvantiSlash).Play();
    }

    public void OlvastiSet()
    {
        IsOlvastiSet = !IsOlvastiSet;
        OlvastiMover.Play(IsOlvastiSet ? "OlvastiSet" : "OlvastiRemove");
        Set.Play();
        harnosman.OlvastiSlot.ArrowButton.Object.SetActive(!IsOlvastiSet);
        // Stays off until Olvasti has fired the finisher and enabled it again.
        if (IsOlvastiSet) harnosman.OlvastiButton.Enabled = false;
    }

    /// <summary>
    /// A shot sounds each time, but it becomes a finisher only while the gun is set.
    /// </summary>
    public void Olvasti()
    {
        TriggerShot.Play();
        if (!IsOlvastiSet) return;
        UseMaximum();
        harnosman.OlvastiButton.Enabled = true;
    }

    void ChooseGun(Sprite body, Sprite mover) => (harnosman.Olvasti, MagnumBase.Sprite, MagnumMover.Sprite) = (true, body, mover);
}
