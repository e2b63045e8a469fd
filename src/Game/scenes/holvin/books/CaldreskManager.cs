/*
 * Moves the book slots to the place each hero wears them and closes books through named animator
 * states. The position methods all go through Place. The list buttons, wired in OnStart, lead to
 * Choose, which for a one-book hero empties the other slots and closes the chosen book. The holder
 * in the first position is handled apart: statuses raised on the belt select rows of HolderCases,
 * and the three OtherBook methods play the matching states.
 */
namespace Beltworks.Scenes.Holvin;

/// <summary>The moving parts of a book. Only the books of the first slot have their plates closed by the slot manager.</summary>
public sealed record BookAnimators(
    Animator Story, Animator StoryCover, Animator Cover, Animator Plate2R, Animator Plate1R, Animator Plate2L, Animator Plate3R)
{
    public const string OpenStart = "JQV Book Open Start", OpenEnd = "JQV Book Open End";
    public const string CloseStart = "JQV Book Close Start", CloseEnd = "JQV Book Close End";
}

/// <summary>What the special book has besides.</summary>
public sealed record SpecialAnimators(
    Animator StoryElement, Animator JQVPrimitive, Animator LastCoverDragonic, Animator CoverAlmighty, Animator PlateAnim);

/// <param name="JQV">The buttons of its book list.</param>
public sealed record SlotReferences(
    Animator Caldresk, Animator ArrowJQV, IReadOnlyList<Button> JQV, Button Open_JQV, Button Remove_JQV, BookAnimators Book);

/// <summary>Moves the book slots to the hero's belt or weapon, and keeps a one-book belt to one book.</summary>
public sealed class CaldreskManager : Component
{
    /// <summary>
    /// These are names of animator states, so they must match the animators letter for letter.
    /// </summary>
    const string FirstPlace = "VodiraJQV 1", Picked = "JQV Position 1 Set", Seated = "JQV Set On Vodira Driver", Lifted = "JQV Remove On Vodira Driver";

    // The two blanks are part of the state's name.
    static readonly HolderStates Broad = new("King Lion And Dedazori Set", "Dedazori Set On Vodira Driver", "Dedazori  Set Remove On Vodira Driver");
    static readonly HolderStates Plain = new(Picked, Seated, Lifted);
    static readonly HolderStates Night = new("Quenmir Night Set", "Quenmir Night Set On Vodira Driver", "Quenmir Night Set Remove On Vodira Driver");

    /// <summary>
    /// OneBook applies when the hero wears a one-book belt, ThirdBook otherwise. Quenmir_Night is
    /// Plain on a one-book belt and Night elsewhere, while the other two are Broad on a one-book
    /// belt and Plain elsewhere.
    /// </summary>
    static readonly (BeltStatus Flag, Book Book, HolderStates OneBook, HolderStates ThirdBook)[] HolderCases =
    [
        (BeltStatus.QuenmirNight_Set, Book.Quenmir_Night, Plain, Night),
        (BeltStatus.KingLionDaisenki_Set, Book.King_Lion_Daisenki, Broad, Plain),
        (BeltStatus.DedazoriHenshin_Set, Book.Dedazori, Broad, Plain),
    ];

    public required VodiraSwordDriverController vodiracontrol { get; init; }
    public required DrovaneScaner drovanescaner { get; init; }
    /// <summary>
    /// Must hold three slots in belt order, as the code reads indexes 0 to 2 and numbers the states
    /// from them.
    /// </summary>
    public required IReadOnlyList<SlotReferences> Slots { get; init; }
    public required Animator JQVPosition1 { get; init; }
    public required Animator DulveskKurayami { get; init; }
    public required IReadOnlyList<SceneObject> Drovane_UI { get; init; }
    public required Button Remove_ZNJQV_1 { get; init; }
    public required SceneObject JQV_Open { get; init; }
    public required SceneObject JQV_UI_Group { get; init; }
    public required BookAnimators ZNJQV1 { get; init; }
    public required SpecialAnimators ZNJQV1_Parts { get; init; }

