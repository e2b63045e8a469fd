/*
 * SDL pulls the sound: its audio thread calls Fill when the stream wants data, and Fill has the
 * mixer render mono float samples and queues them. The static callback reaches the mixer through a
 * GCHandle passed as user data. If no device opens, the stream stays null, a warning is logged and
 * Pause returns at once.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Beltworks.Desktop;

/// <summary>Feeds the mixer's signal to the default audio device. Does nothing where there is none.</summary>
sealed unsafe class Speakers : IDisposable
{
    /// <summary>About 5 ms: a press is heard at once.</summary>
    const int BufferFrames = 256;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> source;

    public Speakers(Mixer mixer, LogFile log)
    {
        source = new(mixer);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<Mixer>.ToIntPtr(source));
        if (stream is null) log.Write(LogLevel.Warning, $"There will be no sound: {SDL_GetError()}");
        // SDL opens the device paused, so without this nothing would play.
        Pause(false);
    }

    public void Pause(bool isPaused)
    {
        if (stream is null) return;
        if (isPaused) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        // Freed last, because Fill resolves the mixer through this handle until the stream is
        // destroyed.
        source.Dispose();
    }

    /// <summary>Runs on SDL's audio thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint source, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(source).Target;
        var samples = stackalloc float[BufferFrames];
        // 2400 bytes are 600 samples, rendered as 256, 256 and 88; zero bytes render nothing.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BufferFrames)
        {
            var count = Math.Min(left, BufferFrames);
            mixer.Render(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
