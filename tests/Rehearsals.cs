namespace Beltworks.Tests;

/// <summary>Ways to work and question a rehearsal that the tests share.</summary>
public static class Rehearsals
{
    /// <summary>The first object of that name.</summary>
    public static SceneObject Find(this Rehearsal game, string name) => game.FindAll(name)[0];

    public static T Find<T>(this Rehearsal game) where T : Component =>
        game.Root.Subtree().SelectMany(each => each.Components).OfType<T>().First();

    public static bool IsShown(this Rehearsal game, string name) => game.FindAll(name).Any(each => each.IsActive);

    public static bool IsPlaying(this Rehearsal game, string name) => game.FindAll(name).Any(each => each.Get<AudioSource>() is { IsPlaying: true });

    public static bool CanPress(this Rehearsal game, string name) => game.Controls.Intersect(game.FindAll(name)).Any();

    /// <summary>The names that a verb was reported for, in order.</summary>
    public static List<string> Names(this Rehearsal game, string verb) => [.. game.Cues.Where(cue => cue.Verb == verb).Select(cue => cue.Name)];

    /// <summary>Forgets what has happened so far.</summary>
    public static Rehearsal Afresh(this Rehearsal game)
    {
        game.Cues.Clear();
        return game;
    }

    /// <summary>
    /// What an action brings about within some seconds, as "0 Dual_On, 2.3 L_Magnum_On". Times count from
    /// the action. The kit's own sounds and objects, whose names begin with "Kit", are left out.
    /// </summary>
    public static string Timeline(this Rehearsal game, Action<Rehearsal> action, double seconds, string verb = "play")
    {
        var (first, start) = (game.Cues.Count, game.World.Time);
        action(game);
        game.Wait(seconds);
        var cues = game.Cues.Skip(first).Where(cue => cue.Verb == verb && !cue.Name.StartsWith("Kit", StringComparison.Ordinal));
        return string.Join(", ", cues.Select(cue => $"{cue.Time - start:0.##} {cue.Name}"));
    }

    /// <summary>Turns the pages of a tray, by taps, until an item is there, and taps it.</summary>
    public static Rehearsal Pick(this Rehearsal game, string name)
    {
        foreach (var arrow in new[] { "KitNextPage", "KitPreviousPage" })
        {
            while (!game.CanPress(name) && game.CanPress(arrow)) game.Tap(arrow);
        }

        return game.Tap(name);
    }

    /// <summary>
    /// The kit's own sounds that were played other than the feedback of presses, slots and the finisher's blast.
    /// What the scene says is its components' to say, so whatever else the kit plays is a line or a tune added to it.
    /// </summary>
    public static List<string> KitAdditions(this Rehearsal game, IEnumerable<string> controls)
    {
        var feedback = controls.Select(control => $"Kit{control}Sound").Concat(["KitTap", "KitSnap", "KitEject", "KitBlast"]).ToHashSet();
        return [.. game.Names("play").Where(name => name.StartsWith("Kit", StringComparison.Ordinal) && !feedback.Contains(name)).Distinct()];
    }

    /// <summary>Fails on an error in the log.</summary>
    public static void AssertNoErrors(this Rehearsal game) => Assert.True(game.Names("error") is [], string.Join('\n', game.Names("error").Distinct().Take(3)));

    /// <summary>Fails unless these were played, in this order; others may come between.</summary>
    public static void AssertPlayed(this Rehearsal game, params string[] names)
    {
        game.AssertNoErrors();
        var played = game.Names("play");
        var matched = played.Aggregate(0, (count, name) => count < names.Length && name == names[count] ? count + 1 : count);
        Assert.True(matched == names.Length, $"{names.ElementAtOrDefault(matched)} is missing from: {string.Join(", ", played)}");
    }
}
