namespace Beltworks.Scenes.Vantrel;

/// <summary>The card gun: a ticket punch with the bell of a blunderbuss. Its slide reads the card, and its trigger fires it.</summary>
sealed class CardGun
{
    /// <summary>The longest that the gun takes from the slide to its standby loop.</summary>
    const double ReadingTime = 2.5;
    const double ShortestVoiceTime = 1.2;

    static readonly ArtSheet Art = new ArtSheet("vantrel/gun").In(Palette.Of(0x0f8a6c));
    static readonly Motion Recoil = Motion.To(0.06, x: -30, rotation: -4).ThenRest(0.45, Ease.Back);

    static readonly Sounds Voice = new(
        new(Speaker.Bright, Pitch: 1.04, VoiceEffect.Radio),
        new(Scale.Mixolydian, Root: 55, Tempo: 132, Instrument.Brass, Instrument.SlapBass, Groove.Swing));

    static readonly Sounds Monster = new(
        new(Speaker.Deep, Pitch: 0.8, VoiceEffect.Growl),
        Voice.Music with { Scale = Scale.Phrygian, Lead = Instrument.Organ });

    static readonly (string Name, Sounds Speaker, string Words)[] Titles =
    [
        ("Velmo_Rider", Voice, "Hero card!"), ("Attack_Rider", Voice, "Attack card!"), ("Final_From_Rider", Voice, "Final form!"),
        ("Final_Attack_Rider", Voice, "Final attack!"), ("Kaijin_Velmo_Rider", Monster, "Wild hero!"), ("Kaijin_Ride", Monster, "Monster card!"),

        // Never played: the gun has no form cards.
        ("From_Rider", Voice, "Form card!"),
    ];

    /// <summary>The five buttons all lie over the trigger, and differ in what a pull sounds like.</summary>
    static readonly (string Name, string Hint, Palette Palette, Clip Sound)[] Triggers =
    [
        ("Rastel_Change_Button", "Pull the trigger to transform!", Palette.Orange, Voice.Song("Transform! Tickets, please! All aboard!", 5)),
        ("Kaijin_Rastel_Change_Button", "Pull the trigger to turn wild!", Palette.Purple, Monster.Song("Transform! No ticket, no rules!", 5)),
        ("Rastel_Complete_Change_Button", "Pull the trigger to transform!", Palette.Gold, Voice.Song("Transform! First class, to every world!", 5)),
        ("Dimension_Shoot_Button", "Pull the trigger for the great shot!", Palette.Red, Sfx.Laser("Dimension", 0.8).Then(Voice.Call("End of the line!"))),
        ("Active_Shoot_Button", "Pull the trigger to fire the card!", Palette.Cyan, Sfx.Whoosh("Ticket", 0.7).Then(Voice.Jingle("Ticket", 1.6))),
    ];

    readonly Dictionary<string, AudioSource> calls = [];
    readonly Dictionary<string, SceneObject> buttons = [];
    readonly Spectacle fx;
    readonly Doorway doorway;
    readonly Device device;
    readonly CardReader reader;
    readonly SceneObject standby, shots, reading, muzzle, roll;
    readonly RastelCard driver;
    readonly RastelRaerControl reset;
    bool isFired;

