/*
 * Holds the label, colours, emblem, noise and motto of each buckle, grouped into the pages of the
 * tray. Families is the one list to edit: its order is the order of the pages and of the buckles
 * on them, and the family supplies the shape and crest that its members share. Of is made from it
 * once, for callers that have a Buckle and need its look. A look keeps its noise as a function,
 * and Signature calls that with the look's label and the wanted length, so a clip is asked for
 * when needed and not when the table is built.
 */
namespace Beltworks.Scenes.Vorins;

// Inside the namespace, so that a buckle wins over the series of the same name.
using static Buckle;

/// <summary>How a buckle looks and sounds.</summary>
sealed record BuckleLook(Buckle Buckle, string Label, Palette Palette, string Emblem, Func<string, double?, Clip> Effect, string Motto)
{
    /// <summary>The noise that is its own, as a shot or a splash.</summary>
    public Clip Signature(double? seconds = null) => Effect(Label, seconds);
}

/// <summary>A page of the tray. Its buckles share a shape, and the crest of their heroes.</summary>
sealed record BuckleFamily(string Title, string Shape, Crest Crest, BuckleLook[] Members);

/// <summary>
/// The fields are set in the order they are written, when the class is first used. Families must
/// therefore stay above Of, which would otherwise be built from null and throw. A failure in any of
/// them makes the whole class unusable, so a mistake in one row shows up at every buckle.
/// </summary>
static class BuckleLooks
{
    /// <summary>
    /// One sheet serves all the families. What differs between them, the shape, is named in the
    /// family and not by a sheet of its own.
    /// </summary>
    public static readonly ArtSheet Art = new("vorins/buckles");

