using System.Buffers.Binary;

namespace Beltworks.Tests;

public sealed class BundleTests
{
    static readonly Sprite Big = new("big", default, () => "big");

    /// <summary>A catalogued bundle is trusted, but what an entry declares is still bounded before anything is allocated.</summary>
    [Theory]
    [InlineData(0x4000_0000u, false)]
    [InlineData(0x9000_0000u, false)]
    [InlineData(0xFFFF_FFFEu, false)]
    [InlineData(0x1000_0000u, true)]
    [InlineData(0x2000_0000u, true)]
    public void AnEntryThatDeclaresAHugeSizeCostsOnlyItsPicture(uint declared, bool asStored)
    {
        using var bundle = Bundle.Open(new MemoryStream(Declaring(declared, asStored)));

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(bundle.ReadIntact(Big));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1024 * 1024);
    }

    [Fact]
    public void AnEntryOfATrueSizeIsRead()
    {
        using var bundle = Bundle.Open(new MemoryStream(Declaring(null, false)));

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10], bundle.Read(Big));
    }

    /// <summary>A bundle of one small entry, whose uncompressed size, and its stored size too, are rewritten in both of its headers.</summary>
    static byte[] Declaring(uint? size, bool asStored)
    {
        using var stream = new MemoryStream();
        Bundle.Write(stream, [(Big.Key, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10])]);
        var bytes = stream.ToArray();
        if (size is not { } declared) return bytes;

        foreach (var (signature, offset) in new[] { (0x04034b50u, 22), (0x02014b50u, 24) })
        {
            var at = Enumerable.Range(0, bytes.Length - 4).Single(i => BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(i)) == signature);
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(at + offset), declared);
            if (asStored) BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(at + offset - 4), declared);
        }

        return bytes;
    }
}
