/*
 * Checks when an audio source starts, ends and silences its voices. The source sits on Sound,
 * beneath Header, and the nested speaker takes the place of the platform's audio output, so a test
 * can read which voices were started and not yet stopped.
 */
namespace Beltworks.Tests;

public sealed class AudioSourceTests : IDisposable
{
    static readonly Clip Second = new() { Length = 1 };

    readonly Speaker speaker = new();
    readonly Rehearsal game;
    readonly AudioSource source = new(Second);

    public AudioSourceTests() => game = Rehearsal.Open(root => root.Add("Header").Add("Sound").Attach(source), platform => platform with { Audio = speaker });

    public void Dispose() => game.Dispose();

    [Fact]
    public void PlayingAgainRestartsWhileOneShotsOverlapAndStopCutsAll()
    {
        source.Play();
        game.Wait(0.8);
        source.Play();
        // This is 1.6 seconds after the first start but 0.8 into the second, so the one-second
        // clip still runs.
        Assert.True(game.Wait(0.8).IsPlaying("Sound"));

        source.PlayOneShot(Second);
        source.PlayOneShot(Second);
        // Voice 1 was stopped by the second Play; 2 is the restarted clip, 3 and 4 are the
        // one-shots.
        Assert.Equal([2, 3, 4], speaker.Voices);
        source.Stop();
        Assert.Empty(speaker.Voices);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AHiddenParentSilencesItAndShowingStartsNothing()
    {
        source.Play();
        game.Hide("Header");
        source.Play();
        game.Show("Header");
        Assert.Empty(speaker.Voices);
        // One entry, because the first Play was made while the parent was still shown.
        Assert.Equal(["Sound"], game.Names("muted"));
    }

    [Fact]
    public void PitchStretchesWhatIsLeft()
    {
        source.Play();
        game.Wait(0.5);
        source.Pitch = 0.5f;
        // Half the clip is left, and at half pitch that half lasts a whole second.
        Assert.True(game.Wait(0.95).IsPlaying("Sound"));
        Assert.False(game.Wait(0.05).IsPlaying("Sound"));
    }

    [Theory]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void ASwappedClipLoopsAsItWasMadeUnlessTheSourceSaysOtherwise(bool? sourceLoops, bool clipLoops, bool playsOn)
    {
        // With null the source's Loop is left untouched, so the clip's own setting decides.
        if (sourceLoops is { } loop) source.Loop = loop;
        source.Clip = new() { Length = 1, Loops = clipLoops };
        source.Play();
        // Three seconds outlast the one-second clip, so only a loop still plays.
        Assert.Equal(playsOn, game.Wait(3).IsPlaying("Sound"));
    }

    sealed class Speaker : IAudioOutput
    {
        int last;

        public List<int> Voices { get; } = [];

        public int Play(Clip clip, float volume, float pitch, bool loop)
        {
            // Numbers rise from 1 and are not used again, so a restarted voice differs from the
            // one it replaced.
            Voices.Add(++last);
            return last;
        }

        public void Adjust(int voice, float volume, float pitch) { }

        public void Stop(int voice) => Voices.Remove(voice);
    }
}
