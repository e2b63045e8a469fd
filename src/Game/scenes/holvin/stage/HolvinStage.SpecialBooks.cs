/*
 * Handles the special books, which fill the first slot through a holder of their own.
 * AddSpecialBooks builds covers, plates, tiles and buttons, then lets AddExtraBooks and AddDial
 * add what the extra books and Dedazori need. PickSpecial puts a book in, RemoveSpecial takes it
 * out, and PressOpenSpecial decides what a press on the opened book does. Special is worked out
 * from the slot and the holder rather than stored, so the steps of setting and emptying have to
 * keep their order. TurnedPlate picks the page of an extra book and indexes both button arrays.
 */
using static Beltworks.Scenes.Holvin.DoomButtonManager;
using static Beltworks.Scenes.Holvin.Voices;

namespace Beltworks.Scenes.Holvin;

// The special books, which have a holder of their own in the first slot.
public sealed partial class HolvinStage
{
    /// <summary>By when the slash of a special book, or a spell of an extra one, is heard.</summary>
    const double SpecialFinisherTime = 2.7;

    /// <summary>
    /// Keyed by part name across all the books, so two books may not share a name, or the later
    /// part would take the earlier one's entry.
    /// </summary>
    readonly Dictionary<string, SceneObject> plates = [];
    /// <summary>
    /// Its keys also decide what Special accepts, so a book without a cover is not treated as
    /// special.
    /// </summary>
    readonly Dictionary<Book, SceneObject> covers = [];
    readonly List<Button> extraBookTiles = [];
    BookView grandBook = null!;
    Animator holder = null!;
    SpecialAnimators specialParts = null!;
    SwordHenshinButtons unseals = null!;
    ExtraBookHide extraBookHide = null!;
    /// <summary>
    /// Both are filled in the order of TurnedPlate: finisher, first spell, second spell.
    /// </summary>
    Button[] plateSelectors = [], extraDraws = [];

    /// <summary>The book in the first slot while its holder is out, if it is one of the special books that the holder takes.</summary>
    Book? Special => grandBook.Object.IsActiveSelf && slots[0].Book is { } book && covers.ContainsKey(book) ? book : null;

    /// <summary>Whether the hero's own belt or weapon has no finisher for the special book that is set.</summary>
    bool FinishesByBook => menu.Welfric ? belt.Status != BeltStatus.None : IsDoomHero && !menu.Drovane && !SpecialBook.IsExtra(Special);

    /// <summary>
    /// The button starts hidden, and opening the books hides it again, so a seal that has been
    /// broken is no longer offered.
    /// </summary>
    Button AddUnseal(string book)
    {
        var button = RelayToDraw(toy.Buttons.AddBright($"{book}_Sword_Henshin", "Break the seal", "LockOpenVariant")).Sounds(Sfx.Shatter(book));
        openBooks.OnClick(button.Object.Hidden().Hide);
        return button.EnableWhile(() => IsLoaded);
    }

