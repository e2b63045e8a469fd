using Beltworks.Shell;

namespace Beltworks.Ads;

/// <summary>A developer's scene for trying the ad network. Nothing in the game leads here.</summary>
public static class AdTestScene
{
    public static SceneDefinition Definition { get; } = new("AdTest", Build);

    static void Build(SceneObject root)
    {
        root.Add("Main Camera").Attach(new Camera());
        root.Add(GameManager.CountdownName, 1100, 30).Attach(new Label());
        root.Add(nameof(MedioraManager)).Attach(new MedioraManager());
    }
}
