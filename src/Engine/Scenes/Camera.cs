namespace Beltworks.Engine;

/// <summary>Marks the main camera of a scene. The view itself is always the whole canvas.</summary>
public sealed class Camera : Component
{
    protected override void OnEnable() => World.MainCamera = this;

    protected override void OnDisable()
    {
        if (World.MainCamera == this) World.MainCamera = null;
    }
}
