/*
 * Lists the names by which the weapon controller finds its cards, buttons and weapon objects. A
 * card leads to a button through ButtonOf, and several cards may share one. Weapons is derived
 * from Buttons, so the names must match the keys of the controller's dictionaries exactly.
 */
namespace Beltworks.Scenes.Casmir;

/// <summary>The weapon and advent cards, and the buttons that they bring up, by the stems of their objects' names.</summary>
public static class WeaponTable
{
    /// <summary>
    /// DeckOf in CardFaces walks this list too, so its order is the order of the cards within a
    /// deck.
    /// </summary>
    public static readonly IReadOnlyList<string> Cards =
    [
        "Bank_Sword", "Plovenar", "Tresmik", "Gorrabin", "Hulmesk", "Casmir_Advent", "Casmir_S_Advent", "Knight_Sword", "Knight_Guard",
        "Knight_S_Sword", "Knight_S_Shoot", "Knight_Advent", "Knight_S_Advent", "Scissor_Strike", "Scissor_Guard", "Scissor_Advent",
        "Hirvel_Strike", "Hirvel_Shoot_1", "Hirvel_Guard", "Hirvel_Shoot_2", "Hirvel_Advent", "Mardo_Sword", "Mardo_S_Sword",
        "Mardo_Swing", "Mardo_Strike", "Mardo_Advent", "Mardo_G_Advent", "Mardo_R_Advent", "Mardo_S_Advent", "Mardo_Unit_Advent",
        "Quovir_Swing", "Quovir_Copy", "Quovir_Advent", "Vusk_Strike", "Vusk_Advent", "Tiger_Strike", "Tiger_Advent", "Salvorn_Spin",
        "Salvorn_Advent", "Odin_Sword", "Odin_Guard", "Odin_Advent", "Femme_Sword", "Femme_Guard", "Femme_Advent", "Quosta_Hold",
        "Quosta_Copy", "Quosta_Clear", "Quosta_Advent", "Tessik_Sword", "Tessik_Guard", "Tessik_Strike", "Tessik_Advent",
        "Abyss_Sword", "Abyss_Strike",
    ];

    /// <summary>
    /// The order carries meaning: Weapons takes the names before "Copy" and leaves out
    /// "Quosta_Clear", which gives 31 of the 32. A button with a weapon object belongs before
    /// "Copy", one without belongs after it. The list must also stay above Weapons, as static
    /// fields are initialised from top to bottom.
    /// </summary>
    public static readonly IReadOnlyList<string> Buttons =
    [
        "Bank_Sword", "Plovenar", "Tresmik", "Gorrabin", "Hulmesk", "Knight_Sword", "Knight_Guard", "Knight_S_Sword", "Knight_S_Shoot",
        "Scissor_Strike", "Scissor_Guard", "Hirvel_Strike", "Hirvel_Shoot_1", "Hirvel_Guard", "Hirvel_Shoot_2", "Mardo_Sword",
        "Mardo_S_Sword", "Quovir_Swing", "Vusk_Strike", "Tiger_Strike", "Salvorn_Spin", "Odin_Sword", "Odin_Guard", "Femme_Sword",
        "Femme_Guard", "Quosta_Hold", "Quosta_Clear", "Tessik_Sword", "Tessik_Guard", "Tessik_Strike", "Abyss_Sword", "Abyss_Strike",
        "Copy", "Casmir_Advent", "Knight_Advent", "Scissor_Advent", "Hirvel_Advent", "Mardo_Advent", "Quovir_Advent", "Vusk_Advent",
        "Tiger_Advent", "Salvorn_Advent", "Odin_Advent", "Femme_Advent", "Quosta_Advent", "Tessik_Advent", "Mardo_Unit_Advent",
    ];

    /// <summary>The buttons that have a weapon object of the same name.</summary>
    public static readonly IReadOnlyList<string> Weapons = [.. Buttons.TakeWhile(name => name != "Copy").Where(name => name != "Quosta_Clear")];

    /// <summary>
    /// Holds only the cards whose button bears another name; each value must occur in Buttons.
    /// </summary>
    static readonly Dictionary<string, string> Borrowed = new()
    {
        ["Casmir_S_Advent"] = "Casmir_Advent",
        ["Knight_S_Advent"] = "Knight_Advent",
        ["Mardo_Swing"] = "Quovir_Swing",
        ["Mardo_Strike"] = "Vusk_Strike",
        ["Mardo_G_Advent"] = "Vusk_Advent",
        ["Mardo_R_Advent"] = "Quovir_Advent",
        ["Mardo_S_Advent"] = "Mardo_Advent",
        ["Quovir_Copy"] = "Copy",
        ["Quosta_Copy"] = "Copy",
    };

    /// <summary>
    /// A card without an entry is its own button: "Bank_Sword" stays as it is, while "Mardo_Strike"
    /// gives "Vusk_Strike".
    /// </summary>
    public static string ButtonOf(string card) => Borrowed.GetValueOrDefault(card, card);
}
