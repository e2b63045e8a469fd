namespace Beltworks.Shell;

public static class Boot
{
    /// <summary>Makes a game whose first frame opens the first built-in scene.</summary>
    public static World Start(Platform platform)
    {
        var world = new World(platform, BuiltInScenes.All);
        world.Scenes.Load(0);
        return world;
    }
}
