/*
 * Describes the medals in one table and derives from it what the toys need: the order of the rows,
 * an Item with its minted picture, and the words to call. The lookups are built once, when the
 * class is first used, so a wrong row shows up then and not when its medal is played. Mint draws a
 * coin from the sheet in the row's palette. Variants of a medal often share an emblem, so the
 * palette is what tells them apart: the hawk appears in teal, ancient, eternal, gold and cracked
 * colours.
 */
using static Beltworks.Scenes.Xelt.Medal;

namespace Beltworks.Scenes.Xelt;

/// <summary>How each medal is minted and called. Those of one family share an enamel.</summary>
static class MedalLooks
{
    /// <summary>
    /// Mint reads this sheet while Mote and Items are being initialized, and static fields are set
    /// in the order of the text. It has to stay above them, as do the two palettes above the rows
    /// that use them.
    /// </summary>
    static readonly ArtSheet Art = new("xelt/medals");
    static readonly Palette Ancient = Palette.Of(0x8a6a1c, 0x3fc9b4);
    /// <summary>
    /// The same two colours are written out for Remvast_Eternity in Forms, so that mask and medals
    /// match. Change them in both places.
    /// </summary>
    static readonly Palette Eternal = Palette.Of(0x3a78d8, 0xdfe8ff);

    /// <summary>An emblem in small letters is a beast of the sheet, any other an icon. A label too long to call has a short call.</summary>
    static readonly (Medal Kind, string Label, Palette Palette, string Emblem, string? Call)[] Rows =
    [
        (Taka, "Hawk", Palette.Teal, "hawk", null),
        (Tora, "Tiger", Palette.Teal, "tiger", null),
        (Batta, "Locust", Palette.Teal, "locust", null),
        (Lion, "Lion", Palette.Crimson, "lion", null),
        (Kamakiri, "Mantis", Palette.Violet, "mantis", null),
        (Cheetah, "Cheetah", Palette.Crimson, "cheetah", null),
        (Kuwakata, "Stag Beetle", Palette.Violet, "Bug", "Beetle"),
        (Kujaku, "Peacock", Palette.Sky, "peacock", null),
        (Condor, "Condor", Palette.Sky, "condor", null),
        (Sai, "Rhino", Palette.Brown, "rhino", null),
        (Gorilla, "Gorilla", Palette.Brown, "gorilla", null),
        (Zou, "Elephant", Palette.Brown, "Elephant", null),
        (Shachi, "Orca", Palette.Magenta, "orca", null),
        (Denkiunagi, "Electric Eel", Palette.Magenta, "eel", "Eel"),
        (Tako, "Octopus", Palette.Magenta, "octopus", "Octo"),
        (Ptera, "Pterosaur", Palette.Lime, "pterosaur", "Skywing"),
        (Tricera, "Triceratops", Palette.Lime, "triceratops", "Trihorn"),
        (Tyranno, "Tyrannosaur", Palette.Lime, "rex", "Rex"),
        (Cobra, "Cobra", Palette.Green, "Snake", null),
        (Kame, "Turtle", Palette.Green, "Turtle", null),
        (Wani, "Crocodile", Palette.Green, "crocodile", "Croc"),
        (Same, "Shark", Palette.Blue, "Shark", null),
        (Kujira, "Whale", Palette.Blue, "whale", null),
        (Ookamiuo, "Wolffish", Palette.Blue, "Fish", null),
        (Ebi, "Shrimp", Palette.Orange, "shrimp", null),
        (Kani, "Crab", Palette.Orange, "crab", null),
        (Sasori, "Scorpion", Palette.Orange, "scorpion", "Stinger"),
        (Shika, "Deer", Palette.Yellow, "deer", null),
        (Gazelle, "Gazelle", Palette.Yellow, "gazelle", null),
        (Ushi, "Bull", Palette.Yellow, "Cow", null),
        (Mukade, "Centipede", Palette.Pink, "centipede", "Crawler"),
        (Hachi, "Bee", Palette.Pink, "Bee", null),
        (Ari, "Ant", Palette.Pink, "ant", null),
        (Seiuchi, "Walrus", Palette.Cyan, "walrus", null),
        (Shirokuma, "Polar Bear", Palette.Cyan, "bear", "Bear"),
        (Penguin, "Penguin", Palette.Cyan, "Penguin", null),
        (Pelvo_Mukade, "Night Centipede", Palette.Navy, "centipede", null),
        (Pelvo_Hachi, "Night Bee", Palette.Navy, "Bee", null),
        (Pelvo_Ari, "Night Ant", Palette.Navy, "ant", null),
        (Taka_Legend, "Ancient Hawk", Ancient, "hawk", "Old Hawk"),
        (Tora_Legend, "Ancient Tiger", Ancient, "tiger", "Old Cat"),
        (Batta_Legend, "Ancient Locust", Ancient, "locust", "Old Bug"),
        (Taka_Eternity, "Eternal Hawk", Eternal, "hawk", null),
        (Kujaku_Eternity, "Eternal Peacock", Eternal, "peacock", null),
        (Condor_Eternity, "Eternal Condor", Eternal, "condor", null),
        (Super_Taka, "Sun Hawk", Palette.Gold, "hawk", null),
        (Super_Tora, "Sun Tiger", Palette.Gold, "tiger", "Sun Cat"),
        (Super_Batta, "Sun Locust", Palette.Gold, "locust", "Sun Bug"),
        (X, "Cross", Palette.Silver, "SwordCross", null),
        (Amazon, "Jungle", Palette.Silver, "PalmTree", null),
        (Stronger, "Might", Palette.Silver, "ArmFlex", null),
        (Taka_Broken, "Cracked Hawk", Palette.Of(0x56706e, 0x9aa6bd), "hawk", null),
        (Imagine, "Dream", Palette.Purple, "WeatherNight", null),
        (Shocker, "Shock", Palette.Purple, "Flash", null),
        (Sasori_Black, "Black Scorpion", Palette.Black, "scorpion", "Dark Tail"),
        (Kani_Black, "Black Crab", Palette.Black, "crab", null),
        (Ebi_Black, "Black Shrimp", Palette.Black, "shrimp", "Prawn"),
        (Panda, "Panda", Palette.Of(0x3f6a48, 0xeef2f0), "Panda", null),
        (Yadokari, "Hermit Crab", Palette.Of(0xd86a58), "hermit", "Hermit"),
        (Kangaroo1, "Kangaroo", Palette.Of(0xc2762c), "Kangaroo", "Boxer"),
        (Kangaroo2, "Leaping Kangaroo", Palette.Red, "Kangaroo", "Leaper"),
        (Gin, "Silver", Palette.Of(0x7d889c, 0xdfe6f3), "StarFourPoints", null),
    ];

