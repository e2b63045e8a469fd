/*
 * Runs the helm that collects cards and reads them aloud. Tapping a tile calls Load, which marks
 * the card's voice and weapon as active; tapping the helm calls WorkVisor, which shuts the visor,
 * passes the cards to the reader and armoury controllers and starts Read. Read waits for the
 * voices, plays the wearer's finisher if a finale was among them, and ends the reading. The shut,
 * loaded and reading markers hold the state between these steps, and the visors, tiles and hints
 * follow them.
 */
namespace Beltworks.Scenes.Casmir;

// The card reader: a knight's helm that takes cards under its raised visor.
public sealed partial class CasmirStage
{
    const float HelmX = 290;
    const float RaisedVisor = -78;

    static readonly Sounds Rogue = Herald with { Announcer = new(Speaker.Deep, Pitch: 0.8, VoiceEffect.Growl) };
    static readonly Sounds Royal = Herald with { Announcer = new(Speaker.Deep, Pitch: 1.05, VoiceEffect.Chorus) };

    readonly Casmir_CardController reader;
    readonly Dictionary<Champion, AudioSource> finishers = [];

    /// <summary>For each deck, the tiles that the hints point at.</summary>
    readonly List<(SceneObject First, SceneObject Finale)> suggestions = [];

    SceneObject helms = null!, helmButton = null!, reading = null!, shut = null!, loaded = null!;
    bool hasRead, hasFinished;

    bool IsLoaded => loaded.IsActive;

    Casmir_CardController AddReader()
    {
        helms = belt.Body.Add("Helms", HelmX, 10);
        // Too many beasts to keep all ready in a large window; the wearer is chosen a press or more before the finisher.
        stage.Fx.Foresee(() => beasts[wearer]);
        // These markers are state, not pictures: reading is active while the voices are heard,
        // shut while the visor is closed, and loaded while cards wait under an open one.
        reading = stage.Backstage.AddMarker("Reading");
        shut = stage.Backstage.AddMarker("VisorShut");
        loaded = stage.Backstage.AddMarker("VisorLoaded");
        loaded.OnShown(loaded.AddSound("Standby", Herald.Loop("Casmir")).Play);
        helmButton = belt.Body.AddHotspot("Helm", new(HelmX - 105, -115, 210, 245), WorkVisor)
            .Sounds(Sfx.Latch("visor").With(Sfx.Clang("visor"), gain: 0.5)).EnableWhile(() => IsAtEase).Object;

        return stage.Backstage.Host(new Casmir_CardController
        {
            Card_Insert_Sound = stage.Backstage.AddSound("Card_Insert_Sound", Sfx.Click("card")).OnPlay(() => helms.Animate(Motions.Nudge(0, 8))),
            Cards = Casmir_CardController.Order.ToDictionary(voice => voice, AddVoice),
        });
    }

    VoiceCard AddVoice(string voice)
    {
        var face = CardFaces.Of(voice);
        // The last two characters choose the speaker: Final_R gets Rogue, Sword_S gets Royal, and
        // Final, which ends in al, gets Herald. A voice of fewer than two characters would throw.
        var speaker = voice[^2..] switch { "_R" => Rogue, "_S" => Royal, _ => Herald };
        var burst = stage.Front.AddBurst($"{voice}_Burst", Color.White, Motes.Icon(face.Icon)).At(HelmX, 0).Scaled(0.7f).Fleeting(2);
        var sound = stage.Backstage.AddSound($"{voice}_Sound", speaker.Call($"{face.Word}!", Casmir_CardController.CardTime));
        // The colour is read as the sound plays, since one voice serves several decks.
        return new(stage.Backstage.AddMarker($"{voice}_Card"), sound.OnPlay(() => burst.Tinted(wearer.Palette.Glow).Replay()));
    }

