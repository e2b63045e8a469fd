/*
 * Pairs the seeds of the Seeds table with the label, pictures, voice, motto and cut family that
 * the player meets. Look builds the SeedLook of a row: it finds the seed by name, then takes the
 * kind of art and the voice from the group that the seed is in. The rows stand in tray groups,
 * which are then joined into the lists for belts and weapons. Those lists share the same SeedLook
 * objects, so a look can be compared by reference, as Belt.Holds does. Static fields are set from
 * top to bottom, so whatever a row or list needs must be declared above it.
 */
namespace Beltworks.Scenes.Brevan;

/// <summary>The cut families, in the order in which the belt tests them.</summary>
enum Family { One, Two, Three, Four, Bank, Hie, V1, W, Xelt, Skandi, Wizard }

/// <summary>What the player sees and hears of a seed.</summary>
/// <param name="Motto">The line that its transformation song ends on.</param>
sealed record SeedLook(Seed Seed, Item Item, Item Hero, Sounds Voice, string Motto, Family Family)
{
    /// <summary>
    /// Look gives the tray item and the hero the same label, so this holds for both. BrevanStage
    /// has it called out with an exclamation mark: QK_01 is heard as "Apple!".
    /// </summary>
    public string Label => Item.Label;

    /// <summary>
    /// Colours the effects that belong to the seed: SeedSocket.Put tints the slice and the spray
    /// with it, and Belt.Begin charges up in it.
    /// </summary>
    public Color Glow => Item.Palette.Glow;
}

/// <summary>Every seed's name, emblem, colours and motto, in the groups of the trays.</summary>
static class SeedLooks
{
    /// <summary>
    /// Must stay above the rows. Look reads it for each of them, and a row set up earlier would
    /// find null here.
    /// </summary>
    static readonly ArtSheet Art = new("brevan/seeds");

    /// <summary>
    /// Holds the 16 numbered seeds of Seeds.Common, K12 included. A tray shows its looks in the
    /// order of these rows, which need not be that of the seed table: QK_00 comes first there and
    /// last here.
    /// </summary>
    public static readonly SeedLook[] Orchard =
    [
        Look("QK_01", "Apple", "FoodApple", Palette.Red, "Crisp to the core", Family.One),
        Look("QK_02", "Pear", "FruitPear", Palette.Lime, "A pair of mighty fists", Family.Two),
        Look("QK_03", "Pumpkin", "Pumpkin", Palette.Orange, "The lantern of the field", Family.Three),
        Look("QK_04", "Carrot", "Carrot", Palette.Orange.And(Palette.Green), "Up from the roots", Family.Four),
        Look("QK_05", "Chili", "ChiliMild", Palette.Crimson, "Too hot to handle", Family.One),
        Look("QK_06", "Sweetcorn", "Corn", Palette.Yellow, "Ready to pop", Family.Two),
        Look("QK_07", "Plum", "FoodAppleOutline", Palette.Violet, "Sweet and strong", Family.Three),
        Look("QK_08", "Mushroom", "Mushroom", Palette.Brown, "Sprung up overnight", Family.Bank),
        Look("QK_09", "Cactus", "Cactus", Palette.Green, "Mind the prickles", Family.Four),
        Look("QK_10", "Clover", "Clover", Palette.Teal, "Four leaves of luck", Family.Hie),
        Look("QK_11", "Barley", "Barley", Palette.Gold, "Tall in the wind", Family.One),
        Look("QK_12", "Tulip", "FlowerTulip", Palette.Pink, "First bloom of spring", Family.Two),
        Look("QK_K12", "King Tulip", "Crown", Palette.Magenta, "Bow to the bloom", Family.Three),
        Look("QK_13", "Peanut", "Peanut", Palette.Of(0xc9a063), "Out of the shell", Family.Bank),
        Look("QK_14", "Maple", "LeafMaple", Palette.Of(0xd9542b), "Swift as falling leaves", Family.Hie),

        // Last, since it has no finisher and should not be anybody's first pick.
        Look("QK_00", "Plain Pip", "Seed", Palette.Silver, "Small, but growing", Family.One),
    ];

