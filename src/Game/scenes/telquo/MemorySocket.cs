/*
 * Toggles a mission memory in and out of a hand device, one press each way. OnButtonClick does
 * what the devices share, namely the memory's animation, the sounds, the arrow and the two
 * buttons, and calls MoveDevice in between for the device itself. The subclasses differ in that
 * step: one plays a single animator and locks a button, the other plays three animators.
 */
namespace Beltworks.Scenes.Telquo;

/// <summary>Sets a mission memory into a hand device and takes it out again. The exceed button works while it is in.</summary>
public abstract class MemorySocket : Component
{
    public required Animator MissionMemory { get; init; }
    public required SceneObject Arrow { get; init; }
    public required Button ExceedChard { get; init; }
    public required Button Back { get; init; }
    public required string MissionMemorySet { get; init; }
    public required string MissionMemoryRemove { get; init; }
    public required AudioSource Sound1 { get; init; }
    public required AudioSource Sound2 { get; init; }

    /// <summary>True while the memory is out.</summary>
    public bool isFirstAnimation { get; set; } = true;

    public void OnButtonClick()
    {
        // Kept before the flag is flipped, because every later step needs the direction of this
        // press. The first press finds isFirstAnimation true and sets the memory; the second takes
        // it out.
        var sets = isFirstAnimation;
        MissionMemoryPlayAnimation(sets ? MissionMemorySet : MissionMemoryRemove);
        // The flag still holds its old value here, so an override must go by isSet and not by
        // isFirstAnimation.
        MoveDevice(sets);
        isFirstAnimation = !sets;
        (sets ? Sound1 : Sound2).Play();
        (sets ? Sound2 : Sound1).Stop();
        Arrow.SetActive(!sets);
        (ExceedChard.Interactable, Back.Interactable) = (sets, !sets);
    }

    public void MissionMemoryPlayAnimation(string animationName) => MissionMemory.Play(animationName);

    protected abstract void MoveDevice(bool isSet);
}

/// <summary>
/// The socket of a device that moves as one piece.
/// </summary>
public sealed class Telquo_SetReadyButton : MemorySocket
{
    public required Animator Device { get; init; }
    public required Button Device_Button { get; init; }
    public required string DeviceSet { get; init; }
    public required string DeviceRemove { get; init; }

    public void DevicePlayAnimation(string animationName) => Device.Play(animationName);

    protected override void MoveDevice(bool isSet)
    {
        DevicePlayAnimation(isSet ? DeviceSet : DeviceRemove);
        // The device's own button is locked while the memory is in, as Back is in the base class.
        Device_Button.Interactable = !isSet;
    }
}

/// <summary>The socket of a device in three parts.</summary>
public sealed class Telquo_DornelPointerSetReady : MemorySocket
{
    public required Animator Part1 { get; init; }
    public required Animator Part2 { get; init; }
    public required Animator Part3 { get; init; }
    public required string DeviceSet1 { get; init; }
    public required string DeviceRemove1 { get; init; }
    public required string DeviceSet2 { get; init; }
    public required string DeviceRemove2 { get; init; }
    public required string DeviceSet3 { get; init; }
    public required string DeviceRemove3 { get; init; }

    public void Part1_nimation(string animationName) => Part1.Play(animationName);

    public void Part2_nimation(string animationName) => Part2.Play(animationName);

    public void Part3_nimation(string animationName) => Part3.Play(animationName);

    protected override void MoveDevice(bool isSet)
    {
        Part1_nimation(isSet ? DeviceSet1 : DeviceRemove1);
        Part2_nimation(isSet ? DeviceSet2 : DeviceRemove2);
        Part3_nimation(isSet ? DeviceSet3 : DeviceRemove3);
    }
}
