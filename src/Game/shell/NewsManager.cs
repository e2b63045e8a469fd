namespace Beltworks.Shell;

/// <summary>Shows the news at every start until the player has closed it, and then once for each new version.</summary>
public sealed class NewsManager : Component
{
    const string VersionKey = "GameVersion";
    const string ClosedKey = "IsClosed";

    public required SceneObject targetObject { get; init; }
    public string gameVersion { get; init; } = "1.0";

    public void CloseObject()
    {
        targetObject.Hide();
        World.Preferences.SetInt(ClosedKey, 1);
    }

    protected override void OnStart()
    {
        var isKnown = World.Preferences.GetInt(ClosedKey) == 1 && World.Preferences.GetString(VersionKey) == gameVersion;
        targetObject.SetActive(!isKnown);
        if (!isKnown) World.Preferences.SetString(VersionKey, gameVersion);
    }
}
