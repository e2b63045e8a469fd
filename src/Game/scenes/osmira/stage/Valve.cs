namespace Beltworks.Scenes.Osmira;

/// <summary>How a memory looks, and the hero that it makes.</summary>
sealed record Valve(Item Item, Item Hero, string Word, string Emblem)
{
    public static readonly ArtSheet Art = new("osmira/valves");

    static readonly (string Word, string Emblem)[] T1Looks =
    [
        ("Cyclone", "WeatherTornado"), ("Heat", "Fire"), ("Luna", "MoonWaningCrescent"), ("Joker", "CardsPlaying"),
        ("Metal", "Anvil"), ("Trigger", "Target"), ("Prism", "DiamondStone"), ("Eternal", "Infinity"),
        ("Skull", "Skull"), ("Accel", "Speedometer"), ("Trial", "FlagCheckered"), ("Engine", "Engine"),
    ];

    static readonly (string Word, string Emblem)[] LetterLooks =
    [
        T1Looks[9], ("Beacon", "Lighthouse"), T1Looks[0], ("Dawn", "WeatherSunset"), T1Looks[7], ("Fang", "Paw"), ("Gear", "Cog"),
        T1Looks[1], ("Ink", "Feather"), T1Looks[3], ("Kite", "Kite"), T1Looks[2], T1Looks[4], ("Nova", "Flare"), ("Orbit", "Orbit"),
        ("Petal", "Flower"), ("Quartz", "Diamond"), ("Radar", "Radar"), T1Looks[8], T1Looks[5], ("Umbrella", "Umbrella"),
        ("Volt", "Flash"), ("Wand", "AutoFix"), ("Extreme Shot", "Meteor"), ("Yacht", "SailBoat"), ("Zenith", "Telescope"),
    ];

    /// <summary>Every memory's look, by its name. T1 memories are round valves, and letters are cut crystals.</summary>
    public static readonly Dictionary<string, Valve> Named = Memory.T1.Zip(T1Looks).Concat(Memory.Letters.Zip(LetterLooks))
        .Select((pair, place) => Make(pair.First.Name, pair.Second, pair.First.Light, place < T1Looks.Length ? "valve" : "crystal"))
        .Append(Make(Memory.Fang, ("Fang", "Paw"), 0x00fdff, "wolf"))
        .Append(Make(Memory.Extreme, ("Extreme", "WhiteBalanceSunny"), 0xffa52a, "sun"))
        .ToDictionary(valve => valve.Item.Name);

    static Valve Make(string name, (string Word, string Emblem) look, int light, string shape)
    {
        var palette = light == 0xffffff ? Palette.Silver.And(Palette.Gold) : Palette.Of(light);
        var item = new Item(name, look.Word, Art.In(palette, look.Emblem, name[..1])[shape], palette);
        var (crests, visors) = (Enum.GetValues<Crest>(), Enum.GetValues<Visor>());

        // Memories of one word make one hero, which keeps the bundle small.
        var style = look.Word.Sum(letter => letter);
        var hero = Helmets.Hero(name, look.Word, crests[style % crests.Length], visors[style % visors.Length], palette, look.Emblem);
        return new(item, hero, look.Word, look.Emblem);
    }
}
