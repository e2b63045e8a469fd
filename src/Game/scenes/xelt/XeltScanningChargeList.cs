namespace Beltworks.Scenes.Xelt;

/// <summary>Shows the picture of every medal in the driver.</summary>
public sealed class XeltScanningChargeList : Component
{
    public required IReadOnlyDictionary<Medal, SceneObject> Pictures { get; init; }
    public required IReadOnlyDictionary<Medal, SceneObject> Controls { get; init; }

    public void ScanningCharge_Impact()
    {
        foreach (var kind in Catalogue.Kinds.Where(kind => Controls[kind].IsActive))
        {
            // Of all the variants, only the broken hawk borrows a picture.
            Pictures[kind == Medal.Taka_Broken ? Medal.Taka : kind].Show();
        }
    }
}
