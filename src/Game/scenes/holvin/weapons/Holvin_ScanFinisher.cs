/*
 * Counts up to three scanned books, reads them aloud and plays the finisher that fits their
 * number. Book buttons feed CaldreskCounter; Scan_Impact then runs the opening, the reading and
 * the standby loop in turn, and Finisher_Impact ends the loop, plays the call and clears the
 * count. UseIai is a side path that raises Iai, so that the next finisher can add its Issen sound.
 * Per-hero sounds come from Voices, and a hero without an entry there gets none of them.
 * CloseSwordScanMode handles the way back.
 */
using static Beltworks.Scenes.Holvin.Book;

namespace Beltworks.Scenes.Holvin;

/// <summary>One hero's sounds in scan mode.</summary>
/// <param name="Finishers">For one, two and three books. Where there are several, one is drawn by lot.</param>
public sealed record ScanVoices(
    AudioSource Loop, AudioSource[][] Finishers, AudioSource? Scaner = null, AudioSource? Iai = null, AudioSource? Issen = null);

/// <summary>The finisher that reads up to three books with the hero's sword or weapon.</summary>
public sealed class Holvin_ScanFinisher : Component
{
    public const int MostBooks = 3;
    public const double CallingWait = 1.25, IaiTime = 2;

    const double DrovaneWait = 3, BruvisWait = 1, SwordWait = 0.75, SwordLoopWait = 1, WeaponLoopWait = 2;

    /// <summary>The books of the panel in call order, and the name that a sword reads from each.</summary>
    public static readonly (Book Book, NameVoice Name)[] RollCall =
    [
        .. SpecialBook.Shelved.Select(row => (row.Book, row.Name)),
        .. NormalBook.Classics.Select(row => (row.Book, row.Name)),
        .. new[] { BastrelVelmoEngi, KirinNoOngaeshi, Quentabel, Felmodane, Rastomir }.Select(book => (book, NameVoice.ACertainStory)),
        .. new[] { KinNoBukiGinNoBuki, BakusouUsagiToKame, Krimb, SarukaniWar, IssunBushi, TsukiNoHimePoveth }
            .Select(book => (book, NameVoice.EpicStory)),
    ];

    /// <summary>
    /// Goes back to 0 at the third book while Scanned stays at 3, so the finisher still knows how
    /// many were read.
    /// </summary>
    public int clickCounter { get; private set; }

    /// <summary>How many books are counted: 1 to 3 for "Scan1" to "Scan3", and 0 for none.</summary>
    public int Scanned { get; private set; }

    /// <summary>Only a finisher of Drovane or Bruvis lowers it, so it outlives a hero change.</summary>
    public bool Iai { get; private set; }

    public required VodiraSwordDriverController VodiraControl { get; init; }
    public required IReadOnlyList<SceneObject> CaldreskButton { get; init; }
    public required IReadOnlyList<Button> UseCaldresk { get; init; }
    /// <summary>
    /// An active object marks a book to be read. Reading looks up each book of RollCall here, so a
    /// missing entry would throw.
    /// </summary>
    public required IReadOnlyDictionary<Book, SceneObject> Books { get; init; }
    public required IReadOnlyDictionary<Hero, ScanVoices> Voices { get; init; }

    /// <summary>"UhmUhm", "UhmUhmUhm" and "NaruhodoNaruhodo": for one, two and three books.</summary>
    public required IReadOnlyList<AudioSource> Calling { get; init; }

    /// <summary>What a weapon reads from the special books.</summary>
    public required IReadOnlyDictionary<Book, AudioSource> Special_On { get; init; }

    public required AudioSource JQVScan { get; init; }
    public required AudioSource Jaaku { get; init; }
    public required SceneObject Sword { get; init; }
    public required SceneObject Back { get; init; }
    public required Button IaiButton { get; init; }
    public required SceneObject CaldreskSelecter { get; init; }
    public required Animator JQVScaner { get; init; }

    ChangeCharacter changecharacter => VodiraControl.changecharacter;

    /// <summary>
    /// Null when no hero is chosen or the chosen one has no scan sounds; callers must allow for
    /// both.
    /// </summary>
    ScanVoices? HeroVoices => changecharacter.Current is { } hero ? Voices.GetValueOrDefault(hero) : null;

    IEnumerable<SceneObject> BookButtons => UseCaldresk.Select(button => button.Object).Concat(CaldreskButton);

    public void CaldreskCounter()
    {
        // Three presses give Scanned 1, 2 and 3. The first offers the quick draw, and the third
        // hides the book buttons because Calling and Finishers go no further than three.
        Scanned = ++clickCounter;
        if (Scanned == 1) IaiButton.Object.Show();
        if (Scanned < MostBooks) return;
        BookButtons.Hide();
        clickCounter = 0;
    }

    public void Scan_Impact()
    {
        IaiButton.Object.Hide();
        // The loop group is shown before the steps run, because a sound in a hidden group would
        // stay silent. The steps are lazy, so Reading checks the books only when its turn comes.
        SceneObjects.ShowAll(VodiraControl.Loop_Header, Sword);
        CaldreskSelecter.Hide();
        Run(Steps.InTurn(Opening(), Reading(), Standby()));
    }