    void FurnishHelm(Champion who, DeckParts parts)
    {
        var art = who.Art("helm");
        parts.Visor.AddPart("Shell", art[$"crest-{who.Crest}", "shell"]);
        var fan = parts.Visor.Add("Cards", 0, 190);
        var visor = parts.Visor.AddPart("Faceplate", art["visor"]).Moving(Motion.From(y: RaisedVisor, scaleY: 0.42f));
        visor.Add("Eyes").ShowWhile(() => reading.IsActive).AddLight("Light", who.Palette.Glow, 240, 0, -22);
        // Each helm listens to the same marker, so the faceplates of all decks follow it, not just
        // the wearer's.
        shut.OnShown(() => visor.Animate(Motion.To(0.18, Ease.Back)))
            .OnHidden(() => visor.Animate(Motion.To(0.3, Ease.Back, y: RaisedVisor, scaleY: 0.42f)));

        var cards = CardFaces.DeckOf(who).ToList();
        var tray = new Tray(parts.Card_List, "Cards", $"{who.Label}'s cards", columns: cards.Count > 6 ? 3 : 2, rows: 3);
        var tiles = new List<SceneObject>();
        foreach (var (place, card) in cards.Index())
        {
            var voice = reader.Cards[card.Voice].Card;
            // A card without a row has only a voice, so IsIn tests one marker twice. Otherwise
            // both must be active, which tells apart cards that share a voice.
            var weapon = card.Row is null ? voice : armoury.Cards[card.Row];
            bool IsIn() => voice.IsActive && weapon.IsActive;
            // Spreads the cards evenly about the middle: five of them stand at -8.4, -4.2, 0, 4.2
            // and 8.4 degrees.
            fan.Add("Slot").Rotated((place - (cards.Count - 1) / 2f) * 4.2f).ShowWhile(() => IsIn() && !shut.IsActive)
                .AddImage("Card", card.Item.Picture, 0, -156).Fitted(84, 112).Moving(Motions.SlideIn(220, -30));
            tiles.Add(tray.Add(card.Item, () => Load(voice, weapon)).Sounds(Sfx.Slide(card.Voice, 0.2).Then(Sfx.Chime(card.Voice, 0.4)))
                .MarkWhile(IsIn).EnableWhile(() => !reading.IsActive).Object);
        }

        // Needs at least one card in the deck, and takes the last one as the finale.
        suggestions.Add((tiles[0], tiles[^1]));
    }

    /// <summary>The beast charges, and ice bursts from the floor as it hits.</summary>
    void AddFinisher(Champion who, SceneObject helm)
    {
        // PactBeast builds a new item at each read, so the beast comes from the dictionary that
        // Foresee also reads, and both use the same item.
        var beast = beasts[who];
        var cry = helm.AddSound($"{who.Stem}_Finisher", Herald.Finisher($"{who.Beast} charge!"));
        var spikes = stage.Behind.AddImage($"{who.Stem}_Spikes", new ArtSheet("casmir/heraldry")["spikes"], 0, 200).Tinted(who.Palette.Light)
            .Moving(Motion.From(scaleY: 0).Hold(Spectacle.FinisherWindUp).ThenRest(0.2, Ease.Back).Hold(1.2).Then(0.5, opacity: 0)).Fleeting(2.8).Hidden();
        spikes.Attach(new LookAhead());
        finishers[who] = cry.OnPlay(() => stage.Fx.Finisher(beast), spikes.Replay);
    }

    void Load(SceneObject voice, SceneObject weapon)
    {
        // A shut visor means the last hand was played, so it is cleared first; clearing after
        // ShowAll would take the new card out again. While the visor is open, cards add up.
        if (shut.IsActive) OpenVisor();
        SceneObjects.ShowAll(voice, weapon, loaded);
    }

    void WorkVisor()
    {
        if (shut.IsActive)
        {
            OpenVisor();
            return;
        }

        loaded.Hide();
        SceneObjects.ShowAll(shut, reading);
        reader.Card_Impact();
        armoury.Weapone_Impact();
        hasNewButtons = armoury.Cards.Values.Any(card => card.IsActive);
        // The active voices are copied into an array now, so later changes to the cards alter
        // neither the wait nor the finale.
        reading.Run(Read([.. reader.Cards.Where(each => each.Value.Card.IsActive).Select(each => each.Key)]));
    }

    /// <summary>A finale waits for the last voice, so that its cry is heard alone.</summary>
    IEnumerable<Wait> Read(string[] voices)
    {
        // One CardTime more than there are voices: three voices wait for four. With none, the
        // reading still lasts one CardTime, but hasRead keeps its value.
        yield return Wait.Seconds((voices.Length + 1) * Casmir_CardController.CardTime);
        hasRead |= voices.Length > 0;
        if (voices.Any(CardFaces.IsFinisher))
        {
            hasFinished = true;
            finishers[wearer].Play();
        }

        reading.Hide();
    }

    void OpenVisor()
    {
        SceneObjects.HideAll(shut, loaded, reading);
        reader.Card_Close();
        armoury.Cards.Values.Hide();
    }
}
