/*
 * Fills the hall where a deck is chosen, and sets up the lucky draws there and the contract draw
 * at the belt. Pick is the centre of it: it shows one champion's showpiece and deck button, hides
 * the rest and remembers the choice in picked, while a tap on the deck button leads on to Insert.
 * A draw shows scrolls, and accepting one calls Pick in the hall, or Reset and Insert at the belt.
 * The grand draw and the contract draw also raise the white panel, which covers the stage during
 * the suspense.
 */
namespace Beltworks.Scenes.Casmir;

// Deck selection, and the draws for a deck or a contract.
public sealed partial class CasmirStage
{
    const float StatueOpacity = 0.7f;
    static readonly Color Frost = Color.Hex(0xb8e2ff);

    /// <summary>
    /// AddDraws fills offers with one scroll for each deck that is no variant; AddContract adds one
    /// to contracts for each knight with a pact. Both must be full before AddHints walks them.
    /// </summary>
    readonly List<SceneObject> offers = [], contracts = [];
    readonly Casmir_DestroyWhiteContract whitePanel;
    SceneObject contractButton = null!;
    Champion? picked;

    /// <summary>
    /// Relies on deck items carrying the stem as their name; a name that fits no champion makes
    /// First throw.
    /// </summary>
    static Champion Named(Item deck) => Champions.All.First(who => who.Stem == deck.Name);

    /// <summary>Until a deck is picked, a sealed reliquary waits between a knight and a beast of ice.</summary>
    void AddPedestal()
    {
        var art = new ArtSheet("casmir/heraldry");
        hall.Body.AddPart("Pedestal", art["pedestal"]);
        var waiting = hall.Body.Add("Waiting").ShowWhile(() => picked is null && !offers.AnyActive());
        var frozen = Champions.All[0];
        waiting.AddImage("Statue", frozen.Hero.Picture, -290, 0).Fitted(270, 290).Tinted(Frost).Opacity = StatueOpacity;
        waiting.AddImage("Idol", frozen.PactBeast.Picture, 290, 0).Fitted(270, 270).Tinted(Frost).Opacity = StatueOpacity;
        waiting.AddLight("Light", Frost, 420, 0, -30).Moving(Motions.Pulsing(2.4));
        waiting.Add("Hover", 0, -10).Scaled(0.88f).Moving(Motions.Floating()).AddImage("Vacancy", art["vacancy"]);
    }

    /// <summary>The deck on the pedestal, between its knight and its beast.</summary>
    SceneObject AddShowpiece(Champion who)
    {
        var piece = hall.Body.AddMarker($"{who.Stem}_Deck");
        piece.AddLight("Light", who.Palette.Glow, 520, 0, -30);
        piece.AddImage("Knight", who.Hero.Picture, -290, 0).Fitted(270, 290).Moving(Motions.SlideIn(-90, 0));
        piece.AddImage("Beast", who.PactBeast.Picture, 290, 0).Fitted(270, 270).Moving(Motions.SlideIn(90, 0));
        piece.Add("Hover", 0, -10).Scaled(0.88f).Moving(Motions.Floating()).AddImage("Case", who.Deck.Picture).Moving(Motions.Pop);
        var call = piece.AddSound($"{who.Stem}_Call", Herald.Call(who.HasPact ? $"{who.Label} and the {who.Beast}!" : $"{who.Label}, the squire!"));
        return piece.OnShown(call.Play);
    }

    SceneObject AddDeckButton(Champion who) =>
        buckle.Insert_Deck_Button.AddHotspot($"{who.Stem}_Deck_Button", new(-110, -145, 220, 265), () => Insert(who)).Object.Hidden();

    /// <summary>
    /// Null clears the choice: no champion equals it, so the showpieces and deck buttons are all
    /// hidden. Variants have neither, hence the null checks.
    /// </summary>
    void Pick(Champion? who)
    {
        offers.Hide();
        foreach (var (each, deck) in decks)
        {
            deck.Deck?.SetActive(each == who);
            deck.Deck_Button?.SetActive(each == who);
        }

        picked = who;
    }

    SceneObject AddContract(Champion who)
    {
        // Reset comes before Insert, so that the blank deck and its cards are cleared before the
        // new deck goes in.
        var contract = AddScroll(belt.Body, $"{who.Stem}_Deck_Contract", who, Reset, () => Insert(who));
        contracts.Add(contract);
        return contract;
    }

