namespace Beltworks.Shell;

/// <summary>Shows one object of a list at random, and hides the others.</summary>
public class RandomList : Component
{
    public required IReadOnlyList<SceneObject> ListRandom { get; init; }

    public void RandomImpact()
    {
        ListRandom.Hide();
        ListRandom[World.Random.Next(ListRandom.Count)].Show();
    }
}
