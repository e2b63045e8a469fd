namespace Beltworks.Kit;

/// <summary>The frame of a series scene, with the layers that its content goes into.</summary>
public sealed class Stage
{
    readonly SceneObject root;
    readonly SceneObject foreground;
    readonly SceneObject overlay;
    readonly List<SceneObject> pickers = [];
    readonly Guide guide;
    readonly Label caption;
    ButtonRow? tabs;

    internal Stage(SceneObject root, Series series)
    {
        this.root = root;
        var bar = TopBar.Add(root);
        TopBar.AddSeriesControls(bar, series);
        var scenery = root.Add("Scenery");
        Backdrops.Add(scenery, bar, series);

        // Pickers show the scenery through their shade, so all else fades while one is open.
        foreground = root.Add("Stage");

        // However far its effects fly, the top bar and the banner strip stay clean.
        foreground.ClipArea = Layout.StageArea;
        foreground.Always(() => foreground.Opacity = pickers.AnyActive() ? 0 : 1);
        Behind = foreground.Add("Behind", Layout.Center.X, Layout.Center.Y);
        var shaker = foreground.Add("KitShaker", Layout.Center.X, Layout.Center.Y);
        var fit = shaker.Add("KitFit");
        Table = fit.Add("Table");
        fit.Attach(new Fit(Table, () => tabs is null ? Layout.TopBarHeight + 8 : Layout.TabsY + Layout.Fingertip / 2 + 8));
        Front = foreground.Add("Front", Layout.Center.X, Layout.Center.Y);
        Panel = foreground.Add("Panel");
        Fx = new(this, scenery, shaker, series);
        TopBar.AddZoom(bar, Table);

        var words = foreground.Add("Words");
        guide = words.Attach(new Guide(words, Fx));
        caption = words.AddLabel("Caption", "", Layout.Center.X, Layout.CaptionY, 38, 680);
        caption.Halo = series.Palette.Glow.Darker(0.55f);
        words.Attach(new Caption(caption, Fx.Ripple));

        overlay = root.Add("Overlay");
        Backstage = root.Add("Backstage");
    }

    public World World => root.World;

    /// <summary>Always active and never drawn from: the place for components, markers and sounds.</summary>
    public SceneObject Backstage { get; }

    /// <summary>For effects behind the devices. The origin is the middle of the stage.</summary>
    public SceneObject Behind { get; }

    /// <summary>Parent of the devices, which the zoom slider scales. The origin is the middle of the stage.</summary>
    public SceneObject Table { get; }

    /// <summary>For effects in front of the devices. The origin is the middle of the stage.</summary>
    public SceneObject Front { get; }

    /// <summary>For trays and buttons that belong to no one device, in canvas coordinates.</summary>
    public SceneObject Panel { get; }

    public Spectacle Fx { get; }

    /// <summary>A row of buttons over the stage, for switching devices. Using it moves the caption down.</summary>
    public ButtonRow Tabs
    {
        get
        {
            caption.Object.At(Layout.Center.X, Layout.CaptionUnderTabsY);
            return tabs ??= new(Panel, "KitTabs", Layout.TabsY, Layout.Fingertip);
        }
    }

    public Device AddDevice(string name) => new(this, name);

    public Tray AddTray(string name, string title, int columns = 3, int rows = 4) => new(Panel, name, title, columns, rows);

    /// <summary>Adds a picker, open. Its cards are named "Pick_" and the item's name.</summary>
    public Picker AddPicker(string name, string title, IReadOnlyList<Item> items, Action<Item> pick)
    {
        var picker = new Picker(overlay, name, title, items, pick);
        pickers.Add(picker.Object);
        return picker;
    }

    /// <summary>Adds a line that says what to do next, and the control that glows with it. The first hint that holds is shown.</summary>
    public void Hint(string text, SceneObject? target, Func<bool> when) => guide.Add(text, when, target);

    /// <summary>Reloads the scene. A choice is handed to <see cref="OnRestartedWith"/> of the fresh one.</summary>
    public void StartOver(string? choice = null) => World.Scenes.Reload(choice);

    /// <summary>Runs as the scene opens, if it was started over with a choice.</summary>
    public void OnRestartedWith(Action<string> choose)
    {
        if (World.Scenes.Argument is { } choice) OnOpen(() => choose(choice));
    }

    /// <summary>Runs once the scene is open and its components have started, before the first picture.</summary>
    public void OnOpen(Action action) => root.Attach(new Opener(action));

    sealed class Opener(Action action) : Component
    {
        protected override void OnUpdate()
        {
            Enabled = false;
            action();
        }
    }
}