    /// <summary>A white coin, for particles.</summary>
    public static readonly Sprite Mote = Art["mote"];

    /// <summary>
    /// Follows the order of the rows, so moving a row moves its medal in this list too.
    /// </summary>
    public static readonly IReadOnlyList<Medal> TrayOrder = [.. Rows.Select(row => row.Kind)];

    /// <summary>
    /// A medal may have one row only, as a second one with the same kind makes ToDictionary throw
    /// and the whole class unusable. MedalDriver looks up all of Catalogue.Kinds here, so a kind
    /// added there needs a row as well. The item's name is the enum's name, not the label.
    /// </summary>
    public static readonly IReadOnlyDictionary<Medal, Item> Items = Rows.ToDictionary(
        row => row.Kind,
        row => new Item($"{row.Kind}", row.Label, Mint(row.Palette, row.Emblem), row.Palette));

    /// <summary>
    /// Falls back to the label where the row has no call: Kuwakata is labelled "Stag Beetle" but
    /// called "Beetle", while Taka is "Hawk" in both.
    /// </summary>
    public static readonly IReadOnlyDictionary<Medal, string> Calls = Rows.ToDictionary(row => row.Kind, row => row.Call ?? row.Label);

    /// <summary>
    /// The case of the first letter picks the source. "hawk" is a layer of the sheet, laid on the
    /// coin by its name; "Bug" is an icon, so it goes to the sheet with the palette and is drawn
    /// through the "icon" layer. Zou's "Elephant" is therefore an icon although it is a beast, and
    /// writing it in small letters would ask the sheet for a layer of that name. The emblem must
    /// not be empty, as its first character is read unchecked.
    /// </summary>
    public static Sprite Mint(Palette palette, string emblem) =>
        char.IsLower(emblem[0]) ? Art.In(palette)["coin", emblem] : Art.In(palette, emblem)["coin", "icon"];
}