    /// <summary>
    /// Holds the other 16 seeds of Seeds.Common. A name must match the one in Seeds letter for
    /// letter, while the label is free: QK_Sliver is shown as Silver, and respelling the name here
    /// alone would make Look throw.
    /// </summary>
    public static readonly SeedLook[] Rare =
    [
        Look("QK_Golden", "Golden", "WhiteBalanceSunny", Palette.Gold, "The prize of the harvest", Family.One),
        Look("QK_Sliver", "Silver", "Snowflake", Palette.Silver, "Bright as morning frost", Family.Two),
        Look("QK_Darkness", "Darkness", "WeatherNight", Palette.Black.And(Palette.Violet), "Grown in the shade", Family.Three),
        Look("QK_Taboo", "Taboo", "EyeOff", Palette.Purple, "Do not pick this one", Family.Four),
        Look("QK_Proto", "Prototype", "Flask", Palette.White, "First of the crop", Family.Bank),
        Look("QK_99", "Beehive", "Bee", Palette.Yellow.And(Palette.Brown), "Ninety nine stings", Family.Hie),
        Look("QK_Hell", "Inferno", "Fire", Palette.Crimson.And(Palette.Orange), "Roasted in the flames", Family.Four),
        Look("QK_Blood_07", "Ruby Plum", "Water", Palette.Crimson.And(Palette.Pink), "Red to the stone", Family.Three),
        Look("QK_Plorn", "Plorn", "FlowerPollen", Palette.Magenta.And(Palette.Lime), "A thousand seeds", Family.Four),
        Look("QK_Fulkaro", "Fulkaro", "FlowerPoppy", Palette.Red.And(Palette.Cyan), "Wild in the meadow", Family.Two),
        Look("QK_Fifteen", "Fifteen", "DiceMultiple", Palette.Navy, "Count the harvest", Family.Bank),
        Look("QK_Olbrek", "Olbrek", "Tree", Palette.Green.And(Palette.Brown), "Old as the oak", Family.Hie),
        Look("QK_Fake_03", "Fake Pumpkin", "PumpkinFace", Palette.Of(0xb9a58a, 0xf58220), "Made of cardboard", Family.Three),
        Look("QK_Wistemar", "Wistemar", "FruitGrapes", Palette.Violet.And(Palette.White), "Ruler of the vines", Family.One),
        Look("QK_Fresh_07", "Fresh Plum", "Sprout", Palette.Cyan, "Wet with dew", Family.Two),
        Look("QK_Xmas_07", "Festive Plum", "Gift", Palette.Green.And(Palette.Red), "Pudding for everyone", Family.Three),
    ];

