/*
 * Maps a series key to an action that writes that series' fixed figure into the one shared label,
 * so the last action run decides the text.
 */
namespace Beltworks.Download;

/// <summary>Tells the player the size of a download. The sizes are fixed texts; nothing measures the bundles.</summary>
public sealed class ResourcesRequiredDownload : Component
{
    public required Label TextComment { get; init; }

    public void Lumet() => Show(98);
    public void Osmira() => Show(25);
    public void Sunoro() => Show(10);
    public void Telquo() => Show(38);
    public void Brevan() => Show(148);
    public void Parlo() => Show(19);
    public void Vantrel() => Show(65);
    public void Vorins() => Show(177);
    public void Casmir() => Show(46);
    public void Holvin() => Show(182);
    public void Yeld() => Show(47);
    public void Dresa() => Show(136);
    public void SuperBrunda() => Show(91);
    public void Melvar() => Show(21);

    public Action OperationFor(SeriesKey key)
    {
        // Must follow the declaration order of SeriesKey, whose numeric value is the index: Telquo
        // is 3 and shows 38 MB. A key inserted there but not here shifts later sizes, and one
        // appended there throws.
        Action[] inKeyOrder = [Lumet, Osmira, Sunoro, Telquo, Brevan, Parlo, Vantrel, Vorins, Casmir, Holvin, Yeld, Dresa, SuperBrunda, Melvar];
        return inKeyOrder[(int)key];
    }

    void Show(int megabytes) => TextComment.Text = $"Additional external resources required to download {megabytes} MB";
}
