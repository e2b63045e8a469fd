namespace Beltworks.Scenes.Vorins;

/// <summary>The fever buckle's reel: clears its result and draws a new one after a spin.</summary>
public sealed class Vorin_FeverSlotRandom : Component
{
    public const double SpinTime = 3;

    /// <summary><c>sceneobject1</c> to <c>sceneobject6</c>.</summary>
    public required IReadOnlyList<SceneObject> Results { get; init; }

    public void SlotRandom()
    {
        Results.Hide();
        Run(Spin());
    }

    /// <summary>The draw is made when the spin ends.</summary>
    IEnumerable<Wait> Spin() => Wait.Then(SpinTime, () => Results[World.Random.Next(Results.Count)].Show());
}

/// <summary>The sound of the reel.</summary>
public sealed class Vorin_FeverBucklenSoundAwake : Component
{
    public required AudioSource run { get; init; }

    public void Sounder() => run.Play();
}
