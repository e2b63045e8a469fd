namespace Beltworks.Shell;

/// <summary>Moves a sprite renderer forward or back among its siblings.</summary>
public sealed class SetOrderInLayer : Component
{
    public SceneObject? targetObject { get; init; }
    public int orderInLayer { get; init; }

    public void SetOrder()
    {
        if (targetObject is null) return;
        if (targetObject.Get<SpriteRenderer>() is { } renderer) renderer.OrderInLayer = orderInLayer;
        else Log.Warning($"ไม่มี {nameof(SpriteRenderer)} ใน {nameof(SceneObject)} ที่เลือก");
    }
}
