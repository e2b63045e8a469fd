/*
 * Builds the two lever belts, with their parts, sounds and hints, and returns what the manager
 * needs to run them. AddRuskan and AddSkorr each make a hidden set whose lever or trigger calls
 * back into the manager. Their sounds do more than sound: hooks on play start effects, build-ups
 * and the busyUntil time. AddLevers and AddLightning serve the gun as well as the bar.
 * AddLeverHints comes last, since it reads ruskanTrigger and both of the manager's finished belts.
 */
using static Beltworks.Scenes.Lumet.LumetDriverManager;

namespace Beltworks.Scenes.Lumet;

// The chocolate-bar belt and the pudding-stand belt.
public sealed partial class LumetStage
{
    static readonly Sounds RuskanVoice = new(
        new(Speaker.Deep, Pitch: 1, VoiceEffect.Radio),
        new(Scale.Blues, Root: 52, Tempo: 126, Instrument.Guitar, Instrument.SlapBass, Groove.Rock));

    static readonly Sounds SkorrVoice = new(
        new(Speaker.Bright, Pitch: 0.9),
        new(Scale.Lydian, Root: 60, Tempo: 116, Instrument.Flute, Instrument.SubBass, Groove.Latin));

    /// <summary>
    /// Kept from AddRuskan for AddLeverHints, as RuskanReferences has no place for the trigger.
    /// </summary>
    SceneObject ruskanTrigger = null!;

    /// <summary>Two wafer sticks that stand apart until they are set. Either one is the button.</summary>
    static RuskanLevers AddLevers(SceneObject parent, string stem, Action move)
    {
        // The half's name goes into its state names, which have to match those that
        // RuskanLevers.Move plays, and in lower case into the art's name, such as bar-top. The top
        // half rests at -20 and its Set state turns by 26; the under half rests at 14 and turns by
        // -18.2. The factor of 1.3 carries each past level, so the wafers press together.
        Animator Half(string half, float gape)
        {
            var stick = parent.AddPart($"Ruskan{half}Lever", LeverArt.In(Wrapper)[$"{stem}-{half.ToLowerInvariant()}"]).Rotated(gape);
            stick.Pressable(move);
            return stick.Animator.State($"Ruskan {half} Lever Set", Motion.To(0.25, Ease.Back, rotation: -gape * 1.3f))
                .State($"Ruskan {half} Lever Remove", Motion.To(0.3, Ease.Back));
        }

        return new(Half("Top", -20), Half("Under", 14));
    }

    /// <summary>Lightning that is seen only while its loop plays, since not every way out of the standby hides it.</summary>
    SceneObject AddLightning(AudioSource standby)
    {
        // The belt and the gun each call this with a standby loop of their own, so each gets a
        // separate storm that ignores the other's loop.
        var storm = stage.Behind.AddStorm("RuskanLightning", Wrapper.Glow);
        return storm.Always(() => storm.Opacity = standby.IsPlaying ? 1 : 0);
    }

