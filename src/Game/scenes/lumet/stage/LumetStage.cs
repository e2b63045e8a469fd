/*
 * Assembles the scene around one LumetDriverManager. The constructor first makes the picker, the
 * devices and the belt's parts, then creates the manager from them, and then adds the whisk, gun,
 * buttons and hints that depend on it. Choosing a hero replaces the picker with the belt and
 * passes the name to the manager, which the belt's controls call from then on. Sounds drive the
 * visual effects through OnPlay, and busyUntil tells the hints and the whisk badge when a call is
 * still under way.
 */
namespace Beltworks.Scenes.Lumet;

/// <summary>A sweet shop by night: pick a hero, and feed that hero's belt a snack figure.</summary>
public sealed partial class LumetStage
{
    /// <summary>Where the belt waits while a weapon is out. Hiding it would put its parts back to rest.</summary>
    const float Wings = 5000;

    /// <summary>
    /// Static fields are initialized from top to bottom, so the palettes have to stay above
    /// MouthArt and Heroes, which read them, and those sheets above Series.
    /// </summary>
    static readonly Palette Sweet = Palette.Pink.And(Palette.Of(0x4fd8c4));
    static readonly Palette Liquorice = Palette.Of(0x54357c, 0xa8e02c);
    static readonly Palette Wrapper = Palette.Of(0x2f7fe0);
    static readonly Palette Custard = Palette.Of(0xffc63c, 0xb8642a);
    /// <summary>
    /// MouthArt is tinted here once, while LeverArt stays untinted and gets its palette where it is
    /// used.
    /// </summary>
    static readonly ArtSheet MouthArt = new ArtSheet("lumet/mouth").In(Sweet), LeverArt = new("lumet/levers"), ShopArt = new("lumet/shop");

    /// <summary>
    /// The first string is more than a label: it selects the "crest-…" art, travels through Choose
    /// to ChangeCharacter, and matches a key in AddLists. A new hero needs all of these.
    /// </summary>
    static readonly Item[] Heroes =
    [
        Hero("Lumet", "Lumet", Sweet, "Candy"), Hero("Bitter", "Bitter", Liquorice, "Coffee"),
        Hero("Ruskan", "Ruskan", Wrapper, "ViewModule"), Hero("Skorr", "Skorr", Custard, "SilverwareSpoon"),
    ];

    static readonly Sounds Voice = new(
        new(Speaker.Deep, Pitch: 1.14),
        new(Scale.Major, Root: 62, Tempo: 132, Instrument.Marimba, Instrument.SlapBass, Groove.Swing));

    readonly Stage stage;
    readonly Device belt;
    readonly LumetDriverManager manager;
    readonly SceneObject driver, loops, sprinkles;
    readonly Picker picker;
    readonly BitterSkin bitter = new();
    readonly Dictionary<string, AudioSource> calls = [];
    /// <summary>
    /// Filled before the constructor body runs, so the lists and the shop can look items up while
    /// they are built. Names must be unique, since ToDictionary throws on a repeated key, and
    /// "Tobrel" and "Cake" must exist, as they are fetched by name.
    /// </summary>
    readonly Dictionary<string, Item> items = Palvetti.All.ToDictionary(item => item.Name, ItemOf);
    readonly Device whisk, gun;
    /// <summary>
    /// A moment in world time, not a duration: BuildUp(3) at time 10 sets it to 13, and the "Here
    /// it comes…" hint holds until then. Removing the snack sets it back to 0, which ends the wait
    /// at once.
    /// </summary>
    double busyUntil;

