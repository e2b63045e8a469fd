/*
 * Builds the speed timer's page, where a chip is pulled out, a clock is started and a finisher
 * must be pressed before it runs out. TelquoAxelController runs the sequence; this code gives it
 * the needle, chip, buttons and sounds. The countdown is one long motion that turns the needle and
 * rewrites the digits, so both stay in step. The controller also gets the phone's own memory image
 * with its normal and fast pictures.
 */
namespace Beltworks.Scenes.Telquo;

public sealed partial class TelquoStage
{
    void AddTimer(Device page, ArtSheet art, Image phoneMemory)
    {
        // The one length behind the label, the needle's turn, the song and the radio waves. The
        // cast drops any fraction, so CountTime should be whole seconds.
        const int Seconds = (int)TelquoAxelController.CountTime;
        var fast = Helmets.Hero("FastTelquo", "Fast Telquo", Crest.Wings, Visor.Band, Palette.Yellow.And(Palette.Cyan), "Timer");
        stage.Fx.Cast(fast);
        var fastMemory = PhoneArt.In(fast.Palette, "Timer")["memory"];
        Sprite Arrow(string icon) => PhoneArt.In(fast.Palette, icon)["arrow"];

        var needle = page.Body.AddPart("Needle", art["needle"]);
        var digits = page.Body.AddLabel("Count", $"{Seconds}", 0, 0, 84);
        var chip = page.Body.AddImage("TimerMemory", fastMemory, -240, 0).Scaled(0.8f);
        var arrow = page.Body.AddImage("TimerArrow", Arrow("ArrowUpBold"), -240, 100);
        var start = page.Body.AddPart("AxelButton", art.In(fast.Palette)["start"]);
        var finisher = page.Panel.AddButton("AxelFinisherButton", "Finisher", "Flash", new(540, Layout.ButtonsY - 26, 142, 52), bright: true);
        // Relative to the arrow at (-240, 100), this covers x -300 to -180 and y -130 to 126. The
        // chip lies inside it both at rest, y 0, and when raised by 100, so tapping chip or arrow
        // does the same.
        arrow.HitArea = new(-60, -230, 120, 256);

        var count = Motion.From();
        // Each step lasts one second and ends by writing the seconds left. If Seconds were 10,
        // step 3 would end at 108 degrees with 7 showing; the last step completes the circle at 0.
        for (var second = 1; second <= Seconds; second++)
        {
            // Declared inside the loop so that each step keeps its own text.
            var left = $"{Seconds - second}";
            count = count.Then(1, Ease.Linear, rotation: 360f * second / Seconds).Call(() => digits.Text = left);
        }

        // The finisher's two actions are bound to exceed right here, so that field must be set
        // before this method runs. Putting the chip back also resets the digits to the full count.
        var timer = stage.Backstage.Host(new TelquoAxelController
        {
            Arrow = arrow.Image,
            ArrowComplete = Arrow("ArrowUpBold"),
            ArrowReformation = Arrow("ArrowDownBold"),
            TelquoMissionMemory = phoneMemory,
            TelquoNormalMemory = Agents[(int)Hero.Telquo].Art["memory"],
            TelquoAxelMemory = fastMemory,
            TelquoAxelMissiomMemory = Rig("TelquoAxelMissiomMemory")
                .State("TelquoAxelRemoveMemory", chip, Motion.To(0.35, Ease.Back, y: -100, scale: 0.7f))
                .State("TelquoAxelReformationMemory", chip, Motion.To(0.3, Ease.Back).Call(() => digits.Text = $"{Seconds}")),
            TelquoCounter = Rig("TelquoCounter").State("Default", needle, Motion.From()).State("Telquo Axel Count", needle, count),
            Complete = Sound("Complete", Voice.Song("Speed dial! Faster than light!", 4)).OnPlay(() => Transform(fast)),
            Reformation = Sound("Reformation", Sfx.PowerDown("timer").With(Voice.Say("Back to normal speed."), at: 0.3)).OnPlay(stage.Fx.Revert),
            AxelStartUp = Sound("AxelStartUp", Voice.Song("The clock is ticking! Run the rooftops! Race the signal! Keep going! Nearly there!", Seconds))
                .OnPlay(() => Broadcast(fast.Palette.Glow, Seconds)),
            AxelButton = start.Pressable().Moves(Motions.Push),
            AxelFinisherButton = finisher.OnClick(exceed.telquoAxel_Materialize, exceed.ExceedCharge_Choic),
        });

        arrow.Pressable(timer.ActiveComplete);
        // One chained assignment switches off both the start button and the finisher.
        timer.AxelButton.OnClick(timer.StartUp).Enabled = finisher.Interactable = false;
        // Leaving the page silences the countdown song. The running check reverts the stage when a
        // transformation is on but the controller is not complete; it looks at the whole stage,
        // not only at the fast form.
        page.Body.OnHidden(timer.AxelStartUp.Stop).Always(() =>
        {
            if (!timer.IsComplete && stage.Fx.IsTransformed) stage.Fx.Revert();
        });
        page.Hint("Quick! Press Finisher before the time is up!", finisher.Object, () => finisher.Interactable)
            .Hint("Start the clock!", start, () => timer.IsComplete)
            .Hint("Pull out the speed chip.", arrow);
    }
}
