using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Brevan;

public sealed partial class PrandelDriverController
{
    public required SceneObject Squash_Header { get; init; }
    public required SceneObject Au_Lait_Header { get; init; }
    public required SceneObject Sparking_Header { get; init; }

    /// <summary>The calls of the main slot and of the Genesis belt. Energy seeds have none for Au Lait.</summary>
    public required IReadOnlyDictionary<(Seed, Level), AudioSource> Finishers { get; init; }

    public required IReadOnlyDictionary<(Seed, Level), AudioSource> CoreFinishers { get; init; }

    IEnumerable<Seed> InChosenBelt => Choise.Prandel ? Seeds.Padlocks.In(MainMarkers) : Seeds.All.In(CoreMarkers);

    public void Squash_Impact()
    {
        // The only level that cuts the transformation voice short.
        Sound_Header.Hide();
        Squash_Header.Show();
        HideAll(Sparking_Header, Au_Lait_Header);
        Finish(InChosenBelt, Level.Squash);
    }

    /// <summary>Calls the main slot, whichever belt is chosen.</summary>
    public void Au_Lait_Impact()
    {
        Au_Lait_Header.Show();
        HideAll(Squash_Header, Sparking_Header);
        Finish(Seeds.Padlocks.In(MainMarkers), Level.Au_Lait);
    }

    public void Sparking_Impact()
    {
        Sparking_Header.Show();
        HideAll(Squash_Header, Au_Lait_Header);
        Finish(InChosenBelt, Level.Sparking);
    }

    public void Tavik_Squash_Impact() => FinishCore(Level.Squash);

    public void Tavik_Au_Lait_Impact() => FinishCore(Level.Au_Lait);

    public void Tavik_Sparking_Impact() => FinishCore(Level.Sparking);

    void Finish(IEnumerable<Seed> seeds, Level level) => Run(Passes.Finish(seeds, level, Passes.FinisherWait, Finishers));

    void FinishCore(Level level) => Run(Passes.Finish(Seeds.All.In(CoreMarkers), level, CoreWait, CoreFinishers));
}
