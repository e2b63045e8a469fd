namespace Beltworks.Engine;

/// <summary>A handle that is dragged along a line, from <see cref="From"/> at the minimum to <see cref="To"/> at the maximum.</summary>
public sealed class Slider : Component, IPointerHandler
{
    /// <summary>This close to an end counts as the end, so that a finger can reach it exactly.</summary>
    const float EndZone = 0.04f;

    /// <summary>A child of the slider's object.</summary>
    public required SceneObject Handle { get; init; }

    public required Vector2 From { get; init; }

    public required Vector2 To { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>Raised by a drag and by setting <see cref="Value"/>.</summary>
    public Signal Changed { get; } = new();

    public float Value
    {
        // Clamped on reading too, because the ends may be moved after the value is set.
        get => Math.Clamp(field, Min, Max);
        set
        {
            var before = field;
            field = Object is null ? value : Math.Clamp(value, Min, Max);
            if (Object is not null && field != Math.Clamp(before, Min, Max)) Changed.Raise(World);
        }
    }

    public bool CanBePressed => IsRunning && Interactable && Object.TakesInput;

    /// <summary>Where the handle sits for a value, in local coordinates.</summary>
    public Vector2 PlaceOf(float value) => Vector2.Lerp(From, To, (value - Min) / (Max - Min));

    void IPointerHandler.OnPointerDown(Vector2 point) => Follow(point);

    void IPointerHandler.OnPointerDrag(Vector2 point) => Follow(point);

    protected override void OnRefresh() => Handle.Position = PlaceOf(Value);

    void Follow(Vector2 point)
    {
        var share = Vector2.Dot(Object.ToLocal(point) - From, To - From) / Vector2.DistanceSquared(From, To);
        if (!CanBePressed || float.IsNaN(share)) return;
        Value = share < EndZone ? Min : share > 1 - EndZone ? Max : float.Lerp(Min, Max, share);
    }
}
