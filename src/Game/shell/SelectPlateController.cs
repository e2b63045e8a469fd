/*
 * Keeps currentPageIndex within the list and shows the page it names. Back and Next check the
 * bound first and only then move the index, so a click at either end changes nothing. Both rely on
 * SetActivePage to switch the pages.
 */
namespace Beltworks.Shell;

/// <summary>Pages through plates, and stops at both ends.</summary>
public sealed class SelectPlateController : Component
{
    public required IReadOnlyList<SceneObject> pages { get; init; }
    public Button? nextButton { get; init; }
    public Button? backButton { get; init; }
    public int currentPageIndex { get; set; }

    public void Back()
    {
        if (currentPageIndex > 0) SetActivePage(--currentPageIndex);
    }

    public void Next()
    {
        if (currentPageIndex < pages.Count - 1) SetActivePage(++currentPageIndex);
    }

    /// <summary>Shows a page, but leaves <see cref="currentPageIndex"/> as it is.</summary>
    public void SetActivePage(int index)
    {
        // A bad index leaves the visible page as it was. An empty list ends here at start, since
        // even index 0 is out of range.
        if (index < 0 || index >= pages.Count)
        {
            Log.Error($"Index out of range: {index}");
            return;
        }

        // Going through the whole list also hides pages that were visible before the start.
        for (var i = 0; i < pages.Count; i++) pages[i].SetActive(i == index);
    }

    protected override void OnStart()
    {
        backButton?.OnClick(Back);
        nextButton?.OnClick(Next);
        SetActivePage(currentPageIndex);
    }
}
