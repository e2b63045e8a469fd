using Beltworks.Shell;

namespace Beltworks.Scenes.Dresa;

// The scene's own names for the shared behaviours.
public sealed class DresaCreate : CreateObj
{
    public override void Cre_obj() => ShowAfter(0.3); // Not the shared 3 seconds.
}

public sealed class DresaDestroy : DestroyObj;
