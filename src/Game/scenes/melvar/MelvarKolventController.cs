/*
 * Drives the beetle through a chain of stage flags: MoveHenshin leads from flying to caught to
 * transformed, and HornActive from there through half cast-off to full cast-off. Each stage change
 * plays its animations and sounds, starts timed sequences with Run, and clears the old flag as it
 * sets the next, so the following press takes the following branch. After cast-off, One, Two and
 * Three charge the kick; one horn press then readies it and another fires it. A horn press with no
 * number set returns to the armoured stage instead.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Melvar;

/// <summary>The beetle: it is caught, set on the belt, and then worked by its horn and three numbers.</summary>
public sealed partial class MelvarKolventController : Component
{
    public required PraxaSystem Praxa { get; init; }
    public required Animator MelvarKolventMain { get; init; }
    /// <summary>
    /// The two horn animators are not split by direction: each plays one half of the opening and
    /// one half of the closing.
    /// </summary>
    public required Animator MelvarHornCloseAnim { get; init; }
    public required Animator MelvarHornOpenAnim { get; init; }
    public required Animator MelvarHeadAnim { get; init; }
    public required Animator MelvarLED { get; init; }
    public required AudioSource MelvarHenshin { get; init; }
    public required AudioSource MelvarCastOffStart { get; init; }
    public required AudioSource MelvarCastOffLoop { get; init; }
    public required AudioSource MelvarCastOff { get; init; }
    public required AudioSource MelvarOneSound { get; init; }
    public required AudioSource MelvarTwoSound { get; init; }
    public required AudioSource MelvarThreeSound { get; init; }
    public required AudioSource Set { get; init; }
    public required AudioSource MelvarRiderKick { get; init; }
    public required AudioSource MelvarRiderKickVoice { get; init; }
    public required AudioSource MelvarFlyingSound { get; init; }
    public required AudioSource MelvarActiveSound { get; init; }
    public required AudioSource MelvarCatchSound { get; init; }
    public required AudioSource PutOn { get; init; }
    public required Button MelvarHenshinButton { get; init; }
    public required Button MelvarHorn { get; init; }
    public required Button MelvarOne { get; init; }
    public required Button MelvarTwo { get; init; }
    public required Button MelvarThree { get; init; }
    public required Button HyperButton { get; init; }

    /// <summary>
    /// Starts true, so the first MoveHenshin press catches the beetle and the second transforms it.
    /// </summary>
    public bool IsFly { get; set; } = true;
    public bool IsCatch { get; set; }
    public bool IsHenshin { get; set; }
    public bool IsHalfCastOff { get; set; }
    public bool IsCastOff { get; set; }
    public bool IsOne { get; set; }
    public bool IsTwo { get; set; }
    public bool IsThree { get; set; }
    public bool IsRiderKick { get; set; }

    public void MelvarKolvent()
    {
        // The horn stays off until Transform enables it, because HornActive has no branch for the
        // flying and caught stages.
        MelvarHorn.Enabled = false;
        MelvarKolventMain.Play("Melvar Kolvent Move");
        MelvarActiveSound.Play();
        MelvarFlyingSound.Play();
    }

    public void MoveHenshin()
    {
        // The else keeps one press to one step: Catch sets IsCatch, which would otherwise start
        // Transform at once.
        if (IsFly) Catch();
        else if (IsCatch) Transform();
    }

    public void HornActive()
    {
        // With the armour off, one or two numbers match no branch, so the horn does nothing until
        // the third is in.
        var isCharged = IsCastOff && IsOne && IsTwo && IsThree;
        // The armoured stages are tested before the charge. Numbers pressed while armoured are
        // therefore kept: the horn gives half cast-off, then cast-off, and the third press goes
        // straight to ReadyKick.
        if (IsHenshin) HalfCastOff();
        else if (IsHalfCastOff) CastOff();
        else if (isCharged && !IsRiderKick) ReadyKick();
        else if (isCharged) RiderKick();
        else if (IsCastOff && !(IsOne || IsTwo || IsThree || IsRiderKick)) PutArmourOn();
    }

    // The numbers count in any order and in any state.
    public void One() => IsOne = Count(MelvarOneSound, "One LED");

    public void Two() => IsTwo = Count(MelvarTwoSound, "Two LED");

    public void Three() => IsThree = Count(MelvarThreeSound, "Three LED");

    /// <summary>
    /// Returns true so that each caller can set its flag in one expression. Pressing a number again
    /// replays its sound and lamp but leaves the flag as it was, until RiderKick clears it.
    /// </summary>
    bool Count(AudioSource call, string light)
    {
        call.Play();
        MelvarLED.Play(light);
        return true;
    }

    void Catch()
    {
        MelvarKolventMain.Play("Melvar Kolvent Set");
        MelvarActiveSound.Play();
        MelvarCatchSound.Play();
        (IsFly, IsCatch) = (false, true);
        Run(CatchMelvarKolvent());
    }

    void Transform()
    {
        Run(HenshinSetDelay());
        MelvarKolventMain.Play("Melvar Kolvent Move To Belt");
        MelvarHenshin.Play();
        (IsCatch, IsHenshin) = (false, true);
        // IsFly and IsCatch are both false by now, so a further MoveHenshin call would do nothing
        // in any case.
        MelvarHenshinButton.Enabled = false;
        MelvarHorn.Enabled = true;
        Praxa.PunchButtonOn();
        Praxa.WormPanel.Show();
        Run(HenshinLight());
        MelvarHorn.Object.Image.TakesInput = true;
    }

    void HalfCastOff()
    {
        Set.Play();
        MelvarCastOffStart.Play();
        ShowAll(MelvarLEDLeft.Object, MelvarLEDCenter.Object);
        MelvarHornCloseAnim.Play("Melvar Half Horn");
        Run(CastOffLightStart());
        Run(CastOffLight());
        Run(CastOffDelay());
        Praxa.LoopHeader.Show();
        (IsHenshin, IsHalfCastOff) = (false, true);
    }

    void CastOff()
    {
        Set.Play();
        // This opening starts from the half-raised horn, while RiderKick passes the state that
        // starts from a closed one.
        OpenHorn("Melvar Half Horn To Open 1");
        HideAll(MelvarLEDLeft.Object, MelvarLEDCenter.Object);
        MelvarCastOffStart.Stop();
        MelvarCastOff.Play();
        Praxa.LoopHeader.Hide();

        // The loop is played once more; its hidden group keeps it silent.
        Run(CastOffDelay());
        Run(RiderFormWaveLight());
        (IsCastOff, IsHalfCastOff) = (true, false);
        Praxa.ClockUpButton.Object.Show();
        MelvarLED.Play("Melvar Cast Off LED");
        // PutArmourOn leaves these enabled, so numbers can also be pressed in the armoured stages
        // that follow.
        MelvarOne.Enabled = MelvarTwo.Enabled = MelvarThree.Enabled = true;
        HyperButton.Object.Show();
    }

    void ReadyKick()
    {
        Set.Play();
        Run(RiderKickVoice());
        CloseHorn();
        // The numbers stay set, so this flag alone sends the next horn press to RiderKick instead
        // of here again.
        IsRiderKick = true;
        HideAll(CastOffLightingHeader, MelvarRiderKickLight1.Object, MelvarRiderKickLight2.Object);
        Log.Info("Ready Kick");
    }

    void RiderKick()
    {
        Set.Play();
        MelvarRiderKick.Play();
        OpenHorn("Melvar Horn Open 1");
        // IsCastOff stays true. With the charge gone, the next horn press puts the armour back on
        // unless a number is pressed first.
        IsOne = IsTwo = IsThree = IsRiderKick = false;
        MelvarLED.Play("Melvar Rider Kick LED");
        Run(RiderKickLight());
        Run(WormExplosion());
        Log.Info("Rider Kick");
    }

    /// <summary>
    /// Going back to IsHenshin restarts the cycle, so the next horn press is a half cast-off.
    /// HornActive comes here only with no number set, so no charge is carried over from this point.
    /// </summary>
    void PutArmourOn()
    {
        Set.Play();
        PutOn.Play();
        CloseHorn();
        (IsHenshin, IsCastOff) = (true, false);
    }

    void OpenHorn(string firstHalf)
    {
        MelvarHornCloseAnim.Play(firstHalf);
        MelvarHornOpenAnim.Play("Melvar Horn Open 2");
        MelvarHeadAnim.Play("Melvar Head Open");
    }

    // The states' numbers cross between opening and closing.
    void CloseHorn()
    {
        // CloseHorn also sets the lamp, which OpenHorn does not; callers of OpenHorn choose their
        // own lamp state.
        MelvarHornOpenAnim.Play("Melvar Horn Close 1");
        MelvarHornCloseAnim.Play("Melvar Horn Close 2");
        MelvarHeadAnim.Play("Melvar Head Close");
        MelvarLED.Play("Set LED");
    }
}
