/*
 * Collects the inserted rings and plays the chains of announcements they bring. SetRing adds a
 * ring and runs InsertRing; Henshin uses up IsSet and runs DelayHenshin; Finisher runs
 * DelayFinisher once IsHenshin is true. The chains take their sections from the shared set of
 * rings, group by group, so mixed groups are heard one after another.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Brunda;

// The rings, and the chains of announcements that they bring.
public sealed partial class ZumbroSwordController
{
    public const double InsertTime = 1, CapYourHandTime = 1.1, BrundaRingTime = 1.6;
    public const double PentravorSongTime = 5.8, UniverseSongTime = 6.4;
    public const double PentravorFinisherTime = 1.5, UniverseCallDelay = 1.2, UniverseCallTime = 1;

    // Rings accumulate: only ResetStatus takes any out.
    readonly HashSet<Ring> rings = [];

    /// <summary>A ring has been set, and no transformation has used it yet.</summary>
    public bool IsSet { get; private set; }

    /// <summary>
    /// Set by Henshin; Finisher does nothing without it.
    /// </summary>
    public bool IsHenshin { get; private set; }
    /// <summary>
    /// Worked out from the set on each read, so a running chain notices rings added or cleared
    /// during its waits. After a ResetStatus in the middle of the Pentravor song, no ring is called
    /// at its end.
    /// </summary>
    public bool IsPentravor => rings.Any(ring => ring.Group == RingGroup.Pentravor);
    public bool IsPentravRobo => rings.Any(ring => ring.Group == RingGroup.PentravRobo);
    public bool IsBrundaUniverse => rings.Any(ring => ring.Group == RingGroup.BrundaUniverse);
    public bool IsZumbroSwordRed => rings.Any(ring => ring.Name == Ring.Red);

    /// <summary>By ring name.</summary>
    public required IReadOnlyDictionary<string, Sprite> Sprites { get; init; }

    /// <summary>By ring name, for the rings that have a <see cref="Ring.Call"/>.</summary>
    public required IReadOnlyDictionary<string, AudioSource> Calls { get; init; }

    public required Image RingSetInSwordImg { get; init; }
    public required SceneObject LoopHeader { get; init; }
    public required SceneObject RingSelecter { get; init; }
    public required SceneObject RingSelecterUI { get; init; }
    public required AudioSource InsertItem { get; init; }
    public required AudioSource CapYourHand { get; init; }
    public required AudioSource BrundaRing { get; init; }
    public required AudioSource PentravLoop { get; init; }
    public required AudioSource AwakeKingLoop { get; init; }
    public required AudioSource UniverseLoop { get; init; }
    public required AudioSource PentravorHenshin { get; init; }
    public required AudioSource WolfDrovane50 { get; init; }
    public required AudioSource UniverseHenshin { get; init; }
    public required AudioSource FinisherButton { get; init; }
    public required AudioSource PentravorFinisher { get; init; }
    public required AudioSource WolfDrovaneFinisher { get; init; }
    public required AudioSource UniverseFinisher { get; init; }
    public required AudioSource Attack { get; init; }

    /// <summary>An unknown name still counts as an insertion.</summary>
    public void SetRing(string name)
    {
        ShowAll(RingSetInSwordImg.Object, LoopHeader);
        // An unknown name leaves the picture, its colour and the set as they were.
        if (Ring.All.FirstOrDefault(each => each.Name == name) is { } ring)
        {
            // Rings compare by value, so inserting the same one twice keeps a single entry.
            rings.Add(ring);
            // Each ring in Ring.All needs a sprite, or this lookup throws.
            RingSetInSwordImg.Sprite = Sprites[name];
            SetImageColor(ring.Light.R, ring.Light.G, ring.Light.B);
        }

        RingSelecter.Hide();
        Run(InsertRing());
        IsSet = true;
    }

    public void Henshin()
    {
        // With no new ring since the last transformation, the press counts as a plain attack.
        if (!IsSet)
        {
            Attack.Play();
            return;
        }

        Announce(DelayHenshin());
        (IsSet, IsHenshin) = (false, true);
    }

    public void Finisher()
    {
        if (IsHenshin) Announce(DelayFinisher());
    }

    /// <summary>Keeps the mode, <see cref="IsSet"/> and <see cref="IsHenshin"/>.</summary>
    public void ResetStatus()
    {
        RingSelecter.Show();
        LoopHeader.Hide();
        rings.Clear();
    }

    void Announce(IEnumerable<Wait> chain)
    {
        Run(chain);
        RingSelecterUI.Show();
        LoopHeader.Hide();
    }

    /// <summary>
    /// Plays a section for each group in the set, not just for the new ring's. If PentravWolf is
    /// already in, inserting ZumbroSwordRed starts PentravLoop at 2.1 seconds and AwakeKingLoop at
    /// 3.1.
    /// </summary>
    IEnumerable<Wait> InsertRing()
    {
        InsertItem.Play();
        LoopHeader.Show();
        if (IsPentravor)
        {
            yield return Wait.Seconds(InsertTime);
            CapYourHand.Play();
            yield return Wait.Seconds(CapYourHandTime);
            PentravLoop.Play();
        }

        if (IsPentravRobo)
        {
            yield return Wait.Seconds(InsertTime);
            AwakeKingLoop.Play();
        }

        if (IsBrundaUniverse)
        {
            yield return Wait.Seconds(InsertTime);
            BrundaRing.Play();
            yield return Wait.Seconds(BrundaRingTime);
            UniverseLoop.Play();
        }
    }

    /// <summary>
    /// With PentravWolf and Universe15 set, the wolf is called at 5.8 seconds, when the universe
    /// song starts, and Universe15 at 5.8 + 6.4 = 12.2.
    /// </summary>
    IEnumerable<Wait> DelayHenshin()
    {
        if (IsPentravor)
        {
            PentravorHenshin.Play();
            yield return Wait.Seconds(PentravorSongTime);
            CallRings(RingGroup.Pentravor);
        }

        // Of the PentravRobo rings only the red one is heard here. No wait follows, so its sound
        // starts together with the universe song if both apply.
        if (IsZumbroSwordRed) WolfDrovane50.Play();
        if (IsBrundaUniverse)
        {
            UniverseHenshin.Play();
            yield return Wait.Seconds(UniverseSongTime);
            CallRings(RingGroup.BrundaUniverse);
        }
    }

    IEnumerable<Wait> DelayFinisher()
    {
        FinisherButton.Play();
        if (IsPentravor)
        {
            PentravorFinisher.Play();
            yield return Wait.Seconds(PentravorFinisherTime);
            CallRings(RingGroup.Pentravor);
        }

        if (IsZumbroSwordRed) WolfDrovaneFinisher.Play();
        if (IsBrundaUniverse)
        {
            // Here the rings are called before the finisher, unlike the Pentravor section. With
            // universe rings alone, the calls come at 1.2 seconds and the finisher at 2.2.
            yield return Wait.Seconds(UniverseCallDelay);
            CallRings(RingGroup.BrundaUniverse);
            yield return Wait.Seconds(UniverseCallTime);
            UniverseFinisher.Play();
        }
    }

    void CallRings(RingGroup group)
    {
        // There is no wait between the calls, so several rings of a group sound together. Calls is
        // looked up by ring name and must hold each one; the PentravRobo rings have no call, so
        // their group must not be passed.
        foreach (var ring in Ring.All.Where(ring => ring.Group == group && rings.Contains(ring))) Calls[ring.Name].Play();
    }
}