    /// <summary>
    /// QuickDraw does its work when Run walks this query, and only for a matching hero who has an
    /// Iai sound.
    /// </summary>
    public void UseIai() => Run(Voices.Where(row => changecharacter.Is(row.Key) && row.Value.Iai is not null).SelectMany(row => QuickDraw(row.Value)));

    public void Finisher_Impact()
    {
        IaiButton.Object.Show();
        VodiraControl.Loop_Header.Hide();
        // The count is turned into an index, so two books pick Finishers[1]. With nothing scanned
        // no call is played, and the lot is drawn only among several.
        if (Scanned > 0 && HeroVoices?.Finishers[Scanned - 1] is { } calls) calls[calls.Length > 1 ? World.Random.Next(calls.Length) : 0].Play();
        // Iai stays raised if this hero has no Issen sound.
        if (Iai && HeroVoices?.Issen is { } issen)
        {
            issen.Play();
            Iai = false;
        }

        // Must follow the calls above, which still need Scanned.
        ForgetBooks();
        if (HeroVoices is not null) Back.SetActive(!changecharacter.IsWeaponScanner);
        IaiUI();
    }

    public void IaiUI()
    {
        // Without scan sounds for the hero, the button keeps the state it had.
        if (HeroVoices is not null) IaiButton.Object.SetActive(!changecharacter.IsWeaponScanner);
    }

    /// <summary>Starts the count afresh and offers the books again.</summary>
    public void ForgetBooks()
    {
        Scanned = clickCounter = 0;
        BookButtons.Show();
    }

    protected override void OnStart()
    {
        IaiButton.OnClick(UseIai);
        foreach (var button in UseCaldresk) button.OnClick(CaldreskCounter);
    }

    IEnumerable<Wait> Opening()
    {
        if (HeroVoices?.Scaner is { } sound)
        {
            JQVScaner.Play("Holvin Scan Book");
            sound.Play();
        }

        // The waits add up: Drovane's books are read after 3 + 0.75 seconds and Bruvis's after 1 +
        // 0.75, while a weapon hero adds no wait at the end.
        if (changecharacter.Drovane)
        {
            yield return Wait.Seconds(DrovaneWait);
            Jaaku.Play();
        }

        if (changecharacter.Bruvis) yield return Wait.Seconds(BruvisWait);
        if (changecharacter.IsWeaponScanner) JQVScaner.Play("Sider Scan Book");
        else yield return Wait.Seconds(SwordWait);
    }

    IEnumerable<Wait> Reading()
    {
        // The voices are started in one pass with no wait between them. WeaponVoice compares
        // places in the Book enum, so reordering that enum can change which books get the common
        // scan sound.
        foreach (var (book, name) in RollCall.Where(row => Books[row.Book].IsActive))
            (changecharacter.IsWeaponScanner ? WeaponVoice(book, name) : VodiraControl.Names[name])?.Play();

        // Other heroes skip the calling and go straight on to Standby.
        if (!changecharacter.IsSwordHero && !changecharacter.IsWeaponScanner) yield break;
        // At most one calling matches: Scanned 2 takes the entry at index 1, and 0 takes none.
        foreach (var wait in Calling.Where((_, index) => Scanned == index + 1).SelectMany(voice => voice.After(CallingWait))) yield return wait;
    }

    /// <summary>A weapon has no use for group names.</summary>
    AudioSource? WeaponVoice(Book book, NameVoice name) => book switch
    {
        EternalPhoenix or AmazingSiren or UltimateBahamut or KinNoBukiGinNoBuki => VodiraControl.Normal[book].On,
        > ShakeHand => JQVScan,
        _ => Special_On.GetValueOrDefault(book) ?? VodiraControl.Names[name],
    };

    /// <summary>
    /// This delay comes on top of the calling's 1.25 seconds, so with books scanned a weapon's loop
    /// is due 3.25 seconds after the reading and a sword hero's after 2.25.
    /// </summary>
    IEnumerable<Wait> Standby() => Voices.Where(row => changecharacter.Is(row.Key))
        .SelectMany(row => row.Value.Loop.After(changecharacter.IsWeaponScanner ? WeaponLoopWait : SwordLoopWait));

    IEnumerable<Wait> QuickDraw(ScanVoices voices)
    {
        // An earlier finisher may have hidden the loop group, so it is shown again before the loop
        // is due.
        VodiraControl.Loop_Header.Show();
        Iai = true;
        // Back goes away with the book buttons, which leaves the count fixed until Finisher_Impact
        // restores them.
        BookButtons.Prepend(Back).Hide();
        voices.Iai?.Play();
        return voices.Loop.After(IaiTime);
    }
}

/// <summary>The way back from scan mode.</summary>
public sealed class CloseSwordScanMode : Component
{
    public required ChangeCharacter changecharacter { get; init; }
    public required SceneObject JQV { get; init; }
    public required Button Back { get; init; }

    public void BackToMain()
    {
        // The Drovane test comes second, so showing wins if both hold. For a hero who meets
        // neither, JQV is left as it was.
        if (changecharacter.WearsSwordBelt) JQV.Hide();
        if (changecharacter.Drovane) JQV.Show();
    }

    protected override void OnStart() => Back.OnClick(BackToMain);
}
