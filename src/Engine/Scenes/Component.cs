namespace Beltworks.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    bool isCreated;
    bool isStarted;

    public SceneObject Object { get; internal set; } = null!;

    public World World => Object.World;

    /// <summary>A disabled component gets no start, frame or pointer steps. Its operations and runs go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null) Reconcile();
        }
    } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, and on an active object of an open scene.</summary>
    public bool IsRunning { get; private set; }

    protected Log Log => World.Log;

    /// <summary>
    /// Whether the runs that it has started go on when its object is hidden, each to its end.
    /// They still start only on an active object, and end when the component is removed.
    /// </summary>
    protected virtual bool RunsOutlastHiding => false;

    /// <summary>
    /// Starts a timed sequence. Its steps up to the first wait run inside this call. It does not
    /// start on a hidden object, and it ends for good when the object is hidden, unless
    /// <see cref="RunsOutlastHiding"/>.
    /// </summary>
    public Sequence Run(IEnumerable<Wait> steps) => World.Scheduler.Start(this, steps);

    /// <summary>Ends every timed sequence of this component.</summary>
    public void StopSequences() => World.Scheduler.StopSequences(this);

    /// <summary>Runs an operation later, whether or not the object is hidden by then.</summary>
    public void Invoke(Action operation, double delay) => World.Scheduler.Invoke(this, operation, delay, null);

    public void InvokeRepeating(Action operation, double delay, double period) => World.Scheduler.Invoke(this, operation, delay, period);

    public void CancelInvocations() => World.Scheduler.CancelInvocations(this);

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => World.AtEndOfFrame(() => Object.Detach(this));

    /// <summary>Once, the first time the object is active.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every frame and every press: the place to mirror state into looks.</summary>
    protected virtual void OnRefresh() { }

    /// <summary>Each time it stops running: disabled, hidden or removed.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnDestroy() { }

    internal bool HasSequences { get; set; }

    internal void Reconcile()
    {
        if (IsDestroyed || !Object.IsLive) return;
        if (!isCreated && Object.IsActive)
        {
            isCreated = true;
            World.Enlist(this);
            World.Guard(this, static component => component.OnCreate());
        }

        if (!Object.IsActive && !RunsOutlastHiding) StopSequences();
        SetRunning(Enabled && Object.IsActive);
    }

    /// <summary>Whether it runs. On an object that is being shown, it starts now rather than in its turn.</summary>
    internal bool Wake()
    {
        if (!IsRunning && Object is { IsActive: true }) Reconcile();
        return IsRunning;
    }

    internal void StartOnce()
    {
        if (isStarted) return;
        isStarted = true;
        OnStart();
    }

    internal void Update()
    {
        if (isStarted) OnUpdate();
    }

    internal void Refresh() => OnRefresh();

    internal void Pause(bool isPaused) => OnPause(isPaused);

    internal void TearDown()
    {
        if (IsDestroyed) return;
        SetRunning(false);
        IsDestroyed = true;
        StopSequences();
        World.NoteDestroyedComponent();
        if (isCreated) World.Guard(this, static component => component.OnDestroy());
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) World.Guard(this, static component => component.OnEnable());
        else World.Guard(this, static component => component.OnDisable());
    }
}
