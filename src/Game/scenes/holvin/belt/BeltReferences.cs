using static Beltworks.Scenes.Holvin.Book;

namespace Beltworks.Scenes.Holvin;

/// <summary>The emblem and voices of a sword hero's sword: "Rekka_Emblem", "Rekka_Draw" and so on. The thunder swords share some.</summary>
public sealed record SwordVoices(Hero Hero, SceneObject Emblem, AudioSource Draw, AudioSource? All_Draw, SwordLoops Loops, ElementCalls? Calls);

public sealed record SwordLoops(AudioSource Set, AudioSource Loop, AudioSource Finisher_Loop);

/// <summary>"Fire" for one book and "FFFFire" for more, and the like.</summary>
public sealed record ElementCalls(AudioSource Single, AudioSource Many);

public sealed record NormalVoices(AudioSource? On, AudioSource Active);

public sealed record SpecialVoices(AudioSource Set, AudioSource? Loop, AudioSource Active_Sound, AudioSource? Finisher_Giri, Button? Sword_Henshin);

public sealed record StartAndEnd(AudioSource Start, AudioSource End);

/// <summary>The finisher calls for one, two and three books, and that of Bruvis for one.</summary>
public sealed record CountCalls(AudioSource One, AudioSource Two, AudioSource Three, AudioSource Bruvis);

public sealed record BruvisVoices(
    AudioSource DrawSword, AudioSource SwordSet, AudioSource Loop, AudioSource FinisherCalling, AudioSource FinisherLoop,
    IReadOnlyDictionary<BruvisVoice, AudioSource> Henshin);

/// <param name="Strike">"BusterHit", "NuvarekSlash" or "SlashShot".</param>
/// <param name="OtherHenshin">For a book that is not the hero's own, or for the gun mode of Slash.</param>
public sealed record WeaponVoices(AudioSource Loop, AudioSource Henshin, AudioSource? Strike = null, AudioSource? OtherHenshin = null);

/// <summary>Two books that are called together.</summary>
public sealed record BookPair(Book First, Book Second, double ThreeBookTime, double TwoBookTime)
{
    public static readonly BookPair[] All =
    [
        new(Brave_Dragon, Storm_Eagle, 5.7, 5.7),
        new(Brave_Dragon, Pimbaro_Jouney, 5.3, 5.3),
        new(Tenkuu_No_Pegasus, Lion_Senki, 6.8, 6.8),
        new(Lion_Senki, Peter_Fantasista, 6.3, 6.3),

        // The times of these two are crossed on purpose.
        new(Tri_Cerberus, Lamp_Do_Ostreva, 8.6, 8.7),
        new(Needle_Heaghog, Lamp_Do_Ostreva, 8.7, 8.6),
    ];
}
