/*
 * Passes a caller's request to World.Scenes, by name, by index or as a reload, and keeps no state.
 */
namespace Beltworks.Shell;

/// <summary>Switches scenes at the next frame.</summary>
public sealed class LoadMainScene : Component
{
    public void LoadSceneByName(string sceneName) => World.Scenes.Load(sceneName);

    public void LoadSceneByIndex(int sceneIndex) => World.Scenes.Load(sceneIndex);

    public void ReloadCurrentScene() => World.Scenes.Reload();
}
