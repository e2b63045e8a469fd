namespace Beltworks.Kit;

/// <summary>Stands in the tray's place when there is nothing to pick, with a hero on it.</summary>
public sealed class Portrait
{
    readonly SceneObject light, picture;
    readonly Label label, note;

    public Portrait(SceneObject parent, string name, Item? hero = null)
    {
        Object = parent.AddPanel(name, Skins.Panel, Layout.Tray);
        light = Object.AddLight("Light", Color.White, 320, 0, -40);
        picture = Object.AddImage("Picture", null, 0, -40).Moving(Motions.Floating());
        (label, note) = (Object.AddLabel("Label", "", 0, 160, 30, 300), Object.AddLabel("Note", "", 0, 200, 20, 300));
        if (hero is not null) Show(hero);
    }

    public SceneObject Object { get; }

    /// <summary>Allocates nothing, so it may run every frame.</summary>
    public void Show(Item hero, string remark = "")
    {
        (light.Tint, picture.Image.Sprite, label.Text, note.Text) = (hero.Palette.Glow.Fade(0.6f), hero.Picture, hero.Label, remark);
        picture.Fitted(290, 300);
    }
}
