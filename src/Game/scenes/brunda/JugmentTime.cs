namespace Beltworks.Scenes.Brunda;

/// <summary>Flips two marks from its first enabled frame on. Switching it off does not end that.</summary>
public sealed class JugmentTime : Component
{
    const double Period = 0.5;

    bool isToggling;

    public required SceneObject O { get; init; }
    public required SceneObject X { get; init; }

    public void OObjects()
    {
        O.SetActive(!O.IsActiveSelf);
        X.SetActive(!X.IsActiveSelf);
        Log.Info($"Toggled: O is {O.IsActiveSelf}, X is {X.IsActiveSelf}");
    }

    protected override void OnUpdate()
    {
        if (isToggling) return;
        Log.Info($"JudgmentTime called. isToggling: {isToggling}");
        InvokeRepeating(OObjects, 0, Period);
        isToggling = true;
    }
}