    ChangeCharacter changecharacter => vodiracontrol.changecharacter;

    /// <summary>
    /// The only position that spreads the slots: the second goes to "VodiraJQV 2", the third to
    /// "VodiraJQV 3". The other positions give all slots one state.
    /// </summary>
    public void VodiraSwordDriver_Position() => Place(slot => $"VodiraJQV {slot}", slot => $"VodiraJQV {slot}");

    public void BruvisSwordDriver_Position() => Place(FirstPlace);

    public void DoomDriver_Position() => Place("DoomJQVSet", "DoomJQVSet");

    public void Buster_Position() => Place("Buster JQV Set");

    public void Nuvarek_Position() => Place("Nuvarek JQV Set");

    public void Slash_Position() => Place("Slash JQV Set");

    public void Quistra_Position() => Place("Quistra JQV Set");

    public void Welfric_Position() => Place("Welfric JQV Set");

    /// <summary>
    /// The first slot passes two closings because the special book ZNJQV1 shares it with the
    /// ordinary one.
    /// </summary>
    public void Caldresk_1_Control() => Choose(Slots[0], USE_JQV_1, USE_ZNJQV, () => Log.Info("Caldresk_1_Control"));

    public void Caldresk_2_Control() => Choose(Slots[1], USE_JQV_2);

    public void Caldresk_3_Control() => Choose(Slots[2], USE_JQV_3);

    /// <summary>
    /// Does nothing for any hero but Drovane, so Choose can call it without a check.
    /// </summary>
    public void UI_Controller()
    {
        if (!changecharacter.Drovane) return;
        changecharacter.DoomBelt.DrovaneScanerUI.Show();
        drovanescaner.JQVSet.Hide();
        Log.Info("drovanescaner");
        DulveskKurayami.Play("Drovane Idle");
        Drovane_UI.Hide();
    }

    public void USE_JQV_1()
    {
        Close(Slots[0].Book);
        ClosePlates(Slots[0].Book);
    }

    /// <summary>
    /// The special book has a second story animator, closed along with the first, and further
    /// plates that are slid back here.
    /// </summary>
    public void USE_ZNJQV()
    {
        Close(ZNJQV1, ZNJQV1_Parts.StoryElement);
        ClosePlates(ZNJQV1);
        ZNJQV1_Parts.JQVPrimitive.Play("JQV Set Remove Primitive");
        ZNJQV1_Parts.LastCoverDragonic.Play("Almighty Plate Slide 1 Revers");
        ZNJQV1_Parts.CoverAlmighty.Play("Almighty Plate Slide 2 Revers");
        ZNJQV1_Parts.PlateAnim.Play("Almighty Plate Slide 3 Revers");
    }

    public void USE_JQV_2() => Close(Slots[1].Book);

    public void USE_JQV_3() => Close(Slots[2].Book);

    /// <summary>
    /// Resets the three weapon managers only. The holder statuses live on the belt and are cleared
    /// by its own ResetBool.
    /// </summary>
    public void ResetBool()
    {
        vodiracontrol.welfricmanager.ResetHenshin();
        vodiracontrol.quistramanager.ResetHenshin();
        vodiracontrol.busternuvarekslashmanager.ResetHenshin();
    }

    /// <summary>
    /// If several statuses are raised, each matching row plays on the same animator, in the order
    /// of HolderCases.
    /// </summary>
    public void OtherBook_Set()
    {
        foreach (var (states, logText) in MatchingCases())
        {
            JQVPosition1.Play(states.Set);
            Log.Info(logText);
        }
    }

    public void OtherBook_SetOnBelt()
    {
        foreach (var (states, _) in MatchingCases()) JQVPosition1.Play(states.OnBelt);
    }

    public void OtherBook_SetRemoveBelt()
    {
        foreach (var (states, _) in MatchingCases()) JQVPosition1.Play(states.Remove);
    }

