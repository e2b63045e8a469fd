/*
 * Builds the three book slots and their lists, and carries a book through them. A picked tile goes
 * through PickNormal, which empties the slot and calls Fill; the book then hovers until SetJQV
 * calls Seat, and Remove leads to Empty and a rewind. What each slot holds is kept in slot.Book,
 * on which LeadBook, IsLoaded and the hints depend. AddRack must run before the builders that read
 * slots, rack or reopeners.
 */
namespace Beltworks.Scenes.Holvin;

// The three slots that every belt and weapon shares, and the normal books.
public sealed partial class HolvinStage
{
    const double SpeakWait = 0.3;

    BookSlot[] slots = [];
    Button[] reopeners = [];
    Animator rack = null!, arrowJQVSet = null!;
    SceneObject arrows = null!, emptyGlow = null!;
    CaldreskCheck check = null!;
    QuenmirNightPosition firstFrame = null!;

    /// <summary>A special book with a loop of its own arms a weapon only once that loop starts.</summary>
    double armedAt;

    /// <summary>
    /// The first filled slot from the left, not necessarily slot 1: with books only in slots 2 and
    /// 3, it is the one in slot 2. Null means that all three are empty.
    /// </summary>
    Book? LeadBook => slots[0].Book ?? slots[1].Book ?? slots[2].Book;

    /// <summary>There is a book, and every book is pushed in.</summary>
    bool IsLoaded => LeadBook is not null && !slots[0].IsHovering && !slots[1].IsHovering && !slots[2].IsHovering && stage.World.Time >= armedAt;

    void AddRack()
    {
        emptyGlow = desk.Add("JQV_Open");
        // The state names are keys and must match what the managers play. The "Separa" state has
        // no way back of its own, so the rack stays raised until "Marge" returns it to rest.
        rack = desk.Add("JQV").Animator
            .State("Drovane Book Scaner", Motion.To(0.25, x: 120, y: 20, rotation: 6).Hold(0.5).ThenRest(0.3, Ease.Back))
            .State("Nuvarek JQV With Sword Separa", Motion.To(0.2, Ease.Back, y: -14, scale: 1.04f))
            .State("Nuvarek JQV With Sword Marge", Motion.Rest)
            .State("Slash JQV Swip Gun Mode", Motions.Nudge(-14, 0))
            .State("Slash JQV Swip Sword Mode", Motions.Nudge(14, 0));
        arrows = desk.Add("JQV_UI_Group");
        arrowJQVSet = arrows.Add("ArrowJQVSet").Animator;
        // Each weapon's state shifts all the arrows at once by that weapon's x plus one slot
        // pitch. BeforeChange clears the shift.
        foreach (var (hero, x) in BookSlot.WeaponX) arrowJQVSet.State($"{hero}Arrow", Motion.From(x: x + BookSlot.Pitch));

        slots = [.. Enumerable.Range(0, 3).Select(index => new BookSlot(index, rack.Object, arrowJQVSet.Object, stage.Backstage))];
        // Must follow the line above, because AddList reads slots.Length to decide which slot gets
        // the books without a group.
        reopeners = [.. slots.Zip(["Mythical beasts", "Animals", "Tales"], AddList)];
        var prompt = emptyGlow.AddGlow("Light", Ink.Next.Fade(0.5f), 170).ShowWhile(() => LeadBook is null && menu.OneBook && !ownBook.Object.IsActive);
        // Followed continuously and not set once, so the light stays on the first slot wherever
        // that slot moves.
        prompt.Always(() => prompt.Position = slots[0].Caldresk.Object.Pose.Offset);

        // The first slot's frame goes through this manager because Quenmir_Night has motions of
        // its own. Fill and Seat animate the other two frames directly.
        firstFrame = Host(new QuenmirNightPosition
        {
            quenmir_Night = belt.Books[Book.Quenmir_Night],
            JQV_Position1 = slots[0].Frame.Animator
                .State("JQV 1 Set On Vodira Driver", BookSlot.Seating).State("JQV 1 Remove On Vodira Driver", BookSlot.Lifting)
                .State("Quenmir Night Set On Vodira Driver", Motion.To(0.2, Ease.In, rotation: -8).ThenRest(0.5, Ease.Spring))
                .State("Quenmir Night Remove Off Vodira Driver", Motion.To(0.3, Ease.Back, y: -92, rotation: -5)),
        });
        check = Host(new CaldreskCheck
        {
            VodiraControl = belt,
            Slots = [.. slots.Select(slot => slot.Markers)],
            One_Caldresk = belt.Book1,
            Two_Caldresk = belt.Book2,
            Three_Caldresk = belt.Book3,
            Element_Book = Enum.GetValues<Element>().ToDictionary(element => element, element => Marker($"{element}_Book")),
            One_Element = belt.One_Element,
            Two_Element = belt.Two_Element,
            Three_Element = belt.Three_Element,
        });
        rewinding.Add(emptyGlow.Show);
    }

