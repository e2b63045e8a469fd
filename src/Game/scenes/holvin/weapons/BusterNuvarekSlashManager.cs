/*
 * Turns a trigger pull into the right transformation button and switches the modes of the pen and
 * the shears. Henshin works only while IsSetForHenshin is raised; after the change the stage calls
 * HenshinActive to swap the panels, and ResetHenshin hides them again. Each switch method picks
 * its sound, pose and picture from the old mode flag and then flips it. JoinBlades and PartBlades
 * move the shears without touching that flag.
 */
namespace Beltworks.Scenes.Holvin;

/// <summary>The weapons of Buster, Nuvarek and Slash. No reset touches their modes.</summary>
public sealed class BusterNuvarekSlashManager : Component
{
    const string FirstBladeJoined = "Sword 1 Marge", BookJoined = "Nuvarek JQV With Sword Marge";

    /// <summary>
    /// Henshin only reads it, so it stays raised after a pull until ResetHenshin or an outside
    /// caller lowers it.
    /// </summary>
    public bool IsSetForHenshin { get; set; }
    public bool IsSlashSword { get; private set; } = true;
    public bool IsSlashGun => !IsSlashSword;

    /// <summary>True when the next press turns the cross on.</summary>
    public bool IsNuvarekCross { get; private set; } = true;

    public required VodiraSwordDriverController vodiracontrol { get; init; }
    public required Button HenshinButton { get; init; }
    public required Button Primitive_Sword_Henshin_Button { get; init; }
    public required IReadOnlyList<SceneObject> JQVScanerUI_Gruop { get; init; }
    public required IReadOnlyList<SceneObject> HideJQVScanerUI_Gruop { get; init; }
    public required Holvin_ScanFinisher scanfinisher { get; init; }
    public required Animator SlashHandleAnim { get; init; }
    public required Animator SlashLeverleAnim { get; init; }
    public required Animator SlashPartleAnim { get; init; }
    public required AudioSource PlaySword { get; init; }
    public required AudioSource PlayGun { get; init; }
    public required Image SlashSwip { get; init; }
    public required Sprite SwordMode { get; init; }
    public required Sprite GunMode { get; init; }
    public required Animator NuvarekSword1 { get; init; }
    public required Animator NuvarekSword2 { get; init; }
    public required AudioSource NuvarekCrossOn { get; init; }
    public required AudioSource NuvarekCrossOff { get; init; }
    public required Image CrossSwip { get; init; }
    public required Sprite CrossModeOn { get; init; }
    public required Sprite CrossModeOff { get; init; }
    public required Animator JQV { get; init; }

    public void Henshin()
    {
        if (!IsSetForHenshin) return;
        // The primitive status is tested first, so it wins even if the sealed test would also
        // hold. Sealed without it, the pull does nothing.
        if (vodiracontrol.Has(BeltStatus.Primitive_Status))
        {
            Primitive_Sword_Henshin_Button.Click();
        }
        else if (!vodiracontrol.Has(VodiraSwordDriverController.Sealed))
        {
            HenshinButton.Click();
            Log.Info("Henshin");
        }
    }

    public void HenshinActive()
    {
        // IaiUI hides the quick-draw button for weapon heroes, and then the scan panels take the
        // place of the other group.
        scanfinisher.IaiUI();
        JQVScanerUI_Gruop.Show();
        HideJQVScanerUI_Gruop.Hide();
    }

    public void ResetHenshin()
    {
        IsSetForHenshin = false;
        // Hides both groups, including the one that HenshinActive had already hidden, so neither
        // is left over for the next hero.
        JQVScanerUI_Gruop.Concat(HideJQVScanerUI_Gruop).Hide();
    }

    public void SlashSwipMode()
    {
        // The old mode picks the new one: the first press finds IsSlashSword true, so it plays the
        // gun sound and poses and shows GunMode. The picture names the mode now in use.
        var (sound, mode, sprite) = IsSlashSword ? (PlayGun, "Gun Mode", GunMode) : (PlaySword, "Sword Mode", SwordMode);
        sound.Play();
        SlashHandleAnim.Play($"Slash Handle {mode}");
        SlashLeverleAnim.Play($"Slash Lever {mode}");
        SlashPartleAnim.Play($"Slash Part {mode}");
        (IsSlashSword, SlashSwip.Sprite) = (!IsSlashSword, sprite);
        JQV.Play($"Slash JQV Swip {mode}");
    }

    public void NuvarekCrossMode()
    {
        // Here the picture names what the next press will do: opening the shears shows
        // CrossModeOff.
        var (sound, state, sprite) = IsNuvarekCross
            ? (NuvarekCrossOn, "Sword 2 Cross On", CrossModeOff)
            : (NuvarekCrossOff, "Sword 2 Cross Off", CrossModeOn);
        sound.Play();
        NuvarekSword2.Play(state);
        // The upper blade may still be parted at -9 degrees, so both directions of the switch
        // bring it back to its joined pose.
        NuvarekSword1.Play(FirstBladeJoined);
        (IsNuvarekCross, CrossSwip.Sprite) = (!IsNuvarekCross, sprite);
        JQV.Play(BookJoined);
    }

    internal void JoinBlades()
    {
        NuvarekSword1.Play(FirstBladeJoined);
        NuvarekSword2.Play("Sword 2 Marge");
        JQV.Play(BookJoined);
    }

    internal void PartBlades()
    {
        NuvarekSword2.Play("Sword 2 Separa");
        NuvarekSword1.Play("Sword 1 Separa");
        JQV.Play("Nuvarek JQV With Sword Separa");
    }
}
