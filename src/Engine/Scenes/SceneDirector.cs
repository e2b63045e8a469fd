namespace Beltworks.Engine;

/// <summary>Keeps the one open scene, and swaps it for another between frames.</summary>
public sealed class SceneDirector(World world, IReadOnlyList<SceneDefinition> builtIn)
{
    Request? request;

    public SceneDefinition? Current { get; private set; }

    public SceneObject? Root { get; private set; }

    /// <summary>The wall-clock time at which the open scene took the place of the one before.</summary>
    public DateTime OpenedAt { get; private set; } = DateTime.MinValue;

    /// <summary>What the scene asked <see cref="Reload"/> to hand to its next self, such as the hero to start with.</summary>
    public string? Argument { get; private set; }

    /// <summary>Opens any scene at the next frame.</summary>
    public void Load(SceneDefinition scene) => request = new(scene);

    public void Load(string name)
    {
        if (Named(name) is { } scene) Load(scene);
    }

    public void Load(int index)
    {
        if (index >= 0 && index < builtIn.Count) Load(builtIn[index]);
        else world.Log.Error($"There is no built-in scene at index {index}.");
    }

    /// <summary>Builds a scene in the next frame and opens it in the one after. Null when there is no such scene.</summary>
    public SceneLoad? LoadAsync(string name)
    {
        if (Named(name) is not { } scene) return null;
        if (request is not { Progress: not null } || request.Scene != scene) request = new(scene) { Progress = new() };
        return request.Progress;
    }

    public void Reload(string? argument = null)
    {
        if (Current is not null) request = new(Current) { Argument = argument };
    }

    /// <summary>Builds a scene's objects without opening it: nothing in it runs.</summary>
    public SceneObject Build(SceneDefinition scene)
    {
        var root = new SceneObject(world, scene.Name);
        scene.Build(root);
        return root;
    }

    internal void SwitchIfAsked()
    {
        if (request is not { } next) return;
        if (next.Root is null)
        {
            Argument = next.Argument;
            world.Guard(next, asked => asked.Root = Build(asked.Scene));
            if (next is { Root: not null, Progress: not null })
            {
                next.Progress.Progress = SceneLoad.Ready;
                return;
            }
        }

        request = null;
        next.Progress?.IsDone = true;
        if (next.Root is not null) Open(next.Scene, next.Root, next.Argument);
    }

    /// <summary>Puts a built scene in place of the open one. Only between frames.</summary>
    internal void Open(SceneDefinition scene, SceneObject root, string? argument = null)
    {
        Root?.TearDown();
        world.Delivery.FollowScene(scene);
        (Current, Root, Argument) = (scene, root, argument);
        OpenedAt = world.Platform.WallClock();
        Root.GoLive();
    }

    SceneDefinition? Named(string name)
    {
        var scene = builtIn.FirstOrDefault(each => each.Name == name);
        if (scene is null) world.Log.Error($"There is no built-in scene named '{name}'.");
        return scene;
    }

    sealed record Request(SceneDefinition Scene)
    {
        public string? Argument { get; init; }

        public SceneLoad? Progress { get; init; }

        public SceneObject? Root { get; set; }
    }
}
