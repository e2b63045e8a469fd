using Beltworks.Shell;

namespace Beltworks.Scenes.Dresa;

// The scene's own names for the shared behaviours.
public sealed class DresaCreate : CreateObj
{
    public override void Cre_obj() => ShowAfter(0.3); // Not the shared 3 seconds.
}

/// <summary>Unlike the shared one, nothing cancels a hide that is waiting: each comes when its delay has passed.</summary>
public sealed class DresaDestroy : DestroyObj
{
    protected override bool RunsOutlastHiding => true;
}
