/*
 * Builds the chained belt that three heroes share, with its seal button, and the two swords that
 * belong to it. AddDoomBelt lays out the belt, hosts the DoomButtonManager, then calls AddDrovane
 * and AddLenthar, and returns the references that the hero menu needs. Those two calls also fill
 * fields that other code reads: drovane, lenthar, ownBook and removeOwnBook. The rack has to be
 * built first, because the slots and the rack animator are read here straight away, while state
 * such as menu is read only inside callbacks.
 */
using static Beltworks.Scenes.Holvin.Voices;

namespace Beltworks.Scenes.Holvin;

// The chained belt with a wax seal for a button, and the swords of Drovane and Lenthar.
public sealed partial class HolvinStage
{
    /// <summary>
    /// Both swords share this swing: a short turn to 14, the stroke to -62, a pause and the way
    /// back, 0.12 + 0.16 + 0.35 + 0.4 = 1.03 in all.
    /// </summary>
    static readonly Motion Swinging = Motion.To(0.12, rotation: 14).Then(0.16, Ease.In, x: -90, rotation: -62).Hold(0.35).ThenRest(0.4, Ease.Back);

    DoomButtonManager doom = null!;
    DrovaneScaner drovane = null!;
    LentharManager lenthar = null!;
    BookView ownBook = null!;
    BookLook diary = null!;
    AudioSource anthem = null!;
    Button removeOwnBook = null!;

    /// <summary>
    /// Names the same three heroes as the sprite map in AddDoomBelt, so keep the two in step.
    /// PressBook uses it to turn a press on a book into a finisher.
    /// </summary>
    bool IsDoomHero => menu.Drovane || menu.Lenthar || menu.GarvishAndVerkas;

    DoomBeltReferences AddDoomBelt()
    {
        // Takes one hero's "doom" sheet and recolours only the buckle and the button, each in its
        // own palette. The straps come from the sheet as it is.
        DoomBeltSprites SpritesOf(Hero hero, Palette body, Palette seal)
        {
            var art = cast[hero].Sheet("doom");
            return new(art.In(body)["buckle"], art.In(seal)["button"], art["left-strap"], art["right-strap"]);
        }

        Dictionary<Hero, DoomBeltSprites> sprites = new()
        {
            [Hero.Drovane] = SpritesOf(Hero.Drovane, Palette.Black.And(Palette.Violet), Palette.Purple),
            [Hero.Lenthar] = SpritesOf(Hero.Lenthar, Palette.Silver.And(Palette.Navy), Palette.Yellow),
            [Hero.GarvishAndVerkas] = SpritesOf(Hero.GarvishAndVerkas, Palette.Of(0xd9a62e, 0xb0163c), Palette.Black.And(Palette.Red)),
        };
        // The parts start out with Drovane's pictures, and the whole map goes out as HeroSprites
        // for the other heroes. The wing is in Drovane's sheet only, so it is not part of the map.
        var (first, wing) = (sprites[Hero.Drovane], cast[Hero.Drovane].Sheet("doom")["wing"]);
        var main = arms.Add("DoomBelt_Main").Moving(Motions.Pop).Hidden();
        var (left, right) = (main.AddPart("DoomLeftBelt", first.LeftBelt), main.AddPart("DoomRightBelt", first.RightBelt));
        // The right wing is an empty holder mirrored by a scale of -1, with the picture inside it,
        // so one drawing serves both sides.
        var (leftWing, rightWing) = (main.AddPart("DrovaneAssetBelt_L", wing), main.Add("DrovaneAssetBelt_R").Scaled(-1, 1));
        rightWing.AddPart("Wing", wing);
        var buckle = main.AddPart("DoomBuckle", first.Buckle);
        // Once transformed, the seal works even with no book pushed in. Lenthar's diary sits in no
        // slot and so does not count for IsLoaded, which means that with the diary alone the seal
        // wakes only after his transformation.
        var seal = main.AddPart("DoomButton", first.Button).Pressable().Moves(Motions.Push).Sounds(Sfx.Clang("seal"))
            .EnableWhile(() => !IsBusy && (IsLoaded || IsTransformed));
        anthem = voices.Song("DoomAnthem", Doom.Song("The seal is broken. Out of the locked book. Transform!", 7));

        // extraDraws and plateSelectors are read by position: 0 is the finisher, 1 and 2 are the
        // abilities. Reordering either array would cross the buttons.
        doom = Host(new DoomButtonManager
        {
            vodirasworddrivercontroller = belt,
            DrawSwordButton = drawSwordButton,
            DrawSwordExtraFinisher = extraDraws[0],
            DrawSwordExtraAbility1 = extraDraws[1],
            DrawSwordExtraAbility2 = extraDraws[2],
            DoomButton = seal,
            BackSetForFinisher_Button = plateSelectors[0],
            SetForAbility1_Button = plateSelectors[1],
            SetForAbility2_Button = plateSelectors[2],
            ExtraBookForDoom = extraBookTiles,
            Sword_Henshin_Buttons = unseals,
        });

        // Drovane's sword and its glow hang under this stand, so hiding the stand in BeforeChange
        // hides them as well. Lenthar's sword hangs on the belt itself and is not affected.
        var stand = main.Add("KurayamiSword");
        var nightSword = stand.Add("DrovaneSword");
        var aura = nightSword.AddGlow("DrovaneScanerUI", Palette.Purple.Glow, 340, 370, -20);
        AddDrovane(nightSword);
        AddLenthar(main, seal);
        // The second condition also holds whenever the first does, so the narrower hint is listed
        // first.
        toy.Hint("Choose a page below, then press the seal!", seal.Object, () => main.IsActive && IsTransformed)
            .Hint("Press the wax seal to transform!", seal.Object, () => main.IsActive);

        return new()
        {
            DoomBelt_Main = [main],
            DoomBuckle = buckle.Image,
            DoomButton = seal.Object.Image,
            DoomButton_Button = seal,
            DoomLeftBelt = left.Image,
            DoomRightBelt = right.Image,
            HeroSprites = sprites,
            KurayamiSword = stand,
            DrovaneSword = nightSword,
            DrovaneScanerUI = aura,
            DrovaneAssetBelt_L = leftWing,
            DrovaneAssetBelt_R = rightWing,
        };
    }

