/*
 * Plays the voices of the belt's finisher: the trigger, the draw, the extra draw and the standby
 * loops. Each entry point sets Loop_Header and hands Run a sequence of waits whose filters are
 * read as it advances, so a flag or marker changed early in the sequence steers what follows. The
 * trigger and the draw share FinisherRollCall, which names the set books, and FinisherCalls, which
 * adds the count and element calls. The draws also raise isMashimashi and isAlmighty, which stay
 * up until ResetDisable and silence later voices.
 */
namespace Beltworks.Scenes.Holvin;

public sealed partial class VodiraSwordDriverController
{
    public const double CallGap = 1.6, EntryLoopWait = 3.6;

    /// <summary>
    /// In seconds. In the roll call a book of slot group 2 or 3 gets the short wait, while group 1
    /// and the special books get DrawTime.
    /// </summary>
    const double ShortNameWait = 0.75, CountWait = 1;

    public required SceneObject One_Element { get; init; }
    public required SceneObject Two_Element { get; init; }
    public required SceneObject Three_Element { get; init; }
    public required AudioSource Finisher { get; init; }

    /// <summary>"One_Book_Finisher" and so on, with "BruvisFinisherGiri".</summary>
    public required CountCalls Book_Finisher { get; init; }

    /// <summary>"One_Book_Draw_Finisher" and so on, with "BruvisFinisherGeki".</summary>
    public required CountCalls Book_Draw_Finisher { get; init; }

    /// <summary>The trigger's finisher. It is this one, not the draw, that plays the calls named "Draw".</summary>
    public void Finisher_Impact()
    {
        Loop_Header.Hide();
        Run(Steps.InTurn(FinisherRollCall(isDraw: false), FinisherCalls(Book_Draw_Finisher)));
    }

    public void Finisher_Draw_Impact()
    {
        Loop_Header.Hide();
        Run(FinisherDraw());
    }

    /// <summary>
    /// Starts the draw voices together, without the pause that FinisherDraw makes, and leaves
    /// isAlmighty as it was. Only the slashes of the set special books are spaced, by their
    /// SlashWait; a book without Finisher_Giri adds nothing.
    /// </summary>
    public void Extra_Finisher_Draw_Impact()
    {
        Loop_Header.Hide();
        if (IsSet(Book.Element_Dragon)) DrawSpecially(Mashimashi_Draw);
        foreach (var voice in DueAllDraws()) DrawSpecially(voice);
        // This must come after the special draws, because one of them is enough to silence the
        // plain draws of the shown swords.
        foreach (var sword in ShownSwords.Where(_ => !isMashimashi)) sword.Draw.Play();
        Run(SpecialBook.All.Where(row => IsSet(row.Book)).SelectMany(row => Special[row.Book].Finisher_Giri?.After(row.SlashWait) ?? []));
    }

    public void Finisher_Loop_Impact()
    {
        Loop_Header.Show();
        var rows = Swords.Select(sword => (sword.Hero, Call: Finisher, Loop: sword.Loops.Finisher_Loop));
        Run(rows.Append((Hero: Hero.Bruvis, Call: Bruvis.FinisherCalling, Loop: Bruvis.FinisherLoop))
            .Where(row => changecharacter.Is(row.Hero)).SelectMany(row => HoldReady(row.Call, row.Loop)));
    }

    /// <summary>
    /// Goes by the emblems shown, not by the present hero as Finisher_Loop_Impact does, and plays
    /// no call before the loop.
    /// </summary>
    public void Entry_Finisher_Loop_Impact()
    {
        Loop_Header.Show();
        Run(ShownSwords.SelectMany(sword => sword.Loops.Finisher_Loop.After(EntryLoopWait)));
    }

    /// <summary>
    /// This is no iterator, so the call starts as soon as SelectMany reaches the row; only the loop
    /// waits, for 1.6 seconds.
    /// </summary>
    IEnumerable<Wait> HoldReady(AudioSource call, AudioSource loop)
    {
        Loop_Header.Show();
        call.Play();
        return loop.After(CallGap);
    }

    IEnumerable<AudioSource> DueAllDraws() => ShownSwords.Where(_ => IsSet(Book.Almighty)).Select(sword => sword.All_Draw).OfType<AudioSource>();

