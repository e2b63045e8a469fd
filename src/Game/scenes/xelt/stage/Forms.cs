/*
 * Turns one table of rows into what the toys show and sing for a combination: a mask with its
 * palette, a song and a glow colour. Items is built once from Rows and is the lookup the toys use
 * for labels, colours and pictures; Song goes back to Rows for the verse. A combination without a
 * row makes both lookups throw, and Super is such a one, so only GlowOf may be asked about it.
 */
using static Beltworks.Scenes.Xelt.Combination;

namespace Beltworks.Scenes.Xelt;

/// <summary>The masks that the combinations give, and the words of their songs.</summary>
static class Forms
{
    static readonly ArtSheet Art = new("xelt/masks");

    /// <summary>
    /// Rows, like Art, must stay above Items and Wanderer, whose initializers read them in the
    /// order of the text. A combination may have one row only, as it becomes a key.
    /// </summary>
    static readonly (Combination Combination, string Label, Palette Palette, string Crest, string Emblem, string Verse)[] Rows =
    [
        (Hoskin, "Dune Hunter", Palette.Teal, "wings", "Bird", "Swift over the sand"),
        (Rondevel, "Scarab Guard", Palette.Violet, "horns", "Bug", "Shell of the evening"),
        (Kesmody, "Pride Runner", Palette.Crimson, "rays", "Cat", "Faster than the dawn"),
        (Mentrix, "Stone Giant", Palette.Brown, "horns", "Elephant", "Carry the mountain"),
        (Yollip, "River Dancer", Palette.Magenta, "plumes", "Dolphin", "Ride the rising flood"),
        (Remvast, "Sky Herald", Palette.Sky, "wings", "Feather", "Feathers on the wind"),
        (Wenvald, "Fossil King", Palette.Lime, "horns", "Bone", "Wake from the rock"),
        (Ostemun, "Scale Keeper", Palette.Green, "plumes", "Snake", "Guard the temple door"),
        (Tamashii, "Dream Spirit", Palette.Purple, "plumes", "WeatherNight", "Walk among the stars"),
        (Mistova, "Deep Diver", Palette.Blue, "wings", "Shark", "Down where the tides turn"),
        (Pulvaro, "Claw Knight", Palette.Orange, "horns", "Shield", "Snap and never yield"),
        (Dunmoro, "Herd Leader", Palette.Yellow, "horns", "Cow", "Thunder on the plain"),
        (Folbiva, "Hive Builder", Palette.Pink, "rays", "Bee", "A thousand work as one"),
        (Abrelto, "Frost Walker", Palette.Cyan, "rays", "Snowflake", "Snow upon the dunes"),
        (Pelvo, "Night Swarm", Palette.Navy, "wings", "Spider", "Hum beneath the moon"),
        (Super_Hoskin, "Sun Hunter", Palette.Gold, "rays", "WhiteBalanceSunny", "Bright as highest noon"),
        (Rider, "Three Heroes", Palette.Silver, "plumes", "SwordCross", "Stand side by side"),
        (Remvast_TakaBroken, "Mended Herald", Palette.Of(0x56908e), "wings", "Feather", "Rise again"),
        (Remvast_Eternity, "Endless Herald", Palette.Of(0x3a78d8, 0xdfe8ff), "wings", "Infinity", "Fly for ever"),
    ];

    /// <summary>
    /// The enum's name becomes the item's name, and from there part of object and sound names:
    /// Hoskin gives Hoskin_CoreBurst and KitHoskinMerge in the pyramid.
    /// </summary>
    public static readonly IReadOnlyDictionary<Combination, Item> Items = Rows.ToDictionary(
        row => row.Combination,
        row => Mask($"{row.Combination}", row.Label, row.Palette, row.Crest, row.Emblem));

    /// <summary>The form of three medals that make no combination.</summary>
    public static readonly Item Wanderer = Mask("Wanderer", "Wild Wanderer", Palette.Orange.And(Palette.Teal), "plumes", "Paw");

    public static Item Mask(string name, string label, Palette palette, string crest, string emblem) =>
        new(name, label, Art.In(palette, emblem)[crest, "mask"], palette);

    /// <summary>
    /// Joins verse and label into the words, so Hoskin sings "Swift over the sand. Dune Hunter!" in
    /// the voice of the band passed in.
    /// </summary>
    public static Clip Song(Sounds band, Combination combination)
    {
        var row = Rows.First(row => row.Combination == combination);
        return band.Song($"{row.Verse}. {row.Label}!", 5.5);
    }

    /// <summary>
    /// Super is a light without a mask, so it borrows the gold glow of Super_Hoskin; other lights
    /// use their own row.
    /// </summary>
    public static Color GlowOf(Combination light) => Items[light == Super ? Super_Hoskin : light].Palette.Glow;
}
