namespace Beltworks.Engine;

/// <summary>
/// Plain buttons for developers' panels, declared afresh in a pass after every frame and every press.
/// Each becomes an ordinary child object, so it is hit, drawn and rehearsed like any other button.
/// </summary>
public sealed class ImmediateGui(Action<ImmediateGui> pass) : Component
{
    readonly List<Slot> slots = [];
    int used;
    Slot? clicked;

    public Color BackgroundColor { get; set; } = Color.Black;

    public int FontSize { get; set; } = 20;

    /// <summary>Declares a button, and tells whether it was clicked since the last pass.</summary>
    public bool Button(Rect area, string text)
    {
        if (used == slots.Count) slots.Add(AddSlot(text));
        var slot = slots[used++];
        var face = slot.Face.Object;
        face.Show();
        face.Position = area.Center;
        face.HitArea = slot.Face.Area = Rect.Centered(area.Width, area.Height);
        slot.Face.Color = BackgroundColor;
        (slot.Label.Text, slot.Label.Size, slot.Label.MaxWidth) = (text, FontSize, area.Width);

        if (clicked != slot) return false;
        clicked = null;
        return true;
    }

    protected override void OnRefresh()
    {
        used = 0;
        pass(this);
        for (var i = used; i < slots.Count; i++) slots[i].Face.Object.Hide();
    }

    Slot AddSlot(string name)
    {
        var face = Object.Add(name);
        var slot = new Slot(face.Attach(new Image(Sprite.Solid)), face.Attach(new Label()));
        face.Attach(new Button()).OnClick(() => clicked = slot);
        return slot;
    }

    sealed record Slot(Image Face, Label Label);
}
