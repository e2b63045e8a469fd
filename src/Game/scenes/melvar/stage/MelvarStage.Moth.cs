/*
 * Builds the moonflower strap, the moth that flies to it and the hints for both. The moth exists
 * twice: a small flying one with flapping wings, and the main body with its wings, needle, spool
 * and dial, which appears once the flying one's holder is hidden. AddMoth makes the parts, then
 * hosts the controller with their animators, buttons, sounds and waves. The field moth is null
 * until that is done, so the callbacks read it through lambdas when they are used.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Melvar;

// Nirvel's silk moth and the moonflower strap that it lands on.
public sealed partial class MelvarStage
{
    static ArtSheet MothArt => new ArtSheet("melvar/moth").In(Nirvel.Palette);

    NirvelKolventController moth = null!;

    static (Animator Left, Animator Right) AddFlyingMoth(SceneObject body)
    {
        // The wing narrows to 0.35 of its width and opens again, 0.1 seconds each way, so it beats
        // five times a second.
        var flap = Motion.From().Then(0.1, Ease.InOut, scaleX: 0.35f).ThenRest(0.1, Ease.InOut).Loop();
        // The same art and motion serve both wings; the scale of -1 mirrors the left one.
        var left = body.AddPart("NirvelWingL", MothArt["wing"]).Scaled(-1, 1).Animator.State("Nirvel Wing L Fly", flap);
        var right = body.AddPart("NirvelWingR", MothArt["wing"]).Animator.State("Nirvel Wing R Fly", flap);
        body.AddPart("Body", MothArt["spool", "head", "dial"]);
        return (left, right);
    }

    void AddMoth()
    {
        var glow = Nirvel.Palette.Glow;
        var band = strap.Body.AddPart("NirvelStrapAnim", MothArt["strap"]);
        var bell = band.AddPart("CallButton", MothArt["flower"]).Moving(Motions.Turning(30));
        // The press area belongs to the band and not to the turning flower, so it stays still. It
        // goes away once the moth is set.
        var call = band.AddHotspot("SetHenshin", Rect.Centered(220, 220), () => moth.SetHenshin()).Sounds(Sfx.Chime("flower"))
            .ShowWhile(() => !moth.IsSet);
        var strapLight = bell.AddLamp("NirvelKolventStrapLight", glow, 420, 0, 0, "Nirvel Henshin Light");

        // The holder's own active flag is the switch between the two moths, so the flyer inside
        // can be hidden without bringing up the main body.
        var flying = strap.Body.Add("NirvelKolventFlying");
        var flyer = flying.Add("NirvelKolventAnim").Hidden();
        flyer.AddParticles(
            "Dust", new(Motes.Spark) { Rate = 40, Area = new(420, 160), Gravity = new(0, 400), Size = (24, 50), Colors = [glow, Color.White] });
        var (left, right) = AddFlyingMoth(flyer);
        // The flight takes 4 seconds: 1.4 to the right, 1.4 back to the left while it grows, and
        // 1.2 to settle on the strap.
        var flight = Motion.From(x: -560, y: -140, scale: 0.2f, rotation: 70).Then(1.4, Ease.InOut, x: 300, y: -70, scale: 0.45f, rotation: 30)
            .Then(1.4, Ease.InOut, x: -240, y: 30, scale: 0.6f, rotation: -30).ThenRest(1.2, Ease.InOut);

        // Follows the flying holder by itself, so the controller need not show it.
        var body = strap.Body.Add("NirvelKolventMainAnim").ShowWhile(() => !flying.IsActiveSelf);
        var wings = body.AddPart("NirvelWing", MothArt["wings"]).Hidden();
        // Starts at no length and grows to its full one in 0.4 seconds.
        var needle = body.AddPart("NirvelString", MothArt["needle"]).Moving(Motion.From(scaleY: 0).ThenRest(0.4, Ease.Back)).Hidden();
        var spool = body.AddPart("RiderStringButton", MothArt["spool"]);
        // The wrapper carries the mirroring, so both feelers can use the same art and the same
        // swing of 35 degrees and still move apart. The side is -1 for the first and 1 for the
        // second.
        Animator Joint(int number, int side) => body.Add("Side").Scaled(side, 1).AddPart($"NirvelJoint{number}", MothArt["feeler"]).Animator
            .State($"Nirvel Cast Off {number}", Lights.Swing(35));
        var (joint1, joint2) = (Joint(1, -1), Joint(2, 1));
        body.AddPart("Head", MothArt["head"]);
        var dial = body.AddPart("CastOffButton", MothArt["dial"]);

        // The height picks the colour: the eyes at -84 take Nirvel's glow, the button at -10 is
        // lime. The lamps come in two pairs at the same spots, and only the pair for the
        // transformation starts active.
        Animator Lamp(string name, float y, string state, bool isShown)
        {
            var lamp = body.AddLamp(name, y < -50 ? glow : Palette.Lime.Glow, 150, 0, y, state);
            lamp.Object.SetActive(isShown);
            return lamp;
        }

        var lightning = strap.Body.AddMarker("CastOffLightingHeader");
        var front = lightning.AddArcs("FrontLighting", glow, Lights.Around(5, 150, 120));
        var back = lightning.AddArcs("BackLighting", glow, Lights.Around(5, 150, 120));
        // AddArcs hides what it makes. These two are switched on, so that showing their parent is
        // enough, while FirstLighting and SubLighting further down stay hidden by themselves.
        ShowAll(front, back);
        // Eight ripples of one second each, 8 seconds in all. The step of 0 seconds snaps the ring
        // back to small and bright before it spreads again.
        var ripples = Enumerable.Range(0, 8)
            .Aggregate(Lights.Unseen, (motion, _) => motion.Then(0, scale: 0.1f, opacity: 1).Then(1, scale: 0.8f, opacity: 0));
        var transformation = strap.Body.AddWave("NirvelWaveHenshin", glow, "Henshin Wave 8 Time", ripples);
        transformation.Object.Hide();

        var voice = VoiceWith(Instrument.Flute);
        var song = AddSong("NirvelHenshin", voice.Song("Transform! Silk and silver. Wings of the moon. Nirvel!", SongTime));
        // A single press action serves the transformation and the later folding of the wings, so
        // it is up to Henshin to tell the steps apart. Presses are shut out while the song plays.
        wings.Pressable(() => moth.Henshin()).EnableWhile(() => !song.IsPlaying);
        // A copy that differs only in its picture, so the finisher shows the whole moth and Nirvel
        // itself is unchanged.
        var picture = Nirvel with { Picture = MothArt["whole"] };
        // The finisher effect hangs on the sound, so playing the sound from anywhere sets it off.
        var release = Sound("KitSilkShot", Sfx.Laser("silk")).OnPlay(() => stage.Fx.Finisher(picture));
        // The needle shoots out to 2.4 times its length in 0.08 seconds, and only then come the
        // sound, its finisher and the shot. The state below adds the return to rest.
        var thrust = Motion.To(0.08, scaleY: 2.4f).Call(release.Play).Call(() => stage.Fx.Shot(needle, glow));
        // The state names here must match the ones the controller plays. BackLighting holds three:
        // it runs to the left for the transformation and the cast-off, the latter over 2 seconds,
        // but to the right for the rider string.
        moth = stage.Backstage.Host(new NirvelKolventController
        {
            Praxa = praxa,
            NirvelStrapAnim = band.Animator
                .State("Nirvel Cast Off Mova Start", Motion.To(0.4, Ease.Back, scaleY: 1.12f))
                .State("Nirvel Cast Off Move Complete", Motion.To(0.6, Ease.Back, x: -20)),
            NirvelKolventAnim = flyer.Animator.State("Nirvel Kolvent Fly Move", flight),
            NirvelWingL = left,
            NirvelWingR = right,
            NirvelWing = wings.Animator.State("Nirvel Cast Off Start", Motion.To(0.15, scaleX: 1.05f).Then(0.5, Ease.Back, scaleX: 0.6f)),
            NirvelJoint1 = joint1,
            NirvelJoint2 = joint2,
            NirvelString = needle.Animator.State("Nirvel String", Motion.To(0.6, scaleY: 0.55f, scaleX: 1.4f))
                .State("Nirvel String Give", thrust.ThenRest(0.8)),
            CastOffButton = Dormant(dial.Pressable(() => moth.CastOff())).Moves(Motions.Spin(0.7)),
            RiderStringButton = Dormant(spool.Pressable(() => moth.RiderString())).Moves(Motions.Push),
            Flying = Sound("Flying", Sfx.WingsLoop("moth")),
            Give = Sound("Give", Sfx.Snap("moth").With(Sfx.Sparkle("moth"))).OnPlay(() => stage.Fx.Sparks(band, glow)),
            Set = AddSet("Nirvel"),
            NirvelHenshin = song,
            NirvelCastOffStart = Sound("NirvelCastOffStart", voice.Call("The cocoon stirs.", within: 2.2).Then(Sfx.Charge("cocoon", 4.7))),
            NirvelCastOffLoop = Loop("NirvelCastOffLoop", voice.Loop("Nirvel")),
            NirvelCastOff = Sound("NirvelCastOff", voice.Song("Shell burst! Swift moth!", 4.6).With(Sfx.Shatter("cocoon"), at: 1.6, gain: 0.6)),
            NirvelRiderString = Sound("NirvelRiderString", voice.Call("Spin silk!", within: 1)),
            NirvelRiderStringChargeLoop = Loop("NirvelRiderStringChargeLoop", Sfx.ChargeLoop("silk")),
            NirvelKolventFlying = flying,
            NirvelKolventMainAnim = body.Animator
                .State("Nirvel Kolvent Henshin", Motion.From(scale: 1.2f).ThenRest(0.7, Ease.Spring))
                .State("Nirvel Cast Off Rotate", Motion.To(0.8, Ease.Back, x: -20, rotation: -90)),
            NirvelKolventEyesLight = Lamp("NirvelKolventEyesLight", -84, "Nirvel Henshin Light", true),
            NirvelKolventButtonLight = Lamp("NirvelKolventButtonLight", -10, "Nirvel Henshin Light", true),
            NirvelKolventEyesLight2 = Lamp("NirvelKolventEyesLight2", -84, "Nirvel Light Standby Cast Off", false),
            NirvelKolventButtonLight2 = Lamp("NirvelKolventButtonLight2", -10, "Nirvel Green Light Standby Cast Off", false),
            NirvelKolventStrapLight = strapLight,
            NirvelWaveHenshin = transformation,
            MaskFormWave = AddHeroWave(strap.Body, "MaskFormWave", Nirvel),
            CastOffWave1 = AddShellWave(strap.Body, "CastOffWave1", Nirvel),
            CastOffWave2 = AddShellWave(strap.Body, "CastOffWave2", Nirvel),
            RiderFormWave = AddHeroWave(strap.Body, "RiderFormWave", Nirvel),
            CastOffLightingHeader = lightning,
            FrontLighting = front.Animator.State("Nirvel Front Lightning Active", Lights.Crawling(300, 0, 1)),
            BackLighting = back.Animator.State("Nirvel Back Lightning Active", Lights.Crawling(-300, 0, 1))
                .State("Nirvel Cast Off Back Lightning Active", Lights.Crawling(-300, -30, 2))
                .State("Nirvel Rider String Lightning Active", Lights.Crawling(160, 0, 1)),
            FirstLighting = lightning.AddArcs("FirstLighting", glow, Lights.Around(4, 420, 160)),
            SubLighting = lightning.AddArcs("SubLighting", Nirvel.Palette.Accent, Lights.Around(3, 260, 160)),
        });

        // Ordered by progress, because later conditions can already hold early on: the wings are
        // not folded before the transformation either. Two hints read whether the dial and the
        // spool are enabled, so a change to when the controller enables those buttons also changes
        // what the player is told. The last hint has no condition and serves as the fallback.
        strap.Hint("Tap the moonflower to call the moth.", call.Object, () => !moth.IsSet)
            .Hint("Here it comes…", when: () => flying.IsActiveSelf)
            .Hint("Tap the wings to transform!", wings, () => !moth.IsHenshin)
            .Hint("The power is building…", when: () => song.IsPlaying || moth.NirvelCastOff.IsPlaying)
            .Hint("Fold the wings to wake the cocoon.", wings, () => !moth.IsCastOffSet)
            .Hint("Turn the dial to burst the shell!", dial, () => moth.CastOffButton.Enabled)
            .Hint("Lightning is gathering…", when: () => !moth.RiderStringButton.Enabled)
            .Hint("Press the spool again to fire the silk lance!", spool, () => moth.IsRiderString)
            .Hint("Press the spool to spin silk.", spool);
    }
}
