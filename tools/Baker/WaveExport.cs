namespace Beltworks.Baker;

/// <summary>Writes a scene's clips as WAV files, to listen to or to measure.</summary>
static class WaveExport
{
    /// <summary>Each file is named after its source, or else its words. Returns how many there are.</summary>
    public static int Write(SceneObject scene, string folder)
    {
        Directory.CreateDirectory(folder);
        var sources = scene.Subtree().SelectMany(each => each.Components).OfType<AudioSource>().ToLookup(source => source.Clip?.Key);
        var files = Recipes.Of(scene).OfType<Clip>().DistinctBy(clip => clip.Key)
            .GroupBy(clip => Plain(sources[clip.Key].FirstOrDefault()?.Object.Name ?? clip.Words ?? "clip"), StringComparer.OrdinalIgnoreCase)
            .SelectMany(namesakes => namesakes.Select((clip, index) => (Clip: clip, Name: index == 0 ? namesakes.Key : $"{namesakes.Key}-{index + 1}")))
            .ToList();
        Parallel.ForEach(files, file => Write(ClipBaker.Render(file.Clip), Path.Combine(folder, $"{file.Name}.wav")));
        return files.Count;
    }

    static string Plain(string name) => string.Concat(name.Take(60).Select(character => char.IsAsciiLetterOrDigit(character) ? character : '_'));

    /// <summary>As 16-bit samples, so anything past full scale is clipped.</summary>
    internal static void Write(float[] samples, string path, int rate = ClipBaker.SampleRate)
    {
        using var file = File.Create(path);
        new NWaves.Audio.WaveFile(new NWaves.Signals.DiscreteSignal(rate, [.. samples.Select(sample => Math.Clamp(sample, -1f, 1f))])).SaveTo(file);
    }
}
