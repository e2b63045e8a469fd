/*
 * Supplies the walker's lamp states, waves and lightning as short helpers and as delayed sequences
 * started through Run. Lamps are set as a group: StartLEDs begins the moving states,
 * PelmarkLEDStay settles them and PelmarkLEDReset clears them. Lightning has two parts, the
 * blade's and the flashing points, which are shown and hidden separately. CastOffLight also gates
 * control, since the sword's handle is enabled only at its end.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Melvar;

// The walker's lamps, waves and lightning.
public sealed partial class PelmarkKolventController
{
    const int Flashes = 4;

    public required Animator PelmarkKolventEyesLEDAnim { get; init; }
    public required Animator PelmarkKolventTailLEDAnim { get; init; }
    public required Animator PelmarkYaibaHandleLEDAnim { get; init; }
    public required Animator BladeLighting { get; init; }
    public required Animator BladeLightingBack { get; init; }
    public required Animator FirstLightingPoint { get; init; }
    public required Animator MaskFormWave { get; init; }
    public required Animator RiderFormWave { get; init; }
    public required Animator CastOffWave { get; init; }
    public required SceneObject CastOffLightingHeader { get; init; }
    public required SceneObject FirstLighting { get; init; }
    public required SceneObject SubLighting { get; init; }

    Animator[] LEDs => [PelmarkKolventEyesLEDAnim, PelmarkKolventTailLEDAnim, PelmarkYaibaHandleLEDAnim];

    void PelmarkLEDActive() => StartLEDs("LED Start Pelmark Handle Active");

    void PelmarkLEDCharge() => StartLEDs("LED Start Pelmark Handle Charge");

    /// <summary>
    /// Eyes and tail look the same for transformation and charge; only the handle's state tells
    /// them apart.
    /// </summary>
    void StartLEDs(string handleState)
    {
        PelmarkKolventEyesLEDAnim.Play("LED Start Pelmark Kolvent Eye Active");
        PelmarkKolventTailLEDAnim.Play("LED Start Pelmark Kolvent Tail Active");
        PelmarkYaibaHandleLEDAnim.Play(handleState);
    }

    /// <summary>
    /// The blade objects end up hidden, whatever their state before. FirstLighting and SubLighting
    /// are not touched; PelmarkLEDReset is what turns those off.
    /// </summary>
    void ResetLight()
    {
        CastOffLightingHeader.Hide();
        ShowAll(BladeLighting.Object, BladeLightingBack.Object);
        HideBladeLightning();
    }

    void HideBladeLightning() => HideAll(BladeLighting.Object, BladeLightingBack.Object);

    void PlayBladeLightning()
    {
        BladeLighting.Play("Pelmark Blade Lightning Active");
        BladeLightingBack.Play("Pelmark Blade Lightning Back Active");
    }

    void FlashOn(string state)
    {
        ShowAll(FirstLighting, SubLighting);
        FirstLightingPoint.Play(state);
    }

    IEnumerable<Wait> PelmarkLEDStay(double delay) => Steps.After(delay, () => Steps.PlayAll(Steps.SteadyLight, LEDs));

    IEnumerable<Wait> MaskFormWaveLight(double delay) => Steps.After(delay, () => MaskFormWave.Play("Henshin Wave"));

    IEnumerable<Wait> RiderFormWaveLight(double delay) => Steps.After(delay, () => RiderFormWave.Play("Henshin Wave"));

    /// <summary>
    /// Clears the flashing points along with the lamps. CompleteCastOff runs it with 0 beside a
    /// PelmarkLEDStay of 4, so the lamps rest for 4 s and then turn steady.
    /// </summary>
    IEnumerable<Wait> PelmarkLEDReset(double delay)
    {
        yield return Wait.Seconds(delay);
        Steps.PlayAll("Default", LEDs);
        HideAll(FirstLighting, SubLighting);
    }

    /// <summary>
    /// Four flashes of 1 s with three gaps of 0.1 s follow the first 0.25 s, so the handle is
    /// enabled after 4.55 s, just after CastOffLoop starts its sound at 4.5 s.
    /// </summary>
    IEnumerable<Wait> CastOffLight()
    {
        yield return Wait.Seconds(0.25);
        CastOffLightingHeader.Show();

        // The tail has just hidden the blade's lightning, so it plays unseen.
        PlayBladeLightning();
        for (var flash = 1; flash <= Flashes; flash++)
        {
            FlashOn("Cast Off Lightning Active");
            yield return Wait.Seconds(1);
            // The last flash leaves without the dark gap, and the lines after the loop switch it
            // off.
            if (flash == Flashes) break;
            if (flash == 1) HideBladeLightning();
            HideAll(FirstLighting, SubLighting);
            yield return Wait.Seconds(0.1);
        }

        HideAll(FirstLighting, CastOffLightingHeader);
        // PelmarkTailActive disabled the handle, so CompleteCastOff cannot be reached by the
        // handle before the lightning ends.
        PelmarkYaibaHandle.Enabled = true;
    }

    IEnumerable<Wait> RiderSlashLight()
    {
        yield return Wait.Seconds(0.25);
        // The tail press has just hidden the blade's lightning through ResetLight, so it must be
        // shown again here to be seen.
        ShowAll(CastOffLightingHeader, BladeLighting.Object, BladeLightingBack.Object);
        PlayBladeLightning();
        FlashOn("Pelmark Cast Off Lightning Active");
        yield return Wait.Seconds(1);
        // The flashing points stay on after this, marking the charge until the slash.
        HideBladeLightning();
    }
}
