using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Beltworks.Download;

/// <summary>The series that were downloaded under one version tag.</summary>
public sealed record DownloadItem(string name)
{
    public HashSet<SeriesKey> Downloaded { get; init; } = [];
}

/// <summary>The content of the download registry, and its one-line JSON form.</summary>
public sealed class StringData
{
    static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public List<DownloadItem> items { get; init; } = [];

    public DownloadItem? Find(string tag) => items.Find(item => item.name == tag);

    /// <summary>Null for a text that is not a registry. Unknown keys are ignored, and absent ones take their defaults.</summary>
    public static StringData? Parse(string text)
    {
        try
        {
            if (JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) is not JsonObject root) return null;
            return new() { items = [.. (root[nameof(items)]?.AsArray() ?? []).OfType<JsonNode>().Select(ReadItem)] };
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public string ToJson() => new JsonObject { [nameof(items)] = new JsonArray([.. items.Select(WriteItem)]) }.ToJsonString(Plain);

    static string FlagOf(SeriesKey key) => $"Is{key}Downloaded";

    static DownloadItem ReadItem(JsonNode node) => new((string?)node[nameof(DownloadItem.name)] ?? "")
    {
        Downloaded = [.. SeriesKeys.All.Where(key => (bool?)node[FlagOf(key)] == true)],
    };

    static JsonObject WriteItem(DownloadItem item)
    {
        var node = new JsonObject { [nameof(item.name)] = item.name };
        foreach (var key in SeriesKeys.All) node[FlagOf(key)] = item.Downloaded.Contains(key);
        return node;
    }
}
