using Beltworks.Ads;

namespace Beltworks.Shell;

/// <summary>The scenes that ship inside the game. The first one opens at the start.</summary>
public static class BuiltInScenes
{
    public const string Loading = "Loading";
    public const string Menu = "Menu";

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(Loading, LoadingStage.Build),
        new(Menu, MenuStage.Build),
        AdTestScene.Definition,
    ];
}
