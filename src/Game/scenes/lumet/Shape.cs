namespace Beltworks.Scenes.Lumet;

/// <summary>One part of a figure. It may take a sprite from the item, have states that open and close it, or both.</summary>
/// <param name="Ending">What follows the item's prefix in the name of the sprite.</param>
public sealed record Piece(string Name, string? Ending = null, string? Open = null, string? Close = null);

/// <summary>A kind of figure: the name of its object, and its pieces.</summary>
public sealed record Shape(string Name, params Piece[] Pieces)
{
    const string ConeOpen = "Blizzard Cundra Cone Open", ConeClose = "Blizzard Cundra Cone Close";

    public static readonly Shape Gummy = new(
        "GummyObj",
        new("GummyBase", "Base"),
        new("GummyTop", "Top", "Gummy Head Open", "Gummy Head Close"),
        new("GummyHand_R", "_Hand_R", "Gummy Hand R Rotate Open", "Gummy Hand R Rotate Close"),
        new("GummyHand_L", "_Hand_L", "Gummy Hand L Rotate Open", "Gummy Hand L Rotate Close"));

    public static readonly Shape PopUp = new("PopUpObj", new("PopUpBase", "Base"), new("PopUpTop", "Top", "Lumet Pop Up Open", "Lumet Pop Up Close"));

    public static readonly Shape Box = new(
        "BoxObj",
        new("BoxBase", "Base"),
        new("BoxTop", "Top", "Box Top Open", "Box Top Close"),
        new("BoxHand_R", "Hand_R", "Box Hand R Open", "Box Hand R Close"),
        new("BoxHand_L", "Hand_L", "Box Hand L Open", "Box Hand L Close"));

    public static readonly Shape Bag = new("BagObj", [new("BagBase", "Base"), .. Flaps("BagHand", "Hand")]);
    public static readonly Shape Cake = new("CakeObj", [new("CakeBase"), .. Flaps("Cake", null)]);
    public static readonly Shape Pudding = new("PuddingObj", new("PuddingBase", "Base"), new("PuddingImage", "Sprite"));

    // The cone has no closing states: a removal plays its opening again.
    public static readonly Shape Ice = new(
        "IceObj",
        [new("IceBase"), .. Cone("Close", ConeOpen), .. Cone("Open", ConeClose), new("BlizzardCundra_Typhoon", Open: "Blizzard Cundra Typhoon Open")]);

    public static IReadOnlyList<Shape> All { get; } = [Gummy, PopUp, Box, Bag, Cake, Pudding, Ice];

    static IEnumerable<Piece> Flaps(string stem, string? ending) =>
        from flap in new[] { (Pose: "Close", Opening: 1, Closing: 2), (Pose: "Open", Opening: 2, Closing: 1) }
        from side in "RL"
        let name = $"{flap.Pose}_{side}"
        select new Piece(stem + name, ending is null ? null : ending + name,
            $"Lumet Bag Open {side} {flap.Opening}", $"Lumet Bag Close {side} {flap.Closing}");

    static IEnumerable<Piece> Cone(string pose, string state) =>
        new[] { "Left", "Right", "Under" }.Select(side => new Piece($"BlizzardCundra_{side}_{pose}", null, state, state));
}
