using Concentus;

namespace Beltworks.Engine;

/// <summary>
/// A baked clip, decoded only as far as it has been played. The samples are kept, because the codec
/// makes garbage as it works: a loop or a repeated click pays for that once.
/// </summary>
sealed class ClipStream
{
    readonly short[] samples;
    readonly short[] frame = new short[Mixer.SampleRate / ClipFile.PacketsPerSecond];
    readonly byte[] file;
    readonly IOpusDecoder decoder = ClipFile.CreateDecoder();
    int offset = ClipFile.HeaderSize;
    int decoded;

    ClipStream(byte[] file, ClipFile.Header header)
    {
        this.file = file;
        Length = header.Samples;
        samples = new short[Length + header.Overlap];
        decoded = -header.Skip;
    }

    public int Length { get; }

    public float this[int index]
    {
        get
        {
            // A loop's last samples are not handed out until its seam has been blended.
            var needed = index < Length - 1 ? index : samples.Length - 1;
            while (decoded <= needed) DecodePacket();
            return samples[index] / 32768f;
        }
    }

    /// <summary>Null for a missing or damaged file.</summary>
    public static ClipStream? Open(byte[]? file) => file is not null && ClipFile.ReadHeader(file) is { } header ? new(file, header) : null;

    void DecodePacket()
    {
        try
        {
            int size = file[offset];
            decoder.Decode(file.AsSpan(offset + 1, size), frame, frame.Length);
            offset += 1 + size;
        }
        catch (Exception e) when (e is OpusException or ArgumentException or IndexOutOfRangeException)
        {
            // Nothing may escape into the audio thread; the rest of the clip stays silent.
            decoded = samples.Length;
            return;
        }

        int from = Math.Max(0, decoded), to = Math.Min(samples.Length, decoded + frame.Length);
        if (from < to) Array.Copy(frame, from - decoded, samples, from, to - from);
        decoded += frame.Length;
        if (decoded >= samples.Length) BlendSeam();
    }

    /// <summary>The codec's error differs at the two ends of a loop, which would click if they simply met.</summary>
    void BlendSeam()
    {
        var overlap = Math.Min(Length, samples.Length - Length);
        for (var i = 0; i < overlap; i++) samples[i] = (short)float.Lerp(samples[Length + i], samples[i], (float)i / overlap);
    }
}
