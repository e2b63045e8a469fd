/*
 * Builds Echo's page around a single controller, Telquo_DeltaSetReadyButton, which receives the
 * parts, animators and sounds and keeps the state. The gun exists twice, as a free-standing
 * picture and as a docked copy on the belt, and both triggers call the same DeltaTrigger. Buttons
 * and hints never store progress themselves; they read flags such as IsStandingby, IsHenshin and
 * IsFire from the controller. The expected path is trigger, transform, then either a chip for the
 * finisher or a voice command. Sounds carry the stage effects, which start when the sound plays.
 */
namespace Beltworks.Scenes.Telquo;

// Echo's voice blaster and its belt.
public sealed partial class TelquoStage
{
    /// <summary>
    /// The parts must exist before the controller, which takes them in its initializer; the click
    /// handlers come after it, because they bind to its methods.
    /// </summary>
    Device AddSecondBelt()
    {
        var hero = Helmets.Hero("Echo", "Echo", Crest.Halo, Visor.Goggles, Palette.Violet.And(Palette.Cyan), "Microphone");
        stage.Fx.Cast(hero);
        var (art, icons) = (new ArtSheet("telquo/second-belt").In(hero.Palette, "Microphone"), PhoneArt.In(hero.Palette, "Microphone"));
        var (voice, glow) = (Voice with { Announcer = new(Speaker.Machine, Effect: VoiceEffect.Echo) }, hero.Palette.Glow);
        // The same hero with the blaster as picture, so that Finish presents the weapon and
        // Transform the helmet.
        var weapon = hero with { Picture = art["blaster"] };
        var page = AddPage("SecondBelt");

        // Shown at first, while the belt display starts hidden; the controller receives both.
        var gunDisplay = page.Body.AddPart("GunDisplay", art["blaster"]).Moving(Motions.Floating());
        var idleTrigger = gunDisplay.AddPart("GunTrigger", art["trigger"]);
        var beltDisplay = page.Body.Add("BeltDisplay").Moving(Motions.Pop).Hidden();
        beltDisplay.AddPart("Holster", art["belt"]);
        var lit = beltDisplay.Add("Lit");
        lit.Attach(new LookAhead());
        var docked = beltDisplay.AddImage("DockedGun", art["blaster"], 40, -40).Scaled(0.76f).Rotated(-14);
        var beltTrigger = docked.AddPart("BeltTrigger", art["trigger"]);
        var muzzle = docked.Add("Muzzle", 280, -10);
        var seated = docked.AddImage("SeatedMemory", icons["memory"], -130, -14);
        // The chip in the gun starts transparent; the "Set" state slides it in and "Remove" fades
        // it out to the left.
        seated.Pose = Pose.Rest with { Opacity = 0 };
        var spare = beltDisplay.AddImage("DeltaMissionMemory", icons["memory"], -282, 0).Scaled(0.7f);
        // Spans x -336 to -228 and y -56 to 56, so its centre is (-282, 0), exactly where the
        // spare chip lies. Move the two together.
        var chip = beltDisplay.AddHotspot("DeltaReady", new(-336, -56, 108, 112)).Object.Hidden();
        var arrow = chip.Add("Arrow", 0, -68).Attach(new SpriteRenderer(icons.In(hero.Palette, "ArrowRightBold")["arrow"]));

        // Shares its place with the command list and gives way whenever the list is active.
        var poster = new Portrait(page.Panel, "Poster", hero with { Label = "Agent Echo" }).Object;
        var list = page.AddTray("Command_List", "Voice commands", columns: 2, rows: 3);
        list.Object.Attach(new LookAhead());
        poster.ShowWhile(() => !list.Object.IsActiveSelf);
        var complete = page.Buttons.AddBright("DeltaComplete", "Transform", "Flash");
        var remover = page.Buttons.Add("DeltaRemover", "Sign off", "PhoneHangup");
        var commands = page.Buttons.Add("CommandsButton", "Commands", "Microphone");
        // Nothing can be ordered or signed off before the transformation, so these start hidden,
        // and so does the docked gun's trigger.
        SceneObjects.HideAll(list.Object, remover.Object, commands.Object, beltTrigger);

        var sounds = stage.Backstage.Add("Delta");
        // The first argument only names the sound; the command picks the words, noise and motion
        // from Commands and must be one of its keys.
        AudioSource Order(string code, string command) => sounds.AddSound($"Delta_{code}_Sound", VehicleCall(voice, "pelleron", command));
        // The manager nested here holds the two triggers in opposite groups, belt and idle, so
        // that they can be swapped. The three firing sounds at the end of the audio settings
        // differ in kind: audioSource starts without a clip, while fireSound and emptySound are
        // bare clips. The shot's flash hangs on the fireSound clip through cues, so it appears
        // whichever source plays that clip.
        var belt = stage.Backstage.Host(new Telquo_DeltaSetReadyButton
        {
            Buttonshowandhidemanager = sounds.Host(new Shell.ButtonShowHideManager { SceneObjects1 = [beltTrigger], SceneObjects2 = [idleTrigger] }),
            animator = Rig("animator").State("Set", seated, Motions.SlideIn(-280, 0)).State("Remove", seated, Motion.To(0.25, x: -280, opacity: 0)),
            animation1 = "Set",
            animation2 = "Remove",
            DeltaGrid = Rig("DeltaGrid").State("DeltaSetBelt", docked, Motion.To(0.35, Ease.Back, y: 40, rotation: 14)).State("DeltaRemoveBelt", docked, Home),
            LED1 = Rig("LED1").State("Light 1", lit.AddPart("Rails", art["lights-1"]), Lighting),
            LED2 = Rig("LED2").State("Light 2", lit.AddPart("Lamps", art["lights-2"]), Motions.Pulsing(0.8)),
            Standingby = sounds.AddSound("Standingby", voice.Loop("Echo", "I am listening.", bars: 4)).OnPlay(() => Broadcast(glow, 4)),
            Complete = sounds.AddSound("Complete", voice.Song("Voice matched! Echo, loud and clear!", 5)).OnPlay(() => Transform(hero)),
            ReadySound = sounds.AddSound("ReadySound", Sfx.Snap("echo").Then(voice.Call("Volume up."))),
            SetRemove = sounds.AddSound("SetRemove", Sfx.Eject("echo")),
            ExceedChargeSound = sounds.AddSound("ExceedChargeSound", voice.Call("Louder!").Then(Sfx.Charge("echo", 2))).OnPlay(() => stage.Fx.Charge(glow, 3)),
            FinisherSound = sounds.AddSound("FinisherSound", voice.Finisher("Rooftop roar!")).OnPlay(() => Finish(weapon)),
            Cancle = sounds.AddSound("Cancle", Sfx.PowerDown("echo").With(voice.Say("Over and out."), at: 0.3)).OnPlay(stage.Fx.Revert),
            Delta_3_8_2_1_Sound = Order("3_8_2_1", "ComeCloser"),
            Delta_3_8_1_4_Sound = Order("3_8_1_4", "GetIntoTheAction"),
            Delta_3_8_4_6_Sound = Order("3_8_4_6", "TakeOff"),
            EntrySound = sounds.AddSound("EntrySound", Sfx.Scan("echo", 0.4)),
            BrustModeSound = sounds.AddSound("BrustModeSound", voice.Call("Blaster on.")),
            chargeSound = sounds.AddSound("chargeSound", Sfx.Charge("magazine", 0.5).Then(voice.Say("Reloaded."))),
            audioSource = sounds.AddSound("audioSource", null),
            fireSound = cues.On(Sfx.Laser("echo"), () => stage.Fx.Shot(muzzle, glow)),
            emptySound = Sfx.Click("magazine").Then(Sfx.Error("magazine", 0.2)),
            Command_List = list.Object,
            DeltaRemover = remover.Object,
            DeltaGamePlayMenu = [chip, commands.Object],
            DeltaMissionMemory = spare,
            BeltDisplay = beltDisplay,
            GunDisplay = gunDisplay,
            Arrow = arrow,
            ReadyArrow = arrow.Sprite!,
            RemoveArrow = icons.In(hero.Palette, "ArrowLeftBold")["arrow"],
        });

        // Both copies of the trigger do the same thing, so the controller needs no knowledge of
        // which one was pulled.
        foreach (var trigger in new[] { idleTrigger, beltTrigger }) trigger.Pressable(belt.DeltaTrigger).Moves(Motions.Pull(24));
        chip.Get<Button>()!.OnClick(belt.DeltaReady);
        // Offered only between waking the blaster and transforming.
        complete.OnClick(belt.DeltaComplete).ShowWhile(() => belt is { IsStandingby: true, IsHenshin: false });
        remover.OnClick(belt.HenshinCancle, belt.DeltaComplete); // Outside standby, completing brings the gun's picture back.
        commands.OnClick(belt.CommandListCalling);
        lit.ShowWhile(() => belt.IsHenshin);
        // The standby voice is a loop and would otherwise go on sounding after the page is left.
        page.Body.OnHidden(belt.Standingby.Stop);

        // The name identifies the item and the action does the work; the two are not linked, so a
        // new command needs both.
        Button Command(string name, string label, string icon, Palette palette, Action order) =>
            list.Add(PhoneArt.MakeItem("badge", name, label, palette, icon), order);
        Command("Delta_3_8_2_1", "Jet: come here", "AirplaneLanding", Palette.Sky, belt.Delta_3_8_2_1);
        Command("Delta_3_8_1_4", "Jet: action", "Airplane", Palette.Orange, belt.Delta_3_8_1_4);
        Command("Delta_3_8_4_6", "Jet: take off", "AirplaneTakeoff", Palette.Cyan, belt.Delta_3_8_4_6);
        Command("BrustMode", "Blaster on", "Flash", Palette.Red, belt.BrustMode);
        // Kept apart from the other commands because the hints point to it, and shown only in
        // firing mode.
        var reload = Command("ChargeAmmo", "Reload", "Reload", Palette.Green, belt.ChargeAmmo).ShowWhile(() => belt.IsFire);

        // Read from top to bottom, each hint takes the earlier ones as settled: the finisher hint
        // does not repeat that the belt is awake and transformed. "Reload!" needs the button to be
        // truly visible, so with the list closed the next hint sends the player to open it first.
        // The last has no condition and catches whatever remains.
        return page.Hint("Pull the trigger to wake the voice blaster.", idleTrigger, () => !belt.IsStandingby)
            .Hint("It is listening. Transform!", complete.Object, () => !belt.IsHenshin)
            .Hint("Pull the trigger again for the finisher!", beltTrigger, () => belt is { IsExceedCharge: true, IsReady: false })
            .Hint("Pull the trigger to charge up!", beltTrigger, () => belt is { IsExceedCharge: false, IsReady: true })
            .Hint("Reload!", reload.Object, () => belt.IsEmpty && reload.Object.IsActive)
            .Hint("Empty! Open the commands and reload.", commands.Object, () => belt.IsFire && belt.IsEmpty)
            .Hint("Pull the trigger to fire!", beltTrigger, () => belt.IsFire)
            .Hint("Take the chip back out.", chip, () => !belt.isFirstAnimation)
            .Hint("Plug in the chip for a finisher, or give a command.", chip);
    }
}
