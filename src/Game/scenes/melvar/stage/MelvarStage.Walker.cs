/*
 * Builds the amber walker, its sword parts and the PelmarkKolventController that drives them.
 * AddWalkerBody makes legs, tail and shell with named animation states; AddWalker mounts them on
 * the sword, adds blade, lightning, lamps, waves and sounds, and passes them to the controller.
 * Presses on shell, tail and handle reach the controller through the walker field, which the
 * constructor fills with AddWalker's result. The praxa field must be set beforehand, because
 * AddWalker passes it on and Loop uses it. The sword's hints then follow the controller's state
 * from the first tap to the last slash.
 */
namespace Beltworks.Scenes.Melvar;

// Pelmark's amber walker and the thorn sword that it climbs onto.
public sealed partial class MelvarStage
{
    /// <summary>
    /// A property rather than a static field, so Pelmark is read at use. Static fields of a partial
    /// class spread over several files have no defined order of initialization, and a field here
    /// could meet a Pelmark that is still null.
    /// </summary>
    static ArtSheet WalkerArt => new ArtSheet("melvar/walker").In(Pelmark.Palette);

    /// <summary>
    /// Used twice: at full size for the walker on the sword, and scaled to 0.3 for the insect that
    /// flies to the weapon's dock. It touches no stage state, and each caller hands the returned
    /// animators to its own controller, which needs the state names to stay as they are.
    /// </summary>
    static (Animator[] Legs, Animator Tail, SceneObject Shell) AddWalkerBody(SceneObject body)
    {
        // Numbers 1 to 4 give x -84, -28, 28 and 84. The first two are mirrored to face the other
        // way, and the sign of the swing alternates, so neighbouring legs step against each other.
        Animator Leg(int number) => body.AddImage($"PelmarkLeg{number}", WalkerArt["leg"], number * 56 - 140, 24).Scaled(number < 3 ? -1 : 1, 1)
            .Animator
            .State($"Pelmark Leg {number}", Lights.Beating(number % 2 == 0 ? 14 : -14, 0.4)).State("Default", Motion.Rest);

        Animator[] legs = [Leg(1), Leg(2), Leg(3), Leg(4)];
        // The active state starts from rotation -22, the same angle that the set state is given,
        // so the spring to 8 follows on from the raised tail without a jump.
        var tail = body.AddPart("PelmarkTail", WalkerArt["tail"]).Animator
            .State("Pelmark Tail", Lights.Beating(6, 1)).State("Pelmark Tail Set", Lights.Swing(-22))
            .State("Pelmark Tail Active", Motion.From(rotation: -22).Then(0.5, Ease.Spring, rotation: 8));
        return (legs, tail, body.AddPart("PelmarkKolventButton", WalkerArt["shell"]));
    }

