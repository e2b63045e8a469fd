/*
 * Builds the gauntlet's picture, its sounds and its controls around a ZumbroSwordController, which
 * does the actual ring and transformation work. Picking a ring in the tray goes through Insert to
 * SetRing; the trigger and the cuff go through Announce to Henshin and Finisher. The sounds answer
 * back when they play, and Climax then shows the matching effect. Two fields tie these paths
 * together: chosen, the ring now in the sword, and isFinishing, which tells Climax whether to show
 * a finisher or a transformation.
 */
using static Beltworks.Scenes.Brunda.ZumbroSwordController;

namespace Beltworks.Scenes.Brunda;

/// <summary>A winged gauntlet whose fingers are the blade, and its seventeen rings.</summary>
internal sealed partial class RingSwordPage : Page
{
    /// <summary>
    /// The open thumb and little finger start in this state, which has the same scale and opacity
    /// as the end of the fade in AddHand, so at first only their closed twins can be seen.
    /// </summary>
    static readonly Motion Unseen = Motion.From(scale: 0.5f, opacity: 0);

    /// <summary>
    /// Keyed by joint name and filled by AddJoint, one animator for each moving part of the hand.
    /// </summary>
    readonly Dictionary<string, Animator> joints = [];
    /// <summary>
    /// Pairs each skinned image with its silver sprite, for the sword to swap in.
    /// </summary>
    readonly List<(Image, Sprite)> handParts = [];
    readonly ZumbroSwordController sword;
    /// <summary>
    /// Null until a ring is inserted and again after a ring change. Hints, glow colours and Climax
    /// all depend on it.
    /// </summary>
    RingLook? chosen;
    bool isFinishing;

