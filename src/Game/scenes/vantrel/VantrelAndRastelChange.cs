namespace Beltworks.Scenes.Vantrel;

/// <summary>The images of one part of a device, with its sprite and its Neo sprite.</summary>
public sealed record DriverPart(IReadOnlyList<Image> List, Sprite Sprite, Sprite NeoSprite);

/// <summary>Shows the belt or the gun in one of its two looks. It hides nothing.</summary>
public sealed class VantrelAndRastelChange : Component
{
    public required SceneObject Vantrel { get; init; }
    public required SceneObject Rastel { get; init; }
    public required IReadOnlyList<DriverPart> VantrelParts { get; init; }
    public required IReadOnlyList<DriverPart> RastelDriverParts { get; init; }

    public void ChangeDriver(string name)
    {
        if (name is "Vantrel" or "NeoVantrel") Paint(Vantrel, VantrelParts, neo: name == "NeoVantrel");

        // The gun's two sets are crosswise on purpose.
        else if (name is "Rastel" or "NeoRastel") Paint(Rastel, RastelDriverParts, neo: name == "Rastel");
    }

    static void Paint(SceneObject root, IReadOnlyList<DriverPart> parts, bool neo)
    {
        root.Show();
        foreach (var part in parts)
        {
            foreach (var image in part.List) image.Sprite = neo ? part.NeoSprite : part.Sprite;
        }
    }
}
