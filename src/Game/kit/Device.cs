namespace Beltworks.Kit;

/// <summary>One toy on a stage, with the buttons, trays and hints that are offered while it is shown. It starts hidden.</summary>
public sealed class Device
{
    readonly Stage stage;

    internal Device(Stage stage, string name)
    {
        this.stage = stage;
        Body = stage.Table.Add(name).Moving(Motion.From(y: 24, opacity: 0).ThenRest(0.35, Ease.Back)).Hidden();
        Panel = stage.Panel.Add($"{name}_Panel").Hidden();
        Buttons = new(Panel, "KitButtons", Layout.ButtonsY);
        Body.OnShown(Panel.Show).OnHidden(Panel.Hide, stage.Fx.Revert);
    }

    /// <summary>Parent of its parts, with the origin in the middle of the stage. Show this to show the device.</summary>
    public SceneObject Body { get; }

    /// <summary>Parent of its flat controls, in canvas coordinates. It follows <see cref="Body"/>.</summary>
    public SceneObject Panel { get; }

    /// <summary>The row of labelled buttons under it.</summary>
    public ButtonRow Buttons { get; }

    public bool IsShown => Body.IsActive;

    public Tray AddTray(string name, string title, int columns = 3, int rows = 4) => new(Panel, name, title, columns, rows);

    /// <summary>Adds a hint for while this device is shown. Earlier hints win, so list the last step first.</summary>
    public Device Hint(string text, SceneObject? target = null, Func<bool>? when = null)
    {
        stage.Hint(text, target, () => IsShown && when?.Invoke() != false);
        return this;
    }
}
