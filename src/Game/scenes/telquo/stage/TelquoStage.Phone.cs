/*
 * Builds the phone page in layers: picture parts first, then the animators that move them, then
 * the controllers that play those animators. The flip, keypad and placement controllers are handed
 * the same PhoneRigs, so a state played by one is what the others find. AddPhoneBelt creates the
 * keypad before the flip manager, and both before the chooser and the placement, which receive
 * them. Visibility and enabling are not pushed by events but polled through small predicates over
 * those controllers. Choosing a hero goes through Choose, which records the agent, shows the phone
 * and has the chooser redress it.
 */
namespace Beltworks.Scenes.Telquo;

// The phone, its belt and its gun grip.
public sealed partial class TelquoStage
{
    const float LidWidth = 250;

    /// <summary>
    /// The offset and scale equal those of "Phone Step 2" in RigPhone (x -180, scale 0.62), so the
    /// belt and the phone shrink to the same spot; change both together.
    /// </summary>
    static readonly Motion BeltAside = Motion.To(0.4, x: -180, scale: 0.62f);
    /// <summary>
    /// Names no target values, so it brings a part back to its rest pose. That is why one motion
    /// serves the phone, the belt, the cover and the handle.
    /// </summary>
    static readonly Motion Home = Motion.To(0.4, Ease.Back);
    /// <summary>
    /// Fades in during the first 0.3 s, dims to half by 1.0 s and is full again at 1.7 s. The loop
    /// restarts at 0.3, so the fade from dark plays once and the 1.4 s pulse repeats.
    /// </summary>
    static readonly Motion Lighting = Motion.From(opacity: 0).ThenRest(0.3).Then(0.7, Ease.InOut, opacity: 0.5f).ThenRest(0.7, Ease.InOut).Loop(from: 0.3);

    readonly Device phone;
    /// <summary>
    /// These four are null until AddPhoneBelt and AddGrip fill them. Predicates and click handlers
    /// may be built earlier because they read the fields when they run; code that reads a member at
    /// once must come after the assignment.
    /// </summary>
    Telquo_ChangeBelt chooser = null!;
    Telquo_PhoneFlipManager flip = null!;
    Telquo_KorbandoPhoneManager keypad = null!;
    Telquo_PhoneGamePlay placement = null!;

    /// <summary>
    /// Judged from the cover's current state, so these names must match those in RigPhone and in
    /// the flip manager's settings. A renamed state would still compile, but the phone would count
    /// as shut.
    /// </summary>
    bool IsOpen => flip.closeDisplay.CurrentState is "Phone Open 1" or "Dornel Open 1" or "Dornel Open On Belt";

    /// <summary>
    /// The flag reads inverted: the phone sits in the grip while isToGun is false.
    /// </summary>
    bool IsInGrip => !placement.isToGun;

