/*
 * Lays out the case of gadgets, one tray for each hero, and a page for each gadget with its moving
 * parts. AddGameMenu must run first: it creates the trays and exceed, which AddGadget and
 * AddSocket then use. Picking a tile calls BringOut, which turns to the page, records the gadget
 * in held and tells exceed to materialize it; PutGadgetAway undoes this. What is visible follows
 * from held, while the finisher's effect starts from the sound that exceed is given for the
 * gadget.
 */
namespace Beltworks.Scenes.Telquo;

// The sliding case of hand devices, and the sockets for their memories.
public sealed partial class TelquoStage
{
    /// <summary>
    /// The drawer rests this far to the right and opens by moving the same distance left, so both
    /// uses must share the value.
    /// </summary>
    const float CaseTravel = 350;

    static readonly ArtSheet GadgetArt = new("telquo/gadgets");
    static readonly Motion Extending = Motion.To(0.5, Ease.Back, x: 90);

    /// <summary>
    /// A null Cry means that no finisher sound is made for that gadget, so it has no entry in
    /// ExceedCharge_Sound.
    /// </summary>
    static readonly (Gadget Id, Hero Owner, string Label, string? Cry)[] Gadgets =
    [
        (Gadget.telquoPointer, Hero.Telquo, "Beam torch", "Spotlight strike!"),
        (Gadget.telquoShot, Hero.Telquo, "Punch camera", "Snapshot punch!"),
        (Gadget.telquoEgde, Hero.Telquo, "Aerial sword", "Long wave slash!"),
        (Gadget.telquoAxel, Hero.Telquo, "Speed watch", "Speed dial strike!"),
        (Gadget.DornelPointer, Hero.Dornel, "Triple scope", "Three way beam!"),
        (Gadget.DornelShot, Hero.Dornel, "Drill cuff", "Wire tap drill!"),
        (Gadget.DornelLorpis, Hero.Dornel, "Sword blaster", "Radar sweep!"),
        (Gadget.HulvetTonfa, Hero.Hulvet, "Twin batons", "Double ring!"),
        (Gadget.HulvetJet, Hero.Hulvet, "Jet pack", null),
        (Gadget.TibraGorvash, Hero.Tibra, "Great sword", null),
    ];

    readonly Dictionary<Hero, Tray> gadgetTrays = [];
    Telquo_ExceedCharge exceed = null!;
    /// <summary>
    /// Null while no gadget is out. The case, the button row, the Finisher button and the tile
    /// marks all read it again as they go, so setting it is enough to update them.
    /// </summary>
    HandDevice? held;
    SceneObject drawer = null!;

    SceneObject AddGameMenu(Image phoneMemory)
    {
        // Two objects, because two things decide visibility: the outer one follows the phone and
        // held, while the inner one starts hidden and is returned for others to show.
        // AddGadgetsToggle reads the inner one's own flag.
        var menu = stage.Panel.Add("GadgetCase").ShowWhile(() => phone.IsShown || held is not null).Add("GameMenu").Hidden();
        drawer = menu.Add("Drawer", CaseTravel, 0);
        // The offset is 0 when shut and goes to -350 when open, so the trays appear as soon as the
        // drawer has moved by more than 1 and vanish once it is back.
        var trays = drawer.Add("Trays").ShowWhile(() => drawer.Pose.Offset.X < -1);
        trays.AddPanel("Lining", Skins.Pill, Layout.Tray, Ink.Night);
        // Gives trays of 4, 3, 2 and 2 rows: Tibra owns a single gadget but still gets the minimum
        // of two.
        foreach (var (hero, count) in Gadgets.CountBy(each => each.Owner))
            gadgetTrays[hero] = new(trays, $"{hero}_Device", $"{hero}'s gadgets", columns: 1, rows: Math.Max(count, 2));

        var row = new ButtonRow(menu, "GadgetButtons", Layout.ButtonsY);
        row.Object.ShowWhile(() => held is not null);
        var back = row.Add("Back", "Back", "ChevronLeft", () => TurnTo(phone));
        var charge = row.AddBright("ExceedButton", "Finisher", "Flash", () => exceed.ExceedCharge_Choic()).ShowWhile(() => held?.Id != Gadget.telquoAxel);
        charge.Interactable = false;
        // Has to be assigned before the AddGadget loop below, which reads its button and rigs. The
        // finisher sounds look up held only when they play, and fall back to the agent's item if
        // the gadget has been put away by then.
        exceed = stage.Backstage.Host(new Telquo_ExceedCharge
        {
            ExceedButton = charge,
            HulvetTonfaEgde = Rig("HulvetTonfaEgde"),
            ExceedCharge_Sound = Gadgets.Where(each => each.Cry is not null).ToDictionary(each => each.Id, each =>
                Sound($"{each.Id}_ExceedCharge_Sound", Agents[(int)each.Owner].Voice.Finisher(each.Cry!)).OnPlay(() => Finish(held?.Item ?? agent.Item))),
        });

        foreach (var (id, owner, label, _) in Gadgets) AddGadget(id, Agents[(int)owner], label, back, phoneMemory);
        return menu;
    }

