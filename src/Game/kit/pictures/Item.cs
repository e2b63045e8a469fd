namespace Beltworks.Kit;

/// <summary>Something that the player picks: a buckle, a card, a hero, a device.</summary>
/// <param name="Name">What the code calls it. Its tile or card is the object "Pick_Name".</param>
/// <param name="Label">What the player reads and hears.</param>
public sealed record Item(string Name, string Label, Sprite Picture, Palette Palette);
