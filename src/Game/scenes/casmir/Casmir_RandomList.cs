namespace Beltworks.Scenes.Casmir;

/// <summary>Draws one object of a list, after a wait.</summary>
public sealed class Casmir_RandomList : Component
{
    public required IReadOnlyList<SceneObject> ListRandom { get; set; }

    public void RandomImpact() => Run(RandomDraw.After(RandomDraw.Suspense, World, ListRandom));

    /// <summary>Draws on a later frame. Despite its name it loads no scene.</summary>
    public void Random_LoadScene() => Run(RandomDraw.After(0, World, ListRandom));
}