    void AddSpecialBooks()
    {
        // Each of the five books needs an entry in belt.Special, or the lookup throws, and that
        // entry needs an unseal button, or a null is passed on.
        Button UnsealOf(Book book) => belt.Special[book].Sword_Henshin!;
        unseals = new(UnsealOf(Book.Primitive_Dragon), UnsealOf(Book.Element_Dragon), UnsealOf(Book.Almighty), UnsealOf(Book.King_Lion_Daisenki),
            UnsealOf(Book.Dedazori));

        // State names are plain strings that the compiler can't check, so keep them to the letter,
        // the double space in the last one included.
        holder = slots[0].Frame.Add("JQVPosition1").Animator
            .State("JQV Position 1 Set", Motions.Pop).State("JQV Set On Vodira Driver", Motions.Swell).State("JQV Remove On Vodira Driver", Motion.Rest)
            .State("Quenmir Night Set", Motion.From(rotation: 40, opacity: 0).ThenRest(0.4, Ease.Back))
            .State("Quenmir Night Set On Vodira Driver", Motion.To(0.4, Ease.Back, scale: 1.06f))
            .State("Quenmir Night Set Remove On Vodira Driver", Motion.Rest)
            .State("King Lion And Dedazori Set", Motion.From(scale: 1.4f, opacity: 0).ThenRest(0.3))
            .State("Dedazori Set On Vodira Driver", Motion.To(0.4, Ease.Back, scale: 1.14f))
            .State("Dedazori  Set Remove On Vodira Driver", Motion.Rest);
        grandBook = new(holder.Object, "ZNJQV1", "ZNJQV1_");
        grandBook.Object.Pressable(() => PressBook(slots[0])).Moves(Motions.Swell).Sounds(Sfx.Page("grand")).EnableWhile(() => !IsBusy);
        // The covers come first because they fill plates and covers, which Sliding and AddDial
        // look up below.
        foreach (var row in SpecialBook.Shelved) AddCover(row);

        // One marker stands for the slot being taken by a special book: PickSpecial passes it to
        // Fill, RemoveSpecial passes it to Empty, and the remove button shows while it is active.
        var inUse = Marker("ZNJQV1Un");
        var remove = BookSlot.AddEject(slots[0].Caldresk.Object, "Remove_ZNJQV_1").ShowWhile(() => inUse.IsActive).OnClick(RemoveSpecial);
        extraBookHide = Host(new ExtraBookHide { ExtraBook = inUse, ExtraBook_Set_Arrow = slots[0].Markers.Arrow, Uninstall_1 = remove });

        var tray = AddTray(shelves, Shelf.Grand, "Grand books");
        foreach (var row in SpecialBook.Shelved)
        {
            var tile = AddTile(tray, slots[0], row.Book, () => PickSpecial(row.Book));
            if (SpecialBook.IsExtra(row.Book)) extraBookTiles.Add(tile);
        }

        // The plate must be named in the Hides, HidesLater or Shows of a shelved book, or the
        // lookup throws.
        Animator Sliding(string plate, int number) =>
            plates[plate].Animator.State($"Almighty Plate Slide {number} Revers", Motion.To(0.2, scaleY: 0.4f));
        specialParts = new(
            grandBook.Behind.AddLight("ZNJQV1_StoryElement", Ink.Next, 260).Animator.State(BookAnimators.CloseStart, Motions.Pop),
            AddHand(),
            Sliding("Almighty_Last_Plate", 1),
            Sliding("Almighty_Cover_Dummy", 2),
            Sliding("Almighty_Plate_Anim", 3));
        AddExtraBooks();
        AddDial();
        openBooks.OnClick(grandBook.Open);
        rewinding.Add(grandBook.Shut, RestorePlates);
    }

    /// <summary>A book's clasps, which a transformation springs, and the plates that then fan out behind it.</summary>
    void AddCover(SpecialBook row)
    {
        var art = books[row.Book].Sheet;
        var cover = covers[row.Book] = grandBook.Object.AddMarker($"{row.Book}_Cover");
        // OfType drops the null of a book that has nothing in HidesLater. The clasps are stacked
        // 44 apart, so the first three sit at -30, 14 and 58.
        foreach (var (place, name) in row.Hides.Append(row.HidesLater).OfType<string>().Index())
            plates[name] = cover.AddPart(name, BookLook.Art["seal"]).At(54, place * 44 - 30);

        foreach (var (place, name) in row.Shows.Index())
        {
            // Plates fan out to alternate sides, and the integer division widens the angle after
            // each pair: places 0 to 3 give -48, 48, -68 and 68 degrees.
            var degrees = (place % 2 == 0 ? -1 : 1) * (48 + place / 2 * 20);
            plates[name] = grandBook.Behind.AddPart(name, art["plate"]).Moving(Motion.From().Hold(0.2).Then(0.5, Ease.Back, rotation: degrees))
                .Hidden();
        }
    }

    /// <summary>
    /// Puts back the look that AddCover set up, for each shelved book and not just the one in the
    /// slot, so it does not depend on whether the slot has been emptied.
    /// </summary>
    void RestorePlates()
    {
        foreach (var row in SpecialBook.Shelved)
        {
            row.Shows.Select(name => plates[name]).Hide();
            row.Hides.Append(row.HidesLater).OfType<string>().Select(name => plates[name]).Show();
        }
    }

