namespace Beltworks.Shell;

/// <summary>The first scene: the logo over a bar, on the way to the menu.</summary>
public static class LoadingStage
{
    public static void Build(SceneObject root)
    {
        root.Add("Main Camera").Attach(new Camera());
        Logo.AddScenery(root, y: 290, scale: 2);
        root.AddLabel("Motto", "A toy box of transformation belts", 640, 516, 26).Halo = Ink.Night;

        // The manager outlives this scene, and looks for a countdown label in every one.
        root.AddLabel(GameManager.CountdownName, "", 0, 0);
        root.Host(new GameManager());

        var (bar, percent) = root.AddMeter("loadingScrollbar", "loadingText", new(420, 562, 440, 16), Ink.Chosen);
        root.Host(new LoadScene { sceneName = BuiltInScenes.Menu, loadingScrollbar = bar, loadingText = percent });
    }
}
