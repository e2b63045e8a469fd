namespace Beltworks.Scenes.Vorins;

// Inside the namespace, so that a buckle wins over the series of the same name.
using static Buckle;

/// <summary>The left call of one buckle, a gap, the right call of another, and perhaps a wait for the ready call.</summary>
public readonly record struct PairRow(Buckle First, double Gap, Buckle Second, double? ReadyWait = null);

/// <summary>What the transformation calls for each of the 60 × 60 pairs: one rule, and its exceptions.</summary>
public static class PairTable
{
    /// <summary>From Jet's call to its partner's, when Jet is on the right.</summary>
    public const double JetGap = 0.8;

    /// <summary>The seconds that each buckle's call is given, in the order of the left slot.</summary>
    static readonly (Buckle Buckle, double Seconds)[] CallTimes =
    [
        (Boost, 8), (Magnum, 6.5), (Zombie, 6), (Hammer, 4.1), (Arrow, 6), (Shied, 4.3),
        (Water, 4.8), (Ninja, 4), (Chain, 5.8), (Claw, 4.1), (Drill, 5.2), (Propeller, 4.1),
        (Monster, 5.7), (Beat, 4.4), (Jet, 0), (BoostMK2, 8), (BoostMK_III, 8), (Fantasy, 5.4),

        (Bazooka, 5), (Bomber, 4.6), (Dagger, 3.5), (Fire, 2.7), (Knuckle, 3.5), (Mechanical_Arm, 4.1),
        (Scissors, 3.4), (Spear, 3.8), (Special, 3.8), (Merry_Christmas, 4.3), (Velmo_Rider, 4), (Super_Brunda, 3.6),
        (V1, 10.5), (V3, 8.8), (Black, 14.3), (Arnet, 4.7), (Fenrik, 3.8), (Casmir, 3.4),
        (Telquo, 3.5), (Blade, 3.4), (Sunoro, 6.6), (Melvar, 6.3), (Mirat, 5), (Dresa, 4.5),
        (Vantrel, 4.5), (W, 6.4), (Xelt, 7.3), (Skandi, 7.3), (Wizard, 6.4), (Brevan, 7.4),
        (Drive, 8.9), (Ghost, 11.5), (Wolmer, 9.3), (Build, 11.3), (Ketra, 10), (Ludrak, 10.7),
        (Holvin, 17.3), (Tansor, 14.2), (Live, 12.3), (Selvani, 14), (Demon, 11.2), (Vorins, 7.6),
    ];

    public static readonly IReadOnlyList<Buckle> LeftOrder = [.. CallTimes.Select(row => row.Buckle)];

    /// <summary>As on the left, but for three neighbours that change places.</summary>
    public static readonly IReadOnlyList<Buckle> RightOrder =
    [
        Magnum, Boost, .. Buckles.Range(Zombie, Jet), BoostMK2, Fantasy, BoostMK_III, .. Buckles.Range(Bazooka, Vorins),
    ];

    /// <summary>The buckles that share one call with Boost.</summary>
    public static readonly IReadOnlyList<Buckle> BoostPartners = [Magnum, Zombie, Ninja, Monster, Beat, Fantasy];

    /// <summary>The buckles that are called by name alone beside a super buckle.</summary>
    public static readonly IReadOnlyList<Buckle> BareNames = [Boost, Magnum, .. Buckles.Range(Zombie, Fantasy)];

    public static double CallTime(Buckle buckle) => CallTimes.First(row => row.Buckle == buckle).Seconds;

    /// <summary>The partner whose combination call stands in for both calls of the pair, if there is one.</summary>
    public static Buckle? Combination(Buckle left, Buckle right) => (left, right) switch
    {
        (Ninja, BoostMK_III) or (BoostMK2, Beat) => null, // Two holes in the pattern, kept on purpose.
        (Ninja, Fantasy) => Ninja, // No Boost in it, and only this way round.
        (Boost or BoostMK2, _) when BoostPartners.Contains(right) => right, // Mark III combines only from the right.
        (_, Boost or BoostMK2 or BoostMK_III) when BoostPartners.Contains(left) => left,
        _ => null,
    };

    /// <summary>The calls of a pair that is no combination.</summary>
    public static PairRow Row(Buckle left, Buckle right) => (left, right) switch
    {
        (BoostMK2, BoostMK2) => new(left, 8.3, right),
        (BoostMK_III, BoostMK_III) => new(left, 5.5, right),
        (BoostMK2, Jet) => new(Jet, JetGap, BoostMK2),
        (Ketra, Ludrak) => new(left, 10, right, ReadyWait: 10), // Not Ludrak's usual 10.7.
        (_, Jet) => new(Jet, JetGap, VoiceOf(left)), // Jet goes first, and drops the ready call.
        _ => new(VoiceOf(left), CallTime(left), VoiceOf(right), ReadyWait(right)),
    };

    /// <summary>Outside their own rows above, the later marks call with Boost's voice.</summary>
    static Buckle VoiceOf(Buckle buckle) => buckle is BoostMK2 or BoostMK_III ? Boost : buckle;

    static double? ReadyWait(Buckle right) => right switch
    {
        Skandi => 5.6, // Shorter than its 7.3 on the left.
        >= Bazooka and <= Demon => CallTime(right),
        _ => null,
    };
}
