namespace Beltworks.Scenes.Brunda;

/// <summary>One of the king's five robots, and all that belongs to it.</summary>
public sealed class SummonRobot
{
    /// <summary>Its button in each step of the song that it can take.</summary>
    public required IReadOnlyList<SceneObject> Steps { get; init; }

    /// <summary>Its button for each charge slot.</summary>
    public required IReadOnlyList<SceneObject> Charge_Button { get; init; }

    /// <summary>Shown once it has taken the first step, which earns it a turn in the musou.</summary>
    public required SceneObject Control { get; init; }

    public required AudioSource On_Sound { get; init; }
    public required AudioSource Sound { get; init; }
    public required SceneObject Light_Active { get; init; }
    public required SceneObject Light_Lumbask { get; init; }
}
