/*
 * Renders or bakes clips and measures the samples that come out: length, loudness, peaks, ends and
 * likeness. Tests take clips from Sfx or from the shared Series, which they vary through copies
 * made with "with", so no test changes another's voice or music. The broad tests pass each clip to
 * AssertFitToPlay, which holds the limits common to all kinds of sound. The others measure one
 * property each, straight from the samples, the baked bytes or the recipe keys.
 */
using Beltworks.Baker;

namespace Beltworks.Tests;

public class ClipBakerTests
{
    static readonly Sounds Series = new(new(Speaker.Deep), new(Scale.Minor, 57, 132, Instrument.Saw, Instrument.SynthBass, Groove.Rock));

    [Fact]
    public void EveryEffectIsFitToPlay()
    {
        // Reflection finds each public static method of Sfx, so a new effect is tested without a
        // change here. Invoke fills in no defaults: a method must take exactly two arguments, a
        // string and one that accepts null or a double, and return a Clip.
        foreach (var effect in typeof(Sfx).GetMethods().Where(method => method.IsStatic))
        {
            AssertFitToPlay(effect.Name, (Clip)effect.Invoke(null, ["", null])!);
            AssertFitToPlay($"{effect.Name}, varied", (Clip)effect.Invoke(null, ["ruby", 0.5])!);
        }
    }

    [Fact]
    public void EveryInstrumentScaleAndGrooveIsFitToPlay()
    {
        foreach (var lead in Enum.GetValues<Instrument>())
        {
            // The other choices follow from the lead's number, so one pass varies them all. For i
            // = 13 the scale is 13 % 12 = 1, the groove 13 % 9 = 4 and the second instrument 15 -
            // 13 = 2. A lead numbered above 15 would make that last one negative, and the cast
            // would not complain.
            var i = (int)lead;
            var series = Series with { Music = new((Scale)(i % 12), 40 + 3 * i, 90 + 6 * i, lead, (Instrument)(15 - i), (Groove)(i % 9)) };
            AssertFitToPlay($"{series.Music} loop", series.Loop("ruby", bars: 1));
            AssertFitToPlay($"{series.Music} tune", series.Tune("ruby", 0.5 + 0.3 * i));
        }
    }

    [Theory]
    [InlineData(Speaker.Deep, 0.75, VoiceEffect.Growl | VoiceEffect.Hall)]
    [InlineData(Speaker.Bright, 1.3, VoiceEffect.Chorus | VoiceEffect.Echo)]
    [InlineData(Speaker.Machine, 1, VoiceEffect.Robot | VoiceEffect.Radio)]
    public void EveryKindOfLineIsFitToPlay(Speaker speaker, double pitch, VoiceEffect effect)
    {
        var series = Series with { Announcer = new(speaker, pitch, effect) };
        // The second clip's words look like an option, a quotation and a shell substitution, and
        // must still give a clip as fit as the rest.
        Clip[] clips =
        [
            series.Call("Shield", within: 0.5),
            series.Say("-o \"Level\" 99; $(ready)"),
            series.Finisher("Thunder breaker!", within: 1.5),
            series.Song("Rise up! Golden dragon, king of the sky!", 5),
            series.Loop("ruby", "Standing by, standing by, standing by", bars: 1),
            Sfx.Snap().Then(series.Say("Ruby")).With(Sfx.HumLoop()),
        ];
        // The words only name the clip in a failure message.
        foreach (var clip in clips) AssertFitToPlay(clip.Words!, clip);
    }

    [Fact]
    public void WordsThatCannotFitAreRefusedWithTheTimeTheyNeed()
    {
        const string Words = "Maximum thunder breaker";
        // Half a second is too short. The error must name a need between 0.70 and 0.99 s, which
        // agrees with the same words fitting into 1 s below.
        var error = Assert.Throws<RecipeException>(() => ClipBaker.Bake(Series.Call(Words, within: 0.5)));

        Assert.Matches($@"{Words}.*at least 0\.[7-9]\d s", error.Message);
        Assert.Equal(1, Series.Call(Words, within: 1).Length);
        Assert.NotEmpty(ClipBaker.Bake(Series.Call(Words, within: 1)));
    }

