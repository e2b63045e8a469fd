/*
 * Builds the king's sword and its controller and switches between three modes. The constructor
 * makes the parts and panels first, since the controller's robots and buttons are built on them,
 * then adds the mode tabs, and last wires the song, the calls and the charger. The field mode
 * decides which panels and hotspots may show, and Begin both changes it and clears what the last
 * run left behind. The controller's sounds lie under Workings and its lights under lights, which
 * lets Begin end them together.
 */
using static Beltworks.Scenes.Brunda.KingLumbaskController;

namespace Beltworks.Scenes.Brunda;

/// <summary>The king's sword, which plays three ways: the summon song, the robots' calls and the charger.</summary>
internal sealed partial class KingPage : Page
{
    const float FirstSocket = -10, SocketGap = 72, LampY = 54;

    /// <summary>
    /// Left, top, width and height, so the centre is at x -262 + 84 = -178. Hotspots of all three
    /// modes share this area, so no two of them should show at once.
    /// </summary>
    static readonly Rect Crest = new(-262, -84, 168, 168);
    static readonly string[] StepNames = ["First", "Second", "Third", "Fouth", "Fifth"];

    /// <summary>
    /// The order is a shared index: it sets the sockets, the lights, the rows in WireSong and the
    /// pairs made by Zip. Pirsal must stay first, because AddRobot gives the robot at 0 a single
    /// step.
    /// </summary>
    static readonly Item[] Crew =
    [
        Robots.Make("Pirsal", Antenna.Crown, Palette.Red, "Rocket"),
        Robots.Make("Humbrel", Antenna.Dish, Palette.Blue, "Anchor"),
        Robots.Make("Tormaval", Antenna.Horns, Palette.Green, "Turtle"),
        Robots.Make("Quindel", Antenna.Rotor, Palette.Yellow, "Flash"),
        Robots.Make("Sarvoy", Antenna.Fins, Palette.Violet, "Owl"),
    ];

    readonly SceneObject crest, trigger, lights;
    readonly SceneObject[] rosters;
    Mode mode;

    public KingPage(Stage stage) : base(stage, "KingLumbask", "King's Sword", "king", Palette.Red, Instrument.Brass, Groove.March)
    {
        trigger = Part("KingTrigger", "trigger");
        Part("KingBlade", "sword");
        foreach (var (k, robot) in Crew.Index()) Body.AddImage("Socket", Art.In(robot.Palette)["jewel"], SocketX(k));
        crest = Part("KingCrest", "crest");
        // rosters is still null here and is set further down, so this condition must not be asked
        // before then.
        AddPilotCard(Monarch).Object.ShowWhile(() => !rosters!.AnyActive());

        // Workings stands on the table, not on Body, and is added to Objects so that the page
        // switcher gets it with the rest of the page.
        Workings = stage.Table.Add("KingWorkings").Hidden();
        Objects.Add(Workings);
        lights = Workings.Add("Lights");
        SceneObject[] verses = [.. StepNames.Select((step, n) => AddRoster($"{step}_Button", $"Verse {n + 1} of 5"))];
        SceneObject[] charges = [.. Enumerable.Range(1, SlotCount).Select(n => AddRoster($"Charge_Group_{n}", $"Charge {n} of {SlotCount}"))];
        var calls = AddRoster("Call_Group", "Call a robot");
        rosters = [.. verses, .. charges, calls];

        // AddRobot puts tiles on the panels and looks up the sockets, so both must exist by now.
        // In Lights, (n + 4) % 5 puts Light_1 at place 4, x 278, and Light_2 at place 0, x -10.
        Controller = Workings.Host(new KingLumbaskController
        {
            Robots = [.. Crew.Select((robot, k) => AddRobot(robot, k, verses, charges))],
            StepGroups = verses,
            Music = [.. StepNames.Select((step, n) => AddVerse(step, n))],

            // Placed so that they come on from left to right.
            Lights = [.. Enumerable.Range(0, 5).Select(n => lights.AddGlow($"Light_{n + 1}", Ink.Next, 110, SocketX((n + 4) % 5), LampY))],
            Last_Button = Body.AddHotspot("Last_Button", Crest).Moves(Motions.Spin(0.8), crest).Object.Hidden(),
            Mellots_Sound = Workings.AddSound("Mellots_Sound", Voice.Call("Hangar doors open!").With(Sfx.Horn("hangar"), gain: 0.5)),
            God_Sound = Workings.AddSound("God_Sound", Voice.Call("Launch!", CallDelay)),
            Lumbask_Sound = Workings.AddSound("Lumbask_Sound", Voice.Song("Five become one. King Lumbask!", ClosingTime)).OnPlay(() => Fx.Transform(Monarch)),
            YouAreTheKing_Music = Workings.AddSound("YouAreTheKing_Music", Voice.Song("Bolt by bolt. Tower to the sky. Wear the iron crown!", AnthemTime)),
            Light_Lumbask_Support = lights.AddWaves("Light_Lumbask_Support", Ink.Next),
            Light_YouAreTheKing = lights.AddShower("Light_YouAreTheKing", Ink.Next, Motes.Icon("Crown")),
            Charge_Button = [.. Enumerable.Range(0, SlotCount).Select(AddChargeSlot)],
            Finisher_Button = Body.AddHotspot("Finisher_Button", Art["trigger"].Box).Moves(Motions.Pull(28), trigger).Sounds(Sfx.Lever("king")).Object.Hidden(),
            Finish_Light_Active = lights.AddWhirl("Finish_Light_Active", Ink.Chosen, Motes.Spark),
            Finish_Light_Loop = lights.AddGlow("Finish_Light_Loop", Ink.Chosen, 300, Crest.Center.X),
            Finish_Color_Light_Active = lights.AddStorm("Finish_Color_Light_Active", Ink.Next),
            Finish_Color_Light_Loop = lights.AddWaves("Finish_Color_Light_Loop", Glow),
            Finish_Color_Light = lights.AddFlames("Finish_Color_Light", Glow),
            Finisher_Charge_Loop = Workings.AddSound("Finisher_Charge_Loop", Sfx.ChargeLoop("king")),
            Finisher_Standby_Loop = Workings.AddSound("Finisher_Standby_Loop", Voice.Loop("standby", "Full power!")),
            Lumbask_Finish_Sound = Workings.AddSound("Lumbask_Finish_Sound", Voice.Finisher("Iron crown crash!").Then(Voice.Tune("victory", 4)))
                .OnPlay(() => Fx.Finisher(Monarch)),
        });

        // Charger must stay last, because WireSong takes the last tab to be the charger's.
        foreach (var (each, icon) in new[] { (Mode.Summon, "MusicNote"), (Mode.Calls, "Bullhorn"), (Mode.Charger, "Flash") })
        {
            stage.Tabs.Add($"Mode_{each}", $"{each}", icon, () => Begin(each)).MarkWhile(() => mode == each).ShowWhile(() => Device.IsShown);
        }

        Device.Buttons.Add("Reset", "Start again", "Restart", () => Begin(mode));
        // The field mode starts at its default, Summon, without a call to Begin, so the first
        // panel is shown here.
        verses[0].Show();
        WireSong();
        WireCalls(calls);
        WireCharger(charges);
    }