    /// <summary>
    /// Holds the 19 seeds of the first line of Seeds.Legends, in the same order. They all share
    /// Family.V1, so whatever goes by family treats the 19 alike.
    /// </summary>
    public static readonly SeedLook[] OldLegends =
    [
        Look("QK_V1", "Dawn Scout", "WeatherSunset", Palette.Orange.And(Palette.Gold), "First up the ladder", Family.V1),
        Look("QK_V2", "Noon Guard", "Shield", Palette.Yellow.And(Palette.Red), "Keeper of the gate", Family.V1),
        Look("QK_V3", "Dusk Owl", "Owl", Palette.Brown.And(Palette.Sky), "Wide awake", Family.V1),
        Look("QK_V4", "Hedgerow", "Fence", Palette.Green, "None shall pass", Family.V1),
        Look("QK_V5", "Mill Wind", "WindTurbine", Palette.Sky, "Round and round", Family.V1),
        Look("QK_V6", "Beekeeper", "BeehiveOutline", Palette.Gold.And(Palette.Brown), "Sweet as honey", Family.V1),
        Look("QK_V7", "Rainmaker", "WeatherPouring", Palette.Blue, "Let it pour", Family.V1),
        Look("QK_V8", "Ploughman", "Shovel", Palette.Brown, "Dig deep", Family.V1),
        Look("QK_V9", "Lantern", "Lightbulb", Palette.Yellow, "Light the way home", Family.V1),
        Look("QK_V10", "Rooster", "Bird", Palette.Red, "Wake the farm", Family.V1),
        Look("QK_Black", "Blackthorn", "Spa", Palette.Black.And(Palette.Pink), "Sharp in the night", Family.V1),
        Look("QK_Shadow_Moon", "Eclipse", "MoonWaningCrescent", Palette.Navy, "The sky goes dark", Family.V1),
        Look("QK_Black_RX", "Sunthorn", "Flare", Palette.Black.And(Palette.Orange), "Thorns of daylight", Family.V1),
        Look("QK_Shin", "Thistle", "Flower", Palette.Purple, "Tough and true", Family.V1),
        Look("QK_Zo", "Nettle", "Leaf", Palette.Lime, "Feel the sting", Family.V1),
        Look("QK_J", "Juniper", "PineTree", Palette.Teal, "Ever green", Family.V1),
        Look("QK_Shocker_Rider", "Jolt Racer", "Bike", Palette.Cyan, "Sparks on the road", Family.V1),
        Look("QK_Shocker_Leader", "Jolt Chief", "WeatherLightning", Palette.Violet, "Call down the storm", Family.V1),
        Look("QK_Shocker", "Jolt", "Flash", Palette.Yellow.And(Palette.Navy), "Snap and crackle", Family.V1),
    ];

    /// <summary>
    /// Holds the 15 seeds of the second line of Seeds.Legends. They have no family of their own:
    /// the rows deal out the six from One to Hie in turn, so Arnet, Blade and Pindrell, six rows
    /// apart, all land on One.
    /// </summary>
    public static readonly SeedLook[] FarLegends =
    [
        Look("QK_Arnet", "Arnet", "Anvil", Palette.Teal, "Hard as iron", Family.One),
        Look("QK_Fenrik", "Fenrik", "Paw", Palette.Sky, "Howl at the hills", Family.Two),
        Look("QK_Casmir", "Casmir", "Cards", Palette.Blue, "Deal me in", Family.Three),
        Look("QK_Casmir_Survive", "Brave Casmir", "CardsHeart", Palette.Pink, "Never folds", Family.Four),
        Look("QK_Telquo", "Telquo", "Cellphone", Palette.Cyan, "Ring ring", Family.Bank),
        Look("QK_Telquo_Buster", "Loud Telquo", "Bullhorn", Palette.Magenta, "Hear me now", Family.Hie),
        Look("QK_Blade", "Sickle", "Sickle", Palette.Silver, "Reap the wind", Family.One),
        Look("QK_Sunoro", "Sunoro", "MusicNote", Palette.Violet, "Sing it out", Family.Two),
        Look("QK_Melvar", "Melvar", "Ladybug", Palette.Lime, "Small wings, big heart", Family.Three),
        Look("QK_Mirat", "Mirat", "Compass", Palette.Green, "Find the way", Family.Four),
        Look("QK_Mirat_Climax", "Peak Mirat", "Terrain", Palette.Orange, "Top of the world", Family.Bank),
        Look("QK_New_Mirat", "New Mirat", "Map", Palette.Gold, "A brand new trail", Family.Hie),
        Look("QK_Pindrell", "Pindrell", "Pinwheel", Palette.Pink.And(Palette.Sky), "Spin in the breeze", Family.One),
        Look("QK_Dresa", "Dresa", "Whistle", Palette.Crimson, "Whistle up a storm", Family.Two),
        Look("QK_Vantrel", "Vantrel", "Ticket", Palette.Navy.And(Palette.Gold), "Room for one more", Family.Three),
    ];

