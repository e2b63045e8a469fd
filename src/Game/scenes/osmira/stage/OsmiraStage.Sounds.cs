/*
 * Makes the stage's voices and songs, and deals the songs out in turns when the belt closes.
 * AddSongs fills verses while the constructor is building the driver. CloseInTurns later looks up
 * each sound that the driver reports as due, so a due source without an entry there would throw.
 */
namespace Beltworks.Scenes.Osmira;

public sealed partial class OsmiraStage
{
    const double SongTime = 5, TurnTime = 1.4;

    static readonly Sounds Inventor = new(
        new(Speaker.Deep, Pitch: 1.04, VoiceEffect.Radio),
        new(Scale.Lydian, Root: 55, Tempo: 124, Instrument.Bell, Instrument.SlapBass, Groove.Swing));

    /// <summary>
    /// Derived from Inventor, so it must stay below it: static initialisers run in the order of the
    /// text.
    /// </summary>
    static readonly Sounds BigBand = Inventor.PlayedBy(Instrument.Brass);

    /// <summary>What a transformation sound plays while it waits for its turn.</summary>
    readonly Clip warmingUp = Sfx.Tick("Valve");

    readonly Dictionary<AudioSource, Verse> verses = [];

    /// <summary>A transformation sound: a short call when another is to follow, and a whole song when it has the last word.</summary>
    sealed record Verse(Clip Call, Clip Song);

    AudioSource AddSound(string name, Clip clip) => stage.Backstage.AddSound(name, clip);

    /// <summary>
    /// Memories may share a voice; the first one that has it supplies the word. The Extreme is
    /// appended by hand, and a memory with the voice Extreme_Sound would make ToDictionary throw.
    /// </summary>
    Dictionary<string, AudioSource> AddVoices() => Memory.All.DistinctBy(memory => memory.Voice)
        .Select(memory => (memory.Voice, Valve.Named[memory.Name].Word))
        .Append((Voice: "Extreme_Sound", Word: "Extreme"))
        .ToDictionary(each => each.Voice, each => AddSound(each.Voice, Inventor.Call($"{each.Word}!")));

    Dictionary<string, AudioSource> AddSongs(SceneObject header)
    {
        void Add(string name, string call, Clip song) => verses[header.AddSound(name, song)] = new(BigBand.Call(call, TurnTime), song);
        // The call also opens the song: "Cyclone glows!" with its line gives "Cyclone glows! Wind
        // in the weather vane!".
        void AddVerse(string name, string line, string call) => Add(name, call, BigBand.Song($"{call} {line}!", SongTime));

        Add("Fang_Sound", "Fang howls!", BigBand.Song("Howl at the stars! Fang!", SongTime).With(Sfx.Roar("Fang"), gain: 0.5));
        Add("Extreme_Sound", "Extreme rises!", BigBand.Song("The planets align! The sun comes up! Extreme!", 7));
        foreach (var memory in Memory.All)
        {
            var valve = Valve.Named[memory.Name];
            if (memory.Sound is { } sound) AddVerse(sound, valve.Line, $"{valve.Word} {(Memory.T1.Contains(memory) ? "glows" : "shines")}!");
            if (memory.LostSound is { } lost) AddVerse(lost, valve.Line, $"Lone {valve.Word}!");
        }

        return verses.Keys.ToDictionary(source => source.Object.Name);
    }

    /// <summary>Closes the belt. Its sounds all start at once, so their words are dealt out in turns, from left to right.</summary>
    void CloseInTurns()
    {
        var due = driver.DueSounds.ToList();
        var start = driver.IsExtremeFinisherDue ? driver.ExtremeMaximumDrive.Clip!.Length : 0;
        // Three due sounds start at 0, 1.4 and 2.8 seconds; the first two get their calls and the
        // last its song. A finisher of 2 seconds moves them to 2, 3.4 and 4.8. With nothing due
        // the list is empty and the belt still closes.
        var turns = due.Select((source, place) => (
            Source: source,
            Time: start + place * TurnTime,
            Clip: source == due[^1] ? verses[source].Song : verses[source].Call)).ToList();

        // The clips must be in place before Henshin starts the sources. Only a turn at time 0
        // keeps its real clip, and the timers below skip it, so it is not played twice.
        foreach (var turn in turns) turn.Source.Clip = turn.Time > 0 ? warmingUp : turn.Clip;
        driver.Henshin();
        foreach (var turn in turns.Where(turn => turn.Time > 0)) driver.SoundHeader.After(turn.Time, () => turn.Source.PlayOneShot(turn.Clip));
    }
}