    public RingSwordPage(Stage stage) : base(stage, "Pentravor", "Ring Sword", "ring-sword", Palette.Gold.And(Palette.Blue), Instrument.Guitar, Groove.Rock)
    {
        // Comes first because it fills joints and handParts, which are handed to the sword below.
        var hand = AddHand();
        var trigger = hand.AddPart("RingTrigger", Art["trigger"]);
        trigger.Order = -1;
        var cuff = hand.AddPart("RingCuff", Art["cuff"]);
        var ringImage = hand.AddImage("RingSetInSwordImg", null, -110).Moving(Motions.SlideIn(0, -150)).Hidden();
        ringImage.Image.Area = Rect.Centered(132, 132);

        var looks = RingLooks();
        // The first ring's pilot only fills the card until Insert shows another.
        var portrait = AddPilotCard(looks[0].Pilot);
        var tray = Device.AddTray("RingSelecter", "Rings", columns: 2);
        // Portrait and tray take turns: the pilot is seen just while the tray is hidden.
        portrait.Object.ShowWhile(() => !tray.Object.IsActiveSelf);
        var loops = Body.Add("LoopHeader");
        var change = Device.Buttons.Add("RingSelecterUI", "Change ring", "Ring");

        // The play handlers read chosen when the sound starts, not here, so one handler serves any
        // ring; without a ring the charge takes the page's own glow. Calls receives only rings
        // that have a call, which AddCall relies on.
        sword = Body.Host(new ZumbroSwordController
        {
            Anim = joints,
            HandParts = handParts,
            Sprites = looks.ToDictionary(look => look.Ring.Name, look => look.Item.Picture),
            Calls = looks.Where(look => look.Ring.Call is not null).ToDictionary(look => look.Ring.Name, AddCall),
            ZumbroSwordRedOpenSprite = RingArt.In(Palette.Red, "Robot")["rays", "band", "square"],
            RingSetInSwordImg = ringImage.Image,
            ZumbroSwordLEDImg = hand.AddPart("ZumbroSwordLEDImg", Art["led"]).Moving(Motions.Pulsing(1.2, 0.6f)).Image,
            LoopHeader = loops,
            RingSelecter = tray.Object,
            RingSelecterUI = change.Object.Hidden(),
            AwakeKing = Sound("AwakeKing", Sfx.Servo("open").Then(Voice.Call("Titan, arise!"))),
            AwakeKingReverse = Sound("AwakeKingReverse", Sfx.Servo("close").Then(Sfx.Clang("sword"))),
            InsertItem = Sound("InsertItem", Sfx.Snap("ring").Then(Sfx.Sparkle("ring", 0.7))),
            CapYourHand = Sound("CapYourHand", Voice.Call("Hands up!", CapYourHandTime)),
            BrundaRing = Sound("BrundaRing", Voice.Call("Star ring!", BrundaRingTime)),
            PentravLoop = loops.AddSound("PentravLoop", Voice.Loop("beast")),
            AwakeKingLoop = loops.AddSound("AwakeKingLoop", Voice.Loop("giant", "Engines ready!")),
            UniverseLoop = loops.AddSound("UniverseLoop", Voice.Loop("stars", bars: 4)),
            PentravorHenshin = Sound("PentravorHenshin", Voice.Song("Ring of the wild. Let the beast run free!", PentravorSongTime))
                .OnPlay(() => Fx.Charge(chosen?.Item.Palette.Glow ?? Glow, PentravorSongTime)),
            UniverseHenshin = Sound("UniverseHenshin", Voice.Song("Ring of the stars. Bring a far friend home!", UniverseSongTime))
                .OnPlay(() => Fx.Charge(chosen?.Item.Palette.Glow ?? Glow, UniverseSongTime)),
            WolfDrovane50 = Sound("WolfDrovane50", Voice.Song("Red titan. Wolf engine fifty!", 5)).OnPlay(Climax),
            FinisherButton = Sound("FinisherButton", Sfx.Charge("ring", 0.9)),
            PentravorFinisher = Sound("PentravorFinisher", Voice.Call("Wild strike!", PentravorFinisherTime)),
            WolfDrovaneFinisher = Sound("WolfDrovaneFinisher", Voice.Finisher("Wolf engine crush!")).OnPlay(Climax),
            UniverseFinisher = Sound("UniverseFinisher", Voice.Finisher("Starfall strike!")),
            Attack = Sound("Attack", Sfx.Slash("ring")).OnPlay(() => Fx.Slash(Glow)),
        });

        // Grouping keeps the order in which groups and rings first occur in Ring.All, so that
        // order is also the order of the tray.
        foreach (var group in looks.GroupBy(look => look.Ring.Group))
        {
            tray.Group(GroupTitles[group.Key]);
            foreach (var look in group) tray.Add(look.Item, () => Insert(look, portrait));
        }

        var palm = hand.Add("ZumbroSwordClap", -110);
        palm.HitArea = Rect.Centered(130, 130);
        palm.Attach(new ZumbroSwordClap { Clap = Sound("Clap", Sfx.Clap("palm")).OnPlay(() => Fx.Sparks(palm, Glow)) });

        bool IsSinging() => sword.PentravorHenshin.IsPlaying || sword.UniverseHenshin.IsPlaying;
        // The flag has to be set before the operation runs, since the operation may start a sound
        // whose handler calls Climax at once. A press that does not count leaves the flag as it
        // was and shows nothing of its own.
        void Announce(bool finishing, bool counts, Action operation)
        {
            if (counts) isFinishing = finishing;
            operation();

            // Four of the sword's own rings say nothing here, so only the look marks their moment.
            if (counts && chosen?.Ring is { Call: null, Name: not Ring.Red }) Climax();
        }

        // IsSet is read as an argument, before Henshin runs, so it tells whether a ring was ready
        // at the moment of the pull.
        trigger.Pressable(() => Announce(false, sword.IsSet, sword.Henshin)).Moves(Motions.Pull(28)).Sounds(Sfx.Click("ring"));

        // The finisher stays at hand after the first transformation, also with another ring.
        cuff.Pressable(() => Announce(true, true, sword.Finisher)).Moves(Motions.Push).Sounds(Sfx.Latch("cuff")).EnableWhile(() => sword.IsHenshin);
        // Undoes an insertion: the sword is reset and the transformation reverted before the ring
        // is forgotten, which brings back the hint to pick one.
        change.OnClick(change.Object.Hide, ringImage.Hide, sword.ResetStatus, Fx.Revert, () => chosen = null).Sounds(Sfx.Eject("ring"));
        AddShapeButtons(hand);

        Device
            .Hint("Pick a ring.", tray.Object, () => chosen is null)
            .Hint("Pull the trigger to transform!", trigger, () => sword.IsSet)
            .Hint("Listen! The ring is singing…", when: IsSinging)
            .Hint("Press the star on the cuff for the finisher!", cuff);
    }

