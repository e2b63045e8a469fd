/*
 * Switches a JugmentTime component on or off. The switch is made in either case; only the log line
 * depends on whether objectToControl carries such a component.
 */
namespace Beltworks.Scenes.Brunda;

/// <summary>The switch of the judgment blink.</summary>
public sealed class ControlScript : Component
{
    public required SceneObject objectToControl { get; init; }
    public required JugmentTime JugmentTime { get; init; }

    public void EnableScript() => Switch(true, "Script enabled.");

    public void DisableScript() => Switch(false, "Script disabled.");

    void Switch(bool on, string report)
    {
        JugmentTime.Enabled = on;
        if (objectToControl.Get<JugmentTime>() is not null) Log.Info(report);
    }
}