    void PickSpecial(Book book)
    {
        extraBookHide.NormalBook_Impact();
        // Clicks the slot's ordinary remove button, so that its handlers are run before the new
        // book goes in.
        slots[0].Remove.Click();
        Fill(slots[0], grandBook, extraBookHide.ExtraBook, book);
        covers[book].Show();

        var manager = menu.caldreskmanager;
        // Three books have a call of their own, made ahead of the general OtherBook_Set that ends
        // the method for any book.
        if (book == Book.Quenmir_Night) manager.QuenmirNightOn();
        if (book == Book.King_Lion_Daisenki) manager.KingLionDaisenkiOn();
        if (book == Book.Dedazori) manager.DedazoriOn();
        manager.OtherBook_Set();
    }

    void RemoveSpecial()
    {
        // Special reads the slot and the holder that Empty works on, so it is asked first and
        // Empty comes last.
        if (Special is not null) menu.caldreskmanager.OtherBook_SetRemoveBelt();
        EmptyHand();
        // Hides the covers and unseal buttons of all the books, so it need not know which one was
        // in.
        covers.Values.Concat(unseals.All.Select(row => row.Button.Object)).Hide();
        belt.ResetBool();
        doom.Resetbook();
        belt.Book_Library.Show();
        Empty(slots[0], grandBook, extraBookHide.ExtraBook);
    }

    /// <summary>
    /// On the sword belt a press prepares a finisher, by turning a page or charging, and the sword
    /// is drawn for it afterwards. Without that belt there is no such step, so the press fires the
    /// finisher or spell at once.
    /// </summary>
    void PressOpenSpecial()
    {
        // Moves on to the next page by clicking its selector: 0 goes to 1, 1 to 2, and 2 wraps
        // back to 0.
        if (menu.WearsSwordBelt && SpecialBook.IsExtra(Special)) plateSelectors[(TurnedPlate + 1) % plateSelectors.Length].Click();
        else if (menu.WearsSwordBelt) ChargeFromBook();
        else if (SpecialBook.IsExtra(Special)) extraDraws[TurnedPlate].Click();
        else Finish(belt.Extra_Finisher_Draw_Impact, SpecialFinisherTime);
    }

    /// <summary>0 for an extra book's finisher, 1 and 2 for its spells. The Doom button's mode keeps it for every hero.</summary>
    int TurnedPlate => doom.Mode switch { DoomMode.Slash => 1, DoomMode.Zone => 2, _ => 0 };

