/*
 * Times the builder's calls by which marker objects are active. Set_Impact acts at once and picks
 * a lever; the other four public methods each hand an iterator to Run. An iterator walks its
 * weapons or mode rows in turn, so the waits of several matches add up instead of overlapping. Row
 * order is therefore call order, and a mode without a row in a table gets nothing from that walk.
 */
namespace Beltworks.Scenes.Vorins;

/// <summary>A giant weapon: the marker that says it is in the builder, and its three calls.</summary>
public sealed record GigantWeapon(SceneObject Marker, AudioSource Call, AudioSource Activation, AudioSource Deploy);

/// <summary>The builder buckle. Its modes are markers that the stage switches; every mode that is on gets its calls.</summary>
public sealed class Vorin_PoweredBuilderController : Component
{
    public const double SetTime = 1.4;
    public const double ModeCallTime = 1.1;
    public const double LeverTime = 2;

    public required IReadOnlyList<GigantWeapon> Weapons { get; init; }

    /// <summary>Active while any weapon is in the builder.</summary>
    public required SceneObject Buckle { get; init; }
    public required SceneObject Buckle_Select { get; init; }
    public required SceneObject Creation_Lever { get; init; }
    public required SceneObject Warning_Lever { get; init; }

    public required SceneObject Buckle_Creation { get; init; }
    public required SceneObject Hybrid_Buckle { get; init; }
    public required SceneObject PoweredBuilder_First { get; init; }
    /// <summary>
    /// A gate as well as a marker: Activate and Deploy make no call without it, whatever weapon or
    /// other mode is on.
    /// </summary>
    public required SceneObject PoweredBuilder_Fight { get; init; }
    public required SceneObject PoweredBuilder_FirstBuckle { get; init; }
    public required SceneObject PoweredBuilder_Hybrid { get; init; }
    public required SceneObject PoweredBuilder_AllMighty { get; init; }
    /// <summary>
    /// The gate of Finish, which needs it beside the mode of the row.
    /// </summary>
    public required SceneObject PoweredBuilder_Strike { get; init; }

    public required AudioSource Set_Creation_Sound { get; init; }
    public required AudioSource Set_Warning_Sound { get; init; }
    public required AudioSource WouldYourLikeACustonSelection_Sound { get; init; }
    public required AudioSource Hybrid_Sound { get; init; }
    public required AudioSource AllMighty_Sound { get; init; }
    public required AudioSource Gigant_AllMighty_Sound { get; init; }
    public required AudioSource Gigant_Strike_Sound { get; init; }
    public required AudioSource Gigant_Victory_Sound { get; init; }
    public required AudioSource Gigant_Finisher_Sound { get; init; }
    public required AudioSource Warning_Loop_Shot_Sound { get; init; }
    public required AudioSource Warning_Loop_Sound { get; init; }
    public required AudioSource Creation_Loop_Sound { get; init; }
    public required AudioSource Set_Buckle_Sound { get; init; }

    (SceneObject Mode, AudioSource? Loop, AudioSource? Call)[] BuckleRows =>
    [
        (PoweredBuilder_FirstBuckle, null, null),
        (Hybrid_Buckle, Warning_Loop_Shot_Sound, null),
        (PoweredBuilder_Hybrid, Warning_Loop_Sound, Hybrid_Sound),
        (PoweredBuilder_AllMighty, Warning_Loop_Sound, AllMighty_Sound),
        (Buckle_Creation, Creation_Loop_Sound, null),
    ];

    (SceneObject Mode, AudioSource Call)[] FinisherRows =>
    [
        (Buckle_Creation, Gigant_Strike_Sound),
        (PoweredBuilder_FirstBuckle, Gigant_Strike_Sound),
        (PoweredBuilder_First, Gigant_Strike_Sound),
        (PoweredBuilder_Hybrid, Gigant_Victory_Sound),
        (PoweredBuilder_AllMighty, Gigant_Finisher_Sound),
    ];

