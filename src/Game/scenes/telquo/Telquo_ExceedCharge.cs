/*
 * Keeps the set of hand devices that have been materialized and plays the charge sound of each
 * when asked. The Materialize methods add to the set, ExceedCharge_Choic goes through it without
 * emptying it, and CancleDevice clears it. Until then devices pile up, so two that are out are
 * both called.
 */
namespace Beltworks.Scenes.Telquo;

/// <summary>
/// The order counts: the sorted set is gone through by enum value, so that is the order in which
/// the charges are started.
/// </summary>
public enum Gadget { telquoPointer, telquoShot, telquoEgde, telquoAxel, DornelPointer, DornelShot, DornelLorpis, HulvetTonfa, HulvetJet, TibraGorvash }

/// <summary>Remembers which hand devices are out, and calls the exceed charge of each.</summary>
public sealed class Telquo_ExceedCharge : Component
{
    readonly SortedSet<Gadget> materialized = [];

    /// <summary>The jet and the great sword have none.</summary>
    public required IReadOnlyDictionary<Gadget, AudioSource> ExceedCharge_Sound { get; init; }
    public required Animator HulvetTonfaEgde { get; init; }
    public required Button ExceedButton { get; init; }

    /// <summary>Whose sound a device's charge is.</summary>
    public static Gadget VoiceOf(Gadget gadget) => gadget is Gadget.HulvetJet or Gadget.TibraGorvash ? Gadget.telquoEgde : gadget;

    public void telquoPointer_Materialize() => Materialize(Gadget.telquoPointer);
    public void telquoShot_Materialize() => Materialize(Gadget.telquoShot);
    public void telquoEgde_Materialize() => Materialize(Gadget.telquoEgde);
    public void telquoAxel_Materialize() => Materialize(Gadget.telquoAxel);
    public void DornelPointer_Materialize() => Materialize(Gadget.DornelPointer);
    public void DornelShot_Materialize() => Materialize(Gadget.DornelShot);
    public void DornelLorpis_Materialize() => Materialize(Gadget.DornelLorpis);
    public void HulvetTonfa_Materialize() => Materialize(Gadget.HulvetTonfa);
    public void HulvetJet_Materialize() => Materialize(Gadget.HulvetJet);
    public void TibraGorvash_Materialize() => Materialize(Gadget.TibraGorvash);

    void Materialize(Gadget gadget)
    {
        materialized.Add(gadget);
        // Only the tonfa switches the button on here; the other devices leave it as it is.
        if (gadget == Gadget.HulvetTonfa) ExceedButton.Interactable = true;
    }

    public void ExceedCharge_Choic()
    {
        foreach (var gadget in materialized)
        {
            // ExceedCharge_Sound needs an entry for each gadget but the jet and the great sword,
            // or the lookup throws.
            ExceedCharge_Sound[VoiceOf(gadget)].Play();
            if (gadget == Gadget.HulvetTonfa) HulvetTonfaEgde.Play("Hulvet Tonfa Egde Exceed");
        }
    }

    public void CancleDevice()
    {
        ExceedButton.Interactable = false;
        materialized.Clear();
    }
}
