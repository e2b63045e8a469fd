/*
 * Runs one scan of the driver as a coroutine: a special song if one is due, then the medals that
 * are set, one after another, then a closing song or After_Effect_Sound. The markers in Controls
 * are read as the scan reaches them, not when CoreMedal starts it. Driver_On doubles as the scan's
 * memory: it is shown once no slot is empty, hidden by whatever closes the scan itself, and read
 * at the end to see whether a closing is still due.
 */
namespace Beltworks.Scenes.Xelt;

/// <summary>The scan of the medal driver: calls the medals, then sings their combination.</summary>
public sealed class MedalList : Component
{
    public const double HeadWait = 1.8;
    public const double VoiceGap = 0.55;
    const double SpecialSongWait = 1.3;
    const double AfterLateVoice = 0.6;
    const double ClosingWait = 1;

    /// <summary>These are called after all others, and close the scan themselves.</summary>
    static readonly Medal[] Late = [Medal.Kangaroo2, Medal.Ebi_Black];

    /// <summary>Medal_1 to Medal_3, each active while its slot is empty.</summary>
    public required IReadOnlyList<SceneObject> EmptySlots { get; init; }
    public required SceneObject Driver_On { get; init; }
    public required SceneObject Combo_Control { get; init; }
    public required IReadOnlyDictionary<Medal, SceneObject> Controls { get; init; }
    public required IReadOnlyDictionary<Medal, AudioSource> Voices { get; init; }
    public required AudioSource After_Effect_Sound { get; init; }
    public required IReadOnlyDictionary<Combination, AudioSource> Songs { get; init; }

    public void CoreMedal() => Run(Scan());

    IEnumerable<Wait> Scan()
    {
        foreach (var triple in Triple.Special.Where(triple => triple.IsSetIn(Controls)))
        {
            yield return Wait.Seconds(SpecialSongWait);
            Songs[triple.ScanSong].Play();
            Combo_Control.Hide();
        }

        // Three medals, one of them a head, take 1.8 + 0.55 + 0.55 = 2.9 s to call. An ordinary
        // song then follows after ClosingWait, at 3.9 s.
        foreach (var kind in Catalogue.Kinds.Except(Late).Where(IsSet))
        {
            yield return Wait.Seconds(kind.Position == Position.Head ? HeadWait : VoiceGap);
            Voices[kind.Voice].Play();
        }

        if (!EmptySlots.AnyActive()) Driver_On.Show();

        foreach (var kind in Late.Where(IsSet))
        {
            yield return Wait.Seconds(VoiceGap);
            Voices[kind].Play();
            Driver_On.Hide();
            yield return Wait.Seconds(AfterLateVoice);
            After_Effect_Sound.Play();
        }

        foreach (var triple in Triple.Ordinary.Where(triple => triple.IsSetIn(Controls)))
        {
            Driver_On.Hide();
            yield return Wait.Seconds(ClosingWait);
            Songs[triple.ScanSong].Play();
        }

        // A special song leaves Driver_On alone, so such a scan still gets its closing sound here,
        // as do three medals without a combination.
        if (!Driver_On.IsActive) yield break;
        yield return Wait.Seconds(ClosingWait);
        After_Effect_Sound.Play();
    }

    bool IsSet(Medal kind) => Controls[kind].IsActive;
}
