/*
 * Runs a blinking verdict that the player stops. The start button enables the blink through
 * ControlScript, shows the marks and rocks the beam; the stop button disables it, hides the marks
 * and turns the mark that was left into a hero or a finisher. Both buttons ask whether marks is
 * active, with opposite conditions, so they are never enabled together.
 */
namespace Beltworks.Scenes.Brunda;

/// <summary>A pair of scales whose screen blinks between a ring and a cross until the gavel falls.</summary>
internal sealed class JudgmentPage : Page
{
    /// <summary>
    /// The swing ends on the 6 degrees it had at 0.25, the point given to Loop, so repeating from
    /// there shows no jump.
    /// </summary>
    static readonly Motion Weighing = Motion.To(0.25, rotation: 6).Then(0.5, Ease.InOut, rotation: -6).Then(0.5, Ease.InOut, rotation: 6).Loop(0.25);

    public JudgmentPage(Stage stage) : base(stage, "Frimmadin", "Judgment Scales", "scales", Palette.Blue, Instrument.Bell, Groove.Techno)
    {
        var pilot = Robots.Make("Frimmadin", Antenna.Rotor, Card.Palette, "ScaleBalance");
        AddPilotCard(pilot);
        var beam = Part("ScalesBeam", "beam");
        Part("ScalesStand", "stand");

        // The blink never ends, so stopping hides both marks.
        var marks = Body.Add("Marks").Hidden();
        var blink = Body.Host(new JugmentTime { Enabled = false, O = marks.AddPart("O", Art["yes"]), X = marks.AddPart("X", Art["no"]).Hidden() });
        var control = Body.Host(new ControlScript { objectToControl = blink.Object, JugmentTime = blink });
        var start = Part("JudgmentStart", "start");
        start.Pressable(control.EnableScript, marks.Show, Fx.Revert)
            .Moves(Motions.Push).Moves(Weighing, beam).Sounds(Sfx.Click("scales")).EnableWhile(() => !marks.IsActive);
        var stop = Part("JudgmentStop", "stop");
        stop.Pressable(control.DisableScript, marks.Hide, () =>
            {
                // IsActiveSelf is the ring's own flag, which still tells which mark was up after
                // the parent is hidden. IsActive would be false here.
                if (blink.O.IsActiveSelf) Fx.Transform(pilot);
                else Fx.Finisher(pilot);
            })
            .Moves(Motions.Push).Moves(Motion.Rest, beam).Sounds(Sfx.Impact("gavel")).EnableWhile(() => marks.IsActive);

        Device
            .Hint("Strike the gavel: the ring for a hero, the cross for a monster!", stop, () => marks.IsActive)
            .Hint("Press the green button to start the scales.", start);
    }
}
