/*
 * Holds what is printed on each card, looked up by stem: a label, a palette and an emblem. Card
 * asks for a face once, in its constructor, and draws its picture, its hero and its glow from it,
 * while CardBelt speaks the label in the card's clip. Of looks for the full stem first and, if
 * there is none, drops the first four characters and tries again, which is how final cards reach
 * their hero's face. The static import lets the table use palette names such as Orange on their
 * own.
 */
using static Beltworks.Kit.Palette;

namespace Beltworks.Scenes.Vantrel;

/// <summary>What is printed on a card.</summary>
sealed record CardFace(string Stem, string Label, Palette Palette, string Emblem);

/// <summary>
/// A stem must lead to an entry either whole or without its first four characters. "FFR_Arnet" and
/// "FAR_Arnet" both become "Arnet", since the two prefixes are equally long. "FFR_AllRider" needs
/// an entry of its own because there is no "AllRider", and "PMRT_Vantrel" needs one because its
/// prefix is longer and would leave "_Vantrel". A stem that fails both ways throws, so a new card
/// has to be given a face before a Card can be made from it.
/// </summary>
static class CardFaces
{
    /// <summary>
    /// Built once, and a repeated stem makes ToDictionary throw on first use of the class. Stems
    /// are keys and must match the catalogues letter for letter, "Rastel_Barier" included; labels
    /// are free text, so "Lurmi" is labelled "Sidecar" while "DresaLurmi" is labelled "Lurmi". A
    /// label is more than print: its length modulo 3 picks the hero's visor, so "Arnet" with 5
    /// letters gets "visor-2", and a new label of another length may change the figure. Emblems may
    /// repeat, as "Nirvel" and "Nirvel_Mask" show. Some stems, such as "Undead" and "Sulvane",
    /// occur only in the gun's catalogue.
    /// </summary>
    static readonly Dictionary<string, CardFace> ByStem = new CardFace[]
    {
        new("Arnet", "Arnet", Orange, "Compass"), new("Arnet_G", "Seedling", Lime, "Sprout"), new("Arnet_RM", "Bright Fist", Gold, "BoxingGlove"),
        new("Arnet_D", "Dune Runner", Yellow, "RunFast"), new("Arnet_RD", "Dust Devil", Brown, "WeatherTornado"),
        new("Arnet_P", "Pathfinder", Sky, "MapMarkerPath"), new("Arnet_RP", "Peak Finder", Navy, "ImageFilterHdr"),
        new("Arnet_T", "Tower", Silver, "ChessRook"), new("Arnet_RT", "Tall Temple", Teal, "Pillar"),
        new("Arnet_A", "Amber", Orange, "DiamondStone"), new("Arnet_Final", "Sun King", Gold, "WhiteBalanceSunny"),
        new("Arnet_FinalB", "Night King", Violet, "WeatherNight"), new("Arnet_RFinal", "Sunrise King", Pink, "WeatherSunsetUp"),
        new("Arnet_RFinalB", "Eclipse King", Black, "Brightness2"),

        new("Fenrik", "Fenrik", Sky, "Paw"), new("Fenrik_S", "Snow Paw", White, "Snowflake"), new("Fenrik_F", "Forest Paw", Green, "PineTree"),
        new("Fenrik_T", "Tide Paw", Blue, "Waves"), new("Fenrik_B", "Boulder Paw", Brown, "Terrain"),
        new("G4Giant", "Giant Rocket", Red, "RocketLaunch"), new("FenrikFinal", "Aurora Fenrik", Violet, "Aurora"),
        new("G3", "Guard", Orange, "Shield"), new("G3_Mild", "Gentle Guard", Pink, "ShieldCheck"), new("G3X", "Star Guard", Yellow, "ShieldStar"),
        new("G4", "Heavy Guard", Green, "ShieldLock"), new("Gills", "River Fin", Cyan, "Fish"), new("Exceed_Gills", "Ocean Fin", Navy, "Shark"),
        new("Another_Fenrik", "Lone Fenrik", Silver, "DogSide"),

        new("Casmir", "Casmir", Violet, "Castle"), new("CasmirBank", "Treasure", Gold, "TreasureChest"),
        new("CasmirStrike", "Torch Strike", Orange, "Torch"), new("CasmirAdvent", "Beast Call", Green, "Bugle"),
        new("CasmirFinal", "King Casmir", Gold, "Crown"), new("Knight", "Horseman", White, "ChessKnight"),
        new("KnightFinal", "Champion", Red, "Trophy"), new("Hirvel", "Hirvel", Pink, "Key"), new("Scissors", "Snipper", Cyan, "ContentCut"),
        new("Quovir", "Quovir", Yellow, "BowArrow"), new("Vusk", "Vusk", Blue, "Owl"), new("Mardo", "Mardo", Lime, "Gavel"),
        new("Tiger", "Stripes", Orange, "Cat"), new("Quosta", "Quosta", Teal, "Flag"), new("Salvorn", "Salvorn", Sky, "Bell"),
        new("Femme", "Duchess", Magenta, "ChessQueen"), new("Tessik", "Tessik", Green, "Candle"),
        new("Odin", "Old Sage", Silver, "BookOpenVariant"), new("Abyss", "Deep Well", Navy, "WaterWell"), new("A", "Page", Red, "Feather"),
        new("A0", "Squire", Brown, "ShieldSword"),

        new("Telquo", "Telquo", Lime, "RadioTower"), new("TelquoAxel", "Spinner", Cyan, "Tire"), new("Oltrem", "Robot Pal", Orange, "Robot"),
        new("Lurmi", "Sidecar", Sky, "Moped"), new("TelquoFinal", "Orbit Telquo", Violet, "SatelliteVariant"),
        new("Dornel", "Dornel", Blue, "Radar"), new("Delta", "Triangle", Green, "Triangle"), new("Hulvet", "Hulvet", Pink, "Headphones"),
        new("Tibra", "Tibra", Red, "Lightbulb"), new("Gantrell", "Gantrell", Yellow, "TrafficLight"),

        new("Blade", "Sabre", Green, "Sword"), new("BladeMach", "Quick Cut", Cyan, "FastForward"), new("BladeMetal", "Iron Skin", Silver, "Anvil"),
        new("BladeJack", "Jester", Magenta, "DramaMasks"), new("BladeFinal", "Twin Sabre", Crimson, "SwordCross"),
        new("Sorvik", "Sorvik", Yellow, "Dice5"), new("SorvikJack", "Lucky Sorvik", Orange, "Horseshoe"),
        new("Chalice", "Goblet", Sky, "TrophyVariant"), new("Wild_Chalice", "Wild Goblet", Purple, "FruitGrapes"),
        new("Brithe", "Brithe", Pink, "Balloon"), new("Glaive", "Halberd", Blue, "AxeBattle"), new("Lance", "Jouster", White, "Spear"),
        new("Trevim", "Trevim", Teal, "Ticket"), new("Undead", "Rattlebones", Lime, "Bone"),

        new("Sunoro", "Sunoro", Violet, "MusicNote"), new("SunoroVesticorRekka", "Fire Beat", Orange, "Fire"),
        new("SunoroOnibi", "Wisp Light", Cyan, "Firework"), new("SunoroKurenai", "Ember", Crimson, "Campfire"),
        new("SunoroFinal", "Maestro", Gold, "MusicClefTreble"), new("Nesso", "Nesso", Sky, "WeatherWindy"),
        new("Grummel", "Grummel", Green, "GuitarElectric"), new("Holk", "Holk", Brown, "Trumpet"), new("Velt", "Velt", Red, "Violin"),
        new("Morwe", "Morwe", Navy, "Piano"), new("Krellu", "Krellu", Yellow, "Saxophone"), new("Talbrin", "Talbrin", Lime, "InstrumentTriangle"),
        new("Sklode", "Sklode", Silver, "Metronome"), new("Pavro", "Pavro", Magenta, "Microphone"), new("Tuvrel", "Tuvrel", Pink, "Flower"),
        new("Bensa", "Bensa", Orange, "GuitarAcoustic"), new("Lomiro", "Lomiro", Teal, "BellRing"), new("Sevolt", "Sevolt", Blue, "Speaker"),
        new("Wendo", "Wendo", White, "Album"),

        new("Melvar", "Melvar", Gold, "ClockOutline"), new("MelvarClockUp", "Time Dash", Cyan, "ClockFast"),
        new("Melvar_Mask", "Melvar Shell", Brown, "ClockOutline"), new("MelvarFinal", "Timeless", Violet, "Infinity"),
        new("Nirvel", "Nirvel", Green, "Cog"), new("Nirvel_Mask", "Nirvel Shell", Lime, "Cog"), new("Tovrim", "Tovrim", Pink, "TimerSand"),
        new("Tovrim_Mask", "Tovrim Shell", Magenta, "TimerSand"), new("Vindle", "Vindle", Orange, "Butterfly"),
        new("Vindle_Mask", "Vindle Shell", Red, "Butterfly"), new("VindleFinal", "Royal Vindle", Purple, "ButterflyOutline"),
        new("Pelmark", "Pelmark", Teal, "Alarm"), new("Pelmark_Mask", "Pelmark Shell", Navy, "Alarm"), new("Drumbel", "Drumbel", Yellow, "Bee"),
        new("Sarnik", "Sarnik", Sky, "Snail"), new("DarkMelvar", "Midnight", Navy, "ClockTimeTwelve"),
        new("DarkMelvar_Mask", "Midnight Shell", Black, "ClockTimeTwelve"), new("Dovrin", "Dovrin", Red, "Ladybug"),
        new("Wolpin", "Wolpin", Blue, "Watch"), new("Bervolk", "Bervolk", White, "Spider"),

        new("Mirat", "Mirat", Teal, "SailBoat"), new("MiratSwordAction", "Cutlass Swing", Sky, "Sword"), new("MiratRod", "Angler", Orange, "Hook"),
        new("MiratRodAction", "Big Catch", Yellow, "Fish"), new("MiratAxe", "Woodcutter", Green, "Axe"),
        new("MiratAxeAction", "Axe Swing", Lime, "Axe"), new("MiratAxeAttack1", "Timber", Brown, "PineTree"),
        new("MiratAxeAttack2", "Log Splitter", Red, "AxeBattle"), new("MiratGun", "Gunner", Silver, "Target"),
        new("MiratGunAction", "Broadside", Crimson, "Bomb"), new("MiratWing", "Seagull", Cyan, "Bird"),
        new("MiratPlat", "Deckhand", Blue, "Lifebuoy"), new("MiratClimax", "High Tide", Navy, "Waves"),
        new("MiratSuperClimax", "Tidal Wave", Violet, "Tsunami"), new("MiratFinal", "Admiral Mirat", Gold, "ShipWheel"),
        new("Halvrid", "Halvrid", Purple, "Anchor"), new("HalvridVega", "Star Halvrid", Pink, "StarFourPoints"),
        new("HalvridZero", "Frost Halvrid", White, "Snowflake"), new("NewMirat", "Young Mirat", Lime, "Kayaking"),
        new("NewMiratVega", "Star Mirat", Yellow, "StarShooting"), new("Tumek", "Tumek", Green, "Turtle"),
        new("DrelanSkull", "Pirate Drelan", Black, "Pirate"), new("DrelanHijack", "Raider Drelan", Red, "SkullCrossbones"),
        new("NegaMirat", "Mirror Mirat", Silver, "Mirror"), new("GMirat", "Grand Mirat", Orange, "Lighthouse"),

        new("Dresa", "Dresa", Sky, "MoonWaningCrescent"), new("DresaTarkel", "Tarkel", Orange, "Rabbit"),
        new("DresaLurmi", "Lurmi", Pink, "Jellyfish"), new("DresaPelsk", "Pelsk", Yellow, "Elephant"),
        new("DresaWenthari", "Wenthari", Teal, "Unicorn"), new("DresaFlightStyle", "Night Flight", Navy, "Airballoon"),
        new("DresaFinal", "Full Moon", White, "MoonFull"), new("DresaFinalWenthari", "Moon Unicorn", Violet, "UnicornVariant"),
        new("Omrel1998", "Old Omrel", Brown, "OilLamp"), new("Omrel", "Omrel", Green, "CoachLamp"),
        new("OmrelRising", "Dawn Omrel", Orange, "WeatherSunset"), new("Saga", "Storyteller", Red, "ScriptText"),
        new("DarkDresa", "New Moon", Black, "WeatherNight"), new("Ray", "Sunbeam", Yellow, "Flare"), new("Arc", "Rainbow", Magenta, "Looks"),
        new("Sefira", "Sefira", Lime, "FlowerTulip"), new("Sulvane", "Sulvane", Purple, "EmoticonDevil"),

        new("Vantrel", "Vantrel", Teal, "CompassRose"), new("VantrelBlast", "Blast", Orange, "Creation"),
        new("VantrelSlash", "Slash", Sky, "Sword"), new("VantrelIllusion", "Illusion", Violet, "AccountMultiple"),
        new("VantrelInvisible", "Invisible", Silver, "EyeOff"), new("VantrelBimmo", "Bouncer", Pink, "Basketball"),
        new("VantrelRekka", "Wildfire", Red, "Fire"), new("VantrelHarvolin", "Harpoon", Blue, "Spear"),
        new("VantrelFinal", "World Walker", Gold, "Earth"), new("PMRT_Vantrel", "Grand Tour", Teal, "Passport"),
        new("VantrelViolentEmotion", "Storm Vantrel", Crimson, "WeatherLightning"), new("FFR_AllRider", "All Heroes", Blue, "AccountGroup"),

        new("Rastel", "Rastel", Orange, "TicketConfirmation"), new("Rastel_Blast", "Punch Blast", Red, "Creation"),
        new("Rastel_CrossAttack", "Crossfire", Yellow, "CloseThick"), new("Rastel_Illusion", "Mirage", Violet, "AccountMultiple"),
        new("Rastel_Invisible", "Vanish", Silver, "EyeOff"), new("Rastel_Barier", "Barrier", Green, "BoomGate"),
        new("Rastel_Powered_Up", "Express Rastel", Lime, "ChevronTripleUp"), new("Rastel_Gekijyouban", "Showtime", Pink, "Theater"),
        new("Kaijin_Rastel", "Monster Rastel", Purple, "Alien"), new("Rastel_Complete", "Chief Rastel", Gold, "Medal"),

        new("W", "Weaver", Yellow, "Pinwheel"), new("WFinal", "Wind Weaver", Cyan, "WindTurbine"), new("Accel", "Sprinter", Lime, "Speedometer"),
        new("Skull", "Bonehead", Violet, "Skull"),

        new("Xelt", "Xelt", Gold, "CircleMultiple"), new("XeltFinal", "Grand Xelt", Teal, "Bank"), new("Birth", "Hatchling", Pink, "Egg"),

        new("Skandi", "Skandi", Blue, "Ski"), new("SkandiFinal", "Polar Skandi", Violet, "Penguin"),
        new("Meteor", "Falling Star", Orange, "Meteor"),

        new("Wizard", "Conjurer", Violet, "WizardHat"), new("WizardFinal", "Great Conjurer", Green, "MagicStaff"),
        new("Beast", "Wildling", Brown, "Paw"),

        new("Brevan", "Brevan", Green, "Tree"), new("BrevanFinal", "Elder Brevan", Purple, "Forest"), new("Baron", "Nobleman", Sky, "ChessBishop"),

        new("Drive", "Roadster", Yellow, "Steering"), new("DriveFinal", "Road King", Teal, "FlagCheckered"),
        new("Mach", "Jet Stream", Blue, "Airplane"),

        new("Ghost", "Spook", Lime, "Ghost"), new("GhostFinal", "Grand Spook", Violet, "GhostOutline"),
        new("Specter", "Shade", Crimson, "Candelabra"),

        new("Wolmer", "Wolmer", Blue, "Puzzle"), new("WolmerFinal", "Master Wolmer", Red, "ToyBrick"), new("Brave", "Lionheart", Orange, "Heart"),

        new("Build", "Maker", Orange, "HammerWrench"), new("BuildFinal", "Master Maker", Green, "Crane"),
        new("Valdune", "Valdune", Yellow, "Excavator"),

        new("Ketra", "Ketra", Cyan, "Kite"), new("KetraFinal", "Cloud Ketra", White, "Cloud"), new("Pontar", "Pontar", Green, "Bridge"),

        new("Duzad1", "Pioneer", Orange, "Tent"), new("Duzad2", "Ranger", Blue, "Binoculars"), new("Duzad3", "Scout", Yellow, "Map"),
        new("Duzad4", "Climber", Purple, "Carabiner"), new("Duzad5", "Nomad", Brown, "Cactus"), new("Duzad6", "Pilot", Sky, "AirplaneTakeoff"),
        new("Duzad7", "Diver", Teal, "DivingScubaMask"), new("Duzad7Final", "Deep Diver", Navy, "Submarine"),
        new("Duzad8", "Miner", Silver, "Pickaxe"), new("Duzad9", "Courier", Pink, "Email"), new("Duzad10", "Drover", Lime, "Cow"),
        new("Duzad11", "Stargazer", Violet, "Telescope"), new("Duzad11Moon", "Moongazer", Gold, "MoonWaxingCrescent"),
        new("Duzad12", "Tinker", Red, "Wrench"), new("DuzadRobo12", "Tin Tinker", Cyan, "Robot"), new("DuzadBio12", "Leaf Tinker", Green, "Leaf"),
        new("Duzad13", "Islander", Yellow, "Island"), new("Duzad14", "Skater", White, "Skate"), new("Duzad15", "Hiker", Crimson, "Hiking"),
    }.ToDictionary(face => face.Stem);

    /// <summary>A hero's final cards have no face of their own: they wear the hero's.</summary>
    public static CardFace Of(string stem) => ByStem.GetValueOrDefault(stem) ?? ByStem[stem["FAR_".Length..]];
}
