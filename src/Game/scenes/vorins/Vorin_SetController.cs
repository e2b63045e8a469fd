namespace Beltworks.Scenes.Vorins;

/// <summary>Swaps the belt's standby loop for the pair's, once the riser and Boost Mark II face each other and neither is set.</summary>
public sealed class Vorin_SetController : Component
{
    public required PerSide<SceneObject> Laser_Buckle { get; init; }
    public required PerSide<SceneObject> BoostMK2_Buckle { get; init; }
    public required PerSide<SceneObject> Laser_Set { get; init; }
    public required PerSide<SceneObject> BoostMK2_Set { get; init; }
    public required AudioSource Laser_BoostMK2_Set_Loop { get; init; }
    public required AudioSource Desire_Driver_Loop { get; init; }

    /// <summary>For the stage to play.</summary>
    public AudioSource? Laser_BoostMK2_Finisher_Loop { get; init; }

    public void Set_Impact() => Run(SwapLoops());

    IEnumerable<Wait> SwapLoops()
    {
        foreach (var side in Sides.Both)
        {
            if (!Laser_Buckle[side].IsActive || !BoostMK2_Buckle[side.Opposite()].IsActive) continue;
            if (Laser_Set[side].IsActive || BoostMK2_Set[side.Opposite()].IsActive) continue;
            Desire_Driver_Loop.Stop();
            yield return Wait.Frame;
            Laser_BoostMK2_Set_Loop.Play();
        }
    }
}
