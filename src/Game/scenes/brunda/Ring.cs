/*
 * Lists the rings that ZumbroSwordController finds by name when one is inserted. A ring's group
 * decides which announcements it brings, and its light colours the picture in the sword.
 */
namespace Beltworks.Scenes.Brunda;

public enum RingGroup { Pentravor, PentravRobo, BrundaUniverse }

/// <summary>A ring of the ring sword.</summary>
/// <param name="Call">The name of its announcement, if it has one that serves both transformation and finisher.</param>
public sealed record Ring(string Name, RingGroup Group, (int R, int G, int B) Light, string? Call = null)
{
    /// <summary>
    /// Named because the controller tests for this ring by itself.
    /// </summary>
    public const string Red = "ZumbroSwordRed";

    /// <summary>
    /// The order matters: calls are started in it, whatever the order of insertion. The last line
    /// builds the numbered rings, so 15 gives Universe15 with CallUniverse15.
    /// </summary>
    public static IReadOnlyList<Ring> All { get; } =
    [
        new("PentravWolf", RingGroup.Pentravor, (255, 0, 0), "WolfCall"),
        new("PentravLion", RingGroup.Pentravor, (0, 122, 255), "LionCall"),
        new("PentravEagle", RingGroup.Pentravor, (0, 255, 199), "EagleCall"),
        new("PentravTyranno", RingGroup.Pentravor, (255, 232, 0), "TyrannoCall"),
        new("PentravUnicorn", RingGroup.Pentravor, (213, 127, 255), "UnicornCall"),
        new(Red, RingGroup.PentravRobo, (255, 0, 0)),
        new("ZumbroSwordBlue", RingGroup.PentravRobo, (0, 122, 255)),
        new("ZumbroSwordGreen", RingGroup.PentravRobo, (0, 255, 199)),
        new("ZumbroSwordYellow", RingGroup.PentravRobo, (255, 232, 0)),
        new("ZumbroSwordBlack", RingGroup.PentravRobo, (213, 127, 255)),
        .. new[] { 15, 16, 19, 21, 37, 48, 49 }.Select(n => new Ring($"Universe{n}", RingGroup.BrundaUniverse, (67, 213, 255), $"CallUniverse{n}")),
    ];
}
