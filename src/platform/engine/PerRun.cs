using System.Runtime.CompilerServices;

namespace PocketClinic.Platform;

/// <summary>
/// A value that looks static but belongs to the running game, so that a new game starts clean:
/// <c>static readonly PerRun&lt;int&gt; level = new(() => 1);</c>
/// </summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    readonly Func<StrongBox<T>> create = () => new(initial is null ? default! : initial());

    /// <summary>A node or component that has been destroyed reads as absent.</summary>
    public T Value
    {
        get
        {
            var box = Box;
            if (!typeof(T).IsValueType && box.Value is Node { IsDestroyed: true } or Component { IsDestroyed: true })
                box.Value = default!;
            return box.Value!;
        }
        set => Box.Value = value;
    }

    StrongBox<T> Box => Engine.Current.StateOf(this, create);
}
