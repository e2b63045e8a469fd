/*
 * Runs a vault whose phase is told by its lamps: waiting means a coin is in and the wheel is free,
 * the counting marker that the drums roll, and counted that the counter can pay out. The
 * constructor makes the shared nodes, then AddCoins, AddWheel, AddPayout and AddRemove attach
 * behaviours that show and hide them. A coin lights waiting, the wheel swaps it for counting, and
 * the lighting of counted ends the roll. Clear returns lamps, sounds, hero and digits to the start
 * but leaves the coin's picture to its callers.
 */
namespace Beltworks.Scenes.Vorins;

/// <summary>The vault: a coin drops in, the wheel counts it up, and the counter pays out. The shared behaviours are all its rules.</summary>
sealed class ZillionBelt
{
    /// <summary>
    /// The wheel's spin and the charge effect last this long. The counted lamp gets its delay from
    /// its own behaviour, so a change here does not move it.
    /// </summary>
    const double CountTime = 3;

    static readonly ArtSheet Art = new("vorins/zillion");
    static readonly string[] Numerals = [.. "0123456789".Select(numeral => $"{numeral}")];

    static readonly (string Label, Palette Palette, string Emblem)[] Coins =
    [
        ("Copper", Palette.Of(0xd9773c), "Clover"), ("Silver", Palette.Silver, "MoonWaningCrescent"),
        ("Gold", Palette.Gold, "Crown"), ("Diamond", Palette.Cyan, "DiamondStone"),
    ];

    static readonly (string Words, string Emblem)[] Prizes = [("Coin shower!", "CircleMultiple"), ("Gem storm!", "Diamond"), ("Star money!", "Star")];

    readonly Spectacle fx;
    readonly Device device;
    readonly SceneObject sounds, coins, lamps, waiting, counted, counter, wheel;
    readonly Label[] digits;
    readonly AudioSource loop;
    readonly Vorin_HideObjectsList reset;
    readonly List<(Item Coin, Item Hero, AudioSource Song, SceneObject Picture)> slots = [];

    public ZillionBelt(Stage stage)
    {
        fx = stage.Fx;
        device = stage.AddDevice("ZillionDriver");
        Body.AddPart("Shadow", Skins.Shadow);
        Body.AddPart("Strap", Skins.Strap(Palette.Green));
        Body.AddPart("Frame", Art["body"]);
        wheel = Body.AddPart("Wheel", Art["crank"]);
        counter = Body.Add("Counter", 0, 30);
        // The counter node has no picture of its own, so the area to press is given by hand. It
        // covers the seven drums, whose centres run from -168 to 168.
        counter.HitArea = Rect.Centered(412, 96);
        digits = [.. Enumerable.Range(-3, 7).Select(place => counter.AddImage("Drum", Art["drum"], 56 * place).AddLabel("Digit", "0", 0, 0, 52))];
        foreach (var digit in digits) digit.Color = Ink.OnBright;

        (sounds, coins, lamps) = (Body.Add("Sounds"), Body.Add("Coins"), Body.Add("Lamps"));
        waiting = lamps.AddGlow("Waiting", Palette.Gold.Glow.Fade(0.6f), 240, 0, -82);
        counted = lamps.AddGlow("Counted", Palette.Green.Glow.Fade(0.5f), 520, 0, 30);
        loop = sounds.AddSound("Zillion_Loop", Voices.Zillion.Loop("Zillion"));
        reset = Body.Attach(new Vorin_HideObjectsList { Hide_List = [lamps] });

        // The Add methods use the nodes, the loop and the reset made above, so they have to come
        // after them.
        var tray = AddCoins();
        AddWheel();
        AddPayout(stage);
        AddRemove();
        // The last hint has no condition and is reached when a coin is in but neither waiting nor
        // counted is lit.
        device
            .Hint("Pick a coin.", tray.Object, () => Inserted is null)
            .Hint("Spin the wheel!", wheel, () => waiting.IsActive)
            .Hint("Tap the counter to pay out, or hold it for the jackpot!", counter, () => counted.IsActive)
            .Hint("Counting…");
    }

