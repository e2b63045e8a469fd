namespace Beltworks.Scenes.Casmir;

/// <summary>The white panel that covers a draw.</summary>
public sealed class Casmir_DestroyWhiteContract : Component
{
    public const double Lifetime = 10.3;

    /// <summary>Every hide that was asked for comes, also after the panel has been hidden and shown again.</summary>
    protected override bool RunsOutlastHiding => true;

    /// <summary>Cancels no hide that is already waiting.</summary>
    public void ActivateMe() => Object.Show();

    public void Destroy_ContractUI() => Run(RemoveAfterSeconds(Lifetime));

    public IEnumerable<Wait> RemoveAfterSeconds(double seconds) => Wait.Then(seconds, Object.Hide);
}
