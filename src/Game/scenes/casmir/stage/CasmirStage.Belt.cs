/*
 * Builds the gatehouse buckle and runs what happens in it, from a deck's arrival to the return to
 * the hall. Insert sets the wearer and shows the deck's insert, whose shown event runs the timed
 * ceremony of landing, song and transformation. Ennoble swaps a plain knight's parts for the royal
 * ones and so starts a ceremony again, while Reset clears the belt and goes back to deck
 * selection. The ceremony marker is the shared sign that the show is running, and IsAtEase reads
 * it to hold back other controls.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Casmir;

// The buckle: a gatehouse of ice whose portcullis rises for a deck.
public sealed partial class CasmirStage
{
    const float BuckleX = -165;
    /// <summary>
    /// Shared by the deck's fall, the wait before the song and the banners' delay, which keeps them
    /// in step. It must stay above 0.35, since Lowering spends that long on its first step and
    /// gives the rest to the second.
    /// </summary>
    const double DeckLands = 0.7;
    const double SongTime = 4.2;

    static readonly Motion Lowering = Motion.From(y: -190, scale: 1.3f, opacity: 0).Then(0.35, y: -120, opacity: 1).ThenRest(DeckLands - 0.35, Ease.In);

    SceneObject gate = null!, symbols = null!, ceremony = null!;

    Casmir_VBuckleController AddBelt()
    {
        var ice = new ArtSheet("casmir/belt").In(Palette.Of(0x7fb8e8, 0xc9d3e6));
        var gold = ice.In(Palette.Gold);
        belt.Body.AddPart("Shadow", Skins.Shadow);
        gate = belt.Body.Add("Gate", BuckleX, 10);
        ceremony = belt.Body.AddMarker("Ceremony");

        var strap = gate.AddPart("Belt", ice["strap-band"]).Moving(Motion.From(scaleX: 0.4f).ThenRest(0.4, Ease.Back));
        var goldStrap = gate.AddPart("Golden_Belt", gold["strap-band"]).Moving(Motions.FadeIn);
        var rear = gate.AddPart("V_Buckle_Raer", ice["gatehouse"]);
        var goldRear = gate.AddPart("Golden_VBuckle_Raer", gold["gatehouse"]).Moving(Motions.Pop);
        gate.AddPart("Portcullis", ice["portcullis"]).Moving(Motion.From().Hold(0.1).Then(0.45, Ease.InOut, scaleY: 0.16f));
        gate.AddPart("Arch", ice["arch"]);
        var goldFront = gate.AddPart("Golden_VBuckle_Front", gold["arch", "laurels"]).Moving(Motions.Pop);
        var inserts = gate.Add("Deck_Insert", 0, 22);
        symbols = gate.Add("Symbols");
        var lights = gate.AddPart("Light_Up", ice["windows"]).Glowing().Moving(Motions.Pulsing(2));
        // Worked out again through Always, so the windows follow wearer without a call from Insert
        // or Ennoble.
        lights.Always(() => lights.Tint = wearer.Palette.Glow);

        var crown = gate.AddPart("Golden_VBuckle_Button", gold["crown"]).Moving(Motions.SlideIn(0, -80));
        var goldRain = stage.Front.AddShower("GoldRain", Palette.Gold.Glow, Series.Mote).Fleeting(2.5);
        var fanfare = belt.Body.AddSound("Golden_Sound", Herald.Call("Champion's gold!")).OnPlay(goldRain.Replay);
        crown.Pressable(fanfare.Play).Moves(Motions.Swell);
        crown.OnShown(fanfare.Play);
        ceremony.OnShown(belt.Body.AddSound("Gate_Sound", Sfx.Ratchet("portcullis", 0.55).Then(Sfx.Clang("deck"), gap: 0.1)).Play);

        var deckList = stage.AddTray("Deck_List", "Decks", columns: 4);
        deckList.Add(Champions.All.Where(who => !who.IsVariant).Select(who => who.Deck), item => Pick(Named(item)), item => picked?.Stem == item.Name);
        // Coming back to the hall forgets the pick, so the tray marks no deck and the frozen pair
        // can show again.
        hall.Body.OnShown(() => picked = null);
        AddPedestal();

        // deckParts is still empty here; the constructor adds the decks to that list after this
        // method has returned.
        return stage.Backstage.Host(new Casmir_VBuckleController
        {
            Belt_And_Deck_Hirachy = belt.Body,
            Insert_Deck_Button = stage.Table.Add("Insert_Deck_Button"),
            V_Buckle_Raer = rear,
            Belt = strap,
            Deck_Insert = inserts,
            Light_Up = lights,
            Deck = hall.Body,
            Deck_List = deckList.Object,
            Golden_Belt = goldStrap,
            Golden_VBuckle_Button = crown,
            Golden_VBuckle_Raer = goldRear,
            Golden_VBuckle_Front = goldFront,
            Decks = deckParts,
        });
    }

    /// <summary>The deck in the gate. Its landing starts the knight's song, and the song's end brings the knight.</summary>
    SceneObject AddInsert(Champion who)
    {
        var hero = who.Hero;
        // Uses buckle, so decks can only be built once the constructor has stored the result of
        // AddBelt.
        var insert = buckle.Deck_Insert.AddImage($"{who.Stem}_Deck_Insert", who.Deck.Picture).Scaled(0.56f).Moving(Lowering).Hidden();
        var song = insert.AddSound($"{who.Stem}_Song", Herald.Song($"Transform! {who.Label}! {who.Motto}!", SongTime));
        var shatter = insert.AddSound($"{who.Stem}_Shatter", Sfx.Shatter(who.Stem));
        var shards = stage.Front.AddBurst($"{who.Stem}_Shards", who.Palette.Glow, Motes.Shard).Fleeting(2);
        // Its hero comes at the song's end, some seconds on: time enough to load it.
        return insert.OnShown(() => stage.Fx.Cast(hero), () => insert.Run(Ceremony()));

        // In seconds from the start: at 0 the gate sounds, at 0.7 the deck lands and the song
        // begins, at 4.3 the ice shatters and the knight transforms, at 4.9 the ceremony ends.
        // Until then IsAtEase is false, which holds back the helm, the golden belt and the royal
        // form.
        IEnumerable<Wait> Ceremony()
        {
            ceremony.Show();
            yield return Wait.Seconds(DeckLands);
            gate.Animate(Motions.Nudge(0, 14));
            stage.Fx.Sparks(insert, who.Palette.Glow);
            stage.Fx.Charge(who.Palette.Glow, SongTime);
            song.Play();
            yield return Wait.Seconds(SongTime - 0.6);
            shatter.Play();
            shards.Replay();
            stage.Fx.Transform(hero);
            yield return Wait.Seconds(0.6);
            ceremony.Hide();
        }
    }

    /// <summary>The beast's banners, which unfurl down both towers.</summary>
    SceneObject AddSymbol(Champion who)
    {
        var symbol = symbols.AddMarker($"{who.Stem}_Symbol");
        // Held until the deck lands at 0.7 and unfurled by 1.2, the banners then sway in a loop of
        // 2.4 seconds. Looping from 1.2 keeps the unfurling from repeating.
        var unfurling = Motion.From(scaleY: 0).Hold(DeckLands).ThenRest(0.5, Ease.Back)
            .Then(1.2, Ease.InOut, rotation: 2).ThenRest(1.2, Ease.InOut).Loop(from: DeckLands + 0.5);
        foreach (var x in (float[])[-160, 160]) symbol.AddImage("Banner", who.Art("belt")["banner"], x, -18).Moving(unfurling);
        return symbol;
    }

    void AddBeltButtons()
    {
        var tabs = stage.Tabs;
        // Shown even during the ceremony, which is why Reset has to hide the ceremony marker
        // itself.
        tabs.Add("Back", "Decks", "ChevronLeft", Reset).Sounds(Sfx.Eject("deck")).ShowWhile(() => belt.IsShown);
        foreach (var who in Champions.All)
        {
            if (who.Variant is not { } royal) continue;
            // After Ennoble the wearer is the royal champion, so this button drops out without
            // further work.
            tabs.Add($"{royal.Stem}_Button", "Royal form", "ChessKing", () => Ennoble(royal)).ShowWhile(() => IsAtEase && wearer == who);
        }

        tabs.Add("Golden", "Golden belt", "Crown", buckle.GoldenBelt_Impact).ShowWhile(() => IsAtEase && !buckle.Golden_Belt.IsActive);
    }

    bool IsAtEase => belt.IsShown && !ceremony.IsActive && !reading.IsActive;

    void Insert(Champion who)
    {
        wearer = who;
        HideAll(buckle.Deck, buckle.Deck_List, buckle.Insert_Deck_Button);
        // Showing the insert starts the ceremony, so wearer is set before it and the colours
        // already match.
        ShowAll(buckle.Belt_And_Deck_Hirachy, buckle.V_Buckle_Raer, buckle.Belt, buckle.Deck_Insert, buckle.Light_Up, decks[who].Deck_Insert);
        buckle.Deck_Impact();
    }

    /// <summary>The belt never shows a variant's parts, so the stage swaps them itself.</summary>
    void Ennoble(Champion royal)
    {
        // Both are looked up before wearer changes; afterwards decks[wearer] would give the royal
        // parts, and the plain ones would stay on show.
        var (plain, grand) = (decks[wearer], decks[royal]);
        PutCardsAway();
        stage.Fx.Revert();
        wearer = royal;
        HideAll(plain.Deck_Insert, plain.Card_List, plain.Visor, plain.Visor_Scale);
        ShowAll(grand.Deck_Insert, grand.Card_List, grand.Visor, grand.Visor_Scale);
    }

    void Reset()
    {
        PutCardsAway();
        ceremony.Hide();
        buckle.SelectDeck_Imact();
        decks.Values.Select(deck => deck.Visor_Scale).Concat(offers).Hide();
    }

    /// <summary>
    /// Clearing both flags lets the hints about playing cards and the finale appear again for the
    /// next hand.
    /// </summary>
    void PutCardsAway()
    {
        OpenVisor();
        armoury.Weapone_Close();
        hasRead = hasFinished = false;
    }
}