    /// <summary>A sword that stands upright beside the belt.</summary>
    static SceneObject AddStandingSword(SceneObject parent, string name, Sprite picture)
    {
        // The picture is turned by 90 and scaled inside the object, while the hit area belongs to
        // the unturned object. The area is therefore given upright: 92 wide and 350 tall, from
        // -260 to 90.
        var standing = parent.Add(name, 370, 100);
        standing.HitArea = new(-46, -260, 92, 350);
        standing.AddImage("Picture", picture).Rotated(90).Scaled(0.54f);
        return standing;
    }

    void AddDrovane(SceneObject parent)
    {
        var blade = AddStandingSword(parent, "DrovaneSword_Button", cast[Hero.Drovane].Sheet("doom")["night-sword"]);
        // One sword does two jobs, told apart by the JQVSet marker. While the marker is off, a
        // press only lets the sword read the book. With it on, a press swings the sword and clicks
        // the draw button, so whatever is wired to that button runs too.
        void Strike()
        {
            if (!drovane.JQVSet.IsActive)
            {
                drovane.Scaner();
                return;
            }

            blade.Animate(Swinging);
            stage.Fx.Slash(Glow);
            drawSwordButton.Click();
        }

        // The sword asks for LeadBook and not for IsLoaded, because Drovane's book can be pushed
        // in only after the sword has read it; waiting for IsLoaded would lock both. Slots pairs
        // tabs and slots by position, and Zip drops what has no partner, so an unfilled slots
        // array would give an empty list without an error.
        drovane = Host(new DrovaneScaner
        {
            vodira = belt,
            DrovaneSword = blade.Animator.State("Drovane Set Henshin", Swinging).State("Drovane Idle", Motion.Rest),
            JQV = rack,
            DrovaneSword_Button = blade.Pressable(Strike).Sounds(Sfx.Whoosh("night")).EnableWhile(() => LeadBook is not null && !IsBusy),
            JQV_UI = listsUntilRead,
            JQVSet = Marker("JQVSet"),
            JQV_Position = [arrows],
            JaakuRead = voices.Add("JaakuRead", Doom.Call("Read in the dark.", 2)),
            JaakuReadLoop = voices.Loop("JaakuReadLoop", Doom),
            BraskReadAndLoop = voices.Loop("BraskReadAndLoop", Doom, "The tyrant stirs."),
            Slots = [.. slotTabs.Zip(slots, (tab, slot) => (tab, slot.Un))],
            ZNJQV1Un = extraBookHide.ExtraBook,
        });
        // The draw control serves other heroes too, so the hero is checked at each click and not
        // when the handler is added.
        draw.OnClick(() =>
        {
            if (menu.Drovane) drovane.DrovaneActiveOn();
        });
        rewinding.Add(() => drovane.DrovaneSword_Button.Enabled = true);
        toy.Hint("Let the sword read the book.", blade, () => menu.Drovane && !drovane.JQVSet.IsActive)
            .Hint("Strike the buckle with the sword!", blade, () => menu.Drovane && !IsTransformed)
            .Hint("Scan a book for a finisher.", scanTab.Object, () => menu.Drovane);
    }

