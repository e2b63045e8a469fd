namespace Beltworks.Scenes.Osmira;

/// <summary>How a memory looks, the hero that it makes, and the line of its song.</summary>
sealed record Valve(Item Item, Item Hero, string Word, string Emblem, string Line)
{
    public static readonly ArtSheet Art = new("osmira/valves");

    static readonly Look[] T1Looks =
    [
        new("Cyclone", "WeatherTornado", "Wind in the weather vane"),
        new("Heat", "Fire", "Stoke the boiler"),
        new("Lunar", "MoonWaningCrescent", "Silver on the dome"),
        new("Joker", "CardsPlaying", "Shuffle the stars"),
        new("Metal", "Anvil", "Rivets and rings"),
        new("Trigger", "Target", "Right on the mark"),
        new("Prism", "DiamondStone", "Seven colours fly", Body: 0xff5fc8),
        new("Eternal", "Infinity", "The clock never stops", Body: 0x00c8a0),
        new("Skull", "Skull", "Rattle the bones", Body: 0x30343f),
        new("Accelerate", "Speedometer", "Needle to the top", Body: 0x8a0030),
        new("Trial", "FlagCheckered", "One more lap", Body: 0x3040c0),
        new("Engine", "Engine", "Pistons pounding", Body: 0xb87333),
    ];

    static readonly Look[] LetterLooks =
    [
        T1Looks[9],
        new("Beacon", "Lighthouse", "Guide the ships home"),
        T1Looks[0],
        new("Dawn", "WeatherSunset", "Wake up the sky"),
        T1Looks[7],
        new("Fang", "Paw", "Run with the pack"),
        new("Gear", "Cog", "Round and round we go"),
        T1Looks[1],
        new("Ink", "Feather", "Draw a new map"),
        T1Looks[3],
        new("Kite", "Kite", "Higher than the clouds"),
        T1Looks[2],
        T1Looks[4],
        new("Nova", "Flare", "A new star is born"),
        new("Orbit", "Orbit", "Circle the world"),
        new("Petal", "Flower", "Bloom in the night"),
        new("Quartz", "Diamond", "Keep perfect time"),
        new("Radar", "Radar", "Nothing can hide"),
        T1Looks[8],
        T1Looks[5],
        new("Umbrella", "Umbrella", "Dance in the rain"),
        new("Volt", "Flash", "Sparks on the wire"),
        new("Wand", "AutoFix", "Make a wish"),
        new("Extreme Shot", "Meteor"),
        new("Yacht", "SailBoat", "Sail the Milky Way"),
        new("Zenith", "Telescope", "Top of the sky"),
    ];

    /// <summary>Every memory's look, by its name. T1 memories are round valves, and letters are cut crystals.</summary>
    public static readonly Dictionary<string, Valve> Named = Memory.T1.Zip(T1Looks).Concat(Memory.Letters.Zip(LetterLooks))
        .Select((pair, place) => Make(pair.First.Name, pair.Second, pair.First.Light, place < T1Looks.Length ? "valve" : "crystal"))
        .Append(Make(Memory.Fang, new("Fang", "Paw"), 0x00fdff, "wolf"))
        .Append(Make(Memory.Extreme, new("Extreme", "WhiteBalanceSunny"), 0xffa52a, "sun"))
        .ToDictionary(valve => valve.Item.Name);

    /// <param name="Body">
    /// A valve's own colour, where its light is that of another valve: the memories' lights come in pairs, and two valves of one colour would
    /// differ only by their emblems. The light stays as the trim.
    /// </param>
    sealed record Look(string Word, string Emblem, string Line = "", int? Body = null);

    /// <summary>The same memory in the shape that only the maximum slot takes.</summary>
    public Valve AsFuse() => this with { Item = Art.MakeItem("fuse", $"Side_{Item.Name}", Word, Item.Palette, Emblem) };

    static Valve Make(string name, Look look, int light, string shape)
    {
        var palette = (look.Body, light) switch
        {
            ({ } body, _) when shape == "valve" => Palette.Of(body, light == 0xffffff ? 0xefc04c : light),
            (_, 0xffffff) => Palette.Silver.And(Palette.Gold),
            _ => Palette.Of(light),
        };
        var item = new Item(name, look.Word, Art.In(palette, look.Emblem, name[..1])[shape], palette);
        var (crests, visors) = (Enum.GetValues<Crest>(), Enum.GetValues<Visor>());

        // Memories of one word make one hero, which keeps the bundle small.
        var style = look.Word.Sum(letter => letter);
        var hero = Helmets.Hero(name, look.Word, crests[style % crests.Length], visors[style % visors.Length], palette, look.Emblem);
        return new(item, hero, look.Word, look.Emblem, look.Line);
    }
}
