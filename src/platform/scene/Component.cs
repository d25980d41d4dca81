namespace PocketClinic.Platform;

/// <summary>A behaviour or a look that a <see cref="Platform.Node"/> carries. The engine calls its hooks.</summary>
public abstract class Component
{
    bool enabled = true;
    bool created;
    bool removed;

    /// <summary>Set when the component is added to its node.</summary>
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether the component is enabled on a live node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => removed || Node is { IsDestroyed: true };

    internal bool HasStarted { get; set; }

    /// <summary>A contact is also told to a component whose node has just been switched off or destroyed.</summary>
    internal bool HearsContacts => enabled && !removed;

    /// <summary>Counts the times that the node was switched off, each of which ends the component's routines.</summary>
    internal int RoutineEpoch { get; private set; }

    internal event Action? Destroying;

    /// <summary>Destroys this component and leaves its node.</summary>
    public void Remove()
    {
        removed = true;
        Node.Tree?.ScheduleRemoval(null);
        Refresh();
    }

    /// <summary>Runs a routine up to its first wait. It ends when the node is switched off.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Engine.Current.Scheduler.Start(this, steps, endsWithNode: true);

    /// <summary>Calls <paramref name="action"/> after some game time, even if the node is switched off meanwhile.</summary>
    public Routine After(float seconds, Action action)
    {
        return Engine.Current.Scheduler.Start(this, Steps(), endsWithNode: false);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Ends the component's routines; its delayed calls go on.</summary>
    public void StopRoutines() => RoutineEpoch++;

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>The first time that the node is live, whether the component is enabled or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    /// <summary>Every <see cref="GameTime.Step"/> seconds of game time.</summary>
    protected internal virtual void PhysicsStep() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which a created component was destroyed.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A 2D collider of this node, or of the body on this node, has met another.</summary>
    protected internal virtual void OnContactBegin(Collider2D other) { }

    protected internal virtual void OnContactStay(Collider2D other) { }

    protected internal virtual void OnContactEnd(Collider2D other) { }

    /// <summary>A <see cref="Probe"/> has met a 3D collider, and one of the two is on this node.</summary>
    protected internal virtual void OnContactBegin(Collider3D other) { }

    protected internal virtual void OnContactEnd(Collider3D other) { }

    /// <summary>For a component that survives scenes: one has gone, and the next is not yet built.</summary>
    protected internal virtual void OnSceneLeft() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>The window was minimised, or came back.</summary>
    protected internal virtual void OnPauseChanged(bool paused) { }

    internal void Refresh()
    {
        if (Node is null)
            return;
        if (!Node.IsLive)
            RoutineEpoch++;
        else if (!created && !removed)
        {
            created = true;
            Faults.Guard(this, static component => component.OnCreate());
        }

        if (IsRunning == (enabled && !removed && Node.IsLive))
            return;
        IsRunning = !IsRunning;
        Faults.Guard(
            this,
            IsRunning ? static component => component.OnEnable() : static component => component.OnDisable()
        );
    }

    internal void Finish()
    {
        if (created)
            Faults.Guard(this, static component => component.OnDestroy());
        Destroying?.Invoke();
        if (removed)
            Node.Forget(this);
    }
}