    /// <summary>
    /// With Almighty set and a shown sword that has All_Draw, that voice starts at 0 seconds and
    /// Finisher_Giri at 2.5. The names of the other books follow, and the count calls are dropped.
    /// </summary>
    IEnumerable<Wait> FinisherDraw()
    {
        if (IsSet(Book.Element_Dragon)) DrawSpecially(Mashimashi_Draw);
        foreach (var voice in DueAllDraws())
        {
            isAlmighty = true;
            DrawSpecially(voice);
            yield return Wait.Seconds(DrawTime);
            Special[Book.Almighty].Finisher_Giri?.Play();
        }

        if (!isMashimashi) (changecharacter.Bruvis ? Bruvis.DrawSword : HeroSword?.Draw)?.Play();
        foreach (var wait in FinisherRollCall(isDraw: true)) yield return wait;
        if (isAlmighty) yield break;
        foreach (var wait in FinisherCalls(Book_Finisher)) yield return wait;
    }

    /// <summary>
    /// In a draw Almighty is left out once isAlmighty is up, since its Finisher_Giri has been
    /// played already. The flag is read during enumeration, so FinisherDraw has to raise it first.
    /// </summary>
    IEnumerable<Wait> FinisherRollCall(bool isDraw) => SpecialBook.All.Select(row => (row.Book, row.Name, Wait: DrawTime))
        .Concat(NormalBook.All.Select(row => (row.Book, row.Name, Wait: row.Group == 1 ? DrawTime : ShortNameWait)))
        .Where(row => IsSet(row.Book) && !(isDraw && isAlmighty && row.Book == Book.Almighty))
        .SelectMany(row => row.Book switch
        {
            Book.Brask_Dragon => ByHero(Names[row.Name], Names[NameVoice.BraskDragon_Name], row.Wait),
            Book.EternalPhoenix => ByHero(Names[row.Name], Names[NameVoice.EternalPheonix_Name], row.Wait),
            _ => Names[row.Name].After(row.Wait),
        });

    /// <summary>A row with one voice for the sword heroes, another for Bruvis, and none for anybody else.</summary>
    IEnumerable<Wait> ByHero(AudioSource forSwordHeroes, AudioSource forBruvis, double wait) => Steps.InTurn(
        Steps.When(() => changecharacter.IsSwordHero, forSwordHeroes.After(wait)),
        Steps.When(() => changecharacter.Bruvis, forBruvis.After(wait)));

    /// <summary>
    /// At any one moment the last two parts exclude each other: HasTriple needs the three count
    /// markers hidden, ElementCallsOf needs one shown. The heroes that HasTriple accepts must have
    /// Calls, as no null check guards them there.
    /// </summary>
    IEnumerable<Wait> FinisherCalls(CountCalls calls) => Steps.InTurn(
        Steps.When(() => Book1.IsActive, ByHero(calls.One, calls.Bruvis, CountWait)),
        Steps.When(() => Book2.IsActive, calls.Two.After(CountWait)),
        Steps.When(() => Book3.IsActive, calls.Three.After(CountWait)),
        ShownSwords.Where(HasTriple).SelectMany(sword => Book_Finisher.Three.After(CountWait).Concat(sword.Calls!.Many.After(CallGap))),
        Swords.Where(sword => sword.Calls is not null).SelectMany(ElementCallsOf));

    /// <summary>A trio leaves no count marker shown, and thunder books alone no element marker.</summary>
    bool HasTriple(SwordVoices sword) => !Book1.IsActive && !Book2.IsActive && !Book3.IsActive && sword.Hero switch
    {
        Hero.Holvin or Hero.Blades => One_Element.IsActive,
        Hero.Kornath => !One_Element.IsActive && !Two_Element.IsActive && !Three_Element.IsActive,
        _ => false,
    };

    /// <summary>
    /// The caller has already dropped swords without Calls. One book gives Single, two or three
    /// give Many.
    /// </summary>
    IEnumerable<Wait> ElementCallsOf(SwordVoices sword) => new[] { Book1, Book2, Book3 }
        .Where(count => sword.Emblem.IsActive && count.IsActive)
        .SelectMany(count => (count == Book1 ? sword.Calls!.Single : sword.Calls!.Many).After(CallGap));
}
