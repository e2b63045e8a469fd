namespace Beltworks.Download;

// The registry file is shared by all cards, so each operation reads it afresh.
public sealed partial class DownloadSceneManager
{
    public const string RegistryFileName = "strings.json";

    /// <summary>Not the registry's own form, but it reads as one without items.</summary>
    const string FirstContent = """{"strings":[]}""";

    /// <summary>Some 600 items, where a player gathers one for each version of the game. A larger file is not read, but set aside.</summary>
    const int MostRegistryBytes = 256 * 1024;

    /// <summary>The series that some item marks, under whatever tag. Never cleared.</summary>
    public HashSet<SeriesKey> FoundFlags { get; } = [];

    string filePath => Path.Combine(World.Platform.DataFolder, RegistryFileName);

    public void CheckAllStringsInJson()
    {
        var items = ReadRegistry().items;
        Log.Info("Checking all strings in JSON:");
        if (items.Count == 0) Log.Info("No strings found in JSON.");
        foreach (var item in items)
        {
            var flags = SeriesKeys.All.Select(key => $" | is{key}Downloaded: {item.Downloaded.Contains(key)}");
            Log.Info($"String in JSON: {item.name}{string.Concat(flags)}");
        }
    }

    public void DownloadChecker()
    {
        foreach (var item in ReadRegistry().items)
        {
            Log.Info($"Checking item: {item.name}");
            FoundFlags.UnionWith(item.Downloaded);
        }
    }

    /// <summary>Records a finished download under <see cref="stringToAdd"/>.</summary>
    public void AddString()
    {
        var registry = ReadRegistry();
        if (registry.Find(stringToAdd) is not { } item) registry.items.Add(item = new(stringToAdd));
        foreach (var key in SeriesFlags.Where(key => key.TitleText() == NameTitle))
        {
            item.Downloaded.Add(key);
            FoundFlags.Add(key);
        }

        AtomicFile.WriteText(filePath, registry.ToJson());
        Log.Info($"Added/Updated string: {stringToAdd}");
    }

    /// <summary>Empties the registry. The cards follow when the menu next opens.</summary>
    public void ResetDownloadStatus()
    {
        AtomicFile.WriteText(filePath, new StringData().ToJson());
        Log.Info("All download statuses have been reset and all items have been cleared.");
    }

    /// <summary>Creates the file when there is none. Whatever stands in its place that cannot be a registry is set aside.</summary>
    StringData ReadRegistry()
    {
        string? text;
        try
        {
            text = AtomicFile.ReadText(filePath, MostRegistryBytes);
        }
        catch (InvalidDataException error)
        {
            return SetAside(error.Message);
        }

        if (text is null) AtomicFile.WriteText(filePath, text = FirstContent);
        return StringData.Parse(text) ?? SetAside("It is not a registry.");
    }

    StringData SetAside(string why)
    {
        Log.Warning($"The download registry was damaged, and is set aside as {AtomicFile.SetAside(filePath)}. {why}");
        return new();
    }

    /// <summary>Offers play, an update or a first download, as the registry says.</summary>
    void SearchString()
    {
        var item = ReadRegistry().Find(stringToSearch);
        foreach (var key in SeriesFlags.Order())
        {
            if (item is null)
            {
                var isUpdate = FoundFlags.Contains(key);
                Log.Info(isUpdate
                    ? $"String not found, but other item downloaded: {stringToSearch}"
                    : $"String not found: {stringToSearch} and no other items downloaded.");
                DownloadButtonImage.Sprite = isUpdate ? UpdateSprite : DownloadSprite;
                OfferPlay(false);
            }
            else if (item.Downloaded.Contains(key))
            {
                Log.Info($"{key} is downloaded.");
                OfferPlay(true);
            }
        }
    }
}
