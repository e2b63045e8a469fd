/*
 * Wires the summon song and the robots' calls to the controller. In the song, a picked robot hides
 * its panel and runs its step. Verse n shows panel n + 1 as it starts to play; the fifth, with no
 * panel after it, shows Last_Button, which summons the king. In Calls mode a single panel holds a
 * tile for each robot.
 */
namespace Beltworks.Scenes.Brunda;

// The summon song and the robots' calls.
internal sealed partial class KingPage
{
    static readonly (string Words, Instrument Lead)[] Verses =
    [
        ("Feet on the ground!", Instrument.Marimba),
        ("Legs standing tall!", Instrument.Pluck),
        ("Arms locking in!", Instrument.Organ),
        ("Wings spreading wide!", Instrument.Strings),
        ("Now for the crown!", Instrument.Brass),
    ];

    /// <summary>
    /// Set when the king's song starts and cleared by Begin; it brings up the hint about the
    /// charger.
    /// </summary>
    bool isSummoned;

    AudioSource AddVerse(string step, int n) =>
        Workings.AddSound($"{step}_Music", Voice.PlayedBy(Verses[n].Lead).Loop(step, Verses[n].Words));

    void WireSong()
    {
        var king = Controller;
        // Read as steps[robot][verse], with rows in Crew's order, so steps[2][3] is
        // Tormaval_Fouth. Pirsal's row has one entry because AddRobot gives it one button.
        Action[][] steps =
        [
            [king.Pirsal_First],
            [king.Humbrel_First, king.Humbrel_Second, king.Humbrel_Third, king.Humbrel_Fouth, king.Humbrel_Fifth],
            [king.Tormaval_First, king.Tormaval_Second, king.Tormaval_Third, king.Tormaval_Fouth, king.Tormaval_Fifth],
            [king.Quindel_First, king.Quindel_Second, king.Quindel_Third, king.Quindel_Fouth, king.Quindel_Fifth],
            [king.Sarvoy_First, king.Sarvoy_Second, king.Sarvoy_Third, king.Sarvoy_Fouth, king.Sarvoy_Fifth],
        ];
        foreach (var (k, robot) in king.Robots.Index())
        {
            foreach (var (n, step) in robot.Steps.Index())
            {
                // A step runs only while its button is hidden.
                step.Get<Button>()!.OnClick(step.Hide, king.StepGroups[n].Hide, steps[k][n]);
            }
        }

        // The next step is offered only once this verse plays: an earlier press would leave it playing for good.
        foreach (var (n, verse) in king.Music.Index()) verse.OnPlay((king.StepGroups.ElementAtOrDefault(n + 1) ?? king.Last_Button).Show);
        // The fifth verse is a loop and would play on under the king's song if it weren't stopped
        // here.
        king.Last_Button.Get<Button>()!.OnClick(king.Last_Button.Hide, king.Music[^1].Stop, king.BlentiMusou_Button);
        king.Lumbask_Sound.OnPlay(() => isSummoned = true);

        foreach (var (n, group) in king.StepGroups.Index())
        {
            Device.Hint(n == 0 ? "Pick a robot to lead the song." : "Pick a robot for the next verse.", group, () => group.IsActive);
        }

        // Children[^1] is read once, now, and must be the Charger tab: the constructor adds it
        // last of the three, before it calls WireSong.
        Device
            .Hint("Spin the crest to crown the king!", king.Last_Button, () => king.Last_Button.IsActive)
            .Hint("The king is here! Load the charger for his finisher.", Stage.Tabs.Object.Children[^1], () => isSummoned)
            .Hint("Listen! The robots are gathering…", when: () => mode == Mode.Summon);
    }

    void WireCalls(SceneObject roster)
    {
        var king = Controller;
        // Zip pairs these with Crew by position and silently drops a surplus, so the order and the
        // count must match.
        Action[] calls = [king.Pirsal_Mellots, king.Humbrel_Mellots, king.Tormaval_Mellots, king.Quindel_Mellots, king.Sarvoy_Mellots];
        foreach (var (robot, call) in Crew.Zip(calls)) AddTile(roster, $"{robot.Name}_Call", robot).OnClick(call);
        roster.ShowWhile(() => mode == Mode.Calls);
        Body.AddHotspot("Mellots", Crest, king.Mellots_On).Moves(Motions.Push, crest).ShowWhile(() => mode == Mode.Calls);
        Device.Hint("Call a robot, or press the crest to open the hangar.", roster, () => mode == Mode.Calls);
    }

    /// <summary>
    /// Runs whenever a robot's Sound plays. In Calls mode it transforms into that robot; in the
    /// other modes it gives a burst in the robot's colour.
    /// </summary>
    void Answer(Item robot)
    {
        if (mode == Mode.Calls) Fx.Transform(robot);
        else Fx.Explode(robot.Palette.Glow);
    }
}
