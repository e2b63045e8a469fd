namespace Beltworks.Scenes.Vantrel;

/// <summary>The way of a card into a device: from the tray to the hand, and from the hand into the window.</summary>
sealed class CardReader
{
    static readonly Vector2 Hand = new(-392, 14);
    static readonly Motion Drawing = Motion.From(x: 120, y: 40, rotation: 24, scale: 0.8f, opacity: 0).ThenRest(0.3, Ease.Back)
        .Then(1.2, Ease.InOut, y: -8).ThenRest(1.2, Ease.InOut).Loop(from: 0.3);

    readonly Dictionary<string, SceneObject> markers = [], readers = [], controls = [];
    readonly Device device;
    readonly Doorway doorway;
    readonly Spectacle fx;
    readonly SceneObject window, hand, markerRoot;
    readonly AudioSource drawSound, insertSound;
    readonly Motion inserting;
    readonly List<Card> cards = [];
    string? lastGroup;
    Card? finisher, inserted;

    /// <param name="place">The middle of the card window in the casing.</param>
    public CardReader(Stage stage, Device device, Doorway doorway, string trayName, SceneObject casing, Vector2 place)
    {
        (this.device, this.doorway, fx) = (device, doorway, stage.Fx);
        window = casing.Add("Window", place.X, place.Y);
        hand = device.Body.Add("Hand", Hand.X, Hand.Y);
        markerRoot = stage.Backstage.Add($"{device.Body.Name}_Cards");
        drawSound = device.Body.AddSound("KitDraw", Sfx.Page());
        insertSound = device.Body.AddSound("KitInsert", Sfx.Slide("Card", 0.25).Then(Sfx.Snap("Card")));
        inserting = Motion.From(x: Hand.X - place.X, rotation: -8).Then(0.16, x: 0, y: -110, rotation: 0).ThenRest(0.2, Ease.Back);
        Tray = device.AddTray(trayName, "Cards", rows: 3);
    }

    public Tray Tray { get; }

    /// <summary>By stem: what the components read.</summary>
    public IReadOnlyDictionary<string, SceneObject> Markers => markers;

    public IReadOnlyDictionary<string, SceneObject> Readers => readers;

    public IReadOnlyDictionary<string, SceneObject> Controls => controls;

    public Card? Held { get; private set; }

    /// <summary>
    /// A card whose marker is active: the one put in last while it is still there, or else the first of those that
    /// other wiring showed. It is read from the markers, as the components read it.
    /// </summary>
    public Card? Loaded => inserted is { } card && IsIn(card) ? card : FirstIn(cards);

    /// <summary>Of some cards, the loaded one if it is among them, or else the first that is in the window.</summary>
    public Card? FirstIn(IReadOnlyList<Card> some)
    {
        Card? first = null;

        // By index, since conditions ask this in every frame and an enumerator would be garbage.
        for (var i = 0; i < some.Count; i++)
        {
            if (some[i] == inserted && IsIn(some[i])) return some[i];
            if (first is null && IsIn(some[i])) first = some[i];
        }

        return first;
    }

    /// <summary>Runs once a card is in the window.</summary>
    public required Action Inserted { get; init; }

    /// <summary>Adds the next card of the catalogue. A new group starts a new page of the tray.</summary>
    public void Add(Card card, string group, string readerName, string controlName)
    {
        if (group != lastGroup) Tray.Group(lastGroup = group);
        cards.Add(card);
        markers[card.Stem] = markerRoot.AddMarker($"{card.Stem}_Card");
        readers[card.Stem] = window.AddImage(readerName, card.Item.Picture).Fitted(126, 174).Moving(inserting).Hidden();
        var control = controls[card.Stem] = hand.AddImage(controlName, card.Item.Picture).Fitted(126, 174).Rotated(-6).Moving(Drawing).Hidden();
        control.Pressable(() => Insert(card));
        Tray.Add(card.Item, () => Draw(card)).MarkWhile(() => Held is null ? IsIn(card) : card == Held);
        device.Hint("Tap the card in your hand to put it in.", control, () => Held == card);
    }

    /// <summary>Adds the device's last hints, and a button that draws the hero's final attack card, or else <paramref name="fallback"/>.</summary>
    public void OfferNextCard(string fallback, Func<bool> isPlayed)
    {
        var button = device.Buttons
            .AddBright("DrawFinisher", "Final attack card", "Flash", () => Draw(finisher ?? cards.First(card => card.Stem == fallback)))
            .ShowWhile(() => fx.IsTransformed && Held is null && Loaded is { IsFinisher: false } && isPlayed()).Object;
        device.Hint("Here comes your hero!", when: () => doorway.IsOpening)
            .Hint("Final attack!", when: () => Loaded is { IsFinisher: true } && fx.FillsStage)
            .Hint("Draw the final attack card, or pick any other.", button, () => button.IsActive)
            .Hint("Pick a card.", Tray.Object);
    }

    /// <summary>Brings out what a card holds.</summary>
    public void Perform(Card card)
    {
        if (card.IsFinisher) fx.Finisher(card.Figure);
        else if (card.Kind == CardKind.Attack) doorway.Stamp(card);
        else Summon(card);
    }

    /// <summary>Forgets the cards. Their pictures are for the device's own reset to hide.</summary>
    public void Empty()
    {
        markers.Values.Hide();
        (Held, inserted) = (null, null);
    }

    bool IsIn(Card card) => markers[card.Stem].IsActive;

    void Summon(Card hero)
    {
        doorway.Welcome(hero);

        // Where a world has several final attack cards, each follows its hero.
        var later = cards.SkipWhile(card => card != hero);
        finisher = later.Concat(cards).FirstOrDefault(card => card.Block == hero.Block && card.Kind == CardKind.FinalAttack);
    }

    void Draw(Card card)
    {
        // In hand, a card is a press or two from showing its figure.
        fx.Cast(card.Figure);
        Held = card;
        controls.Values.Hide();
        controls[card.Stem].Show();
        drawSound.Play();
    }

    void Insert(Card card)
    {
        (Held, inserted) = (null, card);
        controls[card.Stem].Hide();
        markers.Values.ShowOnly(markers[card.Stem]);
        readers.Values.Hide();
        readers[card.Stem].Show();
        insertSound.Play();
        window.After(inserting.Duration, () => fx.Sparks(window, card.Glow));
        Inserted();
    }
}
