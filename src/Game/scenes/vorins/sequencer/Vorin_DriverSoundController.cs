using static Beltworks.Scenes.Vorins.Buckle;
using static Beltworks.Scenes.Vorins.Side;

namespace Beltworks.Scenes.Vorins;

/// <summary>
/// The announcer of the two-slot belt. It remembers nothing: every press starts a run of its own,
/// and a run tests each row only when it gets there.
/// </summary>
public sealed class Vorin_DriverSoundController : Component
{
    public const double DualOnTime = 2.3;
    public const double LaserTime = 1;

    public required AudioSource Dual_On { get; init; }
    public required AudioSource Ready_Fight { get; init; }
    public required AudioSource Dual_Ready_Fight { get; init; }
    public required AudioSource LaserBoostMK_Loop_Sound { get; init; }

    /// <summary><c>L_Buckle</c> and <c>R_Buckle</c>: the slot holds something.</summary>
    public required PerSide<SceneObject> Filled { get; init; }
    public required PerSide<SceneObject> Super_Buckle { get; init; }

    /// <summary><c>L_Magnum</c>: a slot holds the buckle whose object is active.</summary>
    public required PerSlot<SceneObject> Slots { get; init; }

    /// <summary>The parent of the sounds that fall silent once both slots are filled.</summary>
    public required SceneObject One_Side_On_Library { get; init; }

    /// <summary><c>Magnum_On</c>, for each buckle of <see cref="SetTable"/>.</summary>
    public required IReadOnlyDictionary<Buckle, AudioSource> Announcements { get; init; }

    /// <summary><c>L_Magnum_On</c>, for each buckle of <see cref="PairTable"/>.</summary>
    public required PerSlot<AudioSource> Calls { get; init; }

    /// <summary><c>NinjaAndBoost_On</c>, by the buckle that joins Boost.</summary>
    public required IReadOnlyDictionary<Buckle, AudioSource> Combinations { get; init; }

    /// <summary><c>Magnum</c>: the name alone, called beside a super buckle.</summary>
    public required IReadOnlyDictionary<Buckle, AudioSource> BareNames { get; init; }

    /// <summary>Announces the buckles in the slots.</summary>
    public void DesireSoundController()
    {
        if (Filled[L].IsActive && Filled[R].IsActive) One_Side_On_Library.Hide();
        Run(AnnounceSet());
    }

    /// <summary>Announces the transformation.</summary>
    public void Dual_On_Impact() => Run(AnnounceTransformation());

    IEnumerable<Wait> AnnounceSet()
    {
        foreach (var row in SetTable.Rows)
        {
            if (!Slots[row.Side, row.Buckle].IsActive) continue;

            // The buckles that fit only on the right push Boost Mark III out of the left slot.
            if (!row.Buckle.Fits(L)) Slots[L, BoostMK_III].Hide();
            yield return Wait.Seconds(row.Lead);
            Announcements[row.Buckle].Play();

            if (row.ReadyWait is not { } readyWait) continue;
            yield return Wait.Seconds(readyWait);
            Ready_Fight.Play();
        }
    }

    IEnumerable<Wait> AnnounceTransformation()
    {
        foreach (var left in PairTable.LeftOrder)
        {
            // The laser rows stand in the middle of the matrix.
            if (left == BoostMK2)
            {
                foreach (var wait in CallLaser()) yield return wait;
            }

            foreach (var right in PairTable.RightOrder)
            {
                if (!Slots[L, left].IsActive || !Slots[R, right].IsActive) continue;
                foreach (var wait in CallPair(left, right)) yield return wait;
            }
        }

        CallBareNames();
    }

    IEnumerable<Wait> CallPair(Buckle left, Buckle right)
    {
        Dual_On.Play();
        yield return Wait.Seconds(DualOnTime);

        if (PairTable.Combination(left, right) is { } partner)
        {
            Combinations[partner].Play();
            yield break;
        }

        var row = PairTable.Row(left, right);
        Calls[L, row.First].Play();
        yield return Wait.Seconds(row.Gap);
        Calls[R, row.Second].Play();

        if (row.ReadyWait is not { } readyWait) yield break;
        yield return Wait.Seconds(readyWait);
        Dual_Ready_Fight.Play();
    }

    IEnumerable<Wait> CallLaser()
    {
        foreach (var side in Sides.Both)
        {
            if (!Slots[side, Laser].IsActive || !Slots[side.Opposite(), BoostMK2].IsActive) continue;
            LaserBoostMK_Loop_Sound.Stop();
            yield return Wait.Seconds(LaserTime);
            Combinations[Laser].Play();
        }
    }

    void CallBareNames()
    {
        foreach (var buckle in PairTable.BareNames)
        {
            foreach (var side in Sides.Both)
            {
                if (Slots[side, buckle].IsActive && Super_Buckle[side.Opposite()].IsActive) BareNames[buckle].Play();
            }
        }
    }
}