    [Fact]
    public void MusicGivesWayToWordsFromAnotherClip()
    {
        var music = Sfx.AlarmLoop(seconds: 4);
        var faintWords = ClipBaker.Render(music.With(Series.Say("Warning"), at: 2, gain: 0.05));

        // At 24,000 samples a second the words enter at sample 48,000. The 0.4 s from there must
        // be more than 8 units quieter than the first 0.4 s. The words have a gain of only 0.05,
        // so they hardly hide the drop in the music.
        Assert.True(Loudness.Of(faintWords[48000..57600]) < Loudness.Of(faintWords[..9600]) - 8);
    }

    [Theory]
    [InlineData(Speaker.Deep, VoiceEffect.Hall)]
    [InlineData(Speaker.Bright, VoiceEffect.Echo)]
    [InlineData(Speaker.Machine, VoiceEffect.Radio)]
    public void BetweenWordsTheMusicStaysBehindTheVoice(Speaker speaker, VoiceEffect effect)
    {
        // A loud tune, and words that come in after a second of it.
        var words = (Series with { Announcer = new(speaker, 1, effect) }).Say("Golden dragon, king of the sky");
        var song = ClipBaker.Render(Series.Tune("ruby", 5).With(words, at: 1.2, gain: 0.5));

        // This stretch, 0.2 s to 1 s, ends before the words enter at 1.2 s. The one below, 1.5 s
        // to 2.5 s, starts after they do and also holds what remains of the music.
        var music = Loudness.Of(song[(ClipBaker.SampleRate / 5)..ClipBaker.SampleRate]);
        var voice = Loudness.Of(song[(ClipBaker.SampleRate * 3 / 2)..(ClipBaker.SampleRate * 5 / 2)]);
        Assert.True(music < voice - 5, $"The music is at {music:0.0} LUFS and the words at {voice:0.0}");
    }

    [Fact]
    public void EqualRecipesBakeAlikeAndAnyChangeGivesAnotherKey()
    {
        // Three bakes of one recipe run side by side, so a random choice or state shared between
        // threads would show as differing bytes.
        var bakes = Enumerable.Range(0, 3).AsParallel().Select(_ => ClipBaker.Bake(Series.Finisher("Ruby"))).ToArray();
        Assert.All(bakes, bake => Assert.Equal(bakes[0], bake));
        Assert.Equal(Series.Finisher("Ruby").Key, Series.Finisher("Ruby").Key);

        Announcer voice = Series.Announcer;
        // The first voice is the plain one, and each of the others changes a single setting, which
        // alone must alter the key.
        Announcer[] voices = [voice, new(Speaker.Bright), voice with { Pitch = 1.1 }, voice with { Effect = VoiceEffect.Robot }, voice with { Pace = 1.1 }];
        // Fourteen clips must give fourteen keys. The cache names its files by key, so two clips
        // with one key would share one sound.
        Clip[] clips =
        [
            .. voices.Select(other => (Series with { Announcer = other }).Say("Ruby", within: 0.4)),
            Series.Loop("ruby"), Series.Loop("jade"), Sfx.Zap(), Sfx.Zap("ruby"), Sfx.Zap().Looped(),
            Sfx.Zap().With(Sfx.Pop()), Sfx.Zap().With(Sfx.Pop(), at: 0.1), Sfx.Zap().With(Sfx.Pop(), gain: 0.5), Sfx.Zap().With(Sfx.Pop("ruby")),
        ];
        Assert.Distinct(clips.Select(clip => clip.Key));
    }

    [Fact]
    public void NoDecodedSamplePassesFullScale()
    {
        // Sharp attacks and bright chords, which the codec carries highest.
        Clip[] loud = [Sfx.Shatter("ice"), Sfx.Shatter("glass", 0.6), Sfx.Blast("crown"), Sfx.Clang("bell"), Series.Call("Transform! Jouster! Step right up!"), Series.Song("Strike! Crown of the sky!", 4)];
        // The lower bound keeps a silent result from passing. The peak is taken after decoding,
        // since a lossy codec can overshoot the samples it was given.
        foreach (var clip in loud) Assert.InRange(ClipFile.Decode(ClipBaker.Bake(clip)).Max(Math.Abs), 0.05f, ClipBaker.MostDecoded);
    }

