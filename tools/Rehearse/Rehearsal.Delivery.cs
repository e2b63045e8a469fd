using Beltworks.Scenes;

namespace Beltworks.Rehearse;

// Downloads go through the real service, but fetch empty bundles, so that nothing has to be baked.
public sealed partial class Rehearsal
{
    ContentSource EmptyBundles => field ??= WriteEmptyBundles(Path.Combine(dataFolder.FullName, "origin"));

    static ContentSource WriteEmptyBundles(string folder) =>
        new(new([.. AllSeries.List.Select(series => Catalogue.WriteBundle(folder, series.Key, []))]), folder);

    void Step()
    {
        // A download then takes one step, on any machine, also of the baked bundles. A test that brings its own origin keeps its own time.
        if (World.Platform.Content == EmptyBundles || sight is not null) World.Delivery.WaitForTransfers();
        World.Step(1.0 / StepsPerSecond);
        sight?.Look();
        Stepped?.Invoke();
    }
}
