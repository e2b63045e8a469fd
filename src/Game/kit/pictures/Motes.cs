namespace Beltworks.Kit;

/// <summary>White shapes for particles and lights, to be tinted.</summary>
public static class Motes
{
    static readonly ArtSheet Art = new("kit/motes");

    public static readonly Sprite Glow = Art["light"];
    public static readonly Sprite Spark = Art["spark"];
    public static readonly Sprite Streak = Art["streak"];
    public static readonly Sprite Ring = Art["ring"];
    public static readonly Sprite Rays = Art["rays"];
    public static readonly Sprite Beam = Art["beam"];
    public static readonly Sprite Flame = Art["flame"];
    public static readonly Sprite Petal = Art["petal"];
    public static readonly Sprite Shard = Art["shard"];
    public static readonly Sprite Arc = Art["arc"];

    /// <summary>Any icon as a particle: notes, hearts, leaves, gears.</summary>
    public static Sprite Icon(string name) => Skins.Icon(name);
}