    SceneObject AddScroll(SceneObject parent, string name, Champion who, params ReadOnlySpan<Action> accept)
    {
        var scroll = parent.AddImage(name, who.Art("heraldry")["scroll"], 0, 12).Scaled(0.92f)
            .Moving(Motion.From(scaleY: 0.5f, opacity: 0).ThenRest(0.4, Ease.Back)).Hidden();
        scroll.Order = 2;
        scroll.Pressable(accept);
        return scroll.OnShown(scroll.AddSound($"{name}_Sound", Sfx.Page(name).Then(Herald.Call($"The {who.Beast} chooses you!"))).Play);
    }

    void AddDraws()
    {
        // Accepting an offer only picks the deck, which must still be tapped on the pedestal to
        // reach the belt. Pick hides the offers, so the scroll goes with the press.
        offers.AddRange(Champions.All.Where(who => !who.IsVariant).Select(who => AddScroll(hall.Body, $"{who.Stem}_Offer", who, () => Pick(who))));
        var lots = stage.Backstage.Host(new Casmir_RandomList { ListRandom = offers });
        hall.Buttons.Add("QuickDraw", "Lucky deck", "Dice5", () => Pick(null), lots.Random_LoadScene);
        // Pick(null) clears the last choice and any open offer before the new lot. The panel's
        // methods are bound here, so whitePanel must already be set.
        hall.Buttons.Add("GrandDraw", "Grand draw", "Creation", () => Pick(null), whitePanel.ActivateMe, whitePanel.Destroy_ContractUI, lots.RandomImpact);

        var pact = stage.Backstage.Host(new Casmir_Contract { Contracts = contracts });
        contractButton = belt.Panel.AddButton("Contract", "Contract", "ScriptText", new(990, 578, 228, 56), bright: true)
            .OnClick(PutCardsAway, whitePanel.ActivateMe, whitePanel.Destroy_ContractUI, pact.Randomcontract)
            .ShowWhile(() => IsAtEase && wearer.Stem == Champions.Blank).Object;
    }

    /// <summary>A sheet of white ice on which the beasts circle. It blocks the stage, since a second press would draw a second lot.</summary>
    Casmir_DestroyWhiteContract AddWhitePanel()
    {
        // The hold is shortened by the fade-in, so the sheet starts to melt just as Suspense ends
        // and is clear at Lifetime. Were the fade 0.3 seconds and the suspense 4, the hold would
        // be 3.7.
        var melting = Motions.FadeIn.Hold(RandomDraw.Suspense - Motions.FadeIn.Duration)
            .Then(Casmir_DestroyWhiteContract.Lifetime - RandomDraw.Suspense, opacity: 0);
        var area = Layout.StageArea;
        var panel = stage.Panel.AddPanel("WhiteContract", Sprite.Solid, area, Ink.Night.Fade(0.85f)).Blocking().Moving(melting).Hidden();
        panel.Order = 1;

        var art = new ArtSheet("casmir/heraldry");
        var sheet = panel.AddImage("Ice", art["ice-sheet"], Layout.Center.X - area.Center.X, -22);
        // Three full turns, 3 x 360 degrees, while the ring shrinks to 0.3. Its parent turns
        // steadily as well, so the two rotations add up.
        var gathering = Motion.From().Then(RandomDraw.Suspense, Ease.In, rotation: 1080, scale: 0.3f);
        var wheel = sheet.Add("Wheel").Moving(Motions.Turning(9)).Add("Gathering").Moving(gathering);
        var beasts = Champions.All.Where(who => who.HasPact).ToList();
        foreach (var (place, who) in beasts.Index())
        {
            // The 14 knights with a pact stand 360 / 14, about 25.7 degrees, apart. The spoke is
            // rotated and its child set 126 from the centre, which puts the picture on the rim.
            wheel.Add("Spoke").Rotated(360f * place / beasts.Count).AddImage("Arms", who.Deck.Picture, 0, -126).Fitted(50, 62);
        }

        var chant = Herald.PlayedBy(Instrument.Bell, Groove.Waltz)
            .Song("Beasts of the winter hall. Wake from the ice. Who will stand with me?", RandomDraw.Suspense);
        panel.OnShown(panel.AddSound("Draw_Song", chant).Play);
        return panel.Attach(new Casmir_DestroyWhiteContract());
    }
}
