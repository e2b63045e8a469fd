/*
 * Plays a short encoded tone through a Mixer and checks the samples that come out for timing,
 * endings, peaks and garbage. MixerOf builds a mixer whose media source answers every recipe with
 * the same bytes, so the clip Any only fills a parameter. Listen pulls samples in blocks, and each
 * call goes on from where the last one stopped.
 */
namespace Beltworks.Tests;

public class MixerTests
{
    const int Second = Mixer.SampleRate;
    static readonly Clip Any = new() { Length = 1 };

    /// <summary>A 400 Hz tone that joins up with itself, of a length that is no whole number of packets.</summary>
    static readonly byte[] Tone = ClipFile.Encode([.. Enumerable.Range(0, 6060).Select(i => 0.5f * float.SinPi(i / 30f))], 24000, loops: true);
    /// <summary>
    /// The tone has 6,060 samples at 24,000 a second, and the mixer puts out two for each.
    /// </summary>
    const int ToneLength = 2 * 6060;

    [Theory]
    [InlineData(1f)]
    [InlineData(0.75f)]
    [InlineData(2f)]
    public void ALoopKeepsExactTimeAtAnyPitch(float pitch)
    {
        var mixer = MixerOf(Tone);
        mixer.Play(Any, 1, pitch, loop: true);

        var heard = Listen(mixer, 2 * Second);

        // Comparing with an ideal wave for two seconds catches drift. At pitch 1 the loop joins
        // seven times, and a sample lost at each join would add an error of up to 0.026, past the
        // limit by the third.
        Assert.InRange(heard.Select((sample, i) => Math.Abs(sample - 0.5 * double.SinPi(i * pitch / 60.0))).Max(), 0, 0.06);
        // The wave's own steepest step at pitch 1 is 0.5 * π / 60, about 0.026, so a click at a
        // join would stand out.
        Assert.InRange(LargestStep(heard), 0, 0.035 * pitch);
    }

    [Fact]
    public void AVoiceEndsWithItsClipOrFadesWhenStopped()
    {
        var mixer = MixerOf(Tone);
        mixer.Play(Any, 1, 1, loop: false);
        Assert.InRange(Array.FindLastIndex(Listen(mixer, Second), sample => sample != 0), ToneLength - 2, ToneLength - 1);

        var voice = mixer.Play(Any, 1, 1, loop: true);
        // Thirty samples are a quarter of the 120-sample wave, so the stop comes at the crest,
        // where a sudden cut would be a step of 0.5.
        var toTheCrest = Listen(mixer, 30);
        mixer.Stop(voice);
        // Adjusting a stopped voice must not bring it back: all is silent 10 ms later.
        mixer.Adjust(voice, 1, 1);
        var after = Listen(mixer, Second);

        Assert.InRange(LargestStep([.. toTheCrest, .. after]), 0, 0.035);
        Assert.All(after[(Second / 100)..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void AFloodOfSoundsNeitherClipsNorEndsALoop()
    {
        var mixer = MixerOf(Tone);
        mixer.Play(Any, 1, 1, loop: true);
        for (var i = 0; i < 5 * Mixer.MaxVoices; i++) mixer.Play(Any, 1, 1, loop: false);

        Assert.InRange(Listen(mixer, Second).Max(Math.Abs), 0.9, 0.99);
        // The single sounds last about a quarter of a second, so by the next second only the loop
        // is left, at its own peak of 0.5.
        Assert.InRange(Listen(mixer, Second).Max(), 0.45, 0.56);
    }

    [Fact]
    public void AMissingOrDamagedClipIsSilent()
    {
        byte[] flipped = [.. Tone];
        flipped[100] ^= 0x10;
        // No file, an empty one, one cut short by a byte, and one with a single bit flipped.
        foreach (var file in new[] { null, [], Tone[..^1], flipped })
        {
            var mixer = MixerOf(file);
            // A voice number comes back even when there is nothing to hear.
            Assert.NotEqual(0, mixer.Play(Any, 1, 1, loop: true));
            Assert.Equal(0, Listen(mixer, Second).Max(Math.Abs));
        }
    }

    [Fact]
    public void ARunningLoopMakesNoGarbage()
    {
        var mixer = MixerOf(Tone);
        mixer.Play(Any, 1, 1, loop: true);
        // This first second gets the loading done before anything is counted, and its buffer is
        // used again below.
        var buffer = Listen(mixer, Second);

        // Garbage that a render makes, it makes every time. Beside the rest of the suite, the runtime now and then allocates on this
        // thread while one runs (once 4,336 bytes), so one render of several must make none.
        var least = long.MaxValue;
        for (var render = 0; render < 5 && least > 0; render++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            mixer.Render(buffer);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }

    static Mixer MixerOf(byte[]? file) => new(new OneFile(file));

    static float[] Listen(Mixer mixer, int samples)
    {
        var heard = new float[samples];
        for (var at = 0; at < samples; at += 256) mixer.Render(heard.AsSpan(at, Math.Min(256, samples - at)));
        return heard;
    }

    static float LargestStep(float[] heard) => heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    sealed class OneFile(byte[]? file) : IMediaSource
    {
        public byte[]? Read(Recipe recipe) => file;
    }
}
