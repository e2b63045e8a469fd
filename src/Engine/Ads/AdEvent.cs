namespace Beltworks.Engine;

/// <summary>
/// An event of an ad network. A listener lasts as long as the component that owns it, so nobody
/// need unsubscribe, and a scene that is gone cannot bring back its ads.
/// </summary>
public sealed class AdEvent<T>
{
    readonly List<(Component Owner, Action<T> Handler)> listeners = [];

    public void Subscribe(Component owner, Action<T> handler)
    {
        listeners.RemoveAll(listener => listener.Owner.IsDestroyed);
        listeners.Add((owner, handler));
    }

    public void Raise(T report)
    {
        foreach (var (owner, handler) in listeners.ToArray())
        {
            if (!owner.IsDestroyed) owner.World.Guard(report, handler);
        }
    }

    public void Clear() => listeners.Clear();
}
