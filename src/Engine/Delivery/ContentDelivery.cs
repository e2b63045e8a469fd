namespace Beltworks.Engine;

/// <summary>Downloads bundles into the cache, and opens the scenes that need them. Call it from the main thread.</summary>
public sealed partial class ContentDelivery
{
    /// <summary>Begins the service's lines in the log.</summary>
    public const string Tag = "[Delivery]";

    public const string CacheFolderName = "bundles";

    static readonly ContentSource Nothing = new(new([]), "");

    readonly World world;
    readonly ContentSource source;
    readonly BundleCache cache;
    readonly Dictionary<string, (DeliveryOperation Operation, Task Work)> transfers = [];
    readonly CancellationTokenSource shutdown = new();

    internal ContentDelivery(World world)
    {
        this.world = world;
        source = world.Platform.Content ?? Nothing;
        cache = new(Path.Combine(world.Platform.DataFolder, CacheFolderName), source);
        if (world.Platform.Content is not null) Sweep();
    }

    /// <summary>Puts a bundle into the cache. Asking for one that is on its way shares the transfer.</summary>
    public DeliveryOperation Download(string assetId)
    {
        if (RunningDownload(assetId) is { } running) return running;

        var share = 0f;
        var operation = new DeliveryOperation(world, () => Volatile.Read(ref share));
        transfers[assetId] = (operation, Task.Run(async () =>
        {
            var failure = await TryFetchAsync(assetId, arrived => Volatile.Write(ref share, arrived));
            world.Post(() => EndTransfer(assetId, operation, failure));
        }));
        return operation;
    }

    public DeliveryOperation? RunningDownload(string assetId) => transfers.GetValueOrDefault(assetId).Operation;

    /// <summary>Blocks until every transfer has its result ready for the next frame. For games that run on a manual clock.</summary>
    public void WaitForTransfers()
    {
        foreach (var transfer in transfers.Values) transfer.Work.Wait();
    }

    internal void Shutdown()
    {
        shutdown.Cancel();
        WaitForTransfers();
        Unmount();
    }

    /// <summary>Null on success, or else what went wrong.</summary>
    async Task<string?> TryFetchAsync(string assetId, Action<float> arrived)
    {
        if (source.Catalogue.Find(assetId) is not { } entry) return "It is not in the catalogue.";
        try
        {
            await cache.FetchAsync(entry, bytes => arrived((float)bytes / entry.Length), shutdown.Token);
            return null;
        }
        catch (Exception error)
        {
            // Whatever the cause, the operation has to end, or its bar would wait for ever.
            return error is OperationCanceledException ? "The origin stalled." : error.Message;
        }
    }

    void EndTransfer(string assetId, DeliveryOperation operation, string? failure)
    {
        transfers.Remove(assetId);
        if (failure is not null) world.Log.Warning($"{Tag} {assetId} could not be fetched. {failure}");
        operation.End(failure is null ? DeliveryStatus.Succeeded : DeliveryStatus.Failed);
    }

    void Sweep()
    {
        try
        {
            cache.Sweep();
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Posted, because nobody listens to the log of a world that is still being made.
            world.Post(() => world.Log.Warning($"{Tag} The cache could not be tidied. {error.Message}"));
        }
    }
}
