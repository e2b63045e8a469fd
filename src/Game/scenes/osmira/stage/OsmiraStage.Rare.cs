/*
 * Builds the two memories that have moving bodies and gives each the named states by which it
 * comes in, goes out and changes shape. The constructor calls AddFang and AddExtreme with the belt
 * device, then hands the animators and buttons that they return to the two managers, which share
 * the result. The callbacks and conditions here read driver and memories from inside lambdas,
 * because both fields are still unset while these methods run.
 */
namespace Beltworks.Scenes.Osmira;

/// <summary>The two memories with bodies of their own: the Fang, a glass wolf, and the Extreme, a sun in two halves.</summary>
public sealed partial class OsmiraStage
{
    (Animator Body, Animator Head, Animator Jaw, Animator Ears) AddFang(Device device)
    {
        var wolf = Valve.Named[Memory.Fang];
        var art = Valve.Art.In(wolf.Item.Palette);
        // Body and head are separate objects at the left socket, x = -140, with the same two
        // states and both hidden at first. A state played on only one of them would pull the wolf
        // apart.
        SceneObject AddPiece(string name) => device.Body.Add(name, -SocketX, 0).Moving(Arriving).Animator
            .State("Mem In", Seating).State("Mem Out", Lifting).Object.Hidden();

        var (body, head) = (AddPiece("Fang_Memory"), AddPiece("Fang_MemoryHead"));
        body.AddPart("Collar", art["wolf-collar"]);
        // Ears and jaw are parts of the head, so they follow its motion and add their own to it.
        var ears = head.AddPart("FangFang", art["wolf-ears"]).Animator
            .State("Fang Fang Open", Motion.To(0.3, Ease.Back, y: -8, scale: 1.4f)).State("Fang Fang Close", Motion.Rest);
        var jaw = head.AddPart("FangHead", art["wolf-jaw"]).Animator
            .State("Fang Head Open", Motion.To(0.3, Ease.Back, y: 24)).State("Fang Head Close", Motion.Rest);
        var face = head.AddPart("handleButton", art["wolf-face"]);

        // Whichever of the three finishers sounds, its effect shows the wolf, not the memory that
        // was picked last.
        AudioSource AddFinisher(string name, string words) => AddSound(name, BigBand.Finisher(words)).OnPlay(() => Finish(wolf));
        stage.Backstage.Host(new FangMaximumManager
        {
            handleButton = face.Pressable().Moves(Motions.Swell).Sounds(Sfx.Chomp("Fang")),
            armSound = AddFinisher("armSound", "Wolf swipe!"),
            shoulderSound = AddFinisher("shoulderSound", "Wolf charge!"),
            maximumSound = AddFinisher("maximumSound", "Full moon howl!"),
        });
        face.Always(() => face.Image.TakesInput = driver.Close);
        device.Hint("Tap the wolf once, twice or three times!", face, () => driver.Close && driver.Fang);
        return (body.Animator, head.Animator, jaw, ears);
    }

    (Animator Body, Animator Left, Animator Right, Button[] Buttons) AddExtreme(Device device)
    {
        var art = Valve.Art.In(Valve.Named[Memory.Extreme].Item.Palette);
        var body = device.Body.AddMarker("Extreme_Memory");
        // Mem Out ends by hiding the body, and that also ends the conditions of the eject button
        // and of the three hints below.
        body.Animator
            .State("Mem In", Motion.From(y: -260, scale: 0.3f, opacity: 0).Call(() => memories.Extreme_Loop.Play()).ThenRest(0.5, Ease.Back))
            .State("Mem Out", Motion.To(0.3, Ease.In, y: -260, opacity: 0).Call(body.Hide));

        // Both halves use one picture and one motion; the parent's scale mirrors the left one.
        // With direction -1, the shift of x = 60 goes 60 to the left on screen, and with 1 it goes
        // 60 to the right, so Close moves them apart.
        Animator AddHalf(string side, int direction) => body.Add("Half").Scaled(direction, 1).AddPart($"Extreme_{side}", art["sun-half"]).Animator
            .State($"{side}_Slot Close", Motion.To(0.4, Ease.Back, x: 60, scale: 1.25f)).State($"{side}_Slot Open", Motion.To(0.3));
        var (left, right) = (AddHalf("L", -1), AddHalf("R", 1));
        var core = body.AddPart("Extreme_Button", art["sun-core"]).Pressable(Henshin).Moves(Motions.Spin(0.6))
            .EnableWhile(() => !IsPicking && memories.L.Ismemory);

        // Before the first closing, ejecting would empty only one slot.
        var eject = device.Buttons.Add("Extreme_Eject", "Eject", "Eject", () => memories.L_InsertMemory())
            .ShowWhile(() => body.IsActive && driver.ExtremeMaximum && !driver.Close && memories.L.Ismemory);
        core.Enabled = eject.Enabled = false;
        // The last condition also holds whenever one of the first two does, so it is the general
        // case and stands after them.
        device
            .Hint("Press the sun again for its finisher!", core.Object, () => body.IsActive && driver.ExtremeMaximum && !driver.Close)
            .Hint("Press the sun to fold it.", core.Object, () => body.IsActive && driver.Close)
            .Hint("Press the sun to transform!", core.Object, () => body.IsActive);
        return (body.Animator, left, right, [core, eject]);
    }
}
