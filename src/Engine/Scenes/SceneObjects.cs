namespace Beltworks.Engine;

/// <summary>Operations on several objects, first to last.</summary>
public static class SceneObjects
{
    public static void Show(this IEnumerable<SceneObject> objects)
    {
        foreach (var each in objects) each.Show();
    }

    public static void Hide(this IEnumerable<SceneObject> objects)
    {
        foreach (var each in objects) each.Hide();
    }

    /// <summary>For <c>using static</c>: <c>ShowAll(Lamp, Lens)</c>.</summary>
    public static void ShowAll(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var each in objects) each.Show();
    }

    public static void HideAll(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var each in objects) each.Hide();
    }

    /// <summary>Shows one of the objects, or none, and hides the rest.</summary>
    public static void ShowOnly(this IEnumerable<SceneObject> objects, SceneObject? chosen)
    {
        objects.Where(each => each != chosen).Hide();
        chosen?.Show();
    }

    /// <summary>Allocates nothing, so it may be asked every frame.</summary>
    public static bool AnyActive(this IReadOnlyList<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].IsActive) return true;
        }

        return false;
    }
}
