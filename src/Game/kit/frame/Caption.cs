/*
 * Listens for each sound the world starts and, if its clip has words, runs a sequence that writes
 * them to the label, replacing the one before. The spoken callback runs once for each phrase
 * shown.
 */
using System.Text.RegularExpressions;

namespace Beltworks.Kit;

/// <summary>Shows the words of whatever is being spoken. A long song is shown phrase by phrase.</summary>
internal sealed partial class Caption(Label label, Action spoken) : Component
{
    const int LongestWhole = 44;
    const double Shortest = 0.9;

    static readonly Motion Appear = Motion.From(scale: 1.35f, opacity: 0).ThenRest(0.16);
    static readonly Motion Vanish = Motion.To(0.35, opacity: 0);

    (long Frame, string Words) latest = (-1, "");

    /// <summary>
    /// Matches only the space after the punctuation, so the mark stays with its phrase.
    /// </summary>
    [GeneratedRegex(@"(?<=[.!?,])\s+")]
    private static partial Regex PhraseBreak { get; }

    protected override void OnCreate() => World.SoundStarted += Hear;

    protected override void OnDestroy() => World.SoundStarted -= Hear;

    void Hear(AudioSource source, Clip clip)
    {
        if (clip.Words is not { Length: > 0 } words) return;

        // Two short calls that start together share the caption.
        var isChorus = latest.Frame == World.Frame && !latest.Words.Contains(words) && latest.Words.Length + words.Length < LongestWhole;
        // Joined calls have under 44 letters between them, so with the space they still fit
        // LongestWhole.
        latest = (World.Frame, isChorus ? $"{latest.Words} {words}" : words);
        StopSequences();
        Run(Show(source, latest.Words, clip.Length / source.Pitch));
    }

    IEnumerable<Wait> Show(AudioSource source, string words, double seconds)
    {
        var phrases = words.Length > LongestWhole || seconds > 5 ? PhraseBreak.Split(words) : [words];
        foreach (var phrase in phrases)
        {
            label.Text = phrase.ToUpperInvariant().TrimEnd(',', '.');
            label.Object.Animate(Appear);
            spoken();

            // Phrases share the time equally but stay at least 0.9 seconds: 6 seconds over 4
            // phrases gives 1.5 each.
            var (earliest, end) = (World.Time + Shortest, World.Time + seconds / phrases.Length);
            while (World.Time < earliest || (World.Time < end && source.IsPlaying)) yield return Wait.Frame;
            // Once the sound has ended, the phrases left are dropped.
            if (!source.IsPlaying) break;
        }

        label.Object.Animate(Vanish);
    }
}
