/*
 * Builds the monster's mouth as two layers, one behind the snack figure and one in front, and
 * packs their objects, buttons, animations and sounds into the MouthReferences that the manager is
 * created with. Taps go from a face, the lollipop or the peppermint to a manager method, and the
 * manager's state comes back through the conditions on the badge and the hints. AddMouth runs
 * before the manager field is set, while AddMouthHints reads that field at once and has to run
 * after it.
 */
using static Beltworks.Scenes.Lumet.LumetDriverManager;

namespace Beltworks.Scenes.Lumet;

// The candy-machine monster.
public sealed partial class LumetStage
{
    /// <summary>
    /// Two bites and a spring back. The squashes run from 0 to 0.1 s and from 0.22 to 0.32 s, so
    /// the chomps that Crush plays at 0.05 and 0.3 s fall inside them when sound and motion start
    /// together.
    /// </summary>
    static readonly Motion Chewing = Motion.To(0.1, scaleX: 1.05f, scaleY: 0.8f).Then(0.12, scaleX: 1, scaleY: 1.05f)
        .Then(0.1, scaleX: 1.05f, scaleY: 0.8f).ThenRest(0.5, Ease.Spring);

    static readonly Motion Snapping = Motion.From(scaleY: 0.8f).ThenRest(0.5, Ease.Spring);

    /// <summary>
    /// Set by OpenWhisk and read by the whisk hint, which stops appearing once the whisk has been
    /// opened.
    /// </summary>
    bool hasTriedWhisk;

    /// <summary>
    /// The manager field is still null while this runs, so the taps are wrapped in lambdas that
    /// read it when pressed. Passing manager.MouseOpen directly would bind to the null field and
    /// fail during construction.
    /// </summary>
    MouthReferences AddMouth()
    {
        var back = driver.Add("LumetSet1").Hidden();
        back.AddPart("Socket", MouthArt["socket"]);
        back.AddPart("Hub", MouthArt["hub"]);
        AddSkinnedPart(back, "LumetBaseDriver", "base");
        AddSkinnedPart(back, "LumetMouseSub", "cavity");
        AddSkinnedPart(back, "LumetTongue", "tongue-bed");

        // In front of the figure.
        var front = driver.Add("LumetSet2").Hidden();
        front.Order = 1;
        // Of the three faces, the shut one starts visible. A tap on the open face closes the
        // mouth, and a tap on either of the others opens it.
        var open = AddFace(front, "FaceOpenSet", "LumetFaceOpen", "face-open", -180, 324, () => manager.MouseClose()).Hidden();
        var shut = AddFace(front, "FaceCloseSet", "LumetFace", "face-shut", -164, 284, () => manager.MouseOpen());
        var joy = AddFace(front, "FaceCloseHenshinSet", "LumetFaceSet", "face-joy", -192, 336, () => manager.MouseOpen()).Hidden();
        var tongue = front.AddPart("Tongue", MouthArt["tongue-in"]).Moving(Wobble);
        // One tongue serves both the open and the joyful face, so it is made transparent just
        // while the shut face is active.
        tongue.Always(() => tongue.Opacity = shut.IsActive ? 0 : 1);

        var crank = AddSkinnedPart(front, "Handle", "handle");
        var mint = front.AddPart("HenshinButton", MouthArt["mint"]);
        var (handle, button) = (crank.Pressable(() => manager.HandleActive()), mint.Pressable(() => manager.LumetHenshin()));
        // Both start disabled because their hints test Enabled: an enabled peppermint would be
        // offered before a snack is in.
        handle.Enabled = button.Enabled = false;

        // CallDelay times the peppermint's four turns, the "Open wide!" call, its charging sound
        // and BuildUp, so changing it keeps them in step. Crush reads picked when it plays, and
        // uses the shop's own glow if nothing has been picked yet.
        return new()
        {
            LumetSet1 = back,
            LumetSet2 = front,
            FaceOpenSet = open,
            FaceCloseSet = shut,
            LumetDantrelUI = AddWhiskBadge(front),
            Handle = handle,
            HenshinButton = button,
            HandleAnim = crank.Animator.State("Lumet Hendle", Motions.Spin(0.7)),
            HenshinButtonAnim = mint.Animator.State("Lumet Henshin Button", Motions.Spin(CallDelay, turns: 4)),
            FaceCloseAnim = shut.Animator.State("Lumet Crush", Chewing),
            FaceCloseHenshinSet = joy.Animator.State("Lumet Face Henshin Set", Motion.From(scaleY: 0.7f).ThenRest(1.2, Ease.Spring)),
            Tongue = tongue.Image,
            TongueIn = MouthArt["tongue-in"],
            TongueOut = MouthArt["tongue-out"],
            LumetOn = Skinned("LumetOn", (voice, _) => voice.Call(voice == Voice ? "The sweet shop is open!" : "Who woke me up?")),
            Crush = Skinned("Crush", (_, seed) => Sfx.Ratchet(seed).With(Sfx.Chomp(seed), at: 0.05).With(Sfx.Chomp(seed), at: 0.3))
                .OnPlay(() => stage.Fx.Sparks(shut, picked?.Palette.Glow ?? Sweet.Glow)),
            FaceOpen = Skinned("FaceOpen", (_, seed) => Sfx.Servo(seed, 0.3).With(Sfx.Bubble(seed), at: 0.1)),
            FaceClose = Skinned("FaceClose", (_, seed) => Sfx.Chomp(seed)),
            Ahhh = Skinned("Ahhh", (voice, seed) => voice.Say("Open wide!", CallDelay).With(Sfx.Charge(seed, CallDelay), gain: 0.6))
                .OnPlay(() => BuildUp(CallDelay)),
            ItemInsert = Skinned("ItemInsert", (voice, seed) => Sfx.Whoosh(seed, 0.3).Then(Sfx.Pop(seed)).Then(voice.Jingle(seed)))
                .OnPlay(() => busyUntil = stage.World.Time + CategoryDelay),
            StandbyLoop = Skinned("StandbyLoop", (voice, seed) => voice.Loop(seed), loops),
            CakeStandbyLoop = loops.AddSound("CakeStandbyLoop", Played(Instrument.Piano, Groove.Waltz).Loop("cake", "Make a wish!", bars: 4)),
            IceStandbyLoop = loops.AddSound("IceStandbyLoop", Played(Instrument.Bell, Groove.Techno).Loop("ice", "Getting colder!")),
            FinisherLoop = Skinned("FinisherLoop", (voice, seed) => voice.Loop(seed, "Second helping!"), loops),
            Rider_Finisher = Finishing(Sound("Rider_Finisher", Voice.Finisher("Hero feast!"))),
        };
    }

