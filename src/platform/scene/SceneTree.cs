namespace PocketClinic.Platform;

/// <summary>All the nodes of a running game: the scene's, and those that survive scene changes.</summary>
public sealed class SceneTree
{
    readonly List<Component> components = [];
    readonly List<Node> doomed = [];
    bool anyDestroyed;
    long serial;

    internal SceneTree() => Top = Node.TopOf(this);

    public Node Top { get; }

    /// <summary>Every component, switched on or not, oldest first.</summary>
    public IReadOnlyList<Component> Components => components;

    internal void Register(Component component) => components.Add(component);

    internal long NextSerial() => ++serial;

    internal void ScheduleRemoval(Node? node)
    {
        anyDestroyed = true;
        if (node is not null)
            doomed.Add(node);
    }

    // The loops count rather than enumerate, since a hook may add components.
    internal void StartNewComponents()
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { IsRunning: true, HasStarted: false } component)
            {
                component.HasStarted = true;
                Faults.Guard(component, static started => started.OnFirstFrame());
            }
    }

    internal void CallStarted(Action<Component> hook)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { IsRunning: true, HasStarted: true } component)
                Faults.Guard(component, hook);
    }

    internal void CallRunning(Action<Component> hook)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsRunning)
                Faults.Guard(components[i], hook);
    }

    internal void RemoveDestroyed()
    {
        while (anyDestroyed)
        {
            anyDestroyed = false;
            var gone = components.FindAll(static component => component.IsDestroyed);
            components.RemoveAll(static component => component.IsDestroyed);
            gone.ForEach(static component => component.Finish());
            doomed.ForEach(static node => node.Detach());
            doomed.Clear();
        }
    }

    internal void Clear(bool keepSurvivors)
    {
        // What a component adds to the scene as it goes must go too.
        while (Top.Children.Where(node => !(keepSurvivors && node.Survives)).ToList() is [_, ..] leaving)
        {
            leaving.ForEach(static node => node.Destroy());
            RemoveDestroyed();
            leaving.ForEach(static node => node.Detach());
        }
    }
}
