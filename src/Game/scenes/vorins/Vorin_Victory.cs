namespace Beltworks.Scenes.Vorins;

/// <summary>The finisher of the two-slot belt: each buckle's voice takes over from its standby sound.</summary>
public sealed class Vorin_Victory : FinisherTable
{
    public required SceneObject VicObj { get; init; }
    public required AudioSource VicSound { get; init; }
    public required PerSide<SceneObject> Main_Hyper { get; init; }

    /// <summary><c>Magnum_S</c>: one source serves both sides, except for <c>L_Jet_S</c> and <c>R_Jet_S</c>.</summary>
    public required PerSlot<AudioSource> Standby { get; init; }

    public void VictoryData()
    {
        if (VicObj.IsActive) VicSound.Play();

        foreach (var (side, kind) in SlotRows())
        {
            Voices[side, kind].Play();
            Standby[side, kind].Stop();
        }

        foreach (var (side, kind) in HyperRows(Main_Hyper))
        {
            CallHyper(kind);
            Standby[side, kind].Stop();
        }
    }
}