    static Sounds Played(Instrument lead, Groove groove) => Voice.PlayedBy(lead, groove);

    SceneObject AddSkinnedPart(SceneObject parent, string name, string part)
    {
        var added = parent.AddPart(name, MouthArt[part]);
        // Records the image with its liquorice twin, so the part name has to exist in the sheet
        // under both palettes. Parts added with plain AddPart, such as the hub and the tongue, get
        // no such pair.
        bitter.Sprites.Add((added.Image, MouthArt.In(Liquorice)[part]));
        return added;
    }

    /// <summary>A face that is pressed where it is drawn, from the top of its eyes to its lower lip, so that its glow fits it.</summary>
    SceneObject AddFace(SceneObject parent, string name, string image, string part, float top, float height, Action tapped)
    {
        var face = parent.Add(name, 0, 30).Moving(Snapping);
        var picture = AddSkinnedPart(face, image, part);
        // Cancels the face's own offset of (0, 30), so the picture is drawn where the parent would
        // have put it while the face keeps its lower origin.
        picture.Position -= face.Position;
        // Measured from the face's origin: 166 to each side, and for the shut face from -164 down
        // to -164 + 284 = 120.
        face.HitArea = new(-166, top, 332, height);
        return face.Pressable(tapped).Object;
    }

    SceneObject AddWhiskBadge(SceneObject parent)
    {
        var badge = parent.AddPanel("LumetDantrelUI", Skins.Button, new(340, -176, 116, 84)).Moving(Motions.Pop).Hidden();
        badge.AddImage("Picture", LeverArt.In(Sweet)["whisk-wires", "whisk-body"], 0, -12).Fitted(104, 48);
        badge.AddLabel("Label", "Whisk", 0, 24, 18);
        // The whisk can be opened after the transformation and before a finisher, and not until
        // busyUntil has passed, so it can't interrupt a call that is still building up.
        badge.Pressable(OpenWhisk).EnableWhile(() => manager.Henshin && !manager.Finisher && stage.World.Time >= busyUntil);
        return badge;
    }

    /// <summary>
    /// The conditions overlap, so their order ranks them, special cases first. With the badge out,
    /// the snack transformed and the whisk untried, both the whisk hint and the lollipop's finisher
    /// hint hold; the whisk's is listed earlier, and gives way once hasTriedWhisk is set.
    /// </summary>
    void AddMouthHints(SceneObject arrow)
    {
        var mouth = manager.Mouth;
        var (open, shut) = (mouth.FaceOpenSet, mouth.FaceCloseSet);
        belt.Hint("Press the peppermint for the finisher!", mouth.HenshinButton.Object, () => manager.HasMouth && manager.Finisher)
            .Hint("Take the snack out, or turn the lollipop again.", arrow, () => manager.Henshin && open.IsActive)
            .Hint("The cake brought a whisk. Try it!", mouth.LumetDantrelUI, () => mouth.LumetDantrelUI.IsActive && manager.Henshin && !hasTriedWhisk)
            .Hint("Turn the lollipop for a finisher, or tap the face to swap snacks.", mouth.Handle.Object, () => manager.HasMouth && manager.Henshin)
            .Hint("Press the peppermint to transform!", mouth.HenshinButton.Object, () => mouth.HenshinButton.Enabled)
            .Hint("Turn the lollipop to chew!", mouth.Handle.Object, () => mouth.Handle.Enabled && shut.IsActive)
            .Hint("Tap the face to close its mouth.", open, () => manager.SetOnBelt && open.IsActive)
            .Hint("The monster is hungry. Tap its face!", shut, () => shut.IsActive);
    }
}
