/*
 * Builds the beetle, its belt and the hints that lead the player through them. AddBelt runs the
 * whole: AddBeetle makes the parts and hosts the beetle's controller, AddHyper adds the weevil and
 * the views beside it, and AddBeetleHints comes last because its conditions ask both controllers.
 * Parts made through AddBeetlePart are also noted in beetleParts with a sprite in either palette,
 * and that list goes to the character controller. The field beetle is null until AddBeetle ends,
 * so callbacks made before then reach it through lambdas.
 */
namespace Beltworks.Scenes.Melvar;

// The jewel beetle on its belt, in both colours.
public sealed partial class MelvarStage
{
    /// <summary>
    /// Names of the animator's states in AddHyper, also compared with CurrentState to decide which
    /// buttons and hints to show. Both uses must go through these constants.
    /// </summary>
    const string BeltView = "Belt Position", HyperView = "Hyper Position", WeaponView = "Weapon Position";

    /// <summary>
    /// Dyed in Melvar's palette by default. Callers chain another In for a different palette, as
    /// for DarkMelvar and the gold gem.
    /// </summary>
    static ArtSheet BeetleArt => new ArtSheet("melvar/beetle").In(Melvar.Palette);

    /// <summary>
    /// The beetle flies in during the first 0.8 seconds, then sways between x -120 and 160 in a
    /// round of 3.2 seconds. Looping from 0.8 leaves out the entrance, so it does not jump back to
    /// the edge.
    /// </summary>
    static readonly Motion BeetleFlight = Motion.From(x: -500, y: -120, scale: 0.3f).Then(0.8, x: -120, y: 0, scale: 0.65f)
        .Then(1.6, Ease.InOut, x: 160, y: -30, rotation: -9).Then(1.6, Ease.InOut, x: -120, y: 0, rotation: 0).Loop(from: 0.8);

    /// <summary>
    /// Filled by AddBeetlePart and handed over in AddBelt, so a part has to be added before that to
    /// be in the list from the start.
    /// </summary>
    readonly List<KolventPart> beetleParts = [];
    MelvarKolventController beetle = null!;

    /// <summary>
    /// The order of the calls is fixed: AddHyper attaches a click to the beetle's HyperButton,
    /// which exists only after AddBeetle, and its hints go on the belt ahead of those from
    /// AddBeetleHints.
    /// </summary>
    MelvarCharacterController AddBelt()
    {
        var main = belt.Body.Add("Main");
        // The waist carries the belt and beetle apart from the weevil and the weapon, which
        // AddHyper puts next to it under main. A view can so shrink or shift one without the
        // others.
        var waist = main.Add("Waist");
        var buckle = waist.AddPart("MelvarBelt", BeetleArt["belt"]).Moving(Motions.Pop).Hidden();
        var (top, under) = AddBeetle(waist, buckle, main.Animator);
        var hyper = AddHyper(main, waist);
        AddBeetleHints(hyper);

        // A child of the wing, so the pattern swings along with it. It starts hidden, in the
        // palette of the hero it belongs to, and the controller gets a pair for each of the two
        // heroes.
        SceneObject Inlay(SceneObject wing, string name, Item who, string part) => wing.AddPart(name, BeetleArt.In(who.Palette)[part]).Hidden();
        // Hosted last, because lightningObjects is collected by a search through the belt's
        // subtree. Bolts added under the belt after this point would not be in the list.
        return stage.Backstage.Host(new MelvarCharacterController
        {
            Praxa = praxa,
            MelvarController = beetle,
            Parts = beetleParts,
            MelvarBelt = buckle.Image,
            Belt_DarkMelvar = BeetleArt.In(DarkMelvar.Palette)["belt"],
            MelvarHenshin = beetle.MelvarHenshin,
            DarkMelvarHenshin = VoiceWith(Instrument.Organ).Song("Transform! Shadow shell. Amber thunder. Dark Melvar!", SongTime),
            MelvarTopWing = Inlay(top, "MelvarTopWing", Melvar, "top-vines"),
            MelvarUnderWing = Inlay(under, "MelvarUnderWing", Melvar, "under-vines"),
            DarkMelvarTopWing = Inlay(top, "DarkMelvarTopWing", DarkMelvar, "top-cracks"),
            DarkMelvarUnderWing = Inlay(under, "DarkMelvarUnderWing", DarkMelvar, "under-cracks"),
            Melvar = belt.Body,
            Pelmark = sword.Body,
            Nirvel = strap.Body,
            MelvarHenshinWaveLightImg = beetle.HenshinWave.Object.Image,
            MelvarCastOffWaveLightImg = beetle.CastOffWave.Object.Image,
            MelvarHyperCastOffWaveLightImg = hyper.HyperCastOffWave.Object.Image,
            lightningObjects = [.. belt.Body.Subtree().Where(each => each.Get<LightningBolt>() is not null)],
        });
    }

