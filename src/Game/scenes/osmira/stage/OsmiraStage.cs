/*
 * Assembles the whole scene: the rack, the belt, the weapons, the two managers that run them, and
 * the picker that opens a device. Series.Build starts it by calling the constructor, which first
 * makes the visible parts and then passes them to the managers. From then on control runs from
 * presses to the managers, while the parts' conditions read the managers' state to decide what is
 * shown, enabled or hinted. The parts are made before the managers exist, so the order of the
 * steps in the constructor matters.
 */
namespace Beltworks.Scenes.Osmira;

/// <summary>An inventor's observatory: two belts and four weapons that run on glowing valves.</summary>
public sealed partial class OsmiraStage
{
    static readonly ArtSheet Belts = new ArtSheet("osmira/belts").In(Palette.Blue);
    /// <summary>
    /// The same sheet that the weapons recolour, here without a palette; the gun's trigger comes
    /// from it.
    /// </summary>
    static readonly ArtSheet Arms = new("osmira/weapons");

    readonly Stage stage;
    /// <summary>
    /// This and memories stay null until the constructor has built all the parts. Code in the Add
    /// methods that run before that may use them only in lambdas that are called later; a direct
    /// read would find null.
    /// </summary>
    readonly OsmiraDriverManager driver;
    readonly HarnoskManager memories;
    readonly SceneObject leftOpener;

    OsmiraStage(Stage stage)
    {
        this.stage = stage;
        var soundHeader = stage.Backstage.AddMarker("SoundHeader");
        var loopHeader = stage.Backstage.AddMarker("MaximumLoopHeader");
        // Also assigns sideRack, which IsPicking and CloseRack use, and returns the two rare tiles
        // that the memory manager takes as its selecters.
        var rack = AddRack();
        var belt = AddBelt();
        // Relies on the opener being the first child of the left slot's list. It must come after
        // AddBelt, which makes the list, and before the three weapons, whose hints take the opener
        // at once.
        leftOpener = belt.Left.Memory_List.Children[0];
        var fang = AddFang(belt.Device);
        var extreme = AddExtreme(belt.Device);
        var maximum = AddMaximumSlot(belt.Device);
        var sword = AddSword();
        var staff = AddStaff();
        var gun = AddGun();

        // The weapons share the left slot's list, so it lies over all the devices.
        belt.Left.Memory_List.MoveTo(stage.Table);

        // The driver comes first because the memory manager needs it in its own initialiser.
        // Filling in Sounds runs AddSongs, which also fills verses for CloseInTurns. The
        // finisher's callback reads charged when the sound plays, so it shows the memory picked by
        // then, not the null of this moment.
        driver = stage.Backstage.Host(new OsmiraDriverManager
        {
            L_SlotAnim = belt.LeftCover,
            R_SlotAnim = belt.RightCover,
            L_Mem = belt.Left.Memory.Object.Parent!,
            R_Mem = belt.Right.Memory.Object.Parent!,
            LED = belt.Lights,
            FangHead = fang.Jaw,
            FangFang = fang.Ears,
            Extreme_L = extreme.Left,
            Extreme_R = extreme.Right,
            SoundHeader = soundHeader,
            Sounds = AddSongs(soundHeader),
            MaxLoops = Memory.T1.ToDictionary(each => each.Name, each => loopHeader.AddSound($"{each.Name}_MaxLoop_Sound", BigBand.Loop(each.Name))),
            OpenSound = AddSound("OpenSound", Sfx.PowerDown("Osmira")),
            ExtremeMaximumDrive = soundHeader.AddSound("ExtremeMaximumDrive", BigBand.Finisher("Total eclipse!")),
            ZoneMaximumDriveUse = AddSound("ZoneMaximumDriveUse", Sfx.Thunder("Zenith")),
            UseMaximumSoundButton = AddSound("UseMaximumSoundButton", BigBand.Finisher("Full voltage!")).OnPlay(() => Finish(charged)),
            TriggerShot = AddSound("TriggerShot", Sfx.Laser("Olvasti")),
            Set = AddSound("Set", Sfx.Servo("Olvasti")),
            SorvantiSlash = AddSound("SorvantiSlash", Sfx.Slash("Sorvanti")),
            MagnumBase = gun.Base,
            MagnumMover = gun.Mover.Object.Image,
            OlvastiMover = gun.Mover.Object.Animator,
            Olvasti_Base = Olvasti["ray-gun"],
            Olvasti_Mover = Olvasti["ray-barrel"],
            Renmarr_Base = Renmarr["horn-gun"],
            Renmarr_Mover = Renmarr["horn-barrel"],
        });

        // The managers refer to each other, so one link has to be set late: the new manager
        // receives the finished driver, then this assignment stores it in memories and last in
        // driver.harnosman. Nothing before this statement ends may count on that link.
        driver.harnosman = memories = stage.Backstage.Host(new HarnoskManager
        {
            osmiradrivermanager = driver,
            L = belt.Left,
            R = belt.Right,
            Max = maximum.Socket,
            SorvantiSlot = sword.Socket,
            BrakkonSlot = staff.Socket,
            OlvastiSlot = gun.Socket,
            MaximumSlot_Harnosk = maximum.Picture,
            MaximumButtonOpen = maximum.Opener,
            Max_Memory_List = maximum.Opener.Object.Parent!,
            MaximumLoopHeader = loopHeader,
            MemIn = Valve.Art["arrow-in"],
            MemOut = Valve.Art["arrow-out"],
            Visibility_Mem = Valve.Art["plug"],
            Pictures = MakePictures(),
            Voices = AddVoices(),
            MemIn_Sound = AddSound("MemIn_Sound", Sfx.Latch("Valve")),
            MemOut_Sound = AddSound("MemOut_Sound", Sfx.Eject("Valve")),
            StandbyLoop = AddSound("StandbyLoop", Inventor.Loop("Standby")),
            Extreme_Loop = AddSound("Extreme_Loop", BigBand.Loop("Extreme")),
            MaximumDriverSound = AddSound("MaximumDriverSound", Sfx.Zap("Maximum", HarnoskManager.LeadInTime)),
            OlvastiButton = gun.Mover,
            SliverButton = belt.Silver,
            GoldButton = belt.Gold,
            List_Harnosk = rack.List,
            Fang_Memory_Selecter = rack.Fang,
            Extreme_Memory_Selecter = rack.Extreme,
            Fang_Memory = fang.Body,
            Fang_MemoryHead = fang.Head,
            Extreme_Memory = extreme.Body,
            Extreme_Button = extreme.Buttons,
        });

        AddBeltHints(belt, maximum);
        // Six cards open four devices: both belts share one, and so do both guns. For those pairs
        // only the SL_ call tells the driver which of the two was chosen, so a card with the wrong
        // call would open the right device in the wrong mode.
        AddPicker(
            (new("OsmiraDriver", "Twin belt", Belts["twin-cover"], Palette.Blue), driver.SL_OsmiraDriver, belt.Device),
            (new("Velkaran", "Solo belt", Solo["solo", "astrolabe"], Solo.Palette), driver.SL_Velkaran, belt.Device),
            (new("Sorvanti", "Compass sword", Sword["blade", "hilt"], Sword.Palette), driver.SL_Sorvanti, sword.Device),
            (new("Brakkon", "Orrery staff", Staff["shaft", "orrery"], Staff.Palette), driver.SL_Brakkon, staff.Device),
            (new("Olvasti", "Ray gun", Olvasti["ray-barrel", "ray-gun"], Olvasti.Palette), driver.SL_Olvasti, gun.Device),
            (new("Renmarr", "Horn gun", Renmarr["horn-barrel", "horn-gun"], Renmarr.Palette), driver.SL_Renmarr, gun.Device));
    }