    /// <summary>Slides the case of gadgets open and shut. It stands in the phone's row, after the blaster, and follows the menu.</summary>
    void AddGadgetsToggle(SceneObject menu)
    {
        var toggle = phone.Buttons.Add("GadgetsButton", "Gadgets", "Briefcase").ShowWhile(() => menu.IsActiveSelf);
        // Relies on the icon being the button's first child. Its present sprite becomes the
        // slider's Open picture, so it must be read before a click changes it.
        var icon = toggle.Object.Children[0].Image;
        var slider = stage.Backstage.Host(new UISlider
        {
            animator = Rig("GadgetDrawer").State("Open", drawer, Motion.To(0.3, x: -CaseTravel)).State("Close", drawer, Motion.To(0.25)),
            animation1 = "Open",
            animation2 = "Close",
            Button = icon,
            Open = icon.Sprite!,
            Close = Skins.Icon("Close"),
        });
        toggle.OnClick(slider.OnButtonClick).Sounds(Sfx.Slide("case"));
    }

    void AddGadget(Gadget id, Agent owner, string label, Button back, Image phoneMemory)
    {
        var art = GadgetArt.In(owner.Palette);
        // Names the art that moves: none for telquoAxel, one scope for DornelPointer, and one part
        // named after the id for the others.
        string[] moving = id switch { Gadget.telquoAxel => [], Gadget.DornelPointer => ["scope"], _ => [$"{id}-part"] };
        var gadget = new HandDevice(id, new($"{id}", label, art[[.. moving, $"{id}"]], owner.Palette), AddPage($"{id}"));
        var tile = gadgetTrays[owner.Hero].Add(gadget.Item, () => BringOut(gadget)).Sounds(Sfx.Scan(label)).MarkWhile(() => held == gadget);

        var page = gadget.Page;
        // Repeats the single scope three times, so parts holds 3 entries for DornelPointer, 0 for
        // telquoAxel and 1 otherwise. The indexes used for the rigs depend on these counts.
        var parts = Enumerable.Repeat(moving, id == Gadget.DornelPointer ? 3 : 1).SelectMany(each => each)
            .Select(part => page.Body.AddPart("MovingPart", art[part])).ToArray();
        page.Body.AddPart("Casing", art[$"{id}"]);
        // telquoAxel and HulvetTonfa get no socket, so their Socket stays null. The batons instead
        // add their stretch to the rig that exceed already holds.
        if (id == Gadget.telquoAxel) AddTimer(page, art, phoneMemory);
        else if (id == Gadget.HulvetTonfa)
        {
            exceed.HulvetTonfaEgde.State("Hulvet Tonfa Egde Exceed", parts[0], Extending.Hold(2.5).ThenRest(0.4));
            page.Hint("The batons need no chip. Press Finisher!", exceed.ExceedButton.Object);
        }
        else
        {
            if (id == Gadget.DornelLorpis) AddSwordGun(gadget, art, owner.Voice);
            AddSocket(gadget, owner, parts, tile, back);
        }
    }

