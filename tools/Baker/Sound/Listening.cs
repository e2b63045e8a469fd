using Beltworks.Kit;
using Beltworks.Scenes;

namespace Beltworks.Baker;

/// <summary>Puts spoken clips aside to be listened to or recognised, as they are played and as the bare voice says them.</summary>
static class Listening
{
    const double LongSeconds = 4;

    /// <summary>
    /// For each series, its longest clip with words and others picked at random, half of them long where there are enough:
    /// the clip as the game decodes it, at the mixer's rate, and beside it the same words from the same voice, without music
    /// or effects. An index lists series, file, length, whether any words are shouted, and the words, one clip a line. Returns how many clips there are.
    /// </summary>
    public static int WriteSample(string folder, int perSeries, int seed)
    {
        Directory.CreateDirectory(folder);
        var random = new Random(seed);
        var picked = AllSeries.List.SelectMany(series => Pick(series, perSeries, random).Select((clip, index) => (series.Key, Clip: clip, Name: $"{series.Key}-{index + 1:00}"))).ToList();
        Parallel.ForEach(picked, each =>
        {
            WaveExport.Write(ClipFile.Decode(BakeCache.Default.Read(each.Clip)), Path.Combine(folder, $"{each.Name}.wav"), Mixer.SampleRate);
            WaveExport.Write(Dry(each.Clip), Path.Combine(folder, $"{each.Name}.dry.wav"), Flite.SampleRate);
        });
        File.WriteAllLines(Path.Combine(folder, "index.tsv"), picked.Select(each => FormattableString.Invariant($"{each.Key}\t{each.Name}\t{each.Clip.Length:0.00}\t{(Speeches(each.Clip).Any(speech => speech.Shouted) ? "shouted" : "called")}\t{each.Clip.Words}")));
        return picked.Count;
    }

    /// <summary>Every decoded clip of every series, and how far the highest passes full scale.</summary>
    public static (int Clips, int Over, double Highest, string? Loudest) Peaks()
    {
        var clips = AllSeries.List.Select(Survey.Of).Prepend(Survey.BuiltIn()).SelectMany(plan => plan.Recipes).OfType<Clip>().DistinctBy(clip => clip.Key).ToList();
        var peaks = clips.AsParallel().Select(clip => (clip.Words, Peak: Signal.Peak(ClipFile.Decode(BakeCache.Default.Read(clip))))).ToList();
        var highest = peaks.MaxBy(each => each.Peak);
        return (clips.Count, peaks.Count(each => each.Peak > 1), highest.Peak, highest.Words);
    }

    static IEnumerable<Clip> Pick(Series series, int count, Random random)
    {
        var spoken = Recipes.Of(Survey.Build(series)).OfType<Clip>().Where(clip => clip is { Words: not null, Loops: false } && Speeches(clip).Any())
            .DistinctBy(clip => clip.Key).OrderBy(clip => clip.Words, StringComparer.Ordinal).ThenBy(clip => clip.Length).ToList();
        var longest = spoken.MaxBy(clip => clip.Length);
        if (longest is null) yield break;
        yield return longest;
        spoken.Remove(longest);

        var shuffled = spoken.ToArray();
        random.Shuffle(shuffled);
        var longer = shuffled.Where(clip => clip.Length > LongSeconds).Take((count - 1) / 2).ToList();
        foreach (var clip in longer.Concat(shuffled.Except(longer)).Take(count - 1)) yield return clip;
    }

    /// <summary>The words at the voice's own pace and pitch, nothing added.</summary>
    static float[] Dry(Clip clip)
    {
        var announcer = Speeches(clip).First().Announcer;
        var spoken = Flite.Speak(clip.Words!, announcer.Speaker, 1 / announcer.Pace, announcer.Pitch);
        return Flite.CanPitch(announcer.Speaker) ? spoken : PitchShift.Apply(spoken, announcer.Pitch);
    }

    static IEnumerable<SpeechLayer> Speeches(Clip clip) => clip.Score().SelectMany(layer => layer switch
    {
        SpeechLayer speech => [speech],
        ClipLayer inner => Speeches(inner.Clip),
        _ => Enumerable.Empty<SpeechLayer>(),
    });
}
