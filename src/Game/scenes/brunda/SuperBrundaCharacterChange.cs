namespace Beltworks.Scenes.Brunda;

/// <summary>Shows a page of devices. It hides nothing: putting the page before away is the scene's work.</summary>
public sealed class SuperBrundaCharacterChange : Component
{
    /// <summary>The objects of each page, by the page's name.</summary>
    public required IReadOnlyDictionary<string, SceneObject[]> Pages { get; init; }

    public void CharacterSelect(string? name)
    {
        if (name is not null && Pages.TryGetValue(name, out var page)) page.Show();
    }
}
