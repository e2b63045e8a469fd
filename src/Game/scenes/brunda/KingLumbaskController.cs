/*
 * Turns the sword's buttons into timed sequences of light and sound, each started with Run.
 * FirstStep opens the song with one robot and shows its Control; LaterStep then passes music and
 * light on from the step before. Call answers the Mellots buttons, and Musou gives a turn to the
 * robots whose Control is shown. Steps count from zero, so the Second handlers pass 1 and the
 * Fifth pass 4. The sequences share Music, Lights and the robots' own lights.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Brunda;

/// <summary>The king's sword: the five-step summon song, the robots' calls and the musou.</summary>
public sealed partial class KingLumbaskController : Component
{
    public const double FirstStepTime = 2.5, LaterStepTime = 1.5;
    /// <summary>
    /// One robot's turn in the musou is the sum of these, 15 seconds, so two robots take about 30.
    /// </summary>
    public const double AnthemTime = 8.5, RobotCallTime = 1.2, ClosingTime = 5.3;
    public const double CallDelay = 0.8, CallLightTime = 2.5;

    /// <summary>Pirsal, Humbrel, Tormaval, Quindel and Sarvoy, in that order.</summary>
    public required IReadOnlyList<SummonRobot> Robots { get; init; }

    /// <summary><c>First_Button</c> to <c>Fifth_Button</c>.</summary>
    public required IReadOnlyList<SceneObject> StepGroups { get; init; }

    /// <summary><c>First_Music</c> to <c>Fifth_Music</c>.</summary>
    public required IReadOnlyList<AudioSource> Music { get; init; }

    /// <summary><c>Light_1</c> to <c>Light_5</c>.</summary>
    public required IReadOnlyList<SceneObject> Lights { get; init; }

    public required SceneObject Last_Button { get; init; }
    public required AudioSource Mellots_Sound { get; init; }
    public required AudioSource God_Sound { get; init; }
    public required AudioSource Lumbask_Sound { get; init; }
    public required AudioSource YouAreTheKing_Music { get; init; }
    public required SceneObject Light_Lumbask_Support { get; init; }
    public required SceneObject Light_YouAreTheKing { get; init; }

    /// <summary>
    /// These names hold only while Robots keeps its order; the handlers below reach the robots
    /// through them.
    /// </summary>
    SummonRobot Pirsal => Robots[0];
    SummonRobot Humbrel => Robots[1];
    SummonRobot Tormaval => Robots[2];
    SummonRobot Quindel => Robots[3];
    SummonRobot Sarvoy => Robots[4];

    public void BlentiMusou_Button() => Run(Musou());

    public void Pirsal_First() => Run(FirstStep(Pirsal, FirstStepTime, Music[0]));
    public void Humbrel_First() => Run(FirstStep(Humbrel, FirstStepTime, Music[0]));
    public void Tormaval_First() => Run(FirstStep(Tormaval, FirstStepTime, Music[0]));
    public void Quindel_First() => Run(FirstStep(Quindel, FirstStepTime, Music[0]));
    public void Sarvoy_First() => Run(FirstStep(Sarvoy, FirstStepTime, Music[0]));
    /// <summary>
    /// Takes the first step as Pirsal, with the shorter wait and no music, but still shows Control
    /// and the step's light.
    /// </summary>
    public void Fezzano_First() => Run(FirstStep(Pirsal, LaterStepTime, music: null));

    public void Humbrel_Second() => Run(LaterStep(Humbrel, 1));
    public void Tormaval_Second() => Run(LaterStep(Tormaval, 1));
    public void Quindel_Second() => Run(LaterStep(Quindel, 1));
    public void Sarvoy_Second() => Run(LaterStep(Sarvoy, 1));

    public void Humbrel_Third() => Run(LaterStep(Humbrel, 2));
    public void Tormaval_Third() => Run(LaterStep(Tormaval, 2));
    public void Quindel_Third() => Run(LaterStep(Quindel, 2));
    public void Sarvoy_Third() => Run(LaterStep(Sarvoy, 2));

    public void Humbrel_Fouth() => Run(LaterStep(Humbrel, 3));
    public void Tormaval_Fouth() => Run(LaterStep(Tormaval, 3));
    public void Quindel_Fouth() => Run(LaterStep(Quindel, 3));
    public void Sarvoy_Fouth() => Run(LaterStep(Sarvoy, 3));

    public void Humbrel_Fifth() => Run(LaterStep(Humbrel, 4));
    public void Tormaval_Fifth() => Run(LaterStep(Tormaval, 4));
    public void Quindel_Fifth() => Run(LaterStep(Quindel, 4));
    public void Sarvoy_Fifth() => Run(LaterStep(Sarvoy, 4));

    public void Mellots_On() => Mellots_Sound.Play();
    public void Pirsal_Mellots() => Run(Call(Pirsal, delay: 1)); // Later than the others.
    public void Humbrel_Mellots() => Run(Call(Humbrel, CallDelay));
    public void Tormaval_Mellots() => Run(Call(Tormaval, CallDelay));
    public void Quindel_Mellots() => Run(Call(Quindel, CallDelay));
    public void Sarvoy_Mellots() => Run(Call(Sarvoy, CallDelay));
    /// <summary>
    /// Uses Pirsal's light under God_Sound, and Pirsal's own sound stays silent.
    /// </summary>
    public void Welbrusk_Mellots() => Run(Call(Pirsal, delay: null));

    public void Reset_Button()
    {
        // The song returns to its first group, with the robots' buttons shown again in all steps.
        // Control is left alone, so a robot keeps its turn in the musou.
        StepGroups.Skip(1).Hide();
        Robots.SelectMany(robot => robot.Steps).Show();
    }

    /// <summary>The lights run one ahead of the steps: the first lights <c>Light_2</c>, and the last <c>Light_1</c>.</summary>
    SceneObject LightOf(int step) => Lights[(step + 1) % Lights.Count];

    IEnumerable<Wait> FirstStep(SummonRobot robot, double seconds, AudioSource? music)
    {
        // The step is taken only once the robot's button is no longer active; until then the call
        // ends without sound or light.
        if (robot.Steps[0].IsActive) yield break;
        robot.On_Sound.Play();
        // Control is shown before the wait, so the turn in the musou is earned at once.
        ShowAll(robot.Control, robot.Light_Active);
        yield return Wait.Seconds(seconds);
        robot.Light_Active.Hide();
        music?.Play();
        LightOf(0).Show();
    }

    IEnumerable<Wait> LaterStep(SummonRobot robot, int step)
    {
        if (robot.Steps[step].IsActive) yield break;
        // Needs a step of 1 or more, as it looks back one. Step 1 hides Light_2 and stops
        // Music[0], then 1.5 seconds later starts Music[1] and shows Light_3.
        LightOf(step - 1).Hide();
        Music[step - 1].Stop();
        yield return Wait.Seconds(LaterStepTime);
        Music[step].Play();
        LightOf(step).Show();
    }

    /// <param name="delay">Until the robot answers; null when it does not.</param>
    IEnumerable<Wait> Call(SummonRobot robot, double? delay)
    {
        God_Sound.Play();
        robot.Light_Active.Show();
        if (delay is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            robot.Sound.Play();
        }

        // Runs on top of the delay: the light stays 0.8 + 2.5 = 3.3 seconds for Humbrel, 3.5 for
        // Pirsal and 2.5 without an answer.
        yield return Wait.Seconds(CallLightTime);
        robot.Light_Active.Hide();
    }

    IEnumerable<Wait> Musou()
    {
        foreach (var robot in Robots)
        {
            // Tested afresh at each robot's turn, so a Last_Button that becomes active midway
            // skips the robots still to come but lets the current turn finish.
            if (Last_Button.IsActive || !robot.Control.IsActive) continue;
            Lights.Hide();
            yield return Wait.Frame;
            YouAreTheKing_Music.Play();
            ShowAll(Light_YouAreTheKing, robot.Light_Lumbask, Light_Lumbask_Support);
            yield return Wait.Seconds(AnthemTime);
            Light_YouAreTheKing.Hide();
            robot.Sound.Play();
            yield return Wait.Seconds(RobotCallTime);
            Lumbask_Sound.Play();
            yield return Wait.Seconds(ClosingTime);
            HideAll(robot.Light_Lumbask, Light_Lumbask_Support);
        }
    }
}
