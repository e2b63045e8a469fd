using static Beltworks.Scenes.Vorins.Buckle;
using static Beltworks.Scenes.Vorins.Side;

namespace Beltworks.Scenes.Vorins;

/// <summary>The grand finisher of the two-slot belt, or a grand strike when Boost faces a set buckle.</summary>
public sealed class Vorin_GrandVictoryController : FinisherTable
{
    /// <summary>Every other kind calls with its left voice from either slot.</summary>
    static readonly HashSet<Buckle> OwnRightVoice = [.. Buckles.Range(Magnum, Fantasy), V1, V3, Black];

    /// <summary>A grand strike hides it, and only the stage shows it again.</summary>
    public required SceneObject GVicObj { get; init; }
    public required AudioSource GVicSound { get; init; }

    /// <summary><c>L_Hyper</c> and <c>R_Hyper</c>.</summary>
    public required PerSide<SceneObject> HyperMarkers { get; init; }

    /// <summary><c>Set_L</c> and <c>Set_R</c>.</summary>
    public required PerSide<SceneObject> SetMarkers { get; init; }
    public required AudioSource GrandStrike_Sound { get; init; }

    public void GrandVictoryData()
    {
        foreach (var side in Sides.Both)
        {
            if (!Slots[side, Boost].IsActive || !SetMarkers[side.Opposite()].IsActive) continue;
            GVicObj.Hide();
            GrandStrike_Sound.Play();
            Voices[side, Boost].Stop(); // Its own row starts it again below.
        }

        if (GVicObj.IsActive) GVicSound.Play();
        foreach (var (side, kind) in SlotRows()) Voices[OwnRightVoice.Contains(kind) ? side : L, kind].Play();
        foreach (var (_, kind) in HyperRows(HyperMarkers)) CallHyper(kind);
    }
}
