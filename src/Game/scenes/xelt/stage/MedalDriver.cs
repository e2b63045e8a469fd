/*
 * Builds the gate toy and wires the scan to what is seen. OnMedalsChanged sets the markers that
 * the indicator, the kangaroo and the scan read; the sun can be pressed once the lamps in ready
 * are on, and starts MedalList. As the scan plays its voices and songs, their callbacks light the
 * niches and transform the hero. The strike button then sends up the medals' pictures and times
 * the finisher to their dive. The constructor's order matters, since AddScan and AddPicture use
 * fields and properties set before them.
 */
namespace Beltworks.Scenes.Xelt;

/// <summary>A temple gate with three niches. The sun on its arch is the scanner.</summary>
sealed class MedalDriver : ThreeMedalToy
{
    /// <summary>
    /// Equals the length of a picture's flight in AddPicture: 0.4 + 0.5 + 0.7 + 0.1 = 1.7 s. Change
    /// both together, or the pictures go too early or late for the strike.
    /// </summary>
    const double ChargeTime = 1.7;

    /// <summary>Keeps the energy gathering from one call to the next, or to the song that ends the scan.</summary>
    const double CallCharge = MedalList.VoiceGap + 0.7;

    static readonly Vector2[] Niches = [new(-156, 48), new(0, 48), new(156, 48)];

    static readonly ArtSheet Art = new ArtSheet("xelt/gate").In(Palette.Teal);
    /// <summary>
    /// Lasts 1.3 + 0.3 + 1.3 = 2.9 s, the same as the sun's spin below and as the time the scan
    /// needs to call three medals.
    /// </summary>
    static readonly Motion Sweep = Motion.To(1.3, Ease.InOut, rotation: 44).Hold(0.3).ThenRest(1.3, Ease.InOut);

    readonly SceneObject[] emptySlots, nicheLights;
    readonly SceneObject ready, comboControl, driverOn;
    readonly XeltDriverController indicator;
    readonly KangarooActive kangaroo;
    readonly XeltScanningChargeList charge;

    public MedalDriver(Stage stage) : base(stage, "XeltDriver", "XeltMedalSelecter")
    {
        driverOn = Body.AddRays("Driver_On", Palette.Gold.Glow.Fade(0.4f));

        // Sunlight streams out while the sun reads the medals. It gives way to the driver's own rays when they come on.
        Body.AddRays("Sunlight", Palette.Gold.Glow.Fade(0.7f)).Scaled(1.6f).At(0, -60).ShowWhile(() => Busy.IsActive && !driverOn.IsActive);
        Body.AddPart("Gate", Art["gate"]);
        comboControl = Body.AddPart("Combo_Control", Art["eye"]).Moving(Motions.Pulsing(2.4));
        ready = Body.AddPart("Driver_B", Art["lamps"]).Moving(Motions.Pulsing()).Hidden();
        AddSlots(132, Niches);

        // A niche lights up as the sun calls its medal, and stays lit until the medals change.
        nicheLights = [.. Niches.Select((place, index) => Body.AddLight($"Niche_{index + 1}", Color.White, 250, place.X, place.Y).Hidden())];
        Body.OnHidden(DimNiches);
        // One marker for a slot, active while that slot is empty. The indicator and the scan get
        // the same array, so they agree on when the gate is full.
        emptySlots = [.. Slots.Select((_, place) => Works.Add($"Medal_{place + 1}"))];
        indicator = Works.Host(new XeltDriverController { Driver_B = ready, Medels = emptySlots });
        kangaroo = Works.Host(new KangarooActive
        {
            Kangaroo_Medal = Works.AddMarker("Kangaroo_Medal"),
            Kangaroo_Active = Body.AddImage("Kangaroo_Active", MedalLooks.Items[Medal.Kangaroo1].Picture, 380, -90)
                .Fitted(64, 64).Moving(Motions.Floating(26, 0.8)).Hidden(),
        });

        // The scan must exist before the sun, which starts it, and after emptySlots, driverOn and
        // comboControl, which it is given.
        var scan = AddScan();
        Scanner = Body.Add("XeltScaner").Hidden();
        var arm = Scanner.AddPart("Arm", Art["sun-arm"]);
        var sun = arm.AddPart("Scanner", Art["sun"]);
        // The last look is undone and the niches darkened before the scan starts. The first charge
        // fills HeadWait, after which the called medals keep the energy going.
        sun.Pressable(Fx.Revert, DimNiches, Busy.Show, scan.CoreMedal, () => Fx.Charge(Palette.Gold.Glow, MedalList.HeadWait))
            .Moves(Sweep, arm).Moves(Motions.Spin(2.9, 2)).Sounds(Sfx.Scan("sun", 1.2)).EnableWhile(() => ready.IsActive);

        ScanningCharge = Body.Add("XeltScaningCharge").Hidden();
        // AddPicture hangs the pictures under ScanningCharge, so that property has to be set
        // first.
        charge = Works.Host(new XeltScanningChargeList { Controls = Controls, Pictures = Catalogue.Kinds.ToDictionary(kind => kind, AddPicture) });
        // The finisher starts early by its own wind-up, so that the hit falls at the end of
        // ChargeTime. Form is read when the timer fires, not when the button is pressed.
        var call = Works.AddSound("Scanning_Charge_Sound", Voices.Temple.Finisher("Sunfall strike!"))
            .OnPlay(() => Works.After(ChargeTime - Spectacle.FinisherWindUp, () => Fx.Finisher(Form)));
        // HidePictures goes first, so that a second press finds the pictures hidden and can show
        // them anew.
        var strike = Device.Buttons.AddBright("ScanningCharge", "Sunfall strike", "Flare", HidePictures, charge.ScanningCharge_Impact, call.Play)
            .Moves(Sweep, arm).ShowWhile(() => Fx.IsTransformed);

        AddLoadingHints();
        Device.Hint("The sun is reading your medals…", when: () => Busy.IsActive)
            .Hint("Finish with the sunfall strike, or try other medals!", strike.Object, () => Fx.IsTransformed)
            .Hint("Tap the sun to send it over the medals!", sun);
    }

