/*
 * Voices the transformation for either belt. Henshin_Impact ends the standby and, on Prandel,
 * calls the main slot; Tavik_Impact calls the core slot or, on Genesis, pours the seeds. The two
 * are separate triggers, and on Genesis the voices come from Tavik_Impact alone.
 */
namespace Beltworks.Scenes.Brevan;

public sealed partial class PrandelDriverController
{
    public const double VoiceWait = 1.5;
    public const double CoreWait = 3;
    public const double BeforeMix = 1;
    public const double MixTime = 8.5;

    public required SceneObject Sound_Header { get; init; }
    public required SceneObject Kiwami_QK { get; init; }
    public required IReadOnlyDictionary<Juice, SceneObject> Liquids { get; init; }
    public required AudioSource Zip { get; init; }
    public required AudioSource Mix_Sound { get; init; }

    /// <summary>The transformation voices of the main slot and of the Genesis belt.</summary>
    public required IReadOnlyDictionary<Seed, AudioSource> Voices { get; init; }

    /// <summary>
    /// Only for the core slot beside a Prandel main slot. Genesis reads the same CoreMarkers but
    /// takes its sounds from Voices.
    /// </summary>
    public required IReadOnlyDictionary<Seed, AudioSource> CoreVoices { get; init; }

    /// <summary>The main slot's transformation. On the Genesis belt it only switches the sound groups.</summary>
    public void Henshin_Impact()
    {
        // Stops the loops of all families, active or not; some have none.
        foreach (var family in Families) family.Loop?.Stop();
        Loop_Header.Hide();
        Sound_Header.Show();
        if (Choise.Prandel) Run(CallMainSlot());
    }

    /// <summary>The core slot's transformation, or the Genesis belt's.</summary>
    public void Tavik_Impact()
    {
        if (Choise.Prandel) Run(CallCoreSlot());
        else if (Choise.Genesis) Run(Passes.Pour(Seeds.All.In(CoreMarkers), Liquids, Zip, Voices));
    }

    IEnumerable<Wait> CallMainSlot()
    {
        foreach (var seed in Seeds.Padlocks.In(MainMarkers))
        {
            if (seed == Seeds.Wistemar) Kiwami_QK.Show();
            // Passes on the waits of Announce, so a seed's voice starts before the next seed's
            // wait begins.
            foreach (var wait in Passes.Announce(seed, VoiceWait, Zip, Voices[seed])) yield return wait;
        }
    }

    IEnumerable<Wait> CallCoreSlot()
    {
        foreach (var seed in Seeds.All.In(CoreMarkers))
        {
            if (seed.IsEnergy)
            {
                yield return Wait.Seconds(BeforeMix);
                Mix_Sound.Play();
            }

            // An energy seed speaks 9.5 seconds after its turn begins, 1 before the mix sound and
            // 8.5 after it; any other speaks after 3.
            yield return Wait.Seconds(seed.IsEnergy ? MixTime : CoreWait);
            CoreVoices[seed].Play();
        }
    }
}
