namespace Beltworks.Scenes.Brevan;

/// <summary>The seed table. Every pass visits the rows in this order.</summary>
public static class Seeds
{
    public static readonly Seed Golden = new("QK_Golden"), Plorn = new("QK_Plorn"), Fake = new("QK_Fake_03"), Wistemar = new("QK_Wistemar");

    public static readonly IReadOnlyList<Seed> Energy =
    [
        new("NQK_01", "Lemon", Juice.NQK_Yellow_Liquid),
        new("NQK_02", "Cherry", Juice.NQK_Magenta_Liquid),
        new("NQK_03", "Peach", Juice.NQK_Pink_Liquid),
        new("NQK_04", "Melon", Juice.NQK_Orange_Liquid),
        new("NQK_05", "Matsubokkuri"),
        new("NQK_06", "Marroon"),
        new("NQK_HEX", "DragonFruits", Juice.NQK_Red_Liquid),
    ];

    /// <summary>The padlock seeds that are no legends.</summary>
    public static readonly IReadOnlyList<Seed> Common = Rows(
        """
        00 01 02 03 04 05 06 07 08 09 10 11 12 K12 13 14
        Golden Sliver Darkness Taboo Proto 99 Hell Blood_07 Plorn Fulkaro Fifteen Olbrek Fake_03 Wistemar Fresh_07 Xmas_07
        """);

    public static readonly IReadOnlyList<Seed> Legends = Rows(
        """
        V1 V2 V3 V4 V5 V6 V7 V8 V9 V10 Black Shadow_Moon Black_RX Shin Zo J Shocker_Rider Shocker_Leader Shocker
        Arnet Fenrik Casmir Casmir_Survive Telquo Telquo_Buster Blade Sunoro Melvar Mirat Mirat_Climax New_Mirat Pindrell Dresa Vantrel
        W W_Extream Joker Skull Xelt Xelt_Remvast Xelt_Wenvald Ankh Skandi Skandi_Cosmic Meteor Wizard Wizard_Infinity Beast
        Brevan Baron Istrel Mornade Drive
        """);

    public static readonly IReadOnlyList<Seed> Padlocks = [.. Common, .. Legends];

    /// <summary>All that fit a core slot or a Genesis belt.</summary>
    public static readonly IReadOnlyList<Seed> All = [.. Energy, .. Padlocks];

    public static readonly IReadOnlyList<Seed> ForWeapons = [.. Common, new("QK_Kiwami"), .. Energy];

    /// <summary>The rows whose marker is active. Lazy on purpose: a run tests each marker only when it gets to the row.</summary>
    public static IEnumerable<Seed> In(this IEnumerable<Seed> rows, IReadOnlyDictionary<Seed, SceneObject> markers) =>
        rows.Where(seed => markers[seed].IsActive);

    static Seed[] Rows(string stems) => [.. stems.Split().Select(stem => new Seed($"QK_{stem}"))];
}