    LumetStage(Stage stage)
    {
        this.stage = stage;
        picker = stage.AddPicker("Selecter", "Choose your hero", Heroes, hero => Choose(hero.Name));
        sprinkles = stage.Front.AddShower("Sprinkles", Color.White, Series.Mote).Fleeting(3.2);
        loops = stage.Backstage.Add("LoopHeader");
        belt = stage.AddDevice("Belt");
        shop = stage.Panel.AddPanel("Shop", Skins.Panel, Layout.Tray);
        list = stage.Panel.Add("GummyList").Hidden();
        (whisk, gun) = (stage.AddDevice("Whisk"), stage.AddDevice("LeverGun"));

        var rig = belt.Body.Add("Rig");
        // Moves the rig 5000 units down its y axis while a weapon is out, and back to 0
        // afterwards.
        rig.Always(() => rig.At(0, IsArmed ? Wings : 0)).AddPart("Shadow", Skins.Shadow);
        driver = rig.Add("MainDriver");
        var straps = driver.Add("BodyBase").Hidden();
        AddCalls();
        // These run before the manager exists, and their results go into its initializer further
        // down, where the keys of the Ruskan and Skorr calls also decide which snacks those heroes
        // are offered.
        var (mouth, ruskan, skorr) = (AddMouth(), AddRuskan(), AddSkorr());
        var position = driver.Add("PalvettiPosition");
        var (carrier, glint) = AddCarrier(position);
        var figures = Shape.All.ToDictionary(shape => shape, shape => AddFigure(carrier.Object, shape));
        var arrow = driver.AddImage("ArrowSetGummy", MouthArt["arrow-in"], -262, -128).Moving(Motions.Pop).Hidden();
        // Above the mouth's front layer, which has order 1 under the same parent.
        arrow.Order = 2;
        // The field is null at this point but is read on a tap, after the next statement has set
        // it; the "!" just quiets the compiler.
        arrow.Pressable(() => manager!.GummyInsert());

        // AddLists and AddShop run inside this initializer, so they too see a null manager and may
        // use it in callbacks alone. PuddingAnim needs the pudding figure to have at least two
        // limbs.
        manager = stage.Backstage.Host(new LumetDriverManager
        {
            Mouth = mouth,
            RuskanBelt = ruskan,
            SkorrBelt = skorr,
            BitterSkin = bitter,
            Calls = calls,
            PalvettiSelecterLists = AddLists(ruskan.Calls.Keys, skorr.Calls.Keys),
            BodyBase = straps,
            LoopHeader = loops,
            MainDriver = driver.Animator.State("Lumet Set Position", Motions.SlideIn(0, 120)).State("Ruskan Set Position", Motions.SlideIn(-260, 0)),
            PalvettiPosition = position.Animator.State("Skorr Item Position", Motion.To(0.2, y: -12)),
            BeltL = straps.AddPart("BeltL", MouthArt["strap-left"]).Image,
            BeltR = straps.AddPart("BeltR", MouthArt["strap-right"]).Image,
            LumetStrap = (MouthArt["strap-left"], MouthArt["strap-right"]),
            SkorrStrap = (MouthArt.In(Custard)["strap-left"], MouthArt.In(Custard)["strap-right"]),
            Figures = figures,
            Sprites = PieceSprites(),
            GummyList = list,
            GummyListOpen = AddShop(),
            ArrowSetGummy = arrow.Image,
            ArrowSet = MouthArt["arrow-in"],
            ArrowRemove = MouthArt["arrow-out"],
            Gummy_Anim = carrier,
            GummyFront_Anim = glint,
            PuddingAnim = figures[Shape.Pudding].Limbs[1].Anim,
            ItemRemove = Skinned("ItemRemove", (_, seed) => Sfx.Pop(seed).Then(Sfx.Bubble(seed))).OnPlay(stage.Fx.Revert, () => busyUntil = 0),
        });

        // From here on the manager is set, which these calls rely on: AddWhisk hands it over, and
        // AddBeltButtons binds its methods directly.
        whiskController = AddWhisk();
        AddGun();
        AddBeltButtons();
        AddHints(arrow);
    }

    /// <summary>
    /// Build discards the new stage because the constructor does the work; the callbacks it
    /// registers keep the instance alive.
    /// </summary>
    public static Series Series { get; } = new()
    {
        Key = "Lumet",
        Title = "Lumet",
        Subtitle = "Hungry belts, 65 snacks",
        Palette = Palette.Pink,
        Cover = MouthArt["cover"],
        Backdrop = ShopArt["shop"],
        Mote = Motes.Icon("Candy"),
        Foes = [Foe.Snapper, Foe.Thornling, Foe.Inkling],
        Build = stage => _ = new LumetStage(stage),
    };

