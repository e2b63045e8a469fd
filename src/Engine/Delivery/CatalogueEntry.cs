using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Beltworks.Engine;

/// <summary>One bundle, as the game expects to receive it.</summary>
/// <param name="FileName">Carries the hash, so a host may cache the file for ever.</param>
public sealed partial record CatalogueEntry(string AssetId, string FileName, long Length, string Sha256)
{
    public const string Extension = ".bundle";

    /// <summary>The name goes into paths and addresses, so it may be nothing but a name.</summary>
    internal bool HasPlainName => PlainName().IsMatch(FileName);

    public static CatalogueEntry For(string assetId, ReadOnlySpan<byte> bundle)
    {
        var hash = Convert.ToHexStringLower(SHA256.HashData(bundle));
        return new(assetId, $"{assetId.ToLowerInvariant()}-{hash[..16]}{Extension}", bundle.Length, hash);
    }

    internal bool HasHash(ReadOnlySpan<byte> hash) => Convert.ToHexStringLower(hash) == Sha256;

    [GeneratedRegex(@"\A[A-Za-z0-9_-]+\.bundle\z")]
    private static partial Regex PlainName();
}