    void AddPhoneBelt()
    {
        var art = agent.Art;
        // The "nothing" sprite stands in the lid's place in Dornel's casing and serves as his
        // display, since his cover slides aside and no lid unfolds.
        var (dornelArt, visibility) = (Agents[(int)Hero.Dornel].Art, PhoneArt["nothing"]);
        Casing Hinged(ArtSheet metal) => new(metal["base"], metal["lid"], metal["cover"], metal["cradle"], metal["trigger"]);

        // A little smaller and to the right, so that the open phone keeps clear of the hero in the corner.
        var mount = phone.Body.Add("Mount", 8, 0).Scaled(0.94f);
        var belt = mount.Add("BeltBody");
        var plate = belt.AddPart("Belt", art["belt"]);
        var lit = belt.Add("Lit").ShowWhile(() => keypad.isHenshin);
        var lights = lit.AddPart("LEDBelt", art["lights"]);

        // They light up as the transformation begins, in the agent's colours.
        lit.Attach(new LookAhead()).Add(Agents.Select(each => each.Art["lights"]));
        // A child of Lit, so it needs both conditions: the transformation is on and the flip
        // manager reports Dornel.
        var dornelLights = lit.Add("DornelLights").ShowWhile(() => flip.Dornel).AddLight("Light", Palette.Lime.Glow, 620);
        var cradle = belt.AddPart("BeltMover", art["cradle"]);
        belt.Always(() => belt.Opacity = IsInGrip ? 0 : 1);

        var body = mount.Add("PhoneBody");
        var grip = body.Add("Grip").Moving(Motions.SlideIn(-120, 0)).ShowWhile(() => IsInGrip);
        var trigger = body.AddPart("PhoneTrigger", art["trigger"]);
        trigger.Always(() => trigger.Opacity = IsInGrip ? 1 : 0);
        var back = body.AddPart("PhoneBase_Sub", art["base"]).At(6, 6).Tinted(Ink.Night.Fade(0.6f));
        var front = body.AddPart("PhoneBase", art["base"]);
        var pads = AddKeyPads(body, trigger);
        var lid = body.AddPart("PhoneMover", art["lid"]);
        var cover = body.AddPart("PhoneClose", art["cover"]);
        var memory = cover.AddImage("MissionMemory", art["memory"], LidWidth / 2, 10);
        // Disabled in the grip, so a tap there cannot flip the phone.
        var tap = body.AddHotspot("PhoneButton", Rect.Centered(LidWidth, 296), () => flip.OnButtonClick()).EnableWhile(() => !IsInGrip);
        // The tap area is 250 wide and centred, spanning x -125 to 125. While the phone is open it
        // moves to -375 to -125, which uncovers the keys and still leaves a place to tap the phone
        // shut.
        tap.Object.Always(() => tap.Object.At(IsOpen ? -LidWidth : 0, 0));

        var heroes = phone.AddTray("ChangeBeltUI", "Agents", columns: 2, rows: 2)
            .Add(Agents.Select(each => each.Item), item => Choose(AgentOf(item)), item => item == agent.Item);
        var menu = AddGameMenu(memory.Image);
        // Needs every moving part to exist, and must come before the keypad, the flip manager and
        // the grip, which all take its animators.
        var rigs = RigPhone(body, belt, cradle, lid, cover);
        keypad = AddKeypad(pads, rigs, grip.Add("Muzzle", 426, -60));
        // The keypad and the flip manager refer to each other. The keypad is made first, goes into
        // the flip manager here, and gets the finished manager back through the chained
        // assignment.
        flip = keypad.Phoneflipmanager = stage.Backstage.Host(new Telquo_PhoneFlipManager
        {
            korbandoPhoneManager = keypad,
            Phone = rigs.Phone,
            Belt = rigs.Belt,
            openDisplay = rigs.Lid,
            closeDisplay = rigs.Cover,
            open1 = "Phone Open 1",
            open2 = "Phone Open 2",
            close1 = "Phone Close 1",
            close2 = "Phone Close 2",
            DornelOpen_Anim = "Dornel Open 1",
            DornelClose_Anim = "Dornel Close 1",
            DornelOpenOnBelt_Anim = "Dornel Open On Belt",
            DornelCloseOnBelt_Anim = "Dornel Close On Belt",
            sound1 = Sound("sound1", Sfx.Snap("flip").Then(Voice.Jingle("hello", 0.6))),
            sound2 = Sound("sound2", Sfx.Latch("flip")),
            LED = Rig("LED").State("Light 1", lights, Lighting),
            DornelLED = Rig("DornelLED").State("Light 1", dornelLights, Lighting),
            Complete = Agents.ToDictionary(each => each.Hero, AddComplete),
            ChangeBeltUI = heroes.Object,
            GameMenu = menu,
        });
        // Gets the live images to redress and the art for each hero. The Sliver casing uses the
        // art of the agent current at build time, which is the first entry of Agents. The gadget
        // trays are read here at once, so they must already be filled, and each outfit also adds
        // that hero's hidden barrel to the grip.
        chooser = stage.Backstage.Host(new Telquo_ChangeBelt
        {
            PhoneOnSound = Sound("PhoneOnSound", Sfx.PowerUp("phone", 0.5).With(Sfx.Chime("phone"), at: 0.3)),
            PhoneBase = front.Image,
            PhoneBase_Sub = back.Image,
            PhoneMover = lid.Image,
            PhoneDisplay = lid.AddPart("PhoneDisplay", art["display"]).Image,
            PhoneClose = cover.Image,
            MissionMemory = memory.Image,
            PhoneTrigger = trigger.Image,
            Belt = plate.Image,
            BeltMover = cradle.Image,
            LEDBelt = lights.Image,
            Sliver = Hinged(art),
            Gold = Hinged(Agents[(int)Hero.Tibra].Art),
            DornelCasing = new(dornelArt["slide-base"], visibility, dornelArt["slide-cover"], dornelArt["cradle"], PhoneTrigger: null),
            Outfits = Agents.ToDictionary(each => each.Hero, each => new Outfit(
                gadgetTrays[each.Hero].Object, AddAsset(each, grip), each.Hero == Hero.Dornel ? visibility : each.Art["display"],
                each.Art["memory"], each.Art["belt"], each.Art["lights"])),
            ListButton1 = pads[0].List,
            ListButton2 = pads[1].List,
            TriggerButton1 = pads[0].Keys.triggerButton.Object,
            TriggerButton2 = pads[1].Keys.triggerButton.Object,
            korbandoPhoneManager = keypad,
            Phoneflipmanager = flip,
        });

        // Assigns placement, so it has to precede AddPhoneHints, which reads the placement's
        // handle button immediately.
        var place = AddGrip(grip, rigs);
        AddGadgetsToggle(menu);
        // The method is bound to the audio source the keypad holds now; giving the keypad another
        // source later would leave this stopping the old one.
        phone.Body.OnHidden(keypad.audioSource.Stop);
        Dialling.AddReadout(front, -110, 28, keypad.inputSequence);
        AddPhoneHints(pads, tap.Object, place.Object);
    }

