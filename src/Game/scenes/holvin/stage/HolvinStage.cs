namespace Beltworks.Scenes.Holvin;

/// <summary>Pick a hero, set books into the hero's belt or weapon, transform, and finish the story.</summary>
public sealed partial class HolvinStage
{
    /// <summary>Lets the transformation voice start just before the hero steps out.</summary>
    const double Beat = 0.05;

    readonly Stage stage;
    readonly Device toy;
    readonly Voices voices;
    readonly IReadOnlyDictionary<Book, BookLook> books = BookLook.All;
    readonly IReadOnlyDictionary<Hero, HeroLook> cast = HeroLook.All;

    /// <summary>Raised by every removal. Each part of the stage adds how it gets back to the start.</summary>
    readonly Signal rewinding = new();

    readonly SceneObject desk, lectern, arms, pages;
    readonly Button draw, openBooks, drawSwordButton, henshinButton;
    readonly VodiraSwordDriverController belt;
    readonly ChangeCharacter menu;
    Step step;
    Sequence? pending;

    HolvinStage(Stage stage)
    {
        this.stage = stage;
        toy = stage.AddDevice("Library");
        toy.Body.Show();
        toy.Body.AddPart("Shadow", Skins.Shadow);
        desk = toy.Body.Add("Desk");
        lectern = desk.AddPart("Body", new ArtSheet("holvin/belt")["lectern"]);
        arms = desk.Add("Arms");
        pages = stage.Front.AddShower("KitPages", Color.Hex(0xf4e2b0), Series.Mote).Fleeting(3.2);
        voices = new(stage.Backstage, Strike);
        AddHeroesButton(toy.Buttons);

        draw = AddRelay("Draw", () => belt!.Henshin_Impact(), BeginTransformation);
        openBooks = AddRelay("OpenBooks");
        drawSwordButton = RelayToDraw(AddRelay("DrawSwordButton"));
        henshinButton = RelayToDraw(AddRelay("HenshinButton"));
        toy.Hint("The pages are turning…", when: () => step == Step.Changing).Hint("Here comes the ending…", when: () => step == Step.Finishing);

        // Earlier hints win, so the parts are added from the most pressing step to the plainest.
        belt = AddBelt();
        AddShelves();
        AddScan();
        AddRack();
        AddSpecialBooks();
        AddBookHints();
        var (swordBelt, doomBelt) = (AddSwordBelt(), AddDoomBelt());
        AddWeapons();
        belt.changecharacter = menu = AddHeroMenu(swordBelt, doomBelt);
        toy.Hint("The book is waking up…");
    }

    enum Step { Loading, Changing, Transformed, Finishing }

    public static Series Series { get; } = new()
    {
        Key = "Holvin",
        Title = "Holvin",
        Subtitle = "Story books, swords and 14 heroes",
        Palette = Palette.Crimson,
        Cover = new ArtSheet("holvin/belt").In(Palette.Crimson, "Fire")["cover"],
        Backdrop = new ArtSheet("holvin/backdrop")["library"],
        Mote = BookLook.Art["scrap"],
        Foes = [Foe.Cinder, Foe.Inkling, Foe.Gloom],
        Build = stage => _ = new HolvinStage(stage),
    };

    HeroLook Look => cast[menu.Current ?? Hero.Holvin];

    Color Glow => Look.Palette.Glow;

    bool IsTransformed => step == Step.Transformed;

    bool IsBusy => step is Step.Changing or Step.Finishing;

    T Host<T>(T component) where T : Component => stage.Backstage.Host(component);

    SceneObject Marker(string name) => stage.Backstage.AddMarker(name);

    /// <summary>A button that only components press.</summary>
    Button AddRelay(string name, params ReadOnlySpan<Action> actions) => Marker(name).Attach(new Button()).OnClick(actions);

    Button RelayToDraw(Button button) =>
        button.OnClick(button.Object.Attach(new TriggerButtonEvent { button2 = draw, button3 = openBooks }).TriggerOtherButtonEvents);

    void AddHeroesButton(ButtonRow row) => row.Add("Heroes", "Heroes", "AccountGroup", () => menu.OpenEmblemMenu());

    /// <summary>Enters a step that ends by itself.</summary>
    void Begin(Step next, double seconds, Action end)
    {
        step = next;
        pending?.Stop();
        pending = stage.Backstage.After(seconds, end);
        stage.Fx.Charge(Glow, seconds);
    }

    void BeginTransformation()
    {
        // Lenthar's belt button raises the draw too, with no book in the slots.
        if (LeadBook is null && !lenthar.Henshin) return;
        stage.Fx.Revert();
        Begin(Step.Changing, Look.BuildUp + Beat, StepOut);
    }

    void StepOut()
    {
        step = Step.Transformed;
        stage.Fx.Transform(Look.Item);
        pages.Replay();
        if (IsDoomHero && !voices.IsSinging) anthem.Play();
        if (menu.IsWeaponScanner) belt.busternuvarekslashmanager.HenshinActive();
        if (CanScan) shelf = Shelf.Scan;
        if (menu.IsWeaponScanner) EnterScan();
    }

    /// <summary>Some books have no finisher call with some heroes. If none has come in its time, the story ends without one.</summary>
    void Finish(Action finisher, double dueWithin)
    {
        Begin(Step.Finishing, dueWithin, Strike);
        finisher();
    }

    void Strike()
    {
        pending?.Stop();
        if (step != Step.Loading) step = Step.Transformed;
        stage.Fx.Finisher((scanBook ?? LeadBook) is { } book ? books[book].Item : diary.Item);
        pages.Replay();
    }

    void Rewind()
    {
        pending?.Stop();
        step = Step.Loading;
        stage.Fx.Revert();
        SceneObjects.HideAll(belt.Loop_Header, belt.Extra_Loop_Header, belt.Wonder_Name, belt.Extra_Sword_Finisher);
        belt.ResetDisable();
        menu.caldreskmanager.ResetBool();
        belt.JQV_Set.Object.Show();
        rewinding.Raise(stage.World);
        Recount();
    }
}
