/*
 * Switches Dornel's weapon between single shots, bursts and a sword, and plays what each shot
 * gives. The methods keep one of the three mode flags true at a time: Swipmodegun swaps the two
 * gun modes, and SetSword moves between gun and sword. In sword mode SetShot arms the finisher,
 * and the next shoot releases it.
 */
namespace Beltworks.Scenes.Telquo;

/// <summary>Dornel's sword-gun: single shots, bursts, a blade and a finisher in two presses.</summary>
public sealed class DornelLorpisController : Component
{
    public required Animator Light { get; init; }
    public required Animator Button { get; init; }
    public required AudioSource Set_Sound { get; init; }
    public required AudioSource singleMode_Sound { get; init; }
    public required AudioSource brustmode_Sound { get; init; }
    public required AudioSource singleMode_Shoot { get; init; }
    public required AudioSource brustmode_Shoot { get; init; }
    public required AudioSource Strike_Sound { get; init; }
    public required AudioSource Egde_Sound { get; init; }
    public required AudioSource FinisherShot_Sound { get; init; }

    public bool singleMode { get; set; } = true;
    public bool brustmode { get; set; }
    public bool swordmode { get; set; }
    public bool Finisher { get; set; }

    public void Swipmodegun()
    {
        // Without this check a swap in sword mode would set a gun flag beside swordmode, and
        // shoot, which asks for the gun modes first, would fire instead of strike.
        if (swordmode) return;
        (singleMode ? brustmode_Sound : singleMode_Sound).Play();
        (singleMode, brustmode) = (!singleMode, singleMode);
        Button.Play("DornelLorpisSwip");
    }

    /// <summary>Leaving the sword always lands in burst mode.</summary>
    public void SetSword()
    {
        (singleMode, brustmode, swordmode) = (false, swordmode, !swordmode);
        Light.Play("DornelBladeLight");
    }

    public void SetShot()
    {
        if (!swordmode) return;
        Finisher = true;
        Set_Sound.Play();
        Button.Play("DornelLorpisShot 1");
    }

    public void shoot()
    {
        if (singleMode) singleMode_Shoot.Play();
        else if (brustmode) brustmode_Shoot.Play();
        else if (swordmode && Finisher)
        {
            // Disarmed as it fires, so one SetShot gives one finisher and the next press strikes
            // again.
            Finisher = false;
            FinisherShot_Sound.Play();
            Button.Play("DornelLorpisShot 2");
        }
        else if (swordmode)
        {
            Strike_Sound.Play();
            Egde_Sound.Play();
        }
    }
}
