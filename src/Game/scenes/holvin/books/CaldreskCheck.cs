namespace Beltworks.Scenes.Holvin;

/// <summary>The markers of one slot: "First_Caldresk", "First_Caldresk_Arrow" and so on.</summary>
public sealed record SlotMarkers(SceneObject Caldresk, SceneObject Arrow, SceneObject Set, SceneObject Control);

/// <summary>Derives the count and element markers from the books on the belt.</summary>
public sealed class CaldreskCheck : Component
{
    public required VodiraSwordDriverController VodiraControl { get; init; }
    public required IReadOnlyList<SlotMarkers> Slots { get; init; }
    public required SceneObject One_Caldresk { get; init; }
    public required SceneObject Two_Caldresk { get; init; }
    public required SceneObject Three_Caldresk { get; init; }

    /// <summary>"Fire_Book" to "Other_Book".</summary>
    public required IReadOnlyDictionary<Element, SceneObject> Element_Book { get; init; }

    public required SceneObject One_Element { get; init; }
    public required SceneObject Two_Element { get; init; }
    public required SceneObject Three_Element { get; init; }

    public void Caldresk_Checker() => ShowCount(Slots.Count(slot => slot.Caldresk.IsActive), One_Caldresk, Two_Caldresk, Three_Caldresk);

    public void Caldresk_Element()
    {
        foreach (var (element, marker) in Element_Book)
            marker.SetActive(NormalBook.All.Any(row => row.Element == element && VodiraControl.IsSet(row.Book)));
    }

    public void Many_Element_Impact()
    {
        var count = Element_Book.Values.Count(marker => marker.IsActive);

        // Thunder alone counts as nothing: that is how the finishers know a belt of thunder books.
        if (count == 1 && Element_Book[Element.Thunder].IsActive) count = 0;
        ShowCount(count, One_Element, Two_Element, Three_Element);
    }

    public void Caldresk_Set_Draw_Check()
    {
        foreach (var slot in Slots)
        {
            if (slot.Control.IsActive) slot.Set.Show();
            else SceneObjects.HideAll(slot.Set, slot.Arrow);
        }
    }

    static void ShowCount(int count, SceneObject one, SceneObject two, SceneObject three)
    {
        one.SetActive(count == 1);
        two.SetActive(count == 2);
        three.SetActive(count >= 3);
    }
}
