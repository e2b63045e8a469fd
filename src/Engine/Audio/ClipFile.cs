using System.Runtime.InteropServices;
using Concentus;
using Concentus.Enums;

namespace Beltworks.Engine;

/// <summary>
/// The baked form of a clip: a <see cref="Header"/>, then mono Opus packets of 20 ms, each after
/// one byte that gives its size.
/// </summary>
public static class ClipFile
{
    /// <summary>Samples encoded past the end of a loop, for the decoder to blend into its beginning.</summary>
    internal const int Overlap = 240;
    internal const int HeaderSize = 20;
    internal const int PacketsPerSecond = 50;
    const uint Magic = 0x31435742; // "BWC1"
    const int Bitrate = 64_000;

    /// <summary>Counts are in samples at the mixer's rate. The checksum covers all that follows it.</summary>
    internal readonly record struct Header(uint Magic, uint Checksum, int Skip, int Samples, int Overlap);

    // The same bytes must come out whether or not the machine has a native Opus.
    static ClipFile() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    /// <summary>Encodes samples at a rate that Opus knows: 8, 12, 16, 24 or 48 kHz.</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int sampleRate, bool loops)
    {
        using var encoder = OpusCodecFactory.CreateEncoder(sampleRate, 1, OpusApplication.OPUS_APPLICATION_RESTRICTED_LOWDELAY);
        encoder.Bitrate = Bitrate;
        encoder.Complexity = 10;

        // The codec needs a packet to settle, so it is led in with silence, or with the end of the loop.
        var frame = new float[sampleRate / PacketsPerSecond];
        int scale = Mixer.SampleRate / sampleRate, lead = frame.Length, overlap = loops ? Overlap : 0;
        var file = new MemoryStream { Position = HeaderSize };
        Span<byte> packet = stackalloc byte[byte.MaxValue];
        for (var at = -lead; at < samples.Length + encoder.Lookahead + overlap / scale; at += frame.Length)
        {
            for (var i = 0; i < frame.Length; i++)
            {
                var index = at + i;
                frame[i] = index >= 0 && index < samples.Length ? samples[index]
                    : loops ? samples[(index % samples.Length + samples.Length) % samples.Length] : 0;
            }

            var size = encoder.Encode(frame, frame.Length, packet, packet.Length);
            file.WriteByte((byte)size);
            file.Write(packet[..size]);
        }

        var bytes = file.ToArray();
        var header = new Header(Magic, 0, (lead + encoder.Lookahead) * scale, samples.Length * scale, overlap);
        MemoryMarshal.Write(bytes, header);
        MemoryMarshal.Write(bytes, header with { Checksum = Checksum(bytes) });
        return bytes;
    }

    /// <summary>Null unless the file is whole: damaged Opus would decode, as a burst of noise.</summary>
    internal static Header? ReadHeader(byte[] file)
    {
        if (file.Length < HeaderSize) return null;
        var header = MemoryMarshal.Read<Header>(file);
        var room = (long)file.Length * Mixer.SampleRate / PacketsPerSecond;
        var plausible = header is { Magic: Magic, Skip: >= 0, Samples: > 0, Overlap: 0 or Overlap } && header.Samples < room;
        return plausible && header.Checksum == Checksum(file) ? header : null;
    }

    /// <summary>
    /// Every sample of a file at the mixer's rate, as the codec gives it back: a peak can pass full scale here,
    /// which the mixer's own decoding would flatten. Empty for a missing or damaged file.
    /// </summary>
    public static float[] Decode(byte[] file)
    {
        if (ReadHeader(file) is not { } header) return [];
        using var decoder = CreateDecoder();
        var samples = new float[header.Samples + header.Overlap];
        var frame = new float[Mixer.SampleRate / PacketsPerSecond];
        for (int offset = HeaderSize, decoded = -header.Skip; offset < file.Length && decoded < samples.Length; decoded += frame.Length)
        {
            int size = file[offset];
            decoder.Decode(file.AsSpan(offset + 1, size), frame, frame.Length);
            offset += 1 + size;
            int from = Math.Max(0, decoded), to = Math.Min(samples.Length, decoded + frame.Length);
            if (from < to) Array.Copy(frame, from - decoded, samples, from, to - from);
        }

        return samples[..header.Samples];
    }

    internal static IOpusDecoder CreateDecoder() => OpusCodecFactory.CreateDecoder(Mixer.SampleRate, 1);

    static uint Checksum(byte[] file)
    {
        var crc = uint.MaxValue;
        for (var i = 8; i < file.Length; i++) crc = BitOperations.Crc32C(crc, file[i]);
        return crc;
    }
}