    /// <summary>
    /// Build drops the reference to the new stage object; the callbacks that the constructor hands
    /// out keep it alive.
    /// </summary>
    public static Series Series { get; } = new()
    {
        Key = "Osmira",
        Title = "Osmira",
        Subtitle = "Belts, weapons, 40 memories",
        Palette = Palette.Blue,
        Cover = new ArtSheet("osmira/belts").In(Palette.Blue)["twin-cover"],
        Backdrop = new ArtSheet("osmira/backdrop")["observatory"],
        Mote = Motes.Icon("StarFourPoints"),
        Foes = [Foe.Inkling, Foe.Shard, Foe.Gloom],
        Build = stage => _ = new OsmiraStage(stage),
    };

    void AddPicker(params (Item Card, Action Choose, Device Device)[] choices)
    {
        // The picker's own callback does nothing, because the loop below gives each card its own
        // actions.
        var picker = stage.AddPicker("Devices", "Choose an invention", [.. choices.Select(choice => choice.Card)], _ => { });
        foreach (var (card, choose, device) in choices)
        {
            // Cards are looked up by name, so a card's name must be unique within the picker. The
            // driver's choice is listed first, then showing the device, then hiding the picker.
            picker[card.Name].OnClick(choose, device.Body.Show, picker.Object.Hide).Sounds(Inventor.Jingle(card.Name));
        }
    }

    /// <summary>
    /// The common base of a device: its shadow and the two buttons that each device needs. Callers
    /// add their own parts to the Body that it returns.
    /// </summary>
    Device AddDevice(string name)
    {
        var device = stage.AddDevice(name);
        device.Body.AddPart("Shadow", Skins.Shadow);

        // The managers never forget a choice, so another device takes a fresh scene.
        device.Buttons.Add("Back", "Inventions", "ChevronLeft", () => stage.StartOver());
        // Offered while either tray is open. CloseRack resets the selection as well as hiding the
        // trays, so backing out does not leave a slot waiting for a pick.
        device.Buttons.Add("Cancel", "Cancel", "Close", CloseRack).ShowWhile(() => IsPicking);
        return device;
    }

    /// <summary>
    /// Takes null when no memory has been charged yet; the sound that called it then plays without
    /// an effect.
    /// </summary>
    void Finish(Valve? with)
    {
        if (with is not null) stage.Fx.Finisher(with.Item);
    }
}