    /// <summary>
    /// The text is drawn into both sprites, so a numbered cap keeps its figure in either palette.
    /// </summary>
    SceneObject AddBeetlePart(SceneObject parent, string name, string part, string text = "")
    {
        var sprite = BeetleArt.In(Melvar.Palette, text: text)[part];
        var added = parent.AddPart(name, sprite);
        // The first sprite is the one on show now, the second its DarkMelvar twin. Parts added
        // with plain AddPart, such as the cog and the wing films, are not in this list.
        beetleParts.Add(new(added.Image, sprite, BeetleArt.In(DarkMelvar.Palette, text: text)[part]));
        return added;
    }

    Button AddNumber(SceneObject body, int number, string name, Action press, Func<bool> isLit)
    {
        // The numbers stand 72 apart: 1 at x -218, 2 at -146 and 3 at -74.
        var place = body.Add($"Number{number}", -290 + number * 72, 0);
        AddBeetlePart(place, $"Button{number}Under", "socket");
        var cap = AddBeetlePart(place, name, "number", $"{number}");
        // A child of the place and not of the cap, so the glow stays where it is when the cap is
        // pushed in. It asks isLit, so the controller's flag alone decides.
        place.AddGlow("Lit", Ink.Next, 130).ShowWhile(isLit);
        return Dormant(cap.Pressable(press).Moves(Motions.Push));
    }