    /// <summary>
    /// Gives the gadget a memory chip, the animations for plugging it in and out, and the socket
    /// that runs them. DornelPointer needs a socket with three separately moving parts; the other
    /// gadgets move only parts[0].
    /// </summary>
    void AddSocket(HandDevice gadget, Agent owner, SceneObject[] parts, Button tile, Button back)
    {
        var (page, isJet) = (gadget.Page, gadget.Id == Gadget.HulvetJet);
        var seat = page.Body.Add("Seat", isJet ? 0 : -120, 0);
        var chip = seat.AddImage("Memory", owner.Art["memory"], -120, -105).Scaled(0.85f);
        var arrow = seat.AddImage("Arrow", PhoneArt.In(owner.Palette, "ArrowBottomRightThick")["arrow"], -20, -20).Moving(Motions.Floating(8, 1));
        // The chip rests at -120, -105 from the seat, so moving by 120, 105 lands it exactly on
        // the seat's centre. Change one pair and the other must follow.
        var memory = Rig($"{gadget.Id}_MissionMemory").State("Set", chip, Motion.To(0.25, Ease.Back, x: 120, y: 105)).State("Remove", chip, Home);
        var setSound = Sound($"{gadget.Id}_Sound1", Sfx.Snap(gadget.Item.Name).Then(owner.Voice.Call($"{gadget.Item.Label}, online.")))
            .OnPlay(() => stage.Fx.Sparks(seat, owner.Palette.Glow));
        var removeSound = Sound($"{gadget.Id}_Sound2", Sfx.Eject(gadget.Item.Name));
        Animator Part(string name, int place, Motion set) => Rig(name).State("Set", parts[place], set).State("Remove", parts[place], Home);

        MemorySocket socket = gadget.Id == Gadget.DornelPointer
            ? new Telquo_DornelPointerSetReady
            {
                Part1 = Part("Part1", 0, Motion.To(0.5, Ease.Back, x: 20, y: -30, rotation: -24)),
                Part2 = Part("Part2", 1, Motion.To(0.5, Ease.Back, x: 40, scale: 1.3f)),
                Part3 = Part("Part3", 2, Motion.To(0.5, Ease.Back, x: 20, y: 30, rotation: 24)),
                DeviceSet1 = "Set",
                DeviceSet2 = "Set",
                DeviceSet3 = "Set",
                DeviceRemove1 = "Remove",
                DeviceRemove2 = "Remove",
                DeviceRemove3 = "Remove",
                MissionMemory = memory,
                MissionMemorySet = "Set",
                MissionMemoryRemove = "Remove",
                Arrow = arrow,
                ExceedChard = exceed.ExceedButton,
                Back = back,
                Sound1 = setSound,
                Sound2 = removeSound,
            }
            : new Telquo_SetReadyButton
            {
                Device = Part($"{gadget.Id}_Part", 0, isJet ? Motion.To(0.5, Ease.Back, scale: 1.18f) : Extending),
                DeviceSet = "Set",
                DeviceRemove = "Remove",
                Device_Button = tile,
                MissionMemory = memory,
                MissionMemorySet = "Set",
                MissionMemoryRemove = "Remove",
                Arrow = arrow,
                ExceedChard = exceed.ExceedButton,
                Back = back,
                Sound1 = setSound,
                Sound2 = removeSound,
            };
        // Kept on the gadget so that PutGadgetAway can find the socket and pull the chip out.
        gadget.Socket = stage.Backstage.Host(socket);
        chip.Pressable(socket.OnButtonClick);
        page.Hint("Tap the chip to plug it in.", chip, () => socket.isFirstAnimation)
            .Hint("Press Finisher! Take the chip out to go back.", exceed.ExceedButton.Object);
    }

    void BringOut(HandDevice gadget)
    {
        TurnTo(gadget.Page);
        held = gadget;
        // Indexed by the number of the Gadget value, so the order must match that enum: slot 4
        // runs DornelPointer_Materialize, and that gadget must therefore have the value 4. A new
        // gadget needs its call in the matching slot.
        Action[] calls =
        [
            exceed.telquoPointer_Materialize, exceed.telquoShot_Materialize, exceed.telquoEgde_Materialize, exceed.telquoAxel_Materialize,
            exceed.DornelPointer_Materialize, exceed.DornelShot_Materialize, exceed.DornelLorpis_Materialize,
            exceed.HulvetTonfa_Materialize, exceed.HulvetJet_Materialize, exceed.TibraGorvash_Materialize,
        ];
        calls[(int)gadget.Id]();
    }

    void PutGadgetAway()
    {
        // A socket whose isFirstAnimation is false has its chip plugged in, so one more click
        // takes it out. This must come before held is cleared, as held is the only way to the
        // socket here. With nothing held, or no socket, the click is skipped.
        if (held?.Socket is { isFirstAnimation: false } socket) socket.OnButtonClick();
        exceed.CancleDevice();
        held = null;
    }

    sealed class HandDevice(Gadget id, Item item, Device page)
    {
        public Gadget Id => id;
        public Item Item => item;
        public Device Page => page;
        public MemorySocket? Socket { get; set; }
    }
}
