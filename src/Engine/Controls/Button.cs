namespace Beltworks.Engine;

/// <summary>Makes an object's hit area clickable. It takes a click only while it is both enabled and interactable.</summary>
public sealed class Button : Component, IPointerHandler
{
    const float LookSpeed = 28;

    public Signal Clicked { get; } = new();

    /// <summary>Raised before <see cref="Clicked"/> for a real press only, not for <see cref="Click"/>: the place for a press's own sound and motion.</summary>
    public Signal Touched { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it fades while it is not interactable. The parts of a device do not.</summary>
    public bool Dims { get; init; }

    public bool CanBePressed => IsRunning && Interactable && Object.TakesInput;

    PressLook Look => this switch
    {
        { Interactable: false } => Dims ? PressLook.Dimmed : PressLook.None,
        _ when World.Pointer.Pressed == Object => PressLook.Pressed,
        _ when World.Pointer.Hovered == Object => PressLook.Hovered,
        _ => PressLook.None,
    };

    /// <summary>Adds listeners, which run in the order of adding.</summary>
    public Button OnClick(params ReadOnlySpan<Action> listeners)
    {
        Clicked.Add(listeners);
        return this;
    }

    /// <summary>Raises the click from code, whether or not the button is shown, enabled or interactable.</summary>
    public void Click() => Clicked.Raise(World);

    void IPointerHandler.OnPointerClick()
    {
        if (!Interactable) return;
        Touched.Raise(World);
        Click();
    }

    protected override void OnUpdate() => Object.PressLook = Object.PressLook.Toward(Look, Math.Min(1, (float)World.DeltaTime * LookSpeed));

    protected override void OnEnable() => Object.PressLook = Look;

    protected override void OnDisable() => Object.PressLook = PressLook.None;
}
