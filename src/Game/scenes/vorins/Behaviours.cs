using Beltworks.Shell;

namespace Beltworks.Scenes.Vorins;

// The scene's own names for the shared behaviours.
public sealed class Vorin_CreateObj_01S : CreateObj_01S;
public sealed class Vorin_CreateObj_025S : CreateObj_025S;
public sealed class Vorin_CreateObj_1S : CreateObj_1S;
public sealed class Vorin_DestroyObj_025S : DestroyObj_025S;
public sealed class Vorin_DestroyObj_1S : DestroyObj_1S;
public sealed class Vorin_HideAndShowUI : HideAndShowUI;
public sealed class Vorin_LongPressButton : LongPressButton;
public sealed class Vorin_RandomList : RandomList;
public sealed class Vorin_ShowAndHideBuckleList : ShowAndHideUIList;
public sealed class Vorin_ShowAndHideList : ShowAndHideUIList;
public sealed class Vorin_ShowHideBuckle : ShowAndHideUIList;
public sealed class Vorin_ShowList : ShowUIList;

/// <summary>A few of the delays of <see cref="CreateObj"/>, and no delay of the author's.</summary>
public sealed class Vorin_CreateObj : DelayedShow
{
    public void Cre_obj_0_01() => ShowAfter(0.01);
    public void Cre_obj_0_025() => ShowAfter(0.025);
    public void Cre_obj_0_5() => ShowAfter(0.5);
    public void Cre_obj() => ShowAfter(3);
    public void Cre_obj_3() => ShowAfter(3);
    public void Cre_PoweredLever() => ShowAfter(0.16);
    public void Cre_obj7() => ShowAfter(7);
}

/// <summary>A few of the delays of <see cref="DestroyObj"/>.</summary>
public sealed class Vorin_DestroyObj : DelayedHide
{
    public void Des_obj_0_01() => HideAfter(0.01);
    public void Des_obj_1() => HideAfter(1);
    public void Des_obj_0_5() => HideAfter(0.5);
    public void Des_obj() => HideAfter(3);
    public void Des_4_obj() => HideAfter(4);
    public void Des_PoweredLever() => HideAfter(0.16);
    public void Des_obj7() => HideAfter(7);
}

/// <summary>Marks the revolve button, and does nothing.</summary>
public sealed class Vorin_RevolveOnButton : Component;

/// <summary>Hides the children of a container, at once or after a moment.</summary>
public sealed class Vorin_HideObject : HideObject
{
    public void Destroy_Impact() => Run(Children.HideLater(targetSceneObject, 0.25));
}

/// <summary>Hides the children of some containers at once, and those of others a second later.</summary>
public sealed class Vorin_HideObjectsList : Component
{
    public IReadOnlyList<SceneObject?> Hide_List { get; init; } = [];
    public IReadOnlyList<SceneObject?> Destroy_List { get; init; } = [];

    public void HideImpacts()
    {
        foreach (var container in Hide_List) container?.Children.Hide();
        foreach (var container in Destroy_List) Run(Children.HideLater(container, 1));
    }
}

file static class Children
{
    /// <summary>Hides the children that the container has now, not those that it has by then.</summary>
    public static IEnumerable<Wait> HideLater(SceneObject? container, double seconds)
    {
        SceneObject[] children = [.. container?.Children ?? []];
        return Wait.Then(seconds, children.Hide);
    }
}
