namespace Beltworks.Scenes.Xelt;

/// <summary>One slot of the spinner, with a marker and a voice of its own for each kind.</summary>
public sealed record SpinnerSlot(IReadOnlyDictionary<Medal, SceneObject> Controls, IReadOnlyDictionary<Medal, AudioSource> Voices);

/// <summary>The spinner: calls the medals of its six slots in turn.</summary>
public sealed class QuillarotController : Component
{
    public const double FirstSlotWait = 3.5;
    const double SlotWait = 0.75;
    const double ClosingWait = 1;

    /// <summary>It knows one kangaroo, and Gin.</summary>
    public static readonly IReadOnlyList<Medal> Kinds = [.. Catalogue.Kinds.Where(kind => kind != Medal.Kangaroo2), Medal.Gin];

    public required AudioSource Scaenner_Spin { get; init; }
    public required AudioSource Giga_Scan { get; init; }
    public required IReadOnlyList<SpinnerSlot> Slots { get; init; }

    public void QuillarotImpact() => Run(Spin());

    IEnumerable<Wait> Spin()
    {
        Scaenner_Spin.Play();
        foreach (var (place, slot) in Slots.Index())
        {
            foreach (var kind in Kinds.Where(kind => slot.Controls[kind].IsActive))
            {
                yield return Wait.Seconds(place == 0 ? FirstSlotWait : SlotWait);
                slot.Voices[kind.Voice].Play();
            }
        }

        yield return Wait.Seconds(ClosingWait);
        Giga_Scan.Play();
    }
}