    public SceneObject Scanner { get; }
    public SceneObject ScanningCharge { get; }

    /// <summary>
    /// Uses ScanSong, so three eternal medals give the mask of Remvast_Eternity and not that of
    /// Remvast. Without a match it is Wanderer.
    /// </summary>
    Item Form => Match is { } triple ? Forms.Items[triple.ScanSong] : Wanderer;

    protected override void OnMedalsChanged()
    {
        // The markers have to be right before DriverOn reads them, and the lamps are put out
        // before it so that an old state does not linger. In the same way Kangaroo_Medal is set
        // before Kangaroo is called.
        foreach (var (marker, slot) in emptySlots.Zip(Slots)) marker.SetActive(slot.IsEmpty);
        SceneObjects.HideAll(driverOn, ready);
        DimNiches();
        HidePictures();
        // Undoes the hiding that a special song does during the scan.
        comboControl.Show();
        indicator.DriverOn();
        kangaroo.Kangaroo_Medal.SetActive(Controls[Medal.Kangaroo1].IsActive || Controls[Medal.Kangaroo2].IsActive);
        kangaroo.Kangaroo();
    }

    void Called(Medal kind)
    {
        var glow = MedalLooks.Items[kind].Palette.Glow;
        Highlight(kind);
        nicheLights[(int)kind.Position].Tinted(glow).Show();
        // CallCharge is 0.55 + 0.7 = 1.25 s, longer than both the gap to the next voice and the 1
        // s wait before the ending song.
        Fx.Charge(glow, CallCharge);
    }

    void DimNiches() => nicheLights.Hide();

    void HidePictures() => charge.Pictures.Values.Hide();

    /// <summary>
    /// Ordinary songs transform the hero when they play. Special ones only burst into light, as
    /// they come before the medals are called; their transformation waits for After_Effect_Sound,
    /// which asks Form for the mask.
    /// </summary>
    MedalList AddScan()
    {
        var songs = Triple.Ordinary.Select(triple => triple.ScanSong).Distinct().ToDictionary(
            song => song,
            song => Works.AddSound($"{song}_Sound", Forms.Song(Voices.Temple, song)).OnPlay(() => Transform(Forms.Items[song])));

        // A special song says its words before the first medal is called, and plays on under the rest.
        foreach (var song in Triple.Special.Select(triple => triple.ScanSong).Distinct())
        {
            var form = Forms.Items[song];
            var clip = Voices.Temple.Say($"{form.Label}!", within: MedalList.HeadWait).With(Voices.Temple.Tune(form.Name, 4), gain: 0.4);
            // The indexer would silently replace an ordinary song with the same key, and that song
            // would no longer transform. The two lists share no ScanSong, and must stay so.
            songs[song] = Works.AddSound($"{song}_Sound", clip).OnPlay(() => Fx.Explode(form.Palette.Glow));
        }

        var closing = Voices.Temple.Jingle("wanderer", 2).With(Sfx.Sparkle("wanderer"));
        return Works.Host(new MedalList
        {
            EmptySlots = emptySlots,
            Driver_On = driverOn,
            Combo_Control = comboControl,
            Controls = Controls,
            Voices = AddVoices(Catalogue.Kinds, kind => $"{kind}_Sound", Called),
            After_Effect_Sound = Works.AddSound("After_Effect_Sound", closing).OnPlay(() => Transform(Form)),
            Songs = songs,
        });
    }

    /// <summary>A medal's image rises from its niche, and then dives into the strike.</summary>
    SceneObject AddPicture(Medal kind)
    {
        // The side is -1, 0 or 1 from left to right. Offsets add to the start at side * 156, so
        // the left picture goes from x = -156 out to -266, then by 170 + 156 = 326 to 170. All
        // three meet at x = 170, y = 0.
        var (item, side) = (MedalLooks.Items[kind], (int)kind.Position - 1);
        var flight = Motion.From(scale: 0.6f).Then(0.4, Ease.Back, x: side * 110, y: -100, scale: 1).Hold(0.5)
            .Then(0.7, Ease.In, x: 170 - side * 156, y: -48, rotation: 360, scale: 0.3f).Then(0.1, opacity: 0);
        var picture = ScanningCharge.Add($"{kind}_Scanning", side * 156, 48).Moving(flight).Fleeting(ChargeTime).Hidden();
        picture.AddLight("Light", item.Palette.Glow, 420);
        picture.AddImage("Medal", item.Picture).Fitted(210, 210);
        return picture;
    }
}
