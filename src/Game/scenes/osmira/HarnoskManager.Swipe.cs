/*
 * Applies the memory picked from the list to the slot that was selected beforehand. HarnoskSwipe
 * sends the two special memories to methods of their own and looks the rest up in Memory.All.
 * Swipe then reads the flags left by the select methods to choose the belt, the weapon or the
 * maximum slot. The result is a picture, a voice and a raised flag on the driver, which reads the
 * belt's flags when it closes.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Osmira;

public sealed partial class HarnoskManager
{
    const double ExtremeArrival = 2;
    const float LightAlpha = 100 / 255f;
    const int FangLight = 0x00fdff, ExtremeLeftLight = 0x96ff00, ExtremeRightLight = 0xbd00ff;

    /// <summary>Puts a memory into the chosen slot. A second swipe adds its flag beside the first.</summary>
    public void HarnoskSwipe(string name)
    {
        // Fang and Extreme have no entry in Memory.All, so the lookup below would not find them. F
        // T2 and X T2 do have entries and go the ordinary way.
        if (name == Memory.Fang) SwipeFang();
        else if (name == Memory.Extreme) SwipeExtreme();
        else if (Array.Find(Memory.All, each => each.Name == name) is { } memory) Swipe(memory);
        List_Harnosk.Hide();
    }

    static void Light(BeltSocket slot, int rgb) => slot.LED.Get<Image>()?.Color = Color.Hex(rgb).Fade(LightAlpha);

    void Swipe(Memory memory)
    {
        if (Corvin_Harnosk)
        {
            SwipeIntoBelt(memory, L, Driver.L);
            HideAll(Fang_Memory.Object, Fang_MemoryHead.Object);

            // The Cyclone alone leaves the Extreme body where it is.
            if (memory.Name != "Cyclone") Extreme_Memory.Object.Hide();
        }
        else if (Dervin_Harnosk)
        {
            SwipeIntoBelt(memory, R, Driver.R);
        }
        else if (Weapon is not null || MaximumSlot)
        {
            Present(memory, Weapon?.Harnosk ?? MaximumSlot_Harnosk);
            // H T2 counts as Heat in the maximum slot and plays Heat's loop. In a weapon it stays
            // H T2, and its letter is announced instead.
            Driver.Max.Add(Weapon is null ? memory.MaximumAs ?? memory.Name : memory.Name);
        }
    }

    void Present(Memory memory, Image image)
    {
        image.Sprite = Pictures[memory.Picture];
        Voices[memory.Voice].Play();
    }

    void SwipeIntoBelt(Memory memory, BeltSocket slot, HashSet<string> flags)
    {
        Present(memory, slot.Harnosk);
        // X T2 has no transformation sound of its own. Raising Extreme makes CloseExtreme provide
        // one.
        if (memory.Name == Memory.X) Driver.Extreme = true;
        else flags.Add(memory.Name);
        Light(slot, memory.Light);
    }

    void SwipeFang()
    {
        L.Harnosk.Sprite = Visibility_Mem;
        Voices["Fang_Sound"].Play();
        Driver.Fang = true;
        Light(L, FangLight);
        ShowAll(Fang_Memory.Object, Fang_MemoryHead.Object);
        Extreme_Memory.Object.Hide();
    }

    void SwipeExtreme()
    {
        L.Harnosk.Sprite = R.Harnosk.Sprite = Visibility_Mem;
        Voices["Extreme_Sound"].Play();
        L_Memory_Reset();
        R_Memory_Reset();
        // Belongs after L_Memory_Reset, which lowers this flag, and before the insertions, where
        // Seat reads it to keep the standby loop silent.
        Driver.Extreme = true;
        Light(L, ExtremeLeftLight);
        Light(R, ExtremeRightLight);
        HideAll(Fang_Memory.Object, Fang_MemoryHead.Object, L.ArrowButton.Object, R.ArrowButton.Object, L.Memory_List, R.Memory_List);
        Run(ExtremeActive());
        // These calls toggle, so they seat the Extreme only when both slots are empty.
        // ExtremeCheck offers the Extreme under just that condition.
        L_InsertMemory();
        R_InsertMemory();
    }

    IEnumerable<Wait> ExtremeActive()
    {
        yield return Wait.Seconds(ExtremeArrival);
        foreach (var button in Extreme_Button) button.Enabled = true;
        Extreme_Memory.Object.Show();
        Extreme_Memory.Play("Mem In");
    }
}
