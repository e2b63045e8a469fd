/*
 * Runs scan mode, in which books are read in turn and then spent on a finisher. PickScanBook opens
 * the view and holds a book, a tap on it runs ReadScanBook, which charges the scan, and a swing of
 * the sword runs FireScan, which fires and drops both book and charge. scanBook and isScanCharged
 * carry this state and decide which controls respond. The Holvin_ScanFinisher keeps the count of
 * scanned books and works with the parts and voices that AddScan gives it. LeaveScan ends the
 * mode, and also runs on a rewind and when a book list is browsed.
 */
using static Beltworks.Scenes.Holvin.Voices;

namespace Beltworks.Scenes.Holvin;

// Scan mode: a belt gives way to its sword, while a weapon reads the books itself.
public sealed partial class HolvinStage
{
    /// <summary>
    /// Matches the two scan motions of the book holder, each 0.2 + 0.5 + 0.3 = 1 long.
    /// </summary>
    const double SweepTime = 1;

    Holvin_ScanFinisher scan = null!;
    SceneObject scanView = null!, scanSword = null!, nightScanSword = null!, scanHolder = null!, scanHeader = null!;
    Button scanTab = null!;
    SceneObject swordPanels = null!, drovanePanels = null!, weaponPanels = null!;
    Book? scanBook;
    /// <summary>
    /// Set by reading a book or by the quick draw, and cleared by HoldScanBook. While it is set the
    /// sword can be swung, and the held book can't be read a second time.
    /// </summary>
    bool isScanCharged;

    bool CanScan => step >= Step.Transformed && (swordPanels.IsActive || drovanePanels.IsActive || weaponPanels.IsActive);

    /// <summary>
    /// Needs the shelves, the belt and the book looks to be there already, since it adds to them or
    /// reads them at once.
    /// </summary>
    void AddScan()
    {
        (swordPanels, drovanePanels, weaponPanels) = (Marker("VodiraSwordUI_Group"), Marker("DrovaneUI_Group"), Marker("JQVScanerUI_Gruop"));
        scanView = toy.Body.Add("ScanMode").Moving(Motions.FadeIn).Hidden();
        var blades = scanView.Add("ScanSwords").ShowWhile(() => !menu.IsWeaponScanner);
        blades.HitArea = Rect.Centered(940, 380);
        toy.Body.Always(() => desk.Opacity = blades.IsActive ? 0 : 1);

        var swing = blades.Add("ScanTrigger", -235, 70);
        swing.HitArea = new(-200, -70, 760, 140);
        var aura = swing.AddGlow("ScanGlow", Color.White, 300, 280).Scaled(2.6f, 0.8f);
        aura.Always(() => aura.Tint = Glow);
        scanSword = swing.AddImage("Sword", ScanSwordOf(Hero.Holvin)).Scaled(-1.15f, 1.15f).Hidden();
        nightScanSword = swing.AddImage("DulveskKurayamiSword", cast[Hero.Drovane].Sheet("doom")["night-sword"]).Scaled(-1.2f, 1.2f).Hidden();
        swing.Pressable(FireScan).Moves(Motions.Pull(-16)).Sounds(Sfx.Slash("scan")).EnableWhile(() => isScanCharged);

        scanHeader = scanView.AddLight("JQVScanHeader", Ink.Next.Fade(0.35f), 260, 250, -96).Hidden();
        scanHolder = scanView.Add("ScanBook", 250, -96);
        scanHolder.HitArea = Rect.Centered(116, 144);
        scanHolder.Pressable(ReadScanBook).EnableWhile(() => scanBook is not null && !isScanCharged);
        foreach (var count in Enumerable.Range(1, Holvin_ScanFinisher.MostBooks))
        {
            // Lamps stand 50 apart, count 1 at -10 and count 2 at 40. Lower counts stay lit, so
            // two scanned books light the first two.
            var lamp = scanView.AddIcon("BookOpenVariant", count * 50 - 60, 160, 40);
            lamp.Always(() => lamp.Tint = scan.Scanned >= count ? Ink.Next : Ink.Soft.Fade(0.3f));
        }

        var selecter = shelves.Add("CaldreskSelecter");
        var panel = selecter.Add("CaldreskButton");
        var tray = AddTray(panel, Shelf.Scan, "Books to scan");
        // The same sorted list makes the tray buttons and the covers, so each book that can be
        // picked also has a cover to show.
        var looks = Holvin_ScanFinisher.RollCall.Select(row => books[row.Book]).OrderBy(look => look.Book).ToList();
        var row = new ButtonRow(toy.Panel, "KitScanButtons", Layout.ButtonsY);
        // This row and the usual buttons have opposite conditions, so one replaces the other while
        // the scan swords are out.
        row.Object.ShowWhile(() => blades.IsActive);
        toy.Buttons.Object.ShowWhile(() => !blades.IsActive);
        AddHeroesButton(row);

        // The three calling names are zipped with Holvin's three calls, so a name without a clip
        // would be dropped without an error.
        scan = Host(new Holvin_ScanFinisher
        {
            VodiraControl = belt,
            CaldreskButton = [panel],
            UseCaldresk = [.. looks.Select(look =>
                tray.Add(look.Item with { Name = $"Scan_{look.Book}" }, () => PickScanBook(look.Book)).Sounds(Sfx.Page($"{look.Book}"))
                    .EnableWhile(() => !IsBusy))],
            Books = looks.ToDictionary(
                look => look.Book, look => scanHolder.AddImage($"Scan_{look.Book}", look.Item.Picture, 0, -70).Moving(Motions.SlideIn(120, 0))
                    .Hidden()),
            Voices = AddScanVoices(),
            Calling = [.. new[] { "UhmUhm", "UhmUhmUhm", "NaruhodoNaruhodo" }.Zip(CallingOf(Hero.Holvin), (name, clip) => voices.Add(name, clip))],
            Special_On = SpecialBook.Shelved.ToDictionary(
                each => each.Book,
                each => voices.Add($"{each.Book}".Replace("_", "") + "_On", Grand.Call($"{books[each.Book].Label}!", Holvin_ScanFinisher.CallingWait))),
            JQVScan = voices.Add("JQVScan", Reader.Call("A rare book!", Holvin_ScanFinisher.CallingWait)),
            Jaaku = voices.Add("Jaaku", Doom.Say("Hush!", 0.75)),
            Sword = aura,
            Back = row.Add("Back", "Back to the belt", "ChevronLeft", LeaveScan).Object,
            IaiButton = row.AddBright("IaiButton", "Quick draw", "Sword", aura.Show, () => isScanCharged = true),
            CaldreskSelecter = selecter,
            JQVScaner = scanHolder.Animator
                .State("Holvin Scan Book", Motion.To(0.2, x: -330, y: 110, rotation: -10).Then(0.5, Ease.InOut, x: 20).ThenRest(0.3, Ease.Back))
                .State("Sider Scan Book", Motion.To(0.2, x: -170, y: 80, scale: 0.8f).Then(0.5, Ease.InOut, x: 110).ThenRest(0.3, Ease.Back)),
        });

        scanTab = stage.Tabs.AddBright("ScanTab", "Scan", "LineScan", EnterScan).ShowWhile(() => CanScan).MarkWhile(() => scanView.IsActive);
        rewinding.Add(LeaveScan);
        toy.Hint("Tap the book to swipe it along the blade.", scanHolder, () => scanView.IsActive && scanBook is not null && !isScanCharged)
            .Hint("Swing the sword for the finisher! It can hold three books.", swing, () => blades.IsActive && isScanCharged)
            .Hint("Pick a book to scan.", shelves, () => scanView.IsActive && !isScanCharged && !voices.IsTelling);
    }

