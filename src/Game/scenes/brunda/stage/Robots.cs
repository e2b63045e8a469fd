namespace Beltworks.Scenes.Brunda;

internal enum Antenna { Crown, Horns, Dish, Rotor, Fins }

/// <summary>The hangar's heroes: square-jawed robots, told apart by colours, antenna and chest emblem.</summary>
internal static class Robots
{
    static readonly ArtSheet Art = new("brunda/robots");

    public static Item Make(string name, Antenna antenna, Palette palette, string emblem) =>
        new(name, name, Art.In(palette, emblem)["torso", $"antenna-{antenna}", "head"], palette);
}
