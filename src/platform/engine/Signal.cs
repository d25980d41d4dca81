namespace PocketClinic.Platform;

/// <summary>An event of the running game. A subscription ends with the component that made it.</summary>
public sealed class Signal
{
    readonly PerRun<(Component Owner, Action Handler)[]> listeners = new(() => []);

    public void Subscribe(Component owner, Action handler)
    {
        listeners.Value = [.. listeners.Value, (owner, handler)];
        owner.Destroying += () => Unsubscribe(owner);
    }

    public void Unsubscribe(Component owner) => listeners.Value = [.. listeners.Value.Where(l => l.Owner != owner)];

    public void Raise()
    {
        foreach (var (owner, handler) in listeners.Value)
            if (!owner.IsDestroyed)
                handler();
    }
}
