namespace Beltworks.Shell;

/// <summary>Puts the direct children of its object back where they were at the start.</summary>
public class ResetChildren : Component
{
    readonly List<TransformData> initialTransforms = [];

    public void ResetAllChildren()
    {
        foreach (var data in initialTransforms)
        {
            if (!data.transform.IsDestroyed) data.ResetTransform();
        }
    }

    protected override void OnStart() => initialTransforms.AddRange(Object.Children.Select(child => new TransformData(child)));
}

/// <summary>An object's place and turn on the canvas, and its own scale.</summary>
public sealed class TransformData(SceneObject child)
{
    readonly Vector2 position = child.WorldPosition;
    readonly float rotation = child.WorldRotation;
    readonly Vector2 scale = child.Scale;

    public SceneObject transform { get; } = child;

    public void ResetTransform() => (transform.WorldPosition, transform.WorldRotation, transform.Scale) = (position, rotation, scale);
}
