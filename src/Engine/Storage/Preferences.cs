using System.Text.Json;
using System.Text.Json.Nodes;

namespace Beltworks.Engine;

/// <summary>Integers and texts that outlast the game. They reach the disk at <see cref="Save"/> and when the game ends.</summary>
public sealed class Preferences(string path, Log log)
{
    /// <summary>Far more than a game's preferences ever take. A larger file is not read, but set aside.</summary>
    const int MostBytes = 1024 * 1024;

    bool hasChanges;

    JsonObject Values => field ??= Load();

    public int GetInt(string key, int absent = 0) => Get(key, absent);

    public string GetString(string key, string absent = "") => Get(key, absent);

    public void SetInt(string key, int value) => (Values[key], hasChanges) = (value, true);

    public void SetString(string key, string value) => (Values[key], hasChanges) = (value, true);

    public void Save()
    {
        if (!hasChanges) return;
        try
        {
            AtomicFile.WriteText(path, Values.ToJsonString());
            hasChanges = false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            log.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    T Get<T>(string key, T absent) => Values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : absent;

    JsonObject Load()
    {
        try
        {
            try
            {
                if (AtomicFile.ReadText(path, MostBytes) is not { } text) return [];
                if (Parse(text) is { } stored) return stored;
            }
            catch (InvalidDataException)
            {
                // Set aside as damaged, below.
            }

            log.Warning($"The preferences were damaged, and are set aside as {AtomicFile.SetAside(path)}.");
        }
        catch (Exception error) when (error.IsFileError())
        {
            log.Warning($"The preferences could not be read: {error.Message}");
        }

        return [];
    }

    static JsonObject? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
