/*
 * Runs the transformation after the books are set. Henshin_Impact resets the headers, starts the
 * draw voices at once and then runs eight steps in a fixed order. The steps talk through shared
 * state: Trios and PairCalls raise isDisabled, which empties DueCounts for CountStarts and
 * Closing, and several steps show Wonder_Name, which lets RollCall read out the books. As the
 * steps are iterators, each one sees what the earlier ones left behind, so changing their order
 * changes which voices are heard.
 */
namespace Beltworks.Scenes.Holvin;

public sealed partial class VodiraSwordDriverController
{
    /// <summary>
    /// In seconds, like the other times here. The finisher uses DrawTime too, so changing it moves
    /// both sequences.
    /// </summary>
    public const double DrawTime = 2.5, WeaponTime = 4.5, DrovaneTime = 1.3, NameGap = 0.5;
    public const double OneBookTime = 5.3, TwoBookTime = 8.9, ThreeBookTime = 13.3;

    const double PlateTime = 0.5, RollCallWait = 1, ClosingWait = 0.7;

    public required SceneObject Book_Library { get; init; }
    public required SceneObject Active_Header { get; init; }
    public required SceneObject Combo_Active_Header { get; init; }
    public required SceneObject Wonder_Rider_Combo_Header { get; init; }

    /// <summary>"God_Animal_Book_Control", "Animal_Book_Control" and "Story_Book_Control": the markers of slot groups 1 to 3.</summary>
    public required IReadOnlyList<SceneObject> Book_Control { get; init; }

    public required SceneObject Wonder_Name { get; init; }
    public required SceneObject Extra_Sword_Finisher { get; init; }
    /// <summary>
    /// The calls play in list order, and more than one can be due. An element needs at least one
    /// NormalBook row, because the All test in Trios is true for an empty set.
    /// </summary>
    public required IReadOnlyList<(Element Element, AudioSource Call)> Wonder_Combo_Active { get; init; }
    /// <summary>
    /// Needs an entry for each pair in BookPair.All, since PairCalls and Closing look pairs up
    /// without a check.
    /// </summary>
    public required IReadOnlyDictionary<BookPair, StartAndEnd> Pairs { get; init; }
    public required AudioSource Versus { get; init; }
    public required StartAndEnd Book2_Wonder_Rider { get; init; }
    public required StartAndEnd Book3_Wonder_Rider { get; init; }
    public required AudioSource FlipBook { get; init; }
    public required AudioSource DulveskKurayami { get; init; }
    public required AudioSource DrovaneSwordWithJaakuDragon { get; init; }
    public required AudioSource DrovaneSwordWithBraskDragon { get; init; }

    /// <summary>
    /// Evaluated anew on each enumeration, so PairCalls and Closing each see the books set at that
    /// time.
    /// </summary>
    IEnumerable<BookPair> SetPairs => BookPair.All.Where(pair => IsSet(pair.First) && IsSet(pair.Second));

    /// <summary>The two- and three-book calls that are due.</summary>
    IEnumerable<(SceneObject Marker, StartAndEnd Voices, double Time)> DueCounts =>
        new[] { (Marker: Book2, Book2_Wonder_Rider, TwoBookTime), (Marker: Book3, Book3_Wonder_Rider, ThreeBookTime) }
            .Where(count => !isDisabled && count.Marker.IsActive);

    /// <summary>
    /// The headers and Book_Control are shown first because the steps only hide them selectively.
    /// isDisabled and isMashimashi are not cleared here; a second run needs ResetDisable beforehand
    /// to start afresh.
    /// </summary>
    public void Henshin_Impact()
    {
        SceneObjects.HideAll(Loop_Header, Extra_Loop_Header);
        SceneObjects.ShowAll([Active_Header, Combo_Active_Header, Wonder_Rider_Combo_Header, .. Book_Control]);
        DrawToTransform();
        Run(Steps.InTurn(WeaponStrikes(), Trios(), PairCalls(), SpecialBooks(), CountStarts(), OneBook(), RollCall(), Closing()));
    }

    /// <summary>
    /// Runs before the timed steps, so these voices start immediately. A special draw raises
    /// isMashimashi and thereby drops the sword's plain draw. HeroSword is null for heroes without
    /// a sword, who are served by the separate checks below.
    /// </summary>
    void DrawToTransform()
    {
        if (HeroSword is { } sword)
        {
            if (IsSet(Book.Element_Dragon)) DrawSpecially(Mashimashi_Draw);
            if (IsSet(Book.Almighty) && sword.All_Draw is { } allDraw) DrawSpecially(allDraw);
            if (!isMashimashi) sword.Draw.Play();
        }

        if (changecharacter.GarvishAndVerkas) FlipBook.Play();
        if (changecharacter.Drovane) DulveskKurayami.Play();
        if (changecharacter.Bruvis) Bruvis.DrawSword.Play();
    }

