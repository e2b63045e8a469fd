namespace Beltworks.Scenes.Vorins;

/// <summary>A slot of the two-slot belt, named as the prefix of its objects and sounds.</summary>
public enum Side
{
    L,
    R,
}

public static class Sides
{
    public static readonly IReadOnlyList<Side> Both = [Side.L, Side.R];

    public static Side Opposite(this Side side) => side == Side.L ? Side.R : Side.L;
}

/// <summary>Twin references, such as <c>L_Hyper</c> and <c>R_Hyper</c>.</summary>
public sealed class PerSide<T>(Func<Side, T> make)
{
    readonly T left = make(Side.L);
    readonly T right = make(Side.R);

    public T this[Side side] => side == Side.L ? left : right;
}

/// <summary>A family of references, such as <c>L_Magnum_V</c>: one for each of some buckles on each side that it fits.</summary>
public sealed class PerSlot<T>(IEnumerable<Buckle> buckles, Func<Side, Buckle, T> make)
{
    readonly PerSide<Dictionary<Buckle, T>> sides =
        new(side => buckles.Where(buckle => buckle.Fits(side)).ToDictionary(buckle => buckle, buckle => make(side, buckle)));

    public T this[Side side, Buckle buckle] => sides[side][buckle];
}
