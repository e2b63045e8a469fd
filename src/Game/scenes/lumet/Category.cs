/*
 * Builds the names under which the belt looks up a category's sounds. Of derives all three from
 * one stem, so "Gummy" gives "GummyType", "Gummy_Type" and "Gummy_Loop", while Rider and Eat break
 * that pattern and spell theirs out.
 */
namespace Beltworks.Scenes.Lumet;

/// <summary>A kind of snack: its flag, and the names of its announcement and its loop.</summary>
public sealed record Category(string Flag, string Announcement, string Loop)
{
    public static readonly Category Gummy = Of("Gummy"), Candy = Of("Candy"), Marshmallow = Of("Marshmallow"), Snack = Of("Snack"),
        Miscellaneous = Of("Miscellaneous"), Cake = Of("Cake"), Orvane = Of("Orvane"), Cookie = Of("Cookie"), Choco = Of("Choco"),
        Caramel = Of("Caramel"), Macaron = Of("Macaron"), PopCorn = Of("PopCorn"), Sembei = Of("Sembei"), Donut = Of("Donut"),
        Pudding = Of("Pudding"), Jelly = Of("Jelly"), Ice = Of("Ice");

    public static readonly Category Rider = new("Rider", "Rider_Type", "Rider_Loop");
    public static readonly Category Eat = new("EatType", "Oyatsu_Type", "Eat_Loop");

    /// <summary>
    /// Must stay below the fields it lists, since static initializers run in textual order and it
    /// would otherwise hold nulls. The mouth's handle walks this list to stop the loops, so a
    /// category left out would keep its loop playing.
    /// </summary>
    public static IReadOnlyList<Category> All { get; } =
    [
        Gummy, Candy, Marshmallow, Snack, Miscellaneous, Cake, Orvane, Cookie, Choco, Caramel, Macaron,
        PopCorn, Sembei, Donut, Rider, Pudding, Jelly, Eat, Ice,
    ];

    static Category Of(string stem) => new($"{stem}Type", $"{stem}_Type", $"{stem}_Loop");
}
