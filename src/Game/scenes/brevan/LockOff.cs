namespace Beltworks.Scenes.Brevan;

/// <summary>The belts' lock-off voice. It stops no loop.</summary>
public sealed class LockOff : Component
{
    public required SceneObject Lock_On { get; init; }
    public required AudioSource Lock_Off { get; init; }

    public void Lock_Off_Impact()
    {
        if (Lock_On.IsActive) Lock_Off.Play();
    }
}
