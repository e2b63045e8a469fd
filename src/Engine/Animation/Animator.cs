namespace Beltworks.Engine;

/// <summary>
/// Plays one named state at a time. A state moves the animator's own object, other objects, or both,
/// and holds its last pose. Hiding the object puts all that it moves back to rest.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, List<Track>> states = [];
    List<Track> playing = [];
    Motion? idle;

    /// <summary>The state that starts afresh whenever the object is shown.</summary>
    public string? DefaultState { get; set; }

    public string? CurrentState { get; private set; }

    /// <summary>The names that <see cref="Play(string)"/> knows.</summary>
    public IEnumerable<string> StateNames => states.Keys;

    /// <summary>Gives a state a motion of the animator's own object.</summary>
    public Animator State(string name, Motion motion) => State(name, Object, motion);

    /// <summary>Gives a state a motion of any object. Call it again for each further object.</summary>
    public Animator State(string name, SceneObject target, Motion motion)
    {
        if (!states.TryGetValue(name, out var tracks)) states[name] = tracks = [];
        tracks.Add(new(target, motion));
        return this;
    }

    /// <summary>A nameless default state: a motion that starts whenever the object is shown.</summary>
    public Animator WhenShown(Motion motion)
    {
        idle = motion;
        Play(motion);
        return this;
    }

    /// <summary>Starts a state from its beginning. On a hidden object nothing moves.</summary>
    public void Play(string state)
    {
        World.Trace(Happening.Anim, Object, state);
        if (!states.TryGetValue(state, out var tracks)) Log.Error($"{Object.Path} has no animation state \"{state}\".");
        else if (Wake()) Begin(state, tracks);
    }

    /// <summary>Shows the animator's object, and starts a state on it.</summary>
    public void ShowAndPlay(string state)
    {
        Object.Show();
        Play(state);
    }

    /// <summary>Plays a motion that needs no name, in place of the present state.</summary>
    public void Play(Motion motion)
    {
        if (Wake()) Begin(null, [new(Object, motion)]);
    }

    protected override void OnEnable()
    {
        if (DefaultState is not null) Begin(DefaultState, states[DefaultState]);
        else if (idle is not null) Play(idle);
    }

    protected override void OnUpdate()
    {
        foreach (var track in playing) track.Advance(World.DeltaTime);
    }

    protected override void OnDisable()
    {
        Begin(null, []);
        Object.Pose = Pose.Rest;
        foreach (var track in states.Values.SelectMany(tracks => tracks)) track.Target.Pose = Pose.Rest;
    }

    void Begin(string? state, List<Track> tracks)
    {
        foreach (var track in playing) track.IsPlaying = false;
        (CurrentState, playing) = (state, tracks);
        foreach (var track in tracks) track.Start();
    }
}
