namespace Beltworks.Scenes.Vorins;

/// <summary>Where a weapon hangs while it is not in the builder.</summary>
public sealed record GigantHolder(SceneObject Marker, SceneObject Holder);

/// <summary>The weapon rack: every holder is full, except that of the weapon in use.</summary>
public sealed class Vorin_PoweredBuilderHolderController : Component
{
    public required SceneObject Set_Remove { get; init; }

    /// <summary>Arms has no holder, so picking it leaves the rack as it was.</summary>
    public required IReadOnlyList<GigantHolder> Holders { get; init; }

    public void Holder_Impact()
    {
        foreach (var taken in Holders)
        {
            if (!taken.Marker.IsActive) continue;
            foreach (var each in Holders) each.Holder.SetActive(each != taken);
        }
    }

    public void Creat_GigantHolder_Impact()
    {
        if (!Set_Remove.IsActive) Holders.Select(each => each.Holder).Show();
    }
}
