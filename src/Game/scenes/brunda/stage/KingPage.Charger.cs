/*
 * Lets robots fill three slots and then fires the finisher. Pressing the crest restarts the page
 * in Charger mode and begins the charge; each robot picked fills the next slot, the third pick
 * calls Truvask, and Finisher_Button sets off the finisher. WireCharger reads Controller, so it
 * can run only after the constructor has set it.
 */
using static Beltworks.Scenes.Brunda.KingLumbaskController;

namespace Beltworks.Scenes.Brunda;

// The charger: three robots lend their power to the finisher.
internal sealed partial class KingPage
{
    const int SlotCount = 3;

    /// <summary>
    /// True from the press on the crest until the finisher's sound starts; Begin also clears it.
    /// </summary>
    bool isCharging;

    SceneObject AddChargeSlot(int n) =>
        Body.AddImage($"Charge_Button_{n + 1}", Crew[0].Picture, 44 + n * 90, 122).Fitted(70, 64).Moving(Motions.SlideIn(0, 70)).Hidden();

    void WireCharger(SceneObject[] groups)
    {
        var king = Controller;
        var slots = king.Charge_Button;
        var rack = Part("ChargeRack", "rack").Moving(Motions.SlideIn(0, -50)).ShowWhile(() => mode == Mode.Charger);
        rack.Order = -1;

        // Begin clears isCharging, so it has to run before the flag is set.
        var wake = Body.AddHotspot("Truvask_On", Crest, () => Begin(Mode.Charger), () => isCharging = true, king.Truvask_On)
            .Moves(Motions.Spin(WakeTime, 3), crest)
            .Sounds(Sfx.Spin("crest", WakeTime))
            .ShowWhile(() => mode == Mode.Charger && !isCharging);

        foreach (var (n, group) in groups.Index())
        {
            // Shows one panel at a time: with slot 0 filled and slot 1 empty, panel 1 shows, while
            // panel 2 waits for slot 1.
            group.ShowWhile(() => king.Finisher_Charge_Loop.IsPlaying && !slots[n].IsActive && (n == 0 || slots[n - 1].IsActive));
            Device.Hint("Pick a robot to fill the next slot.", group, () => group.IsActive);
            var call = Workings.AddSound($"KitCharge{n + 1}", Sfx.Snap($"charge{n + 1}"));
            foreach (var (robot, references) in Crew.Zip(king.Robots))
            {
                var button = references.Charge_Button[n];
                // The slot gets the picked robot's picture before it appears. For n = 2, the last
                // slot, Truvask is called in place of Truvask_Button.
                button.Get<Button>()!.OnClick(
                    button.Hide, () => slots[n].Image.Sprite = robot.Picture, slots[n].Show, call.Play, n < SlotCount - 1 ? king.Truvask_Button : king.Truvask);
            }
        }

        king.Finisher_Button.Get<Button>()!.OnClick(king.Finisher_Button.Hide, king.Lumbask_Finish, king.Reset_Finisher_Button);
        king.Lumbask_Finish_Sound.OnPlay(() => isCharging = false);
        Device
            .Hint("Pull the trigger for the finisher!", king.Finisher_Button, () => king.Finisher_Button.IsActive)
            .Hint("Spin the crest to wake the charger.", wake.Object, () => !isCharging)
            .Hint("Charging…");
    }
}
