namespace Beltworks.Engine;

/// <summary>A scene whose media are delivered on demand, as the bundle with that asset id.</summary>
public sealed record AssetReference(string AssetId, SceneDefinition Scene);
