using Beltworks.Ads;
using Beltworks.Scenes;

namespace Beltworks.Shell;

public static class Boot
{
    /// <summary>Makes a game whose first frame opens the first built-in scene.</summary>
    public static World Start(Platform platform)
    {
        var world = new World(platform, BuiltInScenes.All);
        HouseAdsView.Install(world, AllSeries.List);
        world.Persistent.Attach(new ManagerStarter());
        world.Scenes.Load(0);
        return world;
    }

    /// <summary>The manager complains of a missing camera or label, so it is made only once a scene with a camera is open.</summary>
    sealed class ManagerStarter : Component
    {
        protected override void OnStart() => Run(AwaitCamera());

        IEnumerable<Wait> AwaitCamera()
        {
            while (World.MainCamera is null) yield return Wait.Frame;
            GameManager.Instance(World);
        }
    }
}
