/*
 * Moves memories in and out of the belt, weapon and maximum slots. Toggle flips a belt slot
 * through Seat, and WReadyDriver then decides from both slots which transforming buttons work.
 * MaximumOnWeapon flips the weapon slot and hands on to Maximum_InsertMemory, which starts the
 * loops and the spoken letters from the names in Driver.Max. Those names have to be there before
 * the insertion, because the loops are chosen at that moment.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Osmira;

public sealed partial class HarnoskManager
{
    public const double LeadInTime = 0.25;

    /// <summary>Of this many memories at the head of the table only the first plays its loop. The others' loops add up.</summary>
    const int ExclusiveLoops = 6;

    public void L_InsertMemory() => Toggle(L, other: R);

    public void R_InsertMemory() => Toggle(R, other: L);

    /// <summary>
    /// With the left slot empty, both buttons go off on either belt. With it full, the Osmira
    /// driver still waits for the right slot, while the Velkaran needs no second memory and enables
    /// SliverButton alone.
    /// </summary>
    public void WReadyDriver()
    {
        if (!L.Ismemory || Driver.OsmiraDriver) SliverButton.Enabled = GoldButton.Enabled = L.Ismemory && R.Ismemory;
        else if (Driver.Velkaran && !R.Ismemory) SliverButton.Enabled = true;
    }

    public void MaximumOnWeapon()
    {
        var isIn = L.Ismemory = !L.Ismemory;
        if (Weapon is { } weapon) Move(weapon, isIn);
        if (Weapon == OlvastiSlot) OlvastiButton.Enabled = isIn;
        if (!isIn) MemOut_Sound.Play();
        Maximum_InsertMemory();
        // Has to follow Maximum_InsertMemory, which shows this same list when it unplugs with a
        // weapon chosen. The weapon slot's own state gets the last word.
        L.Memory_List.SetActive(!isIn);
        Driver.IsSorvanti = Driver.IsBrakkon = Driver.IsOlvasti = isIn;
    }

    public void Maximum_InsertMemory()
    {
        Max_Ismemory = !Max_Ismemory;
        Move(Max, Max_Ismemory, " Max");
        if (Max_Ismemory) Max_Memory_List.Hide();
        else if (Weapon is not null) L.Memory_List.Show();
        MaximumLoopHeader.SetActive(Max_Ismemory);
        MaximumButtonOpen.Object.SetActive(!Max_Ismemory);
        if (!Max_Ismemory) return;

        // Table order decides, not the order of swiping. With Heat, Joker and Skull flagged,
        // Heat's loop plays, Joker's is dropped as the second match among the first six, and
        // Skull's plays on top.
        var loops = Memory.T1[..ExclusiveLoops].Where(IsInMaximum).Take(1).Concat(Memory.T1[ExclusiveLoops..].Where(IsInMaximum));
        foreach (var memory in loops) Driver.MaxLoops[memory.Name].Play();
        Run(RemoveAfterSeconds());
    }

    public void HarnoskMaximumSelect(string name)
    {
        MemOut_Sound.Play();
        Max.Memory.Play("Mem Out Max Set");
        // An unknown name yields a default tuple with a null Picture, so the sound and the
        // animation have played but no flag is raised.
        if (Array.Find(Memory.Sides, side => side.Name == name).Picture is not { } picture) return;
        Max.Harnosk.Sprite = Pictures[picture];
        Driver.Max.Add(name);
    }

    bool IsInMaximum(Memory memory) => Driver.Max.Contains(memory.Name);

    /// <summary>Announces the letters. Each flag is read when its turn comes.</summary>
    IEnumerable<Wait> RemoveAfterSeconds()
    {
        foreach (var letter in Memory.Letters.Where(each => each.Name != Memory.Z && IsInMaximum(each)))
        {
            MaximumDriverSound.Play();
            yield return Wait.Seconds(LeadInTime);
            Voices[letter.Voice].Play();
        }

        if (Driver.Max.Contains(Memory.Z)) MemIn_Sound.Play();
    }

    void Toggle(BeltSocket slot, BeltSocket other)
    {
        var isIn = !slot.Ismemory;
        if (!isIn) MemOut_Sound.Play();
        Seat(slot, isIn);
        if (slot == L && Driver.Fang)
        {
            Fang_Memory.Play(StateOf(isIn));
            Fang_MemoryHead.Play(StateOf(isIn));
        }

        // The Extreme fills both slots as one, so taking out either side empties the other as
        // well.
        if (!isIn && Driver.ExtremeMaximum)
        {
            Seat(other, false);
            Extreme_Memory.Play("Mem Out");
            HideAll(L.ArrowButton.Object, R.ArrowButton.Object);
        }

        WReadyDriver();
    }

    void Seat(BeltSocket slot, bool isIn)
    {
        slot.Ismemory = isIn;
        Move(slot, isIn);
        if (!isIn) StandbyLoop.Stop();
        else if (!Driver.Extreme) StandbyLoop.Play();
        slot.Memory_List.SetActive(!isIn);
    }

    void Move(Socket slot, bool isIn, string suffix = "")
    {
        slot.ArrowButton.Sprite = isIn ? MemOut : MemIn;
        slot.Memory.Play(StateOf(isIn) + suffix);
    }

    static string StateOf(bool isIn) => isIn ? "Mem In" : "Mem Out";
}