    /// <summary>
    /// Holds the 14 seeds of the third line of Seeds.Legends. The families come in runs of four W,
    /// four Xelt, three Skandi and three Wizard, so QK_Ankh counts as Xelt, QK_Meteor as Skandi and
    /// QK_Beast as Wizard.
    /// </summary>
    public static readonly SeedLook[] WildLegends =
    [
        Look("QK_W", "Willow", "Grass", Palette.Teal, "Bend, never break", Family.W),
        Look("QK_W_Extream", "Wild Willow", "WeatherTornado", Palette.Cyan, "Whip up the gale", Family.W),
        Look("QK_Joker", "Jester", "DramaMasks", Palette.Red.And(Palette.Yellow), "Tumble and trick", Family.W),
        Look("QK_Skull", "Bonewood", "Bone", Palette.White, "Rattle the branches", Family.W),
        Look("QK_Xelt", "Xelt", "Medal", Palette.Gold, "Best in show", Family.Xelt),
        Look("QK_Xelt_Remvast", "Xelt Remvast", "Trophy", Palette.Blue, "Lift the cup", Family.Xelt),
        Look("QK_Xelt_Wenvald", "Xelt Wenvald", "Forest", Palette.Green, "Deep in the woods", Family.Xelt),
        Look("QK_Ankh", "Amulet", "Necklace", Palette.Teal.And(Palette.Gold), "Safe from harm", Family.Xelt),
        Look("QK_Skandi", "Skandi", "Telescope", Palette.Navy, "Look to the stars", Family.Skandi),
        Look("QK_Skandi_Cosmic", "Star Skandi", "Orbit", Palette.Purple, "Far beyond the moon", Family.Skandi),
        Look("QK_Meteor", "Comet", "Meteor", Palette.Orange, "Blaze a trail", Family.Skandi),
        Look("QK_Wizard", "Conjurer", "WizardHat", Palette.Violet, "Out of thin air", Family.Wizard),
        Look("QK_Wizard_Infinity", "Ever Mage", "Infinity", Palette.Magenta, "On and on and on", Family.Wizard),
        Look("QK_Beast", "Wild Boar", "PigVariant", Palette.Brown, "Crash through the hedge", Family.Wizard),
    ];

    /// <summary>
    /// Holds the 5 seeds of the last line of Seeds.Legends, which brings the four legend groups to
    /// its full 53. A seed added to that table needs a row in one of the groups too, or BarrelBelt
    /// would have a marker for it but no song.
    /// </summary>
    public static readonly SeedLook[] HomeLegends =
    [
        Look("QK_Brevan", "Brevan", "Basket", Palette.Orange.And(Palette.Lime), "Bring the harvest home", Family.One),
        Look("QK_Baron", "Duke", "ChessKing", Palette.Blue, "Lord of the barn", Family.Two),
        Look("QK_Istrel", "Istrel", "Feather", Palette.Sky, "Light as air", Family.Three),
        Look("QK_Mornade", "Mornade", "Cup", Palette.Pink, "Drink up the dawn", Family.Four),
        Look("QK_Drive", "Tractor", "Tractor", Palette.Green.And(Palette.Yellow), "Full steam ahead", Family.Bank),
    ];

    /// <summary>
    /// These rows name no family and so get Look's default, Family.One. The labels are set apart
    /// from the words in Seeds: NQK_05 is Matsubokkuri there and Pine Cone here.
    /// </summary>
    public static readonly SeedLook[] Energy =
    [
        Look("NQK_01", "Lemon", "FruitCitrus", Palette.Yellow, "Sharp and sparkling"),
        Look("NQK_02", "Cherry", "FruitCherries", Palette.Magenta, "Twice the fun"),
        Look("NQK_03", "Peach", "Heart", Palette.Pink, "Soft, with a heart of stone"),
        Look("NQK_04", "Melon", "FruitWatermelon", Palette.Orange, "Big and bold"),
        Look("NQK_05", "Pine Cone", "PineTreeVariant", Palette.Green, "Fresh from the forest"),
        Look("NQK_06", "Chestnut", "Seed", Palette.Brown, "Crack it open"),
        Look("NQK_HEX", "Dragon Fruit", "Fire", Palette.Red, "Breathe the fire"),
    ];

