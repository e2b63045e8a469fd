/*
 * Builds the belt on the stage and runs it, from opening the card case to the strike of a
 * finisher. Inserting a card makes the reader call Announce, which speaks the card's title;
 * pushing a handle calls Punch, whose driver plays the sound of the active card. That sound's play
 * callback leads to Perform, which brings out the figure at once or, for a finisher, after a
 * wind-up. The constructor fills the dictionaries of sounds and effects before it hands them to
 * the hosted components. Hush ends one card's show, while Clear also empties the reader and resets
 * the screen.
 */
namespace Beltworks.Scenes.Vantrel;

/// <summary>The card belt: a doorway set in a compass rose, with a punch handle on either side and a card case on the strap.</summary>
sealed class CardBelt
{
    /// <summary>From the blow of a spoken finisher to the end of its clip.</summary>
    const double FinisherTail = 0.95;

    public static readonly ArtSheet Art = new ArtSheet("vantrel/belt").In(Palette.Teal);

    static readonly Sounds Voice = new(
        new(Speaker.Deep, Pitch: 1.02, VoiceEffect.Hall),
        new(Scale.Lydian, Root: 55, Tempo: 132, Instrument.Strings, Instrument.SynthBass, Groove.March));

    /// <summary>
    /// The names must match those that VantrelTitle picks for each kind, because it looks its
    /// voices up by them.
    /// </summary>
    static readonly (string Name, string Words)[] Titles =
    [
        ("Velmo_Rider", "Hero card!"), ("Attack_Rider", "Attack card!"), ("From_Rider", "Form card!"), ("Final_From_Rider", "Final form card!"),
        ("Final_Attack_Rider", "Final attack card!"), ("Final_Velmo_Attack_FormRider", "The grand final card!"),
    ];

    readonly Dictionary<string, AudioSource> cardSounds = [];
    /// <summary>
    /// The cards behind each sound, in catalogue order. Each sound's play callback holds on to its
    /// list, so cards added later are seen too.
    /// </summary>
    readonly Dictionary<string, List<Card>> cardsOfSound = [];
    readonly Dictionary<string, SceneObject> effects = [];
    /// <summary>
    /// Copied into an array for the reset, so every button must be added before the reset is built.
    /// </summary>
    readonly List<SceneObject> effectButtons = [];
    readonly Spectacle fx;
    readonly Doorway doorway;
    readonly Device device;
    readonly CardReader reader;
    /// <summary>
    /// The gathering marker is active while a finisher winds up, and the hint about gathering power
    /// reads it.
    /// </summary>
    readonly SceneObject sounds, gathering, effectRoot, rose, needle;
    readonly VantrelTitle title;
    readonly VantrelCard driver;
    readonly VantrelRaerControl reset;
    /// <summary>
    /// Cleared when a card goes in and set by a punch with a card loaded; until then the hint to
    /// push a handle stays up.
    /// </summary>
    bool isPunched;

