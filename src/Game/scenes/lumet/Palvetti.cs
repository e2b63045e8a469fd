/*
 * Lists the snack items and derives from each the keys the belt uses for sprites and sounds. A
 * swipe passes a button's name to Named, and the record it gets back tells which figure to show
 * and which category to announce. Naming falls back in steps: Flag is Name unless set, and Prefix
 * and CallStem are each Flag unless set. An entry therefore states only where it differs.
 */
using static Beltworks.Scenes.Lumet.Shape;

namespace Beltworks.Scenes.Lumet;

/// <summary>A snack figure that the belt takes.</summary>
/// <param name="Name">What its button passes to a swipe.</param>
public sealed record Palvetti(string Name, Shape Shape, Category Category)
{
    /// <summary>
    /// Shared by the table, by Oyatsu and by the belt's swap for the first hero. Oyatsu is not in
    /// All, so Named gives the Snack entry for this name and the belt puts Oyatsu in its place only
    /// for Lumet.
    /// </summary>
    public const string Stick = "ZorpitZorpitStick";

    /// <summary>
    /// Names should differ, since Named returns the first match. "GombleSpicy" shows how the keys
    /// part: its sprites begin with "GombleSpicy", but its calls are those of "Gomble". "Brimble"
    /// does the reverse, with sprites under "BrimboWhite" and calls under its own name.
    /// </summary>
    public static IReadOnlyList<Palvetti> All { get; } =
    [
        .. Snacks(Gummy, Category.Gummy, "Tobrel", "Merrok", "Zalvo"),
        new("Cookie", Gummy, Category.Cookie),
        new("Macaron", Gummy, Category.Macaron),
        new("Sparking", Gummy, Category.Gummy),
        .. Snacks(PopUp, Category.Candy, "Gomble", "Tizzel"),
        .. Snacks(PopUp, Category.Marshmallow, "Twindle", "Sneffo"),
        new("Orvane", PopUp, Category.Orvane),
        new("Lenkar", PopUp, Category.PopCorn),
        new("GombleSpicy", PopUp, Category.Candy) { CallStem = "Gomble" },
        .. Snacks(Bag, Category.Snack, "Lirralo", "Tessano"),
        new("Ramune", Bag, Category.Miscellaneous),
        new("Sembei", Bag, Category.Sembei),
        new("Frumpel", Bag, Category.Candy),
        new("Donut", Bag, Category.Donut),
        new(Stick, Bag, Category.Snack),
        new("Brimbo", Box, Category.Choco),
        new("Brimble", Box, Category.Choco) { Prefix = "BrimboWhite" },
        new("Wispel", Box, Category.Choco),
        new("Caramel", Box, Category.Caramel),
        new("Zimbelo", Pudding, Category.Pudding),
        new("Nombira", Pudding, Category.Jelly),
        new("Cake", Cake, Category.Cake),
        new("Blizzard Cundra", Ice, Category.Ice) { Flag = "BlizzardCundra" },
        .. Riders(PopUp, "Tervane", "Arnet", "Fenrik", "Casmir", "Telquo", "Blade", "Sunoro", "Melvar", "Mirat", "Dresa", "Vantrel"),
        new("Osmira", Bag, Category.Rider) { Flag = "W" },
        .. Riders(Bag, "Xelt", "Skandi", "Wizard", "Brevan", "Drive", "Ghost", "Wolmer", "Build", "Ketra"),
        .. Riders(Box, "Ludrak", "Morsh"),
        .. Riders(Gummy, "Holvin", "Blades", "Tanso", "Vice", "Live"),
        .. Riders(Box, "Vorins", "Tycoon", "Tolpe", "Tirm", "Olvo"),
        .. Riders(Gummy, "Pemblor", "Ferrona", "Kesterin", "Legend"),
    ];

    /// <summary>
    /// Changing it moves both the sprite and the call names that are not set apart. "Osmira" has
    /// the flag "W", so its calls are "W_Henshin" and "W_ShotName".
    /// </summary>
    public string Flag { get; init; } = Name;

    /// <summary>How the names of its sprites begin.</summary>
    public string Prefix { get => field ?? Flag; init; }

    /// <summary>How the names of its calls begin.</summary>
    public string CallStem { get => field ?? Flag; init; }

    public string HenshinCall => $"{CallStem}_Henshin";

    /// <summary>
    /// Riders end in "_ShotName" because the mouth belt follows their call with a shared rider
    /// finisher; the other items carry the whole finisher in one call.
    /// </summary>
    public string FinisherCall => Category == Category.Rider ? $"{CallStem}_ShotName" : $"{CallStem}_Finisher";

    /// <summary>The stick, as the first hero knows it.</summary>
    public static Palvetti Oyatsu { get; } = new(Stick, Bag, Category.Eat) { CallStem = "Oyatsu" };

    /// <summary>
    /// The match is exact, including case and spaces, as in "Blizzard Cundra". An unknown name
    /// gives null, and the swipe then shows no figure.
    /// </summary>
    public static Palvetti? Named(string name) => All.FirstOrDefault(item => item.Name == name);

    /// <summary>
    /// For items that differ only in name. One that needs its own flag, prefix or call stem is
    /// written out in the table instead.
    /// </summary>
    static IEnumerable<Palvetti> Snacks(Shape shape, Category category, params string[] names) =>
        names.Select(name => new Palvetti(name, shape, category));

    static IEnumerable<Palvetti> Riders(Shape shape, params string[] names) => Snacks(shape, Category.Rider, names);
}
