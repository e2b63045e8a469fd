/*
 * Offers the revolve button and stops the loop only while both halves are active and neither set
 * object is. The red tail check is separate and reads the right half alone.
 */
namespace Beltworks.Scenes.Vorins;

/// <summary>The buckle that comes in two halves, one for each slot.</summary>
public sealed class Vorin_BoostMarkIX_Controller : Component
{
    public required SceneObject Boost_MK_IX_L { get; init; }
    public required SceneObject Boost_MK_IX_R { get; init; }
    public required SceneObject Set_Boost_MK_IX_L { get; init; }
    public required SceneObject Set_Boost_MK_IX_R { get; init; }
    public required SceneObject Boost_MK_IX_Revolve_On_Button { get; init; }
    public required SceneObject Red_Tail_Set { get; init; }
    public required AudioSource Loop { get; init; }

    public void Revolve_On_Button_Impact()
    {
        if (!Boost_MK_IX_L.IsActive || !Boost_MK_IX_R.IsActive) return;
        if (Set_Boost_MK_IX_L.IsActive || Set_Boost_MK_IX_R.IsActive) return;
        Boost_MK_IX_Revolve_On_Button.Show();
        Loop.Stop();
    }

    /// <summary>
    /// Goes both ways, but only when called: the tail keeps its state until the next check, even if
    /// the right half changes.
    /// </summary>
    public void Red_Tail_Check() => Red_Tail_Set.SetActive(!Boost_MK_IX_R.IsActive);
}