    /// <summary>
    /// Standby raises IsSetForHenshin and this step uses it up, so a further trigger without a new
    /// standby strikes nothing.
    /// </summary>
    IEnumerable<Wait> WeaponStrikes()
    {
        foreach (var hero in new[] { Hero.Buster, Hero.Nuvarek, Hero.Slash }.Where(changecharacter.Is))
        {
            var (weapon, voices) = (busternuvarekslashmanager, Weapons[hero]);
            if (!weapon.IsSetForHenshin) continue;
            if (hero == Hero.Nuvarek) weapon.PartBlades();
            // Lowered before the wait, so that a trigger during the 4.5 seconds does not strike a
            // second time.
            weapon.IsSetForHenshin = false;
            voices.Strike?.Play();
            RideBook_1_On();
            RideBook_2_On();
            RideBook_3_On();
            yield return Wait.Seconds(WeaponTime);
            (hero == Hero.Slash && weapon.IsSlashGun ? voices.OtherHenshin : voices.Henshin)?.Play();
        }
    }

    /// <summary>
    /// An element counts only when every NormalBook row that has it is set.
    /// </summary>
    IEnumerable<Wait> Trios()
    {
        // This book is heard here whatever else is set, and again in its one-book row.
        if (IsSet(Book.KinNoBukiGinNoBuki)) Normal[Book.KinNoBukiGinNoBuki].Active.Play();

        foreach (var (element, call) in Wonder_Combo_Active)
        {
            if (!NormalBook.All.Where(row => row.Element == element).All(row => IsSet(row.Book))) continue;
            isDisabled = true;
            // Hiding Book3 has effects further on: PairCalls and Closing then treat a pair as a
            // two-book one, and HasTriple in the finisher can hold.
            SceneObjects.HideAll(Book3, Active_Header, Wonder_Rider_Combo_Header, Combo_Active_Header);
            yield return Wait.Seconds(DrawTime);
            call.Play();
        }
    }

    /// <summary>
    /// A pair always replaces the count calls. With Book3 shown it also gets Versus and the roll
    /// call; otherwise its End voice is left to Closing.
    /// </summary>
    IEnumerable<Wait> PairCalls()
    {
        foreach (var pair in SetPairs)
        {
            isDisabled = true;
            SceneObjects.HideAll(Active_Header, Wonder_Rider_Combo_Header);
            yield return Wait.Seconds(DrawTime);
            Pairs[pair].Start.Play();

            if (!Book3.IsActive) continue;
            yield return Wait.Seconds(pair.ThreeBookTime);
            Versus.Play();
            Wonder_Name.Show();
            // Groups count from 1 and the list from 0. A pair from groups 1 and 3 hides entries 0
            // and 2, so the marker of the third book stays; Closing shows them all again.
            NormalBook.All.Where(row => row.Book == pair.First || row.Book == pair.Second).Select(row => Book_Control[row.Group - 1]).Hide();
        }
    }

    IEnumerable<Wait> SpecialBooks()
    {
        foreach (var row in SpecialBook.InBeltOrder.Where(row => IsSet(row.Book)))
        {
            Book_Library.Hide();
            row.Hides.Select(name => Plates[name]).Hide();
            row.Shows.Select(name => Plates[name]).Show();
            if (SpecialBook.IsExtra(row.Book)) Extra_Sword_Finisher.Show();
            foreach (var wait in row.Book == Book.Brask_Dragon ? BraskDragon() : SpecialVoice(row)) yield return wait;
        }
    }

    /// <summary>
    /// A row with HidesLater waits 2.5 seconds in total for any hero: 0.5 until the plate is
    /// hidden, then 2.0 more. Other rows wait their Delay for sword heroes only, and Dedazori with
    /// Ombrel plays at once.
    /// </summary>
    IEnumerable<Wait> SpecialVoice(SpecialBook row)
    {
        if (row.HidesLater is { } plate)
        {
            yield return Wait.Seconds(PlateTime);
            Plates[plate].Hide();
            yield return Wait.Seconds(DrawTime - PlateTime);
        }
        else if (changecharacter.IsSwordHero && !(row.Book == Book.Dedazori && changecharacter.Ombrel))
        {
            yield return Wait.Seconds(row.Delay);
        }

        Special[row.Book].Active_Sound.Play();
    }

