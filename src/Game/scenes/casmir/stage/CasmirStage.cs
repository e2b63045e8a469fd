/*
 * Assembles the whole stage: the hall and belt devices, the controllers, a set of parts for each
 * champion, and the hints that lead the player through. Series describes the stage and builds it
 * on request; the constructor then does all the wiring, and play goes on through the callbacks it
 * leaves behind. The other members share the decks dictionary, to find a champion's parts, and
 * wearer, to know whose colours, beast and finisher to use.
 */
namespace Beltworks.Scenes.Casmir;

/// <summary>Pick a deck, lower it into the gatehouse buckle, and feed its cards to the knight's helm.</summary>
public sealed partial class CasmirStage
{
    static readonly Sounds Herald = new(
        new(Speaker.Bright, Pitch: 0.9, VoiceEffect.Hall),
        new(Scale.Dorian, Root: 62, Tempo: 126, Instrument.Brass, Instrument.SubBass, Groove.March));

    readonly Stage stage;
    readonly Device hall, belt;
    readonly Casmir_VBuckleController buckle;
    readonly Dictionary<Champion, DeckParts> decks = [];
    /// <summary>
    /// The same parts as in decks, in the order of Champions.All, for the belt's controller.
    /// </summary>
    readonly List<DeckParts> deckParts = [];

    /// <summary>Each champion's beast, in the champion's colours: a picture of its own for each.</summary>
    readonly Dictionary<Champion, Item> beasts = Champions.All.ToDictionary(who => who, who => who.PactBeast);

    /// <summary>The knight who wears the belt, or wore it last.</summary>
    Champion wearer = Champions.All[0];

    /// <summary>
    /// The order matters. AddArmoury needs the gate from AddBelt; AddDeck needs buckle, helms,
    /// reader and armoury; AddDraws needs whitePanel and the contracts that AddDeck gathers;
    /// AddHints needs what they all built.
    /// </summary>
    CasmirStage(Stage stage)
    {
        this.stage = stage;
        hall = stage.AddDevice("Deck");
        belt = stage.AddDevice("Belt_And_Deck_Hirachy");
        // whitePanel is not set yet, so the condition reads it only when asked and must not be
        // asked before the constructor is done.
        stage.Hint("The beasts are choosing…", null, () => whitePanel!.Object.IsActive);

        buckle = AddBelt();
        reader = AddReader();
        armoury = AddArmoury();
        foreach (var who in Champions.All) deckParts.Add(decks[who] = AddDeck(who));
        whitePanel = AddWhitePanel();
        AddDraws();
        AddBeltButtons();
        AddHints();
        stage.OnOpen(buckle.SelectDeck_Imact);
    }

    public static Series Series { get; } = new()
    {
        Key = "Casmir",
        Title = "Casmir",
        Subtitle = "Card decks and pact beasts",
        Palette = Palette.Silver,
        Cover = Champions.All[1].Art("belt")["gatehouse", "cover-deck", "arch"],
        Backdrop = new ArtSheet("casmir/backdrop")["hall"],
        Mote = Motes.Icon("Snowflake"),
        Foes = [Foe.Shard, Foe.Snapper, Foe.Gloom],
        Build = stage => _ = new CasmirStage(stage),
    };

    /// <summary>
    /// A variant gets no showpiece, deck button, symbol or contract, since it is reached through
    /// Ennoble and not through the hall. The blank deck gets the first two but has no beast for the
    /// others.
    /// </summary>
    DeckParts AddDeck(Champion who)
    {
        var parts = new DeckParts
        {
            Deck_Insert = AddInsert(who),
            Visor_Scale = helms.AddPart($"{who.Stem}_Visor_Scale", who.Art("helm")["bust"]).Moving(Motions.SlideIn(0, 50)).Hidden(),
            Visor = helms.Add($"{who.Stem}_Visor").Moving(Motions.SlideIn(0, -70)).Hidden(),
            Card_List = belt.Panel.AddMarker($"{who.Stem}_Card_List"),
        };
        // The with expressions below copy the record, but Visor and Card_List stay the same
        // objects, so what is added to them here carries over.
        FurnishHelm(who, parts);
        AddFinisher(who, parts.Visor);
        if (who.IsVariant) return parts;

        parts = parts with { Deck = AddShowpiece(who), Deck_Button = AddDeckButton(who) };
        return who.HasPact ? parts with { Symbol = AddSymbol(who), Deck_Contract = AddContract(who) } : parts;
    }

    void AddHints()
    {
        foreach (var offer in offers) hall.Hint("Your lot is drawn! Tap it.", offer, () => offer.IsActive);
        // OfType drops the nulls that variants leave, so the loop needs no check.
        foreach (var button in decks.Values.Select(deck => deck.Deck_Button).OfType<SceneObject>())
        {
            hall.Hint("Tap the deck to set it in the knight's belt.", button, () => button.IsActive);
        }

        hall.Hint("Pick a knight's deck.", buckle.Deck_List);

        foreach (var contract in contracts) belt.Hint("A beast offers you its contract. Tap it!", contract, () => contract.IsActive);
        belt.Hint("The armour is forming…", when: () => ceremony.IsActive)
            .Hint("Listen to the cards!", when: () => reading.IsActive)
            .Hint("Add more cards, or tap the helm to close its visor.", helmButton, () => IsLoaded);
        foreach (var button in armoury.Buttons.Values)
        {
            belt.Hint("The cards have answered. Press a button!", button, () => hasNewButtons && button.IsActive);
        }

        belt.Hint("This deck has no beast yet. Call for a contract!", contractButton, () => hasFinished && contractButton.IsActive);
        foreach (var (first, finale) in suggestions)
        {
            belt.Hint("Tap cards to put them in the helm.", first, () => !hasRead && first.IsActive)
                .Hint("Now play the Finale card!", finale, () => !hasFinished && finale.IsActive);
        }

        belt.Hint("Victory! Play more cards, or try another deck.");
    }
}
