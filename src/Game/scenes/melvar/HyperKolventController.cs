/*
 * Responds to the horn of the hyper device. The first HornActive performs the cast-off: it shows
 * the perfect button, swaps the clips of the clock-up sounds and starts two light sequences side
 * by side. Later presses move the horn and play MaximumRiderPower instead, as IsHyperCastOff
 * decides.
 */
namespace Beltworks.Scenes.Melvar;

/// <summary>The second device of the belt. Its cast-off changes the sounds of clock-up for good.</summary>
public sealed class HyperKolventController : Component
{
    public required PraxaSystem Praxa { get; init; }
    public required Animator HyperKolventHorn { get; init; }
    public required Animator Main { get; init; }
    public required Animator TopParticleLight { get; init; }
    public required Animator UnderParticleLight { get; init; }
    public required Animator HyperKolventEyesLight { get; init; }
    public required Animator HyperCastOffWave { get; init; }
    public required AudioSource HyperCastOffSound { get; init; }
    public required AudioSource MaximumRiderPower { get; init; }
    public required AudioSource ClockUp { get; init; }
    public required AudioSource ClockUpLoop { get; init; }
    public required AudioSource ClockOver { get; init; }
    public required Clip HyperClockUp { get; init; }
    public required Clip MelvarHyperClockUp { get; init; }
    public required Clip HyperClockUpLoop { get; init; }
    public required Clip HyperClockOver { get; init; }
    public required SceneObject HyperCastOffLightingHeader { get; init; }
    public required Button PerfectKolventButton { get; init; }

    /// <summary>
    /// Turns true on the first horn press, and nothing in this class clears it. Setting it to false
    /// from outside allows another cast-off but does not bring back the earlier clips.
    /// </summary>
    public bool IsHyperCastOff { get; set; }

    public void HyperSelecter() => Main.Play("Hyper Position");

    public void HornActive()
    {
        HyperKolventHorn.Play("Hyper Kolvent Horn");
        if (IsHyperCastOff)
        {
            MaximumRiderPower.Play();
            return;
        }

        IsHyperCastOff = true;
        HyperCastOffSound.Play();
        PerfectKolventButton.Object.Show();
        // The hero is read at this moment, so Praxa.Melvar must be set before the horn is pressed.
        // The loop and clock-over clips are the same for all heroes.
        ClockUp.Clip = Praxa.Melvar ? MelvarHyperClockUp : HyperClockUp;
        if (Praxa.Melvar) Praxa.MelvarHyper = true;
        ClockUpLoop.Clip = HyperClockUpLoop;
        ClockOver.Clip = HyperClockOver;
        // The lights end after 0.25 + 1 = 1.25 s, and the wave follows at 2 s.
        Run(CastOffLight());
        Run(HyperCastOffWaveLight());
    }

    IEnumerable<Wait> CastOffLight()
    {
        HyperKolventEyesLight.Play(Steps.SteadyLight);
        yield return Wait.Seconds(0.25);
        HyperCastOffLightingHeader.Show();
        TopParticleLight.ShowAndPlay("Hyper Kolvent Light Top");
        UnderParticleLight.ShowAndPlay("Hyper Kolvent Light Under");
        yield return Wait.Seconds(1);
        HyperCastOffLightingHeader.Hide();
    }

    IEnumerable<Wait> HyperCastOffWaveLight() => Steps.After(2, () => HyperCastOffWave.Play("Henshin Wave"));
}
