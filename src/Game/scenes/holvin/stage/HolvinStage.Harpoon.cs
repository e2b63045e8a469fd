/*
 * Builds Welfric's harpoon from a haft, a trigger, a compass and a removable blade that can turn
 * into a cutlass, and hosts the WelfricManager that runs them. The manager holds the state
 * (isSetBlade, IsLanceTime, IsFinisher, IsTrunzel), and the callbacks here read it to choose the
 * blade's picture, the swap button and the hints. The belt and its weapon loops must exist first.
 * The manager is returned to the caller.
 */
using static Beltworks.Scenes.Holvin.Voices;

namespace Beltworks.Scenes.Holvin;

// Welfric's harpoon, whose blade comes off and turns into a cutlass.
public sealed partial class HolvinStage
{
    WelfricManager AddHarpoon()
    {
        var ((body, art), band) = (AddWeapon(Hero.Welfric), Of(Hero.Welfric));
        var trigger = AddTrigger(body, art, "Triggerbutton", -290, 16);
        var mount = body.Add("SetBalde", 130, -44).Rotated(-8);
        mount.HitArea = new(-16, -70, 320, 140);
        // The blade has two nested objects: mount moves when the blade is set or removed, and
        // heads flips when it is swapped. Each has its own animator, so the two motions can run
        // together.
        var heads = mount.Add("SwipBlade");
        var (cutlass, harpoon) = (heads.AddImage("Cutlass", art["cutlass"]), heads.AddImage("Harpoon", art["harpoon"]));
        body.AddPart("Haft", art["haft"]);
        var compass = body.AddImage("WelfricFinisherButton", (art with { Emblem = "CompassRose" })["switch"], -12, 0);
        var swap = toy.Buttons.Add("SwipBalde_UI", "Swap blade", "SwapHorizontal").Sounds(Sfx.Spin("blade"));
        // Squeezes the blade to a tenth of its height and lets it spring back. Both swap states
        // use the same motion, because the picture itself is chosen by opacity further down.
        var turning = Motion.From(scaleY: 0.1f).ThenRest(0.4, Ease.Back);

        // Makes one finisher voice for each form of the weapon. Finishers("Welfric", "1", "jab")
        // gives WelfricLanceFinisher1, "Harpoon jab!", and WelfricSwordFinisher1, "Cutlass jab!".
        LanceAndSword Finishers(string before, string after, string blow) => new(
            voices.Finisher($"{before}LanceFinisher{after}", band.Finisher($"Harpoon {blow}!")),
            voices.Finisher($"{before}SwordFinisher{after}", band.Finisher($"Cutlass {blow}!")));
        // The state names are the keys by which the animators are played, so they must match the
        // strings used in Play. When JQVSetStandbyLoop starts, it stops the belt's own loop for
        // this weapon, so that the two do not overlap.
        var manager = Host(new WelfricManager
        {
            vodiracontrol = belt,
            SwipBlade = heads.Animator.State("Welfric SwipBlade 1", turning).State("Welfric SwipBlade 2", turning),
            SetBalde = mount.Animator.State("Welfric SetBlade 1", Motion.To(0.25, Ease.Back, x: -40, y: 44, rotation: 8))
                .State("Welfric SetBlade 2", Motion.Rest),
            HenshinButton = henshinButton,
            Sword_Henshin_Buttons = unseals,
            SwipBalde_UI = swap.Object.Hidden(),
            FormTime = new(voices.Add("LanceTime", band.Call("Harpoon!")), voices.Add("SwordTime", band.Call("Cutlass!"))),
            SetRemove = voices.Add("SetRemove", Sfx.Latch("harpoon").With(Sfx.Splash("harpoon"), gain: 0.6)),
            RemoveLoop = voices.Add("RemoveLoop", band.Loop("RemoveLoop")),
            JQVSetStandbyLoop = voices.Loop("JQVSetStandbyLoop", band, "All hands on deck.").OnPlay(belt.Weapons[Hero.Welfric].Loop.Stop),
            Trunzel = voices.Add("Trunzel", band.Call("Whirlpool!")),
            TrunzelLoop = voices.Add("TrunzelLoop", band.Loop("TrunzelLoop")),
            TrunzelStandbyLoop = voices.Add("TrunzelStandbyLoop", Sfx.ChargeLoop("whirlpool")),
            Set = voices.Add("Set", band.Call("Take aim!")),
            WelfricFinisherCalling = voices.Add("WelfricFinisherCalling", band.Call("High tide!")),
            Finisher1 = Finishers("Welfric", "1", "jab"),
            Finisher2 = Finishers("Welfric", "2", "breaker"),
            WonderRiderFinisher = Finishers("WonderRider", "", "voyage"),
            TrunzelFinisher = Finishers("WelfricTrunzel", "", "whirlpool"),
            Triggerbutton = trigger.EnableWhile(() => !IsBusy),
        });
        // Both pictures stay in place, and the opacity follows IsLanceTime all the time, so a form
        // change inside the manager needs no call here.
        heads.Always(() => (harpoon.Opacity, cutlass.Opacity) = manager.IsLanceTime ? (1, 0) : (0, 1));
        swap.OnClick(manager.SwipWeapon);
        mount.Pressable(manager.SetWeapon).Sounds(Sfx.Slide("blade")).EnableWhile(() => !IsBusy);

        // The manager never shows the whirlpool's loop again, and leaves loops running after some finishers.
        SceneObject[] loops = [manager.RemoveLoop.Object, manager.TrunzelLoop.Object, manager.TrunzelStandbyLoop.Object];
        compass.Pressable(manager.TrunzelLoop.Object.Show, manager.WelfricFinisherButton).Moves(Motions.Spin(0.5)).Sounds(Sfx.Ratchet("compass"));
        foreach (var voice in new[] { manager.WonderRiderFinisher.Lance, manager.WonderRiderFinisher.Sword }) voice.OnPlay(loops.Hide);
        // The loops are hidden after ResetButton, so one that the reset leaves showing is still
        // put away.
        rewinding.Add(manager.ResetButton, loops.Hide);

        // The blade stays set while the harpoon is put away.
        body.OnHidden(swap.Object.Hide).OnShown(() =>
        {
            // The swap button belongs to the toy's buttons and not to the harpoon, so it does not
            // vanish with the body and has to be hidden and shown by hand.
            swap.Object.SetActive(manager.isSetBlade);
            if (manager.isSetBlade) manager.SetBalde.Play("Welfric SetBlade 1");
        });

        void Hint(string text, SceneObject part, Func<bool> when) => toy.Hint(text, part, () => body.IsActive && IsLoaded && when());
        // With the blade set, this holds before the transformation, after it while no finisher is
        // ready, and during a finisher only if IsTrunzel and IsWelfric are both true. Transformed
        // with IsFinisher alone, it fails, and the compass hint's condition holds instead.
        Hint("Pull the blade off!", mount, () => manager.isSetBlade
            && (!IsTransformed || !manager.IsFinisher || (manager.IsTrunzel && manager.IsWelfric)));
        Hint("Put the blade on.", mount, () => !IsTransformed);
        Hint("Spin the compass!", compass, () => manager.IsFinisher);
        // Its own condition is always true, so it covers the cases left over by the hints above
        // and belongs last.
        Hint("Put the blade on to charge, or tap the trigger three times.", mount, () => true);
        return manager;
    }
}
