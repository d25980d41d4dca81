namespace PocketClinic.Platform;

/// <summary>An event of the running game. A subscription ends with the component that made it.</summary>
public sealed class Signal : Listeners<Action>
{
    public void Raise()
    {
        foreach (var (owner, handler) in Subscribed)
            if (!owner.IsDestroyed)
                handler();
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T> : Listeners<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var (owner, handler) in Subscribed)
            if (!owner.IsDestroyed)
                handler(value);
    }
}

public abstract class Listeners<THandler>
{
    readonly PerRun<(Component Owner, THandler Handler)[]> listeners = new(() => []);

    private protected (Component Owner, THandler Handler)[] Subscribed => listeners.Value;

    public void Subscribe(Component owner, THandler handler)
    {
        listeners.Value = [.. listeners.Value, (owner, handler)];
        owner.Destroying += () => Unsubscribe(owner);
    }

    public void Unsubscribe(Component owner) => listeners.Value = [.. listeners.Value.Where(l => l.Owner != owner)];
}
