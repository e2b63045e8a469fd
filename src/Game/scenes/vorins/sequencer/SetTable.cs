namespace Beltworks.Scenes.Vorins;

// Inside the namespace, so that a buckle wins over the series of the same name.
using static Buckle;

/// <summary>One buckle in one slot: the seconds before its announcement, and from there to the ready call if it has one.</summary>
public sealed record SetRow(Side Side, Buckle Buckle, double Lead, double? ReadyWait);

/// <summary>The order and timing of the set announcement. <see cref="Laser"/> has no row.</summary>
public static class SetTable
{
    static readonly (Buckle Buckle, double Lead, double? ReadyWait)[] Timings =
    [
        (Magnum, 1, null), (Boost, 1, null), (Zombie, 0, null), (Hammer, 0, null),
        (Arrow, 0, null), (Water, 0, null), (Shied, 0, null), (Ninja, 0, null),
        (Chain, 0, null), (Claw, 0, null), (Drill, 0, null), (Propeller, 0, null),
        (Monster, 0, null), (Beat, 0, null), (Jet, 1, null), (Ferlask, 0, null),
        (BoostMK2, 1, null), (BoostMK_IX, 0.3, null), (CrossVorins_X, 0.3, null), (DoomVorins, 0, null),
        (BoostMK_III, 0, null), (Fantasy, 0, null),

        (Bazooka, 2.3, 5), (Bomber, 2.3, 4.6), (Dagger, 1.3, 3.5), (Fire, 1.7, 2.7),
        (Knuckle, 0.7, 3.5), (Mechanical_Arm, 1.8, 4.1), (Scissors, 1, 3.4), (Spear, 0.9, 3.8),
        (Special, 2.3, 3.8), (Merry_Christmas, 1.5, 4.3), (Velmo_Rider, 2.7, 4), (Super_Brunda, 2, 3.6),
        (V1, 0, 10.5), (V3, 0, 8.8), (Black, 0, 14.3), (Arnet, 0, 4.7),
        (Fenrik, 0, 3.8), (Casmir, 0, 3.4), (Telquo, 0, 3.5), (Blade, 0, 3.4),
        (Sunoro, 0, 6.6), (Melvar, 0, 6.3), (Mirat, 0, 5), (Dresa, 0, 4.5),
        (Vantrel, 0, 4.5), (W, 0, 6.4), (Xelt, 0, 7.3), (Skandi, 0, 5.6),
        (Wizard, 0, 6.4), (Brevan, 0, 7.4), (Drive, 0, 8.9), (Ghost, 0, 11.5),
        (Wolmer, 0, 9.3), (Build, 0, 11.3), (Ketra, 0, 10), (Ludrak, 0, 10.7),
        (Holvin, 0, 17.3), (Tansor, 0, 14.2), (Live, 0, 12.3), (Selvani, 0, 14),
        (Demon, 0, 11.2), (Vorins, 0, null),
    ];

    /// <summary>Each buckle's right row, then its left.</summary>
    public static readonly IReadOnlyList<SetRow> Rows =
    [
        .. from timing in Timings
           from side in Sides.Both.Reverse()
           where timing.Buckle.Fits(side)
           select Irregular(new(side, timing.Buckle, timing.Lead, timing.ReadyWait)),
    ];

    // Spear waits longer on the right than on the left.
    static SetRow Irregular(SetRow row) => row is { Buckle: Spear, Side: Side.R } ? row with { ReadyWait = 5 } : row;
}