    void AddLenthar(SceneObject main, Button seal)
    {
        var (look, band) = (cast[Hero.Lenthar], Of(Hero.Lenthar));
        diary = new(default, "Secret Diary", "", look.Palette, "Incognito");
        var shadow = BookLook.Art.In(Palette.Black.And(Palette.Violet), "Ghost");
        // The sword is also entered in heroSwords, where AddHeroMenu looks it up. An entry made
        // after that lookup would be missed and leave Lenthar with a null sword.
        var blade = heroSwords[Hero.Lenthar] = AddStandingSword(main, "Lenthar_Sword", look.Sheet("doom")["ruler-sword"]).Hidden();
        var place = main.Add("LentharBook", BookSlot.DoomX);
        ownBook = new(place, "LentharJQV", "JQV");
        var lastCover = ownBook.Object.AddMarker("JQVLastPlateCover");
        var lastPlate = lastCover.AddPart("JQVLastPlate", BookLook.Art["seal"]).Animator
            .State(BookAnimators.OpenStart, Motion.To(0.3, Ease.Back, x: 22, rotation: 70));
        var shadowPlate = lastCover.AddPart("JQVFinisherPlate", shadow["page"]).Hidden().Animator.State(BookAnimators.OpenEnd, Motions.Pop);
        var standby = voices.Loop("LentharLoop", band);

        // The henshin song starts the transformation through OnPlay, so BeginTransformation
        // follows the moment the manager plays the song and not a click on the sword or the seal.
        lenthar = Host(new LentharManager
        {
            vodiracontrol = belt,
            caldreskcheck = check,
            LentharDimselFinisher = voices.Finisher("LentharDimselFinisher", band.Finisher("Measured and ruled!")),
            LentharWhoIsThis = voices.Finisher("LentharWhoIsThis", band.Finisher("A stranger in the margin!")),
            LentharDimselFinisherShadow = voices.Finisher("LentharDimselFinisherShadow", band.Finisher("The shadow writes back!")),
            LentharFlipBook = voices.Add("LentharFlipBook", Sfx.Page("diary")),
            LentharSlash = voices.Add("LentharSlash", Sfx.Slash("ruler")),
            LentharHenshin = voices.Song("LentharHenshin", band.Song("Dear diary. Nobody must know. Lenthar!", 7)).OnPlay(BeginTransformation),
            LentharSword = blade.Animator.State("Lenthar Sword Henshin", Swinging),
            JQVCover = ownBook.Parts.Cover,
            JQVStoryCover = ownBook.Parts.StoryCover,
            JQVStory = ownBook.Parts.Story,
            JQVLastPlateCover = lastCover,
            JQVLastPlate = lastPlate,
            JQVFinisherPlate = shadowPlate,
            DoomButton = seal,
            JQVButtonList = stage.Tabs.Object,
        });

        // The order matters. Emptying a slot through Empty ends in Rewind, which hides the diary,
        // so the slots are cleared before ownBook is shown, and the manager is told last.
        AddTray(shelves, Shelf.Own, "Lenthar's own book", columns: 1, rows: 2)
            .Add(diary.Item with { Name = "LentharJQV" }, () => menu.caldreskmanager.EmptySlots(), () => ownBook.Show(diary), lenthar.LentharJQVSet)
            .OnClick(belt.Loop_Header.Show, standby.Play).Sounds(Sfx.Snap("diary"));
        blade.Pressable(lenthar.LentharDimsel, () => stage.Fx.Slash(Glow)).Moves(Swinging);
        ownBook.Object.Pressable(lenthar.FinisherOnJQV).Moves(Motions.Swell).EnableWhile(() => IsTransformed);
        // The eject button only rewinds; the callback added to rewinding just below is what hides
        // the diary. A rewind from any other source, such as a removed slot book, therefore puts
        // the diary away too.
        removeOwnBook = BookSlot.AddEject(place, "Remove_JQV_4").ShowWhile(() => ownBook.Object.IsActive).OnClick(Rewind);
        rewinding.Add(() => SceneObjects.HideAll(ownBook.Object, lastCover, shadowPlate.Object), () => lenthar.Henshin = false);

        toy.Hint("Swing the sword to transform!", blade, () => lenthar.Henshin)
            .Hint("Press the seal to wake the shadow!", seal.Object, () => ownBook.Object.IsActive && lenthar.Shadow && !shadowPlate.Object.IsActive)
            .Hint("Press the diary for a finisher!", ownBook.Object, () => ownBook.Object.IsActive);
    }
}
