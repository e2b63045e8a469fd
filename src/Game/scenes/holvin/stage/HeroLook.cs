/*
 * Lists the name, weapon, helmet parts, colours, icon and timing of the heroes, and makes the
 * helmet picture from them. All is keyed by Hero, and the Label may differ from the key:
 * Hero.Blades is shown as "Tarnwick". Item is made once per row, while Sheet makes a new art sheet
 * for the name it is given.
 */
using static Beltworks.Kit.Palette;
using Belt = Beltworks.Scenes.Holvin.VodiraSwordDriverController;

namespace Beltworks.Scenes.Holvin;

/// <summary>
/// The member names go into the art names that Item asks for, so renaming one asks for a different
/// picture. The same holds for Eyes.
/// </summary>
internal enum Plume { Quill, Plumes, Scrolls, Pages, Candles, Cap, Globe }

internal enum Eyes { Bars, Spectacles, Book, Mask }

/// <param name="Arms">What the hero's sword or weapon is called.</param>
/// <param name="BuildUp">From the draw to the moment that the hero steps out.</param>
internal sealed record HeroLook(
    Hero Hero, string Label, string Arms, Plume Plume, Eyes Eyes, Palette Palette, string Icon, double BuildUp = Belt.DrawTime)
{
    /// <summary>
    /// The build-up in seconds for Lenthar, GarvishAndVerkas, Quistra and Welfric, in place of the
    /// default DrawTime.
    /// </summary>
    const double Brief = 1.6;

    public static readonly IReadOnlyDictionary<Hero, HeroLook> All = new HeroLook[]
    {
        new(Hero.Holvin, "Holvin", "Ember Sword", Plume.Quill, Eyes.Book, Crimson, "Fire"),
        new(Hero.Blades, "Tarnwick", "River Sword", Plume.Pages, Eyes.Bars, Blue, "Water"),
        new(Hero.Kornath, "Kornath", "Storm Sword", Plume.Scrolls, Eyes.Book, Yellow, "Flash"),
        new(Hero.GekkoKornath, "Moon Kornath", "Moon Sword", Plume.Globe, Eyes.Book, Navy.And(Yellow), "MoonWaningCrescent"),
        new(Hero.Ombrel, "Ombrel", "Dusk Sword", Plume.Plumes, Eyes.Spectacles, Teal, "Owl"),
        new(Hero.Bruvis, "Bruvis", "Ashen Sword", Plume.Pages, Eyes.Mask, Orange, "Infinity"),
        new(Hero.Drovane, "Drovane", "Night Sword", Plume.Scrolls, Eyes.Mask, Purple, "Bat", Belt.DrovaneTime),
        new(Hero.Lenthar, "Lenthar", "Ruler Sword", Plume.Cap, Eyes.Spectacles, Of(0x9aa6bd, 0xf7d327), "RulerSquareCompass", Brief),
        new(Hero.GarvishAndVerkas, "Garvish and Verkas", "Golden Seal", Plume.Candles, Eyes.Mask, Gold, "DramaMasks", Brief),
        new(Hero.Buster, "Stampold", "Letter Cleaver", Plume.Cap, Eyes.Bars, Green, "FormatLetterCase", Belt.WeaponTime),
        new(Hero.Nuvarek, "Nuvarek", "Paper Shears", Plume.Plumes, Eyes.Mask, White, "ContentCut", Belt.WeaponTime),
        new(Hero.Slash, "Nibrel", "Ink Pen", Plume.Quill, Eyes.Spectacles, Violet, "FountainPenTip", Belt.WeaponTime),
        new(Hero.Quistra, "Quistra", "Moth Rapier", Plume.Candles, Eyes.Book, Pink, "Butterfly", Brief),
        new(Hero.Welfric, "Welfric", "Tide Harpoon", Plume.Globe, Eyes.Bars, Cyan.And(Gold), "Anchor", Brief),
    }.ToDictionary(look => look.Hero);

    /// <summary>
    /// Four parts make the helmet. Hero.Holvin, with Plume.Quill and Eyes.Book, asks for "cape",
    /// "crest-Quill", "helm" and "visor-Book".
    /// </summary>
    public Item Item { get; } =
        new($"{Hero}", Label, new ArtSheet("holvin/helms").In(Palette, Icon)["cape", $"crest-{Plume}", "helm", $"visor-{Eyes}"], Palette);

    public ArtSheet Sheet(string name) => new ArtSheet($"holvin/{name}").In(Palette, Icon);
}
