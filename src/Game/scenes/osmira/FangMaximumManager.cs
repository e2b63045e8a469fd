namespace Beltworks.Scenes.Osmira;

/// <summary>Turns one, two or three quick taps on the Fang's handle into three finishers.</summary>
public sealed class FangMaximumManager : Component
{
    const float timeBetweenClicks = 0.5f;
    const double ClearingTime = 1;

    int clickCount;
    Sequence? clickRoutine;

    public required Button handleButton { get; init; }
    public required AudioSource armSound { get; init; }
    public required AudioSource shoulderSound { get; init; }
    public required AudioSource maximumSound { get; init; }

    protected override void OnStart() => handleButton.OnClick(OnHandleClicked);

    void OnHandleClicked()
    {
        clickCount++;
        clickRoutine?.Stop();
        clickRoutine = Run(HandleClicks());
    }

    IEnumerable<Wait> HandleClicks()
    {
        yield return Wait.Seconds(timeBetweenClicks);
        (clickCount switch { 1 => armSound, 2 => shoulderSound, 3 => maximumSound, _ => null })?.Play();

        // A tap within this wait carries the count on.
        yield return Wait.Seconds(ClearingTime);
        (clickRoutine, clickCount) = (null, 0);
    }
}