    IEnumerable<Wait> BraskDragon()
    {
        if (changecharacter.WearsSwordBelt)
        {
            yield return Wait.Seconds(DrawTime);
            Special[Book.Brask_Dragon].Active_Sound.Play();
        }

        if (!changecharacter.Drovane) yield break;
        yield return Wait.Seconds(DrovaneTime);
        DrovaneSwordWithBraskDragon.Play();
    }

    /// <summary>
    /// For two books Start plays at 2.5 seconds and Wonder_Name appears at 2.5 + 8.9 = 11.4; for
    /// three it is 2.5 + 13.3 = 15.8.
    /// </summary>
    IEnumerable<Wait> CountStarts()
    {
        foreach (var (_, voices, time) in DueCounts)
        {
            yield return Wait.Seconds(DrawTime);
            voices.Start.Play();
            yield return Wait.Seconds(time);
            Wonder_Name.Show();
        }
    }

    /// <summary>
    /// The loop is empty unless Book1 is shown, but the two fallbacks after it run regardless of
    /// the count.
    /// </summary>
    IEnumerable<Wait> OneBook()
    {
        foreach (var row in SetBooks.Where(_ => Book1.IsActive))
        {
            // Bruvis takes the common voice only for a book that has none of his own, so he never
            // gets both for one row.
            if (changecharacter.IsSwordHero || (changecharacter.Bruvis && row.Bruvis is null))
            {
                yield return Wait.Seconds(DrawTime);
                Normal[row.Book].Active.Play();
                if (row.SharesVoice)
                {
                    yield return Wait.Seconds(OneBookTime);
                    Wonder_Name.Show();
                }
            }

            if (changecharacter.Drovane)
            {
                yield return Wait.Seconds(DrovaneTime);
                DrovaneSwordWithJaakuDragon.Play();
            }

            if (changecharacter.Bruvis && row.Bruvis is { } voice)
            {
                if (row.BruvisWait > 0) yield return Wait.Seconds(row.BruvisWait);
                Bruvis.Henshin[voice].Play();
            }

            if (row.Book == Book.KonchuuDaihyakka && changecharacter.Quistra) TransformQuistra(withOwnBook: true);
            if (row.Book == Book.Ocean_History && changecharacter.Welfric) TransformWelfric(withOwnBook: true);
        }

        if (changecharacter.Welfric && !IsSet(Book.Ocean_History)) TransformWelfric(withOwnBook: false);
        if (changecharacter.Quistra && !IsSet(Book.KonchuuDaihyakka)) TransformQuistra(withOwnBook: false);
    }

    /// <summary>
    /// The |= only raises a flag: the other form's flag is left as it was, not lowered.
    /// </summary>
    void TransformQuistra(bool withOwnBook)
    {
        (withOwnBook ? Weapons[Hero.Quistra].Henshin : Weapons[Hero.Quistra].OtherHenshin)?.Play();
        quistramanager.IsQuistra |= withOwnBook;
        quistramanager.IsWonderRider |= !withOwnBook;
        (quistramanager.IsFinisher, quistramanager.IsSetForHenshin) = (true, false);
    }

    void TransformWelfric(bool withOwnBook)
    {
        (withOwnBook ? Weapons[Hero.Welfric].Henshin : Weapons[Hero.Welfric].OtherHenshin)?.Play();
        welfricmanager.IsWelfric |= withOwnBook;
        welfricmanager.IsWonderRider |= !withOwnBook;
        welfricmanager.IsSetForHenshin = false;
    }

    /// <summary>
    /// Silent unless an earlier step showed Wonder_Name. It reads only normal books: one second,
    /// then a gap of 0.5 before each name.
    /// </summary>
    IEnumerable<Wait> RollCall()
    {
        if (Wonder_Name.IsActive) yield return Wait.Seconds(RollCallWait);
        foreach (var wait in SetBooks.Where(_ => Wonder_Name.IsActive).SelectMany(row => Names[row.Name].After(NameGap))) yield return wait;
    }

    /// <summary>
    /// DueCounts is empty once a trio or pair was called, so count endings and pair endings are not
    /// both heard.
    /// </summary>
    IEnumerable<Wait> Closing()
    {
        foreach (var wait in DueCounts.SelectMany(count => count.Voices.End.After(ClosingWait))) yield return wait;
        Book_Control.Show();
        foreach (var wait in SetPairs.Where(_ => Book3.IsActive).SelectMany(pair => Pairs[pair].End.After(ClosingWait))) yield return wait;
        // Without Book3 no step has waited for the pair's Start voice yet, so TwoBookTime is spent
        // here before End.
        foreach (var pair in SetPairs.Where(_ => !Book3.IsActive))
        {
            yield return Wait.Seconds(pair.TwoBookTime);
            Active_Header.Hide();
            Pairs[pair].End.Play();
        }
    }
}
