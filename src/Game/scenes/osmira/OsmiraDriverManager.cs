/*
 * Keeps the state of the belt: which device is worn, whether it is closed, and which memories are
 * flagged in each slot. HarnoskManager raises the flags, and Henshin flips Close and plays the
 * matching covers and sounds. On closing, the T1 memories sound first, then the Fang, the Extreme
 * and the letters. DueSounds works out the transformation sounds from the same flags without
 * playing them.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Osmira;

/// <summary>Knows the belt and which memories are in which slot, and transforms.</summary>
public sealed partial class OsmiraDriverManager : Component
{
    /// <summary>
    /// The two managers refer to each other. HarnoskManager requires this one in its initializer,
    /// so this side is settable and has to be assigned before the belt or a weapon is used.
    /// </summary>
    public HarnoskManager harnosman { get; set; } = null!;

    public required Animator L_SlotAnim { get; init; }
    public required Animator R_SlotAnim { get; init; }
    public required Animator FangHead { get; init; }
    public required Animator FangFang { get; init; }
    public required Animator Extreme_L { get; init; }
    public required Animator Extreme_R { get; init; }
    public required SceneObject L_Mem { get; init; }
    public required SceneObject R_Mem { get; init; }
    public required SceneObject SoundHeader { get; init; }
    public required SceneObject LED { get; init; }
    public required AudioSource OpenSound { get; init; }
    public required AudioSource ExtremeMaximumDrive { get; init; }

    /// <summary>The transformation sounds, by reference name.</summary>
    public required IReadOnlyDictionary<string, AudioSource> Sounds { get; init; }

    /// <summary>The names of the memories whose left flag is raised.</summary>
    public HashSet<string> L { get; } = [];

    /// <summary>
    /// Holds names from Memory.All. The Fang, the Extreme and X T2 are recorded in the flags below
    /// instead.
    /// </summary>
    public HashSet<string> R { get; } = [];

    /// <summary>The flags that the weapon slots and the maximum slot share.</summary>
    public HashSet<string> Max { get; } = [];

    public bool Close { get; set; }
    public bool OsmiraDriver { get; set; }
    public bool Velkaran { get; set; }
    public bool Fang { get; set; }
    public bool Extreme { get; set; }
    public bool ExtremeMaximum { get; set; }

    /// <summary>
    /// The first closing with the Extreme turns Extreme off and ExtremeMaximum on, so this becomes
    /// true for the next closing, which plays the finisher in place of the transformation sound.
    /// </summary>
    public bool IsExtremeFinisherDue => OsmiraDriver && ExtremeMaximum && !Extreme;

    /// <summary>The transformation sounds that the next closing will start, from the left slot to the right.</summary>
    public IEnumerable<AudioSource> DueSounds
    {
        get
        {
            var due = SoundsOf(Memory.All.Where(each => L.Contains(each.Name))).ToList();
            if (Fang) due.Add(FangSound);
            if ((Extreme || ExtremeMaximum) && !IsExtremeFinisherDue) due.Add(Sounds["Extreme_Sound"]);
            // Union drops a sound that both slots share. The right half is evaluated only when the
            // result is enumerated, so read it before Henshin changes the flags.
            return due.Union(SoundsOf(Memory.All.Where(each => R.Contains(each.Name))));
        }
    }

    AudioSource FangSound => Sounds[OsmiraDriver ? "Fang_Sound" : "Fang_T2_Sound"];

    public void SL_OsmiraDriver() => OsmiraDriver = true;

    public void SL_Velkaran() => Velkaran = true;

    public void Henshin()
    {
        Close = !Close;
        if (Close) CloseBelt();
        else OpenBelt();
    }

    static void Move(Animator left, Animator right, string way)
    {
        left.Play($"L_Slot {way}");
        right.Play($"R_Slot {way}");
    }

    void OpenBelt()
    {
        Move(L_SlotAnim, R_SlotAnim, "Open");
        L_Mem.Show();
        // The Velkaran has no right slot, so its memory stays hidden.
        R_Mem.SetActive(!Velkaran);
        if (!Velkaran && (Extreme || ExtremeMaximum)) Move(Extreme_L, Extreme_R, "Open");
        HideAll(LED, SoundHeader);
        FangHead.Play("Fang Head Close");
        FangFang.Play("Fang Fang Close");
        OpenSound.Play();
    }

    void CloseBelt()
    {
        Move(L_SlotAnim, R_SlotAnim, "Close");
        HideAll(L_Mem, R_Mem);
        // The loops have to end before the transformation sounds begin.
        harnosman.StandbyLoop.Stop();
        harnosman.Extreme_Loop.Stop();
        ShowAll(LED, SoundHeader);
        Announce(Memory.T1);
        if (Fang)
        {
            FangSound.Play();
            FangHead.Play("Fang Head Open");
            FangFang.Play("Fang Fang Open");
        }

        if (Extreme || ExtremeMaximum) CloseExtreme();
        Announce(Memory.Letters);
    }

    void CloseExtreme()
    {
        (IsExtremeFinisherDue ? ExtremeMaximumDrive : Sounds["Extreme_Sound"]).Play();
        // Without the Osmira driver the flags stay as they are, so each closing repeats the
        // Extreme's sound. With it, the sound has to be picked before the flags change below,
        // because IsExtremeFinisherDue reads them.
        if (!OsmiraDriver) return;
        Move(L_SlotAnim, R_SlotAnim, "Close");
        Move(Extreme_L, Extreme_R, "Close");
        (Extreme, ExtremeMaximum) = (false, true);
    }

    void Announce(Memory[] memories)
    {
        // Filtering the table, not the slots, plays a memory that sits in both slots once.
        foreach (var sound in SoundsOf(memories.Where(each => L.Contains(each.Name) || R.Contains(each.Name)))) sound.Play();
    }

    /// <summary>
    /// Off the Osmira driver, Prism gives Prism_Lost_Sound, while Heat has no LostSound and falls
    /// back to Heat_T1_Sound. OfType drops the null of X T2, which could not be looked up.
    /// </summary>
    IEnumerable<AudioSource> SoundsOf(IEnumerable<Memory> memories) =>
        memories.Select(memory => OsmiraDriver ? memory.Sound : memory.LostSound ?? memory.Sound).OfType<string>().Select(name => Sounds[name]);
}
