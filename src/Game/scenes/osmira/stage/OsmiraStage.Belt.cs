/*
 * Builds the belts and the maximum slot and connects their controls to the two managers. Both
 * casings hang on one body and show according to the driver's device flags, so they share the
 * lever, the left socket and the lights. An opener selects a socket and brings up the list, the
 * socket's own press inserts the memory, and the lever or the star leads to Henshin. Henshin
 * passes the change to the driver and then picks the visual effect from the state that the driver
 * is left in.
 */
namespace Beltworks.Scenes.Osmira;

/// <summary>The two belts, which are two casings around the same sockets, and the maximum slot at their side.</summary>
public sealed partial class OsmiraStage
{
    /// <summary>
    /// Places the maximum slot beside the belt, to the right of the body's centre.
    /// </summary>
    const float MaximumX = 378;

    static readonly ArtSheet Solo = new ArtSheet("osmira/belts").In(Palette.Teal);

    sealed record Belt(
        Device Device, BeltSocket Left, BeltSocket Right, Animator LeftCover, Animator RightCover, SceneObject Lights, Button Silver, Button Gold);

    /// <summary>
    /// Socket.Harnosk shows the side memory, while Picture shows the memory swiped into the slot
    /// itself.
    /// </summary>
    sealed record MaximumSlot(Socket Socket, Image Picture, Button Opener, SceneObject Plunger);

    /// <summary>The Extreme has filled the slots, but its body is not there yet.</summary>
    bool AwaitsExtreme => memories.R.Ismemory && memories.R.Harnosk.Sprite == memories.Visibility_Mem && !memories.Extreme_Memory.Object.IsActive;

    Belt AddBelt()
    {
        var device = AddDevice("Belt");
        var body = device.Body;
        body.AddPart("Strap", Skins.Strap(Palette.Navy));
        var silver = body.AddPart("SliverButton", Belts["lever"]).Rotated(-22)
            .Pressable(Henshin).Moves(Motions.Pull(-35)).Sounds(Sfx.Lever("Osmira"));
        var solo = body.AddPart("Velkaran", Solo["solo"]).ShowWhile(() => driver.Velkaran);
        var twin = body.Add("OsmiraDriver").ShowWhile(() => driver.OsmiraDriver);
        twin.AddPart("Casing", Belts["twin"]);
        AddOrrery(solo.AddPart("Astrolabe", Solo["astrolabe"]));
        AddOrrery(twin.AddPart("Planets", Belts["planets"]));
        var gold = twin.AddPart("GoldButton", Belts["star"]).Pressable(Henshin).Moves(Motions.Spin(0.6)).Sounds(Sfx.Ratchet("Osmira"));
        // Both start disabled, since the sockets are empty. WReadyDriver enables them, and the
        // condition here holds them back while a memory is being picked or the Extreme's body has
        // yet to appear.
        foreach (var button in new[] { silver, gold }) button.EnableWhile(() => !IsPicking && !AwaitsExtreme).Enabled = false;

        var lights = body.AddMarker("LED");
        // The lambda reads memories when the socket is pressed. A method group would read it while
        // the belt is still being built, yet HarnoskManager needs the finished sockets in its
        // initializer.
        var left = AddBeltSocket(body, lights, "L", -SocketX, () => memories.L_InsertMemory(), SelectLeft);
        var right = AddBeltSocket(twin, lights, "R", SocketX, () => memories.R_InsertMemory(), SelectRight);
        // The right socket hides along with the twin casing, but its light hangs under the shared
        // lights and needs a condition of its own. The same holds for the right cover.
        right.LED.ShowWhile(() => driver.OsmiraDriver);
        lights.AddBolt("Arc", Palette.Cyan.Glow, new(-SocketX, -88), new(SocketX, -88));
        var rightCover = AddCover(body.Add("RightCover").ShowWhile(() => driver.OsmiraDriver), "R", 1);
        return new(device, left, right, AddCover(body, "L", -1), rightCover, lights, silver, gold);
    }

    /// <summary>
    /// The angle comes from the world's time, not from adding up steps. After 40 seconds an open
    /// belt gives 40 * 12 % 360 = 120, and a closed one turns fifteen times as fast.
    /// </summary>
    void AddOrrery(SceneObject wheel) => wheel.Always(() => wheel.Rotation = (float)(wheel.World.Time * (driver.Close ? 180 : 12) % 360));

    BeltSocket AddBeltSocket(SceneObject parent, SceneObject lights, string side, float x, Action insert, Action select)
    {
        var socket = AddSocket(parent.Add($"{side}_Mem"), side, x, insert);
        var list = parent.Add($"{side}_Memory_List");
        AddOpener(list, $"{side}_Select", x, select);

        // Closing hides the memory itself, so a lit twin stands in its cage.
        var lit = lights.AddImage($"{side}_Lit", null, x);
        // Copied again and again, so the twin follows each new picture without the swipe code
        // knowing of it.
        lit.Always(() => lit.Image.Sprite = socket.Harnosk.Sprite);
        // This is the image that HarnoskManager.Light tints with the memory's colour.
        var light = lights.AddImage($"{side}_LED", Motes.Glow, x).Fitted(380, 380).Glowing().Moving(Motions.Pulsing());
        return new(socket.ArrowButton, socket.Memory, socket.Harnosk, list, light);
    }

