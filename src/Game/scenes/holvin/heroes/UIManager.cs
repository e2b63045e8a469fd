/*
 * Shows and hides groups of panels when a draw button is pressed, according to the character in
 * changecharacter. OnStart ties the buttons to their handlers. ResetCharacter hides the sword and
 * Drovane groups together but leaves Caldresk as it stands.
 */
namespace Beltworks.Scenes.Holvin;

/// <summary>Switches the sword panels and Drovane's panels at a draw.</summary>
public sealed class UIManager : Component
{
    public required ChangeCharacter changecharacter { get; init; }
    public required IReadOnlyList<Button> VodiraSwordDraw_ButtonGroup { get; init; }
    public required IReadOnlyList<SceneObject> VodiraSwordUI_Group { get; init; }
    public required IReadOnlyList<SceneObject> DrovaneUI_Group { get; init; }
    public required IReadOnlyList<SceneObject> DrovaneScanBookUI_Group { get; init; }
    public required IReadOnlyList<Button> ButtonActiveOneBook_ButtonGroup { get; init; }
    public required IReadOnlyList<SceneObject> Caldresk { get; init; }

    public void VodiraSwordUI_Impact()
    {
        if (changecharacter.WearsSwordBelt)
        {
            VodiraSwordUI_Group.Show();
            Caldresk.Hide();
        }

        // Comes after the sword belt step, so if both tests hold, Drovane's choice wins and
        // Caldresk ends up shown.
        if (!changecharacter.Drovane) return;
        Caldresk.Concat(DrovaneUI_Group).Show();
        DrovaneScanBookUI_Group.Hide();
    }

    /// <summary>The one-book buttons switch no panel.</summary>
    public void CaldreskUI_Impact() { }

    public void ResetCharacter() => VodiraSwordUI_Group.Concat(DrovaneUI_Group).Concat(DrovaneScanBookUI_Group).Hide();

    protected override void OnStart()
    {
        foreach (var button in VodiraSwordDraw_ButtonGroup) button.OnClick(VodiraSwordUI_Impact);
        foreach (var button in ButtonActiveOneBook_ButtonGroup) button.OnClick(CaldreskUI_Impact);
    }
}
