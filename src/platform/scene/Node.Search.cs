namespace PocketClinic.Platform;

public sealed partial class Node
{
    /// <summary>The first component of this type on the node, if there is one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                return match;
        return null;
    }

    /// <summary>The component of this type that the node is known to carry.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of this type on the node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of this type on the node or under it, switched on or not.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>The first node of this name under this one, depth first, switched on or not.</summary>
    public Node? FindChild(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Every node under this one, depth first, switched on or not.</summary>
    /// <remarks>
    /// One walk with a path of its own: an iterator for every node would leave a search of a busy room a few hundred
    /// kilobytes of garbage, and the frames that swept it up would be slow for nothing.
    /// </remarks>
    public IEnumerable<Node> Descendants()
    {
        var path = new Stack<(Node Node, int Next)>();
        path.Push((this, 0));
        while (path.TryPop(out var step))
        {
            var (parent, next) = step;
            if (next >= parent.children.Count)
                continue;
            path.Push((parent, next + 1));
            var child = parent.children[next];
            if (child.IsDestroyed)
                continue;
            yield return child;
            path.Push((child, 0));
        }
    }

    /// <summary>Whether this node is <paramref name="other"/> or lies under it.</summary>
    public bool IsUnder(Node other) => this == other || Parent?.IsUnder(other) == true;
}