    [Fact]
    public void ItemsOfOneTableEndTheirOwnWay()
    {
        string[] items = ["Jouster", "Maestro", "Admiral", "Ranger", "Pilot", "Drummer", "Falconer", "Archer", "Miner", "Tamer", "Skater", "Baker", "Sailor", "Painter", "Dancer", "Knight"];
        // Only the last 22,800 samples, 0.95 s, are compared. Every song closes on the same words,
        // so what sets the endings apart must come from the item named earlier.
        var tails = items.AsParallel().Select(item => ClipBaker.Render(Series.Song($"Transform! {item}! Step right up!", 5.2))[^22800..]).ToArray();
        for (var a = 0; a < tails.Length; a++)
            for (var b = a + 1; b < tails.Length; b++)
                Assert.True(Likeness(tails[a], tails[b]) < 0.9, $"{items[a]} and {items[b]} end alike");
    }

    [Fact]
    public void AShortSoundIsMeasuredOverItsOwnLength()
    {
        static float[] Tone(double seconds) => [.. Enumerable.Range(0, (int)(seconds * ClipBaker.SampleRate)).Select(i => 0.1f * MathF.Sin(MathF.Tau * 1000 * i / ClipBaker.SampleRate))];
        var steady = Loudness.Of(Tone(2));
        // A tone of 10 ms must measure within 0.5 of the same tone held for 2 s. A meter that
        // averaged in silence around a short sound would fail here.
        foreach (var seconds in new[] { 0.01, 0.03, 0.08, 0.2, 0.5 }) Assert.InRange(Loudness.Of(Tone(seconds)) - steady, -0.5, 0.5);
        Assert.InRange(Loudness.Of(ClipBaker.Render(Sfx.Tick("", 0.04))), -25, -23);
    }

    /// <summary>The highest correlation of two sounds, each shifted against the other by up to 10 ms.</summary>
    static double Likeness(float[] a, float[] b)
    {
        // Starting from 0 means that sounds which match only upside down count as unlike.
        var best = 0.0;
        for (var lag = -240; lag <= 240; lag += 2)
        {
            double ab = 0, aa = 0, bb = 0;
            // The bounds keep both indexes inside their arrays: at lag -240, i starts at 240 so
            // that b starts at 0, and at lag 240, i stops 240 short of b's end.
            for (var i = Math.Max(0, -lag); i < Math.Min(a.Length, b.Length - lag); i++)
            {
                ab += a[i] * b[i + lag];
                aa += a[i] * a[i];
                bb += b[i + lag] * b[i + lag];
            }

            // The tiny term turns 0 / 0 into 0 when a stretch is silent.
            best = Math.Max(best, ab / Math.Sqrt(aa * bb + 1e-12));
        }

        return best;
    }

    /// <summary>Of its stated length, even in loudness, short of clipping, prompt, and free of clicks at its ends.</summary>
    static void AssertFitToPlay(string name, Clip clip)
    {
        var samples = ClipBaker.Render(clip);
        var loudness = Loudness.Of(samples);

        Assert.Equal(Math.Round(clip.Length * ClipBaker.SampleRate), samples.Length);
        // Loops and soft clips aim at -24 and the rest at -18, so a loop passes between -27 and
        // -21.
        Assert.True(Math.Abs(loudness - (clip.Loops || clip.Soft ? -24 : -18)) < 3, $"{name} is at {loudness} LUFS");
        Assert.True(samples.Max(Math.Abs) < 0.8, $"{name} peaks too high");
        // Some sample in the first 40 ms must rise above 0.005.
        Assert.True(samples[..(ClipBaker.SampleRate / 25)].Max(Math.Abs) > 0.005, $"{name} starts late");

        // The largest step between neighbours near the end shows how steep the wave is there. A
        // loop may jump at its seam by twice that plus 0.005; a clip that plays once must begin
        // and end within 0.005 of the same value.
        var nearby = samples[^100..].Zip(samples[^101..], (a, b) => Math.Abs(a - b)).Max();
        Assert.True(Math.Abs(samples[0] - samples[^1]) < (clip.Loops ? 2 * nearby : 0) + 0.005, $"{name} clicks where its ends meet");
    }
}