    public CardBelt(Stage stage, Doorway doorway)
    {
        (fx, this.doorway) = (stage.Fx, doorway);
        // Comes before any use of Body, which is read from this device.
        device = stage.AddDevice("Vantrel");
        sounds = Body.Add("Sounds");
        gathering = sounds.AddMarker("Gathering");
        effectRoot = stage.Behind.Add("CardEffects");
        Body.AddPart("Shadow", Skins.Shadow);
        Body.AddPart("Strap", Skins.Strap(Palette.Brown));
        rose = Looks.Add(Body, "Front2Plate");
        SceneObject[] handles = [Looks.Add(Body, "LButton"), Looks.Add(Body, "RButton")];
        Looks.Add(Body, "FrontPlate");
        needle = Body.AddPart("Needle", Art["needle"]);
        Body.AddPart("Globe", Art["globe"]).Moving(Motions.Turning(16));
        Looks.Add(Body, "RaerPlate");

        reader = new(stage, device, doorway, "OpenDeck", Body, new(0, 9)) { Inserted = Announce };
        // Needs the reader and the roots for sounds and effects, and must be finished before the
        // reset below looks up "VTR_PMRT_EEF" and copies the lists of objects.
        foreach (var row in BeltCards.All) AddCard(row);
        var voices = Titles.ToDictionary(each => each.Name, each => sounds.AddSound(each.Name, Voice.Call(each.Words)));
        title = stage.Backstage.Host(new VantrelTitle { Cards = reader.Markers, Voices = voices });
        driver = stage.Backstage.Host(new VantrelCard { Cards = reader.Markers, Sounds = cardSounds, Effects = effects });
        reset = stage.Backstage.Host(new VantrelRaerControl
        {
            OpenDeck = OpenDeck,
            Readers = [.. reader.Readers.Values],
            Controls = [.. reader.Controls.Values],
            EffectButtons = [.. effectButtons],
            VTR_PMRT_EEF = effects["VTR_PMRT_EEF"],
        });

        foreach (var handle in handles)
        {
            // A push on either handle moves both, 34 one way and 34 the other, so they close in
            // together.
            handle.Pressable(Punch).Sounds(Sfx.Lever("Punch"))
                .Moves(Motions.Nudge(34, 0), handles[0]).Moves(Motions.Nudge(-34, 0), handles[1]);
        }

        var trunk = AddCase();
        // Hiding the belt clears it just as closing the case does. This is hooked up only now,
        // when the reset and the reader that Clear uses exist.
        Body.OnHidden(Clear);
        device.Hint("Open the card case.", trunk, () => !OpenDeck.IsActive)
            .Hint("The power is gathering…", when: () => gathering.IsActive)
            .Hint("Push a handle to punch the card!", handles[1], () => reader.Loaded is not null && !isPunched);
        reader.OfferNextCard("FAR_Vantrel", () => isPunched);
    }

    public Looks Looks { get; } = new("Vantrel", Art, Palette.Of(0x3b45c4, 0xc9d3e6));

    public SceneObject Body => device.Body;

    SceneObject OpenDeck => reader.Tray.Object;

    /// <summary>
    /// Asked only for the first card of each sound. The last arm serves all three final kinds, so
    /// "FFR_Arnet" supplies the clip for "FAR_Arnet" too; the words fit both because the two wear
    /// the same face.
    /// </summary>
    static Clip SoundOf(Card card) => card.Kind switch
    {
        CardKind.Rider => Voice.Song($"Transform! {card.Face.Label}! {card.World.Motto}!", 5.2),
        CardKind.Form => Voice.Song($"New form! {card.Face.Label}!", 3.6),
        CardKind.Attack => Sfx.Whoosh(card.Stem, 0.25).Then(Voice.Call($"{card.Face.Label}!")),
        _ => Voice.Finisher($"{card.Face.Label}, all the way!"),
    };

    /// <summary>
    /// Registers one catalogue row with the reader, then its sound and, if it has one, its effect
    /// with a replay button.
    /// </summary>
    void AddCard(BeltCard row)
    {
        var card = new Card(row.Stem, row.Kind, row.Block);
        reader.Add(card, card.World.Title, $"{row.Stem}_Raer", row.Control);
        // The first card of a sound creates it and later ones only join its list: "FFR_Arnet"
        // creates "Arnet_DJ", and "FAR_Arnet" is added to it.
        if (!cardsOfSound.TryGetValue(row.Sound, out var sharing))
        {
            var clip = SoundOf(card);
            cardsOfSound[row.Sound] = sharing = [];
            // The card is chosen when the sound plays, not here, where the list is still empty.
            // The clip is kept for its length, which times the finisher.
            cardSounds[row.Sound] = sounds.AddSound(row.Sound, clip).OnPlay(() => Perform(reader.FirstIn(sharing) ?? sharing[0], clip));
        }

        sharing.Add(card);

        if (row.Effect is not { } name) return;
        var effect = effects[name] = CardEffects.Add(effectRoot, name, card);
        // The grand final gets no replay button; its light stays on and has its own place in the
        // reset.
        if (card.Kind == CardKind.FinalFormAttack) return;

        var again = device.Buttons.Add($"{name}_Button", "Effect again", "Creation", effect.Replay, fx.Shake).Sounds(Sfx.Sparkle(name)).Object.Hidden();
        // The button comes into view with the first showing of its effect and goes away again in
        // Hush.
        effect.OnShown(again.Show);
        effectButtons.Add(again);
    }

