/*
 * Keeps track of the slot being filled and prepares it for a new memory. A select method sets the
 * flags that say where the next swipe goes, clears the driver's old flags for that slot, and shows
 * the slot with the list. HarnoskSwipe then fills the slot, and the insert methods plug the memory
 * in. The driver holds the flags of the chosen memories, while this class holds the selection and
 * the references to the slots.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Osmira;

/// <summary>Knows which slot is being filled, and puts memories in and takes them out.</summary>
public sealed partial class HarnoskManager : Component
{
    public required OsmiraDriverManager osmiradrivermanager { get; init; }
    public required BeltSocket L { get; init; }
    public required BeltSocket R { get; init; }
    public required Socket Max { get; init; }
    public required Socket SorvantiSlot { get; init; }
    public required Socket BrakkonSlot { get; init; }
    public required Socket OlvastiSlot { get; init; }
    public required Image MaximumSlot_Harnosk { get; init; }
    public required Sprite MemIn { get; init; }
    public required Sprite MemOut { get; init; }
    /// <summary>
    /// The picture for slots taken by the Fang or the Extreme. The stage also compares the right
    /// slot's picture with it to tell that the Extreme is in.
    /// </summary>
    public required Sprite Visibility_Mem { get; init; }
    public required AudioSource MemIn_Sound { get; init; }
    public required AudioSource MemOut_Sound { get; init; }
    public required AudioSource StandbyLoop { get; init; }
    public required AudioSource Extreme_Loop { get; init; }
    public required AudioSource MaximumDriverSound { get; init; }
    public required Button OlvastiButton { get; init; }
    public required Button Fang_Memory_Selecter { get; init; }
    public required Button Extreme_Memory_Selecter { get; init; }
    public required Button SliverButton { get; init; }
    public required Button GoldButton { get; init; }
    public required Button MaximumButtonOpen { get; init; }
    public required Button[] Extreme_Button { get; init; }
    public required Animator Fang_Memory { get; init; }
    public required Animator Fang_MemoryHead { get; init; }
    public required Animator Extreme_Memory { get; init; }
    public required SceneObject Max_Memory_List { get; init; }
    public required SceneObject List_Harnosk { get; init; }
    public required SceneObject MaximumLoopHeader { get; init; }

    /// <summary>The memory and side sprites, by reference name.</summary>
    public required IReadOnlyDictionary<string, Sprite> Pictures { get; init; }

    /// <summary>The memory voices, by reference name.</summary>
    public required IReadOnlyDictionary<string, AudioSource> Voices { get; init; }

    public bool Corvin_Harnosk { get; set; }
    public bool Dervin_Harnosk { get; set; }
    public bool Sorvanti { get; set; }
    public bool Brakkon { get; set; }
    public bool Olvasti { get; set; }
    public bool MaximumSlot { get; set; }
    /// <summary>
    /// The maximum slot's counterpart of BeltSocket.Ismemory, kept here because Max is a plain
    /// Socket without such a flag.
    /// </summary>
    public bool Max_Ismemory { get; set; }

    OsmiraDriverManager Driver => osmiradrivermanager;

    /// <summary>
    /// The first raised flag wins: with both Sorvanti and Olvasti set, this gives SorvantiSlot. It
    /// is null when no weapon is chosen.
    /// </summary>
    Socket? Weapon => Sorvanti ? SorvantiSlot : Brakkon ? BrakkonSlot : Olvasti ? OlvastiSlot : null;

    /// <summary>
    /// The left opener serves belts and weapons alike, and a belt takes precedence. For a weapon
    /// both belt flags end up false, so that Swipe passes on to its weapon branch.
    /// </summary>
    public void Corvin_Harnosk_Select()
    {
        if (Driver.OsmiraDriver || Driver.Velkaran)
        {
            (Corvin_Harnosk, Dervin_Harnosk) = (true, false);
            L_Memory_Reset();
            Offer(L);
            (Fang_Memory_Selecter.Interactable, Extreme_Memory_Selecter.Interactable) = (true, Driver.OsmiraDriver);
        }
        else if (Weapon is { } weapon)
        {
            R_Memory_Reset();
            OfferMaximum(weapon);
        }
    }

    /// <summary>
    /// The Fang goes into the left slot only, so its button is switched off here.
    /// </summary>
    public void Dervin_Harnosk_Select()
    {
        (Corvin_Harnosk, Dervin_Harnosk) = (false, true);
        R_Memory_Reset();
        Offer(R);
        Fang_Memory_Selecter.Interactable = false;
    }

    public void MaximumMemorySelecter()
    {
        MaximumSlot = true;
        ShowAll(MaximumSlot_Harnosk.Object, Max.ArrowButton.Object);

        // The gun's parts are shown too, whichever device is in use.
        OfferMaximum(OlvastiSlot);
    }

    public void Reset_Select() => Corvin_Harnosk = Dervin_Harnosk = false;

    /// <summary>
    /// Also drops the Fang and both Extreme flags, which have no entry in Driver.L. Clearing the
    /// right slot leaves those three as they are.
    /// </summary>
    public void L_Memory_Reset()
    {
        Driver.L.Clear();
        Driver.Fang = Driver.Extreme = Driver.ExtremeMaximum = false;
        Extreme_Memory.Object.Hide();
    }

    public void R_Memory_Reset()
    {
        Driver.R.Clear();
        Extreme_Memory.Object.Hide();
    }

    public void Maximum_Memory_Reset() => Driver.Max.Clear();

    protected override void OnUpdate() => ExtremeCheck();

    /// <summary>
    /// Runs on each update and so overrides what the select methods set on this button. Both slots
    /// have to be empty because SwipeExtreme toggles both.
    /// </summary>
    void ExtremeCheck() => Extreme_Memory_Selecter.Interactable = !L.Ismemory && !R.Ismemory && Driver.OsmiraDriver;

    void Offer(Socket slot) => ShowAll(slot.ArrowButton.Object, slot.Memory.Object, List_Harnosk);

    /// <summary>
    /// The weapon slots and the maximum slot share Driver.Max, so selecting either one discards
    /// what was chosen for the other. Reset_Select is needed as well, or Swipe would put the memory
    /// into the belt.
    /// </summary>
    void OfferMaximum(Socket slot)
    {
        Reset_Select();
        Offer(slot);
        Fang_Memory_Selecter.Interactable = Extreme_Memory_Selecter.Interactable = false;
        Maximum_Memory_Reset();
    }
}
