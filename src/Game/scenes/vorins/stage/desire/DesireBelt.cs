using static Beltworks.Scenes.Vorins.Side;

namespace Beltworks.Scenes.Vorins;

/// <summary>The two-slot belt: its parts, its tray and what is in its slots. The rest of this folder listens to it.</summary>
sealed class DesireBelt
{
    public const float SlotX = 224;

    public static readonly ArtSheet Art = new ArtSheet("vorins/desire").In(Palette.Cyan);

    static readonly Motion Unfolding = Motion.From(scale: 0.5f, opacity: 0).ThenRest(0.6, Ease.Back);

    readonly Dictionary<Buckle, Item> items = [];
    readonly Dictionary<Item, Item> heroes = [];
    readonly PerSide<SceneObject> wings;
    readonly SceneObject dial;

    public DesireBelt(Stage stage)
    {
        Fx = stage.Fx;
        Device = stage.AddDevice("DesireDriver");
        Body.AddPart("Shadow", Skins.Shadow);
        wings = new(side => Body.AddPart($"{side}_Wing", Art["wing"]).Scaled(Sign(side), 1).Moving(Unfolding).Hidden());
        Body.AddPart("Strap", Skins.Strap(Palette.Sky));
        Body.AddPart("Frame", Art["body"]);
        dial = Body.AddPart("Dial", Art["dial"]);
        Body.AddPart("Core", Art["core"]).AddLight("Shine", Palette.Cyan.Glow, 190).Moving(Motions.Pulsing(2.4, 0.1f));

        Calls = Body.Add("Calls");
        var markers = Body.Add("Markers");
        Markers = new(Buckles.All, (side, buckle) => markers.AddMarker($"{side}_{buckle}"));
        Filled = new(side => markers.AddMarker($"{side}_Buckle"));
        Slots = new(AddSlot);
        Tray = Device.AddTray("Buckles", "Buckles");
        foreach (var family in BuckleLooks.Families) Offer(family);

        // Too many to load them all: each buckle's hero as it goes in, and the wings that unfold with it.
        foreach (var side in Sides.Both)
        {
            Fx.Foresee(() => Slots[side].Item is { } item && heroes.TryGetValue(item, out var hero) ? hero : null);
            wings[side].Attach(new LookAhead());
        }

        dial.Pressable(Revolve).EnableWhile(() => CanRevolve);
        Device.Buttons.Add("Remove", "Remove", "Eject", Empty).ShowWhile(() => !IsEmpty);
        Device.Buttons.AddBright("Revolve", "Revolve", "RotateRight", Revolve).ShowWhile(() => CanRevolve).Object.Attach(new Vorin_RevolveOnButton());
        Revolving.Add(Body.AddSound("Revolve_Spin", Sfx.Spin("Revolve", 1.2)).Play);
        Body.OnHidden(Empty);
    }

    public Device Device { get; }

    public SceneObject Body => Device.Body;

    public Spectacle Fx { get; }

    public Tray Tray { get; }

    public PerSide<Slot> Slots { get; }

    /// <summary>The slot objects that every component of the belt reads.</summary>
    public PerSlot<SceneObject> Markers { get; }

    public PerSide<SceneObject> Filled { get; }

    /// <summary>Parent of the announcer's hosts and sounds.</summary>
    public SceneObject Calls { get; }

    /// <summary>While one of these is shown, its buckle stands in for the dial.</summary>
    public List<SceneObject> DialLocks { get; } = [];

    /// <summary>The slot that the next buckle goes into.</summary>
    public Side Target { get; private set; }

    public bool IsRevolved { get; private set; }

    public bool IsEmpty => Slots[L].IsEmpty && Slots[R].IsEmpty;

    /// <summary>A slot was filled or emptied: all that the last transformation showed or started must go.</summary>
    public Signal Changed { get; } = new();

    /// <summary>Follows <see cref="Changed"/> when a slot was filled.</summary>
    public event Action<Side>? Inserted;

    /// <summary>The dial was turned. No buckle counts as set yet.</summary>
    public Signal Revolving { get; } = new();

    /// <summary>The buckles are locked in: the time to show the set markers.</summary>
    public Signal Revolved { get; } = new();

    /// <summary>The last call of the transformation has ended.</summary>
    public Signal Settled { get; } = new();

    bool CanRevolve => !IsRevolved && !Slots[L].IsEmpty && !Slots[R].IsEmpty && !DialLocks.AnyActive();

    public static float Sign(Side side) => side == L ? -1 : 1;

    public bool Holds(Buckle buckle) => Slots[L].Item == items[buckle] || Slots[R].Item == items[buckle];

    /// <summary>Adds a tile to the tray, for an item that calls up a hero, who is loaded once the item is in a slot.</summary>
    public void Offer(Item item, Sprite hero, Action insert)
    {
        heroes[item] = item with { Picture = hero };
        Tray.Add(item, insert).MarkWhile(() => Slots[L].Item == item || Slots[R].Item == item);
    }