    /// <summary>Arms the warning lever of an empty builder, or the creation lever of a loaded one.</summary>
    public void Set_Impact()
    {
        if (!Buckle.IsActive)
        {
            Set_Warning_Sound.Play();
            Warning_Lever.Show();
        }

        // Not an else: showing the lever may have shown the buckle with it.
        if (Buckle.IsActive)
        {
            Set_Creation_Sound.Play();
            // After the branch above this hides the lever it has just shown, and both set sounds
            // have been started.
            Warning_Lever.Hide();
            Creation_Lever.Show();
        }
    }

    public void Buckle_Impact() => Run(CallWeapon());

    public void Warning_Impact() => Run(Activate());

    public void Creation_Impact() => Run(Deploy());

    public void Finisher_Impact() => Run(Finish());

    // Lazy, so that a run tests each row only when it gets there.
    IEnumerable<GigantWeapon> WeaponsIn(SceneObject mode) => Weapons.Where(weapon => weapon.Marker.IsActive && mode.IsActive);

    /// <summary>
    /// One weapon in hybrid mode is called 1.4 + 1.1 = 2.5 seconds into the run, with the mode's
    /// own call at 1.4. In a mode without a call it takes 1.4 seconds. With no weapon marked, only
    /// the set sound plays.
    /// </summary>
    IEnumerable<Wait> CallWeapon()
    {
        Set_Buckle_Sound.Play();
        foreach (var (mode, loop, call) in BuckleRows)
        {
            foreach (var weapon in WeaponsIn(mode))
            {
                // Started ahead of the wait, so that it sounds under the calls. A second matching
                // weapon or row starts its loop again, and nothing in this class stops one.
                loop?.Play();
                yield return Wait.Seconds(SetTime);
                if (call is not null)
                {
                    call.Play();
                    yield return Wait.Seconds(ModeCallTime);
                }

                weapon.Call.Play();
            }
        }
    }

    IEnumerable<Wait> Activate()
    {
        // The empty builder's case: the selection is shown first, and the voice follows after the
        // lever time.
        if (!Buckle.IsActive && PoweredBuilder_FirstBuckle.IsActive && PoweredBuilder_Fight.IsActive)
        {
            Buckle_Select.Show();
            yield return Wait.Seconds(LeverTime);
            WouldYourLikeACustonSelection_Sound.Play();
        }

        // A weapon is called once for each of the two modes that is on, so with both on the same
        // weapon is called at 2 and at 4 seconds.
        foreach (var weapon in WeaponsIn(PoweredBuilder_First).Concat(WeaponsIn(PoweredBuilder_Hybrid)))
        {
            // Tested before the wait, so leaving the fight during it does not cancel the call
            // already due, only those after it.
            if (!PoweredBuilder_Fight.IsActive) continue;
            yield return Wait.Seconds(LeverTime);
            weapon.Activation.Play();
        }

        // Asks for no weapon, and is tested after the calls above: behind one weapon's activation
        // this sound comes at 4 seconds, alone at 2.
        if (PoweredBuilder_AllMighty.IsActive && PoweredBuilder_Fight.IsActive)
        {
            yield return Wait.Seconds(LeverTime);
            Gigant_AllMighty_Sound.Play();
        }
    }

    /// <summary>
    /// Needs only the weapon's marker and the fight marker; the builder's other modes make no
    /// difference here.
    /// </summary>
    IEnumerable<Wait> Deploy()
    {
        foreach (var weapon in WeaponsIn(PoweredBuilder_Fight))
        {
            yield return Wait.Seconds(LeverTime);
            weapon.Deploy.Play();
        }
    }

    IEnumerable<Wait> Finish()
    {
        foreach (var (mode, call) in FinisherRows)
        {
            // Three rows share the strike sound, so two of them on together play it at 2 and at 4
            // seconds. No weapon is tested.
            if (!mode.IsActive || !PoweredBuilder_Strike.IsActive) continue;
            yield return Wait.Seconds(LeverTime);
            call.Play();
        }
    }
}
