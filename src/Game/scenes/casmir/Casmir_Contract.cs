namespace Beltworks.Scenes.Casmir;

/// <summary>Draws the beast that offers its contract.</summary>
public sealed class Casmir_Contract : Component
{
    /// <summary>The objects contract1 to contract14, in that order.</summary>
    public required IReadOnlyList<SceneObject> Contracts { get; init; }

    public void Randomcontract() => Run(RandomDraw.After(RandomDraw.Suspense, World, Contracts));
}
