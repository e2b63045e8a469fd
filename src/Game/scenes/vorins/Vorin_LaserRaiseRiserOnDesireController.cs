using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Vorins;

/// <summary>The riser as a buckle beside Boost Mark II: swaps its voices and the finisher buttons for the pair's.</summary>
public sealed class Vorin_LaserRaiseRiserOnDesireController : Component
{
    public required SceneObject BoostMK2_Buckle { get; init; }
    public required SceneObject BoostMK2_Set { get; init; }
    public required SceneObject BoostMK2_GrandVictory_Button { get; init; }
    public required SceneObject BoostMK2_Hiden_Button { get; init; }
    public required SceneObject Laser_Buckle { get; init; }
    public required SceneObject Laser_Set_On_Belt { get; init; }
    public required SceneObject Laser_Finisher_Button { get; init; }
    public required AudioSource Laser_First_Set { get; init; }
    public required AudioSource Laser_After_Set { get; init; }
    public required AudioSource Laser_Trigger_Set { get; init; }
    public required AudioSource Laser_TriggerWith_Set { get; init; }

    /// <summary>For the stage to play.</summary>
    public AudioSource? Laser_Finish_Mode_Loop { get; init; }

    public void Laser_Set()
    {
        if (!BoostMK2_Buckle.IsActive || BoostMK2_Set.IsActive) return;
        Laser_First_Set.Stop();
        Laser_After_Set.Play();
    }

    public void Laser_Trigger()
    {
        // The voice is swapped even with no Boost Mark II in the belt.
        if (BoostMK2_Set.IsActive) return;
        Laser_Trigger_Set.Stop();
        Laser_TriggerWith_Set.Play();
    }

    public void Boost_Time_With_Laser()
    {
        if (!Laser_Buckle.IsActive || Laser_Set_On_Belt.IsActive) return;
        BoostMK2_GrandVictory_Button.Hide();
        ShowAll(BoostMK2_Hiden_Button, Laser_Finisher_Button);
    }
}
