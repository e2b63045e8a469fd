namespace Beltworks.Scenes.Vorins;

/// <summary>One button, two calls: a press transforms, and a second press within a second finishes.</summary>
public sealed class PoisonRageManager : Component
{
    const double clickInterval = 1;

    bool henshin;
    double lastClickTime;

    public required AudioSource poisonRage { get; init; }

    /// <summary>No pattern of presses plays it; the victory call only cuts it short.</summary>
    public required AudioSource poisonRageStriker { get; init; }
    public required AudioSource poisonRageVictory { get; init; }

    public void poisonRageActive()
    {
        if (henshin)
        {
            if (poisonRageStriker.IsPlaying) poisonRageStriker.Stop();
            poisonRageVictory.Play();
            ResetClickCount();
        }
        else
        {
            (henshin, lastClickTime) = (true, World.Time);
            poisonRage.Play();
        }
    }

    public void ResetClickCount() => henshin = false;

    protected override void OnUpdate()
    {
        if (World.Time - lastClickTime > clickInterval) ResetClickCount();
    }
}
