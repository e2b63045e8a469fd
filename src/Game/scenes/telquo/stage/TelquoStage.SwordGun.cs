/*
 * Builds the sword gun's page and connects its three touchable parts to one controller,
 * DornelLorpisController, whose swordmode decides what they mean. The trigger calls shoot in
 * either mode, the blade calls SetSword, and the lever calls both of its operations in turn.
 * Sounds started by the controller bring their own effects, such as a shot from the muzzle, a
 * slash or the finisher.
 */
namespace Beltworks.Scenes.Telquo;

public sealed partial class TelquoStage
{
    void AddSwordGun(HandDevice gadget, ArtSheet art, Sounds voice)
    {
        var (page, glow) = (gadget.Page, gadget.Item.Palette.Glow);
        var blade = page.Body.AddPart("Blade", art["blade"]);
        var trigger = page.Body.AddPart("LorpisTrigger", art["gun-trigger"]);
        var lever = page.Body.AddPart("LorpisLever", art["slide-lever"]);
        var light = page.Body.AddLight("BladeLight", glow, 420, 260, 30);
        var muzzle = page.Body.Add("Muzzle", 214, -34);
        // Dark at rest, so the light is seen only when the "DornelBladeLight" state flares it.
        light.Pose = Pose.Rest with { Opacity = 0 };

        // "DornelBladeLight" moves two parts at once, flaring the light while the blade slides in.
        // On the lever, "Shot 1" leaves it pushed out at x 60 and "Shot 2" brings it back, whereas
        // "Swip" is a brief nudge.
        var gun = stage.Backstage.Host(new DornelLorpisController
        {
            Light = Rig("Light").State("DornelBladeLight", light, Motions.Flare).State("DornelBladeLight", blade, Motions.SlideIn(-90, 0)),
            Button = Rig("Button").State("DornelLorpisSwip", lever, Motions.Nudge(40, 0))
                .State("DornelLorpisShot 1", lever, Motion.To(0.2, Ease.Back, x: 60)).State("DornelLorpisShot 2", lever, Home),
            Set_Sound = Sound("Set_Sound", Sfx.Lever("lorpis").Then(Sfx.Charge("lorpis"))).OnPlay(() => stage.Fx.Charge(glow, 1.5)),
            singleMode_Sound = Sound("singleMode_Sound", voice.Call("Single shots.")),
            brustmode_Sound = Sound("brustmode_Sound", voice.Call("Triple shots.")),
            singleMode_Shoot = Sound("singleMode_Shoot", Sfx.Shot("lorpis")).OnPlay(() => stage.Fx.Shot(muzzle, glow)),
            brustmode_Shoot = Sound("brustmode_Shoot", Sfx.Burst("lorpis")).OnPlay(() => stage.Fx.Shot(muzzle, glow), stage.Fx.Shake),
            Strike_Sound = Sound("Strike_Sound", Sfx.Slash("lorpis")).OnPlay(() => stage.Fx.Slash(glow)),
            Egde_Sound = Sound("Egde_Sound", Sfx.Zap("lorpis")),
            FinisherShot_Sound = Sound("FinisherShot_Sound", voice.Finisher("Cut the line!")).OnPlay(() => Finish(gadget.Item)),
        });

        // In gun mode the blade fades to 0.3 instead of hiding, because it must remain there to be
        // tapped.
        blade.Always(() => blade.Opacity = gun.swordmode ? 1 : 0.3f).Pressable(gun.SetSword).Sounds(Sfx.Servo("blade"));
        trigger.Pressable(gun.shoot).Moves(Motions.Pull(24));

        // One lever: each of its two operations does nothing in the other's mode.
        lever.Pressable(gun.Swipmodegun, gun.SetShot);
        // Reads the socket when a hint is checked, so the socket may be attached after this method
        // but must exist by then.
        bool HasNoChip() => gadget.Socket!.isFirstAnimation;
        // The blade hint does not test for gun mode; it relies on the sword hint above it having
        // caught the other case. With a chip in and no finisher ready, none of the three applies.
        page.Hint("Pull the trigger for the finisher!", trigger, () => gun.swordmode && gun.Finisher)
            .Hint("The trigger slashes. Slide the lever to charge the blade.", lever, () => gun.swordmode && HasNoChip())
            .Hint("The trigger fires and the lever switches shots. Tap the blade to draw it.", blade, HasNoChip);
    }
}
