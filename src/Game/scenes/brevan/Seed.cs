namespace Beltworks.Scenes.Brevan;

public enum Level { Squash, Au_Lait, Sparking }

/// <summary>The liquid that a seed gives when it is pressed. Each is the name of its object.</summary>
public enum Juice { NQK_Yellow_Liquid, NQK_Magenta_Liquid, NQK_Pink_Liquid, NQK_Orange_Liquid, NQK_Red_Liquid, NQK_Liquid }

/// <summary>A row of the seed table.</summary>
/// <param name="Fruit">The word in the names of an energy seed's core-slot sounds. Padlock seeds have none.</param>
public sealed record Seed(string Name, string? Fruit = null, Juice Juice = Juice.NQK_Liquid)
{
    public bool IsEnergy => Fruit is not null;

    /// <summary>On the belts; the weapons have calls of their own.</summary>
    public bool HasFinishers => Name != "QK_00";

    public bool HasPowerCall => Name is not ("QK_00" or "QK_Fake_03");

    /// <summary>From the press of a Genesis belt to the seed's voice.</summary>
    public double PourTime => Juice == Juice.NQK_Liquid ? 3.5 : 4.7;
}
