/*
 * Holds the table of knights from which the stage builds its decks, and derives names, pictures
 * and kinship from each entry. The stem is the key to it all: its ending marks a royal variant, a
 * plain knight finds that variant by adding the ending, and Owning finds whose a card or weapon is
 * by the start of its name. A changed stem therefore also changes titles, object names and
 * ownership.
 */
namespace Beltworks.Scenes.Casmir;

/// <summary>The knight of one deck, and the beast of that knight's pact.</summary>
/// <param name="Spells">The deck's cards that only have a voice. Its other cards come from <see cref="WeaponTable"/>.</param>
sealed record Champion(string Stem, string Beast, string Emblem, Palette Palette, string Crest, string Motto, string[] Spells)
{
    const string VariantMark = "_S";

    /// <summary>The titles of the knights who do not go by their stems.</summary>
    static readonly Dictionary<string, string> Titles = new()
    {
        [Champions.Blank] = "Novice",
        ["Knight"] = "Jouster",
        ["Scissor"] = "Pincer",
        ["Tiger"] = "Prowler",
        ["Odin"] = "Seer",
        ["Femme"] = "Duchess",
        ["Abyss"] = "Diver",
    };

    public bool IsVariant => Stem.EndsWith(VariantMark, StringComparison.Ordinal);

    /// <summary>
    /// False for the blank deck and for variants, though a variant still names a beast, which its
    /// finisher uses.
    /// </summary>
    public bool HasPact => !IsVariant && Stem != Champions.Blank;

    /// <summary>
    /// Knight_S loses its last two characters, is looked up as Knight and becomes Royal Jouster. A
    /// stem without a title, such as Casmir, serves as its own label.
    /// </summary>
    public string Label => IsVariant ? $"Royal {TitleOf(Stem[..^VariantMark.Length])}" : TitleOf(Stem);

    /// <summary>
    /// Null for a deck without a royal form, and for a royal one too, since no stem ends in _S_S.
    /// </summary>
    public Champion? Variant => Champions.All.FirstOrDefault(other => other.Stem == Stem + VariantMark);

    public ArtSheet Art(string sheet) => new ArtSheet($"casmir/{sheet}").In(Palette, Emblem, Label);

    /// <summary>
    /// Built anew at each read. Its name is the stem, by which the hall gets from a tapped item
    /// back to the champion.
    /// </summary>
    public Item Deck => new(Stem, Label, Art("heraldry")["deck"], Palette);

    public Item Hero => new(Stem, Label, Art("helm")["bust", $"crest-{Crest}", "shell", "visor"], Palette);

    public Item PactBeast => new(Stem, Beast, Art("heraldry")["beast"], Palette);

    static string TitleOf(string stem) => Titles.GetValueOrDefault(stem, stem);
}

static class Champions
{
    /// <summary>The deck that has no beast yet.</summary>
    public const string Blank = "Bank";

    const int Ice = 0xbfeaff;

    /// <summary>
    /// Places count here. Entry 0 is the first wearer and the frozen pair in the hall, and entry 1
    /// gives the series its cover. A variant must come after its plain knight, because Owning takes
    /// the last match: a name that starts with Casmir_S_ also starts with Casmir_, and only this
    /// order gives it to the royal one.
    /// </summary>
    public static readonly Champion[] All =
    [
        new(Blank, "Squire", "Snowflake", Palette.Silver, "plume", "A shield still bare", ["Final"]),
        new("Casmir", "Unicorn", "UnicornVariant", Palette.Of(0x3f9cf0, Ice), "icicles", "Bright as the frost", ["Final"]),
        new("Casmir_S", "Unicorn", "UnicornVariant", Palette.Of(0x22c4ee), "crown", "Crowned in starlight",
            ["Sword_S", "Shoot_S", "Guard_S", "Brust_S", "Final_S"]),
        new("Knight", "Stallion", "ChessKnight", Palette.Crimson, "plume", "First to the field", ["Nasty", "Trick", "Final"]),
        new("Knight_S", "Stallion", "ChessKnight", Palette.Red, "crown", "Lord of the lists", ["Nasty_S", "Trick_S", "Brust_S", "Final_S"]),
        new("Scissor", "Beetle", "Bug", Palette.Lime, "antlers", "Sharp and sure", ["Final"]),
        new("Hirvel", "Owl", "Owl", Palette.Brown, "wings", "Wise in the night", ["Final"]),
        new("Mardo", "Mammoth", "Elephant", Palette.Teal, "antlers", "Strong as the glacier", ["Final"]),
        new("Mardo_S", "Mammoth", "Elephant", Palette.Of(0x1fd6a4), "crown", "King of the snows", ["Guard_S", "Final_S"]),
        new("Quovir", "Bee", "Bee", Palette.Yellow, "wings", "Small but mighty", ["Final"]),
        new("Vusk", "Boar", "Pig", Palette.Of(0xc4502a, Ice), "icicles", "Never turn back", ["Confine", "Final"]),
        new("Tiger", "Tiger", "Cat", Palette.Orange, "plume", "Swift and silent", ["Freeze", "Final"]),
        new("Salvorn", "Tortoise", "Tortoise", Palette.Green, "icicles", "Steady wins the day", ["Final"]),
        new("Odin", "Raven", "Bird", Palette.Of(0x3a48c0, Ice), "wings", "Far over the hills", ["Steal", "Time", "Final"]),
        new("Femme", "Butterfly", "Butterfly", Palette.Pink, "antlers", "Light as a snowflake", ["Final"]),
        new("Quosta", "Jellyfish", "Jellyfish", Palette.Violet, "plume", "Now you see me", ["Final"]),
        new("Tessik", "Hare", "Rabbit", Palette.Magenta, "wings", "Leap at the moon", ["Final_R"]),
        new("Abyss", "Pike", "Fish", Palette.Of(0x17607f, 0x7dffc8), "icicles", "Up from the deep", ["Final"]),
    ];

    /// <summary>Whose card, button or weapon this is. The four weapons with names of their own are Casmir's.</summary>
    public static Champion Owning(string row) =>
        All.LastOrDefault(each => row.StartsWith($"{each.Stem}_", StringComparison.Ordinal)) ?? All.First(each => each.Stem == "Casmir");
}