    /// <summary>
    /// AddScan pairs these calls with its names by place, so each list needs three entries, from
    /// the smallest to the greatest. A hero without words of its own gets the tale calls.
    /// </summary>
    static Clip[] CallingOf(Hero hero)
    {
        string[] words = hero switch
        {
            Hero.Buster => ["A letter!", "A word!", "A sentence!"],
            Hero.Nuvarek => ["A snip!", "A strip!", "A shred!"],
            Hero.Slash => ["A drop!", "A splash!", "A flood!"],
            _ => ["One tale!", "Two tales!", "Three tales!"],
        };
        return [.. words.Select(each => Of(hero).Call(each, hero == Hero.Holvin ? 1 : 2))];
    }

    /// <summary>
    /// Starts with the heroes of belt.Swords and then sets the others through the indexer, which
    /// adds a hero or replaces an entry already made. Those lines must therefore stay after the
    /// ToDictionary.
    /// </summary>
    Dictionary<Hero, ScanVoices> AddScanVoices()
    {
        string[] counts = ["One", "Two", "Three"], times = ["Single", "Double", "Triple"];
        // The outer index picks Single, Double or Triple and the inner one the blow. The blow's
        // number joins the name when there are several: Buster's two give six clips,
        // BusterFinisher1_1 to BusterFinisher3_2, while Nuvarek's one gives NuvarekFinisher1 to
        // NuvarekFinisher3.
        AudioSource[][] Finishers(Hero hero, Func<int, string> name, params string[] blows) =>
            [.. times.Select((time, index) => blows.Select((blow, lot) =>
            voices.Finisher(blows.Length > 1 ? $"{name(index)}_{lot + 1}" : name(index), Of(hero).Finisher($"{time} {blow}!"))).ToArray())];
        AudioSource Iai(Hero hero) => voices.Add($"{hero}Iai", Of(hero).Call($"{cast[hero].Arms}, ready!", Holvin_ScanFinisher.IaiTime));
        ScanVoices Dark(Hero hero, string blow, Clip opening) => new(
            voices.Loop($"{hero}_FinisherLoop", Of(hero)),
            Finishers(hero, index => $"{hero}_{counts[index]}BookFinisher", blow),
            voices.Add($"{hero}_FinisherScaner", opening),
            Iai(hero),
            voices.Finisher($"{hero}_Issen", Sfx.Charge($"{hero}", 0.7).Then(Sfx.Slash($"{hero}")).Then(Sfx.Thunder($"{hero}"), gap: -0.2)));
        ScanVoices Weapon(Hero hero, params string[] blows) =>
            new(voices.Loop($"{hero}_FinisherLoop", Of(hero)), Finishers(hero, index => $"{hero}Finisher{index + 1}", blows));

        // Made once and shared by the heroes of the belt's swords, which is why these names carry
        // no hero.
        var common = Finishers(Hero.Holvin, index => $"{counts[index]}BookFinisher", "page cut");
        // The quick-draw call is made ahead so that Kornath and GekkoKornath share one clip,
        // registered under Kornath's name.
        var (swipe, stormIai) = (voices.Add("BookScanSound", Sfx.Scan("book", 0.7)), Iai(Hero.Kornath));
        var all = belt.Swords.ToDictionary(each => each.Hero, each =>
            new ScanVoices(each.Loops.Finisher_Loop, common, swipe, each.Hero is Hero.Kornath or Hero.GekkoKornath ? stormIai : Iai(each.Hero)));
        all[Hero.Drovane] = Dark(Hero.Drovane, "night cut", Doom.Song("Lights out.", 3));
        all[Hero.Bruvis] = Dark(Hero.Bruvis, "ash cut", Of(Hero.Bruvis).Call("Kindling!", 1.7));
        all[Hero.Buster] = Weapon(Hero.Buster, "headline", "full stop");
        all[Hero.Nuvarek] = Weapon(Hero.Nuvarek, "confetti");
        all[Hero.Slash] = Weapon(Hero.Slash, "ink blot");
        return all;
    }

