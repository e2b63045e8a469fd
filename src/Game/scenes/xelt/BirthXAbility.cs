/*
 * Runs the core burst in two stages. BirthXAbilityImpact turns the active medals into controls and
 * lights, and then Burst goes through the controls in table order, showing and voicing each,
 * before it merges the triples that are complete. The CoreBurstImpact methods are the second
 * stage: each fires one combination through Fire. The stages share the combination bursts, which
 * block Fire while they are shown.
 */
namespace Beltworks.Scenes.Xelt;

/// <summary>The core burst: the medals burst one after another, and three that belong together merge.</summary>
public sealed class BirthXAbility : Component
{
    public const double VoiceWait = 1;
    const double PartWait = 0.8;
    const double ButtonWait = 1;

    public required SceneObject Ability_Control { get; init; }
    public required IReadOnlyDictionary<Medal, SceneObject> Medals { get; init; }

    /// <summary>Shown here and never hidden, so these must not be the markers that the songs read.</summary>
    public required IReadOnlyDictionary<Medal, SceneObject> Controls { get; init; }
    public required AudioSource Leg_Active { get; init; }
    public required AudioSource Arm_Active { get; init; }
    public required AudioSource Canon_Active { get; init; }
    public required IReadOnlyDictionary<Medal, AudioSource> Voices { get; init; }
    public required AudioSource Rider_Arm_Sound { get; init; }
    public required IReadOnlyDictionary<Medal, SceneObject> MedalBursts { get; init; }
    /// <summary>
    /// Shown by Merge and not hidden in this class. While one stays active, Fire refuses its
    /// combination and later merges go on swallowing its medals.
    /// </summary>
    public required IReadOnlyDictionary<Combination, SceneObject> CombinationBursts { get; init; }
    public required IReadOnlyDictionary<Combination, AudioSource> BurstSounds { get; init; }
    public required IReadOnlyDictionary<Medal, SceneObject> MedalLights { get; init; }
    public required IReadOnlyDictionary<Combination, SceneObject> CombinationLights { get; init; }

    public void BirthXAbilityImpact()
    {
        foreach (var kind in Catalogue.Kinds.Where(kind => Medals[kind].IsActive))
        {
            // Control and light are looked up apart, as a kind may borrow one and not the other:
            // Seiuchi uses its own control but the light of Sai, while Taka_Legend uses Taka for
            // both.
            Controls[BurstTable.ControlOf(kind)].Show();
            MedalLights[BurstTable.LightOf(kind)].Show();
        }

        Run(Burst());
    }

    /// <summary>
    /// These entries take no argument and differ only in the combination that they pass to Fire.
    /// </summary>
    public void Hoskin_CoreBurstImpact() => Run(Fire(Combination.Hoskin));
    public void Rondevel_CoreBurstImpact() => Run(Fire(Combination.Rondevel));
    public void Kesmody_CoreBurstImpact() => Run(Fire(Combination.Kesmody));
    public void Mentrix_CoreBurstImpact() => Run(Fire(Combination.Mentrix));
    public void Yollip_CoreBurstImpact() => Run(Fire(Combination.Yollip));
    public void Remvast_CoreBurstImpact() => Run(Fire(Combination.Remvast));
    public void Wenvald_CoreBurstImpact() => Run(Fire(Combination.Wenvald));
    public void Ostemun_CoreBurstImpact() => Run(Fire(Combination.Ostemun));
    public void Tamashii_CoreBurstImpact() => Run(Fire(Combination.Tamashii));
    public void Mistova_CoreBurstImpact() => Run(Fire(Combination.Mistova));
    public void Pulvaro_CoreBurstImpact() => Run(Fire(Combination.Pulvaro));
    public void Dunmoro_CoreBurstImpact() => Run(Fire(Combination.Dunmoro));
    public void Folbiva_CoreBurstImpact() => Run(Fire(Combination.Folbiva));
    public void Abrelto_CoreBurstImpact() => Run(Fire(Combination.Abrelto));
    public void Pelvo_CoreBurstImpact() => Run(Fire(Combination.Pelvo));
    public void Super_Hoskin_CoreBurstImpact() => Run(Fire(Combination.Super_Hoskin));
    public void Rider_CoreBurstImpact() => Run(Fire(Combination.Rider));

    /// <summary>
    /// A voiced row takes 1 + 0.8 = 1.8 seconds and a voiceless one 1, so three voiced medals merge
    /// after 5.4 seconds. Controls from earlier runs are still on and burst again.
    /// </summary>
    IEnumerable<Wait> Burst()
    {
        foreach (var row in BurstTable.Rows.Where(row => Controls[row].IsActive))
        {
            MedalBursts[BurstTable.BurstOf(row)].Show();
            yield return Wait.Seconds(VoiceWait);
            if (BurstTable.IsVoiceless(row))
            {
                // X, Amazon and Stronger each play this same source, so a full set sounds it three
                // times, a second apart.
                Rider_Arm_Sound.Play();
                continue;
            }

            // The voice follows the row and not the burst: Sasori_Black shows the burst of Sasori
            // but speaks with its own voice, and Pelvo_Ari speaks with that of Ari.
            Voices[row.Voice].Play();
            yield return Wait.Seconds(PartWait);
            PartSoundOf(row).Play();
        }

        // Waits for the last row, because a merge reads the medal bursts that the rows have shown.
        foreach (var triple in BurstTable.Merges) Merge(triple);
    }

    /// <summary>Heads sound the leg part on purpose, all but the rhino.</summary>
    AudioSource PartSoundOf(Medal row) => row.Position switch
    {
        Position.Head when row != Medal.Sai => Leg_Active,
        Position.Arm => Arm_Active,
        _ => Canon_Active,
    };

    void Merge(Triple triple)
    {
        var burst = CombinationBursts[triple.Combination];
        // The light can differ from the burst: Rider shows its own burst with the light of
        // Mentrix.
        if (triple.IsSetIn(MedalBursts)) SceneObjects.ShowAll(burst, CombinationLights[BurstTable.LightOf(triple.Combination)]);

        // A burst left from an earlier run swallows its medals too.
        if (burst.IsActive) SceneObjects.HideAll(MedalBursts[triple.Head], MedalBursts[triple.Arm], MedalBursts[triple.Leg]);
    }

    /// <summary>A combination fires only while its burst is not shown.</summary>
    IEnumerable<Wait> Fire(Combination combination)
    {
        if (CombinationBursts[combination].IsActive) yield break;
        // Hidden before the wait, so the controls are gone for the second that passes before the
        // sound.
        Ability_Control.Hide();
        yield return Wait.Seconds(ButtonWait);
        BurstSounds[combination].Play();
    }
}
