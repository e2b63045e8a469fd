/*
 * Builds two components, one with markers for each side and one with markers for the whole belt,
 * and keeps both in line with the belt's events. Changed clears the set markers and hides the
 * finisher buttons, Inserted announces the buckle, Revolving brings the buttons up, and Revolved
 * marks what is set. The two wound-up finishers end in the shared Finish, while Grand boost goes
 * straight to GrandFinish. No state is kept here apart from those markers.
 */
using static Beltworks.Scenes.Vorins.Buckle;
using static Beltworks.Scenes.Vorins.Side;
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Vorins;

/// <summary>The laser buckle and Boost Mark II: their shared loop, the laser's trigger, and their finishers.</summary>
static class LaserPair
{
    /// <summary>
    /// Length of the charge effect and also the delay before the strike, so that the two end
    /// together.
    /// </summary>
    const double WindUp = 1.2;

    public static void Add(DesireBelt belt, DesireAnnouncer announcer, DesireFinishers finishers)
    {
        var (body, calls, voice, buttons) = (belt.Body, belt.Calls, Voices.Laser, belt.Device.Buttons);
        var glow = BuckleLooks.Of[Laser].Palette.Glow;
        // This button and the next get their clicks further down in AddFinisher, because their
        // wind-up sounds belong to components that are not built yet.
        var boostTime = buttons.Add("BoostMK2_Hiden_Button", "Boost time", "Rocket");
        var laserFinish = buttons.Add("Laser_Finisher_Button", "Laser storm", "LaserPointer");
        var grandBoost = buttons.Add("BoostMK2_GrandVictory_Button", "Grand boost", "Rocket", finishers.GrandFinish);

        // The buckle markers are the belt's own and two of the loops are the announcer's, so this
        // component works on shared objects; only the set markers and the finisher loop are new.
        var loops = calls.Host(new Vorin_SetController
        {
            Laser_Buckle = new(side => belt.Markers[side, Laser]),
            BoostMK2_Buckle = new(side => belt.Markers[side, BoostMK2]),
            Laser_Set = new(side => body.AddMarker($"{side}_Laser_Set")),
            BoostMK2_Set = new(side => body.AddMarker($"{side}_BoostMK2_Set")),
            Laser_BoostMK2_Set_Loop = announcer.Sequencer.LaserBoostMK_Loop_Sound,
            Laser_BoostMK2_Finisher_Loop = calls.AddSound("Laser_BoostMK2_Finisher_Loop", Sfx.EngineLoop("Boost time")),
            Desire_Driver_Loop = announcer.DriverLoop,
        });

        var riser = body.Host(new Vorin_LaserRaiseRiserOnDesireController
        {
            BoostMK2_Buckle = body.AddMarker("BoostMK2_Buckle"),
            BoostMK2_Set = body.AddMarker("BoostMK2_Set"),
            BoostMK2_GrandVictory_Button = grandBoost.Object.Hidden(),
            BoostMK2_Hiden_Button = boostTime.Object.Hidden(),
            Laser_Buckle = body.AddMarker("Laser_Buckle"),
            Laser_Set_On_Belt = body.AddMarker("Laser_Set_On_Belt"),
            Laser_Finisher_Button = laserFinish.Object.Hidden(),
            Laser_First_Set = calls.AddSound("Laser_First_Set", voice.Call("Laser!", within: 1)),
            Laser_After_Set = calls.AddSound("Laser_After_Set", voice.Call("Laser link!", within: 1)),
            Laser_Trigger_Set = calls.AddSound("Laser_Trigger_Set", Sfx.Laser("Full").Then(voice.Say("Full beam!"))),
            Laser_TriggerWith_Set = calls.AddSound("Laser_TriggerWith_Set", Sfx.Laser("Test").Then(voice.Say("Test beam!"))),
            Laser_Finish_Mode_Loop = calls.AddSound("Laser_Finish_Mode_Loop", Sfx.ChargeLoop("Laser storm")),
        });

        // Tied to the laser being on the belt and not to IsReady, so it can be fired before the
        // transformation.
        buttons.Add("Laser_Trigger", "Shoot", "Crosshairs", riser.Laser_Trigger_Set.Play, riser.Laser_Trigger, Fire).ShowWhile(() => riser.Laser_Buckle.IsActive);
        AddFinisher(boostTime, loops.Laser_BoostMK2_Finisher_Loop!, "Boost time! Full speed ahead!");
        AddFinisher(laserFinish, riser.Laser_Finish_Mode_Loop!, "Laser storm!");
        grandBoost.EnableWhile(() => finishers.IsReady);

        belt.Changed.Add(Reset);
        belt.Inserted += Announce;
        // The buttons may appear while the belt is still revolving, but they stay disabled until
        // the finishers are ready.
        belt.Revolving.Add(() => grandBoost.Object.SetActive(belt.Holds(BoostMK2)), riser.Boost_Time_With_Laser);
        belt.Revolved.Add(() => MarkSet(true));
        belt.Device.Hint("The laser likes Boost Two. Pick it!", belt.Tray.Object, () => riser.Laser_Buckle.IsActive && belt.Slots[belt.Target].IsEmpty);

        void AddFinisher(Button button, AudioSource windUp, string words)
        {
            var call = calls.AddSound($"{button.Object.Name}_Call", voice.Finisher(words));
            // Finish waits for the end of the wind-up, so the nudge, the call and the strike come
            // 1.2 after the click.
            button.OnClick(windUp.Play, () => belt.Fx.Charge(glow, WindUp), () => calls.After(WindUp, () =>
            {
                // Both wind-ups are loops and would play on under the call if they were not
                // stopped here.
                windUp.Stop();
                finishers.Finish(call.Play);
            }))
                .EnableWhile(() => finishers.IsReady);
        }

        void Fire()
        {
            // With a laser on both sides the right one fires. Falling back to the left is sound
            // only because the trigger is shown while the belt holds a laser.
            var side = belt.Markers[R, Laser].IsActive ? R : L;
            belt.Slots[side].Animate(Motions.Nudge(-16, 0));
            belt.Fx.Shot(belt.Slots[side].Object, glow);
        }

        void Announce(Side side)
        {
            if (belt.Markers[side, Laser].IsActive)
            {
                riser.Laser_First_Set.Play();
                riser.Laser_Set();
            }

            // Runs for every inserted buckle, laser or not, since the loops depend on the pair and
            // not just on the new one.
            loops.Set_Impact();
        }

        void Reset()
        {
            riser.Laser_Buckle.SetActive(belt.Holds(Laser));
            riser.BoostMK2_Buckle.SetActive(belt.Holds(BoostMK2));
            // Any change to the belt takes the finishers away; the next revolve has to bring them
            // back.
            HideAll(grandBoost.Object, boostTime.Object, laserFinish.Object);
            MarkSet(false);
        }

        // Passing false clears every set marker. Passing true copies what is on the belt: with
        // Laser left and BoostMK2 right, both belt-wide markers go on, and with them Laser_Set for
        // L and BoostMK2_Set for R.
        void MarkSet(bool isSet)
        {
            riser.Laser_Set_On_Belt.SetActive(isSet && belt.Holds(Laser));
            riser.BoostMK2_Set.SetActive(isSet && belt.Holds(BoostMK2));
            foreach (var side in Sides.Both)
            {
                loops.Laser_Set[side].SetActive(isSet && loops.Laser_Buckle[side].IsActive);
                loops.BoostMK2_Set[side].SetActive(isSet && loops.BoostMK2_Buckle[side].IsActive);
            }
        }
    }
}
