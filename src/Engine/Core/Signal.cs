namespace Beltworks.Engine;

/// <summary>An ordered list of listeners. All of them run, even if one fails or hides the sender.</summary>
public sealed class Signal
{
    Action[] listeners = [];

    public Signal Add(params ReadOnlySpan<Action> more)
    {
        listeners = [.. listeners, .. more];
        return this;
    }

    public void Raise(World world)
    {
        foreach (var listener in listeners) world.Guard(listener);
    }
}
