/*
 * Builds the Omrel belt and joins its controls to OmrelController. AddOmrel lays out the casing,
 * knuckle, socket, whistle cases and tray, and returns the references that the character picker
 * needs. Play goes from warming the knuckle to plugging it in and then opening a case, tracked by
 * three local flags that the lambdas share. AddVersion makes the sounds and glowing animations of
 * one year, whose state names the controller plays.
 */
namespace Beltworks.Scenes.Dresa;

public sealed partial class DresaStage
{
    static readonly ArtSheet Amplifier = new("dresa/omrel");
    /// <summary>
    /// The knuckle starts at the first place and ends at the second, and Dock measures its flight
    /// from one to the other.
    /// </summary>
    static readonly Vector2 KnuckleRest = new(392, -96), KnuckleDock = new(162, 18);

    static readonly Sounds Valves = new(
        new(Speaker.Machine, Effect: VoiceEffect.Robot),
        new(Scale.Dorian, Root: 55, Tempo: 132, Instrument.Brass, Instrument.SynthBass, Groove.March));

    /// <summary>
    /// Must stay below Valves, whose Music it reads while static fields are being set in written
    /// order. It keeps the scale, root, bass and groove, and only the lead and the tempo of 132 are
    /// replaced.
    /// </summary>
    static readonly Sounds OldValves = new(new(Speaker.Machine, 0.85, VoiceEffect.Radio), Valves.Music with { Lead = Instrument.Chip, Tempo = 112 });

    /// <summary>The Omrel belt: a valve amplifier, or in 1986 a portable radio, with a socket for its knuckle and a well for a whistle.</summary>
    OmrelReferences AddOmrel()
    {
        // isReady, isOn and isOpen are locals kept alive by the lambdas below. They are only ever
        // set to true, so each belt goes through these steps once.
        var (belt, isReady, isOn, isOpen) = (AddBelt("OmrelBelt", Palette.Brown), false, false, false);
        var (old, art) = (Amplifier.In(Cast.Omrel1986.Palette, "Radio"), Amplifier.In(Cast.Omrel2008.Palette, "Metronome"));
        var (oldCasing, casing, oldFist, newFist) = (old["belt-1986"], art["belt"], old["knuckle"], art["knuckle"]);
        // The case gets isOn as a condition and sets isOpen through its callback, which is what
        // lets the tray and the Upgrade button follow.
        SceneObject AddCase(string name, string part) => AddWhistleCase(belt, name, art[part], () => isOpen = true, () => isOn);
        var (left, right) = (AddCase("OmrelLeftButton", "left-case"), AddCase("OmrelRightButton", "right-case"));
        var picture = belt.Body.AddPart("Casing", casing);
        var socket = belt.Body.AddPart("FistOn", art["socket"]);
        var slot = new Slot(belt.Body, "OmrelWhistleOnBelt", new(-206, -32, 88, 104));
        var knuckle = belt.Body.AddImage("OmrelKnuckle", newFist, KnuckleRest.X, KnuckleRest.Y).Hidden();
        var list = belt.Panel.AddMarker("OmrelWhistleList");
        var tray = AddWhistleTray(list, columns: 3, () => isOpen);
        var omrel = AddOmrelController(belt, slot, tray);
        // The look is chosen when the belt is shown and not when it is built, so hero must be set
        // by then. Any hero but Omrel1986 gives the 2008 casing and knuckle.
        belt.Body.OnShown(() => (picture.Image.Sprite, knuckle.Image.Sprite) = hero == Cast.Omrel1986 ? (oldCasing, oldFist) : (casing, newFist));

        // Can be tapped again until it is docked, and each tap plays the ready sounds once more.
        knuckle.Pressable(omrel.Ready_Impact, () => isReady = true).Moves(Motions.Nudge(-22, 12)).Sounds(Sfx.Clang("knuckle")).EnableWhile(() => !isOn);
        // Needs a warmed knuckle. Dock sets isOn, which disables both this socket and the knuckle,
        // so the transformation can't be started from here a second time.
        socket.Pressable(omrel.FistOn_Impact, Dock).Sounds(Sfx.Latch("knuckle")).EnableWhile(() => isReady && !isOn);
        stage.Behind.AddWaves("Omrel_Waves", Palette.Orange.Glow).ShowWhile(() => isReady && !isOn);

        void Dock()
        {
            // The way back from dock to rest: (392 - 162, -96 - 18) = (230, -114). The knuckle is
            // moved at once and the motion starts from this offset, so it seems to slide in from
            // its resting place.
            var away = KnuckleRest - KnuckleDock;
            knuckle.At(KnuckleDock.X, KnuckleDock.Y).Scaled(0.86f).Animate(Motion.From(x: away.X, y: away.Y, rotation: 30).ThenRest(0.3, Ease.Back));
            isOn = true;
        }

        // Hidden while Omrel_Loop_Hierarchy is active, so the whistle can't be taken out once a
        // finisher has been armed.
        belt.Buttons.Add("RemoveWhistle", "Remove", "Eject", slot.Clear).ShowWhile(() => !slot.IsEmpty && !omrel.Omrel_Loop_Hierarchy.IsActive);
        var upgrade = Sound("Omrel_Upgrade", Valves.Call("Riser unlocked!"));
        // Shows the three riser objects that FistOn_Impact hid. Showing the riser's Marbit also
        // makes the condition below false, so the button leaves after one use.
        belt.Buttons.Add("Upgrade", "Upgrade", "ArrowUpBold", omrel.Riser.Marbit.Show, omrel.Omrel_Rising_Phone.Show, omrel.Omrel_Rising_Gun_Phone.Show, upgrade.Play)
            .ShowWhile(() => isOpen && omrel.Year2008s && !omrel.Riser.Marbit.IsActive && !omrel.Omrel_Loop_Hierarchy.IsActive);

        // The conditions overlap: at the start both !isReady and !isOn hold. The hints are
        // therefore written in the order of play, and a new one belongs at its own step.
        belt.Hint("Tap the knuckle to warm it up.", knuckle, () => !isReady)
            .Hint("Tap the socket to plug it in and transform!", socket, () => !isOn)
            .Hint("Listen! The valves are glowing…", when: () => !stage.Fx.IsTransformed)
            .Hint("Open a whistle case.", left, () => !isOpen)
            .Hint("Pick a whistle.", tray.Object);
        // Left and right are single images for both years; the picker writes one of the two sprite
        // pairs below into them. The slot is handed over hidden and appears when the picker shows
        // the belt.
        return new()
        {
            OmrelManager = omrel,
            OmrelBelt = belt.Body,
            OmrelKnuckle = knuckle,
            OmrelWhistleOnBelt = slot.Object.Hidden(),
            OmrelLeftButton = left,
            OmrelRightButton = right,
            OmrelWhistleList = list,
            OmrelWhistleL = left.Image,
            OmrelWhistleR = right.Image,
            Omrel1986 = new(old["left-case"], old["right-case"]),
            Omrel2008 = new(art["left-case"], art["right-case"]),
            OmrelTutorial = AddTutorial("Omrel", "Omrel's amplifier turns a whistle into a weapon."),
            OmrelOn = Sound("OmrelOn", Sfx.PowerUp("Omrel").With(Valves.Say("Sound check."), at: 0.3)),
        };
    }

