namespace Beltworks.Scenes.Brevan;

/// <summary>What every belt does: take a seed, lock it on, transform, and then hang out its finishers.</summary>
abstract class Belt
{
    /// <summary>From the start of a finisher call to the wind-up, so that the hit lands on the call's blow.</summary>
    const double WindUpDelay = 1.1;

    static readonly Dictionary<Level, (Palette Palette, string Icon)> Tags = new()
    {
        [Level.Squash] = (Palette.Orange, "Water"),
        [Level.Au_Lait] = (Palette.Pink, "Cup"),
        [Level.Sparking] = (Palette.Cyan, "Flash"),
    };

    bool hasBegun;

    protected Belt(Belts belts, string name, ArtSheet art, string lockName)
    {
        Belts = belts;
        Device = belts.Stage.AddDevice($"{name}Driver");
        Body.AddPart("Shadow", Skins.Shadow);
        Body.AddPart("Strap", Skins.Strap(art.Palette));
        Frame = Body.Add("Frame");
        Frame.AddPart("Housing", art["housing"]);
        Main = new(belts.Stage, Frame, $"{name}Core", lockName, "Seed");
        Main.Locked = () => Lock(LockOn);
        Frame.AddPart("Lamps", art["lamps"]).Glowing().Moving(Motions.Pulsing(0.9, 0.25f)).ShowWhile(() => Main.IsLocked);
        HenshinPanel = Frame.Add($"{name}HenshinPanel");
        FinisherPanel = Body.AddMarker($"{name}FinisherPanel");
        Timers = Body.Add("Timers");

        Body.OnShown(belts.Stage.Backstage.AddSound($"{name}_Entrance", Voices.Orchard.Jingle(name)).Play).OnHidden(Reset);
        belts.Shelves.AddButton(Device, "PadlockSeeds", "Seeds", "Lock", belts.Shelves.Padlocks);
    }

    public SceneObject Body => Device.Body;
    public SceneObject Frame { get; }
    public SceneObject HenshinPanel { get; }
    public SceneObject FinisherPanel { get; }
    public SeedSocket Main { get; }
    public Dictionary<Level, SceneObject> Levels { get; } = [];

    protected Belts Belts { get; }
    protected Device Device { get; }

    /// <summary>Hosts the stage's own delays, which end when the seed changes.</summary>
    protected SceneObject Timers { get; }

    protected Spectacle Fx => Belts.Stage.Fx;
    protected bool IsTransforming => hasBegun && !IsTransformed;
    protected bool IsTransformed { get; private set; }
    protected virtual bool IsReady => Main.IsLocked && !hasBegun;
    protected virtual bool IsLoaded => !Main.IsEmpty;
    protected virtual bool HasFinishers => Main.Seed is { Seed.HasFinishers: true };

    public void Pick(SeedLook look)
    {
        // A seed's hero shows only after the lock-on and the cut: time enough to decode it, which there are too many of to load with the scene.
        Fx.Cast(look.Hero);
        Insert(look);
        Belts.Greet(look);
    }

    public virtual bool Holds(SeedLook look) => ReferenceEquals(Main.Seed, look);

    public virtual void HearSong(SeedLook look)
    {
        if (!IsTransforming || Main.Seed != look) return;
        Appear(look);
        OfferFinishers();
    }

    public virtual void HearCoreSong(SeedLook look) { }

    public void HearFinisher(SeedLook look) => Timers.After(WindUpDelay, () => Fx.Finisher(look.Item));

    protected abstract void Insert(SeedLook look);

    protected abstract void LockOn();

    /// <summary>
    /// Puts everything back to before the lock-on. The seeds stay in. A lock-on's run goes on to its end, and its
    /// loop is heard if the next lock-on has opened the group by then.
    /// </summary>
    protected virtual void Reset()
    {
        hasBegun = IsTransformed = false;
        Main.Unlock();
        Timers.Replay();
        Fx.Revert();
        Belts.Sounds.Hush();
        Belts.Choise.NubrellActive();
        SceneObjects.HideAll(FinisherPanel, Belts.LockOff.Lock_On, Belts.Harvest);
    }

    protected virtual void Empty() => Main.Clear();

    protected void Lock(Action lockOn)
    {
        Belts.Sounds.Greetings.Replay();
        Belts.LockOff.Lock_On.Show();
        lockOn();
    }

    /// <summary>The cut or the press.</summary>
    protected void Begin(double buildUp)
    {
        hasBegun = true;
        Belts.Sounds.Hush();
        Main.Squeeze();
        Fx.Charge(Main.Seed!.Glow, buildUp);
    }

    protected void Appear(SeedLook look)
    {
        Fx.Transform(look.Hero);
        Belts.Harvest.Replay();
    }

    protected void OfferFinishers()
    {
        IsTransformed = true;
        if (!HasFinishers) return;
        Levels.Values.Show();
        FinisherPanel.Show();
    }

    /// <summary>Hangs a tag under the belt.</summary>
    protected Button AddFinisher(string name, Level level, float x, Action finish)
    {
        var (palette, icon) = Tags[level];
        var tag = Levels[level] = FinisherPanel.AddImage(name, Fittings.Art.In(palette, icon)["tag"], x, 86)
            .Moving(Motion.From(rotation: 40, opacity: 0).ThenRest(1, Ease.Spring));
        tag.AddLabel("Label", level.Word(), 16, 42, 19, 84);
        // Other wiring may show the tags with no seed in, and then they glow in their own colour.
        return tag.Pressable(finish, Main.Squeeze, () => Fx.Charge(Main.Seed?.Glow ?? palette.Glow, Passes.FinisherWait + WindUpDelay))
            .Moves(Motions.Pull(14)).Sounds(Sfx.Splash(name).With(Sfx.Charge(name, 1.2), at: 0.2));
    }

    /// <summary>Adds the last buttons, and the hints for every step but those that the belt has already given.</summary>
    protected void AddSteps(string transformHint, SceneObject henshin)
    {
        Device.Buttons.Add("Unlock", "Unlock", "LockOpenVariant", () => Belts.LockOff.Lock_Off_Impact(), Reset)
            .Sounds(Sfx.Latch("Unlock")).ShowWhile(() => Belts.LockOff.Lock_On.IsActive);
        Device.Buttons.Add("Remove", "Remove", "Eject", Reset, Empty).ShowWhile(() => IsLoaded);
        Device
            .Hint("Pick a seed.", Belts.Shelves.Object, () => Main.IsEmpty)
            .Hint("Tap the seed to lock it on.", Main.Lock.Object, () => Main.AwaitsLock)
            .Hint("The juice is rising…", when: () => IsTransforming)
            .Hint("Pull a tag for a finisher!", Levels[Level.Squash], () => FinisherPanel.IsActive)
            .Hint("A plain pip has no finisher. Pick a riper seed!", Belts.Shelves.Object, () => IsTransformed)
            .Hint(transformHint, henshin);
    }
}
