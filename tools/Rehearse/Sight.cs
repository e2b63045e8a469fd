namespace Beltworks.Rehearse;

/// <summary>
/// Asks the mounted media for each picture as it is first drawn and each clip as it is first played, as the window and the speakers do,
/// so that whatever the bundles lack is reported by the media the moment the player would meet it.
/// </summary>
sealed class Sight
{
    readonly World world;
    readonly DrawList list;
    readonly HashSet<string> seen = [];

    public Sight(World world)
    {
        this.world = world;
        list = new(world.Platform.Media);
        world.SoundStarted += (_, clip) => Fetch(clip);
    }

    /// <summary>Draws the frame, and fetches what is new in it.</summary>
    public void Look()
    {
        world.Draw(list);
        foreach (var quad in list.Quads) Fetch(quad.Texture);
    }

    void Fetch(Recipe recipe)
    {
        if (seen.Add(recipe.Key)) world.Platform.Media.Read(recipe);
    }
}