    /// <summary>
    /// The label is free text and may differ from the buckle's name: Shied is shown as Shield,
    /// Mechanical_Arm as Robot Arm and BoostMK_IX as Comet Head. It is also what Signature passes
    /// on, so Shied calls Sfx.Clang with "Shield", and a null length if none is given. Hammer uses
    /// the same effect under its own label. No palette occurs twice within a family, which keeps
    /// the buckles of a page apart by colour, but it may return on another page, as green does for
    /// Arrow and Bazooka.
    /// </summary>
    public static readonly BuckleFamily[] Families =
    [
        new("Power buckles", "Octagon", Crest.Fin,
        [
            new(Magnum, "Magnum", Palette.Silver, "Pistol", Sfx.Burst, "Right on target"),
            new(Boost, "Boost", Palette.Red, "RocketLaunch", Sfx.Engine, "Up and away"),
            new(Zombie, "Zombie", Palette.Violet, "Skull", Sfx.Roar, "Back for more"),
            new(Hammer, "Hammer", Palette.Pink, "Hammer", Sfx.Clang, "Bring it down"),
            new(Arrow, "Arrow", Palette.Green, "BowArrow", Sfx.Whoosh, "Straight and true"),
            new(Water, "Water", Palette.Sky, "Water", Sfx.Splash, "Make a splash"),
            new(Shied, "Shield", Palette.Blue, "Shield", Sfx.Clang, "Safe and sound"),
            new(Ninja, "Ninja", Palette.Lime, "Shuriken", Sfx.Slash, "Quiet and quick"),
            new(Chain, "Chain", Palette.Orange, "LinkVariant", Sfx.Ratchet, "Link by link"),
            new(Claw, "Claw", Palette.Yellow, "Paw", Sfx.Slash, "Scratch and leap"),
            new(Drill, "Drill", Palette.Brown, "ScrewMachineFlatTop", Sfx.Servo, "Dig down deep"),
            new(Propeller, "Propeller", Palette.Teal, "Fan", Sfx.Spin, "Round and round"),
        ]),
        new("Wild buckles", "Hexagon", Crest.Horns,
        [
            new(Monster, "Monster", Palette.Purple, "EmoticonDevil", Sfx.Roar, "Big and loud"),
            new(Beat, "Beat", Palette.Magenta, "MusicNote", Sfx.Strum, "Feel the drum"),
            new(Jet, "Jet", Palette.Cyan, "Airplane", Sfx.Wind, "Split the sky"),
            new(Fantasy, "Fantasy", Palette.Navy, "AutoFix", Sfx.Sparkle, "Dream it true"),
            new(Bazooka, "Bazooka", Palette.Green, "Bullseye", Sfx.Blast, "One big bang"),
            new(Bomber, "Bomber", Palette.Black, "Bomb", Sfx.Blast, "Light the fuse"),
            new(Dagger, "Dagger", Palette.Silver, "KnifeMilitary", Sfx.Slash, "Short and sharp"),
            new(Fire, "Fire", Palette.Orange, "Fire", Sfx.Flame, "Burn bright"),
            new(Knuckle, "Knuckle", Palette.Crimson, "BoxingGlove", Sfx.Impact, "One, two, punch"),
            new(Mechanical_Arm, "Robot Arm", Palette.Yellow, "RobotIndustrial", Sfx.Servo, "Grab and lift"),
            new(Scissors, "Scissors", Palette.Pink, "ContentCut", Sfx.Slash, "Snip, snap"),
            new(Spear, "Spear", Palette.Blue, "Spear", Sfx.Whoosh, "Get the point"),
        ]),
        new("Champion buckles", "Barrel", Crest.Crown,
        [
            new(Special, "Special", Palette.Gold, "StarFourPoints", Sfx.Sparkle, "One of a kind"),
            new(Merry_Christmas, "Christmas", Palette.Red, "PineTree", Sfx.Chime, "Snow and bells"),
            new(Velmo_Rider, "Velmo Rider", Palette.Brown, "HorseVariant", Sfx.Horn, "Saddle up"),
            new(Super_Brunda, "Super Brunda", Palette.Magenta, "Crown", Sfx.Horn, "Hail the crown"),
            new(V1, "Volt One", Palette.Yellow, "Flash", Sfx.Zap, "The first spark"),
            new(V3, "Volt Three", Palette.Cyan, "Atom", Sfx.Thunder, "Three times the charge"),
            new(Black, "Black", Palette.Black, "WeatherNight", Sfx.Wind, "Dark as midnight"),
            new(Arnet, "Arnet", Palette.Navy, "Anchor", Sfx.Splash, "Hold the line"),
            new(Fenrik, "Fenrik", Palette.White, "Feather", Sfx.Wings, "Light as air"),
            new(Casmir, "Casmir", Palette.Purple, "Cards", Sfx.Shatter, "Draw a card"),
            new(Telquo, "Telquo", Palette.Lime, "Cellphone", Sfx.Ring, "Take the call"),
            new(Blade, "Blade", Palette.Teal, "Sword", Sfx.Slash, "Keen and clean"),
        ]),
        new("Legend buckles", "Banner", Crest.Wings,
        [
            new(Sunoro, "Sunoro", Palette.Violet, "Waveform", Sfx.Drum, "Ring out clear"),
            new(Melvar, "Melvar", Palette.Green, "Ladybug", Sfx.Wings, "Shed your shell"),
            new(Mirat, "Mirat", Palette.Orange, "Compass", Sfx.Whistle, "Find the way"),
            new(Dresa, "Dresa", Palette.Sky, "Bugle", Sfx.Whistle, "Sound the call"),
            new(Vantrel, "Vantrel", Palette.Gold, "CardsPlaying", Sfx.Scan, "Deal them out"),
            new(W, "Double Wave", Palette.Blue, "Waves", Sfx.Splash, "Twice the tide"),
            new(Xelt, "Xelt", Palette.Silver, "Medal", Sfx.Coin, "Win the prize"),
            new(Skandi, "Skandi", Palette.Cyan, "Snowflake", Sfx.Shatter, "Cold as ice"),
            new(Wizard, "Wizard", Palette.Navy, "WizardHat", Sfx.Sparkle, "Cast the spell"),
            new(Brevan, "Brevan", Palette.Crimson, "Lock", Sfx.Latch, "Turn the key"),
            new(Drive, "Drive", Palette.Yellow, "Steering", Sfx.Engine, "Take the wheel"),
            new(Ghost, "Ghost", Palette.White, "Ghost", Sfx.Wind, "Through the wall"),
        ]),
        new("Myth buckles", "Spiked", Crest.Halo,
        [
            new(Wolmer, "Wolmer", Palette.Brown, "Owl", Sfx.Screech, "Eyes in the night"),
            new(Build, "Build", Palette.Orange, "Wall", Sfx.Ratchet, "Brick by brick"),
            new(Ketra, "Ketra", Palette.Teal, "Kite", Sfx.Wind, "Ride the breeze"),
            new(Ludrak, "Ludrak", Palette.Red, "Volcano", Sfx.Thunder, "Shake the ground"),
            new(Holvin, "Holvin", Palette.Green, "BookOpenVariant", Sfx.Page, "Turn the page"),
            new(Tansor, "Tansor", Palette.Blue, "Magnet", Sfx.Zap, "Pull them in"),
            new(Live, "Live", Palette.Magenta, "Microphone", Sfx.Clap, "On the air"),
            new(Selvani, "Selvani", Palette.Lime, "Leaf", Sfx.Chime, "Grow up tall"),
            new(Demon, "Demon", Palette.Purple, "Pitchfork", Sfx.Flame, "Up to mischief"),
            new(Vorins, "Vorins", Palette.Sky, "HexagonMultiple", Sfx.PowerUp, "Two slots, one heart"),
            new(Ferlask, "Ferlask", Palette.Pink, "Flask", Sfx.Bubble, "Shake and fizz"),
        ]),
        new("Special buckles", "Arrowhead", Crest.Flame,
        [
            new(BoostMK2, "Boost Two", Palette.Orange, "Rocket", Sfx.Engine, "Twice as fast"),
            new(BoostMK_III, "Boost Three", Palette.Gold, "Speedometer", Sfx.Engine, "Off the dial"),
            new(Laser, "Laser", Palette.Teal, "LaserPointer", Sfx.Laser, "Line of light"),
            new(CrossVorins_X, "Cross Vorins", Palette.Violet, "SwordCross", Sfx.Slash, "Where two paths meet"),
            new(DoomVorins, "Doom Vorins", Palette.Black, "Meteor", Sfx.Thunder, "The sky falls down"),
            new(BoostMK_IX, "Comet Head", Palette.Crimson, "StarShooting", Sfx.Flame, "Chase the stars"),
        ]),
    ];

    /// <summary>
    /// Flattens the six pages into one lookup. A buckle may stand in one family only, since
    /// ToDictionary throws on a second look with the same key, and one that is missing is not
    /// noticed until somebody asks for it and the indexer throws. A new buckle therefore needs its
    /// row above as well as its timing in SetTable. At present each buckle timed there has a look
    /// here, 64 in all, and Laser, which has no timing, makes 65.
    /// </summary>
    public static readonly IReadOnlyDictionary<Buckle, BuckleLook> Of = Families.SelectMany(family => family.Members).ToDictionary(look => look.Buckle);
}