    /// <summary>
    /// Maps state names to motions. One state may move several parts: "Dornel Belt Set" shifts the
    /// belt and swells the cradle together. The phone, belt and lid get a default state; the cover
    /// gets none.
    /// </summary>
    PhoneRigs RigPhone(SceneObject body, SceneObject belt, SceneObject cradle, SceneObject lid, SceneObject cover)
    {
        // The ordinary cover folds to zero width in 0.12 s, while Dornel's slides left by a whole
        // lid width, 250.
        var (shut, slid) = (Motion.To(0.12, Ease.In, scaleX: 0), Motion.To(0.35, Ease.Back, x: -LidWidth));
        // The hold of 0.12 s matches the cover's folding time, so a lid started together with the
        // cover unfolds just as the cover vanishes. Keep the two numbers equal.
        var unfolded = Motion.From(scaleX: 0).Hold(0.12).ThenRest(0.22, Ease.Back);
        var rigs = new PhoneRigs(
            Rig("Phone").State("Phone Remover", body, Motion.To(0.4, x: 270))
                .State("Phone Step 1", body, Motion.To(0.3, Ease.Back, x: 70, y: -20, rotation: -14, scale: 0.8f))
                .State("Phone Step 2", body, Motion.To(0.3, Ease.Back, x: -180, scale: 0.62f))
                .State("Phone SetToBelt", body, Home)
                .State("Phone SetGamePlay", body, Motion.To(0.15, rotation: -8).Then(0.3, Ease.Back, rotation: 0, x: 30, scale: 0.94f)),
            Rig("Belt").State("Belt Set", belt, BeltAside).State("Belt Move Complete", belt, Home).State("Dornel Belt Move Complete", belt, Home)
                .State("Dornel Belt Set", belt, BeltAside).State("Dornel Belt Set", cradle, Motions.Swell),
            Rig("openDisplay").State("Phone Open 2", lid, unfolded).State("Phone Close 1", lid, shut),
            Rig("closeDisplay").State("Phone Open 1", cover, shut).State("Phone Close 2", cover, Motion.To(0.3, Ease.In))
                .State("Dornel Open 1", cover, slid).State("Dornel Open On Belt", cover, slid)
                .State("Dornel Close 1", cover, Home).State("Dornel Close On Belt", cover, Home));
        (rigs.Phone.DefaultState, rigs.Belt.DefaultState, rigs.Lid.DefaultState) = ("Phone Remover", "Belt Set", "Phone Close 1");
        return rigs;
    }