    /// <summary>Fills a slot's list and wires the slot. Returns the button that reopens the list.</summary>
    Button AddList(BookSlot slot, string title)
    {
        // Books of group 0 belong to no slot and go to the last one: with three slots, a group 0
        // book appears only in slot 3's list.
        var rows = NormalBook.All.Where(row => row.Group == slot.Number || (row.Group == 0 && slot.Number == slots.Length)).ToList();
        // Six books get 2 columns by 3 rows, seven get 3 by 3, and ten get 3 by 4. The cast relies
        // on the first three Shelf values being in slot order.
        var tray = AddTray(shelves, (Shelf)(slot.Number - 1), title, columns: rows.Count > 6 ? 3 : 2, rows: rows.Count > 9 ? 4 : 3);
        foreach (var row in rows) AddTile(tray, slot, row.Book, () => PickNormal(slot, row.Book));

        slot.View.Object.Pressable(() => PressBook(slot)).Moves(Motions.Swell).Sounds(Sfx.Page($"{slot.Number}")).EnableWhile(() => !IsBusy);
        // For Drovane the button stays locked until his sword has read the book, which the JQVSet
        // marker shows.
        slot.SetJQV.OnClick(() => Seat(slot)).Sounds(Sfx.Snap($"{slot.Number}")).EnableWhile(() => !menu.Drovane || drovane.JQVSet.IsActive);
        slot.Remove.OnClick(() => Empty(slot, slot.View, slot.Un));
        openBooks.OnClick(slot.View.Open);
        rewinding.Add(slot.View.Shut);
        return AddRelay($"Open_JQV_{slot.Number}", () => tray.TurnTo(0));
    }

    Button AddTile(Tray tray, BookSlot slot, Book book, Action pick)
    {
        slot.Tiles.Add(tray.Add(books[book].Item, pick).MarkWhile(() => slot.Book == book).Sounds(Sfx.Page($"{book}")));
        return slot.Tiles[^1];
    }

    void PickNormal(BookSlot slot, Book book)
    {
        if (slot == slots[0]) extraBookHide.NormalBook_Impact();
        // The old book must go before the new one comes: the click runs Empty, which hides
        // whatever the slot holds and rewinds. After Fill it would take the new book away.
        slot.Remove.Click();
        Fill(slot, slot.View, slot.Un, book);
    }

    void Fill(BookSlot slot, BookView view, SceneObject inUse, Book book)
    {
        slot.Hold(book);
        SceneObjects.ShowAll(belt.Books[book], inUse);
        view.Show(books[book]);
        if (slot == slots[0]) firstFrame.Remove_Impact();
        else slot.Frame.Animate(BookSlot.Lifting);
        // Counted last, when the slot and the belt already show the new book.
        Recount();

        // Not at once: on a one-book belt the pick goes on to empty the other slots, which silences everything.
        view.Object.After(SpeakWait, () =>
        {
            // Checked again after the wait: a book pushed in or removed meanwhile stays silent,
            // and Drovane's books are left for his sword to read.
            if (slot.IsHovering && !menu.Drovane) Speak(slot);
        });
    }