    SceneObject AddHand()
    {
        var hand = Body.Add("ZumbroSwordMainAnim");
        Motion Open(float x = 0, float rotation = 0, float scaleY = 1) => Motion.To(0.6, Ease.Back, x: x, rotation: rotation, scaleY: scaleY);
        // The way back names no offset, turn or scale, so one motion can return every joint to
        // rest, whatever its opening move was.
        var (fade, unfade) = (Motion.To(0.25, scale: 0.5f, opacity: 0), Motion.To(0.5, Ease.Back));
        AddJoint("ZumbroSwordMain", hand, Open(x: 40), unfade);
        AddJoint("ZumbroLeftWing", hand.AddPart("ZumbroLeftWingAnim", Art["left-wing"]), Open(rotation: 32), unfade);
        AddJoint("ZumbroRightWing", hand.AddPart("ZumbroRightWingAnim", Art["right-wing"]), Open(rotation: -32), unfade);
        AddJoint("ZumbroIndexAndRing", AddSkinned("ZumbroIndexAndRing", "outer-fingers"), Open(x: -70, scaleY: 1.4f), unfade);
        AddJoint("ZumbroMiddle", AddSkinned("ZumbroMiddle", "middle-finger"), Open(x: -110), unfade);
        // These two fingers are drawn twice, closed and open. Their motions are mirrored: on the
        // way to the robot the closed one fades as the open one appears, and the reverse on the
        // way to the sword.
        foreach (var (finger, part) in new[] { ("Thumb", "thumb"), ("Little", "little") })
        {
            AddJoint($"Zumbro{finger}Close", AddSkinned($"Zumbro{finger}Close", $"{part}-closed"), fade, unfade);
            AddJoint($"Zumbro{finger}Open", AddSkinned($"Zumbro{finger}Open", $"{part}-open").Moving(Unseen), unfade, fade);
        }

        // The palm has a silver skin but no joint, so it moves only along with the whole hand.
        AddSkinned("ZumbroSwordHand", "palm");
        return hand;

        SceneObject AddSkinned(string name, string part)
        {
            var skinned = hand.AddPart($"{name}Img", Art[part]);
            handParts.Add((skinned.Image, Art.In(Palette.Silver)[part]));
            return skinned;
        }
    }

    void AddJoint(string name, SceneObject part, Motion toRobo, Motion toSword)
    {
        // State names come from the controller's joint list, so the animator answers to the names
        // that the sword uses. A joint name missing from that list makes First throw.
        var states = Joints.First(joint => joint.Name == name);
        joints[name] = part.Animator.State(states.ToRobo, toRobo).State(states.ToSword, toSword);
    }

    void AddShapeButtons(SceneObject hand)
    {
        // Shared by the lambdas below, so that the silver and gold buttons replace each other. A
        // new page starts with false again.
        var isSilver = false;
        // Binds to the sword's method right here, so this method may run only after the
        // constructor has assigned sword.
        Device.Buttons.Add("Move", "Open or close", "HandClap", sword.Move);
        Device.Buttons.Add("Silver", "Silver", "AutoFix", () => sword.Swipe(SilverSkin), () => isSilver = true, () => Fx.Sparks(hand, Color.White))
            .Sounds(Sfx.Sparkle("silver")).ShowWhile(() => !isSilver);

        // The sword cannot take its silver skin off again.
        Device.Buttons.Add("Gold", "Gold", "AutoFix", () => Stage.StartOver(Card.Name)).ShowWhile(() => isSilver);
    }

    /// <summary>
    /// Remembers the ring before handing it to the sword, because a sound started by SetRing may
    /// need chosen in its handler.
    /// </summary>
    void Insert(RingLook look, Portrait portrait)
    {
        chosen = look;
        portrait.Show(look.Pilot);
        sword.SetRing(look.Ring.Name);
    }

    /// <summary>
    /// The call's text doubles as the sound's name. Only star rings get a set call time; the others
    /// pass null.
    /// </summary>
    AudioSource AddCall(RingLook look) =>
        Sound(look.Ring.Call!, Voice.Call($"{look.Item.Label}!", look.Ring.Group == RingGroup.BrundaUniverse ? UniverseCallTime : null)).OnPlay(Climax);

    /// <summary>
    /// Does nothing without a ring. A finisher shows the ring's item, a transformation its pilot.
    /// </summary>
    void Climax()
    {
        if (chosen is null) return;
        if (isFinishing) Fx.Finisher(chosen.Item);
        else Fx.Transform(chosen.Pilot);
    }
}