    /// <summary>
    /// The year goes into the object and state names, so it must be 1986 or 2008 for FistOn_Impact
    /// to find "Omrel Body 1986" or "Omrel Body 2008".
    /// </summary>
    OmrelVersion AddVersion(int year, Item who, Sounds voice)
    {
        // Times the whole transformation. The logo takes 0.3 + 1.4 + 0.3 = 2 seconds, the white
        // glow grows for 2, transforms the hero at its peak and fades in 0.4, and the body glow
        // lasts 2 + 2 = 4. A longer build-up also needs later Des_obj calls, or the lights are
        // hidden before they finish.
        const double BuildUp = 2;
        var logo = stage.Front.AddImage($"Omrel_{year}_Logo", Cast.Trinkets.In(who.Palette, text: who.Label)["plaque"], 0, -110);
        var white = stage.Front.AddLight($"White_Glow_{year}", Color.White, 900);
        var body = stage.Behind.AddLight($"Body_Glow_{year}", who.Palette.Glow, 1100);
        // Kept in a local because the FistOn sound stops it on starting. The loop is not stopped
        // there; FistOn_Impact does that.
        var ready = Sound($"Omrel_{year}s_Ready_Sound", voice.Call("Valves warm."));
        // The first four arguments are all sounds and go by position: ready, loop, FistOn,
        // knuckle. Swapping two would still compile.
        return new(
            ready,
            Sound($"Omrel_{year}s_Loop_Sound", voice.Loop(who.Name)),
            Sound($"Omrel_{year}s_FistOn_Sound", voice.Song("Plugged in. Full volume!", 4.5)).OnPlay(ready.Stop, () => stage.Fx.Charge(who.Palette.Glow, BuildUp)),
            Sound($"Omrel_Knuckle_{year}s_Sound", voice.Call("Knuckle. Count the beat!", OmrelController.RiseUpDelay)),
            Logo: Passing(logo, leave => leave.Des_obj_2_5S).Animator
                .State("Omrel Logo", Motion.From(scale: 2, opacity: 0).ThenRest(0.3, Ease.Back).Hold(BuildUp - 0.6).Then(0.3, opacity: 0)),
            White_Glow: Passing(white, leave => leave.Des_obj_3S).Animator
                .State("Omrel Scene", Motion.From(scale: 0.1f).Then(BuildUp, Ease.In, scale: 1).Call(() => stage.Fx.Transform(who)).Then(0.4, opacity: 0)),
            Body_Glow: Passing(body, leave => leave.Des_obj_4_S).Animator
                .State($"Omrel Body {year}", Motion.From(scale: 0.3f).ThenRest(BuildUp).Then(2, Ease.In, opacity: 0)));
    }
}
