namespace Beltworks.Kit;

/// <summary>Labelled buttons side by side. Those that are shown close ranks about the middle of the stage.</summary>
public sealed class ButtonRow
{
    const float Gap = 12;
    const float Widest = 910;

    readonly float height;

    public ButtonRow(SceneObject parent, string name, float y, float height = Buttons.Height)
    {
        this.height = height;
        Object = parent.Add(name, Layout.Center.X, y);
        Object.Attach(new Ranks());
    }

    public SceneObject Object { get; }

    public Button Add(string name, string label, string? icon, params ReadOnlySpan<Action> actions) => Add(name, label, icon, false, actions);

    /// <summary>Adds the button for the main step, in bright colours.</summary>
    public Button AddBright(string name, string label, string? icon, params ReadOnlySpan<Action> actions) => Add(name, label, icon, true, actions);

    Button Add(string name, string label, string? icon, bool bright, ReadOnlySpan<Action> actions)
    {
        var width = label == "" ? height : Buttons.WidthFor(Object.World, label, icon);
        return Object.AddButton(name, label, icon, Rect.Centered(Math.Max(width, height), height), bright).OnClick(actions);
    }

    /// <summary>Adds its rule only when the scene opens, so that it runs after those that show and hide the buttons.</summary>
    sealed class Ranks : Component
    {
        protected override void OnCreate() => Object.Always(Close);

        void Close()
        {
            var buttons = Object.Children;
            var total = -Gap;
            for (var i = 0; i < buttons.Count; i++) total += RoomOf(buttons[i]);

            var left = -total / 2;
            for (var i = 0; i < buttons.Count; i++)
            {
                var room = RoomOf(buttons[i]);
                buttons[i].At(left + (room - Gap) / 2, 0);
                left += room;
            }

            Object.Scaled(total > Widest ? Widest / total : 1);
        }

        static float RoomOf(SceneObject button) => button is { IsActiveSelf: true, HitArea: { } area } ? area.Width + Gap : 0;
    }
}
