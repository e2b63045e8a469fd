/*
 * Checks that ClipsAhead composes a scene's clips within the time it is given. Expect names the
 * roots whose audio sources are to be worked through, Work spends a time budget on them, and Left
 * tells how many remain. Each counted clip's Score logs its name when it runs.
 */
namespace Beltworks.Tests;

public sealed class ClipsAheadTests
{
    [Fact]
    public void EverySourcesClipIsComposedOnceAheadAndOnlyAsTimeAllows()
    {
        var composed = new List<string>();
        Clip Counted(string name) => new() { Length = 1, Words = name, Score = () => { composed.Add(name); return []; } };
        var (shown, hidden, swapped) = (Counted("shown"), Counted("hidden"), Counted("swapped"));
        using var game = Rehearsal.Open(root =>
        {
            root.Add("Device").Attach(new AudioSource(shown));
            var box = root.Add("Box");
            box.Add("Lid").Attach(new AudioSource(hidden));
            box.Attach(new AudioSource(swapped));
            box.Hide();
        });
        var ahead = new ClipsAhead();
        ahead.Expect(game.Root, game.World.Persistent);

        // However busy the frames, each works out one.
        ahead.Work(TimeSpan.Zero);
        Assert.Single(composed);
        ahead.Work(TimeSpan.FromSeconds(1));
        // Sorted, because the order in which clips are worked out is not part of the rule.
        Assert.Equal(["hidden", "shown", "swapped"], composed.Order());
        Assert.Equal(0, ahead.Left);

        // Playing looks up the key worked out, and composes nothing more.
        _ = (shown.Key, hidden.Key, swapped.Key);
        Assert.Equal(3, composed.Count);

        // The next scene's take the place of those left.
        ahead.Expect(game.Root);
        ahead.Expect(game.World.Persistent);
        // The sources counted here had their clips worked out above and count again all the same.
        // If the second Expect added to the first, the scene's own would be in the number too.
        Assert.Equal(game.World.Persistent.Subtree().SelectMany(each => each.Components).OfType<AudioSource>().Count(source => source.Clip is not null), ahead.Left);
    }
}
