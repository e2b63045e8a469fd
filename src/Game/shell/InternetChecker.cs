namespace Beltworks.Shell;

/// <summary>Shows an indicator while there is no connection.</summary>
public sealed class InternetChecker : Component
{
    public required SceneObject Check { get; init; }

    protected override void OnUpdate() => Check.SetActive(!World.Platform.IsNetworkReachable());
}
