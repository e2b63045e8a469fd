/*
 * Sounds the voice of the accepted combinations whose markers are active and shows the trigger,
 * all in one pass of Sintervak_Impact, which blocks that route while Cell_Medal is active.
 */
using static Beltworks.Scenes.Xelt.Combination;

namespace Beltworks.Scenes.Xelt;

/// <summary>The medal weapon: calls its combination and offers the trigger.</summary>
public sealed class Sintervak : Component
{
    public static readonly IReadOnlyList<Combination> Accepted = [Hoskin, Rondevel, Kesmody, Mentrix, Yollip, Wenvald];

    public required SceneObject Cell_Medal { get; init; }
    public required SceneObject Set_1 { get; init; }
    public required SceneObject Set_2 { get; init; }
    public required SceneObject Trigger_Botton { get; init; }
    public required IReadOnlyDictionary<Combination, SceneObject> Combinations { get; init; }
    public required IReadOnlyDictionary<Combination, AudioSource> Voices { get; init; }

    public void Sintervak_Impact()
    {
        foreach (var combination in Accepted)
        {
            if (!Cell_Medal.IsActive && Combinations[combination].IsActive) Arm(combination);
        }

        // This second way to Wenvald needs both sets and ignores Cell_Medal, so it stands outside
        // the loop and its check.
        if (Set_1.IsActive && Set_2.IsActive) Arm(Wenvald);
    }

    void Arm(Combination combination)
    {
        Voices[combination].Play();
        Trigger_Botton.Show();
    }
}
