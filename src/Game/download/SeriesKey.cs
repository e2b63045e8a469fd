namespace Beltworks.Download;

/// <summary>The series that the registry knows. Names and order are part of its file format.</summary>
public enum SeriesKey
{
    Lumet,
    Osmira,
    Sunoro,
    Telquo,
    Brevan,
    Parlo,
    Vantrel,
    Vorins,
    Casmir,
    Holvin,
    Yeld,
    Dresa,
    SuperBrunda,
    Melvar,
}

public static class SeriesKeys
{
    public static IReadOnlyList<SeriesKey> All { get; } = Enum.GetValues<SeriesKey>();

    /// <summary>What a card must be called for its download to be recorded under this series.</summary>
    public static string TitleText(this SeriesKey key) => key == SeriesKey.SuperBrunda ? "Super Brunda" : $"{key}";
}
