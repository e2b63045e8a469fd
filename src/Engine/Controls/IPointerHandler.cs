namespace Beltworks.Engine;

/// <summary>A component that hears the pointer on its object's hit area. Points are on the canvas.</summary>
public interface IPointerHandler
{
    void OnPointerDown(Vector2 point) { }

    void OnPointerDrag(Vector2 point) { }

    /// <summary>Follows every down, wherever the pointer is by then.</summary>
    void OnPointerUp() { }

    /// <summary>Follows the up, if the pointer is still on the object.</summary>
    void OnPointerClick() { }
}
