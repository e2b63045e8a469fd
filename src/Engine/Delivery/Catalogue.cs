using System.Text.Json;
using System.Text.Json.Serialization;

namespace Beltworks.Engine;

/// <summary>The list of bundles that ships with the game. It alone says which bytes are to be trusted.</summary>
public sealed partial record Catalogue(IReadOnlyList<CatalogueEntry> Bundles)
{
    public const string FileName = "catalogue.json";

    /// <summary>The asset id of the bundle that ships beside the catalogue and is never downloaded.</summary>
    public const string BuiltIn = "BuiltIn";

    public CatalogueEntry? Find(string assetId) => Bundles.FirstOrDefault(entry => entry.AssetId == assetId);

    /// <summary>Reads the catalogue of a content folder.</summary>
    /// <exception cref="InvalidDataException">The file is not a catalogue.</exception>
    public static Catalogue Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            var catalogue = JsonSerializer.Deserialize(File.ReadAllBytes(path), Json.Default.Catalogue);
            return catalogue is not null && catalogue.Bundles.All(entry => entry is { HasPlainName: true })
                ? catalogue
                : throw new InvalidDataException($"{path} lists something other than plain bundle names.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} is not a catalogue: {error.Message}", error);
        }
    }

    /// <summary>Writes a bundle into a content folder, under the name that its hash gives it.</summary>
    public static CatalogueEntry WriteBundle(string folder, string assetId, IEnumerable<(string Key, byte[] Bytes)> media)
    {
        using var bytes = new MemoryStream();
        Bundle.Write(bytes, media);
        var entry = CatalogueEntry.For(assetId, bytes.GetBuffer().AsSpan(0, (int)bytes.Length));
        AtomicFile.Write(Path.Combine(folder, entry.FileName), bytes.WriteTo, durable: false);
        return entry;
    }

    /// <summary>Writes the catalogue into a content folder, and removes the bundles there that it supersedes.</summary>
    public void Write(string folder)
    {
        AtomicFile.Write(Path.Combine(folder, FileName), stream => JsonSerializer.Serialize(stream, this, Json.Default.Catalogue), durable: false);
        foreach (var path in Unlisted(folder)) File.Delete(path);
    }

    /// <summary>The bundle files of a folder that are not in this catalogue.</summary>
    internal IEnumerable<string> Unlisted(string folder) =>
        Directory.GetFiles(folder, $"*{CatalogueEntry.Extension}").ExceptBy(Bundles.Select(entry => entry.FileName), Path.GetFileName);

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(Catalogue))]
    sealed partial class Json : JsonSerializerContext;
}
