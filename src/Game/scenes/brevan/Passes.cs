namespace Beltworks.Scenes.Brevan;

/// <summary>The passes over the seed table that both belt controllers make.</summary>
public static class Passes
{
    public const double FinisherWait = 1.5;
    public const double BeforeZip = 0.75;
    public const double AfterZip = 1;

    /// <summary>Waits, and plays a seed's transformation voice. The golden seed keeps its own time, with a zip in it.</summary>
    public static IEnumerable<Wait> Announce(Seed seed, double wait, AudioSource zip, AudioSource voice)
    {
        if (seed == Seeds.Golden)
        {
            yield return Wait.Seconds(BeforeZip);
            zip.Play();
            wait = AfterZip;
        }

        yield return Wait.Seconds(wait);
        voice.Play();
    }

    /// <summary>The transformation of a Genesis belt: each seed's liquid, and then its voice.</summary>
    public static IEnumerable<Wait> Pour(
        IEnumerable<Seed> seeds, IReadOnlyDictionary<Juice, SceneObject> liquids, AudioSource zip, IReadOnlyDictionary<Seed, AudioSource> voices)
    {
        foreach (var seed in seeds)
        {
            liquids[seed.Juice].Show();
            foreach (var wait in Announce(seed, seed.PourTime, zip, voices[seed])) yield return wait;
        }
    }

    public static IEnumerable<Wait> Finish(IEnumerable<Seed> seeds, Level level, double wait, IReadOnlyDictionary<(Seed, Level), AudioSource> calls)
    {
        foreach (var seed in seeds.Where(seed => seed.HasFinishers))
        {
            yield return Wait.Seconds(wait);
            calls[(seed, level)].Play();
        }
    }

    public static IEnumerable<Wait> PlayAfter(double seconds, AudioSource sound) => Wait.Then(seconds, sound.Play);
}
