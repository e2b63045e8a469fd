/*
 * Docks and undocks three kolvents on the weapon, each through the same toggle with its own
 * WeaponDock. Setting up flips IsKolventSet and either starts a one-second flight or removes the
 * kolvent. Both paths update IsKolvent before calling SoundChange, because the weapon's sounds
 * come from Leader, which is worked out from those flags on each read.
 */
namespace Beltworks.Scenes.Melvar;

// The three kolvents that dock on the weapon.
public sealed partial class PerfectKolventController
{
    public required WeaponDock Nirvel { get; init; }
    public required WeaponDock Tovrim { get; init; }
    public required WeaponDock Pelmark { get; init; }
    public required Animator NirvelWingL { get; init; }
    public required Animator NirvelWingR { get; init; }
    public required Animator PelmarkTail { get; init; }
    public required IReadOnlyList<Animator> PelmarkLegs { get; init; }
    public required AudioSource KolventRemover { get; init; }
    public required AudioSource NirvelFlySound { get; init; }

    /// <summary>The kolvent whose shots and slashes are heard.</summary>
    public WeaponKolvent Leader => Docked.FirstOrDefault() ?? Melvar;

    IEnumerable<WeaponKolvent> Docked => new[] { Nirvel, Tovrim, Pelmark }.Where(dock => dock.IsKolvent).Select(dock => dock.Kolvent);

    public void NirvelKolventSetUp() => KolventSetUp(Nirvel, NirvelKolventCalling, NirvelKolventRemove);

    public void TovrimKolventSetUp() => KolventSetUp(Tovrim, TovrimKolventCalling, TovrimKolventRemove);

    public void PelmarkKolventSetUp() => KolventSetUp(Pelmark, PelmarkKolventCalling, PelmarkKolventRemove);

    public void NirvelKolventRemove() => KolventRemove(Nirvel);

    public void TovrimKolventRemove() => KolventRemove(Tovrim);

    public void PelmarkKolventRemove() => KolventRemove(Pelmark);

    IEnumerable<Wait> NirvelKolventCalling() => KolventCalling(Nirvel, () =>
    {
        NirvelWingL.Play("Nirvel Wing L Fly");
        NirvelWingR.Play("Nirvel Wing R Fly");
    });

    IEnumerable<Wait> TovrimKolventCalling() => KolventCalling(Tovrim);

    IEnumerable<Wait> PelmarkKolventCalling() => KolventCalling(Pelmark, () => Steps.Walk(PelmarkLegs, PelmarkTail));

    /// <summary>
    /// IsKolventSet belongs to this toggle; KolventRemove, when called directly, leaves it as it
    /// is.
    /// </summary>
    void KolventSetUp(WeaponDock dock, Func<IEnumerable<Wait>> calling, Action remove)
    {
        dock.IsKolventSet = !dock.IsKolventSet;
        if (dock.IsKolventSet) Run(calling());
        else remove();
        // The picture shows what the next press will do, so a docked kolvent gets the remove
        // sprite.
        dock.KolventSetImg.Sprite = dock.IsKolventSet ? dock.KolventRemoveSprite : dock.KolventSetSprite;
    }

    /// <summary>Undocking does not cancel a flight.</summary>
    IEnumerable<Wait> KolventCalling(WeaponDock dock, Action? moveLimbs = null)
    {
        // Docked from the start of the flight, so the weapon changes its sound before the kolvent
        // lands.
        dock.IsKolvent = true;
        SoundChange();
        NirvelFlySound.Play();
        // The name is part of the animation state, so WeaponKolvent.Name must match the animator's
        // states.
        dock.KolventAnim.ShowAndPlay($"{dock.Kolvent.Name} Kolvent Set");
        moveLimbs?.Invoke();
        dock.Bomb.Object.Hide();
        yield return Wait.Seconds(1);
        NirvelFlySound.Stop();
        dock.Bomb.ShowAndPlay("White Bomb");
        // The flying model gives way to the docked one under cover of the bomb effect.
        dock.KolventAnim.Object.Hide();
        dock.KolventSet.Show();
        Set.Play();
        dock.Wave.ShowAndPlay("Perfect Kolvent Set Wave");
    }

    void KolventRemove(WeaponDock dock)
    {
        dock.KolventSet.Hide();
        dock.Bomb.Play("White Bomb");
        dock.Wave.Object.Hide();
        // Must come before SoundChange, or Leader could still return the kolvent being removed.
        dock.IsKolvent = false;
        SoundChange();
        KolventRemover.Play();
    }
}