    /// <summary>Fits only the weapons.</summary>
    public static readonly SeedLook Kiwami = Look("QK_Kiwami", "Harvest Key", "KeyVariant", Palette.Gold.And(Palette.Violet), "Open the barn");

    /// <summary>
    /// Energy and Kiwami are in none of these groups: ForBelts adds Energy by itself, and Kiwami
    /// goes into ForWeapons alone. A seed may stand in one group only, since BarrelBelt keys a
    /// dictionary by the seeds of ForBelts and a second row for the same seed would throw.
    /// </summary>
    public static readonly (string Title, SeedLook[] Looks)[] Padlocks =
    [
        ("Orchard seeds", Orchard), ("Rare seeds", Rare),
        ("Old legends", OldLegends), ("Far legends", FarLegends), ("Wild legends", WildLegends), ("Home legends", HomeLegends),
    ];

    /// <summary>All that the belts take.</summary>
    public static readonly SeedLook[] ForBelts = [.. Energy, .. Padlocks.SelectMany(group => group.Looks)];

    /// <summary>
    /// Comes to 16 + 16 + 1 + 7 = 40 looks, the same seeds as Seeds.ForWeapons and no legends.
    /// BrevanStage makes a name call for each look in it, so a look added here gains a call as
    /// well. It has to stay below Kiwami, which would otherwise go in as null.
    /// </summary>
    public static readonly SeedLook[] ForWeapons = [.. Orchard, .. Rare, Kiwami, .. Energy];

    /// <summary>
    /// Fills a tray with one tile per look, in the order given. The choice is not tested here:
    /// isChosen is handed on as a question to ask later, so the mark can follow a change of seed.
    /// The tray is returned so that several groups can be added in one chain.
    /// </summary>
    public static Tray Add(this Tray tray, IEnumerable<SeedLook> looks, Action<SeedLook> pick, Func<SeedLook, bool> isChosen)
    {
        // Each turn of the loop has a look of its own, so the two lambdas of a tile keep to that
        // tile's seed.
        foreach (var look in looks) tray.Add(look.Item, () => pick(look)).MarkWhile(() => isChosen(look));
        return tray;
    }

    /// <summary>
    /// Builds one row. The emblem picks the picture, and the palette colours both the tray item and
    /// the hero. Leaving out the family means Family.One.
    /// </summary>
    static SeedLook Look(string name, string label, string emblem, Palette palette, string motto, Family family = Family.One)
    {
        // Kiwami is in Seeds.ForWeapons but not in Seeds.All, hence the joined search. A name
        // found in neither makes First throw, and because this runs while the static fields are
        // being set, one misspelt row makes the whole class unusable.
        var seed = Seeds.All.Concat(Seeds.ForWeapons).First(each => each.Name == name);
        // Energy is tested first, then the legends, and all the rest is fruit. QK_V1 is in
        // Seeds.Legends, so it gets legend art and Voices.Legend; QK_Golden and QK_Kiwami are not,
        // so they get fruit art and Voices.Orchard.
        var (kind, voice) = seed.IsEnergy ? ("energy", Voices.Fizz) : Seeds.Legends.Contains(seed) ? ("legend", Voices.Legend) : ("fruit", Voices.Orchard);
        // Of the three layers only the crest depends on the kind: "legend" asks the sheet for
        // "legend-crest", so a new kind needs a crest of that pattern. The hero is an item apart
        // from the tray picture, which lets Belt.Pick cast it only once the seed is picked.
        var hero = new Item(name, label, Art.In(palette, emblem)["armour", $"{kind}-crest", "helmet"], palette);
        return new(seed, Art.MakeItem(kind, name, label, palette, emblem), hero, voice, motto, family);
    }
}
