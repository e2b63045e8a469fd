/*
 * Shows one stage at a time, with currentIndex as the only state. The two buttons compute a
 * wrapped index and hand it to GoToStage, which hides the old stage and lets UpdateStage show the
 * new one and its picture. The list needs at least one entry.
 */
namespace Beltworks.Shell;

/// <summary>One stage of a <see cref="MapManager"/>: a group of objects and a picture.</summary>
public sealed record ObjectPair(IReadOnlyList<SceneObject> Stage, Sprite elementSprite);

/// <summary>Pages through stages, and wraps around at both ends.</summary>
public sealed class MapManager : Component
{
    public required IReadOnlyList<ObjectPair> objectPairs { get; init; }
    public Image? displayImage { get; init; }
    public int currentIndex { get; set; }
    public required Button BackButton { get; init; }
    public required Button NextButton { get; init; }

    public void NextStage() => GoToStage((currentIndex + 1) % objectPairs.Count);

    /// <summary>
    /// Adding Count first keeps the sum from going negative: with 4 stages, index 0 gives (0 + 4 -
    /// 1) % 4 = 3.
    /// </summary>
    public void PreviousStage() => GoToStage((currentIndex + objectPairs.Count - 1) % objectPairs.Count);

    public void GoToStage(int index)
    {
        if (index < 0 || index >= objectPairs.Count) return;
        // This must run before currentIndex changes, or the old stage would stay visible.
        objectPairs[currentIndex].Stage.Hide();
        currentIndex = index;
        UpdateStage();
    }

    public void UpdateStage()
    {
        var pair = objectPairs[currentIndex];
        pair.Stage.Show();
        displayImage?.Sprite = pair.elementSprite;
    }

    protected override void OnStart()
    {
        // Only the current stage is touched here, so the others have to begin hidden.
        UpdateStage();
        BackButton.OnClick(PreviousStage);
        NextButton.OnClick(NextStage);
    }
}
