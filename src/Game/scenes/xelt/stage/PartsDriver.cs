/*
 * Forges up to nine parts in one turn of a wheel. Each row of the table yields a tray item, a
 * controller marker and a socket, and a tap in the tray fills or empties that socket. The wheel
 * hands the markers to BirthController, whose calls come back through Strike as each sound plays,
 * moving the hammer and showing the forged part. Busy covers the time that the filled sockets
 * need. The plunger fires the finisher and then hides itself.
 */
using static Beltworks.Scenes.Xelt.BirthPart;

namespace Beltworks.Scenes.Xelt;

/// <summary>A coin press: a furnace with a socket for each part, and a wheel that strikes them.</summary>
sealed class PartsDriver : Toy
{
    public static readonly Item Smith = Forms.Mask("Birth", "Dawn Smith", Palette.Of(0xc2562a, 0xd9dee8), "horns", "Anvil");

    static readonly ArtSheet Art = new ArtSheet("xelt/press").In(Smith.Palette);

    /// <summary>
    /// The order is a rule: sockets are added in row order and Strike finds them by the number of
    /// the part. Drill_Arm is the fourth row, so its socket is Slots[3] and its enum value must be
    /// 3.
    /// </summary>
    static readonly (BirthPart Part, string Label, Palette Palette, string Emblem, Clip Noise)[] Rows =
    [
        (Birth_Henshin, "Transform", Palette.Gold, "Anvil", Sfx.PowerUp("smith", 0.9)),
        (Breast_Canon, "Cannon", Palette.Red, "Bullseye", Sfx.Shot("cannon", 0.9)),
        (Crane_Arm, "Crane", Palette.Yellow, "Crane", Sfx.Ratchet("crane", 0.9)),
        (Drill_Arm, "Drill", Palette.Sky, "ScrewLag", Sfx.Spin("drill", 0.9)),
        (Catepillar_Leg, "Tracks", Palette.Green, "Tank", Sfx.Engine("tracks", 0.9)),
        (Shovel_Arm, "Shovel", Palette.Orange, "Excavator", Sfx.Servo("shovel", 0.9)),
        (Cutter_Wing, "Blade Wings", Palette.Violet, "SawBlade", Sfx.Slash("wings", 0.9)),
        (Cell_Blast, "Coin Blast", Palette.Magenta, "Meteor", Sfx.Charge("blast", 0.9)),
        (Cell_Medal_1000, "Coin Storm", Palette.Silver, "CircleMultiple", Sfx.Coin("storm", 0.9)),
    ];

    readonly Tray tray;
    readonly SceneObject hammer, forged, coins;

    public PartsDriver(Stage stage) : base(stage, "BirthDriver")
    {
        hammer = Body.AddPart("Hammer", Art["hammer"]);
        Body.AddPart("Furnace", Art["furnace"]);
        Body.AddLight("Fire", Palette.Orange.Glow, 240, 0, 10).Moving(Motions.Pulsing(1.8));
        forged = Body.AddImage("Forged", null, 0, 0).Moving(Motion.From(scale: 0.2f).ThenRest(0.35, Ease.Back)).Hidden();
        var handle = Body.AddPart("Handle", Art["wheel"]);
        var trigger = Body.AddPart("Cell_Blast_Trigger", Art["trigger"]).Moving(Motions.Pop).Hidden();
        coins = Body.AddShower("KitCoins", Palette.Gold.Main, MedalLooks.Mote).Fleeting(3);
        tray = Device.AddTray("Parts", "Parts", columns: 3, rows: 3);

        var controllers = AddMarkers(Rows.Select(row => row.Part), "_Controller");
        var items = Rows.ToDictionary(row => row.Part, row => Art.MakeItem("ingot", $"{row.Part}", row.Label, row.Palette, row.Emblem));
        // Needs the tray, which AddSocket fills, and must come before the search for the blast
        // tile below.
        foreach (var (part, item) in items) AddSocket(item, controllers[part]);
        var driver = Works.Host(new BirthController
        {
            Controllers = controllers,
            Cell_Blast_Trigger = trigger,
            Calls = Rows.ToDictionary(row => row.Part, row => Works
                .AddSound($"{row.Part}", Voices.Forge.Call(row.Label, within: BirthController.PartGap).With(row.Noise, gain: 0.4))
                .OnPlay(() => Strike(row.Part, items[row.Part]))),
        });

        // Busy is replayed before its timer is set, as a replay ends what is under way. The wheel
        // is disabled while all sockets are empty, so there is at least one part to time.
        handle.Pressable(driver.BirthImpact, Busy.Replay, () => Busy.After(StrikingTime, Busy.Hide))
            .Moves(Motions.Spin(1)).Sounds(Sfx.Ratchet("press", 0.8)).EnableWhile(() => !IsEmpty);
        var blast = AddFinisher("Cell_Blast_Shot", Voices.Forge, "Hot from the mint!", () => Smith);
        trigger.Pressable(() => Fx.Shot(forged, Palette.Gold.Glow), blast.Play, coins.Replay, trigger.Hide).Sounds(Sfx.Burst("press"));
        Body.OnHidden(trigger.Hide, forged.Hide);

        // Finds the tile by its name in the filled tray. First throws if no tile has that name, so
        // renaming the items breaks the constructor.
        var blastTile = tray.Object.Subtree().First(each => each.Name == $"Pick_{Cell_Blast}");
        Device.Hint("The press is striking your parts…", when: () => Busy.IsActive)
            .Hint("Hit the red plunger to fire!", trigger, () => trigger.IsActive)
            .Hint("Pick the parts to forge.", tray.Object, () => IsEmpty)
            .Hint("Add the Coin Blast for a finisher!", blastTile, () => forged.IsActive && !controllers[Cell_Blast].IsActive)
            .Hint("Turn the wheel to strike them!", handle);
    }

    /// <summary>
    /// Gives each filled socket one gap: three parts keep the press busy for 3 * PartGap. The calls
    /// are made to fit within the same gap.
    /// </summary>
    double StrikingTime => Slots.Count(socket => !socket.IsEmpty) * BirthController.PartGap;

    void AddSocket(Item item, SceneObject controller)
    {
        // Counts the sockets before this one is added. The first starts at -241 and the ninth at
        // -241 + 8 * 54 = 191, ending at 241, so nine sockets are centred with gaps of 4.
        var socket = new Slot(Body, $"{item.Name}_Socket", new(-241 + Slots.Count * 54, 98, 50, 50));
        Slots.Add(socket);
        tray.Add(item, () =>
        {
            if (socket.IsEmpty) socket.Put(item, controller);
            else socket.Clear();
        }).MarkWhile(() => !socket.IsEmpty);
    }

    void Strike(BirthPart part, Item item)
    {
        hammer.Animate(Motions.Nudge(0, 30));
        Slots[(int)part].Animate(Motions.Swell);
        forged.Image.Sprite = item.Picture;
        forged.Fitted(128, 128).Replay();
        // Goes to Fx directly, because the Transform of Toy would also hide Busy while later parts
        // are still to be struck.
        if (part == Birth_Henshin) Fx.Transform(Smith);
        else Fx.Explode(item.Palette.Glow);
        if (part == Cell_Medal_1000) coins.Replay();
    }
}
