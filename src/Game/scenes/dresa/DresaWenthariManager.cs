namespace Beltworks.Scenes.Dresa;

/// <summary>One of Tarkel, Lurmi and Pelsk, with the eyes and the lamp that go with it.</summary>
public sealed record Wenthari(SceneObject Figure, SceneObject Eyes, SceneObject LED);

/// <summary>Switches to the combined weapon once all three of its parts are shown.</summary>
public sealed class DresaWenthariManager : Component
{
    public required IReadOnlyList<Wenthari> Trio { get; init; }
    public required SceneObject SoloWeapon { get; init; }
    public required SceneObject AllWeapon { get; init; }
    public required SceneObject Redeyes { get; init; }

    public void SuperFromShow()
    {
        if (!Trio.All(each => each.Figure.IsActive)) return;
        Trio.Select(each => each.Eyes).Concat(Trio.Select(each => each.LED)).Append(SoloWeapon).Hide();
        SceneObjects.ShowAll(AllWeapon, Redeyes);
    }
}
