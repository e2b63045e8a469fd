/*
 * Handles the setting of books and the standby that follows. JQV_Set_Impact first runs through the
 * special books, which choose the loop header and raise their statuses, and then starts the hero's
 * standby loop. Standby also raises the flags that the transformation later uses up, so it has to
 * come before Henshin_Impact for the weapon heroes.
 */
namespace Beltworks.Scenes.Holvin;

public sealed partial class VodiraSwordDriverController
{
    public const double LoopWait = 1.3;

    static readonly Hero[] StandbyOrder =
    [
        Hero.Holvin, Hero.Blades, Hero.Kornath, Hero.GekkoKornath, Hero.Ombrel, Hero.Bruvis,
        Hero.Welfric, Hero.Quistra, Hero.Buster, Hero.Nuvarek, Hero.Slash,
    ];

    /// <summary>The one place where JaakuDragon comes before AmazingSiren.</summary>
    static readonly NormalBook[] InSpeakingOrder = [.. NormalBook.All.OrderBy(row => row.Book == Book.JaakuDragon ? Book.SoltranShinWa : row.Book)];

    public void RideBook_1_On() => Speak(group: 1);

    public void RideBook_2_On() => Speak(group: 2);

    public void RideBook_3_On() => Speak(group: 3);

    public void JQV_Set_Impact()
    {
        Loop_Header.Show();
        Run(Steps.InTurn(SpecialBooksSet(), Standby()));
    }

    public void Vodira_Set_Impact() => (changecharacter.Bruvis ? Bruvis.SwordSet : HeroSword?.Loops.Set)?.Play();

    /// <summary>
    /// Plays without waits; a book without an On voice stays silent.
    /// </summary>
    void Speak(int group)
    {
        foreach (var row in InSpeakingOrder.Where(row => row.Group == group && IsSet(row.Book))) Normal[row.Book].On?.Play();
    }

    IEnumerable<Wait> SpecialBooksSet()
    {
        foreach (var row in SpecialBook.InSetOrder.Where(row => IsSet(row.Book)))
        {
            var voices = Special[row.Book];
            // Set anew for each row, so the last special book in InSetOrder decides whether the
            // common header stays.
            Loop_Header.SetActive(voices.Loop is null);
            if (voices.Set != JQV_Set) JQV_Set.Object.Hide();
            if (voices.Loop is not null) Extra_Loop_Header.Show();
            voices.Sword_Henshin?.Object.Show();
            Status |= row.Raises;
            if (row.Book == Book.ShakeHand) Special[Book.Primitive_Dragon].Loop?.Stop();
            voices.Set.Play();

            if (voices.Loop is null) continue;
            yield return Wait.Seconds(LoopWait);
            voices.Loop.Play();
        }
    }

    IEnumerable<Wait> Standby()
    {
        JQV_Set.Play();
        foreach (var hero in StandbyOrder.Where(changecharacter.Is))
        {
            // These flags go up before the wait, so a transformation triggered within the 1.3
            // seconds already finds them.
            if (hero == Hero.Welfric) welfricmanager.IsSetJQV = true;
            if (hero == Hero.Quistra) quistramanager.IsSetForHenshin = true;
            if (changecharacter.IsWeaponScanner) busternuvarekslashmanager.IsSetForHenshin = true;

            // A hero who is neither Bruvis nor a sword hero must have an entry in Weapons.
            var loop = hero == Hero.Bruvis ? Bruvis.Loop : HeroSword?.Loops.Loop ?? Weapons[hero].Loop;
            yield return Wait.Seconds(LoopWait);
            loop.Play();
            Log.Info(hero switch { Hero.Ombrel => "OmbrelLoop", Hero.Bruvis => "Bruvis Set", _ => $"{hero} Loop" });
        }
    }
}
