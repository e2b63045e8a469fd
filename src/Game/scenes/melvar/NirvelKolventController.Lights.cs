/*
 * Holds the moth's timed light sequences, which the button methods start through Run and which
 * then play side by side. They share one set of lightning objects under several sequences, so a
 * hide in one also affects what another has shown. Their waits are matched to each other and to
 * delays passed by the callers, so a change to one usually needs a change to its partner.
 * CastOffLight also carries control: its last steps enable CastOffButton.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Melvar;

// The moth's lamps, waves and lightning.
public sealed partial class NirvelKolventController
{
    public required Animator NirvelKolventEyesLight { get; init; }
    public required Animator NirvelKolventButtonLight { get; init; }
    public required Animator NirvelKolventEyesLight2 { get; init; }
    public required Animator NirvelKolventButtonLight2 { get; init; }
    public required Animator NirvelKolventStrapLight { get; init; }
    public required Animator NirvelWaveHenshin { get; init; }
    public required Animator MaskFormWave { get; init; }
    public required Animator CastOffWave1 { get; init; }
    public required Animator CastOffWave2 { get; init; }
    public required Animator RiderFormWave { get; init; }
    public required Animator FrontLighting { get; init; }
    public required Animator BackLighting { get; init; }
    public required SceneObject CastOffLightingHeader { get; init; }
    public required SceneObject FirstLighting { get; init; }
    public required SceneObject SubLighting { get; init; }

    /// <summary>
    /// The front and back objects may have been hidden by an earlier sequence, so they are shown
    /// before their states are played.
    /// </summary>
    void ShowLightning(string backState)
    {
        ShowAll(FrontLighting.Object, BackLighting.Object);
        PlayLightning(backState);
    }

    /// <summary>
    /// Leaves the visibility of the front and back objects as it finds it; use ShowLightning where
    /// they must be seen.
    /// </summary>
    void PlayLightning(string backState)
    {
        CastOffLightingHeader.Show();
        FrontLighting.Play("Nirvel Front Lightning Active");
        BackLighting.Play(backState);
        ShowAll(FirstLighting, SubLighting);
    }

    IEnumerable<Wait> NirvelHenshinLEDLgihtt()
    {
        foreach (var light in new[] { NirvelKolventStrapLight, NirvelKolventEyesLight, NirvelKolventButtonLight })
        {
            yield return Wait.Seconds(0.3);
            light.Play("Nirvel Henshin Light");
        }

        // Three waits of 0.3 s and this one make 8 s, the delay Transform gives NirvelLEDStay. The
        // second pair of lamps takes over at that moment, and NirvelLEDStay brings the strap lamp
        // to the steady state.
        yield return Wait.Seconds(7.1);
        NirvelKolventEyesLight2.ShowAndPlay(Steps.SteadyLight);
        NirvelKolventButtonLight2.ShowAndPlay(Steps.SteadyLight);
        HideAll(NirvelKolventEyesLight.Object, NirvelKolventButtonLight.Object, NirvelWaveHenshin.Object);
        MaskFormWave.Play("Henshin Wave");
    }

    IEnumerable<Wait> NirvelLEDStay(double delay) =>
        Steps.After(delay, () => Steps.PlayAll(Steps.SteadyLight, NirvelKolventButtonLight2, NirvelKolventEyesLight2, NirvelKolventStrapLight));

    IEnumerable<Wait> NirvelCastOffStartLEDLgihtt()
    {
        NirvelKolventEyesLight2.Play("Nirvel Light Standby Cast Off");
        yield return Wait.Seconds(0.1);
        NirvelKolventButtonLight2.Play("Nirvel Green Light Standby Cast Off");
    }

    /// <summary>
    /// The button comes on after 0.25 + 3 × (2 + 0.1) + 1 = 7.55 s, shortly after CastOffLoop
    /// starts its sound at 7 s.
    /// </summary>
    IEnumerable<Wait> CastOffLight()
    {
        const int LongFlashes = 3;
        yield return Wait.Seconds(0.25);
        PlayLightning("Nirvel Back Lightning Active");
        for (var flash = 0; flash < LongFlashes; flash++)
        {
            yield return Wait.Seconds(2);
            // Front and back lightning belong to the first flash; nothing in the loop shows them
            // again, so hiding them once is enough.
            if (flash == 0) HideAll(FrontLighting.Object, BackLighting.Object);
            HideAll(FirstLighting, SubLighting);
            yield return Wait.Seconds(0.1);
            ShowAll(FirstLighting, SubLighting);
        }

        yield return Wait.Seconds(1);
        HideAll(FirstLighting, CastOffLightingHeader);
        CastOffButton.Enabled = true;
        Run(ResetLight(0));
    }

    /// <summary>
    /// The waves start at 1.6, 3.0 and 4.6 s. The last matches the 4.6 s that CastOff gives
    /// NirvelLEDStay, so the lamps turn steady as the rider wave plays.
    /// </summary>
    IEnumerable<Wait> RiderFormWaveLight()
    {
        NirvelKolventButtonLight2.Play("Nirvel Green Light Standby Cast Off");
        yield return Wait.Seconds(1.6);
        CastOffWave1.Play("Cast Off Wave");
        yield return Wait.Seconds(1.4);
        CastOffWave2.Play("Cast Off Wave");
        yield return Wait.Seconds(1.6);
        RiderFormWave.Play("Henshin Wave");
    }

    IEnumerable<Wait> ResetLight(double delay) =>
        Steps.After(delay, () => HideAll(CastOffLightingHeader, FrontLighting.Object, BackLighting.Object, FirstLighting, SubLighting));

    IEnumerable<Wait> RiderStringLight()
    {
        yield return Wait.Seconds(0.25);
        ShowLightning("Nirvel Rider String Lightning Active");
        yield return Wait.Seconds(1);
        // FirstLighting and SubLighting are left on for the charge; FireString later hides their
        // lightning header.
        HideAll(FrontLighting.Object, BackLighting.Object);
    }
}