    public CardGun(Stage stage, Doorway doorway)
    {
        (fx, this.doorway) = (stage.Fx, doorway);
        device = stage.AddDevice("Rastel");
        standby = Body.Add("Standby");
        shots = Body.Add("Shots");
        reading = standby.AddMarker("Reading").Fleeting(ReadingTime);
        Body.AddPart("Shadow", Skins.Shadow);
        var gun = Body.Add("Gun");
        var trigger = Looks.Add(gun, "TriggerButton");
        var slide = Looks.Add(gun, "Top");
        Looks.Add(slide, "TopPlate");
        Looks.Add(gun, "Base");
        roll = gun.AddPart("TicketRoll", Art["roll"]);
        var plate = Looks.Add(gun, "Plate");
        muzzle = gun.Add("Muzzle", 390, -22);

        reader = new(stage, device, doorway, "GunCards", gun, plate.Position) { Inserted = Disarm };
        AddCards();
        foreach (var (name, speaker, words) in Titles) AddCall(name, speaker.Call(words, within: ShortestVoiceTime));
        var loop = AddCall("Rastel_Loop_Sound", Voice.Loop("Rastel"));
        var monsterLoop = AddCall("Kaijin_Rastel_Loop_Sound", Monster.Loop("Monster"));
        muzzle.AddGlow("Ready", Palette.Gold.Glow, 300).ShowWhile(() => loop.IsPlaying || monsterLoop.IsPlaying);

        device.Hint("The gun is reading the card…", when: () => reading.IsActive && !loop.IsPlaying && !monsterLoop.IsPlaying);
        foreach (var (name, hint, palette, clip) in Triggers)
        {
            var sound = shots.AddSound(name.Replace("_Button", "_Sound"), Sfx.Shot(name).With(clip, at: 0.1));
            var button = gun.AddHotspot(name, new(-166, 52, 110, 76), Fire, sound.Play).Moves(Motions.Pull(24), trigger).Moves(Recoil, gun).Object;
            button.AddGlow("Light", palette.Glow, 170).Show();
            buttons[name] = button.Hidden();
            device.Hint(hint, button, () => button.IsActive);
        }

        driver = stage.Backstage.Host(new RastelCard { Cards = reader.Markers, Sounds = calls, Buttons = buttons });
        reset = stage.Backstage.Host(new RastelRaerControl { Readers = InResetOrder(reader.Readers), Controls = InResetOrder(reader.Controls) });

        // A second run would call the card over the first.
        slide.Pressable(Read).Moves(Motions.Nudge(-56, 0)).Sounds(Sfx.Ratchet("Slide", 0.28)).EnableWhile(() => !reading.IsActive);
        device.Buttons.Add("Eject", "Eject", "Eject", Eject).Sounds(Sfx.Eject("Card")).ShowWhile(() => reader.Loaded is not null);
        Body.OnHidden(Eject);
        device.Hint("Pull the slide to read the card!", slide, () => reader.Loaded is not null && !isFired);
        reader.OfferNextCard("FAR_Rastel", () => isFired);
    }

    public Looks Looks { get; } = new("RastelDriver", Art, Palette.Of(0xd2561c, 0xc9d3e6));

    public SceneObject Body => device.Body;

    /// <summary>The reset takes two neighbours the other way round.</summary>
    static SceneObject[] InResetOrder(IReadOnlyDictionary<string, SceneObject> byStem) =>
    [
        .. GunCards.All.Select(card => byStem[card.Stem switch
        {
            "Kaijin_Rastel" => "Rastel_Complete",
            "Rastel_Complete" => "Kaijin_Rastel",
            var stem => stem,
        }]),
    ];

    /// <summary>The two monsters live in the worlds of Blade and Dresa; the gun's other cards of its own are at home.</summary>
    static int BlockOf(string stem) => stem switch
    {
        "Undead" => BlockOf("Blade"),
        "Sulvane" => BlockOf("Dresa"),
        _ => BeltCards.All.FirstOrDefault(card => card.Stem == stem)?.Block ?? Worlds.HomeBlock,
    };

    void AddCards()
    {
        // The gun's own hero is on the tray's first page.
        foreach (var row in GunCards.All.OrderBy(row => BlockOf(row.Stem) != Worlds.HomeBlock))
        {
            var card = new Card(row.Stem, row.Kind, BlockOf(row.Stem));
            reader.Add(card, card.Block > Worlds.HomeBlock ? "Far worlds" : card.World.Title, $"{row.ReaderStem}_Raer", $"{row.ReaderStem}_Control");
            if (row.Sound is not { } sound || calls.ContainsKey(sound)) continue;
            AddCall(sound, (row.Kind == CardKind.Monster ? Monster : Voice).Call($"{card.Face.Label}!")).OnPlay(() => fx.Sparks(muzzle, card.Glow));
        }
    }

    AudioSource AddCall(string name, Clip clip) => calls[name] = standby.AddSound(name, clip);

    void Read()
    {
        roll.Animate(Motions.Spin(2, turns: 2));
        if (reader.Loaded is null) return;
        Disarm();
        standby.Show();
        reading.Show();
        driver.Driver();
    }

    /// <summary>Fires the card in the gun. Other wiring may show a trigger with none there, and then it fires an empty shot.</summary>
    void Fire()
    {
        Disarm();
        isFired = true;
        var card = reader.Loaded;
        fx.Shot(muzzle, card?.Glow ?? Palette.Gold.Glow);
        if (card is not null) reader.Perform(card);
    }

    /// <summary>Nothing ends a run, so whatever it still has to say falls silent under the hidden group.</summary>
    void Disarm()
    {
        isFired = false;
        SceneObjects.HideAll(reading, standby);
        buttons.Values.Hide();
        shots.Replay();
        doorway.Close();
    }

    void Eject()
    {
        Disarm();
        reader.Empty();
        reset.DriverRaerControl();
        fx.Revert();
    }
}
