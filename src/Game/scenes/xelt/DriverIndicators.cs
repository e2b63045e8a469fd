using Beltworks.Shell;

namespace Beltworks.Scenes.Xelt;

/// <summary>Shows that the driver is full. It never takes that back.</summary>
public sealed class XeltDriverController : Component
{
    public required SceneObject Driver_B { get; init; }

    /// <summary>Medel_1 to Medel_3, each active while its slot is empty.</summary>
    public required IReadOnlyList<SceneObject> Medels { get; init; }

    public void DriverOn()
    {
        if (!Medels.AnyActive()) Driver_B.Show();
    }
}

public sealed class XeltMedalRandomList : RandomList;

/// <summary>Makes a badge follow the kangaroo medal, once for each call.</summary>
public sealed class KangarooActive : Component
{
    public required SceneObject Kangaroo_Medal { get; init; }
    public required SceneObject Kangaroo_Active { get; init; }

    public void Kangaroo() => Kangaroo_Active.SetActive(Kangaroo_Medal.IsActive);
}
