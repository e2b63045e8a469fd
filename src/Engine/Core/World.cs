using System.Collections.Concurrent;

namespace Beltworks.Engine;

/// <summary>
/// One running game. It has no clock of its own: whoever owns it calls <see cref="Step"/>, feeds
/// <see cref="Pointer"/> and asks for a picture with <see cref="Draw"/>.
/// </summary>
public sealed class World : IDisposable
{
    readonly List<Component> components = [];
    readonly List<Action> removals = [];
    readonly ConcurrentQueue<Action> posted = new();
    bool hasDestroyedComponents;

    public World(Platform platform, IReadOnlyList<SceneDefinition> builtInScenes)
    {
        Platform = platform;
        Preferences = new Preferences(Path.Combine(platform.DataFolder, "preferences.json"), Log);
        Scheduler = new Scheduler(this);
        Pointer = new Pointer(this);
        Scenes = new SceneDirector(this, builtInScenes);
        Delivery = new ContentDelivery(this);
        Persistent = new SceneObject(this, "Persistent");
        Persistent.GoLive();
    }

    /// <summary>Reports what happened to which object, with the state's name for an animation.</summary>
    public event Action<Happening, SceneObject, string?>? Traced;

    /// <summary>A clip became audible.</summary>
    public event Action<AudioSource, Clip>? SoundStarted;

    public Platform Platform { get; }

    public Log Log { get; } = new();

    public Preferences Preferences { get; }

    public Pointer Pointer { get; }

    public SceneDirector Scenes { get; }

    public ContentDelivery Delivery { get; }

    /// <summary>Measures text as it will be drawn, so that a stage can size its controls while it is built.</summary>
    public TextWidths TextWidths => field ??= new(Platform.Media);

    /// <summary>Parent of the objects that survive a scene change. Drawn over the scene.</summary>
    public SceneObject Persistent { get; }

    /// <summary>The camera of the open scene, if it has an active one.</summary>
    public Camera? MainCamera { get; internal set; }

    /// <summary>Random numbers for the rules of the game.</summary>
    public Random Random => Platform.Random;

    /// <summary>Random numbers for decoration, kept apart so that a spark never changes a draw.</summary>
    public Random Jitter { get; } = new(1);

    /// <summary>Seconds since the game started.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds that the present frame stands for.</summary>
    public double DeltaTime { get; private set; }

    public long Frame { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool IsQuitRequested { get; private set; }

    internal Scheduler Scheduler { get; }

    public void Quit() => IsQuitRequested = true;

    /// <summary>Runs an action on the main thread at the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs an action; an error in it is logged and goes no further.</summary>
    public void Guard(Action action) => Guard(action, static run => run());

    public void Step(double seconds)
    {
        DeltaTime = seconds;
        Time += seconds;
        Frame++;

        // What these actions post in their turn waits for the next frame, or the frame might never end.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--) Guard(action);
        Scenes.SwitchIfAsked();
        ForEachRunning(static component => component.StartOnce());
        ForEachRunning(static component => component.Update());
        Scheduler.Resume();
        FinishRemovals();
        Refresh();
    }

    /// <summary>Lets the scene catch up with a change. Follows every frame and every press.</summary>
    public void Refresh() => ForEachRunning(static component => component.Refresh());

    /// <summary>Tells the components that the game went into the background, or came back.</summary>
    public void Pause(bool isPaused) => ForEachRunning(component => component.Pause(isPaused));

    public void Draw(DrawList list)
    {
        list.Clear();
        Scenes.Root?.Draw(list, Pen.Canvas);
        Persistent.Draw(list, Pen.Canvas);
    }

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => Scenes.Root?.FindActive(name) ?? Persistent.FindActive(name);

    /// <summary>The first component of that type on an active object.</summary>
    public T? Find<T>() where T : Component =>
        components.OfType<T>().FirstOrDefault(component => !component.IsDestroyed && component.Object.IsActive);

    public void Dispose()
    {
        Scenes.Root?.TearDown();
        Persistent.TearDown();
        Delivery.Shutdown();
        Preferences.Save();
    }

    internal void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    internal void Trace(Happening what, SceneObject subject, string? detail = null)
    {
        if (subject.IsLive) Traced?.Invoke(what, subject, detail);
    }

    internal void ReportSound(AudioSource source, Clip clip) => SoundStarted?.Invoke(source, clip);

    internal void Enlist(Component component) => components.Add(component);

    internal void NoteDestroyedComponent() => hasDestroyedComponents = true;

    internal void AtEndOfFrame(Action removal) => removals.Add(removal);

    void ForEachRunning(Action<Component> step)
    {
        // Indexed, because a step may bring new components to life.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning) Guard(components[i], step);
        }
    }

    void FinishRemovals()
    {
        for (var i = 0; i < removals.Count; i++) Guard(removals[i]);
        removals.Clear();

        if (hasDestroyedComponents) components.RemoveAll(static component => component.IsDestroyed);
        hasDestroyedComponents = false;
    }
}