    /// <summary>
    /// This and the next two only add a flag to the belt's Status; MatchingCases reads it later.
    /// </summary>
    public void QuenmirNightOn() => vodiracontrol.Status |= BeltStatus.QuenmirNight_Set;

    public void KingLionDaisenkiOn() => vodiracontrol.Status |= BeltStatus.KingLionDaisenki_Set;

    public void DedazoriOn() => vodiracontrol.Status |= BeltStatus.DedazoriHenshin_Set;

    /// <summary>Raises the removal buttons of every slot but one.</summary>
    internal void EmptySlots(SlotReferences? kept = null)
    {
        // With no slot given, every slot is emptied, as null equals none of them.
        foreach (var slot in Slots.Where(slot => slot != kept))
        {
            slot.Remove_JQV.Click();
            // The first slot has a second removal button, for the special book, so both are
            // pressed together and both are spared when that slot is kept.
            if (slot == Slots[0]) Remove_ZNJQV_1.Click();
        }
    }

    protected override void OnStart()
    {
        // Zip pairs by position and stops at the shorter list, so a fourth slot would get no
        // handler.
        foreach (var (slot, control) in Slots.Zip<SlotReferences, Action>([Caldresk_1_Control, Caldresk_2_Control, Caldresk_3_Control]))
        {
            foreach (var button in slot.JQV) button.OnClick(control);
        }
    }

    /// <summary>
    /// Story parts play CloseStart and covers CloseEnd. secondStory is given only for the special
    /// book.
    /// </summary>
    static void Close(BookAnimators book, Animator? secondStory = null)
    {
        book.Story.Play(BookAnimators.CloseStart);
        secondStory?.Play(BookAnimators.CloseStart);
        book.StoryCover.Play(BookAnimators.CloseEnd);
        book.Cover.Play(BookAnimators.CloseEnd);
    }

    static void ClosePlates(BookAnimators book)
    {
        book.Plate2R.Play(BookAnimators.CloseEnd);
        book.Plate1R.Play(BookAnimators.CloseEnd);
        book.Plate2L.Play(BookAnimators.CloseStart);
        book.Plate3R.Play(BookAnimators.CloseStart);
    }

    /// <summary>
    /// Without an arrow state, all arrows go to the first place on the belt, whatever the books do.
    /// </summary>
    void Place(string books, string arrows = FirstPlace) => Place(_ => books, _ => arrows);

    void Place(Func<int, string> bookState, Func<int, string> arrowState)
    {
        foreach (var (index, slot) in Slots.Index()) slot.Caldresk.Play(bookState(index + 1));
        foreach (var (index, slot) in Slots.Index()) slot.ArrowJQV.Play(arrowState(index + 1));
    }

    /// <summary>
    /// Only a one-book hero gets past the first line; for others the list buttons do nothing here.
    /// The other slots are emptied before their Open buttons are pressed, and the closings run
    /// after the panel has been switched.
    /// </summary>
    void Choose(SlotReferences chosen, params Action[] closings)
    {
        if (!changecharacter.OneBook) return;
        EmptySlots(kept: chosen);
        foreach (var slot in Slots.Where(slot => slot != chosen)) slot.Open_JQV.Click();
        JQV_Open.Hide();
        JQV_UI_Group.Show();
        UI_Controller();
        foreach (var closing in closings) closing();
        vodiracontrol.busternuvarekslashmanager.JoinBlades();
    }

    /// <summary>
    /// Falls back to Plain with the text "Standby" when no flag is raised, so callers always play
    /// at least one state.
    /// </summary>
    IEnumerable<(HolderStates States, string LogText)> MatchingCases() => HolderCases
        .Where(row => vodiracontrol.Has(row.Flag))
        .Select(row => changecharacter.OneBook ? (row.OneBook, $"{row.Book} Set") : (row.ThirdBook, $"{row.Book} JQV Position 1"))
        .DefaultIfEmpty((Plain, "Standby"));

    sealed record HolderStates(string Set, string OnBelt, string Remove);
}