    /// <summary>Whether a weapon has taken the belt's place.</summary>
    bool IsArmed => whisk.IsShown || gun.IsShown;

    static Item Hero(string crest, string label, Palette palette, string emblem) =>
        new(crest, label, new ArtSheet("lumet/heroes").In(palette, emblem)[$"crest-{crest}", "head"], palette);

    /// <summary>
    /// Shows the belt before ChangeCharacter, so the manager dresses a belt that is already on
    /// view.
    /// </summary>
    void Choose(string hero)
    {
        picker.Object.Hide();
        belt.Body.Show();
        manager.ChangeCharacter(hero);
    }

    void AddBeltButtons()
    {
        // Resets the item before starting over. It is hidden while a weapon is out, when the whisk
        // offers its own way back to the belt.
        belt.Buttons.Add("Back", "Heroes", "ChevronLeft", manager.ResetItemStatus, () => stage.StartOver()).ShowWhile(() => !IsArmed);
        belt.Buttons.Add("Replay", "Play tune", "MusicNote", manager.PlaySound).ShowWhile(() => manager.HasMouth && manager.Finisher);
        // The list hangs on the stage's panel, not on the belt, so it is closed here before the
        // gun appears.
        belt.Buttons.Add("GunOpen", "Lever gun", "Pistol", list.Hide, gun.Body.Show).ShowWhile(() => manager.Ruskan && !manager.SetOnBelt && !IsArmed);
    }

    /// <summary>
    /// Order is priority: the busy hint comes first to cover the others during a call, and the last
    /// one has no condition, so it remains when nothing else applies.
    /// </summary>
    void AddHints(SceneObject arrow)
    {
        belt.Hint("Here it comes…", when: () => stage.World.Time < busyUntil);
        AddMouthHints(arrow);
        AddLeverHints();
        HintAtList(belt, "Pick a snack.");
        // Children[0] is the "Pick a snack" button that AddShop puts in first; a child added
        // before it would take over the hint's target.
        belt.Hint("Tap the arrow to pop it in!", arrow, () => arrow.IsActive)
            .Hint("Open the shop and pick a snack.", manager.GummyListOpen.Children[0], () => manager.GummyListOpen.IsActive)
            .Hint("Off it hops…");
    }

    AudioSource Sound(string name, Clip clip) => stage.Backstage.AddSound(name, clip);

    /// <summary>Holds the hints back, and gathers energy, until the call that follows.</summary>
    void BuildUp(double seconds)
    {
        busyUntil = stage.World.Time + seconds;
        stage.Fx.Charge(picked?.Palette.Glow ?? Sweet.Glow, seconds);
    }

    /// <summary>Makes a call bring on a hero in the item's colours, under a rain of sweets.</summary>
    AudioSource Transforming(AudioSource call, Func<Item> hero) => call.OnPlay(() =>
    {
        // The function is called at play time, and twice, so it should give the same item both
        // times.
        stage.Fx.Transform(hero());
        sprinkles.Tinted(hero().Palette.Light).Replay();
    });

    /// <summary>The snack that the belt's component holds; once it is gone, the last one picked, or else the shop's own.</summary>
    Item OnBelt => manager.Item is { } item ? items[item.Name] : picked ?? items["Tobrel"];

    /// <summary>The item that a call of this one's is for: the one on the belt, when it shares the call.</summary>
    Palvetti Calling(Palvetti declared) => manager.Item is { } item && item.CallStem == declared.CallStem ? item : declared;

    /// <summary>Makes a call hurl a snack, the belt's unless another is given, under the same rain.</summary>
    AudioSource Finishing(AudioSource call, Func<Item>? snack = null) => call.OnPlay(() =>
    {
        // Chosen when the call plays, not when it is wired, because AddMouth uses this method
        // before there is a manager for OnBelt to read.
        var hurled = snack?.Invoke() ?? OnBelt;
        stage.Fx.Finisher(hurled);
        sprinkles.Tinted(hurled.Palette.Light).Replay();
    });
}