    /// <summary>
    /// Playing the song is what triggers the change: its start docks the phone on the belt and
    /// transforms the hero. The flip field is read at that moment, so this can run while the flip
    /// manager is still being built.
    /// </summary>
    AudioSource AddComplete(Agent who) => Sound($"{who.Hero}Complete", who.Voice.Song($"Call connected! {who.Item.Label} is on the line!", 5))
        .OnPlay(() => flip.Phone.Play("Phone SetToBelt"), () => Transform(who.Item));

    /// <summary>The hero's own barrel for the grip.</summary>
    static SceneObject AddAsset(Agent who, SceneObject grip) => grip.AddPart($"{who.Hero}Asset", who.Art["barrel"]).Hidden();

    /// <summary>
    /// The button comes before the controller because the controller takes over its icon, whereas
    /// the button's click reads the placement field only when pressed. Moving the phone also drops
    /// a picked code, so the hints start again from what the new place needs.
    /// </summary>
    Button AddGrip(SceneObject grip, PhoneRigs rigs)
    {
        var handle = grip.AddPart("HandleButton", PhoneArt["handle"]);
        handle.Order = -1;
        var rounds = grip.Add("Rounds");
        rounds.Order = 1;
        // Round n shows while more than n rounds are left. With 2 left, rounds 0 and 1 show, at x
        // 140 and 154, and the rest are hidden.
        foreach (var round in Enumerable.Range(0, Telquo_KorbandoPhoneManager.SingleShots))
            rounds.AddPanel("Round", Sprite.Solid, new(140 + round * 14, -44, 9, 30), Ink.Next).ShowWhile(() => keypad.ammoCount > round);

        // Offered only once the phone may move; the handle hides it as well, so the rule follows the handle too.
        var place = phone.Buttons.Add("PhoneGamePlayUI", "Belt / blaster", "Pistol", () => placement.SetPlay(), () => picked = null)
            .Sounds(Sfx.Servo("grip")).ShowWhile(() => placement.isFirstAnimation && (IsInGrip || (keypad.isHenshin && !flip.IsInserting)));
        // Relies on the button's first child being its icon. The sprite it carries now, the
        // pistol, is kept below as PhoneRemove.
        var icon = place.Object.Children[0].Image;
        placement = stage.Backstage.Host(new Telquo_PhoneGamePlay
        {
            Phone = rigs.Phone,
            Belt = rigs.Belt,
            openDisplay = rigs.Lid,
            closeDisplay = rigs.Cover,
            Handle = Rig("Handle").State("Fold", handle, Motion.To(0.3, Ease.Back, rotation: -72)).State("Unfold", handle, Home),
            animation1 = "Fold",
            animation2 = "Unfold",
            HandleButton = handle.Pressable(() => placement.OnButtonClick()),
            Button = icon,
            PhoneRemove = icon.Sprite!,
            PhoneSet = Skins.Icon("Cellphone"),
            Set = Sound("Set", Sfx.Ratchet("handle")),
            PhoneGamePlayUI = place.Object,
            Phoneflipmanager = flip,
            korbandoPhoneManager = keypad,
        });
        // The handle starts out not pressable, although its button already exists.
        placement.HandleButton.Enabled = false;
        return place;
    }

    /// <summary>
    /// The agent is set before anything is shown, so predicates that run on showing already see the
    /// new hero. A code picked for the previous hero is dropped.
    /// </summary>
    void Choose(Agent chosen)
    {
        (agent, picked) = (chosen, null);
        phone.Body.Show();
        // Indexed by the number of the Hero value, as Agents is elsewhere, so both lists must
        // follow the enum's order. A new hero needs an entry in each.
        Action[] changes = [chooser.Telquo_Change, chooser.Dornel_Change, chooser.Hulvet_Change, chooser.Tibra_Change];
        changes[(int)chosen.Hero]();
        stage.Fx.Sparks(chooser.MissionMemory.Object, chosen.Palette.Glow);
    }

    sealed record PhoneRigs(Animator Phone, Animator Belt, Animator Lid, Animator Cover);
}
