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
    public IEnumerable<Node> Descendants()
    {
        foreach (var child in children.Where(child => !child.IsDestroyed))
        {
            yield return child;
            foreach (var below in child.Descendants())
                yield return below;
        }
    }

    /// <summary>Whether this node is <paramref name="other"/> or lies under it.</summary>
    public bool IsUnder(Node other) => this == other || Parent?.IsUnder(other) == true;
}
