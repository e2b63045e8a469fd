using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Beltworks.Baker;

/// <summary>The speech synthesiser, which is a separate program.</summary>
static class Flite
{
    public const int SampleRate = 16000;
    const int WaveHeaderSize = 44;

    /// <summary>The deep voice ignores the pitch that it is asked for.</summary>
    public static bool CanPitch(Speaker speaker) => speaker != Speaker.Deep;

    /// <param name="stretch">How long each sound lasts, against the voice's natural pace.</param>
    public static float[] Speak(string words, Speaker speaker, double stretch, double pitch)
    {
        var voice = speaker switch { Speaker.Deep => "rms", Speaker.Bright => "awb", _ => "kal16" };
        var path = Path.GetTempFileName();
        try
        {
            Run(words, ["-voice", voice, .. Setting("duration_stretch", stretch), .. Setting("f0_shift", pitch), "-t", words, "-o", path]);
            var wave = File.ReadAllBytes(path);

            // Asked for a voice that it lacks, flite falls back on one with another rate.
            if (wave.Length < WaveHeaderSize || BitConverter.ToInt32(wave, 24) != SampleRate)
                throw new RecipeException($"flite did not say \"{words}\" in its voice {voice}.");
            var pcm = MemoryMarshal.Cast<byte, short>(wave.AsSpan(WaveHeaderSize));
            var samples = new float[pcm.Length];
            for (var i = 0; i < pcm.Length; i++) samples[i] = pcm[i] / 32768f;
            return samples;
        }
        finally
        {
            File.Delete(path);
        }
    }

    static string[] Setting(string name, double value) => ["--setf", FormattableString.Invariant($"{name}={value:0.000}")];

    static void Run(string words, string[] arguments)
    {
        try
        {
            using var flite = Process.Start(new ProcessStartInfo("flite", arguments) { RedirectStandardError = true })!;
            var complaint = flite.StandardError.ReadToEnd();
            flite.WaitForExit();
            if (flite.ExitCode != 0) throw new RecipeException($"flite failed on \"{words}\" with code {flite.ExitCode}. {complaint}".Trim());
        }
        catch (Win32Exception e)
        {
            throw new RecipeException("Speech needs the program flite, which could not be started. Install it (on Debian: apt install flite).", e);
        }
    }
}
