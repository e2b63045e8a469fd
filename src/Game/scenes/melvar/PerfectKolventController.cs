/*
 * Switches the weapon between gun and blade, fires it, and arms a finisher once four powers are
 * in. SwipMode picks the mode, and Active plays a plain shot or slash, or spends an armed finisher
 * and runs the Charge sequence up to the explosion. Each power press marks its kolvent and runs
 * Combine, which arms the finisher when all are marked. SoundChange keeps the current mode's clip
 * in step with Leader, so it must run after a change of mode or of docking.
 */
namespace Beltworks.Scenes.Melvar;

/// <summary>The hyper form's weapon: a gun or a sword, with four powers that arm its finisher.</summary>
public sealed partial class PerfectKolventController : Component
{
    /// <summary>
    /// Charge does not read this value but reaches it with five waves: 2.5 + 4 × 0.35 + 1.25 + 0.5
    /// = 5.65 s. Change them together.
    /// </summary>
    public const double ChargeTime = 5.65;

    const double ModeCallDelay = 0.25;

    public required PraxaSystem Praxa { get; init; }
    public required WeaponKolvent Melvar { get; init; }
    public required AudioSource AllKolventCombineSound { get; init; }
    public required AudioSource GunShot { get; init; }
    public required AudioSource BladeSlash { get; init; }
    public required AudioSource GunMode { get; init; }
    public required AudioSource BladeMode { get; init; }
    public required AudioSource MaximumHyperCyclone { get; init; }
    public required AudioSource MaximumHyperTyphoon { get; init; }
    public required AudioSource Set { get; init; }
    public required Animator HyperKolventTopWing { get; init; }
    public required Animator HyperKolventUnderWing { get; init; }
    public required Animator HyperKolventHandle { get; init; }
    public required Animator PerfectKolventPosition { get; init; }
    public required Animator WaveBomb { get; init; }
    public required IReadOnlyList<Animator> Waves { get; init; }
    public required Image SwipModeImg { get; init; }
    public required Sprite GunModeSprite { get; init; }
    public required Sprite BladeModeSprite { get; init; }

    public bool IsGun { get; set; }
    public bool IsBlade { get; set; }
    public bool IsFinisher { get; set; }

    /// <summary>
    /// Includes kolvents that are not docked, so a power counts whether or not its kolvent is on
    /// the weapon.
    /// </summary>
    WeaponKolvent[] Kolvents => [Melvar, Nirvel.Kolvent, Tovrim.Kolvent, Pelmark.Kolvent];

    IEnumerable<SceneObject> ChargeObjects => Waves.Append(WaveBomb).Select(wave => wave.Object);

    /// <summary>
    /// Both flags start false, so the first call gives the gun; later calls alternate, and the two
    /// are never true together after it.
    /// </summary>
    public void SwipMode()
    {
        (IsBlade, IsGun) = (IsGun, !IsGun);
        var (wings, mode) = IsGun ? ("Close", "Gun") : ("Open", "Blade");
        HyperKolventTopWing.Play($"Perfect Kolvent Top Wing {wings}");
        HyperKolventUnderWing.Play($"Perfect Kolvent Under Wing {wings}");
        HyperKolventHandle.Play($"Perfect Kolvent Handle {mode} Mode");
        PerfectKolventPosition.Play($"Perfect Kolvent {mode} Mode Position");
        // The picture offers the other mode, the one the next press will select.
        SwipModeImg.Sprite = IsGun ? BladeModeSprite : GunModeSprite;
        Set.Play();
        Run(IsGun ? GunModeSound() : SwordModeSound());
        SoundChange();
    }

    public void Active()
    {
        // Before the first SwipMode there is no mode, so the press is ignored.
        if (!IsGun && !IsBlade) return;
        if (!IsFinisher)
        {
            (IsGun ? GunShot : BladeSlash).Play();
            return;
        }

        (IsGun ? MaximumHyperCyclone : MaximumHyperTyphoon).Play();
        // Spends the finisher and, with ResetStatus below, makes all four powers necessary again.
        IsFinisher = false;
        WaveCharge();
        ResetStatus();
        Run(Charge());
    }

    /// <summary>Silent with two or three kolvents docked.</summary>
    public void ShotFinisher()
    {
        // With one docked, Leader is that kolvent; with none, it is Melvar.
        if (Docked.Count() > 1) return;
        (IsGun ? Leader.GunModeFinisher : Leader.SwordModeFinisher).Play();
    }

    public void MelvarPower() => Power(Melvar);

    public void NirvelPower() => Power(Nirvel.Kolvent);

    public void TovrimPower() => Power(Tovrim.Kolvent);

    public void PelmarkPower() => Power(Pelmark.Kolvent);

    /// <summary>An armed finisher stays armed.</summary>
    public void ResetStatus()
    {
        foreach (var kolvent in Kolvents) kolvent.IsPower = false;
    }

    void Power(WeaponKolvent kolvent)
    {
        kolvent.IsPower = true;
        kolvent.PowerSound.Play();
        Run(Combine());
    }

    /// <summary>
    /// Updates just the current mode's clip. The other may be out of date until SwipMode, which
    /// calls this after changing the flags.
    /// </summary>
    void SoundChange()
    {
        if (IsGun) GunShot.Clip = Leader.Shot;
        else BladeSlash.Clip = Leader.Hit;
    }

    void WaveCharge() => ChargeObjects.Hide();

    IEnumerable<Wait> GunModeSound() => Steps.After(ModeCallDelay, GunMode.Play);

    IEnumerable<Wait> SwordModeSound() => Steps.After(ModeCallDelay, BladeMode.Play);

    IEnumerable<Wait> Combine()
    {
        // Runs after every power press, and the first three different ones end here.
        if (!Kolvents.All(kolvent => kolvent.IsPower)) yield break;
        // Armed before the wait, so Active can fire the finisher before the combine call is heard.
        IsFinisher = true;
        yield return Wait.Seconds(1.5);
        AllKolventCombineSound.Play();
    }

    IEnumerable<Wait> Charge()
    {
        ChargeObjects.Show();
        foreach (var (index, wave) in Waves.Index())
        {
            // The long first wait is the build-up; the remaining waves follow 0.35 s apart.
            yield return Wait.Seconds(index == 0 ? 2.5 : 0.35);
            wave.Play("Charge Wave");
        }

        yield return Wait.Seconds(1.25);
        WaveBomb.Play("Perfect Kolvent Set Wave");
        yield return Wait.Seconds(0.5);
        Praxa.WormExplosion();
    }
}
