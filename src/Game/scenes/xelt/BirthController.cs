/*
 * Calls the active parts one after another, PartGap apart, in a routine that BirthImpact starts.
 */
namespace Beltworks.Scenes.Xelt;

/// <summary>
/// The order here is the order of the calls, and Controllers needs an entry for each value, as a
/// missing key throws.
/// </summary>
public enum BirthPart { Birth_Henshin, Breast_Canon, Crane_Arm, Drill_Arm, Catepillar_Leg, Shovel_Arm, Cutter_Wing, Cell_Blast, Cell_Medal_1000 }

/// <summary>The parts driver: calls up every marked part in turn.</summary>
public sealed class BirthController : Component
{
    public const double PartGap = 1;

    public required IReadOnlyDictionary<BirthPart, SceneObject> Controllers { get; init; }
    public required SceneObject Cell_Blast_Trigger { get; init; }
    public required IReadOnlyDictionary<BirthPart, AudioSource> Calls { get; init; }

    public void BirthImpact() => Run(CallParts());

    IEnumerable<Wait> CallParts()
    {
        // Activity is read when the loop reaches a part, so one switched on during an earlier wait
        // is still called.
        foreach (var part in Enum.GetValues<BirthPart>().Where(part => Controllers[part].IsActive))
        {
            if (part == BirthPart.Cell_Blast) Cell_Blast_Trigger.Show();
            yield return Wait.Seconds(PartGap);
            Calls[part].Play();
        }
    }
}