    public SceneObject Body => device.Body;

    /// <summary>The coin whose picture is in the slot, whoever showed it.</summary>
    (Item Coin, Item Hero, AudioSource Song, SceneObject Picture)? Inserted =>
        slots.TryFirstShown(static slot => slot.Picture, out var slot) ? slot : null;

    Tray AddCoins()
    {
        var tray = device.AddTray("Coins", "Coins", columns: 2, rows: 2);
        var arm = Body.Attach(new Vorin_ShowAndHideBuckleList { List_Show = [waiting], List_Hide = [counted] });
        var items = Coins.Select(coin => Art.MakeItem("coin", coin.Label, coin.Label, coin.Palette, coin.Emblem)).ToList();
        // The lists are completed before the loop because each coin needs the other pictures to
        // hide. Without ToList, every pass over the query would add the pictures to the scene
        // again.
        var pictures = items.Select(item => coins.AddPart($"{item.Name}_Coin", item.Picture).Scaled(0.84f).Moving(Motions.SlideIn(0, -110)).Hidden()).ToList();
        foreach (var ((label, palette, emblem), item, picture) in Coins.Zip(items, pictures))
        {
            var drop = picture.Attach(new Vorin_ShowHideBuckle { List_Show = [picture], List_Hide = [.. pictures.Except([picture])] });
            var call = sounds.AddSound($"{label}_Set", Sfx.Coin(label).Then(Voices.Zillion.Call($"{label} coin!")));
            var song = sounds.AddSound($"{label}_Song", Voices.Zillion.Song($"Ten, a hundred, a thousand! A zillion in {label}!", 6));
            var hero = Helmets.Hero(label, label, Crest.Crown, Visor.Cross, Palette.Green.And(palette), emblem);
            fx.Cast(hero);
            slots.Add((item, hero, song, picture));
            // Clear goes first, so that it ends the old coin's run and does not undo the lamps and
            // sounds that the new coin starts. The old picture is hidden by drop, which shows one
            // picture and hides the other three.
            tray.Add(item, Clear, drop.ListImpact, arm.ListImpact, call.Play, loop.Play).MarkWhile(() => picture.IsActive);
        }

        return tray;
    }

    void AddWheel()
    {
        SceneObject AddLamp(float x) => lamps.AddImage("Lamp", Art["bulb"], x, 108).Tinted(Palette.Lime.Glow).Hidden();

        var counting = lamps.AddMarker("Counting");
        // Hiding waiting also disables the wheel, so it cannot be spun again until another coin is
        // picked.
        var start = wheel.Attach(new Vorin_ShowAndHideList { List_Show = [counting], List_Hide = [waiting] });
        var glint = Body.AddLight("Glint", Palette.Gold.Glow, 260, wheel.Position.X).Hidden().Attach(new Vorin_DestroyObj_025S());
        wheel.Pressable(
                start.ListImpact, glint.ActivateMe, glint.Des_obj1S, Count,
                AddLamp(-56).Attach(new Vorin_CreateObj_01S()).Cre_obj1S,
                AddLamp(0).Attach(new Vorin_CreateObj_025S()).Cre_obj1S,
                AddLamp(56).Attach(new Vorin_CreateObj_1S()).Cre_obj1S,
                counted.Attach(new Vorin_CreateObj()).Cre_obj_3)
            .Moves(Motions.Spin(CountTime, turns: 4)).Sounds(Sfx.Ratchet("Zillion", 1)).EnableWhile(() => waiting.IsActive);
        counting.Always(Roll);
        // Counting is hidden before the nines are set, so that Roll no longer writes over them.
        counted.OnShown(counting.Hide, () => SetDigits("9"), () =>
        {
            if (Inserted is { } coin) fx.Transform(coin.Hero);
        });
    }