    PelmarkKolventController AddWalker(SceneObject tray)
    {
        var glow = Pelmark.Palette.Glow;
        // A copy of Pelmark that differs in its picture, so the finisher and the banner show the
        // walker while the hero's own item stays unchanged.
        var picture = Pelmark with { Picture = WalkerArt["whole"] };
        var blade = sword.Body.Add("PelmarkYaiba").Hidden();
        // Dummy and handle share one picture. The dummy starts out visible and can't be pressed,
        // while the real handle starts hidden; the controller receives both.
        var dummy = blade.AddPart("PelmarkYaibaHandleDummy", WalkerArt["handle"]);
        var handle = blade.AddPart("PelmarkYaibaHandle", WalkerArt["handle"]).Hidden();
        blade.AddPart("Blade", WalkerArt["blade"]);

        var body = sword.Body.Add("PelmarkKolvent");
        var dust = body.AddParticles(
            "WalkingEffect", new(Motes.Spark) { Rate = 24, Area = new(300, 10), Direction = (200, 340), Speed = (30, 120), Colors = [glow] });
        var (legs, tail, shell) = AddWalkerBody(body);
        body.AddPart("Key", WalkerArt["cog"]).Moving(Motions.Turning(3));

        var lightning = sword.Body.Add("CastOffLightingHeader", -150, 100).Hidden();
        // Both strands hang under the hidden header and so stay unseen until it is shown. The sign
        // of y flips between the two vectors: 14 gives 14 and -14, and -30 gives -30 and 30, which
        // sets the strands apart.
        Animator Along(string name, string state, float y) => lightning.AddArcs(name, glow, new(560, y), new(400, -y))
            .Animator.State(state, Lights.Crawling(20, 0, 0.5));
        var first = body.AddArcs("FirstLighting", glow, Lights.Around(4, 260, 150));
        var point = first.AddLight("FirstLightingPoint", Color.White, 200).Animator
            .State("Cast Off Lightning Active", Lights.Crawling(-170, -110, 1)).State("Pelmark Cast Off Lightning Active", Lights.Crawling(380, 90, 1));

        var banner = tray.Add("RiderSlashUI", 0, 100).Moving(Motions.Pop).Hidden();
        banner.AddImage("Picture", picture.Picture, 0, 12).Fitted(240, 140);
        banner.AddLabel("Title", "Frozen thorn slash!", 0, -82, 19);

        var voice = VoiceWith(Instrument.Guitar);
        // Made ahead of the initializer because the tail button's enabling condition and a hint
        // below both watch whether it is playing.
        var song = AddSong("PelmarkHenshin", voice.Song("Transform! Amber armour. Thorn and blade. Pelmark!", SongTime));
        // Press callbacks are lambdas because walker is still null while this runs; a method group
        // would bind to the empty field at once. The standby motion takes 1.6 + 2.2 = 3.8 seconds,
        // out to x 220 and back, and the henshin hop shakes the stage after 0.24, on landing. The
        // plain finisher starts a duel whose blow lands after 2 seconds, while the clock-up
        // finisher makes do with a slash effect.
        var controller = stage.Backstage.Host(new PelmarkKolventController
        {
            Praxa = praxa,
            PelmarkKolventButton = shell.Pressable(() => walker.PelmarkStandby()),
            PelmarkKolventTailButton = Dormant(tail.Object.Pressable(() => walker.PelmarkTailSelecter())).Sounds(Sfx.Ratchet("tail"))
                .EnableWhile(() => !song.IsPlaying),
            PelmarkYaibaHandle = handle.Pressable(() => walker.PelmarkHandle()).Moves(Motions.Nudge(16, 0)),
            PelmarkYaibaHandleDummy = dummy,
            PelmarkLegs = legs,
            PelmarkTail = tail,
            PelmarkKolvent = body.Animator
                .State("Pelmark Kolvent Standby", Motion.To(1.6, Ease.InOut, x: 220, y: -10, scale: 0.8f).Then(2.2, Ease.InOut, x: 0, y: -20, scale: 0.9f))
                .State("Pelmark Kolvent Henshin", Motion.To(0.12, y: -60).Then(0.12, Ease.In, y: 16).Call(stage.Fx.Shake)),
            PelmarkYaiba = blade.Animator.State("Pelmark Yaiba Standby", Motion.From(x: -600, opacity: 0).ThenRest(0.9, Ease.Back)),
            PelmarkStandy = Sound("PelmarkStandy", voice.Call("On the march!", within: 1.8).Then(Sfx.Ratchet("march", 2))),
            PelmarkHenshin = song,
            PelmarkCassOffStart = Sound("PelmarkCassOffStart", voice.Call("Amber cracks.", within: 1.8).Then(Sfx.Charge("amber", 2.6))),
            PelmarkCassOffLoop = Loop("PelmarkCassOffLoop", voice.Loop("Pelmark")),
            PelmarkCassOff = Sound("PelmarkCassOff", voice.Song("Shell burst! Swift walker!", 4).With(Sfx.Shatter("amber"), gain: 0.6)),
            PelmarkFinisherLoop = Sound("PelmarkFinisherLoop", Sfx.ChargeLoop("thorn")),
            PelmarkFinisherSlash = Sound("PelmarkFinisherSlash", voice.Finisher("Thorn slash!", within: 2.4)).OnPlay(() => StrikeIn(2, picture)),
            PelmarkFinisherSlashWithClockUp = Sound("PelmarkFinisherSlashWithClockUp", voice.Finisher("Frozen thorn slash!"))
                .OnPlay(() => stage.Fx.Slash(glow)),
            PelmarkSlash = Sound("PelmarkSlash", Sfx.Slash("thorn")).OnPlay(() => stage.Fx.Slash(glow)),
            Set = AddSet("Pelmark"),
            PelmarkKolventEyesLEDAnim = body.AddLamp("PelmarkKolventEyesLEDAnim", glow, 130, 150, -8, "LED Start Pelmark Kolvent Eye Active"),
            PelmarkKolventTailLEDAnim = tail.Object.AddLamp("PelmarkKolventTailLEDAnim", glow, 150, -62, -128, "LED Start Pelmark Kolvent Tail Active"),
            PelmarkYaibaHandleLEDAnim = blade.AddLamp("PelmarkYaibaHandleLEDAnim", glow, 170, -215, 110, "LED Start Pelmark Handle Charge")
                .State("LED Start Pelmark Handle Active", Motions.Pulsing()),
            WalkingEffect = dust.At(0, 100),
            RiderSlashUI = banner,
            CastOffLightingHeader = lightning,
            BladeLighting = Along("BladeLighting", "Pelmark Blade Lightning Active", 14),
            BladeLightingBack = Along("BladeLightingBack", "Pelmark Blade Lightning Back Active", -30),
            FirstLighting = first,
            SubLighting = first.AddArcs("SubLighting", Pelmark.Palette.Accent, Lights.Around(3, 380, 170)),
            FirstLightingPoint = point,
            MaskFormWave = AddHeroWave(sword.Body, "MaskFormWave", Pelmark),
            RiderFormWave = AddHeroWave(sword.Body, "RiderFormWave", Pelmark),
            CastOffWave = AddShellWave(sword.Body, "CastOffWave", Pelmark),
        });

        // The hints run from the earliest stage to the latest, and their conditions overlap: with
        // the shell button disabled before the transformation, the second and the third both hold.
        // The last has no condition and covers what remains, so a new hint belongs at its stage in
        // the sequence.
        sword.Hint("Tap the walker to call its sword.", shell, () => !walker.IsSet)
            .Hint("It is climbing onto the sword…", when: () => !walker.IsHenshin && !walker.PelmarkKolventButton.Enabled)
            .Hint("Tap the walker to lock it on.", shell, () => !walker.IsHenshin)
            .Hint("The power is building…", when: () => song.IsPlaying || !walker.PelmarkYaibaHandle.Enabled || walker.PelmarkCassOff.IsPlaying)
            .Hint("Push the tail to crack the shell.", tail.Object, () => !walker.IsCassOff)
            .Hint("Squeeze the handle to burst the shell!", handle, () => !walker.IsFinisher)
            .Hint("Squeeze the handle for the thorn slash!", handle, () => walker.IsRiderSlash)
            .Hint("Push the tail again to charge the blade.", tail.Object, () => walker.IsTailSet)
            .Hint("Pull back the tail, or slash with the handle.", tail.Object);
        return controller;
    }
}
