/*
 * Describes each card of the gun as a short script: a button to show, a voice, the time that voice
 * gets, a card sound and a standby loop. Describe turns each stem into a GunCard, trying whole
 * stems before prefixes, and All keeps the results in reading order. RastelCard walks All and
 * plays the script of each active card, using these names as keys into its buttons and sounds. The
 * names of the card sounds come from BeltCards, so that a card found in both devices has one sound
 * name.
 */
namespace Beltworks.Scenes.Vantrel;

/// <summary>A card of the gun and its steps. A change card has no sound.</summary>
public sealed record GunCard(string Stem, CardKind Kind, string Voice, double VoiceTime)
{
    /// <summary>
    /// The button for an ordinary card; Describe replaces it for the change cards and for
    /// "FAR_Rastel".
    /// </summary>
    public string Button { get; init; } = "Active_Shoot_Button";
    /// <summary>
    /// Started as the last step of a card, before the run moves on to the next active one.
    /// </summary>
    public string Loop { get; init; } = "Rastel_Loop_Sound";
    /// <summary>
    /// On null the run skips both the sound and the pause after it and goes straight to the loop.
    /// SoundOf judges by the stem and not by Kind: "FAR_Rastel" gives "Rastel_DJ" and "Undead"
    /// gives "Undead_Sound".
    /// </summary>
    public string? Sound => Kind == CardKind.Change ? null : BeltCards.SoundOf(Stem);

    /// <summary>The stem of its reader and control objects, which spell one name differently.</summary>
    public string ReaderStem => Stem == "Rastel_Barier" ? "Rastel_Barrier" : Stem;
}

/// <summary>The gun's catalogue, in the order in which it reads its cards.</summary>
public static class GunCards
{
    /// <summary>
    /// Shared by the two Monster cards and by "Kaijin_Rastel", which is a Change card.
    /// </summary>
    const string MonsterLoop = "Kaijin_Rastel_Loop_Sound";

    /// <summary>
    /// The order is the order of play when several cards are active. A stem added here needs no arm
    /// in Describe if the voice and time of its prefix suit it.
    /// </summary>
    static readonly string[] Stems =
    [
        "Arnet", "FFR_Arnet", "FAR_Arnet", "Fenrik", "FFR_Fenrik", "FAR_Fenrik", "G3", "G4", "Casmir", "FFR_Casmir", "FAR_Casmir", "Knight",
        "Scissors", "Quovir", "Vusk", "Mardo", "Femme", "Tessik", "Telquo", "FFR_Telquo", "FAR_Telquo", "Dornel", "Delta", "Hulvet",
        "Tibra", "Gantrell", "Blade", "FFR_Blade", "FAR_Blade", "Sorvik", "Glaive", "Undead", "Sunoro", "FFR_Sunoro", "FAR_Sunoro", "Nesso",
        "Grummel", "Holk", "Tuvrel", "Melvar", "FFR_Melvar", "FAR_Melvar", "Tovrim", "Vindle", "Pelmark", "Sarnik", "Dovrin", "Wolpin",
        "Bervolk", "Mirat", "FFR_Mirat", "FAR_Mirat", "Halvrid", "Dresa", "FFR_Dresa", "FAR_Dresa", "Omrel", "Saga", "Ray", "Arc",
        "Sulvane", "Rastel", "FFR_Vantrel", "FAR_Rastel", "Rastel_Blast", "Rastel_CrossAttack", "Rastel_Illusion", "Rastel_Invisible",
        "Rastel_Barier", "Rastel_Powered_Up", "Rastel_Gekijyouban", "Kaijin_Rastel", "Rastel_Complete", "W", "Accel", "Skull", "Xelt",
        "Birth", "Skandi", "Meteor", "Wizard", "Beast", "Brevan", "Baron", "Drive", "Mach", "Ghost", "Specter", "Wolmer", "Brave", "Build",
        "Valdune", "Ketra", "Pontar",
    ];

    /// <summary>
    /// Must stay below Stems, which has to be filled before this initialiser runs.
    /// </summary>
    public static IReadOnlyList<GunCard> All { get; } = [.. Stems.Select(Describe)];

    /// <summary>
    /// VoiceTime is the wait in seconds from the start of the voice to the next step. Whole stems
    /// must be matched first: by prefix alone, "Rastel_Complete" would be an Attack with a sound,
    /// and "FAR_Dresa" would wait 1.7 instead of 1.2. "Rastel_Blast" has no arm of its own, so its
    /// prefix "Rastel" makes it an Attack.
    /// </summary>
    static GunCard Describe(string stem) => stem switch
    {
        "Rastel" or "Rastel_Powered_Up" => new(stem, CardKind.Change, "Velmo_Rider", 0.5) { Button = "Rastel_Change_Button" },
        "Rastel_Complete" => new(stem, CardKind.Change, "Velmo_Rider", 0.5) { Button = "Rastel_Complete_Change_Button" },
        "Kaijin_Rastel" => new(stem, CardKind.Change, "Kaijin_Velmo_Rider", 0.5) { Button = "Kaijin_Rastel_Change_Button", Loop = MonsterLoop },
        "Undead" or "Sulvane" => new(stem, CardKind.Monster, "Kaijin_Ride", 1.2) { Loop = MonsterLoop },
        "Omrel" => new(stem, CardKind.Rider, "Velmo_Rider", 1.7),
        "FAR_Dresa" => new(stem, CardKind.FinalAttack, "Final_Attack_Rider", 1.2),
        "FAR_Rastel" => new(stem, CardKind.FinalAttack, "Final_Attack_Rider", 1.7) { Button = "Dimension_Shoot_Button" },
        _ => stem.Split('_')[0] switch
        {
            "FFR" => new(stem, CardKind.FinalForm, "Final_From_Rider", 1.6),
            "FAR" => new(stem, CardKind.FinalAttack, "Final_Attack_Rider", 1.7),
            "Rastel" => new(stem, CardKind.Attack, "Attack_Rider", 1.2),
            _ => new(stem, CardKind.Rider, "Velmo_Rider", 1.2),
        },
    };
}
