/*
 * Works out what each card says and how it looks from the name of its row in the weapon table.
 * VoiceOf turns a row into a voice, Of turns a voice into its face, and LookOf combines both with
 * the champion's beast. DeckOf uses them to build a champion's whole deck, first the table's rows
 * and then the spells, which have no row.
 */
namespace Beltworks.Scenes.Casmir;

/// <summary>What a kind of card says and shows, and the weapon that it brings, if any.</summary>
sealed record CardFace(string Word, string Icon, string? Weapon = null);

/// <summary>One card of a deck: its voice, and its row of the weapon table if it has one.</summary>
sealed record DeckCard(Item Item, string Voice, string? Row);

static class CardFaces
{
    public const string Chimera = "Mardo_Unit_Advent";

    /// <summary>
    /// Keyed by the voice without its suffix, so that "Sword", "Sword_R" and "Sword_S" share a
    /// face.
    /// </summary>
    static readonly Dictionary<string, CardFace> Faces = new()
    {
        ["Advent"] = new("Summon", "Paw"),
        ["Clear"] = new("Vanish", "EyeOff"),
        ["Copy"] = new("Copy", "ContentCopy"),
        ["Confine"] = new("Confine", "Lock"),
        ["Freeze"] = new("Freeze", "Snowflake"),
        ["Final"] = new("Finale", "Crown"),
        ["Guard"] = new("Guard", "Shield", "shield"),
        ["Hold"] = new("Hold", "LinkVariant", "flail"),
        ["Nasty"] = new("Howl", "Bullhorn"),
        ["Shoot"] = new("Shoot", "BowArrow", "crossbow"),
        ["Sword"] = new("Sword", "Sword", "sword"),
        ["Swing"] = new("Swing", "Mace", "flail"),
        ["Spin"] = new("Spin", "Spear", "lance"),
        ["Steal"] = new("Steal", "Magnet"),
        ["Strike"] = new("Strike", "Gavel", "hammer"),
        ["Trick"] = new("Trick", "AutoFix"),
        ["Time"] = new("Time", "TimerSand"),
        ["Unit"] = new("Unite", "AllInclusive"),
        ["Brust"] = new("Burst", "Flare"),
    };

    /// <summary>The rows whose voice or label is not plain from their name.</summary>
    static readonly Dictionary<string, (string Voice, string Label)> Irregular = new()
    {
        ["Plovenar"] = ("Sword", "Frost Sword"),
        ["Tresmik"] = ("Guard", "Frost Shield"),
        ["Gorrabin"] = ("Strike", "Frost Hammer"),
        ["Hulmesk"] = ("Shoot", "Frost Bow"),
        ["Hirvel_Shoot_1"] = ("Shoot", "Crossbow"),
        ["Hirvel_Shoot_2"] = ("Shoot", "Ballista"),
        ["Mardo_G_Advent"] = ("Advent", "Boar"),
        ["Mardo_R_Advent"] = ("Advent_R", "Bee"),
        [Chimera] = ("Unit", "Unite"),
        ["Copy"] = ("Copy", "Copy"),
    };

    /// <summary>
    /// Keeps the part before the first underscore: "Final_S" finds "Final". An unknown voice
    /// throws.
    /// </summary>
    public static CardFace Of(string voice) => Faces[voice.Split('_')[0]];

    public static bool IsFinisher(string voice) => Of(voice) == Faces["Final"];

    public static bool IsSummons(string row) => row.EndsWith("_Advent", StringComparison.Ordinal);

    /// <summary>
    /// Cuts the owner's stem and the underscore off the row, then adds the suffix of the owner's
    /// set: with the stem "Tessik", "Tessik_Guard" becomes "Guard" and then "Guard_R". Irregular is
    /// asked first, because a name like "Plovenar" contains no voice and "Hirvel_Shoot_1" would
    /// leave "Shoot_1".
    /// </summary>
    public static string VoiceOf(string row)
    {
        if (Irregular.TryGetValue(row, out var odd)) return odd.Voice;
        var owner = Champions.Owning(row);
        return row[(owner.Stem.Length + 1)..] + (owner.IsVariant ? "_S" : owner.Stem == "Tessik" ? "_R" : "");
    }

    public static (string Label, string Icon) LookOf(string row)
    {
        var face = Of(VoiceOf(row));
        // Goes by the button's owner, so a borrowed summons shows the beast it calls:
        // "Mardo_G_Advent" takes its emblem from the owner of "Vusk_Advent". Chimera ends in
        // "_Advent" too, but keeps the face of "Unit".
        var beast = IsSummons(row) && row != Chimera ? Champions.Owning(WeaponTable.ButtonOf(row)) : null;
        return (Irregular.TryGetValue(row, out var odd) ? odd.Label : beast?.Beast ?? face.Word, beast?.Emblem ?? face.Icon);
    }

    /// <summary>
    /// Runs lazily, so each enumeration makes new items.
    /// </summary>
    public static IEnumerable<DeckCard> DeckOf(Champion who)
    {
        var art = new ArtSheet("casmir/heraldry");
        foreach (var row in WeaponTable.Cards.Where(row => Champions.Owning(row) == who))
        {
            var (label, icon) = LookOf(row);
            yield return new(art.MakeItem("card", row, label, who.Palette, icon), VoiceOf(row), row);
        }

        foreach (var voice in who.Spells)
        {
            // A finisher gets its own card shape and the champion's emblem instead of the common
            // icon.
            var (shape, icon) = IsFinisher(voice) ? ("finale-card", who.Emblem) : ("card", Of(voice).Icon);
            yield return new(art.MakeItem(shape, $"{who.Stem}_{voice}", Of(voice).Word, who.Palette, icon), voice, null);
        }
    }
}
