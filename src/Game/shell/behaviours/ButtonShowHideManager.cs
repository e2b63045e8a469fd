namespace Beltworks.Shell;

/// <summary>Alternates between two groups of objects.</summary>
public class ButtonShowHideManager : Component
{
    public required IReadOnlyList<SceneObject> SceneObjects1 { get; init; }
    public required IReadOnlyList<SceneObject> SceneObjects2 { get; init; }

    /// <summary>True when the next click shows the first group.</summary>
    public bool isFirstAnimation { get; set; } = true;

    public void OnButtonClick()
    {
        var (shown, hidden) = isFirstAnimation ? (SceneObjects1, SceneObjects2) : (SceneObjects2, SceneObjects1);
        isFirstAnimation = !isFirstAnimation;
        shown.Show();
        hidden.Hide();
    }
}
