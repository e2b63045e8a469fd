/*
 * Runs the walker from its climb onto the sword through transformation, cast-off and a finisher
 * that can be recharged. PelmarkStandby places it on the first call and transforms it on the
 * second; after that the tail and the handle take turns. Raising the tail starts cast-off and the
 * handle completes it; later the tail must be set and raised again to charge a finisher, which the
 * handle releases. The flags carry this order between the two controls, and Praxa.IsClockUp
 * decides which finisher the handle gives.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Melvar;

/// <summary>The walker that climbs onto a sword, and is worked by its tail and the sword's handle.</summary>
public sealed partial class PelmarkKolventController : Component
{
    public required PraxaSystem Praxa { get; init; }
    public required Button PelmarkKolventButton { get; init; }
    public required Button PelmarkKolventTailButton { get; init; }
    public required Button PelmarkYaibaHandle { get; init; }
    public required SceneObject PelmarkYaibaHandleDummy { get; init; }
    public required SceneObject WalkingEffect { get; init; }
    public required SceneObject RiderSlashUI { get; init; }
    public required IReadOnlyList<Animator> PelmarkLegs { get; init; }
    public required Animator PelmarkTail { get; init; }
    public required Animator PelmarkKolvent { get; init; }
    public required Animator PelmarkYaiba { get; init; }
    public required AudioSource PelmarkStandy { get; init; }
    public required AudioSource PelmarkHenshin { get; init; }
    public required AudioSource PelmarkCassOffStart { get; init; }
    public required AudioSource PelmarkCassOffLoop { get; init; }
    public required AudioSource PelmarkCassOff { get; init; }
    public required AudioSource PelmarkFinisherLoop { get; init; }
    public required AudioSource PelmarkFinisherSlash { get; init; }
    public required AudioSource PelmarkFinisherSlashWithClockUp { get; init; }
    public required AudioSource PelmarkSlash { get; init; }
    public required AudioSource Set { get; init; }

    public bool IsTailSet { get; set; }
    public bool IsSet { get; set; }
    public bool IsHenshin { get; set; }
    /// <summary>
    /// Turns true when the cast-off charge begins, not when it completes.
    /// </summary>
    public bool IsCassOff { get; set; }
    /// <summary>
    /// Marks a completed cast-off, from which point finishers can be charged; it does not mean that
    /// one is under way.
    /// </summary>
    public bool IsFinisher { get; set; }
    public bool IsSlash { get; set; }
    public bool IsRiderSlash { get; set; }
    public bool IsReadyAttack { get; set; }
    public bool IsFinisherSlash { get; set; }

    public void PelmarkSelecter()
    {
        Steps.Walk(PelmarkLegs, PelmarkTail);
        // The tail stays off until Henshin enables it, so it cannot be worked while the walker is
        // still climbing.
        PelmarkKolventTailButton.Enabled = false;
    }

    public void PelmarkStandby()
    {
        if (IsSet) Henshin();
        else Run(PelmarkKolventAndYaibaSet());
    }

    public void PelmarkTailSelecter()
    {
        ResetLight();
        // A set tail is raised and an unset one is set. Raising leaves IsTailSet true, so more
        // presses stay in this branch until CompleteCastOff or FinisherSlash clears the flag.
        if (IsTailSet)
        {
            PelmarkTailActive();
            PelmarkTail.Play("Pelmark Tail Active");
            return;
        }

        (IsTailSet, IsSlash) = (true, false);
        Set.Play();
        Run(PelmarkLEDReset(0));
        PelmarkTail.Play("Pelmark Tail Set");
    }

    public void PelmarkHandle()
    {
        // Tested before CompleteCastOff sets IsReadyAttack, so the press that completes the
        // cast-off makes no slash sound. A charged press is silent here too, as the finisher has
        // its own sound.
        if (IsReadyAttack && !IsSlash) PelmarkSlash.Play();
        if (IsHenshin && IsCassOff)
        {
            if (!IsFinisher) CompleteCastOff();
            // Cannot follow CompleteCastOff in the same press through a fresh charge, because
            // PelmarkTailActive charges only once IsFinisher is set.
            if (IsSlash && IsRiderSlash && !Praxa.IsClockUp) FinisherSlash();
        }

        if (!Praxa.IsClockUp) return;
        // Adding comes first, so the count that ClockUpFinisher writes is the one that remains.
        Praxa.KillCountAdd();

        // IsSlash outlives clock-up, so this repeats in a later one without a charge.
        if (IsSlash) ClockUpFinisher();
    }

    void Henshin()
    {
        PelmarkKolvent.Play("Pelmark Kolvent Henshin");
        PelmarkHenshin.Play();
        Set.Play();
        PelmarkLEDActive();
        PelmarkKolventButton.Enabled = false;
        Run(SwitchPelmarkHandle());
        PelmarkKolventButton.Object.Image.TakesInput = false;
        PelmarkKolventTailButton.Enabled = true;
        // The tail already lies in its set position from the climb, so marking it set lets the
        // very next press raise it and start the cast-off.
        IsHenshin = IsTailSet = IsReadyAttack = true;
        Praxa.WormPanel.Show();
        Run(PelmarkLEDStay(8));
        Run(MaskFormWaveLight(8));
    }

    /// <summary>
    /// Serves two stages: the first press after Henshin starts the cast-off, and a press after
    /// cast-off charges the finisher.
    /// </summary>
    void PelmarkTailActive()
    {
        if (!IsHenshin) return;
        if (!IsCassOff)
        {
            PelmarkCassOffStart.Play();
            PelmarkYaibaHandle.Enabled = false;
            PelmarkLEDCharge();
            (IsCassOff, IsReadyAttack) = (true, false);
            Praxa.LoopHeader.Show();
            Run(CastOffLight());
            Run(CastOffLoop());
        }

        // On the cast-off press IsFinisher is still false, so it stops here. IsSlash stops a
        // second charge on top of one not yet released.
        if (!IsFinisher || IsSlash) return;
        PelmarkFinisherLoop.Play();
        Run(RiderSlashLight());
        PelmarkLEDCharge();
        IsSlash = IsRiderSlash = true;
    }

    /// <summary>
    /// Runs once, as it sets the IsFinisher flag its caller tests. Clearing IsTailSet means the
    /// next tail press sets the tail and the one after charges the slash.
    /// </summary>
    void CompleteCastOff()
    {
        PelmarkCassOffLoop.Stop();
        PelmarkCassOff.Play();
        (IsFinisher, IsReadyAttack, IsTailSet) = (true, true, false);
        Praxa.ClockUpButton.Object.Show();
        Praxa.LoopHeader.Hide();
        CastOffWave.Play("Cast Off Wave");
        Run(PelmarkLEDReset(0));
        Run(PelmarkLEDStay(4));
        Run(RiderFormWaveLight(4));
    }

    void FinisherSlash()
    {
        // Clearing IsTailSet makes each new charge take two tail presses, one to set and one to
        // raise.
        IsSlash = IsRiderSlash = IsTailSet = false;
        ResetLight();
        PelmarkFinisherLoop.Stop();
        PelmarkFinisherSlash.Play();
        ShowAll(FirstLighting, SubLighting);
        Run(WormExplosion());
    }

    void ClockUpFinisher()
    {
        ResetLight();
        ShowAll(FirstLighting, SubLighting);
        PelmarkFinisherSlashWithClockUp.Play();
        PelmarkFinisherLoop.Stop();

        // The label is not refreshed.
        Praxa.KillCount = 1;
        RiderSlashUI.Show();
        Praxa.KillCountPanel.Hide();
        IsFinisherSlash = true;
    }

    IEnumerable<Wait> PelmarkKolventAndYaibaSet()
    {
        IsSet = true;
        PelmarkKolvent.Play("Pelmark Kolvent Standby");
        PelmarkYaiba.ShowAndPlay("Pelmark Yaiba Standby");
        PelmarkStandy.Play();
        // The button is off for 3.8 + 0.2 = 4 s, so the second press, which transforms, has to
        // wait until the walker is in place.
        PelmarkKolventButton.Enabled = false;
        yield return Wait.Seconds(3.8);
        WalkingEffect.Hide();
        Steps.PlayAll("Default", [.. PelmarkLegs]);
        PelmarkTail.Play("Pelmark Tail Set");
        yield return Wait.Seconds(0.2);
        PelmarkKolventButton.Enabled = true;
    }

    IEnumerable<Wait> SwitchPelmarkHandle()
    {
        yield return Wait.Seconds(1);
        PelmarkYaibaHandle.Object.Show();
        // The dummy stands in until the working handle is shown, so the two are exchanged in one
        // step.
        PelmarkYaibaHandleDummy.Hide();
    }

    IEnumerable<Wait> CastOffLoop() => Steps.After(4.5, PelmarkCassOffLoop.Play);

    IEnumerable<Wait> WormExplosion() => Steps.After(2, Praxa.WormExplosion);
}
