/*
 * Defines the heroes of the belt as data. Each Performer derives its pictures from one shared
 * sheet by naming the pieces to layer and the palette and emblem to draw them in. Troupe.All lists
 * the heroes, and the stage turns each entry into a feather, a card and a call, so a position in
 * the list decides both the place on the belt and the turn in the show.
 */
namespace Beltworks.Scenes.Parlo;

/// <summary>
/// The member names are part of the art keys, Hat.Plumes giving "hat-Plumes", so a rename must be
/// matched in the sheet. The same holds for Mask.
/// </summary>
enum Hat { Jester, Topper, Plumes, Crown, Cone, Captain }

enum Mask { Domino, Wings, Beak, Diamonds }

/// <summary>A masked hero, and the act that the announcer calls in a finisher.</summary>
sealed record Performer(string Name, string Act, string Emblem, Palette Palette, Hat Hat, Mask Mask, Clip Effect)
{
    static readonly ArtSheet Sheet = new("parlo/troupe");

    public static Sprite Cameo => Sheet["cameo"];

    /// <summary>
    /// The portrait's pieces with the card put first: for Arnet they are card, costume, face,
    /// hat-Plumes and mask-Wings. Hero uses the same list without the card.
    /// </summary>
    public Item Card => new(Name, Name, Art[["card", .. Portrait]], Palette);

    public Item Hero => new(Name, Name, Art[Portrait], Palette);

    public Sprite CardBack => Art["card-back"];

    /// <summary>
    /// Palette and emblem tell apart even heroes dressed alike, such as Drive and Tansor, who both
    /// have Cone and Beak.
    /// </summary>
    ArtSheet Art => Sheet.In(Palette, Emblem);

    string[] Portrait => ["costume", "face", $"hat-{Hat}", $"mask-{Mask}"];
}

/// <summary>
/// The counter and the full-house hint take their size from this list, but the 24 in the subtitle
/// of ParloStage.Series is plain text and has to be changed by hand. A hero's name also goes into
/// the names of its sounds and its solo, so names should stay distinct.
/// </summary>
static class Troupe
{
    /// <summary>
    /// One length for all the effects, which AddAct mixes under the spoken call at a gain of 0.3.
    /// Sparkle, Wind and Whoosh each serve two heroes, and there the second use passes a name as
    /// well.
    /// </summary>
    const double EffectTime = 0.9;

    /// <summary>In the order of the belt's places, which is the order of the calls.</summary>
    public static readonly Performer[] All =
    [
        new("Arnet", "Fire dance", "Fire", Palette.Red, Hat.Plumes, Mask.Wings, Sfx.Flame(seconds: EffectTime)),
        new("Fenrik", "Snow storm", "Snowflake", Palette.Sky, Hat.Crown, Mask.Domino, Sfx.Wind(seconds: EffectTime)),
        new("Casmir", "Sun burst", "WhiteBalanceSunny", Palette.Yellow.And(Palette.Orange), Hat.Jester, Mask.Beak, Sfx.PowerUp(seconds: EffectTime)),
        new("Telquo", "Bell chime", "Bell", Palette.Teal, Hat.Topper, Mask.Diamonds, Sfx.Chime(seconds: EffectTime)),
        new("Blade", "Sword twirl", "Sword", Palette.Crimson, Hat.Captain, Mask.Domino, Sfx.Slash(seconds: EffectTime)),
        new("Sunoro", "High note", "MusicNote", Palette.Violet, Hat.Cone, Mask.Wings, Sfx.Strum(seconds: EffectTime)),
        new("Melvar", "Leaf spin", "Leaf", Palette.Lime, Hat.Plumes, Mask.Beak, Sfx.Spin(seconds: EffectTime)),
        new("Mirat", "Moon leap", "MoonWaningCrescent", Palette.Navy.And(Palette.Yellow), Hat.Jester, Mask.Diamonds, Sfx.Whoosh(seconds: EffectTime)),
        new("Dresa", "Rose shower", "Flower", Palette.Pink, Hat.Crown, Mask.Wings, Sfx.Sparkle(seconds: EffectTime)),
        new("Vantrel", "Lion roar", "Paw", Palette.Orange, Hat.Topper, Mask.Domino, Sfx.Roar(seconds: EffectTime)),
        new("W", "Wave", "Waves", Palette.Cyan, Hat.Captain, Mask.Beak, Sfx.Splash(seconds: EffectTime)),
        new("Xelt", "Gem flash", "DiamondStone", Palette.Of(0x7fffd4, 0xd9a62e), Hat.Crown, Mask.Diamonds, Sfx.Shatter(seconds: EffectTime)),
        new("Skandi", "Anchor drop", "Anchor", Palette.Blue, Hat.Captain, Mask.Wings, Sfx.Clang(seconds: EffectTime)),
        new("Wizard", "Hat trick", "AutoFix", Palette.Green, Hat.Cone, Mask.Domino, Sfx.Sparkle("wand", EffectTime)),
        new("Brevan", "Balloon pop", "Balloon", Palette.Magenta, Hat.Jester, Mask.Wings, Sfx.Pop(seconds: EffectTime)),
        new("Drive", "Victory lap", "FlagCheckered", Palette.Gold.And(Palette.Blue), Hat.Cone, Mask.Beak, Sfx.Engine(seconds: EffectTime)),
        new("Ghost", "Peek a boo", "Ghost", Palette.White.And(Palette.Teal), Hat.Plumes, Mask.Diamonds, Sfx.Wind("ghost", EffectTime)),
        new("Wolmer", "Thunder clap", "Flash", Palette.Black.And(Palette.Yellow), Hat.Crown, Mask.Beak, Sfx.Thunder(seconds: EffectTime)),
        new("Build", "Tower top", "Castle", Palette.Brown, Hat.Topper, Mask.Wings, Sfx.Ratchet(seconds: EffectTime)),
        new("Ketra", "Owl swoop", "Owl", Palette.Teal.And(Palette.Pink), Hat.Plumes, Mask.Domino, Sfx.Wings(seconds: EffectTime)),
        new("Ludrak", "Lucky roll", "Dice5", Palette.Red.And(Palette.White), Hat.Jester, Mask.Domino, Sfx.Coin(seconds: EffectTime)),
        new("Holvin", "Horn blast", "Bugle", Palette.Orange.And(Palette.Violet), Hat.Captain, Mask.Diamonds, Sfx.Horn(seconds: EffectTime)),
        new("Tansor", "Whirlwind", "WeatherTornado", Palette.Silver, Hat.Cone, Mask.Beak, Sfx.Whoosh("whirl", EffectTime)),
        new("Vorins", "Star fall", "StarShooting", Palette.Violet.And(Palette.Cyan), Hat.Crown, Mask.Diamonds, Sfx.Laser(seconds: EffectTime)),
    ];
}
