using Beltworks.Shell;

namespace Beltworks.Ads;

/// <summary>A developer's scene for trying the ad network. Nothing in the game leads here.</summary>
public static class AdTestScene
{
    public static SceneDefinition Definition { get; } = new("AdTest", Build);

    static void Build(SceneObject root)
    {
        // No top bar: its reward component would hear the panel's videos, which are to earn nothing.
        root.AddPanel("Backdrop", Sprite.Solid, Rect.Canvas, Ink.Night);
        root.Add("Main Camera").Attach(new Camera());
        root.Add(GameManager.CountdownName, 1100, 30).Attach(new Label());
        root.Add(nameof(MedioraManager)).Attach(new MedioraManager());
    }
}
