/*
 * Turns a card's block number into the title and motto of its world, by position in one fixed
 * table.
 */
namespace Beltworks.Scenes.Vantrel;

/// <summary>The world behind one doorway of the hall: a block of the catalogue, and what its heroes sing.</summary>
sealed record CardWorld(string Title, string Motto);

static class Worlds
{
    /// <summary>
    /// The Great Hall's place in the table, counted from 1. The gun sorts this block's cards first
    /// and groups higher blocks as "Far worlds".
    /// </summary>
    public const int HomeBlock = 10;

    /// <summary>
    /// Position is the only key, so an entry inserted or moved renames the worlds after it.
    /// </summary>
    static readonly CardWorld[] ByBlock =
    [
        new("Desert", "Over the golden sand"), new("Wilds", "Run with the pack"), new("Castle", "Raise the banners"),
        new("Signal City", "Loud and clear"), new("Fairground", "Step right up"), new("Concert", "Strike up the band"),
        new("Clockwork", "Right on time"), new("Harbour", "Set every sail"), new("Moonlight", "Light up the night"),
        new("Great Hall", "Every door is open"), new("Windmills", "Catch the breeze"), new("Market", "Worth every coin"),
        new("Snowfield", "Down the mountain"), new("Spellwood", "Sparks in the air"), new("Old Forest", "Deep are the roots"),
        new("Highway", "Mile after mile"), new("Spooky Hill", "Bump in the night"), new("Toy Town", "Every piece fits"),
        new("Workshop", "Nuts and bolts"), new("Cloudland", "Higher and higher"), new("Frontier", "Off the edge of the map"),
    ];

    /// <summary>
    /// Block 10 reads index 9, the Great Hall; a block outside 1 to 21 throws.
    /// </summary>
    public static CardWorld Of(int block) => ByBlock[block - 1];
}