    void AddExtraBooks()
    {
        var (swords, awakened) = (belt.Books[Book.XSwordman], Marker("XSwordman_FinisherMode"));
        AudioSource Spell(string name, string words) => voices.Finisher(name, Grand.Finisher(words));
        // Clip names come from the book: Grimoire gives Grimoire_Finisher, Grimoire_Ability1 and
        // Grimoire_Ability2. A null finisher registers no clip.
        ExtraBookVoices Spells(Book book, string? finisher, string first, string second) => new(
            belt.Books[book], finisher is null ? null : Spell($"{book}_Finisher", finisher), Spell($"{book}_Ability1", first),
            Spell($"{book}_Ability2", second));

        // XSwordman takes two entries. Under its own marker it has two spells and a null finisher,
        // and under the awakened marker it has all three voices. Toggle switches between the
        // markers.
        var extra = Host(new ExtraBookAbilityWithVodira
        {
            Swords = belt.Swords,
            Loop_Header = belt.Loop_Header,
            Books =
            [
                Spells(Book.Tassel_Dark, "The book slams shut!", "Lose your place!", "Ribbon snare!"),
                Spells(Book.Omni_Force, "Every force at once!", "Great push!", "Great pull!"),
                Spells(Book.Grimoire, "The forbidden word!", "Ink hex!", "Paper curse!"),
                Spells(Book.XSwordman, null, "Left blade!", "Right blade!"),
                new(awakened, Spell("XSwordman_Finisher1", "Cross it out!"), Spell("XSwordman_Finisher2", "Double cross!"),
                    Spell("XSwordman_Finisher3", "Star cross!")),
            ],
            XSwordman = swords,
            XSwordman_FinisherMode = awakened,
        });
        var flip = Host(new FlipPlateControl
        {
            VodiraControl = belt,
            Flips = [.. belt.Books.Keys.Where(book => SpecialBook.IsExtra(book))
                .Select(book => (book, voices.Add($"Flip_{book}", Sfx.Page($"{book}").With(Grand.Jingle($"{book}")))))],
        });

        // WorkSword and PressOpenSpecial both click these buttons instead of calling the chains,
        // so either path goes through the same Finish.
        Button Draw(string name, Action chain) => AddRelay(name, extra.Finisher_Darw, () => Finish(chain, SpecialFinisherTime));
        extraDraws =
        [
            Draw("DrawSwordExtraFinisher", extra.Extra_Finisher_Ability_Impact),
            Draw("DrawSwordExtraAbility1", extra.Extra_Finisher_Ability_1_Impact),
            Draw("DrawSwordExtraAbility2", extra.Extra_Finisher_Ability_2_Impact),
        ];

        bool IsOpen() => belt.Extra_Sword_Finisher.IsActive;
        // The selectors share one click handler, and the mark follows TurnedPlate, so it shows the
        // mode that is set and not the button last pressed.
        Button Selector(int plate, string name, string label, string icon) => toy.Buttons.Add(name, label, icon, flip.Flip_Impect)
            .Moves(Motions.Swell, grandBook.Behind).ShowWhile(IsOpen).MarkWhile(() => TurnedPlate == plate);
        plateSelectors =
        [
            Selector(0, "BackSetForFinisher_Button", "Finisher", "Flash"),
            Selector(1, "SetForAbility1_Button", "Spell 1", "AutoFix"),
            Selector(2, "SetForAbility2_Button", "Spell 2", "Creation"),
        ];

        // Awakening swaps the markers here, while turning back is left to the extra-book
        // component, whose same method also runs on a rewind.
        void Toggle()
        {
            if (awakened.IsActive) extra.XSwordMan_Revers_Control();
            else new[] { swords, awakened }.ShowOnly(awakened);
        }

        var awaken = toy.Buttons.Add("Awaken", "Awaken", "SwordCross", Toggle).Sounds(Sfx.PowerUp("awaken"))
            .ShowWhile(() => IsOpen() && Special == Book.XSwordman).MarkWhile(() => awakened.IsActive);
        grandBook.Behind.AddRays("KitAwakened", Palette.Cyan.Glow).Scaled(0.45f).ShowWhile(() => awakened.IsActive);

        // Its plain form has spells but no finisher.
        toy.Hint("Awaken the crossed swords for their finisher!", awaken.Object,
            () => IsTransformed && !voices.IsTelling && !scanView.IsActive && IsOpen() && swords.IsActive && TurnedPlate == 0);

        // Its book may have gone already, and turning back must not set it again.
        rewinding.Add(extra.XSwordMan_Revers_Control, () => swords.SetActive(Special == Book.XSwordman));
    }

    void AddDial()
    {
        var spin = Host(new DedazoriSpinFinisher
        {
            Loop_Header = belt.Loop_Header,
            Positions = [.. new[] { "Elephant stomp!", "Monkey whirl!", "Tiger pounce!", "The whole zoo!" }
                .Select((words, index) => (Marker($"Spin_{index + 1}"), voices.Finisher($"Finisher_{index + 1}", Grand.Finisher(words))))],
        });
        // Captured by Turn, so it lasts between presses. The angle is derived from it: with four
        // positions, successive turns give 90, 180, 270 and then 0 degrees.
        var position = 0;
        var dial = covers[Book.Dedazori].AddPart("Dial", books[Book.Dedazori].Sheet["dial"]).ShowWhile(() => IsTransformed);
        void Turn()
        {
            position = (position + 1) % spin.Positions.Count;
            spin.Positions.Select(each => each.Spin).ShowOnly(spin.Positions[position].Spin);
            dial.Rotated(360f * position / spin.Positions.Count);
        }

        // Matches position 0, so one spin marker is showing before the dial has been turned at
        // all.
        spin.Positions[0].Spin.Show();
        dial.Pressable(Turn).Moves(Motion.From(rotation: -450).ThenRest(0.5)).Sounds(Sfx.Ratchet("dial"));
        // Uncharge runs first, so a charge from the quill or the book is not left over for the
        // next draw of the sword.
        toy.Buttons.AddBright("SpinFinisher", "Spin finisher", "FerrisWheel", Uncharge, spin.Finisher_Spin).ShowWhile(() => dial.IsActive);
    }
}
