/*
 * Builds the sword belt and turns presses on its sword and quill into draws, sheathings and
 * finishers. Two fields hold the state: isDrawn says where the sword is, and charge says what has
 * been prepared. PullQuill or ChargeFromBook sets the charge, and WorkSword spends it on the next
 * press, choosing the finisher by its source. Moves of the sword go through MoveSword, which keeps
 * the picture and isDrawn in step.
 */
namespace Beltworks.Scenes.Holvin;

// The open-book belt, with its sword in the scabbard below and a quill for a trigger.
public sealed partial class HolvinStage
{
    /// <summary>By when the longest roll-call has reached its finisher call.</summary>
    const double RollCallTime = 5.2;

    static readonly Motion Drawing = Motion.To(0.16, Ease.In, x: 170).Then(0.35, Ease.Back, x: 168, y: -30, rotation: 90, scale: 0.5f);
    static readonly Motion Sheathing = Motion.To(0.2, x: 170).ThenRest(0.18, Ease.In);

    SceneObject sword = null!;
    AudioSource bookCharge = null!;
    bool isDrawn;
    Charge charge;

    /// <summary>
    /// The source is kept because drawing the sword runs a different finisher for each.
    /// </summary>
    enum Charge { None, ByQuill, ByBook }

    SwordBeltReferences AddSwordBelt()
    {
        var art = cast[Hero.Holvin].Sheet("belt");
        // The sword comes from the metal sheet and the rest from the body sheet, so the usual set
        // can recolour the sword alone, while the Bruvis set passes the ashen sheet for both.
        SwordBeltSprites SpritesOf(ArtSheet body, ArtSheet metal) =>
            new(metal["sword"], body["rear"], body["front"], body["left-strap"], body["right-strap"], body["quill"]);
        var sprites = SpritesOf(art, art.In(Palette.Of(0x9aa6bd)));
        var ashen = art.In(Palette.Of(0x4a4650, 0xf58220));

        var main = arms.Add("VodiraBelt_Main").Moving(Motions.Pop);
        var (left, right) = (main.AddPart("Left_Belt", sprites.LeftBelt), main.AddPart("RightBelt", sprites.RightBelt));
        var rear = main.AddPart("VodiraSwordRaer", sprites.Raer);
        main.AddGlow("CandleLight", Palette.Orange.Glow, 130, -272, -52).Show();
        var quill = main.AddPart("VodiraSwordButtonFinisher", sprites.Button);
        var front = main.AddPart("VodiraSwordBase", sprites.Front);
        var shutter = main.AddPart("Bruvis_DriverFront_Part", cast[Hero.Bruvis].Sheet("belt")["shutter"]).Hidden();
        sword = main.AddPart("Vodirasword", sprites.Sword);
        var blade = sword.AddPart("VodiraBlade", art["blade"]).Moving(Motions.Pulsing(2, 0.6f));
        main.AddPart("Scabbard", art["scabbard"]);
        var ink = main.AddGlow("InkLight", Color.White, 240, 272, 30).ShowWhile(() => charge != Charge.None);
        ink.Always(() => ink.Tint = Glow);

        // The emblems have to be complete before the loop that draws them and before HeroSprites
        // is made from their keys. Holvin must be a key by then, or the Show call below throws.
        foreach (var voice in belt.Swords) emblems[voice.Hero] = voice.Emblem;
        emblems[Hero.Bruvis] = Marker("Bruvis_Emblem");
        emblems[Hero.Holvin].Show();
        foreach (var (hero, emblem) in emblems) sword.AddPart("KitEmblem", cast[hero].Sheet("belt")["emblem"]).ShowWhile(() => emblem.IsActive);

        foreach (var slot in slots)
        {
            // Centres a well 112 wide on its slot: slot 2 runs from -56 to 56, and slots 1 and 3
            // lie one pitch to either side.
            var well = new Rect((slot.Number - 2) * BookSlot.Pitch - 56, -70, 112, 140);
            // The tab is looked up while the well is being built, so AddShelves must have filled
            // slotTabs before this runs.
            main.AddHotspot($"Well{slot.Number}", well, slotTabs[slot.Number - 1].Click).ShowWhile(() => menu.ThirdBook && slot.Book is null);
        }

        sword.HitArea = new(-30, -58, 210, 116);
        sword.Pressable(WorkSword).Sounds(Sfx.Slide("sword")).EnableWhile(() => IsLoaded && !IsBusy);
        quill.Pressable(PullQuill).Moves(Motions.Pull(24)).Sounds(Sfx.Bubble("ink")).EnableWhile(() => IsTransformed && !isDrawn);
        bookCharge = voices.Add("BookCharge", Voices.Grand.Song("The grand finale!", VodiraSwordDriverController.EntryLoopWait));
        openBooks.OnClick(() => MoveSword(drawn: menu.WearsSwordBelt));
        rewinding.Add(() => MoveSword(drawn: false), Uncharge);

        // The conditions overlap, so narrower ones are added ahead of wider ones, down to the
        // quill hint, which holds whenever the belt is active.
        void Hint(string text, SceneObject part, Func<bool> when) => toy.Hint(text, part, () => main.IsActive && when());
        Hint("Draw the sword to transform, or set more books first.", sword, () => step == Step.Loading && menu.ThirdBook);
        Hint("Draw the sword to transform!", sword, () => step == Step.Loading);
        Hint("Put the sword back for a finisher, or scan a book from the shelf.", sword, () => isDrawn);
        Hint("Draw the sword for the finisher, or pull the quill again!", sword, () => charge != Charge.None);
        Hint("Choose a page below, then draw the sword!", sword, () => SpecialBook.IsExtra(Special));
        Hint("Press the book to charge it, or turn its dial for a spin finisher.", grandBook.Object, () => Special == Book.Dedazori);
        Hint("Press the grand book to charge its finisher.", grandBook.Object, () => Special is not null);
        Hint("Pull the quill to charge the finisher.", quill, () => true);

        return new()
        {
            VodiraBelt_Main = [main],
            Vodirasword = sword,
            VodiraSword = [sword.Image],
            VodiraSwordBase = front.Image,
            VodiraSwordRaer = rear.Image,
            Left_Belt = left.Image,
            RightBelt = right.Image,
            VodiraBlade = blade.Image,
            VodiraSwordButtonFinisher = quill.Image,
            Bruvis_DriverFront_Part = shutter,
            Vodira = sprites,
            Bruvis = SpritesOf(ashen, ashen),
            HeroSprites = emblems.Keys.ToDictionary(hero => hero, hero => (cast[hero].Sheet("belt")["blade"], ScanSwordOf(hero))),
        };
    }

