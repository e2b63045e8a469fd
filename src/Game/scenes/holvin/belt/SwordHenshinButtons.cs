namespace Beltworks.Scenes.Holvin;

/// <summary>The draw buttons of the five special-book transformations.</summary>
public sealed record SwordHenshinButtons(Button Primitive, Button Element, Button Almighty, Button King_Lion_Daisenki, Button Dedazori)
{
    public IReadOnlyList<(BeltStatus Status, Button Button)> All { get; } =
    [
        (BeltStatus.Primitive_Status, Primitive), (BeltStatus.Element_Status, Element), (BeltStatus.Almighty_Status, Almighty),
        (BeltStatus.KingLionDaisenki_Status, King_Lion_Daisenki), (BeltStatus.DedazoriHenshin_Status, Dedazori),
    ];

    /// <summary>Those whose status the belt has raised.</summary>
    public IEnumerable<Button> Due(VodiraSwordDriverController belt) => All.Where(row => belt.Has(row.Status)).Select(row => row.Button);
}
