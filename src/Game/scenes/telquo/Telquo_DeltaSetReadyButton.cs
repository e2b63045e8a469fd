/*
 * Runs the belt and the gun from one trigger, whose effect depends on the flags. The first
 * DeltaTrigger starts the standby, DeltaComplete turns that into the transformation, and later
 * presses open the command list or fire. DeltaReady sets the memory, after which one press charges
 * and the next finishes. HenshinCancle clears the state flags, and the trigger then starts again
 * from the standby. The command methods answer through Obey, which closes the list.
 */
namespace Beltworks.Scenes.Telquo;

/// <summary>The second belt: a gun whose one trigger stands by, takes commands, fires and finishes.</summary>
public sealed class Telquo_DeltaSetReadyButton : Component
{
    /// <summary>
    /// Stays from 0 to maxAmmo: Fire takes a round only when there is one, and a recharge fills up
    /// whatever is left.
    /// </summary>
    int currentAmmo;

    public required Shell.ButtonShowHideManager Buttonshowandhidemanager { get; init; }
    public required Animator animator { get; init; }
    public required Animator DeltaGrid { get; init; }
    public required Animator LED1 { get; init; }
    public required Animator LED2 { get; init; }
    public required string animation1 { get; init; }
    public required string animation2 { get; init; }
    public required AudioSource Standingby { get; init; }
    public required AudioSource Complete { get; init; }
    public required AudioSource ReadySound { get; init; }
    public required AudioSource SetRemove { get; init; }
    public required AudioSource ExceedChargeSound { get; init; }
    public required AudioSource FinisherSound { get; init; }
    public required AudioSource Cancle { get; init; }
    public required AudioSource Delta_3_8_2_1_Sound { get; init; }
    public required AudioSource Delta_3_8_1_4_Sound { get; init; }
    public required AudioSource Delta_3_8_4_6_Sound { get; init; }
    public required AudioSource EntrySound { get; init; }
    public required AudioSource BrustModeSound { get; init; }
    public required AudioSource audioSource { get; init; }
    public required AudioSource chargeSound { get; init; }
    public required Clip fireSound { get; init; }
    public required Clip emptySound { get; init; }
    public required SceneObject Command_List { get; init; }
    public required SceneObject DeltaRemover { get; init; }
    public required SceneObject DeltaMissionMemory { get; init; }
    public required SceneObject BeltDisplay { get; init; }
    public required SceneObject GunDisplay { get; init; }
    public required IReadOnlyList<SceneObject> DeltaGamePlayMenu { get; init; }
    public required SpriteRenderer Arrow { get; init; }
    public required Sprite ReadyArrow { get; init; }
    public required Sprite RemoveArrow { get; init; }
    public int maxAmmo { get; init; } = 12;

    /// <summary>Never played.</summary>
    public AudioSource? BrustSound { get; init; }

    public bool isFirstAnimation { get; set; } = true;
    public bool IsStandingby { get; set; }
    public bool IsHenshin { get; set; }
    public bool IsReady { get; set; }
    public bool IsExceedCharge { get; set; }
    public bool IsFire { get; set; }

    public bool IsEmpty => currentAmmo == 0;

    public void DeltaReady()
    {
        var sets = isFirstAnimation;
        PlayAnimation(sets ? animation1 : animation2);
        (sets ? ReadySound : SetRemove).Play();
        (isFirstAnimation, IsFire, IsReady) = (!sets, false, sets);
        Arrow.Sprite = sets ? RemoveArrow : ReadyArrow;
    }

    /// <summary>
    /// Once transformed, with the memory just set, the first press plays the charge and returns,
    /// since IsExceedCharge is now true. The second plays the finisher, clears that flag and goes
    /// on to open the command list, as DeltaReady has switched fire mode off.
    /// </summary>
    public void DeltaTrigger()
    {
        if (IsHenshin && IsExceedCharge && !IsReady)
        {
            ExceedChargeSound.Stop();
            FinisherSound.Play();
            IsExceedCharge = false;
        }
        else if (IsHenshin && IsReady && !IsExceedCharge)
        {
            ExceedChargeSound.Play();
            (IsReady, IsExceedCharge) = (false, true);
        }

        // IsStandingby stays true through the transformation, so this runs once until
        // HenshinCancle.
        if (!IsStandingby)
        {
            Standingby.Play();
            IsStandingby = true;
            BeltDisplay.Show();
            GunDisplay.Hide();
            Buttonshowandhidemanager.OnButtonClick();
        }

        // The finisher's press gets here too.
        if (!IsHenshin || IsReady || IsExceedCharge) return;
        if (IsFire) Fire();
        else CommandListCalling();
    }

    public void DeltaComplete()
    {
        // Completing without a standby only puts the gun back in place of the belt.
        if (!IsStandingby)
        {
            BeltDisplay.Hide();
            GunDisplay.Show();
            return;
        }

        LED1.Play("Light 1");
        LED2.Play("Light 2");
        Standingby.Stop();
        Complete.Play();
        IsHenshin = true;
        DeltaRemover.Show();
        DeltaGrid.Play("DeltaSetBelt");
        DeltaGamePlayMenu.Show();
    }

    /// <summary>Keeps the memory's toggle and the magazine as they are.</summary>
    public void HenshinCancle()
    {
        if (!IsHenshin) return;
        // Pairs with the call in DeltaTrigger, which ran once when this standby began.
        Buttonshowandhidemanager.OnButtonClick();
        Arrow.Sprite = ReadyArrow;
        DeltaRemover.Hide();
        DeltaGrid.Play("DeltaRemoveBelt");
        DeltaGamePlayMenu.Hide();
        Cancle.Play();
        IsFire = IsStandingby = IsHenshin = IsReady = IsExceedCharge = false;
        Command_List.Hide();
    }

    public void CommandListCalling()
    {
        Command_List.Show();
        EntrySound.Play();
    }

    public void Delta_3_8_2_1() => Obey(Delta_3_8_2_1_Sound);

    public void Delta_3_8_1_4() => Obey(Delta_3_8_1_4_Sound);

    public void Delta_3_8_4_6() => Obey(Delta_3_8_4_6_Sound);

    public void BrustMode()
    {
        if (!IsHenshin) return;
        // Fire mode lasts until DeltaReady or HenshinCancle ends it; till then a plain trigger
        // press shoots instead of opening the list.
        IsFire = true;
        Obey(BrustModeSound);
    }

    public void ChargeAmmo()
    {
        // Recharging works only in fire mode and with IsReady false; otherwise not even the sound
        // is played.
        if (!IsFire || IsReady) return;
        currentAmmo = maxAmmo;
        Obey(chargeSound);
        Log.Info($"Ammo recharged! Current ammo: {currentAmmo}");
    }

    public void PlayAnimation(string animationName) => animator.Play(animationName);

    /// <summary>
    /// An object initializer can set maxAmmo, and it runs after the field initializers, so the
    /// magazine is filled here.
    /// </summary>
    protected override void OnStart() => currentAmmo = maxAmmo;

    protected override void OnUpdate() => DeltaMissionMemory.SetActive(!IsReady);

    void Obey(AudioSource answer)
    {
        answer.Play();
        Command_List.Hide();
    }

    void Fire()
    {
        audioSource.PlayOneShot(IsEmpty ? emptySound : fireSound);
        // The shot is counted inside the message, so the decrement must be kept even if the
        // logging goes. With one round left the shot sounds, the count falls to 0, and the next
        // press plays emptySound.
        Log.Info(IsEmpty ? "No ammo left!" : $"Fired! Remaining ammo: {--currentAmmo}");
    }
}
