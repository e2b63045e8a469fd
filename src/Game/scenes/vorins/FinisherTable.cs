using static Beltworks.Scenes.Vorins.Side;

namespace Beltworks.Scenes.Vorins;

/// <summary>What the two finishers share. Each has its own voices, and both read the same slots.</summary>
public abstract class FinisherTable : Component
{
    /// <summary><c>L_Magnum</c>: a slot holds the buckle whose object is active.</summary>
    public required PerSlot<SceneObject> Slots { get; init; }

    /// <summary><c>L_Magnum_V</c>.</summary>
    public required PerSlot<AudioSource> Voices { get; init; }
    public required AudioSource Hyper { get; init; }

    /// <summary>The kinds in the slots, left slot first.</summary>
    protected IEnumerable<(Side Side, Buckle Kind)> SlotRows() =>
        from side in Sides.Both
        from kind in Buckles.Kinds
        where Slots[side, kind].IsActive
        select (side, kind);

    /// <summary>The kinds that face a hyper marker, left marker first.</summary>
    protected IEnumerable<(Side Side, Buckle Kind)> HyperRows(PerSide<SceneObject> markers) =>
        from side in Sides.Both
        from kind in Buckles.HyperOrder
        where markers[side].IsActive && Slots[side.Opposite(), kind].IsActive
        select (side.Opposite(), kind);

    protected void CallHyper(Buckle kind)
    {
        // Always ends on the right voice, whichever slot the buckle is in.
        Hyper.Play();
        Voices[L, kind].Stop();
        Voices[R, kind].Play();
    }
}
