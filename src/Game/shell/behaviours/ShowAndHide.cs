namespace Beltworks.Shell;

/// <summary>Shows or hides its own object.</summary>
public class HideAndShowUI : Component
{
    public void ShowUI() => Object.Show();

    public void HideUI() => Object.Hide();
}

public class HideList : Component
{
    public required IReadOnlyList<SceneObject> List_Hide { get; init; }

    public void Hide_Impact() => List_Hide.Hide();
}

public class ShowUIList : Component
{
    public required IReadOnlyList<SceneObject> List_Show { get; init; }

    public void Show_Impact() => List_Show.Show();
}

/// <summary>Swaps one list of objects for another.</summary>
public class ShowAndHideUIList : Component
{
    public required IReadOnlyList<SceneObject> List_Show { get; init; }
    public required IReadOnlyList<SceneObject> List_Hide { get; init; }

    public void ListImpact()
    {
        // Nested on purpose: with either list empty, nothing changes.
        foreach (var shown in List_Show)
        {
            foreach (var hidden in List_Hide)
            {
                shown.Show();
                hidden.Hide();
            }
        }
    }
}

/// <summary>Hides the direct children of a container, not the container itself.</summary>
public class HideObject : Component
{
    public SceneObject? targetSceneObject { get; init; }

    public void Hide_Impact() => targetSceneObject?.Children.Hide();
}

public class HideObjectList : HideObject;
