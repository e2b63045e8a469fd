/*
 * Checks that ClipKeys.WorkOut composes the clip of each audio source in a scene once, even under
 * a hidden object. Each counted clip's Score adds its name to a list, so the list shows what was
 * composed and how often.
 */
namespace Beltworks.Tests;

public sealed class ClipKeysTests
{
    [Fact]
    public void EverySourcesClipIsComposedOnceAheadHiddenOrNot()
    {
        var composed = new List<string>();
        Clip Counted(string name) => new() { Length = 1, Words = name, Score = () => { composed.Add(name); return []; } };
        var (shown, hidden, inHidden) = (Counted("shown"), Counted("hidden"), Counted("in hidden"));
        using var game = Rehearsal.Open(root =>
        {
            root.Add("Device").Attach(new AudioSource(shown));
            root.Add("Empty").Attach(new AudioSource());
            var box = root.Add("Box");
            box.Attach(new AudioSource(hidden));
            box.Add("Lid").Attach(new AudioSource(inHidden));
            box.Hide();
        });

        // Four sources give three, as the one without a clip does not count.
        Assert.Equal(3, ClipKeys.WorkOut(game.Root));
        Assert.Equal(["hidden", "in hidden", "shown"], composed.Order());

        // Playing looks up the key worked out, and composes nothing more.
        _ = (shown.Key, hidden.Key, inHidden.Key);
        Assert.Equal(3, composed.Count);
    }
}
