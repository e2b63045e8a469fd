/*
 * Builds the calling side of one Omrel belt and hands its pieces to an OmrelController. A pick in
 * the tray puts a whistle in the slot, a press on the bell runs the controller's Calling_Impact,
 * and a finisher's medal or button plays the closing sound, which clears the loop, the backdrop
 * and the buttons. The local functions share the rings list, the loops marker and the shock loop,
 * so they must be declared and filled before the controller is made. Visible rings mean that a
 * call is running, and the loops marker means that a finisher is waiting.
 */
namespace Beltworks.Scenes.Dresa;

public sealed partial class DresaStage
{
    const float RackY = 152;

    static readonly Emblem Knuckle = new("Knuckle", "Knuckle", Palette.Orange, "BoxingGlove");
    static readonly Emblem Drovane = new("Drovane", "Sun Sword", Palette.Red, "Sword");
    static readonly Emblem Powered = new("Powered", "Powered", Palette.Gold, "Engine");
    static readonly Emblem Riser = new("Riser", "Riser", Palette.Cyan, "RadioHandheld");

    /// <summary>The whistles, lights, weapons and finishers that the calling bell sets off.</summary>
    OmrelController AddOmrelController(Device belt, Slot slot, Tray tray)
    {
        // True from the moment a whistle goes into the slot until the bell is pressed. Only the
        // hint about the horn depends on it.
        var (body, isUncalled) = (belt.Body, false);
        var rings = new List<SceneObject>();
        // The marker doubles as a flag. Showing it starts the finisher loop, and while it is
        // active the tray and the bell are locked.
        var loops = stage.Backstage.AddMarker("Omrel_Loop_Hierarchy");
        loops.OnShown(loops.AddSound("Omrel_Finisher_Loop", Valves.Loop("finisher")).Play);
        // The bell needs both conditions, so a new call cannot begin over running lights or over a
        // waiting finisher.
        bool IsFree() => !loops.IsActive && !rings.AnyActive();

        OmrelWhistle AddWhistle(string stem, Emblem power)
        {
            // The two markers get their names from the stem. Marbit decides whether the tray shows
            // the whistle, and Controller goes into the slot along with the item.
            var (item, whistle) = (power.Whistle, new OmrelWhistle(stage.Backstage.AddMarker($"{stem}_Marbit"), stage.Backstage.AddMarker($"{stem}_Controller")));
            tray.Add(item, () => slot.Put(item, whistle.Controller), () => isUncalled = true)
                .MarkWhile(() => slot.Item == item).ShowWhile(() => whistle.Marbit.IsActive).EnableWhile(() => !loops.IsActive);
            return whistle;
        }

        // Makes one colour's ring, light and wave, each with its own named state. The ring starts
        // hidden and joins rings, so a colour added here also blocks the bell and the finisher
        // buttons while its ring is showing.
        OmrelLights AddLights(string colour, Palette palette)
        {
            // One beat lasts half a second: 0.25 up from 0.3 opacity to the resting state, and
            // 0.25 back down, so the loop joins without a jump.
            var beat = Motion.From(opacity: 0.3f).ThenRest(0.25).Then(0.25, opacity: 0.3f).Loop();
            var ring = body.AddPart($"{colour}_LED", Amplifier["ring"]).Tinted(palette.Glow).Hidden();
            rings.Add(ring);
            return new(
                ring.Animator.State("Omrel Calling", Motions.Turning(2)),
                body.AddLight($"{colour}_Light", palette.Glow, 330, 0, 14).Hidden().Animator.State("Omrel Calling", beat),
                stage.Behind.AddWaves($"{colour}_Wave", palette.Glow).Animator.State("Call Wave", Motion.From(scale: 2).ThenRest(0.4)));
        }

        // Takes only the picture from the emblem, so a copy such as Drovane with the Pistol icon
        // changes the weapon but not the whistle. On the rack, weapons 50 wide stand 55 apart at x
        // 120, 175 and 230, with a mirrored group on the left that leaves the middle free.
        SceneObject AddWeapon(string name, Emblem power, float x, float y = RackY, float size = 50) =>
            body.AddImage(name, power.Medal.Picture, x, y).Fitted(size, size).Moving(Motions.Pop).Hidden();

        // The emblem's Name is the stem of the markers, the sound and the weapon, and its Label is
        // what the voice calls. Without a weapon the last value is null, as it is for Powered.
        OmrelSummons AddSummons(Emblem power, OmrelLights lights, bool hasWeapon = true) => new(
            AddWhistle(power.Name, power), Sound($"{power.Name}_Sound", Valves.Call($"{power.Label}!", OmrelController.SummonsTime)), lights,
            hasWeapon ? AddWeapon($"{power.Name}_Weapone", power, 376, -112, 100) : null);

        // The blue set is used twice, as the controller's Blue and in Tarkel's summons, so a
        // change to it shows in both.
        var (red, blue) = (AddLights("Red", Palette.Red), AddLights("Blue", Palette.Blue));
        var (gold, green, purple) = (AddLights("Gold", Palette.Gold), AddLights("Green", Palette.Green), AddLights("Purple", Palette.Purple));
        var bell = body.AddPart("Calling", Amplifier.In(Palette.Orange)["bell"]);
        var shadow = stage.Behind.AddPanel("Shadow_Body", Sprite.Solid, Rect.Centered(2560, 1440), Ink.Night.Fade(0.5f)).Hidden();
        var sun = stage.Behind.AddRays("SunShine_BK", Palette.Orange.Glow);
        var white = stage.Front.AddLight("White_Fade_In", Color.White, 1200).Hidden();
        var electro = stage.Behind.AddStorm("Omrel_Finisher_Drovane_Electro_Particle", Palette.Yellow.Glow);
        // Kept in a local because AddEnding has to stop the same source that the controller
        // receives as Shock_Loop.
        var shockLoop = Sound("Shock_Loop", Sfx.ChargeLoop("shock"));
        shockLoop.Volume = 0.5f;
        belt.Hint("Listen to the call…", when: () => rings.AnyActive());

        // The trigger on the belt and the labelled button do the same.
        OmrelFinisher AddEnding(string triggerName, string name, Emblem power, string words)
        {
            // Trigger and button play one sound, so the cleanup hangs on the sound and runs
            // whichever was pressed. Hiding loops there is what frees the tray and the bell for
            // the next whistle.
            var medal = power.Medal;
            var trigger = body.AddImage(triggerName, medal.Picture, 0, 14).Moving(Motions.Pop).Hidden();
            var button = belt.Buttons.AddBright($"{name}_UI", "Finisher", "Flash");
            var sound = AddFinisher($"{name}_Finisher", Valves, words, () => medal)
                .OnPlay(shockLoop.Stop, () => SceneObjects.HideAll(trigger, button.Object, loops, shadow, sun, white, electro));
            foreach (var each in new[] { button, trigger.Pressable() }) each.OnClick(sound.Play).EnableWhile(() => !rings.AnyActive());
            belt.Hint("Strike the medal for the finisher!", trigger, () => trigger.IsActive);
            return new(trigger, button.Object.Hidden().Animator.State(OmrelController.ButtonState, Motions.Floating(4, 0.8)));
        }

        // The text goes where AddTutorial puts its labels, so showing it hides the Omrel tutorial.
        // The picker is read only at that moment, because the constructor assigns it after
        // AddOmrel has returned.
        var notice = belt.Panel.AddLabel("Omrel_1986_Error_Open", "This early model knows only one whistle.", Layout.Center.X, TutorialY, 18);
        // The initialiser runs from top to bottom and AddWhistle adds to the tray as it goes. The
        // order of these lines is therefore the order of the whistles: Knuckle, Drovane, Powered,
        // Tarkel, Lurmi, Pelsk, Riser.
        var omrel = stage.Backstage.Host(new OmrelController
        {
            Omrel_1986s = AddVersion(1986, Cast.Omrel1986, OldValves),
            Omrel_2008s = AddVersion(2008, Cast.Omrel2008, Valves),
            Omrel_1986_Error_Open = Passing(notice.Object, leave => leave.Des_obj_10_S).OnShown(() => picker.Omrel.OmrelTutorial.Hide()),
            Omrel_Knockle = AddWhistle("Omrel_Knockle", Knuckle),
            Omrel_Drovane = AddWhistle("Omrel_Drovane", Drovane),
            Summons = [AddSummons(Powered, gold, hasWeapon: false), AddSummons(Cast.Tarkel, blue), AddSummons(Cast.Lurmi, green), AddSummons(Cast.Pelsk, purple)],
            Riser = AddWhistle("Riser", Riser),
            Omrel_Knuckle = AddWeapon("Omrel_Knuckle", Knuckle, -230),
            Omrel_drovane = AddWeapon("Omrel_drovane", Drovane, -175),
            Omrel_drovane_Gun_Mode = AddWeapon("Omrel_drovane_Gun_Mode", Drovane with { Icon = "Pistol" }, -120),
            Omrel_Brust_Mode = AddWeapon("Omrel_Brust_Mode", Powered with { Icon = "Flare" }, 120),
            Omrel_Rising_Phone = AddWeapon("Omrel_Rising_Phone", Riser, 175),
            Omrel_Rising_Gun_Phone = AddWeapon("Omrel_Rising_Gun_Phone", Riser with { Icon = "Pistol" }, 230),
            Red = red,
            Blue = blue,
            KnuckleFinisher = AddEnding("Omrel_Knuckle_Trigger", "Omrel_Knuckle", Knuckle, "Downbeat punch!"),
            DrovaneFinisher = AddEnding("Omrel_drovane_Trigger", "Omrel_Drovane", Drovane, "Daybreak fanfare!"),
            RisingGunFinisher = AddEnding("Omrel_drovane_Rising_Phone_Trigger", "Omrel_Rising_Gun", Riser, "High note blast!"),
            Omrel_Loop_Hierarchy = loops,
            Omrel_Finisher_Drovane_Electro_Particle = electro,
            Shadow_Body = shadow.Animator.State("Omrel Shadow Fade In", Motions.FadeIn),
            SunShine_BK = sun.Animator.State("Omrel Drovane Fade In", Motion.From(y: 200, opacity: 0).ThenRest(1.5)),
            White_Fade_In = white.Animator.State("Omrel Drovane White", Motion.From(opacity: 0).Then(0.3, opacity: 0.8f).Then(1, opacity: 0)),
            Omrel_Rise_Up_Sound = Sound("Omrel_Rise_Up_Sound", Valves.Call("Louder!", OmrelController.RiseUpTime)),
            Omrel_Active_Sound = Sound("Omrel_Active_Sound", Sfx.Whistle("Omrel", 0.35)),
            Omrel_Sunshine_Sound = Sound("Omrel_Sunshine_Sound", Valves.Tune("sunshine", 3)),
            Omrel_Drovane_Sound = Sound("Omrel_Drovane_Sound", Valves.Say("Sun sword. Bring the day!", OmrelController.RiseUpDelay)),
            Riser_Sound = Sound("Riser_Sound", Valves.Call("Riser. Climb the scale!", OmrelController.RiserRiseUpDelay)),
            Shock = Sound("Shock", Sfx.Zap("shock")),
            Shock_Loop = shockLoop,
        });
        omrel.Omrel_Sunshine_Sound.Volume = 0.5f;

        // Needs a filled slot as well as a free belt. The press also clears isUncalled, which
        // takes the hint below away.
        bell.Pressable(omrel.Calling_Impact, () => isUncalled = false).Moves(Motions.Push).EnableWhile(() => !slot.IsEmpty && IsFree());
        belt.Hint("Press the horn to call the whistle.", bell, () => isUncalled && !slot.IsEmpty);
        return omrel;
    }
}
