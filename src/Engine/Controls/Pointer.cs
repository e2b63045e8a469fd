namespace Beltworks.Engine;

/// <summary>The mouse or finger. Events act at once, between frames, so no click is too short.</summary>
public sealed class Pointer(World world)
{
    /// <summary>How far a press may wander and still click a part that has moved from under it.</summary>
    const float Slop = 12;

    Vector2 pressedAt;
    SceneObject? pressedScene;

    public SceneObject? Hovered { get; private set; }

    public SceneObject? Pressed { get; private set; }

    public SceneObject? HitTest(Vector2 point) => world.Persistent.HitTest(point) ?? world.Scenes.Root?.HitTest(point);

    public void Move(Vector2 point)
    {
        Hovered = HitTest(point);
        if (Pressed is not null) Tell(Pressed, handler => handler.OnPointerDrag(point));
    }

    /// <summary>A press. One that waited in a queue while a scene opened was aimed at the scene before, and does nothing.</summary>
    /// <param name="point">Where, on the canvas.</param>
    /// <param name="age">How long ago the finger came down.</param>
    public void Down(Vector2 point, TimeSpan age = default)
    {
        Release();
        Hovered = HitTest(point);
        if (world.Platform.WallClock() - age < world.Scenes.OpenedAt) return;
        Pressed = Hovered;
        (pressedAt, pressedScene) = (point, world.Scenes.Root);
        Tell(Pressed, handler => handler.OnPointerDown(point));
    }

    public void Up(Vector2 point)
    {
        var pressed = Pressed;

        // A press that began in the scene before never acts on this one.
        var isClick = pressedScene == world.Scenes.Root && (HitTest(point) == pressed || Vector2.Distance(point, pressedAt) <= Slop);
        Release();
        if (isClick && pressed is { IsActive: true }) Tell(pressed, handler => handler.OnPointerClick());
        Hovered = HitTest(point);
    }

    /// <summary>The pointer is gone, as when the window loses focus: a press ends without a click.</summary>
    public void Cancel()
    {
        Release();
        Hovered = null;
    }

    void Release()
    {
        var pressed = Pressed;
        Pressed = null;
        Tell(pressed, handler => handler.OnPointerUp());
    }

    void Tell(SceneObject? target, Action<IPointerHandler> message)
    {
        if (target is null) return;
        foreach (var component in target.Components)
        {
            if (component is { Enabled: true, IsDestroyed: false } and IPointerHandler handler) world.Guard(handler, message);
        }

        world.Refresh();
    }
}
