namespace Beltworks.Shell;

/// <summary>Raises an event when the button on its object is held. The button's own click still follows.</summary>
public class LongPressButton : Component, IPointerHandler
{
    static readonly Wait delay = Wait.Seconds(0.1);

    bool isPointerDown;
    DateTime pressTime;
    Button? button;

    /// <summary>Hold duration in seconds, from 0.3 to 5.</summary>
    public double holdDuration
    {
        get;
        init => field = Math.Clamp(value, 0.3, 5);
    } = 0.5;

    public Signal onLongPress { get; } = new();

    /// <summary>Whether the present press, or the last one, was long.</summary>
    protected bool isLongPressed { get; private set; }

    /// <summary>An event may come before the object has ever been shown, and so before the button was looked up.</summary>
    protected bool IsInteractable => (button ??= Object.Get<Button>() ?? throw new InvalidOperationException($"{Object.Path} has no button.")).Interactable;

    public void OnPointerDown(Vector2 point)
    {
        (isPointerDown, isLongPressed, pressTime) = (true, false, World.Platform.WallClock());
        Run(Timer());
    }

    public void OnPointerUp() => isPointerDown = false;

    public virtual void OnPointerClick() { }

    protected override void OnCreate() => button = Object.Get<Button>();

    IEnumerable<Wait> Timer()
    {
        // A quick release and a new press leave two polls running; the flag lets only one of them fire.
        while (isPointerDown && !isLongPressed)
        {
            if ((World.Platform.WallClock() - pressTime).TotalSeconds < holdDuration)
            {
                yield return delay;
                continue;
            }

            isLongPressed = true;
            if (IsInteractable) onLongPress.Raise(World);
        }
    }
}

/// <summary>Tells a hold from a click, and raises one event or the other, never both for one press.</summary>
public class LongPressButtonAndPutButton : LongPressButton
{
    public Signal onClick { get; } = new();

    public override void OnPointerClick()
    {
        if (!isLongPressed && IsInteractable) onClick.Raise(World);
    }
}
