namespace Beltworks.Scenes.Vantrel;

/// <summary>Adds the parts of a device that the chooser repaints. A sheet draws each as "Part" and as "Part-neo".</summary>
sealed class Looks(string prefix, ArtSheet art, Palette neo)
{
    public List<DriverPart> Parts { get; } = [];

    public SceneObject Add(SceneObject parent, string part)
    {
        var sprite = art[part];
        var added = parent.AddPart($"{prefix}{part}", sprite);
        Parts.Add(new([added.Image], sprite, art.In(neo)[$"{part}-neo"]));
        return added;
    }
}
