namespace Beltworks.Scenes.Vorins;

/// <summary>A core of the install driver. It is in the driver while its controller is active.</summary>
public sealed record VisionCore(SceneObject Controller, SceneObject Install_UI, SceneObject Hacking_UI, SceneObject Delete_UI, AudioSource Active);

/// <summary>The install driver: calls its cores, and offers to install or delete each.</summary>
public sealed class VisionDriverController : Component
{
    public const double InstallTime = 1;

    public required IReadOnlyList<VisionCore> Cores { get; init; }
    public required AudioSource Install { get; init; }

    // Lazy, so that a run tests each core only when it gets there.
    IEnumerable<VisionCore> Inserted => Cores.Where(core => core.Controller.IsActive);

    public void Install_Impact() => Run(InstallCores());

    public void UI_Impact()
    {
        Inserted.Where(core => core.Hacking_UI.IsActive).Select(core => core.Delete_UI).Show();
        Inserted.Where(core => !core.Hacking_UI.IsActive).Select(core => core.Install_UI).Show();
    }

    IEnumerable<Wait> InstallCores()
    {
        foreach (var core in Inserted)
        {
            Install.Play();
            yield return Wait.Seconds(InstallTime);
            core.Active.Play();
        }
    }
}
