using static Beltworks.Scenes.Vorins.Buckle;

namespace Beltworks.Scenes.Vorins;

/// <summary>What fits a slot of the two-slot belt. Each name is the stem of that buckle's objects and sounds.</summary>
public enum Buckle
{
    Magnum, Boost, Zombie, Hammer, Arrow, Water, Shied, Ninja, Chain, Claw, Drill, Propeller, Monster, Beat, Jet, Fantasy,
    Bazooka, Bomber, Dagger, Fire, Knuckle, Mechanical_Arm, Scissors, Spear, Special, Merry_Christmas, Velmo_Rider, Super_Brunda,
    V1, V3, Black, Arnet, Fenrik, Casmir, Telquo, Blade, Sunoro, Melvar, Mirat, Dresa, Vantrel, W, Xelt, Skandi, Wizard, Brevan,
    Drive, Ghost, Wolmer, Build, Ketra, Ludrak, Holvin, Tansor, Live, Selvani, Demon, Vorins,

    // The finishers do not know these.
    BoostMK2, BoostMK_III, Ferlask, Laser,

    // Nor these, which fit the right slot only.
    BoostMK_IX, CrossVorins_X, DoomVorins,
}

public static class Buckles
{
    public static readonly IReadOnlyList<Buckle> All = Enum.GetValues<Buckle>();

    /// <summary>The 58 buckles that have finisher voices, in the order of the finishers' rows.</summary>
    public static readonly IReadOnlyList<Buckle> Kinds = Range(Magnum, Buckle.Vorins);

    /// <summary>The order of the finishers' hyper rows. <see cref="Special"/> has none.</summary>
    public static readonly IReadOnlyList<Buckle> HyperOrder =
        [.. new[] { Boost, Magnum, Zombie, Ninja, Monster, Beat, Jet, Fantasy }.Union(Kinds).Except([Special])];

    public static bool Fits(this Buckle buckle, Side side) => side == Side.R || buckle < BoostMK_IX;

    /// <summary>From one buckle to another, both included, in the order of their declaration.</summary>
    public static IReadOnlyList<Buckle> Range(Buckle first, Buckle last) => [.. All.Where(buckle => buckle >= first && buckle <= last)];
}