    RuskanReferences AddRuskan()
    {
        var art = LeverArt.In(Wrapper);
        var set = driver.Add("RuskanSet").Hidden();
        set.AddPart("Strap", Skins.Strap(Wrapper)).Position += new Vector2(0, 30);
        set.AddPart("Bar", art["bar"]);
        // The lambda looks up manager at each press, so the belt can be built before the manager
        // is there.
        var levers = AddLevers(set, "bar", () => manager.RuskanLeverMove());
        var trigger = ruskanTrigger = set.AddPart("RuskanTrigger", art["bar-trigger"]);
        trigger.Pressable(() => manager.LumetHenshin()).Moves(Motions.Push);

        var itemLoops = loops.Add("RuskanItemLoop");
        // Makes the sounds of one snack. The type call is timed to RuskanLoopDelay, the wait
        // before the loop that follows it. The costume is made once, so the one given to Cast is
        // the same one the transformation returns.
        RuskanCalls CallsOf(string name)
        {
            var (treat, hero) = (Treats.All[name], Costume("Ruskan", name));
            stage.Fx.Cast(hero);
            return new(
                Sound($"Ruskan_{name}_Type", RuskanVoice.Say($"{treat.Label}!", RuskanLoopDelay)),
                itemLoops.AddSound($"Ruskan_{name}_Loop", RuskanVoice.Loop(name)),
                Transforming(Sound($"Ruskan_{name}_Henshin", SongOf(RuskanVoice, treat)), () => hero),
                Finishing(Sound($"Ruskan_{name}_Finisher", RuskanVoice.Finisher($"{treat.Label} cannon!")), () => items[name]));
        }

        var standby = loops.AddSound("RuskanStandyLoop", RuskanVoice.Loop("standby", "Ready to snap!"));
        // The delays are added up when a sound plays, not here. Inserting an item sets busyUntil
        // to that moment plus RuskanTypeDelay and RuskanLoopDelay, which covers the type call and
        // the wait for the item's loop.
        return new()
        {
            RuskanSet = set,
            RuskanItemLoop = itemLoops,
            RuskanLightning = AddLightning(standby),
            Levers = levers,
            RuskanOn = Sound("RuskanOn", RuskanVoice.Call("Unwrap the bar!")),
            RuskanShot = Sound("RuskanShot", Sfx.Shot("bar")).OnPlay(() => stage.Fx.Shot(set, Wrapper.Glow)),
            RuskanShotHenshin = Sound("RuskanShotHenshin", Sfx.Shot("bar").Then(RuskanVoice.Call("Transform!", 1.4)))
                .OnPlay(() => BuildUp(RuskanCallDelay)),
            RuskanMoveSet = Sound("RuskanMoveSet", Sfx.Latch("bar")),
            RuskanMoveRemove = Sound("RuskanMoveRemove", Sfx.Lever("bar")),
            RuskanStandyLoop = standby,
            RuskanFinisherLoop = loops.AddSound("RuskanFinisherLoop", RuskanVoice.Loop("finisher", "Fire away!")),
            RuskanFinisherCallingLoop = loops.AddSound("RuskanFinisherCallingLoop", RuskanVoice.Loop("calling", "Melting point!")),
            RuskanItemInsert = Sound("RuskanItemInsert", Sfx.Snap("bar").Then(RuskanVoice.Song("What have we here?", 2.4)))
                .OnPlay(() => busyUntil = stage.World.Time + RuskanTypeDelay + RuskanLoopDelay),
            Calls = new Dictionary<string, RuskanCalls> { ["Brimble"] = CallsOf("Brimble"), ["Donut"] = CallsOf("Donut") },
        };
    }

