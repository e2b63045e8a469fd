/*
 * Plays the lock-on, standby loop, charge and power sounds of whichever weapons have an active
 * Body. The Steps table pairs each weapon form with its condition and its waits, and both the
 * standby and the charge run through it in order. Lock-on starts the loops, charge stops them and
 * starts the attacks, and power only swaps the sound groups and plays calls. Nothing is remembered
 * between the calls: the weapon, form and seeds are read from the scene's active objects.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Brevan;

/// <summary>The standby loop and the charge attack of one form of a weapon.</summary>
public sealed record WeaponForm(AudioSource Loop, AudioSource Attack);

/// <param name="Header">The group of its triggers.</param>
/// <param name="Forms">The first and the second variant; the bow has only one.</param>
public sealed record WeaponParts(
    SceneObject Body, AudioSource LockOn, SceneObject Header, SceneObject ChargeTrigger, SceneObject? PowerTrigger, IReadOnlyList<WeaponForm> Forms);

/// <summary>Serves the four weapons: lock-on, charge and power.</summary>
public sealed class MusouHolvin : Component
{
    public const double QuickSlashWait = 1.5;
    public const double ArrowWait = 2.5;

    public required WeaponParts Musou_Holvin { get; init; }
    public required WeaponParts DJ_Ju { get; init; }
    public required WeaponParts DJ_Ju_Musou_Holvin_Connect { get; init; }
    public required WeaponParts Sonic_Arrow { get; init; }
    public required SceneObject Separate_Weapone { get; init; }
    public required SceneObject Connect_Weapone { get; init; }

    public required IReadOnlyDictionary<Seed, SceneObject> Markers { get; init; }
    public required IReadOnlyDictionary<Seed, AudioSource> ChargeCalls { get; init; }
    public required IReadOnlyDictionary<Seed, AudioSource> PowerCalls { get; init; }

    public required SceneObject Loop_Header_Sound { get; init; }
    public required SceneObject DJ_Ju_Loop_Header_Sound { get; init; }
    public required SceneObject Sonic_Arrow_Loop_Header_Sound { get; init; }
    public required SceneObject Finisher_header_Sound { get; init; }
    public required SceneObject Charge_Header_Sound { get; init; }
    public required SceneObject Power_Header_Sound { get; init; }

    WeaponParts[] Weapons => [Musou_Holvin, DJ_Ju, DJ_Ju_Musou_Holvin_Connect, Sonic_Arrow];

    // The guns' first variant follows Wistemar, not Kiwami.
    bool HoldsWistemar => Markers[Seeds.Wistemar].IsActive;

    /// <summary>
    /// The order here is the order of playing, and the waits add up: with the separate sword and
    /// DJ_Ju both shown, their loops start at 3 and 6.25 seconds. The two DJ_Ju conditions are
    /// opposites, so one form is due whenever the body is active; the sword's rest on two separate
    /// objects. Variant indexes Forms, so a new row needs a form at that position.
    /// </summary>
    Step[] Steps =>
    [
        new(Musou_Holvin, 0, () => Separate_Weapone.IsActive, LoopWait: 3, AttackWait: 3.5),
        new(Musou_Holvin, 1, () => Connect_Weapone.IsActive, 3, 3.5),
        new(DJ_Ju, 0, () => HoldsWistemar, 3.25, 3.5),
        new(DJ_Ju, 1, () => !HoldsWistemar, 3.25, 3.5),
        new(DJ_Ju_Musou_Holvin_Connect, 0, () => HoldsWistemar, 3.25, QuickSlashWait),
        new(DJ_Ju_Musou_Holvin_Connect, 1, () => !HoldsWistemar, 3.25, 3.5),
        new(Sonic_Arrow, 0, () => true, 3.5, ArrowWait),
    ];

    /// <summary>Lazy, so that a run tests each step only when it gets there.</summary>
    IEnumerable<Step> DueSteps => Steps.Where(step => step.Weapon.Body.IsActive && step.Holds());

    public void Musou_Holvin_Lock_On_Impact()
    {
        ShowAll(Loop_Header_Sound, DJ_Ju_Loop_Header_Sound, Sonic_Arrow_Loop_Header_Sound);
        // Goes by weapon and not by step, so a weapon locks on once, at the same moment as the
        // others, whatever its form.
        foreach (var weapon in Weapons.Where(weapon => weapon.Body.IsActive)) weapon.LockOn.Play();
        Run(StandBy());
    }

    public void Charge_Impact()
    {
        // Stops the loops of all forms in the table, not only the due ones, because the form may
        // have changed since its loop began.
        foreach (var step in Steps) step.Form.Loop.Stop();
        HideAll(Loop_Header_Sound, DJ_Ju_Loop_Header_Sound, Sonic_Arrow_Loop_Header_Sound);

        // Whichever weapon is shown; only the sword's triggers are left alone.
        ShowAll(Charge_Header_Sound, DJ_Ju.ChargeTrigger, DJ_Ju_Musou_Holvin_Connect.ChargeTrigger, Sonic_Arrow.ChargeTrigger);
        // Both guns must have a PowerTrigger, although the type allows null.
        HideAll(Power_Header_Sound, DJ_Ju.PowerTrigger!, DJ_Ju_Musou_Holvin_Connect.PowerTrigger!);
        Finisher_header_Sound.Show();

        // The seed calls start together and at once, while the attacks wait their turn: 1.5
        // seconds for the connected weapon's first form, 3.5 for its second.
        foreach (var seed in Seeds.ForWeapons.In(Markers)) ChargeCalls[seed].Play();
        Run(DueSteps.SelectMany(step => Passes.PlayAfter(step.AttackWait, step.Form.Attack)));
    }

    public void Power_Impact()
    {
        Charge_Header_Sound.Hide();
        Power_Header_Sound.Show();
        // QK_00 and QK_Fake_03 have no power call and repeat their charge call, so PowerCalls
        // needs no entry for them.
        foreach (var seed in Seeds.ForWeapons.In(Markers)) (seed.HasPowerCall ? PowerCalls : ChargeCalls)[seed].Play();
    }

    IEnumerable<Wait> StandBy()
    {
        foreach (var step in DueSteps)
        {
            // Shown before the wait, so a weapon's triggers are there ahead of its loop, but a
            // second weapon's appear only once the first loop has started.
            ShowAll(step.Weapon.Header, step.Weapon.ChargeTrigger);
            step.Weapon.PowerTrigger?.Hide();
            yield return Wait.Seconds(step.LoopWait);
            step.Form.Loop.Play();
        }
    }

    sealed record Step(WeaponParts Weapon, int Variant, Func<bool> Holds, double LoopWait, double AttackWait)
    {
        public WeaponForm Form => Weapon.Forms[Variant];
    }
}