    /// <summary>Fills a slot and has it announced.</summary>
    public void Insert(Side side, Item item, params SceneObject[] markers)
    {
        Put(side, item, markers);
        Inserted?.Invoke(side);
    }

    /// <summary>Fills a slot with something that does its own talking.</summary>
    public void Put(Side side, Item item, params SceneObject[] markers)
    {
        Slots[side].Put(item, [Filled[side], .. markers]);
        Target = side.Opposite();
        Reset();
        Fx.Sparks(Slots[side].Object, item.Palette.Glow);
    }

    public void Eject(Side side)
    {
        Slots[side].Clear();
        Target = Slots[L].IsEmpty ? L : side;
        Reset();
    }

    public void Empty()
    {
        foreach (var side in Sides.Both) Eject(side);
    }

    /// <summary>
    /// Ends the standby: stops the loops that are playing, so that none outlasts the buckles that started it. Calls,
    /// and the runs that are still going, go on: a run reads the slots as they are when it gets to them.
    /// </summary>
    public void EndLoops()
    {
        foreach (var each in Calls.Subtree())
        {
            if (each.Get<AudioSource>() is { Loop: true, IsPlaying: true } loop) loop.Stop();
        }
    }

    /// <summary>Spins the dial and locks the buckles in, after whatever the step has to call.</summary>
    public void LockIn(Action call)
    {
        EndLoops();
        IsRevolved = true;
        dial.Animate(Motions.Spin(Vorin_DriverSoundController.DualOnTime, turns: 3));
        Fx.Charge(Slots[L].Item?.Palette.Glow ?? Palette.Cyan.Glow, Vorin_DriverSoundController.DualOnTime);
        call();
        Revolved.Raise(Body.World);
    }

    /// <summary>Unfolds a buckle's wing. The first one brings its hero with it.</summary>
    public void Transform(Side side)
    {
        if (Slots[side].Item is not { } item || wings[side].IsActive) return;
        wings[side].Tinted(item.Palette.Main.Lighter(0.25f)).Show();
        Slots[side].Animate(Motions.Swell);
        if (!Fx.IsTransformed && heroes.TryGetValue(item, out var hero)) Fx.Transform(hero);
        else Fx.Explode(item.Palette.Glow);
    }

    public void TransformBoth()
    {
        foreach (var side in Sides.Both) Transform(side);
    }

    /// <summary>Adds a lever at the belt's right end.</summary>
    public SceneObject AddLever(string name, Palette palette) => Body.AddPart(name, Art.In(palette)["lever"]);

    /// <summary>Adds a hidden button that covers the core.</summary>
    public SceneObject AddSeal(string name, Palette palette, string emblem) =>
        Body.AddImage(name, Art.In(palette, emblem)["seal"]).Moving(Motions.Pop).Hidden();

    public void AddHints() => Device
        .Hint("Listen! The power is building…", when: () => IsRevolved)
        .Hint("Both slots are full. Turn the dial!", dial, () => CanRevolve)
        .Hint("Pick a buckle for the left slot.", Tray.Object, () => Target == L)
        .Hint("Pick a buckle for the right slot.", Tray.Object);

    void Revolve() => LockIn(() => Revolving.Raise(Body.World));

    void Reset()
    {
        IsRevolved = false;
        EndLoops();
        Fx.Revert();
        SceneObjects.HideAll(wings[L], wings[R]);
        Changed.Raise(Body.World);
    }

    Slot AddSlot(Side side)
    {
        var x = Sign(side) * SlotX;
        var slot = new Slot(Body, $"{side}_Slot", new(x - 94, -78, 188, 156), side == L ? "Left slot" : "Right slot") { Entry = new(x * 0.8f, 0) };
        slot.Object.Pressable(() => Target = side).MarkWhile(() => Target == side && !IsRevolved && Tray.Object.IsActive);
        Body.AddImage($"{side}_Lamps", Art["lamps"], x, 91).ShowWhile(() => !slot.IsEmpty);
        Body.AddButton($"{side}_Remove", "", "Eject", new(x - 30, 122, 60, 46)).OnClick(() => Eject(side)).ShowWhile(() => !slot.IsEmpty);
        return slot;
    }

    void Offer(BuckleFamily family)
    {
        var visors = Enum.GetValues<Visor>();
        Tray.Group(family.Title);
        foreach (var (place, look) in family.Members.Index())
        {
            var item = items[look.Buckle] = BuckleLooks.Art.MakeItem(family.Shape, $"{look.Buckle}", look.Label, look.Palette, look.Emblem);
            Offer(item, Helmets.Of(family.Crest, visors[place % visors.Length], look.Palette, look.Emblem), () => Insert(look.Buckle));
        }
    }

    void Insert(Buckle buckle)
    {
        var side = buckle.Fits(Target) ? Target : R;
        Insert(side, items[buckle], Markers[side, buckle]);
    }
}
