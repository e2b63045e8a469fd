using Beltworks.Shell;

namespace Beltworks.Scenes.Brevan;

/// <summary>The scene's own name for the shared behaviour.</summary>
public sealed class BrevanShowAndHideList : ShowAndHideUIList;
