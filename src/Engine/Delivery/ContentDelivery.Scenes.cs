namespace Beltworks.Engine;

// A delivered scene's bundle is mounted for as long as that scene is the open one.
public sealed partial class ContentDelivery
{
    (AssetReference Reference, DeliveryOperation Operation)? wanted;
    (SceneDefinition Scene, Bundle Bundle)? mounted;

    /// <summary>Opens a scene in place of the present one, fetching its bundle first if the cached one is missing or unsound.</summary>
    public DeliveryOperation LoadScene(AssetReference reference)
    {
        if (wanted is { Operation.IsDone: false } pending && pending.Reference == reference) return pending.Operation;
        AbandonLoad();

        var download = Download(reference.AssetId);
        var load = new DeliveryOperation(world, () => download.PercentComplete);
        wanted = (reference, load);
        download.WhenDone(_ =>
        {
            if (load.IsDone) return;
            wanted = null;
            load.End(download.HasSucceeded && TryOpen(reference) ? DeliveryStatus.Succeeded : DeliveryStatus.Failed);
        });
        return load;
    }

    /// <summary>The old scene has closed, and <paramref name="next"/> is about to run.</summary>
    internal void FollowScene(SceneDefinition next)
    {
        AbandonLoad();
        if (mounted?.Scene != next) Unmount();
    }

    bool TryOpen(AssetReference reference)
    {
        try
        {
            var root = world.Scenes.Build(reference.Scene);
            var bundle = Bundle.Open(cache.PathOf(source.Catalogue.Find(reference.AssetId)!));
            Unmount();
            mounted = (reference.Scene, bundle);
            world.Platform.Media.Mount(bundle);
            world.Scenes.Open(reference.Scene, root);
            return true;
        }
        catch (Exception error)
        {
            world.Log.Error(error);
            return false;
        }
    }

    void AbandonLoad()
    {
        wanted?.Operation.End(DeliveryStatus.Abandoned);
        wanted = null;
    }

    void Unmount()
    {
        if (mounted is not { Bundle: var bundle }) return;
        mounted = null;
        world.Platform.Media.Unmount(bundle);
        bundle.Dispose();
    }
}