    SkorrReferences AddSkorr()
    {
        var art = LeverArt.In(Custard);
        var set = driver.Add("SkorrSet").Hidden();
        // The splash starts unseen and takes the second step of an opening, after the mould has
        // swung away in the first. On closing it goes first, and the mould comes back over it.
        Animator Splash(string side) => Folded(set.AddPart($"SkorrOpen{side}", art[$"splash-{side.ToLowerInvariant()}"]))
            .State($"Skorr Open {side} 2", Sprung).State($"Skorr Close {side} 1", Gone);
        Animator Mould(string side, float swing) => set.AddPart($"SkorrClose{side}", art[$"mould-{side.ToLowerInvariant()}"]).Animator
            .State($"Skorr Open {side} 1", Motion.To(0.4, rotation: swing, opacity: 0)).State($"Skorr Close {side} 2", Motion.Rest);

        // The name picks the treat, costume and item, while the kind goes into the sound names and
        // the spoken words: Zimbelo with Pudding gives SkorrPuddingHenshin.
        SkorrCalls CallsOf(string name, string kind)
        {
            var hero = Costume("Skorr", name);
            stage.Fx.Cast(hero);
            return new(
                Transforming(Sound($"Skorr{kind}Henshin", SongOf(SkorrVoice, Treats.All[name])), () => hero),
                loops.AddSound($"Skorr{kind}LoopFinisher", SkorrVoice.Loop(kind, $"{kind} is set!")),
                Finishing(Sound($"Skorr{kind}Finisher", SkorrVoice.Finisher($"{kind} quake!")), () => items[name]));
        }

        // Splash and Mould add their parts when called, so the order of these calls is the order
        // of the layers: splashes, then the stand, then the moulds, and the spoon last.
        var (left, right) = (Splash("Left"), Splash("Right"));
        set.AddPart("Stand", art["stand"]);
        var (mouldLeft, mouldRight) = (Mould("Left", -70), Mould("Right", 70));
        var spoon = set.AddPart("SkorrLever", art["spoon"]).Rotated(16);
        var lever = spoon.Pressable(() => manager.LumetHenshin());
        // The spoon can't be pressed until something enables it through SkorrLever.
        lever.Enabled = false;
        // Pushing the spoon down serves two ends, so its build-up asks manager.Henshin at the
        // moment the sound plays: SkorrFinisherDelay if the hero has already transformed,
        // SkorrCallDelay if not. Lifting the spoon and setting an item move busyUntil on from the
        // current time in the same way.
        return new()
        {
            SkorrSet = set,
            SkorrLever = lever,
            SkorrLeverAnim = spoon.Animator.State("SkorrLeverDown", Motion.To(0.3, Ease.Back, rotation: 92))
                .State("SkorrLeverUp", Motion.To(0.3, Ease.Back)),
            SkorrCloseLeft = mouldLeft,
            SkorrOpenLeft = left,
            SkorrCloseRight = mouldRight,
            SkorrOpenRight = right,
            SkorrOn = Sound("SkorrOn", SkorrVoice.Call("Dessert is served!")),
            SkorrLeverUp = Sound("SkorrLeverUp", Sfx.Ratchet("spoon")).OnPlay(() => busyUntil = stage.World.Time + SkorrCallingDelay + SkorrLoopDelay),
            SkorrLeverDown = Sound("SkorrLeverDown", Sfx.Lever("spoon").With(Sfx.Splash("spoon"), at: 0.2))
                .OnPlay(() => BuildUp(manager.Henshin ? SkorrFinisherDelay : SkorrCallDelay)),
            SkorrSetItem = Sound("SkorrSetItem", Sfx.Bubble("cup", 0.4).Then(SkorrVoice.Call("On the plate!", 1.6)))
                .OnPlay(() => busyUntil = stage.World.Time + SkorrStandbyDelay),
            SkorrFinisherCalling = Sound("SkorrFinisherCalling", SkorrVoice.Call("One more spoon!", SkorrLoopDelay)),
            SkorrLoopStandby = loops.AddSound("SkorrLoopStandby", SkorrVoice.Loop("standby")),
            Calls = new Dictionary<string, SkorrCalls> { ["Zimbelo"] = CallsOf("Zimbelo", "Pudding"), ["Nombira"] = CallsOf("Nombira", "Jelly") },
        };
    }

    void AddLeverHints()
    {
        var (stick, spoon) = (manager.RuskanBelt.Levers.RuskanTopLever.Object, manager.SkorrBelt.SkorrLever.Object);
        // The conditions overlap and run from narrow to wide, so the order decides. With the bar
        // shut on a snack and no transformation yet, the first two fail and the third asks for the
        // red button; the plain RuskanIsSet after it is left for a shut bar with nothing on it.
        // Put earlier, it would hide the hints that need more.
        belt.Hint("Press the red button for the finisher!", ruskanTrigger, () => manager.RuskanIsSet && manager.Finisher)
            .Hint("Open the wafers to charge a finisher.", stick, () => manager.RuskanIsSet && manager.Henshin)
            .Hint("Press the red button to transform!", ruskanTrigger, () => manager.RuskanIsSet && manager.SetOnBelt)
            .Hint("Open the wafers to load a snack.", stick, () => manager.RuskanIsSet)
            .Hint("Snap the wafers shut!", stick, () => manager.Ruskan && manager.SetOnBelt)
            .Hint("Push the spoon down for the finisher!", spoon, () => manager.IsSkorrFinisher)
            .Hint("Lift the spoon for a finisher, or to swap snacks.", spoon, () => manager.Skorr && manager.Henshin)
            .Hint("Push the spoon down to transform!", spoon, () => manager.Skorr && manager.SetOnBelt);
    }
}