    /// <summary>A brass cage that rises out of the socket's foot.</summary>
    static Animator AddCover(SceneObject parent, string side, int direction)
    {
        // An open belt has its cages folded down to 12 percent of their height, which is also how
        // they start. The state names have to match the ones that OsmiraDriverManager.Move puts
        // together, such as L_Slot Open.
        var folded = Motion.To(0.3, scaleY: 0.12f);
        return parent.AddImage($"{side}_SlotAnim", Belts["cage"], direction * SocketX, 84).Moving(Motion.From(scaleY: 0.12f)).Animator
            .State($"{side}_Slot Open", folded).State($"{side}_Slot Close", Motion.To(0.35, Ease.Back));
    }

    void SelectLeft()
    {
        // A Fang from an earlier choice would otherwise stay in view beside the new memory.
        SceneObjects.HideAll(memories.Fang_Memory.Object, memories.Fang_MemoryHead.Object);
        // Keeps the same precedence as HarnoskManager.Weapon. If the two differed, the socket
        // being filled here would not be the one that receives the memory.
        var socket = memories switch
        {
            { Sorvanti: true } => memories.SorvantiSlot,
            { Brakkon: true } => memories.BrakkonSlot,
            { Olvasti: true } => memories.OlvastiSlot,
            _ => memories.L,
        };
        Fill(socket, memories.Corvin_Harnosk_Select);
    }

    void SelectRight() => Fill(memories.R, memories.Dervin_Harnosk_Select);

    void Henshin()
    {
        // Opening goes straight to the driver, while closing takes the route through CloseInTurns.
        // Close is read afresh below, because the effect depends on the state after the change.
        if (driver.Close) driver.Henshin();
        else CloseInTurns();

        // Opening reverts the hero. After a closing, a playing ExtremeMaximumDrive marks the
        // Extreme's finisher, which takes the place of a transformation. With nothing worn there
        // is no effect to show.
        if (!driver.Close) stage.Fx.Revert();
        else if (driver.ExtremeMaximumDrive.IsPlaying) Finish(Valve.Named[Memory.Extreme]);
        else if (worn is not null) stage.Fx.Transform(worn.Hero);
    }

    MaximumSlot AddMaximumSlot(Device device)
    {
        var pod = device.Body.Add("MaximumPod", MaximumX, 10).Scaled(0.8f);
        pod.AddImage("Casing", Belts["pod"]);
        var list = pod.Add("Max_Memory_List");
        // Assigned only after the socket exists, because the image hangs on the socket's memory
        // body. Insert and the predicate below capture the variable, so they see the later value,
        // but neither may run before it is set.
        Image picture = null!;
        void Insert()
        {
            memories.Maximum_InsertMemory();
            // Maximum_InsertMemory hides this list on plugging in, but on unplugging it shows only
            // the weapon's list, so this one is brought back here.
            if (!memories.Max_Ismemory) list.Show();
        }

        var socket = AddSocket(pod, "Max", 0, Insert, () => picture.Sprite is not null, " Max");
        // The state that HarnoskMaximumSelect plays when a side memory is chosen.
        socket.Memory.State("Mem Out Max Set", Arriving);
        picture = socket.Memory.Object.AddImage("MaximumSlot_Harnosk", null).Image;
        list.Order = 1;
        // Clearing the picture makes the socket count as empty until the next swipe, so an old
        // memory cannot be plugged in by mistake.
        var opener = AddOpener(list, "MaximumButtonOpen", 0, () => Fill(socket, memories.MaximumMemorySelecter)).OnClick(() => picture.Sprite = null);
        var plunger = pod.AddImage("Fire", Belts["plunger"], 0, -128).Moving(Motions.SlideIn(0, 30)).ShowWhile(() => memories.Max_Ismemory);
        plunger.Pressable(FireMaximum).Moves(Motions.Nudge(0, 20));
        // Swaps the memory list for the rack of side memories, and is offered only while the
        // maximum slot is the one being filled.
        device.Buttons.Add("Fuses", "Fuses", "Fuse", () => memories.List_Harnosk.Hide(), sideRack.Show)
            .ShowWhile(() => filling == socket && memories.List_Harnosk.IsActive);
        return new(socket, picture, opener, plunger);
    }

    /// <summary>
    /// UseMaximum hides MaximumLoopHeader, which also ends the hint about the plunger.
    /// </summary>
    void FireMaximum()
    {
        driver.UseMaximum();
        driver.UseMaximumSoundButton.Play();
    }

    /// <summary>
    /// Follows the course of play: left socket, right socket, lever, side socket, plunger. The
    /// right socket is asked for only on the Osmira driver, as the Velkaran transforms with one
    /// memory.
    /// </summary>
    void AddBeltHints(Belt belt, MaximumSlot maximum)
    {
        var device = belt.Device;
        device.Hint("Something bright is coming…", when: () => AwaitsExtreme);
        AddSocketHints(device, belt.Left, leftOpener, () => !belt.Left.Ismemory, "Tap the left socket.");
        // Relies on the opener being the first child of the list, where AddBeltSocket puts nothing
        // else.
        var rightOpener = belt.Right.Memory_List.Children[0];
        AddSocketHints(device, belt.Right, rightOpener, () => driver.OsmiraDriver && !belt.Right.Ismemory, "Now tap the right socket.");
        device.Hint("Pull the lever to transform!", belt.Silver.Object, () => !driver.Close);
        AddSocketHints(device, maximum.Socket, maximum.Opener.Object, () => !memories.Max_Ismemory, "Load the side socket for a finisher!");
        device
            .Hint("Hit the red plunger!", maximum.Plunger, () => memories.MaximumLoopHeader.IsActive)
            .Hint("Unplug it for another finisher, or pull the lever to open the belt.", maximum.Socket.ArrowButton.Object);
    }
}
