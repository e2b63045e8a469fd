namespace Beltworks.Engine;

/// <summary>A node of the scene tree. Whether it is active is the main state of the game.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    Component[] components = [];

    internal SceneObject(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }

    public string Name { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own flag, whatever its parents say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Active in the hierarchy: its own flag and those of all its parents are set.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from below the scene's root down to this object.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>False while the scene is being built: no component runs until it is whole.</summary>
    internal bool IsLive { get; private set; }

    /// <summary>Makes a child. Later children are drawn over earlier ones.</summary>
    public SceneObject Add(string name, float x = 0, float y = 0)
    {
        var child = new SceneObject(World, name) { Position = new(x, y), IsActive = IsActive, IsLive = IsLive };
        Adopt(child);
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Object = this;
        components = [.. components, component];
        if (component is IDrawable drawable) drawables = [.. drawables, drawable];
        component.Reconcile();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    /// <summary>Hides the object and returns it, for building a scene.</summary>
    public SceneObject Hidden()
    {
        Hide();
        return this;
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active) return;
        IsActiveSelf = active;
        World.Trace(active ? Happening.Show : Happening.Hide, this);
        FollowParent();
    }

    /// <summary>Moves the object under another parent, keeping its local placement.</summary>
    public SceneObject MoveTo(SceneObject parent)
    {
        Parent?.Release(this);
        parent.Adopt(this);
        FollowParent();
        return this;
    }

    public void KeepAcrossScenes() => MoveTo(World.Persistent);

    /// <summary>Removes the object and all under it at the end of the frame.</summary>
    public void Destroy() => World.AtEndOfFrame(TearDown);

    public void Destroy(double delay) => World.Scheduler.Invoke(null, Destroy, delay, null);

    /// <summary>This object and everything under it, parents first.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--) pending.Push(next.children[i]);
        }
    }

    public override string ToString() => Path;

    internal SceneObject? FindActive(string name)
    {
        if (!IsActive) return null;
        if (Name == name) return this;
        foreach (var child in children)
        {
            if (child.FindActive(name) is { } found) return found;
        }

        return null;
    }

    internal void GoLive()
    {
        MarkLive();
        World.Trace(Happening.Open, this);
        ReconcileComponents();
    }

    internal void Detach(Component component)
    {
        component.TearDown();
        components = [.. components.Where(other => other != component)];
        drawables = [.. components.OfType<IDrawable>()];
    }

    internal void TearDown()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        IsActive = false;
        foreach (var component in components) component.TearDown();
        foreach (var child in children.ToArray()) child.TearDown();
        if (Parent is { IsDestroyed: false }) Parent.Release(this);
    }

    void Adopt(SceneObject child)
    {
        child.Parent = this;
        children.Add(child);
        drawOrder = null;
    }

    void Release(SceneObject child)
    {
        children.Remove(child);
        drawOrder = null;
    }

    void MarkLive()
    {
        IsLive = true;
        foreach (var child in children) child.MarkLive();
    }

    // All flags change before any component hears of it, so that none sees a half-changed tree.
    void FollowParent()
    {
        if (UpdateFlags() && IsLive) ReconcileComponents();
    }

    bool UpdateFlags()
    {
        var active = IsActiveSelf && !IsDestroyed && Parent is not { IsActive: false };
        if (active == IsActive) return false;
        IsActive = active;
        foreach (var child in children) child.UpdateFlags();
        return true;
    }

    void ReconcileComponents()
    {
        foreach (var component in components) component.Reconcile();
        for (var i = 0; i < children.Count; i++)
        {
            // Hidden children too: a component above may have hidden one just now, while it was running.
            var child = children[i];
            child.ReconcileComponents();

            // A component may have moved its object elsewhere.
            if (child.Parent != this) i--;
        }
    }
}