    /// <summary>
    /// The shelf is set before the early return, so the scan tray comes up even when the mode is
    /// already on, and a held book is then left alone. lastList is not touched, which lets a rewind
    /// offer the last book list again.
    /// </summary>
    void EnterScan()
    {
        shelf = Shelf.Scan;
        if (scanView.IsActive) return;
        scanView.Show();
        scanSword.SetActive(menu.WearsSwordBelt);
        SceneObjects.ShowAll(scanHolder, scan.Back);
        scan.IaiUI();
    }

    /// <summary>
    /// Does nothing outside scan mode. Browse calls it whenever a list tab is pressed, and without
    /// the early return that would wipe a charge made with the quill.
    /// </summary>
    void LeaveScan()
    {
        if (!scanView.IsActive) return;
        scan.StopSequences();
        scan.ForgetBooks();
        // Shown directly rather than left to the delayed call that ReadScanBook places on
        // scanView, which is hidden next.
        scan.CaldreskSelecter.Show();
        SceneObjects.HideAll(scanView, belt.Loop_Header);
        HoldScanBook(null);
        Uncharge();
    }

    /// <summary>Only the latest book is shown, since all that are shown would speak at once.</summary>
    void HoldScanBook(Book? book)
    {
        (scanBook, isScanCharged) = (book, false);
        // The lookup throws for a book without a cover. Tiles and covers come from the same list,
        // so a picked book has one.
        scan.Books.Values.ShowOnly(book is { } held ? scan.Books[held] : null);
        scan.Sword.Hide();
    }

    /// <summary>
    /// Holding a new book drops the charge but does not call ForgetBooks, so several books can be
    /// read before one swing.
    /// </summary>
    void PickScanBook(Book book)
    {
        EnterScan();
        HoldScanBook(book);
    }

    void ReadScanBook()
    {
        // Set first, which turns off the tap on the holder while the book is being swept.
        isScanCharged = true;
        scan.Scan_Impact();
        stage.Fx.Sparks(scanHolder, Glow);
        scanView.After(SweepTime, scan.CaldreskSelecter.Show);
    }

    /// <summary>
    /// The finisher is started before the book is dropped. Dropping it clears isScanCharged, so the
    /// sword can't be swung again until another book is read or the quick draw is pressed.
    /// </summary>
    void FireScan()
    {
        Finish(scan.Finisher_Impact, Beat);
        stage.Fx.Slash(Glow);
        HoldScanBook(null);
    }
}
