/*
 * Plays the lock-off sound of whichever weapon object is active when Lock_Off_Impact is called.
 * The four tests are separate, so two active weapons would both sound. DJ_Ju and
 * DJ_Ju_Connect_Musou_Holvin share TQK_Lock_Off, while the others have a source each.
 */
namespace Beltworks.Scenes.Brevan;

/// <summary>The lock-off voice of whichever weapon is shown. It stops no loop.</summary>
public sealed class WeaponeLockOff : Component
{
    public required SceneObject Musou_holvin { get; init; }
    public required SceneObject DJ_Ju { get; init; }
    public required SceneObject DJ_Ju_Connect_Musou_Holvin { get; init; }
    public required SceneObject Sonic_Arrow { get; init; }
    public required AudioSource QK_Lock_Off { get; init; }
    public required AudioSource TQK_Lock_Off { get; init; }
    public required AudioSource NQK_Lock_Off { get; init; }

    public void Lock_Off_Impact()
    {
        if (Musou_holvin.IsActive) QK_Lock_Off.Play();
        if (DJ_Ju.IsActive) TQK_Lock_Off.Play();
        if (DJ_Ju_Connect_Musou_Holvin.IsActive) TQK_Lock_Off.Play();
        if (Sonic_Arrow.IsActive) NQK_Lock_Off.Play();
    }
}
