namespace Beltworks.Scenes.Osmira;

/// <summary>The rack of memories, and the sockets that they go into.</summary>
public sealed partial class OsmiraStage
{
    const float SocketX = 140, ArrowY = 140, Lift = -72;

    static readonly Motion Seating = Motion.To(0.25, Ease.Back), Lifting = Motion.To(0.25, Ease.Back, y: Lift);
    static readonly Motion Arriving = Motion.From(y: Lift - 60, opacity: 0).Then(0.3, Ease.Back, y: Lift, opacity: 1);

    /// <summary>Held by the stage, so that the heroes are baked with it.</summary>
    readonly Dictionary<string, Valve> valves = Valve.Named;

    SceneObject sideRack = null!;
    Socket? filling;

    /// <summary>What was last picked: at all, for the belt's left slot, and for a weapon or the maximum slot.</summary>
    Valve? latest, worn, charged;

    bool IsPicking => memories.List_Harnosk.IsActive || sideRack.IsActive;

    static Dictionary<string, Sprite> MakePictures()
    {
        var pictures = Memory.All.ToDictionary(memory => memory.Picture, memory => Valve.Named[memory.Name].Item.Picture);
        foreach (var (name, picture) in Memory.Sides) pictures.TryAdd(picture, Valve.Named[name].AsFuse().Item.Picture);
        return pictures;
    }

    (SceneObject List, Button Fang, Button Extreme) AddRack()
    {
        AddShowcase();
        var list = stage.AddTray("List_Harnosk", "Valves");
        var tiles = new Dictionary<string, Button>();
        void Shelve(string title, IEnumerable<string> names)
        {
            list.Group(title);
            foreach (var name in names) tiles[name] = list.Add(valves[name].Item, () => Pick(name, valves[name], memories.HarnoskSwipe));
        }

        Shelve("Memory valves", Memory.T1.Select(memory => memory.Name));
        Shelve("Rare memories", [Memory.Fang, Memory.Extreme]);
        Shelve("Letter crystals", Memory.Letters.Select(memory => memory.Name));
        var (fang, extreme) = (tiles[Memory.Fang], tiles[Memory.Extreme]);
        foreach (var tile in new[] { fang, extreme }) tile.Object.Always(() => tile.Object.Opacity = tile.Interactable ? 1 : 0.35f);

        var sides = stage.AddTray("SideRack", "Fuses", rows: 3);
        foreach (var (name, _) in Memory.Sides)
        {
            var fuse = valves[name].AsFuse();
            sides.Add(fuse.Item, () => memories.Maximum_Memory_Reset(), () => Pick(name, fuse, memories.HarnoskMaximumSelect), sides.Object.Hide);
        }

        sideRack = sides.Object.Hidden();
        stage.Hint("Pick a fuse.", sideRack, () => sideRack.IsActive);
        stage.Hint("Pick a memory.", list.Object, () => list.Object.IsActive);
        return (list.Object.Hidden(), fang, extreme);
    }

    /// <summary>Stands in for the rack while that is closed, and shows the last memory large.</summary>
    void AddShowcase()
    {
        var showcase = stage.Panel.AddPanel("Showcase", Skins.Panel, Layout.Tray).ShowWhile(() => !IsPicking);
        showcase.AddImage("Dial", Valve.Art["dial"], 0, -30).Moving(Motions.Turning(40));
        var picture = showcase.AddImage("Picture", null, 0, -30).Scaled(1.5f).Moving(Motions.Floating());
        var label = showcase.AddLabel("Name", "", 0, 190, 28, 290, lines: 2);
        showcase.Always(() => (picture.Image.Sprite, label.Text) = (latest?.Item.Picture, latest?.Word ?? "Tap a socket to open the rack"));
    }

    void Pick(string name, Valve look, Action<string> swipe)
    {
        latest = look;
        if (memories.Corvin_Harnosk || name == Memory.Extreme) worn = latest;
        else if (!memories.Dervin_Harnosk) charged = latest;
        filling?.Memory.Play(Arriving);
        swipe(name);
    }

    void CloseRack()
    {
        memories.Reset_Select();
        SceneObjects.HideAll(memories.List_Harnosk, sideRack);
    }

    /// <summary>Opening the rack drops a slot's flags, so the old picture goes too.</summary>
    void Fill(Socket socket, Action select)
    {
        filling = socket;
        socket.Harnosk.Sprite = null;
        sideRack.Hide();
        select();
    }

    static Button AddOpener(SceneObject parent, string name, float x, Action select)
    {
        // As large as the socket's brass arch, so that the glow around it stands out on the plate.
        var opener = parent.AddHotspot(name, new(x - 64, -96, 128, 192), select).Sounds(Sfx.Slide(name));
        opener.Object.AddImage("Plus", Valve.Art["plus"], 0, 36).Moving(Motions.Pulsing());
        return opener;
    }

    /// <summary>A valve's body and its arrow, which is offered once there is something to insert.</summary>
    Socket AddSocket(SceneObject parent, string stem, float x, Action insert, Func<bool>? isChosen = null, string stateSuffix = "")
    {
        var body = parent.Add($"{stem}_Memory", x, 0);
        body.Animator.State($"Mem In{stateSuffix}", Seating).State($"Mem Out{stateSuffix}", Lifting);
        var picture = body.AddImage($"{stem}_Harnosk", null).Image;
        var holder = parent.Add($"{stem}_Arrow").ShowWhile(() => !IsPicking && (picture.Sprite is not null || isChosen?.Invoke() == true));
        var arrow = holder.AddImage($"{stem}_ArrowButton", Valve.Art["arrow-in"], x, ArrowY).Hidden();
        arrow.Pressable(insert, () => stage.Fx.Sparks(body, Palette.Gold.Glow)).Moves(Motions.Push).Sounds(Sfx.Snap(stem));
        return new(arrow.Image, body.Animator, picture);
    }

    static void AddSocketHints(Device device, Socket socket, SceneObject opener, Func<bool> isEmpty, string text) => device
        .Hint("Press the arrow to plug it in.", socket.ArrowButton.Object, () => isEmpty() && socket.ArrowButton.Object.IsActive)
        .Hint(text, opener, isEmpty);
}