    (SceneObject Top, SceneObject Under) AddBeetle(SceneObject waist, SceneObject buckle, Animator view)
    {
        var glow = Melvar.Palette.Glow;
        var body = waist.Add("MelvarKolventMain");
        // Added to the body, so the grab area travels with the beetle in flight. It is enabled
        // below only while the beetle flies or the buckle is shown.
        var grab = body.AddHotspot("MelvarHenshinButton", new(-290, -120, 480, 240), () => beetle.MoveHenshin());
        AddBeetlePart(body, "MelvarKolventBody", "body");
        body.AddPart("Cog", BeetleArt["cog"]).Moving(Motions.Turning(4));
        // The two films are mirror images: opposite tilts of 38 degrees and beats of opposite
        // sign, with a full beat every 0.12 seconds.
        var topFilm = body.AddPart("MelvarWingLightTop", BeetleArt["film"]).Rotated(38).Moving(Lights.Beating(12, 0.12));
        var underFilm = body.AddPart("MelvarWingLightUnder", BeetleArt["film"]).Rotated(-38).Moving(Lights.Beating(-12, 0.12));
        // The wings start spread by 16 degrees either way. The closing states bring them to rest.
        var top = AddBeetlePart(body, "MelvarKolventTopWing", "top-wing").Moving(Motion.From(rotation: 16));
        var under = AddBeetlePart(body, "MelvarKolventUnderWing", "under-wing").Moving(Motion.From(rotation: -16));
        var upperHorn = AddBeetlePart(body, "MelvarKolventHorn", "upper-horn");
        var lowerHorn = AddBeetlePart(body, "MelvarKolventHornSet", "lower-horn");
        var head = AddBeetlePart(body, "MelvarKolventHead", "head");
        AddBeetlePart(body, "MelvarKolventBodyTop", "thorax");
        // The gem gets a press area of its own, 200 by 180, and its picture takes no input, so the
        // target does not depend on the shape of the art.
        var horn = body.AddPart("MelvarHorn", BeetleArt.In(Palette.Gold)["horn-gem"]);
        (horn.HitArea, horn.Image.TakesInput) = (new(-30, -90, 200, 180), false);

        var led = body.AddLamp("MelvarLED", glow, 230, 55, 0, "Melvar Cast Off LED", "Melvar Rider Kick LED").State("Set LED", Motions.Pulsing());
        // One flare under three names, so that the controller can play a state for each number
        // pressed.
        foreach (var state in new[] { "One LED", "Two LED", "Three LED" }) led.State(state, Motions.Flare);

        // Head and shell open together.
        head.Animator
            .State("Melvar Head Open", Motion.To(0.3, Ease.Back, x: 14)).State("Melvar Head Close", Motion.Rest)
            .State("Melvar Head Open", top, Lights.Swing(13)).State("Melvar Head Close", top, Motion.Rest)
            .State("Melvar Head Open", under, Lights.Swing(-13)).State("Melvar Head Close", under, Motion.Rest);

        // Parent of the cast-off and kick lightning. While it is hidden none of that shows,
        // whatever the state of the bolts below it.
        var lightning = waist.Add("CastOffLightingHeader").Hidden();
        var leftHand = lightning.AddMarker("MelvarCastOffLight1");
        var rightHand = lightning.AddMarker("MelvarCastOffLight2");
        Animator Arcs(SceneObject parent, string name, string state, float x, float y, double seconds)
        {
            // Five bolts round an oval: the first points at 36 degrees and ends near (121, 59).
            var arcs = parent.AddArcs(name, glow, Lights.Around(5, 150, 100));
            // AddArcs returns a hidden object. Arcs on a hand marker are switched on here and wait
            // for their parents to show, while those directly under the header stay hidden until
            // they are shown themselves.
            arcs.SetActive(parent != lightning);
            return arcs.Animator.State(state, Lights.Crawling(x, y, seconds));
        }

        // The bolts stay between the caption and the hint, however they turn.
        Motion Kick(float x) => Motion.From(x: x, scale: 0.5f).Then(5.5, Ease.InOut, x: 0, rotation: 540, scale: 1.25f).Then(1.4, opacity: 0);
        // The pair starts at x -320 and 320 and meets in the middle after 5.5 seconds and one and
        // a half turns, then fades for 1.4. Both stay hidden as AddArcs made them.
        Animator KickLight(string name, float x) => lightning.AddArcs(name, glow, Lights.Around(4, 130, 130))
            .Animator.State("Melvar Rider Kick Light", Kick(x));

        var song = AddSong("MelvarHenshin", Voice.Song("Transform! Wind the spring. Emerald shell. Melvar!", SongTime));
        // Composed to KickTime, the same length that StrikeIn gets when the sound plays, so the
        // blow and the song stay in step if the constant changes.
        var kick = Voice.Song("Gears are spinning. Leap to the moon. Clockwork kick!", MelvarKolventController.KickTime);
        // The way back from the weevil or the weapon, so it is not offered while the belt itself
        // is in view.
        belt.Buttons.Add("BeltButton", "Beetle", "Bug", () => Look(view, BeltView)).ShowWhile(() => view.CurrentState is HyperView or WeaponView);
        var hyperButton = belt.Buttons.Add("HyperButton", "Hyper weevil", "StarFourPoints").Sounds(Sfx.Wings("weevil"));
        // Hidden from the start. The button goes to the controller, and AddHyper gives it its
        // click.
        hyperButton.Object.Hide();

        // The field is set only once the initializer below has run. Callbacks inside it are
        // lambdas for that reason: a method group such as beetle.One would read the field at once,
        // while it is still null.
        beetle = stage.Backstage.Host(new MelvarKolventController
        {
            Praxa = praxa,
            MelvarKolventMain = body.Animator
                .State("Melvar Kolvent Move", BeetleFlight)
                .State("Melvar Kolvent Set", Motion.To(0.5, Ease.Back, y: -30, rotation: -10, scale: 0.78f))
                .State("Melvar Kolvent Move To Belt", Motion.To(0.15, Ease.In, scale: 1.06f).Call(stage.Fx.Shake).ThenRest(0.4, Ease.Spring)),
            MelvarHenshin = song,
            MelvarCastOffStart = Sound("MelvarCastOffStart", Voice.Call("Shell unlocked.", within: 2).Then(Sfx.Charge("shell", 3.9))),
            MelvarCastOffLoop = Loop("MelvarCastOffLoop", Voice.Loop("Melvar")),
            MelvarCastOff = Sound("MelvarCastOff", Voice.Song("Shell burst! Swift beetle!", 4).With(Sfx.Shatter("shell"), at: 1.8, gain: 0.6)),
            MelvarOneSound = Sound("MelvarOneSound", Voice.Call("First gear!", within: 1.1)),
            MelvarTwoSound = Sound("MelvarTwoSound", Voice.Call("Second gear!", within: 1.1)),
            MelvarThreeSound = Sound("MelvarThreeSound", Voice.Call("Top gear!", within: 1.1)),
            Set = AddSet("Melvar"),
            MelvarRiderKick = Sound("MelvarRiderKick", kick).OnPlay(() => StrikeIn(MelvarKolventController.KickTime, hero)),
            MelvarRiderKickVoice = Sound("MelvarRiderKickVoice", Voice.Say("Fully wound!")),
            MelvarFlyingSound = Sound("MelvarFlyingSound", Sfx.WingsLoop("beetle")),
            MelvarActiveSound = Sound("MelvarActiveSound", Sfx.Chime("beetle")),
            MelvarCatchSound = Sound("MelvarCatchSound", Sfx.Snap("beetle")).OnPlay(() => stage.Fx.Sparks(body, hero.Palette.Glow)),
            PutOn = Sound("PutOn", Voice.Call("Shell closed.")),
            MelvarBelt = buckle,
            MelvarWingLightTop = topFilm,
            MelvarWingLightUnder = underFilm,
            MelvarHenshinButton = grab.EnableWhile(() => beetle.IsFly || buckle.IsActiveSelf),
            MelvarHorn = horn.Pressable(() => beetle.HornActive()).Moves(Motions.Swell)
                .EnableWhile(() => !song.IsPlaying && !beetle.MelvarRiderKick.IsPlaying),
            MelvarOne = AddNumber(body, 1, "MelvarOne", () => beetle.One(), () => beetle.IsOne),
            MelvarTwo = AddNumber(body, 2, "MelvarTwo", () => beetle.Two(), () => beetle.IsTwo),
            MelvarThree = AddNumber(body, 3, "MelvarThree", () => beetle.Three(), () => beetle.IsThree),
            MelvarHornCloseAnim = upperHorn.Animator.State("Melvar Half Horn", Lights.Swing(-14)).State("Melvar Horn Close 2", Motion.Rest)
                .State("Melvar Half Horn To Open 1", Lights.Swing(-30)).State("Melvar Horn Open 1", Lights.Swing(-30)),
            MelvarHornOpenAnim = lowerHorn.Animator.State("Melvar Horn Open 2", Lights.Swing(30)).State("Melvar Horn Close 1", Motion.Rest),
            MelvarHeadAnim = head.Animator,
            MelvarLED = led,
            MelvarLEDLeft = body.AddLamp("MelvarLEDLeft", glow, 300, -146, 0, "Melvar Henshin Light"),
            MelvarLEDCenter = body.AddLamp("MelvarLEDCenter", glow, 220, 55, 0, "Melvar Henshin Light"),
            MelvarTopWingAnim = top.Animator.State("Melvar Close Wing Top", Motion.Rest),
            MelvarUnderWingAnim = under.Animator.State("Melvar Close Wing Under", Motion.Rest),
            CastOffWave = AddShellWave(waist, "CastOffWave", Melvar),
            HenshinWave = AddHeroWave(waist, "HenshinWave", Melvar, "Cast Off Wave"),
            RiderFormWave = AddHeroWave(waist, "RiderFormWave", Melvar),
            HyperButton = hyperButton,
            CastOffLightingHeader = lightning,
            MelvarCastOffLight1 = leftHand,
            MelvarCastOffLight2 = rightHand,
            MelvarCastOffLight3 = lightning.AddArcs("MelvarCastOffLight3", glow, Lights.Around(8, 440, 160)),
            MelvarCastOffLeftLight = Arcs(lightning, "MelvarCastOffLeftLight", "Melvar Cast Off Left Light", -300, 0, 2),
            MelvarCastOffRightLight = Arcs(lightning, "MelvarCastOffRightLight", "Melvar Cast Off Right Light", 300, 0, 2),
            MelvarCastOffHandLeftLight = Arcs(leftHand, "MelvarCastOffHandLeftLight", "Melvar Cast Off Start Left Light 1", -340, -50, 2.6),
            MelvarCastOffHandRightLight = Arcs(rightHand, "MelvarCastOffHandRightLight", "Melvar Cast Off Start Right Light 2", 340, -50, 2.6),
            MelvarRiderKickLight1 = KickLight("MelvarRiderKickLight1", -320),
            MelvarRiderKickLight2 = KickLight("MelvarRiderKickLight2", 320),
        });
        // AddBelt needs the wings to lay the patterns of both heroes on them.
        return (top, under);
    }

