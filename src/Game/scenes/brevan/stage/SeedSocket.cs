/*
 * Holds one seed and keeps track of whether it is locked on. A seed comes in through Put, a press
 * on Lock shuts the jaws and calls Locked, and the owner opens them again with Unlock. Neither Put
 * nor Clear moves the jaws, so an owner that swaps or removes a seed must see to the unlocking
 * itself, as Belt does by running Reset before Empty.
 */
namespace Beltworks.Scenes.Brevan;

/// <summary>A copper well for one seed, with two jaws that lock it on.</summary>
sealed class SeedSocket
{
    const float JawGape = 24;

    readonly Spectacle fx;
    readonly Slot slot;
    readonly SceneObject slice, spray;
    readonly SceneObject[] jaws;

    public SeedSocket(Stage stage, SceneObject parent, string name, string lockName, string label)
    {
        fx = stage.Fx;
        Object = parent.Add(name);
        Object.AddPart("Well", Fittings.Art["socket"]);
        slice = Object.AddImage("Slice", Fittings.Art["slice"]).Moving(Motions.Turning(5)).ShowWhile(() => IsLocked);
        slot = new(Object, $"{name}_Slot", Rect.Centered(140, 170), label);

        var grip = Object.Add(lockName);
        grip.HitArea = Rect.Centered(190, 190);
        jaws = [AddJaw(grip, 1), AddJaw(grip, -1)];
        // Disabled while locked, so a second press cannot start the lock-on again before an
        // Unlock.
        Lock = grip.Pressable(Touch).EnableWhile(() => !IsLocked);
        Lock.Sounds(Sfx.Latch(lockName)).Moves(Motions.Swell);
        spray = Object.AddSpray("Spray").Fleeting(1.3);
    }

    public SceneObject Object { get; }

    public Button Lock { get; }

    public SeedLook? Seed { get; private set; }

    public bool IsEmpty => Seed is null;

    public bool IsLocked { get; private set; }

    public bool AwaitsLock => !IsEmpty && !IsLocked;

    public Action? Locked { get; set; }

    public Action? TouchedEmpty { get; set; }

    public void Put(SeedLook seed, params IEnumerable<SceneObject> markers)
    {
        Seed = seed;
        slot.Put(seed.Item, markers);
        slice.Tint = spray.Tint = seed.Glow;
        fx.Sparks(Object, seed.Glow);
    }

    public void Clear()
    {
        Seed = null;
        slot.Clear();
    }

    public void Unlock() => SetJaws(false);

    /// <summary>Squeezes the seed until the juice flies.</summary>
    public void Squeeze()
    {
        if (IsEmpty) return;
        slot.Animate(Motion.To(0.08, scaleX: 1.25f, scaleY: 0.72f).ThenRest(0.7, Ease.Spring));
        spray.Replay();
    }

    /// <summary>
    /// The parent is flipped for side -1, so one and the same angle opens or shuts both jaws as
    /// mirror images.
    /// </summary>
    SceneObject AddJaw(SceneObject grip, int side)
    {
        var jaw = grip.Add("Side").Scaled(side, 1).AddPart("Jaw", Fittings.Art["jaw"]).Rotated(-JawGape);
        jaw.Attach(new Animator());
        return jaw;
    }

    /// <summary>
    /// An empty socket does not lock; the press goes to TouchedEmpty instead. The jaws are set
    /// before Locked is called, so its handler already finds IsLocked true.
    /// </summary>
    void Touch()
    {
        if (Seed is null)
        {
            TouchedEmpty?.Invoke();
            return;
        }

        SetJaws(true);
        fx.Sparks(Object, Seed.Glow);
        Locked?.Invoke();
    }

    void SetJaws(bool shut)
    {
        IsLocked = shut;
        foreach (var jaw in jaws) jaw.Animate(shut ? Motion.To(0.22, Ease.Back, rotation: JawGape) : Motion.Rest);
    }
}