    Sprite ScanSwordOf(Hero hero) => cast[hero].Sheet("belt")["sword", "emblem"];

    /// <summary>
    /// Acts on a change alone, so asking for the state the sword is already in neither replays the
    /// motion nor adds another slash.
    /// </summary>
    void MoveSword(bool drawn)
    {
        if (drawn != isDrawn) sword.Animate(drawn ? Drawing : Sheathing);
        if (drawn && !isDrawn) stage.Fx.Slash(Glow);
        isDrawn = drawn;
    }

    void Uncharge() => charge = Charge.None;

    void WorkSword()
    {
        // Copied before Uncharge clears it, since the branches below still need the source.
        var charged = charge;
        Uncharge();
        MoveSword(!isDrawn);
        // isDrawn has just been flipped, so false means the sword has gone back. A sword drawn
        // with a quill charge takes the next branch, and one drawn with no charge before the
        // transformation ends at drawSwordButton.
        if (!isDrawn) belt.Vodira_Set_Impact();
        else if (charged == Charge.ByQuill) Finish(belt.Finisher_Draw_Impact, RollCallTime);
        else if (charged == Charge.ByBook) Finish(belt.Extra_Finisher_Draw_Impact, SpecialFinisherTime);
        else if (IsTransformed && SpecialBook.IsExtra(Special)) extraDraws[TurnedPlate].Click();
        else drawSwordButton.Click();
    }

    /// <summary>
    /// The first pull charges, and a second fires at once with the sword still sheathed. A charge
    /// made by the book counts as a first pull too, so pulling the quill then clears it and fires.
    /// </summary>
    void PullQuill()
    {
        charge = charge == Charge.None ? Charge.ByQuill : Charge.None;
        if (charge == Charge.ByQuill) belt.Finisher_Loop_Impact();
        else Finish(belt.Finisher_Impact, RollCallTime);
    }

    void ChargeFromBook()
    {
        // The sword must be back first because WorkSword toggles it. With the sword still out, the
        // next press would sheathe it and lose the charge.
        MoveSword(drawn: false);
        charge = Charge.ByBook;
        // This book goes through shakeHand instead of the common charge sound and loop. The charge
        // is already set, so drawing the sword still fires the book's finisher.
        if (Special == Book.Primitive_Dragon)
        {
            shakeHand.FInisher_Choice();
            return;
        }

        bookCharge.Play();
        belt.Entry_Finisher_Loop_Impact();
    }
}
