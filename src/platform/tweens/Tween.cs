namespace PocketClinic.Platform;

public enum LoopType
{
    none,
    loop,
    pingPong,
}

/// <summary>What a tween changes. One that starts to move replaces the running tween of the same property.</summary>
public enum TweenProperty
{
    Unnamed,
    Position,
    Rotation,
    Scale,
    Alpha,
    DrawnAlpha,
    Opacity,
}

/// <summary>Tweens of different sets neither replace nor stop one another.</summary>
public enum TweenSet
{
    Shared,
    Separate,
}

/// <summary>
/// A change over time, made by the methods of <see cref="Tweening"/> and refined by chaining:
/// <c>node.ScaleTo(1.1f, 0.4f).After(1).Looping(LoopType.pingPong)</c>. It ends with its node.
/// </summary>
public sealed class Tween
{
    readonly Func<Tween, Action<float>> begin;
    Action<float>? apply;
    Action? started,
        updated,
        completed;
    float duration,
        delay,
        elapsed;
    bool realTime,
        atSpeed,
        backwards,
        stopped;
    LoopType loop;

    /// <param name="begin">Called when the tween starts to move; gives the function that shows a share of the way.</param>
    internal Tween(Node node, TweenProperty property, float seconds, Ease ease, Func<Tween, Action<float>> begin)
    {
        (Node, Property, duration, Ease, this.begin) = (node, property, seconds, ease, begin);
        Engine.Current.Tweens.Add(this);
    }

    public bool IsRunning => !stopped && !Node.IsDestroyed;

    internal Node Node { get; }
    internal TweenProperty Property { get; }
    internal Ease Ease { get; }
    internal TweenSet Set { get; private set; }
    internal bool IsAdditive { get; init; }
    internal bool IsMoving => apply is not null;

    /// <summary>The length of the way, known once the tween moves.</summary>
    internal float Distance { get; set; }

    /// <summary>Takes back what an interrupted shake or punch has added.</summary>
    internal Action? Settle { get; set; }

    public Tween After(float seconds) => With(delay = seconds);

    public Tween Looping(LoopType type) => With(loop = type);

    /// <summary>Runs while game time is frozen.</summary>
    public Tween InRealTime(bool on = true) => With(realTime = on);

    /// <summary>Reads the tween's time as a speed, in units or degrees a second.</summary>
    public Tween AtSpeed(bool on = true) => With(atSpeed = on);

    public Tween In(TweenSet set) => With(Set = set);

    public Tween OnStart(Action action) => With(started += action);

    public Tween OnUpdate(Action action) => With(updated += action);

    /// <summary>Called at the end, and at the end of each pass of a loop; not when the tween is stopped or replaced.</summary>
    public Tween OnComplete(Action action) => With(completed += action);

    public void Stop()
    {
        if (IsRunning)
            Settle?.Invoke();
        stopped = true;
    }

    public override string ToString() => $"a {Property} tween of {Node}";

    internal void Advance(FrameClock clock)
    {
        var seconds = realTime ? clock.RealDelta : clock.Delta;
        if (seconds == 0)
            return;
        elapsed += seconds;
        if (apply is null && !TryBegin())
            return;

        var finished = elapsed >= duration - FrameClock.Slack;
        var t = finished ? 1 : elapsed / duration;
        apply!(Ease.At(backwards ? 1 - t : t));
        updated?.Invoke();
        if (!finished || stopped)
            return;
        elapsed = duration > 0 ? MathF.Max(0, elapsed - duration) % duration : 0;
        backwards ^= loop == LoopType.pingPong;
        stopped = loop == LoopType.none;
        completed?.Invoke();
    }

    bool TryBegin()
    {
        if (elapsed < delay)
            return false;
        elapsed -= delay;
        Engine.Current.Tweens.ReplaceRivalsOf(this);
        apply = begin(this);
        if (atSpeed)
            duration = duration > 0 ? Distance / duration : 0;
        started?.Invoke();
        return IsRunning;
    }

    Tween With<T>(T _) => this;
}
