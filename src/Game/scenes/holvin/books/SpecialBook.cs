using static Beltworks.Scenes.Holvin.Book;
using static Beltworks.Scenes.Holvin.NameVoice;

namespace Beltworks.Scenes.Holvin;

/// <summary>What setting a special book leaves raised on the belt.</summary>
[Flags]
public enum BeltStatus
{
    None = 0,
    Primitive_Status = 1,
    Element_Status = 2,
    Almighty_Status = 4,
    KingLionDaisenki_Status = 8,
    DedazoriHenshin_Status = 16,
    QuenmirNight_Set = 32,
    KingLionDaisenki_Set = 64,
    DedazoriHenshin_Set = 128,
}

/// <param name="Hides">The plates that its transformation hides; it then shows <paramref name="Shows"/>.</param>
public sealed record SpecialBook(Book Book, NameVoice Name, string[] Hides, string[] Shows, BeltStatus Raises = BeltStatus.None)
{
    /// <summary>In the order of the finisher roll-call.</summary>
    public static readonly SpecialBook[] All =
    [
        new(Dragonic_Knight, LegendaryDivineBeast, ["Dragonic_Knight_Plate_Dummy"], ["Dragonic_Knight_Plate_Anim"]),
        new(Super_Hero_Senki, LegendaryDivineBeast, ["Super_Hero_Senki_Plate_Dummy"], ["Super_Hero_Senki_Plate_Anim"]),
        new(Gaikotsu_Ninjaden, EpicStory, ["Gaikotsu_Ninjaden_Plate_Dummy"], ["Gaikotsu_Ninjaden_Plate_Anim"]),
        new(Emotional_Dragon, LegendaryDivineBeast, [], []),
        new(Brask_Dragon, LegendaryDivineBeast, [], []),
        new(Tassel_Dark, EpicStory, [], ["Tassel_Dark_Plate1", "Tassel_Dark_Plate2"]),
        new(Omni_Force, EpicStory, [], ["Omni_Force_Plate1", "Omni_Force_Plate2"]),
        new(Grimoire, EpicStory, [], ["Grimoire_Plate1", "Grimoire_Plate2"]),
        new(XSwordman, LegendaryDivineBeast, [], ["XSwordman_Plate1", "XSwordman_Plate2", "XSwordman_Finisher_Story", "XSwordman_Finisher_Cover"]),
        new(Primitive_Dragon, LegendaryDivineBeast, ["Primitive_Dragon_Hand_Idle"], [], BeltStatus.Primitive_Status)
        {
            HidesLater = "Primitive_Dragon_Hand_Anim_Start",
        },
        new(Quenmir_Night, EpicStory, ["Quenmir_Night_Plate_Idle"], [], BeltStatus.Primitive_Status | BeltStatus.QuenmirNight_Set)
        {
            HidesLater = "Quenmir_Night_Plate_Anim_Start",
        },
        new(Element_Dragon, LegendaryDivineBeast, [], [], BeltStatus.Element_Status) { Delay = 2, SlashWait = 2 },
        new(Almighty, EpicStory, ["Almighty_Plate_3_Idle"],
            ["Almighty_Last_Plate", "Almighty_Plate_Anim", "Almighty_Plate_3_Anim", "Almighty_Revers_Arrow", "Almighty_Cover_Dummy"],
            BeltStatus.Almighty_Status) { Delay = 3 },
        new(King_Lion_Daisenki, AwakenedAnimal, [], [], BeltStatus.KingLionDaisenki_Status | BeltStatus.KingLionDaisenki_Set),
        new(Dedazori, AwakenedAnimal, [], [], BeltStatus.DedazoriHenshin_Status | BeltStatus.DedazoriHenshin_Set),
        new(ShakeHand, LegendaryDivineBeast, ["Primitive_Dragon_Hand_Idle"], []) { HidesLater = "Primitive_Dragon_Hand_Anim_Start" },
    ];

    /// <summary>All but the shake-hand book, which only forms in the Primitive book's hand.</summary>
    public static readonly SpecialBook[] Shelved = All[..^1];

    /// <summary>The order of the set and transformation chains: the shake-hand book follows the Primitive book.</summary>
    public static readonly SpecialBook[] InBeltOrder = [.. All.OrderBy(row => row.Book == ShakeHand ? Primitive_Dragon : row.Book)];

    /// <summary>The set chain takes the books without a loop first, and the Quenmir book before the extra ones.</summary>
    public static readonly SpecialBook[] InSetOrder = [.. new[]
    {
        Dragonic_Knight, Super_Hero_Senki, Emotional_Dragon, Brask_Dragon, Tassel_Dark, King_Lion_Daisenki, Gaikotsu_Ninjaden, Primitive_Dragon,
        ShakeHand, Quenmir_Night, Omni_Force, Grimoire, XSwordman, Element_Dragon, Almighty, Dedazori,
    }.Select(book => All.First(row => row.Book == book))];

    /// <summary>A plate that goes a moment after the others. Every hero waits for such a book.</summary>
    public string? HidesLater { get; init; }

    /// <summary>How long a sword hero waits for its transformation voice.</summary>
    public double Delay { get; init; } = 2.5;

    public double SlashWait { get; init; } = 2.5;

    public static bool IsExtra(Book? book) => book is Tassel_Dark or Omni_Force or Grimoire or XSwordman;
}
