namespace Beltworks.Rehearse;

// What a player can do. All of it goes through the real hit test.
public sealed partial class Rehearsal
{
    static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>The buttons and sliders that a press would reach now.</summary>
    public IEnumerable<SceneObject> Controls => Objects.Where(each => IsWilling(each) && ReachablePoint(each) is not null);

    /// <summary>The first text on a control, or on anything shown under it.</summary>
    public static string? LabelOf(SceneObject control) => LabelsOf(control).FirstOrDefault();

    /// <summary>Presses and releases objects, or labels in quotes, one after another and in no time.</summary>
    public Rehearsal Tap(params string[] names)
    {
        foreach (var name in names) Hold(name, 0);
        return this;
    }

    public Rehearsal Hold(string name, double seconds) => Hold(Reach(name), seconds);

    public Rehearsal Hold(SceneObject control, double seconds)
    {
        var point = ReachablePoint(control) ?? throw new RehearsalException($"{control.Path} is out of reach.");
        World.Pointer.Down(point);
        Wait(seconds);
        return Release(point);
    }

    public Rehearsal Slide(string name, float value) =>
        Slide(Reach(name).Get<Slider>() ?? throw new RehearsalException($"{name} is not a slider."), value);

    /// <summary>Takes the handle where it is, and drags it to a value.</summary>
    public Rehearsal Slide(Slider slider, float value)
    {
        Vector2 PointAt(float at) => Vector2.Transform(slider.PlaceOf(at), slider.Object.ToCanvas);

        World.Pointer.Down(PointAt(slider.Value));
        var target = PointAt(value);
        World.Pointer.Move(target);
        return Release(target);
    }

    /// <summary>A canvas point at which a press lands on the control; null when it is hidden or covered.</summary>
    public Vector2? ReachablePoint(SceneObject control)
    {
        if (!control.IsActive || control.HitArea is not { } area) return null;
        var toCanvas = control.ToCanvas;
        return Probes
            .SelectMany(x => Probes, (x, y) => Vector2.Transform(new(area.X + area.Width * x, area.Y + area.Height * y), toCanvas))
            .Cast<Vector2?>()
            .FirstOrDefault(point => Rect.Canvas.Contains(point!.Value) && World.Pointer.HitTest(point.Value) == control);
    }

    static bool IsWilling(SceneObject control) =>
        control.IsActive && control.TakesInput && control.Components.Any(component => component switch
        {
            Button button => button.CanBePressed,
            Slider slider => slider.CanBePressed,
            _ => component is IPointerHandler && component.IsRunning && control.Get<Button>() is null,
        });

    static IEnumerable<string> LabelsOf(SceneObject control) =>
        control.Subtree().Where(each => each.IsActive).Select(each => each.Get<Label>()?.Text).OfType<string>().Where(text => text != "");

    SceneObject Reach(string name)
    {
        var candidates = name is ['"', .. var text, '"']
            ? Objects.Where(each => each.HitArea is not null && LabelsOf(each).Contains(text)).Reverse()
            : FindAll(name);
        return candidates.OrderByDescending(IsWilling).FirstOrDefault(each => ReachablePoint(each) is not null)
            ?? throw new RehearsalException($"{name} cannot be pressed now: it is hidden, covered or not a control.");
    }

    Rehearsal Release(Vector2 point)
    {
        World.Pointer.Up(point);

        // The finger leaves the glass, so that a picture shows no hover.
        World.Pointer.Cancel();
        return this;
    }
}
