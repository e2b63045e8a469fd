using static Beltworks.Kit.Palette;
using Belt = Beltworks.Scenes.Holvin.VodiraSwordDriverController;

namespace Beltworks.Scenes.Holvin;

/// <param name="Arms">What the hero's sword or weapon is called.</param>
/// <param name="BuildUp">From the draw to the moment that the hero steps out.</param>
internal sealed record HeroLook(Hero Hero, string Label, string Arms, Crest Crest, Visor Visor, Palette Palette, string Icon, double BuildUp =
    Belt.DrawTime)
{
    const double Brief = 1.6;

    public static readonly IReadOnlyDictionary<Hero, HeroLook> All = new HeroLook[]
    {
        new(Hero.Holvin, "Holvin", "Ember Sword", Crest.Flame, Visor.Chevron, Crimson, "Fire"),
        new(Hero.Blades, "Blades", "River Sword", Crest.Fin, Visor.Band, Blue, "Water"),
        new(Hero.Kornath, "Kornath", "Storm Sword", Crest.Horns, Visor.Star, Yellow, "Flash"),
        new(Hero.GekkoKornath, "Moon Kornath", "Moon Sword", Crest.Halo, Visor.Star, Navy.And(Yellow), "MoonWaningCrescent"),
        new(Hero.Ombrel, "Ombrel", "Dusk Sword", Crest.Ears, Visor.Slits, Teal, "Owl"),
        new(Hero.Bruvis, "Bruvis", "Ashen Sword", Crest.Wings, Visor.Cross, Orange, "Infinity"),
        new(Hero.Drovane, "Drovane", "Night Sword", Crest.Horns, Visor.Cross, Purple, "Bat", Belt.DrovaneTime),
        new(Hero.Lenthar, "Lenthar", "Ruler Sword", Crest.Crown, Visor.Goggles, Of(0x9aa6bd, 0xf7d327), "RulerSquareCompass", Brief),
        new(Hero.GarvishAndVerkas, "Garvish and Verkas", "Golden Seal", Crest.Crown, Visor.Slits, Gold, "DramaMasks", Brief),
        new(Hero.Buster, "Buster", "Letter Cleaver", Crest.Horns, Visor.Band, Green, "FormatLetterCase", Belt.WeaponTime),
        new(Hero.Nuvarek, "Nuvarek", "Paper Shears", Crest.Leaves, Visor.Slits, White, "ContentCut", Belt.WeaponTime),
        new(Hero.Slash, "Slash", "Ink Pen", Crest.Fin, Visor.Goggles, Violet, "FountainPenTip", Belt.WeaponTime),
        new(Hero.Quistra, "Quistra", "Moth Rapier", Crest.Wings, Visor.Goggles, Pink, "Butterfly", Brief),
        new(Hero.Welfric, "Welfric", "Tide Harpoon", Crest.Halo, Visor.Chevron, Cyan.And(Gold), "Anchor", Brief),
    }.ToDictionary(look => look.Hero);

    public Item Item { get; } = Helmets.Hero($"{Hero}", Label, Crest, Visor, Palette, Icon);

    public ArtSheet Sheet(string name) => new ArtSheet($"holvin/{name}").In(Palette, Icon);
}