    /// <summary>
    /// Several conditions can hold at once, so the order of the chain ranks them. Before any number
    /// is pressed, for example, the hints for 1, 2 and 3 all apply, and the one for 1 comes first.
    /// The last hint has no condition and is left for when the others are done.
    /// </summary>
    void AddBeetleHints(HyperKolventController hyper)
    {
        var (body, horn) = (beetle.MelvarHenshinButton.Object, beetle.MelvarHorn.Object);
        belt.Hint("Catch the beetle!", body, () => beetle.IsFly)
            .Hint("Got it! Here comes the belt…", when: () => !beetle.MelvarBelt.IsActiveSelf)
            .Hint("Tap the beetle to set it on the belt.", body, () => beetle.IsCatch)
            .Hint("The power is building…", when: () => beetle.MelvarHenshin.IsPlaying || beetle.MelvarRiderKick.IsPlaying || beetle.MelvarCastOff.IsPlaying)
            .Hint("Tap the antlers to unlock the shell.", horn, () => beetle.IsHenshin)
            .Hint("Tap the antlers again to burst the shell!", horn, () => beetle.IsHalfCastOff)
            .Hint("Tap the antlers to kick!", horn, () => beetle.IsRiderKick)
            .Hint("Call the hyper weevil!", beetle.HyperButton.Object, () => hasStruck && !hyper.IsHyperCastOff && !beetle.IsOne)
            .Hint("Wind up the kick: press 1, 2 and 3.", beetle.MelvarOne.Object, () => !beetle.IsOne)
            .Hint("Now press 2.", beetle.MelvarTwo.Object, () => !beetle.IsTwo)
            .Hint("Now press 3.", beetle.MelvarThree.Object, () => !beetle.IsThree)
            .Hint("Close the antlers to ready the kick.", horn);
    }
}
