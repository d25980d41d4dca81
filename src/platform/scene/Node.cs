using System.Collections;

namespace PocketClinic.Platform;

/// <summary>
/// An object of a scene: a named place in the tree that carries components and other nodes.
/// A scene is written as nested nodes: <c>new Node("Tray", at: (0, -540)) { new Image("Tray"), Slot() }</c>.
/// </summary>
public sealed partial class Node : IEnumerable
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active;

    public Node(
        string name,
        Vec3 at = default,
        float scale = 1,
        float angle = 0,
        bool active = true,
        string? tag = null,
        string? layer = null,
        int? order = null,
        Vec3? angles = null
    )
    {
        (Name, Tag, Layer, Order) = (name, tag, layer, order);
        (Position, Scale, Angles) = (at, Vec3.All(scale), angles ?? (0, 0, angle));
        this.active = active;
    }

    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>Outside a canvas: the <see cref="SortingLayers">sorting layer</see> of this node and those under it.</summary>
    public string? Layer { get; set; }

    /// <summary>Outside a canvas: the place within the sorting layer, higher in front. Inherited like the layer.</summary>
    public int? Order { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Refresh();
        }
    }

    /// <summary>Whether the node is in a running scene and it and all above it are switched on.</summary>
    public bool IsLive { get; private set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal SceneTree? Tree { get; private set; }
    internal bool Survives { get; private set; }

    /// <summary>Counts up as nodes come into the game, wherever they are moved afterwards.</summary>
    internal long Serial { get; private set; }

    /// <summary>Adds a child whose pose is read as relative to this node. Null adds nothing.</summary>
    public void Add(Node? child) => child?.MoveUnder(this);

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        Tree?.Register(component);
        component.Refresh();
        return component;
    }

    /// <summary>Moves the node under another, or to the top of the scene, keeping its world pose.</summary>
    public void SetParent(Node? parent)
    {
        parent ??= Engine.Current.Tree.Top;
        if (parent == Parent)
            return;
        var (position, rotation, size) = (WorldPosition, WorldRotation, WorldScale);
        MoveUnder(parent);
        (WorldPosition, WorldRotation, WorldScale) = (position, rotation, size);
    }

    /// <summary>The place among its siblings; later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Takes the node out of its scene, so that it lives on when another is loaded.</summary>
    public void SurviveSceneChanges()
    {
        SetParent(null);
        Survives = true;
    }

    /// <summary>The node stops and reads as absent at once, and leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        Tree?.ScheduleRemoval(this);
        Refresh();
    }

    public override string ToString() => Path;

    internal static Node TopOf(SceneTree tree) => new("") { Tree = tree, IsLive = true };

    /// <summary>Passes a contact on to the node's enabled components.</summary>
    internal void TellComponents<T>(T other, Action<Component, T> hook)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i].HearsContacts)
                Faults.Guard(
                    (Component: components[i], other, hook),
                    static call => call.hook(call.Component, call.other)
                );
    }

    internal void Forget(Component removed) => components.Remove(removed);

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    void MoveUnder(Node parent)
    {
        if (parent.IsUnder(this))
            throw new InvalidOperationException($"{this} can't be put under itself.");
        Detach();
        Parent = parent;
        parent.children.Add(this);
        if (Tree is null && parent.Tree is { } tree)
            Join(tree);
        if (parent.IsDestroyed)
            Destroy();
        Refresh();
    }

    void Join(SceneTree tree)
    {
        (Tree, Serial) = (tree, tree.NextSerial());
        components.ForEach(tree.Register);
        foreach (var child in children)
            child.Join(tree);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    // The whole branch changes state before any component hears of it, so that each sees a finished picture.
    void Refresh()
    {
        if (IsLive == ShouldBeLive)
            return;
        var changed = new List<Component>();
        UpdateLive(changed);
        foreach (var component in changed)
            component.Refresh();
    }

    bool ShouldBeLive => active && !IsDestroyed && Parent is { IsLive: true };

    void UpdateLive(List<Component> changed)
    {
        if (IsLive == ShouldBeLive)
            return;
        IsLive = !IsLive;
        changed.AddRange(components);
        foreach (var child in children)
            child.UpdateLive(changed);
    }

    // Only here so that a node can be written with a collection initialiser.
    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();
}
