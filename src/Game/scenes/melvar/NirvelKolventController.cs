/*
 * Takes the moth from its flight to the strap through transformation and cast-off to its repeating
 * string attack. SetHenshin starts the flight, the first Henshin call transforms, the second
 * enters cast-off standby, and CastOff then hands control to RiderString. IsSet, IsHenshin and
 * IsCastOffSet guard that order and stay true once set here, while IsRiderString flips on each
 * use. Sounds, lamps and the change of objects follow in sequences started with Run, so a method
 * returns before its effects have ended.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Melvar;

/// <summary>The moth: it flies to a strap, casts off, and then charges and fires its string in turn.</summary>
public sealed partial class NirvelKolventController : Component
{
    public required PraxaSystem Praxa { get; init; }
    public required Animator NirvelStrapAnim { get; init; }
    public required Animator NirvelKolventAnim { get; init; }
    public required Animator NirvelWingL { get; init; }
    public required Animator NirvelWingR { get; init; }
    public required Animator NirvelWing { get; init; }
    public required Animator NirvelJoint1 { get; init; }
    public required Animator NirvelJoint2 { get; init; }
    public required Animator NirvelString { get; init; }
    public required Animator NirvelKolventMainAnim { get; init; }
    public required Button CastOffButton { get; init; }
    public required Button RiderStringButton { get; init; }
    public required AudioSource Flying { get; init; }
    public required AudioSource Give { get; init; }
    public required AudioSource Set { get; init; }
    public required AudioSource NirvelHenshin { get; init; }
    public required AudioSource NirvelCastOffStart { get; init; }
    public required AudioSource NirvelCastOffLoop { get; init; }
    public required AudioSource NirvelCastOff { get; init; }
    public required AudioSource NirvelRiderString { get; init; }
    public required AudioSource NirvelRiderStringChargeLoop { get; init; }
    public required SceneObject NirvelKolventFlying { get; init; }

    public bool IsSet { get; set; }
    public bool IsCastOffSet { get; set; }
    public bool IsHenshin { get; set; }
    public bool IsRiderString { get; set; }

    public void SetHenshin()
    {
        // The flag is set on the first call, not when the flight ends, so a second call during the
        // 4 s flight is ignored.
        if (IsSet) return;
        Flying.Play();
        NirvelKolventAnim.ShowAndPlay("Nirvel Kolvent Fly Move");
        NirvelWingL.Play("Nirvel Wing L Fly");
        NirvelWingR.Play("Nirvel Wing R Fly");
        Run(NirvelKolventHold());
        IsSet = true;
    }

    public void Henshin()
    {
        // Transform sets IsHenshin, but the else stops the same press from going on to StandBy;
        // that takes a second press. After StandBy, neither branch matches.
        if (IsSet && !IsHenshin) Transform();
        else if (IsHenshin && !IsCastOffSet) StandBy();
    }

    public void CastOff()
    {
        if (!IsHenshin || !IsCastOffSet) return;
        NirvelCastOff.Play();
        // No flag records that cast-off has happened, and the guard above would still pass.
        // Disabling the button is what keeps the press from repeating.
        CastOffButton.Enabled = false;
        RiderStringButton.Enabled = RiderStringButton.Object.Image.TakesInput = true;
        Run(CreatString());
        Run(RiderFormWaveLight());
        NirvelWing.Play("Nirvel Cast Off Start");
        NirvelKolventMainAnim.Play("Nirvel Cast Off Rotate");
        NirvelJoint1.Play("Nirvel Cast Off 1");
        NirvelJoint2.Play("Nirvel Cast Off 2");
        ShowLightning("Nirvel Cast Off Back Lightning Active");
        Praxa.ClockUpButton.Object.Show();
        // The loop sound is not stopped by name here; the header that StandBy showed for it is
        // hidden instead.
        Praxa.LoopHeader.Hide();
        NirvelStrapAnim.Play("Nirvel Cast Off Move Complete");
        Run(ResetLight(3));
        // 4.6 s is the sum of the waits in RiderFormWaveLight, so the lamps settle with its last
        // wave.
        Run(NirvelLEDStay(4.6));
    }

    public void RiderString()
    {
        // The flag flips before the test: from false the first press charges, the second fires,
        // and the third charges again. There is no stage guard here; CastOff enables the button
        // for it.
        IsRiderString = !IsRiderString;
        if (IsRiderString) ChargeString();
        else FireString();
    }

    void Transform()
    {
        IsHenshin = true;
        NirvelKolventMainAnim.Play("Nirvel Kolvent Henshin");
        Set.Play();
        NirvelHenshin.Play();
        Run(NirvelHenshinLEDLgihtt());
        NirvelWaveHenshin.ShowAndPlay("Henshin Wave 8 Time");
        // The lamp sequence started above takes 8 s as well, so all the lamps reach their steady
        // state together.
        Run(NirvelLEDStay(8));
        Praxa.WormPanel.Show();
    }

    void StandBy()
    {
        NirvelStrapAnim.Play("Nirvel Cast Off Mova Start");
        NirvelWing.Play("Nirvel Cast Off Start");
        IsCastOffSet = true;
        NirvelCastOffStart.Play();
        Praxa.LoopHeader.Show();
        Run(CastOffLight());
        Run(NirvelCastOffStartLEDLgihtt());
        // The wing doubles as a button and its work ends here. The object must carry a Button: a
        // null from Get would throw at this assignment.
        NirvelWing.Object.Get<Button>()!.Enabled = NirvelWing.Object.Image.TakesInput = false;
        Run(CastOffLoop());
    }

    void ChargeString()
    {
        Set.Play();
        NirvelRiderString.Play();
        NirvelString.Play("Nirvel String");
        Praxa.LoopHeader.Show();
        Run(RiderStringLoop());
        Run(RiderStringLight());
        Run(NirvelCastOffStartLEDLgihtt());
    }

    void FireString()
    {
        NirvelString.Play("Nirvel String Give");
        Run(WormExplosion());
        HideAll(CastOffLightingHeader, Praxa.LoopHeader);
        // Ends the standby blinking that ChargeString started on these two lamps; the strap lamp
        // was not part of it.
        Steps.PlayAll("Default", NirvelKolventEyesLight2, NirvelKolventButtonLight2);
    }

    IEnumerable<Wait> NirvelKolventHold()
    {
        yield return Wait.Seconds(4);
        Flying.Stop();
        Give.Play();
        NirvelKolventFlying.Hide();
        // The wing becomes visible only as the flying model is hidden, so the moth seems to land
        // and change into the strapped one.
        NirvelWing.Object.Show();
    }

    IEnumerable<Wait> CastOffLoop() => Steps.After(7, NirvelCastOffLoop.Play);

    /// <summary>
    /// The string appears 1 s into the cast-off, before any charge animates it.
    /// </summary>
    IEnumerable<Wait> CreatString() => Steps.After(1, NirvelString.Object.Show);

    IEnumerable<Wait> RiderStringLoop() => Steps.After(1, NirvelRiderStringChargeLoop.Play);

    /// <summary>
    /// The zero delay still goes through Run, which gives this explosion the same form as the other
    /// timed steps.
    /// </summary>
    IEnumerable<Wait> WormExplosion() => Steps.After(0, Praxa.WormExplosion);
}
