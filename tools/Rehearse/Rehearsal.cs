using Beltworks.Scenes;
using Beltworks.Shell;

namespace Beltworks.Rehearse;

/// <summary>A fresh game without a window, on a manual clock, that writes down all that happens in it.</summary>
public sealed partial class Rehearsal : IDisposable
{
    public const int StepsPerSecond = 120;

    static readonly DateTime Epoch = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("beltworks-");
    readonly Action<Cue>? listener;
    readonly Sight? sight;

    Rehearsal(SceneDefinition scene, Func<Platform, Platform>? adjust, Action<Cue>? listener, bool isBaked = false)
    {
        this.listener = listener;
        var platform = new Platform { DataFolder = dataFolder.FullName, Random = new(1), WallClock = () => Now, Content = EmptyBundles };
        platform = adjust?.Invoke(platform) ?? platform;

        // As the window logs them, from the first picture of the first frame.
        if (isBaked) platform.Media.Lacking += recipe => Note("error", $"The bundles lack {recipe}.");
        World = Boot.Start(platform);
        if (isBaked) sight = new(World);
        World.Traced += (what, subject, state) => Note(what.ToString().ToLowerInvariant(), state is null ? subject.Name : $"\"{state}\" {subject.Name}");
        World.Log.Written += (level, message) => Note(level == LogLevel.Error ? "error" : "log", message);
        World.Scenes.Load(scene);
        World.Step(0);
    }

    public World World { get; }

    /// <summary>After each step of the clock, as each frame of the window would follow one.</summary>
    public event Action? Stepped;

    /// <summary>All that has happened, oldest first. A test may clear it.</summary>
    public List<Cue> Cues { get; } = [];

    public SceneObject Root => World.Scenes.Root ?? throw new RehearsalException($"The scene did not open. {Cues.LastOrDefault().Name}");

    // Rounded, or half a second of summed steps would now and then fall one tick short.
    DateTime Now => Epoch.AddTicks((long)Math.Round((World?.Time ?? 0) * TimeSpan.TicksPerSecond));

    IEnumerable<SceneObject> Objects => Root.Subtree().Concat(World.Persistent.Subtree().Skip(1));

    /// <summary>Opens a series by its key, or a built-in scene by its name.</summary>
    public static Rehearsal Open(string name, Func<Platform, Platform>? adjust = null, Action<Cue>? listener = null) => new(Find(name), adjust, listener);

    static SceneDefinition Find(string name) =>
        AllSeries.List.Select(series => series.Scene).Concat(BuiltInScenes.All).FirstOrDefault(scene => scene.Name == name)
        ?? throw new RehearsalException($"There is no scene named {name}.");

    /// <summary>
    /// Opens a scene with what <c>./bake</c> wrote for it mounted, and nothing else, as the window has it once the series is downloaded.
    /// Each picture or clip that it asks for and the bundles lack is an error.
    /// </summary>
    public static Rehearsal OpenBaked(string name, Func<Platform, Platform>? adjust = null, Action<Cue>? listener = null)
    {
        var scene = Find(name);
        var mount = BakedBundles.For(name);
        return new(scene, platform => adjust is null ? mount(platform) : adjust(mount(platform)), listener, isBaked: true);
    }

    /// <summary>Opens a scene that a test builds itself.</summary>
    public static Rehearsal Open(Action<SceneObject> build, Func<Platform, Platform>? adjust = null) => new(new("Fixture", build), adjust, null);

    public Rehearsal Wait(double seconds)
    {
        for (var steps = Math.Ceiling(seconds * StepsPerSecond - 1e-6); steps > 0; steps--) Step();
        return this;
    }

    /// <summary>Every object of that name. "Parent/Name" keeps those somewhere under such a parent.</summary>
    public List<SceneObject> FindAll(string name)
    {
        var path = name.Split('/');
        var found = Objects.Where(each => Matches(each, path)).ToList();
        return found.Count > 0 ? found : throw new RehearsalException($"There is no object named {name}.");
    }

    public Rehearsal Show(params string[] names) => Change(() => names.SelectMany(FindAll).Show());

    public Rehearsal Hide(params string[] names) => Change(() => names.SelectMany(FindAll).Hide());

    public Rehearsal Show(SceneObject target) => Change(target.Show);

    public Rehearsal Hide(SceneObject target) => Change(target.Hide);

    public void Dispose()
    {
        World.Dispose();
        dataFolder.Delete(recursive: true);
    }

    static bool Matches(SceneObject candidate, ReadOnlySpan<string> path)
    {
        if (candidate.Name != path[^1]) return false;
        var parents = path[..^1];
        for (var above = candidate.Parent; above is not null && !parents.IsEmpty; above = above.Parent)
        {
            if (above.Name == parents[^1]) parents = parents[..^1];
        }

        return parents.IsEmpty;
    }

    Rehearsal Change(Action change)
    {
        change();
        World.Refresh();
        return this;
    }

    void Note(string verb, string name)
    {
        Cues.Add(new(World?.Time ?? 0, verb, name));
        listener?.Invoke(Cues[^1]);
    }
}
