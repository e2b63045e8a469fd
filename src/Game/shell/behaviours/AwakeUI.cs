namespace Beltworks.Shell;

/// <summary>Hides another object a while after its own first appears.</summary>
public class AwakeUI : Component
{
    const double Delay = 4;

    public required SceneObject UI { get; init; }

    protected override void OnCreate() => Run(RemoveAfterSeconds(Delay));

    IEnumerable<Wait> RemoveAfterSeconds(double seconds) => Wait.Then(seconds, UI.Hide);
}
