/*
 * Carries the phone between belt and gun grip with SetPlay, and works the grip's handle with
 * OnButtonClick; each has its own flag for which way the next press goes. SetPlay also switches
 * Phoneflipmanager off while the phone is in the grip, and reads the chosen hero from it to pick
 * animations. On the way back it resets that manager's lid flag, so both agree that the phone is
 * shut.
 */
namespace Beltworks.Scenes.Telquo;

/// <summary>Moves the phone between the belt and the gun grip, and folds the grip's handle.</summary>
public sealed class Telquo_PhoneGamePlay : Component
{
    public required Animator Phone { get; init; }
    public required Animator Belt { get; init; }
    public required Animator openDisplay { get; init; }
    public required Animator closeDisplay { get; init; }
    public required Animator Handle { get; init; }
    public required Image Button { get; init; }
    public required Sprite PhoneRemove { get; init; }
    public required Sprite PhoneSet { get; init; }
    public required Button HandleButton { get; init; }
    public required string animation1 { get; init; }
    public required string animation2 { get; init; }
    public required AudioSource Set { get; init; }
    public required SceneObject PhoneGamePlayUI { get; init; }
    public required Telquo_PhoneFlipManager Phoneflipmanager { get; init; }
    public required Telquo_KorbandoPhoneManager korbandoPhoneManager { get; init; }

    public bool isFirstAnimation { get; set; } = true;
    /// <summary>
    /// Names the direction of the next SetPlay, not where the phone is now: true means it is on the
    /// belt and will go to the gun.
    /// </summary>
    public bool isToGun { get; set; } = true;

    public void SetPlay()
    {
        var intoGun = isToGun;
        isToGun = !intoGun;
        Phoneflipmanager.ChangeBeltUI.SetActive(!intoGun);
        HandleButton.Enabled = korbandoPhoneManager.isHolde = intoGun;
        Phoneflipmanager.Enabled = !intoGun;
        if (intoGun) MoveToGun();
        else MoveToBelt();
    }

    public void OnButtonClick()
    {
        PlayAnimation(isFirstAnimation ? animation1 : animation2);
        isFirstAnimation = !isFirstAnimation;
        // Uses the flipped flag: the first press plays animation1 and hides this UI, the second
        // plays animation2 and brings it back.
        PhoneGamePlayUI.SetActive(isFirstAnimation);
        Set.Play();
    }

    public void PlayAnimation(string animationName) => Handle.Play(animationName);

    void MoveToGun()
    {
        Belt.Play("Belt Set");
        if (Phoneflipmanager.Chosen is not null) MovePhone("Phone SetGamePlay", "Phone Open 2", "Phone Open 1", "Dornel Open 1");
        Button.Sprite = PhoneSet;
    }

    void MoveToBelt()
    {
        if (Phoneflipmanager.Chosen is not null)
        {
            Belt.Play(Phoneflipmanager.Dornel ? "Dornel Belt Move Complete" : "Belt Move Complete");
            MovePhone("Phone SetToBelt", "Phone Close 1", "Phone Close 2", "Dornel Close 1");
        }

        Button.Sprite = PhoneRemove;
        Phoneflipmanager.isFirstAnimation = true;
    }

    /// <summary>
    /// Only hinged phones have a lid to move on openDisplay. The cover moves for each hero, with
    /// Dornel's own animation in place of the shared one.
    /// </summary>
    void MovePhone(string place, string lid, string cover, string dornelCover)
    {
        Phone.Play(place);
        if (Phoneflipmanager.HasHingedPhone) openDisplay.Play(lid);
        closeDisplay.Play(Phoneflipmanager.Dornel ? dornelCover : cover);
    }
}