    /// <summary>Removal buttons are raised for empty slots too, so each takes only its own book.</summary>
    void Empty(BookSlot slot, BookView view, SceneObject inUse)
    {
        if (inUse.IsActive && slot.Book is { } book)
        {
            SceneObjects.HideAll(belt.Books[book], view.Object, inUse);
            slot.Hold(null);
        }

        // Runs even when the slot was empty, so each removal click and each pick starts the belt
        // afresh.
        Rewind();
    }

    void Seat(BookSlot slot)
    {
        // Pushing in any book ends the choice for the hand; this does nothing if the hand is not
        // open.
        ShutHand();

        slot.Markers.Arrow.Hide();
        if (slot == slots[0]) firstFrame.Set_Impact();
        else slot.Frame.Animate(BookSlot.Seating);
        if (slot == slots[0] && Special is not null) menu.caldreskmanager.OtherBook_SetOnBelt();

        // For a weapon hero whose special book has a loop, armedAt lies LoopWait + Beat ahead, and
        // IsLoaded stays false until then. Otherwise it is the current time, so IsLoaded can be
        // true at once.
        var armsLate = menu.IsWeaponHero && Special is { } special && belt.Special[special].Loop is not null;
        armedAt = stage.World.Time + (armsLate ? VodiraSwordDriverController.LoopWait + Beat : 0);
        if (slot.Book is { } book) stage.Fx.Sparks(slot.SetJQV.Object, books[book].Palette.Glow);
        belt.JQV_Set_Impact();
    }

    void Speak(BookSlot slot)
    {
        // A special book counts only in the first slot and speaks with its own voice. Anything
        // else is announced by slot number, not by title.
        if (slot == slots[0] && Special is { } special) scan.Special_On[special].Play();
        else if (slot == slots[0]) belt.RideBook_1_On();
        else if (slot == slots[1]) belt.RideBook_2_On();
        else belt.RideBook_3_On();
    }

    void PressBook(BookSlot slot)
    {
        const double NameTime = 3.4;
        // The order decides: after the transformation, a special book in the first slot opens even
        // for a doom hero, and only then does a doom hero's book trigger a finisher. Before it, a
        // press only says the name.
        if (IsTransformed && slot == slots[0] && Special is not null) PressOpenSpecial();
        else if (IsTransformed && IsDoomHero) Finish(belt.Finisher_Impact, NameTime);
        else Speak(slot);
    }

    /// <summary>Never at a draw: the triple finisher needs the count marker that a trio hides to stay hidden.</summary>
    void Recount()
    {
        check.Caldresk_Checker();
        check.Caldresk_Element();
        check.Many_Element_Impact();
        check.Caldresk_Set_Draw_Check();
    }

    void AddBookHints()
    {
        // Interactable holds this hint back while the button is locked, as it is for Drovane
        // before the sword has read the book.
        foreach (var slot in slots)
            toy.Hint("Push the book in.", slot.SetJQV.Object, () => slot.IsHovering && slot.SetJQV.Interactable);

        toy.Hint("Pick a book from the shelf.", shelves, () => LeadBook is null && !ownBook.Object.IsActive);
        foreach (var (_, unseal) in unseals.All)
            toy.Hint("This book is sealed. Break the seal!", unseal.Object, () => menu.IsWeaponHero && unseal.CanBePressed);

        toy.Hint("Listen to the story…", when: () => IsTransformed && voices.IsTelling && belt.quistramanager.Stage == 0)
            .Hint("Press the open book for its finisher!", grandBook.Object, () => IsTransformed && Special is not null && FinishesByBook);
        // Drovane is left out because AddDrovane gives him a hint for scanning a book instead.
        foreach (var slot in slots)
            toy.Hint("Press the open book for its finisher!", slot.View.Object, () => IsTransformed && slot.Un.IsActive && IsDoomHero && !menu.Drovane);
    }
}
