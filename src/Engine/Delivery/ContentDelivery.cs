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

    /// <summary>By asset id, oldest first. A transfer stays here until its work has ended, also when its operation ended before.</summary>
    readonly Dictionary<string, List<Transfer>> transfers = [];
    readonly CancellationTokenSource shutdown = new();

    internal ContentDelivery(World world)
    {
        this.world = world;
        source = world.Platform.Content ?? Nothing;
        cache = new(Path.Combine(world.Platform.DataFolder, CacheFolderName), source);
        if (world.Platform.Content is not null) Sweep();
    }

    /// <summary>
    /// Puts a bundle into the cache, on a transfer of its own: asking again while one is under way starts afresh beside it,
    /// and so gets past an origin that stalls or trickles. Whichever transfer succeeds first ends all of them.
    /// </summary>
    public DeliveryOperation Download(string assetId)
    {
        var share = 0f;
        var transfer = new Transfer(new(world, () => Volatile.Read(ref share)), CancellationTokenSource.CreateLinkedTokenSource(shutdown.Token));
        transfer.Work = Task.Run(async () =>
        {
            var failure = await TryFetchAsync(assetId, arrived => Volatile.Write(ref share, arrived), transfer.Cancel.Token);
            world.Post(() => EndTransfer(assetId, transfer, failure));
        });

        if (!transfers.TryGetValue(assetId, out var list)) transfers[assetId] = list = [];
        list.Add(transfer);
        return transfer.Operation;
    }

    /// <summary>The latest download of a bundle that has not ended yet.</summary>
    public DeliveryOperation? RunningDownload(string assetId) =>
        transfers.GetValueOrDefault(assetId)?.LastOrDefault(transfer => !transfer.Operation.IsDone)?.Operation;

    /// <summary>Blocks until every transfer has its result ready for the next frame. For games that run on a manual clock.</summary>
    public void WaitForTransfers()
    {
        foreach (var transfer in transfers.Values.SelectMany(list => list).ToList()) transfer.Work.Wait();
    }

    internal void Shutdown()
    {
        shutdown.Cancel();
        WaitForTransfers();
        Unmount();
    }

    /// <summary>Null on success, or else what went wrong.</summary>
    async Task<string?> TryFetchAsync(string assetId, Action<float> arrived, CancellationToken cancel)
    {
        if (source.Catalogue.Find(assetId) is not { } entry) return "It is not in the catalogue.";
        try
        {
            await cache.FetchAsync(entry, bytes => arrived((float)bytes / entry.Length), cancel);
            return null;
        }
        catch (Exception error)
        {
            // Whatever the cause, the operation has to end, or its bar would wait for ever.
            return error is OperationCanceledException ? "It was called off." : error.Message;
        }
    }

    void EndTransfer(string assetId, Transfer transfer, string? failure)
    {
        var list = transfers[assetId];
        list.Remove(transfer);
        if (list.Count == 0) transfers.Remove(assetId);
        transfer.Cancel.Dispose();

        // A transfer that a sibling's success made needless ends without a word.
        if (transfer.Operation.IsDone) return;
        if (failure is null)
        {
            foreach (var sibling in list) sibling.Cancel.Cancel();
            foreach (var each in list.Append(transfer)) each.Operation.End(DeliveryStatus.Succeeded);
            return;
        }

        world.Log.Warning($"{Tag} {assetId} could not be fetched. {failure}");

        // A later try is still under way, and may yet bring the bundle.
        if (RunningDownload(assetId) is { } later) later.WhenDone(done => transfer.Operation.End(done.Status));
        else transfer.Operation.End(DeliveryStatus.Failed);
    }

    void Sweep()
    {
        try
        {
            // The registry and the preferences are written beside the cache, and leave the same kind of leftovers.
            AtomicFile.Sweep(world.Platform.DataFolder);
            cache.Sweep();
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Posted, because nobody listens to the log of a world that is still being made.
            world.Post(() => world.Log.Warning($"{Tag} The cache could not be tidied. {error.Message}"));
        }
    }

    sealed class Transfer(DeliveryOperation operation, CancellationTokenSource cancel)
    {
        public DeliveryOperation Operation => operation;

        public CancellationTokenSource Cancel => cancel;

        public Task Work { get; set; } = Task.CompletedTask;
    }
}