    enum Mode { Summon, Calls, Charger }

    /// <summary>The controller with its lights and sounds, which the zero shield shares.</summary>
    public SceneObject Workings { get; }

    public KingLumbaskController Controller { get; }

    static Item Monarch { get; } = Robots.Make("King Lumbask", Antenna.Crown, Palette.Gold.And(Palette.Red), "Crown");

    /// <summary>
    /// Gives x -10 for place 0, 62 for place 1 and 278 for place 4.
    /// </summary>
    static float SocketX(int place) => FirstSocket + place * SocketGap;

    /// <summary>The controller's resets end no run, sound or light. Hiding its workings for an instant does.</summary>
    void Begin(Mode chosen)
    {
        mode = chosen;
        Workings.Replay();
        // Replay acts on the parent and leaves the lights' own flags as they were, so each light
        // is hidden too.
        lights.Children.Hide();
        Controller.Reset_Button();
        Controller.Reset_Finisher_Button();
        // A run may be dropped while one of these is on offer, and neither has a condition on the
        // mode to hide it.
        SceneObjects.HideAll(Controller.Last_Button, Controller.Finisher_Button);
        Controller.StepGroups[0].SetActive(mode == Mode.Summon);
        (isSummoned, isCharging) = (false, false);
        Fx.Revert();
    }

    SummonRobot AddRobot(Item robot, int k, SceneObject[] verses, SceneObject[] charges) => new()
    {
        // Pirsal can only lead.
        Steps = [.. verses.Take(k == 0 ? 1 : verses.Length).Select((verse, n) => AddTile(verse, $"{robot.Name}_{n + 1}", robot).Object)],
        Charge_Button = [.. charges.Select((group, n) => AddTile(group, $"{robot.Name}_Charge_Button_{n + 1}", robot).Object)],
        Control = lights.AddImage($"{robot.Name}_Control", Art["coronet"], SocketX(k), -LampY).Moving(Motions.SlideIn(0, -60)).Hidden(),
        On_Sound = Workings.AddSound($"{robot.Name}_On_Sound", Voice.Call($"{robot.Label} takes the lead!", FirstStepTime)),
        Sound = Workings.AddSound($"{robot.Name}_Sound", Voice.Call($"{robot.Label}!", RobotCallTime)).OnPlay(() => Answer(robot)),
        Light_Active = lights.AddGlow($"Light_Active_{k + 1}", robot.Palette.Glow, 260, SocketX(k)),
        Light_Lumbask = lights.AddWhirl($"Light_Lumbask_{k + 1}", robot.Palette.Glow, Motes.Icon("Cog")),
    };

    /// <summary>
    /// The title is the panel's first child, and AddTile relies on that when it counts rows.
    /// </summary>
    SceneObject AddRoster(string name, string title)
    {
        var roster = Device.Panel.AddPanel(name, Skins.Panel, Layout.Tray).Moving(Motions.FadeIn).Hidden();
        roster.AddLabel("Title", title, -146, -264, 22, 290, Align.Left);
        return roster;
    }

    Button AddTile(SceneObject roster, string name, Item robot)
    {
        // Count includes the title, so the first tile gets y -238, the next -134, then -30. Tiles
        // are 98 high in steps of 104, which leaves a gap of 6.
        var tile = roster.AddPanel(name, Skins.Tile, new(-152, -238 + (roster.Children.Count - 1) * 104, 304, 98));
        tile.AddImage("Picture", robot.Picture, -92).Fitted(96, 88);
        tile.AddLabel("Label", robot.Label, -28, 0, 25, 170, Align.Left);
        // The sockets share one name, so they are told apart by their order in Body, which is
        // Crew's. A robot outside Crew gives -1, and ElementAt throws.
        var socket = Body.Children.Where(child => child.Name == "Socket").ElementAt(Array.IndexOf(Crew, robot));
        return tile.Pressable(() => Fx.Sparks(socket, robot.Palette.Glow)).Moves(Motions.Swell, socket).Sounds(Sfx.Servo(robot.Name, 0.3));
    }
}
