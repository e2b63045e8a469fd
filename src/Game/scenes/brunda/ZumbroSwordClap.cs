namespace Beltworks.Scenes.Brunda;

/// <summary>Claps when its own object is pressed.</summary>
public sealed class ZumbroSwordClap : Component, IPointerHandler
{
    public required AudioSource Clap { get; init; }

    public void OnPointerDown(Vector2 point) => Clap.Play();
}
