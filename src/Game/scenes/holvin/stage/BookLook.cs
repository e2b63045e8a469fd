/*
 * Holds the names, colours, icon and reading line of the books in one table, and makes their
 * pictures from them. Other code looks a book up in All and takes its Label, Short or Verse for
 * speech and its Item or Page for drawing. Item and Page are made once, as a row is constructed,
 * while Sheet asks Art again at each read. The static fields depend on their order, since the rows
 * of All need Art.
 */
using static Beltworks.Kit.Palette;
using static Beltworks.Scenes.Holvin.Book;

namespace Beltworks.Scenes.Holvin;

/// <param name="Short">Its name in a roll-call, where there is only half a second for it.</param>
/// <param name="Verse">The line that is read from it.</param>
internal sealed record BookLook(Book Book, string Label, string Short, Palette Palette, string Icon, string Verse = "")
{
    /// <summary>
    /// Must stay above All. Static fields are set in the order they are written, and the rows of
    /// All use Art in their Item and Page initialisers, so an Art declared further down would still
    /// be null at that point and the type would fail to load.
    /// </summary>
    public static readonly ArtSheet Art = new("holvin/books");

    /// <summary>
    /// Each row needs its own Book: ToDictionary throws on a repeated key, and as this runs in the
    /// static initialiser, the whole type would then be unusable. Indexing with a Book that has no
    /// row throws as well. Short is empty from Dragonic_Knight down and Verse from BastrelVelmoEngi
    /// down, so speech built on those fields needs a row that fills them. Brave_Dragon can be
    /// called "Dragon", for example, but Dragonic_Knight has only its Label.
    /// </summary>
    public static readonly IReadOnlyDictionary<Book, BookLook> All = new BookLook[]
    {
        new(Brave_Dragon, "Bold Dragon", "Dragon", Red, "Dragon", "His breath lit up the hills"),
        new(Tenkuu_No_Pegasus, "Sky Horse", "Horse", Sky, "HorseVariant", "She gallops on the rain"),
        new(Tri_Cerberus, "Triple Hound", "Hound", Yellow, "Wolf", "Three barks shake the gate"),
        new(EternalPhoenix, "Ever Phoenix", "Phoenix", Orange, "Phoenix", "From ash to wing again"),
        new(SoltranShinWa, "Sun Myth", "Sun", Gold, "WhiteBalanceSunny", "The first dawn ever told"),
        new(AmazingSiren, "Singing Siren", "Siren", Pink, "MusicClefTreble", "Her song turns every ship"),
        new(JaakuDragon, "Night Serpent", "Serpent", Purple, "Snake", "It coils around the moon"),
        new(UltimateBahamut, "World Fish", "Fish", Navy, "Fish", "It carries all the seas"),
        new(Storm_Eagle, "Gale Eagle", "Eagle", Of(0xe85a2e), "Eagle", "Hot winds lift her high"),
        new(Lion_Senki, "Lion Saga", "Lion", Blue, "Lion", "He guards the waterfall"),
        new(Needle_Heaghog, "Spiny Hedgehog", "Spines", Of(0xd8b018, 0xc9d3e6), "Hedgehog", "A spark on every spine"),
        new(KonchuuDaihyakka, "Bug Almanac", "Bugs", Lime, "Butterfly", "A thousand tiny wings"),
        new(Ocean_History, "Ocean Annals", "Ocean", Teal, "Waves", "Every tide is written here"),
        new(Pimbaro_Jouney, "Long Journey", "Journey", Crimson, "Compass", "Over the burning sands"),
        new(Peter_Fantasista, "Dream Flyer", "Dream", Cyan, "Kite", "Up above the sleeping town"),
        new(Lamp_Do_Ostreva, "Magic Lamp", "Lamp", Of(0xe8a818), "OilLamp", "Rub it and the sparks fly"),
        new(MirsolToTelvarin, "Two Mirrors", "Mirrors", Green, "Mirror", "Each one tells on the other"),
        new(DembrikNinjaden, "Ninja Scroll", "Ninja", Of(0x2a7a5a), "Ninja", "Nobody saw him pass"),
        new(Kobuta3Kyoudai, "Three Piglets", "Pigs", Of(0xf08aa0), "Pig", "Build it out of bricks"),
        new(KingOfArthur, "Round Table", "King", Of(0x4a78c8), "ShieldCrown", "A seat for every knight"),
        new(MoxtrelToGretel, "Sweet Cottage", "Sweets", Magenta, "Candy", "Follow the crumbs home"),
        new(BremenNoRockBand, "Barnyard Band", "Band", Brown, "GuitarElectric", "Four friends make a racket"),
        new(WonderStoryRider, "Wonder Tales", "Wonder", Violet, "Creation", "Anything can happen"),
        new(StoryRider, "Bedtime Tales", "Bedtime", Of(0x3a4aa8), "WeatherNight", "Just one more page"),
        new(TaroRider, "Folk Tales", "Folk", Of(0xc87850), "Campfire", "Told around the fire"),
        new(KinNoBukiGinNoBuki, "Gold and Silver", "Gold", Of(0x9aa6bd), "Axe", "The honest hand gets both"),
        new(Dragonic_Knight, "Dragon Knight", "", White, "ChessKnight", "Scale and steel ride as one"),
        new(Super_Hero_Senki, "Hall of Heroes", "", Red.And(Sky), "AccountGroup", "Every champion answers"),
        new(Gaikotsu_Ninjaden, "Bone Ninja", "", Black.And(Lime), "Skull", "A rattle in the dark"),
        new(Emotional_Dragon, "Heart Dragon", "", Pink.And(Crimson), "Heart", "Laugh and cry and roar"),
        new(Brask_Dragon, "Tyrant Dragon", "", Purple, "Crown", "The night has found its king"),
        new(Tassel_Dark, "Dark Bookmark", "", Black.And(Magenta), "Bookmark", "It keeps the page you fear"),
        new(Omni_Force, "Every Force", "", Gold.And(Crimson), "Atom", "Push and pull obey"),
        new(Grimoire, "Spell Book", "", Of(0x5a2a78, 0x8fd12b), "Pentagram", "Whisper the oldest word"),
        new(XSwordman, "Crossed Swords", "", Orange.And(Cyan), "SwordCross", "Two blades and one hand"),
        new(Primitive_Dragon, "Fossil Dragon", "", Of(0x6a9aa8, 0xf0e6c8), "Tyrannosaur", "Old bones wake up hungry"),
        new(Quenmir_Night, "Starry Night", "", Navy.And(Gold), "StarCrescent", "A tale for every star"),
        new(Element_Dragon, "Nature Dragon", "", Green.And(Orange), "Leaf", "Wind and wave and stone"),
        new(Almighty, "Book of All", "", Of(0xe8e0c8, 0xd9a62e), "Earth", "Every story under one cover"),
        new(King_Lion_Daisenki, "Lion Emperor", "", Blue.And(Gold), "ChessKing", "The whole plain bows"),
        new(Dedazori, "Spinning Zoo", "", Teal.And(Yellow), "FerrisWheel", "Round and round they run"),
        new(ShakeHand, "Dragon Friends", "", Green, "Handshake", "Old bones and green leaves"),
        new(BastrelVelmoEngi, "Three Banners", "", Of(0xa03028), "Flag"),
        new(KirinNoOngaeshi, "Kind Giraffe", "", Of(0xe0a040), "Giraffe"),
        new(Quentabel, "Bell Tower", "", Of(0x7a8ac8), "Bell"),
        new(Felmodane, "Snow Fort", "", Of(0x8ad0e8), "Snowflake"),
        new(Rastomir, "Iron Engine", "", Of(0x5a6a78), "Train"),
        new(BakusouUsagiToKame, "Racing Hare", "", Of(0x58b868), "Rabbit"),
        new(Krimb, "Clever Cat", "", Of(0xc86a98), "Cat"),
        new(SarukaniWar, "Orchard Feud", "", Of(0xe87038), "FoodApple"),
        new(IssunBushi, "Tiny Warrior", "", Of(0x388a98), "Needle"),
        new(TsukiNoHimePoveth, "Moon Princess", "", Of(0x9a7ae0), "MoonWaningCrescent"),
    }.ToDictionary(look => look.Book);

    public ArtSheet Sheet => Art.In(Palette, Icon, Label);

    /// <summary>
    /// The range test goes by the numeric order of the Book enum, not by the order of the rows.
    /// Books from Dragonic_Knight to ShakeHand, both included, get "grand" and the rest "book", so
    /// an enum member added between them becomes grand too. Brave_Dragon gives "book", the enum
    /// name "Brave_Dragon" and the label "Bold Dragon".
    /// </summary>
    public Item Item { get; } = Art.MakeItem(Book is >= Dragonic_Knight and <= ShakeHand ? "grand" : "book", $"{Book}", Label, Palette, Icon);

    /// <summary>
    /// Drawn without the Label, unlike Sheet. BookView.Show puts it on the Story part.
    /// </summary>
    public Sprite Page { get; } = Art.In(Palette, Icon)["page"];
}
