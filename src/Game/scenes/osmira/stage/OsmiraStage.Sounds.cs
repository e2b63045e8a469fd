namespace Beltworks.Scenes.Osmira;

public sealed partial class OsmiraStage
{
    const double SongTime = 5, VerseTime = 1.3;

    static readonly Sounds Inventor = new(
        new(Speaker.Deep, Pitch: 1.04, VoiceEffect.Radio),
        new(Scale.Lydian, Root: 55, Tempo: 124, Instrument.Bell, Instrument.SlapBass, Groove.Swing));

    static readonly Sounds BigBand = Inventor with { Music = Inventor.Music with { Lead = Instrument.Brass } };

    AudioSource AddSound(string name, Clip clip) => stage.Backstage.AddSound(name, clip);

    Dictionary<string, AudioSource> AddVoices() => Memory.All.DistinctBy(memory => memory.Voice)
        .Select(memory => (memory.Voice, Valve.Named[memory.Name].Word))
        .Append((Voice: "Extreme_Sound", Word: "Extreme"))
        .ToDictionary(each => each.Voice, each => AddSound(each.Voice, Inventor.Call($"{each.Word}!")));

    static Dictionary<string, AudioSource> AddSongs(SceneObject header)
    {
        var songs = new Dictionary<string, Clip>
        {
            ["Fang_Sound"] = BigBand.Song("Howl at the stars! Fang!", SongTime).With(Sfx.Roar("Fang"), gain: 0.5),
            ["Extreme_Sound"] = BigBand.Song("The planets align! The sun comes up! Extreme!", 7),
        };

        foreach (var (place, memory) in Memory.All.Index())
        {
            // Two songs start together, so the words come on one of three beats and most pairs take turns.
            Clip Verse(string words) => BigBand.Tune(words, SongTime).With(BigBand.Say(words, VerseTime), at: 0.3 + place % 3 * VerseTime);

            var word = Valve.Named[memory.Name].Word;
            if (memory.Sound is { } sound) songs[sound] = Verse(place < Memory.T1.Length ? $"{word} glows!" : $"{word} shines!");
            if (memory.LostSound is { } lost) songs[lost] = Verse($"Lone {word}!");
        }

        return songs.ToDictionary(song => song.Key, song => header.AddSound(song.Key, song.Value));
    }
}
