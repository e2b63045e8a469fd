namespace Beltworks.Scenes.Vorins;

/// <summary>Shows the belt of a name. It hides none: that is up to the button.</summary>
public sealed class Vorin_CharacterController : Component
{
    public required SceneObject DesireDriver { get; init; }
    public required SceneObject LaserRaisRiser { get; init; }
    public required SceneObject VisionDriver { get; init; }
    public required SceneObject ZillionDriver { get; init; }

    public void VorinsChangeBelt(string? name) => BeltNamed(name)?.Show();

    SceneObject? BeltNamed(string? name) => name switch
    {
        "Desire" => DesireDriver,
        "Laser" => LaserRaisRiser,
        "Vision" => VisionDriver,
        "Zillion" => ZillionDriver,
        _ => null,
    };
}
