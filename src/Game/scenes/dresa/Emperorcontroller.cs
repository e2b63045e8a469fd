namespace Beltworks.Scenes.Dresa;

/// <summary>Puts out the belt's lamps while the emperor look is shown.</summary>
public sealed class Emperorcontroller : Component
{
    public required SceneObject EmperorEyes { get; init; }

    /// <summary>LED1 to LED4.</summary>
    public required IReadOnlyList<SceneObject> LEDs { get; init; }

    public void EmperorShow()
    {
        if (EmperorEyes.IsActive) LEDs.Hide();
    }
}
