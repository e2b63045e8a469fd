namespace Beltworks.Scenes.Vorins;

/// <summary>Opens the grand finisher for a moment, once both buckles are charged.</summary>
public sealed class Vorin_VictoryControllerOpen : Component
{
    public const double OpenTime = 2;

    public required SceneObject Data_L { get; init; }
    public required SceneObject Data_R { get; init; }
    public required SceneObject VictorySystem { get; init; }

    public void VictoryOpen()
    {
        if (!Data_L.IsActive || !Data_R.IsActive) return;
        VictorySystem.Show();
        Run(Close());
    }

    IEnumerable<Wait> Close() => Wait.Then(OpenTime, VictorySystem.Hide);
}
