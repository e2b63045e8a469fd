namespace Beltworks.Scenes.Casmir;

/// <summary>Shows one object of a list at random. Draws may repeat and overlap.</summary>
static class RandomDraw
{
    /// <summary>How long a ceremonial draw keeps the player waiting.</summary>
    public const double Suspense = 9.3;

    public static void Show(World world, IReadOnlyList<SceneObject> list)
    {
        if (list.Count == 0) world.Log.Error("There is nothing to draw from.");
        else list[world.Random.Next(list.Count)].Show();
    }

    /// <summary>Hides the whole list now, and draws from it after a wait.</summary>
    public static IEnumerable<Wait> After(double seconds, World world, IReadOnlyList<SceneObject> list)
    {
        list.Hide();
        yield return Wait.Seconds(seconds);
        Show(world, list);
    }
}
