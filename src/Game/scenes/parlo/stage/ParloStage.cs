/*
 * Builds the belt scene and wires it to ParloController. The constructor makes the feathers first,
 * then the opening and the finale, then the controller with one HeroCard per feather, and after
 * that the controls that call it. From then on callbacks do the work: the tray toggles feathers,
 * the star and the crank call the controller, and the star's light, the buttons, the hints and the
 * counter ask CardsFrom for the present state, so no separate count has to be kept in step.
 */
namespace Beltworks.Scenes.Parlo;

/// <summary>A peacock belt in a theatre: fill its fan with hero cards, press the star, and each hero performs in turn.</summary>
public sealed partial class ParloStage
{
    /// <summary>
    /// Series reads both sheets in its own initializer, and static initializers run in the order of
    /// the text, so the sheets must stay above it.
    /// </summary>
    static readonly ArtSheet Belt = new ArtSheet("parlo/belt").In(Palette.Magenta);
    static readonly ArtSheet Theatre = new("parlo/theatre");

    static readonly Sounds Sounds = new(
        new(Speaker.Bright, Pitch: 1.25, VoiceEffect.Hall),
        new(Scale.Mixolydian, Root: 58, Tempo: 148, Instrument.Brass, Instrument.SlapBass, Groove.Swing));

    readonly Stage stage;
    readonly Device belt;
    readonly Feather[] feathers;
    readonly ParloController controller;
    readonly SceneObject bird;

    ParloStage(Stage stage)
    {
        this.stage = stage;
        belt = stage.AddDevice("Belt");
        belt.Body.AddPart("Shadow", Skins.Shadow);
        belt.Body.AddImage("Strap", Skins.Strap(Palette.Magenta), 0, 138).Scaled(1, 0.55f);
        belt.Body.AddPart("Web", Belt["web"]).Moving(Motion.From(opacity: 0).Hold(0.5).ThenRest(0.4));
        var fan = belt.Body.Add("Fan");
        feathers = [.. Troupe.All.Select((performer, index) => new Feather(fan, Belt, performer, index))];
        bird = belt.Body.AddPart("Peacock", Belt["bird"]);
        belt.Body.AddPart("Buckle", Belt["buckle"]);
        AddMarquee();
        AddCounter();

        (opening, finale) = (AddOpening(), AddFinale());
        // AddAct looks up its feather's place in feathers, so that array must be filled by now.
        // The controls come afterwards because they bind to the controller's methods at once.
        controller = stage.Backstage.Host(new ParloController { Cards = [.. feathers.Select(feather => new HeroCard(feather.Card, AddAct(feather)))] });
        AddControls(AddCards());
        AddSearchlights();
        AddCurtains();
        stage.OnOpen(belt.Body.Show);
    }

    public static Series Series { get; } = new()
    {
        Key = "Parlo",
        Title = "Parlo",
        Subtitle = "Peacock belt, 24 hero cards",
        Palette = Palette.Magenta,
        Cover = Belt["cover"],
        Backdrop = Theatre["theatre"],
        Mote = Motes.Icon("Star"),
        Foes = [Foe.Flitter, Foe.Cinder, Foe.Shard],
        Build = stage => _ = new ParloStage(stage),
    };

    bool HasCards => CardsFrom(0) > 0;

    /// <summary>How many cards are in, at this place and after it.</summary>
    int CardsFrom(int first)
    {
        // With only places 2 and 5 filled, the result is 2 from place 0, 1 from place 3 and 0 from
        // place 6. A start at feathers.Length is allowed and gives 0.
        var count = 0;
        for (var place = first; place < feathers.Length; place++) count += feathers[place].Card.IsActive ? 1 : 0;
        return count;
    }

    Tray AddCards()
    {
        var tray = belt.AddTray("Cards", "Hero cards");
        var ejection = stage.Backstage.AddSound("KitCardOut", Sfx.Eject("card"));
        foreach (var feather in feathers)
        {
            // The reactions below hang on the card itself, not on its tray button, so they follow
            // whatever shows or hides it.
            var (who, card) = (feather.Performer, feather.Card);
            var click = stage.Backstage.AddSound($"Kit{who.Name}In", Sfx.Snap(who.Name));
            // All 24 heroes are more than a large window's budget holds at once; a hero is wanted from when its card goes in, a press and a call before it performs.
            card.OnShown(click.Play, Nod, () => stage.Fx.Sparks(card, who.Palette.Glow), () => stage.Fx.Cast(who.Hero));
            card.OnHidden(ejection.Play, () => stage.Fx.Sparks(card, Color.White));
            tray.Add(who.Card, feather.Toggle).MarkWhile(() => card.IsActive);
        }

        return tray;
    }

    void AddControls(Tray tray)
    {
        var gem = Belt["star"];
        belt.Body.AddGlow("StarLight", Palette.Magenta.Glow, 240, gem.Pivot.X, gem.Pivot.Y).ShowWhile(() => HasCards);
        var star = belt.Body.AddPart("Star", gem);
        var finisher = star.Pressable(controller.Justic_Over_Impact, OpenShow).Moves(Motions.Push).Sounds(Sfx.Latch("star"));

        var crank = belt.Body.AddPart("Crank", Belt["crank"]);
        var reset = crank.Pressable(controller.Parlo_Reset, RippleFan).Moves(Motions.Spin(0.6, -1)).Sounds(Sfx.Ratchet("crank"));

        // Both buttons click the part on the belt instead of calling the controller themselves, so
        // a press in either place runs the same actions.
        belt.Buttons.Add("Reset", "Clear cards", "Restore", reset.Click).Moves(Motions.Spin(0.6, -1), crank).ShowWhile(() => HasCards);
        belt.Buttons.AddBright("Finisher", "Finisher", "Star", finisher.Click).Moves(Motions.Push, star).ShowWhile(() => HasCards);
        // The last hint has no condition of its own: what the others leave over is 1 to 23 cards
        // with no show on.
        belt.Hint("On with the show! Each hero takes a turn.", when: () => IsShowOn)
            .Hint("Pick hero cards to fill the peacock's fan.", tray.Object, () => !HasCards)
            .Hint("A full house! Press the star.", star, () => CardsFrom(0) == feathers.Length)
            .Hint("Add more heroes, or press the star to start the show!", star);
    }

    void AddCounter()
    {
        // One text more than there are feathers, since the count runs from 0 to 24 inclusive and a
        // full fan reads the last entry. Making them beforehand spares building a string at each
        // update.
        string[] counts = [.. Enumerable.Range(0, feathers.Length + 1).Select(count => $"{count} / {feathers.Length}")];
        var counter = belt.Body.AddLabel("Counter", counts[0], -131, 133, 22, 90);
        counter.Color = Ink.Next;
        belt.Body.Always(() => counter.Text = counts[CardsFrom(0)]);
    }

    void Nod() => bird.Animate(Motions.Swell);

    void RippleFan()
    {
        foreach (var feather in feathers) feather.Ripple();
    }
}
