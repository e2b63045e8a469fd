namespace Beltworks.Engine;

/// <summary>A scene's name, and the code that builds its objects under an empty root.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);