    void AddPayout(Stage stage)
    {
        // Each shower plays its own call when it is shown, so choosing a prize also chooses its
        // words.
        SceneObject AddPrize((string Words, string Emblem) prize) => stage.Front.AddShower("Prize", Palette.Gold.Main, Motes.Icon(prize.Emblem)).Fleeting(3)
            .OnShown(sounds.AddSound("Zillion_Finisher", Voices.Zillion.Finisher(prize.Words)).Play);

        var prizes = counter.Attach(new Vorin_RandomList { ListRandom = [.. Prizes.Select(AddPrize)] });
        var glow = Body.AddLight("Payout", Palette.Gold.Glow, 600).Hidden().Attach(new Vorin_DestroyObj_1S());
        var rays = stage.Behind.AddRays("Jackpot", Palette.Gold.Glow).Attach(new Vorin_DestroyObj());
        var jackpot = counter.Attach(new Vorin_ShowList { List_Show = [rays.Object] });
        var fanfare = sounds.AddSound("Zillion_Jackpot", Voices.Zillion.Call("Jackpot!"));

        // Holding shows the jackpot, and letting go then pays it out.
        counter.Pressable(sounds.Replay, prizes.RandomImpact, glow.ActivateMe, glow.Des_obj1S, () =>
        {
            if (Inserted is { } coin) fx.Finisher(coin.Coin);
        }).EnableWhile(() => counted.IsActive);
        counter.Attach(new Vorin_LongPressButton()).onLongPress.Add(sounds.Replay, jackpot.Show_Impact, rays.Des_4_obj, fanfare.Play, fx.Shake);
        // The rays and the showers lie behind and in front of the stage, outside the body, so
        // hiding the belt does not take them along.
        Body.OnHidden(rays.Object.Hide, prizes.ListRandom.Hide);
    }

    void AddRemove()
    {
        // Clear does not touch the pictures, so Remove and the hiding of the belt use this to hide
        // their parent. A new pick has no need of it.
        var purse = Body.Attach(new Vorin_HideObject { targetSceneObject = coins });
        var remove = device.Buttons.Add("Remove", "Remove", "Eject").Sounds(Sfx.Eject("Coin"));
        var offer = remove.Object.Hidden().Attach(new Vorin_HideAndShowUI());
        remove.OnClick(Clear, purse.Hide_Impact, offer.HideUI);
        // The button is offered once a coin has armed the wheel, and stays until the coin is
        // removed or the belt is hidden.
        waiting.OnShown(offer.ShowUI);
        Body.OnHidden(Clear, purse.Hide_Impact, offer.HideUI);
    }

    /// <summary>The wheel sings the coin that is in, and counts up even when there is none.</summary>
    void Count()
    {
        // The replay has to come before the song, which would otherwise be caught by it.
        sounds.Replay();
        Inserted?.Song.Play();
        fx.Charge(Inserted?.Coin.Palette.Glow ?? Palette.Gold.Glow, CountTime);
    }

    /// <summary>Each drum turns at its own pace, the last one fastest.</summary>
    void Roll()
    {
        // A drum passes 4 + 3 * place numerals a second, from 4 for the first to 22 for the last.
        // At time 2.5 the first is at 10, which shows 0, and the last at 55, which shows 5. The
        // cast drops the fraction, and the remainder keeps the index within the ten numerals.
        for (var place = 0; place < digits.Length; place++) digits[place].Text = Numerals[(int)(Body.World.Time * (4 + 3 * place)) % Numerals.Length];
    }

    void SetDigits(string numeral)
    {
        foreach (var digit in digits) digit.Text = numeral;
    }

    /// <summary>
    /// Picking, removing and hiding all start here, possibly in the middle of a count.
    /// </summary>
    void Clear()
    {
        // A delayed show outlives any hiding, so the lamps must be told to forget theirs.
        foreach (var behaviour in lamps.Children.SelectMany(lamp => lamp.Components)) behaviour.CancelInvocations();
        reset.HideImpacts();
        sounds.Replay();
        fx.Revert();
        SetDigits("0");
    }
}
