/*
 * Builds the weevil and the animator that switches the belt's scene between three views: the belt,
 * the weevil and the weapon. AddHyper puts weevil and weapon holder beside the waist, gives every
 * view a pose for each of the three, and hosts the weevil's controller, which gets the animator as
 * Main. Look is the path for the belt and weapon buttons, while the weevil's button calls the
 * controller instead. Hints and button marks read CurrentState, so they follow the view however it
 * was changed.
 */
namespace Beltworks.Scenes.Melvar;

// The hyper weevil, and the view that moves between it, the belt and the weapon.
public sealed partial class MelvarStage
{
    /// <summary>Parts out of view are shrunk, not hidden, so that they keep their poses.</summary>
    static readonly Motion OutOfView = Motion.To(0.25, scale: 0, opacity: 0);
    /// <summary>
    /// Gives no target values, as it serves to bring a part back to its own place and size after
    /// another view has moved or shrunk it.
    /// </summary>
    static readonly Motion InView = Motion.To(0.4, Ease.Back);

    HyperKolventController AddHyper(SceneObject main, SceneObject waist)
    {
        var art = new ArtSheet("melvar/weevil").In(Hyper.Palette);
        var (hero, glow) = (Hyper, Hyper.Palette.Glow);
        var weevil = main.Add("HyperKolvent", 150, 0);
        var holder = main.Add("PerfectKolvent");
        // A new view has to pose all three objects, or one would keep its pose from the view
        // before. At the start weevil and weapon have scale 0, so the waist stands alone. The
        // hyper view keeps the waist in sight, at 0.42 of its size and 270 to the left.
        var view = main.Animator
            .State("Default", weevil, Motion.From(scale: 0)).State("Default", holder, Motion.From(scale: 0))
            .State(BeltView, waist, InView).State(BeltView, weevil, OutOfView).State(BeltView, holder, OutOfView)
            .State(HyperView, waist, Motion.To(0.4, x: -270, y: 20, scale: 0.42f)).State(HyperView, weevil, InView).State(HyperView, holder, OutOfView)
            .State(WeaponView, waist, OutOfView).State(WeaponView, weevil, OutOfView).State(WeaponView, holder, InView);
        view.DefaultState = "Default";

        var snout = weevil.AddPart("HyperKolventHorn", art["snout"]);
        weevil.AddPart("Shell", art["shell"]);
        weevil.AddPart("Orrery", art["orrery"]).Moving(Motions.Turning(8));
        var lightning = weevil.AddMarker("HyperCastOffLightingHeader");
        // The two fans drift 40 up and 40 down within a second. They stay hidden as AddArcs made
        // them, and the controller gets their animators.
        Animator Arcs(string name, string state, float y) =>
            lightning.AddArcs(name, glow, Lights.Around(6, 260, 70)).Animator.State(state, Lights.Crawling(0, y, 1));

        var weaponButton = belt.Buttons.Add("PerfectKolventButton", "Mantis weapon", "Sword", () => Look(view, WeaponView)).Sounds(Sfx.Servo("mantis"));
        weaponButton.Object.Hide();
        var bells = VoiceWith(Instrument.Bell);
        // The controller gets two sets of clock-up sounds: the ones it shares with praxa and the
        // weevil's own bells.
        var hyper = stage.Backstage.Host(new HyperKolventController
        {
            Praxa = praxa,
            HyperKolventHorn = snout.Animator.State("Hyper Kolvent Horn", Motions.Pull(30)),
            Main = view,
            HyperCastOffSound = Sound("HyperCastOffSound", bells.Song("Star shell! Rise and shine!", 4.5)).OnPlay(() => stage.Fx.Charge(glow, 2)),
            MaximumRiderPower = Sound("MaximumRiderPower", bells.Finisher("Full star power!")).OnPlay(() => stage.Fx.Finisher(hero)),
            ClockUp = praxa.ClockUpSound,
            ClockUpLoop = praxa.ClockUpLoopSound,
            ClockOver = praxa.ClockUpOverSound,
            HyperClockUp = bells.Call("Star rush!", within: 1),
            MelvarHyperClockUp = bells.Song("Star rush! Faster than moonlight!", 6.5),
            HyperClockUpLoop = bells.Loop("star rush"),
            HyperClockOver = bells.Call("The stars turn on.", within: 1.5),
            HyperCastOffLightingHeader = lightning,
            TopParticleLight = Arcs("TopParticleLight", "Hyper Kolvent Light Top", -40),
            UnderParticleLight = Arcs("UnderParticleLight", "Hyper Kolvent Light Under", 40),
            HyperKolventEyesLight = weevil.AddLamp("HyperKolventEyesLight", glow, 140, 112, -8),
            HyperCastOffWave = weevil.AddWave(
                "HyperCastOffWave", glow, "Henshin Wave", Motion.From(scale: 0.1f).Call(() => stage.Fx.Transform(hero))
                    .Then(1.1, scale: 1, opacity: 0)),
            PerfectKolventButton = weaponButton,
        });
        // Wired after hosting, so the method can be passed directly, without a lambda.
        snout.Pressable(hyper.HornActive).Sounds(Sfx.Lever("snout"));

        // Must come before the button is wired below, since weapon.ResetStatus is bound there at
        // once and not on the click.
        AddWeapon(holder, () => view.CurrentState == WeaponView);
        weaponButton.MarkWhile(() => view.CurrentState == WeaponView);
        // The weapon is reset before the weevil is selected. This button does not pass through
        // Look, so it has to do the reset itself.
        beetle.HyperButton.OnClick(weapon.ResetStatus, hyper.HyperSelecter).MarkWhile(() => view.CurrentState == HyperView);
        // The first hint also needs the cast-off to be outstanding. The second covers the rest of
        // the time in this view, so it must come after it.
        belt.Hint("Pull the weevil's snout!", snout, () => view.CurrentState == HyperView && !hyper.IsHyperCastOff)
            .Hint("Pull the snout for star power, or draw the weapon!", weaponButton.Object, () => view.CurrentState == HyperView);
        return hyper;
    }

    void Look(Animator view, string position)
    {
        // Going to the weapon leaves its status alone; any other view resets it first.
        if (position != WeaponView) weapon.ResetStatus();
        view.Play(position);
    }
}
