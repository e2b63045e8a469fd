/*
 * Plays, without waits between them, the voices of the legend seeds found through its own Markers
 * or the Prandel controller's CoreMarkers; Voices needs an entry for each of them.
 */
namespace Beltworks.Scenes.Brevan;

/// <summary>Lets the legend seeds speak as they go in.</summary>
public sealed class NubrellActive : Component
{
    public required IReadOnlyDictionary<Seed, SceneObject> Markers { get; init; }
    public required IReadOnlyDictionary<Seed, AudioSource> Voices { get; init; }
    public required PrandelDriverController PrandelDriver { get; init; }

    public void Nubrell_Impact()
    {
        foreach (var seed in Seeds.Legends.In(Markers).Concat(Seeds.Legends.In(PrandelDriver.CoreMarkers))) Voices[seed].Play();
    }
}