    /// <summary>The case on the strap opens and closes the deck. While it is closed, a large one stands in for the tray.</summary>
    SceneObject AddCase()
    {
        Body.AddPart("Fan", Art["fan"]).Moving(Motions.SlideIn(0, 30)).ShowWhile(() => OpenDeck.IsActiveSelf);
        var pouch = Body.AddPart("DeckCase", Art["case"]);
        pouch.AddPart("Flap", Art["flap"]).Moving(Motion.From(scaleY: 0).ThenRest(0.25, Ease.Back)).ShowWhile(() => !OpenDeck.IsActiveSelf);
        pouch.Pressable(ToggleDeck).Moves(Motions.Push).Sounds(Sfx.Latch("Case"));
        device.Buttons.Add("CloseDeck", "Close the case", "Briefcase", ToggleDeck).Sounds(Sfx.Latch("Case")).ShowWhile(() => OpenDeck.IsActiveSelf);

        var trunk = device.Panel.AddPanel("ClosedDeck", Skins.Panel, Layout.Tray).ShowWhile(() => !OpenDeck.IsActiveSelf);
        trunk.AddImage("Picture", Art["trunk"], 0, -30).Moving(Motions.Floating());
        trunk.AddLabel("Label", $"Open {BeltCards.All.Count} cards", 0, 140, 26);
        return trunk.Pressable(ToggleDeck).Sounds(Sfx.Latch("Case")).Object;
    }

    void ToggleDeck()
    {
        // Reads and flips the tray's own switch, which also decides whether the fan, the flap and
        // the closed deck are shown.
        OpenDeck.SetActive(!OpenDeck.IsActiveSelf);
        // Must follow the switch, since the reset does nothing while the deck is still active.
        if (!OpenDeck.IsActiveSelf) Clear();
    }

    void Announce()
    {
        // Precedes the title because it acts on the object that holds the title voices as well as
        // the card sounds.
        Hush();
        isPunched = false;
        needle.Animate(Motions.Spin(0.9, turns: 2));
        title.DriverCallTitle();
    }

    void Punch()
    {
        needle.Animate(Motions.Spin(1.2, turns: 3));
        // An empty belt only spins its needle.
        if (reader.Loaded is null) return;
        // Has to come before the driver, or it would hide the very effect that the driver has just
        // shown.
        Hush();
        isPunched = true;
        rose.Animate(Motions.Spin(1.6));
        driver.Driver();
    }

    /// <summary>A card's sound brings out what the card holds: the card in the window, or the first card of that sound.</summary>
    void Perform(Card card, Clip sound)
    {
        // A final form card is no finisher here, although its clip is made like one, so its figure
        // appears without delay.
        if (!card.IsFinisher)
        {
            reader.Perform(card);
            return;
        }

        // The strike lands on the blow at the end of the words.
        var wait = sound.Length - FinisherTail - Spectacle.FinisherWindUp;
        // The wait is the clip's length less 0.95 and the wind-up, so a clip must be longer than
        // those two together to leave any wait.
        fx.Charge(card.Glow, wait);
        gathering.Show();
        gathering.After(wait, () =>
        {
            reader.Perform(card);
            gathering.Hide();
        });
    }

    /// <summary>Ends all that the last card set off.</summary>
    void Hush()
    {
        gathering.Hide();
        sounds.Replay();
        doorway.Close();
        // Includes the grand final's effect, which does not end by itself.
        effects.Values.Concat(effectButtons).Hide();
    }

    /// <summary>Runs when the deck is out of sight, which is when the reset takes effect.</summary>
    void Clear()
    {
        // Takes effect only with the deck inactive, so callers must close or hide it first.
        reset.DriverRaerControl();
        reader.Empty();
        Hush();
        fx.Revert();
    }
}
