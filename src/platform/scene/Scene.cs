namespace PocketClinic.Platform;

/// <summary>The open scene. Look-ups see live nodes only, oldest first.</summary>
public static class Scene
{
    public static string Name => Engine.Current.Scenes.ActiveName;

    /// <summary>Opens a scene at the end of this frame.</summary>
    public static void Load(string name) => Engine.Current.Scenes.Load(name);

    public static void Reload() => Load(Name);

    public static void LoadFirst() => Engine.Current.Scenes.LoadFirst();

    /// <summary>Puts a newly made node into the scene, outside any canvas.</summary>
    public static Node Add(Node node)
    {
        Engine.Current.Tree.Top.Add(node);
        return node;
    }

    public static T? Find<T>()
        where T : class
    {
        var components = Engine.Current.Tree.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T match && IsPresent(components[i]))
                return match;
        return null;
    }

    /// <summary>The component of this type that the scene is known to hold.</summary>
    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public static List<T> FindAll<T>()
        where T : class => [.. Engine.Current.Tree.Components.Where(IsPresent).OfType<T>()];

    public static List<Node> FindTagged(string tag) => FindNodes(node => node.Tag == tag);

    public static List<Node> FindNamed(string name) => FindNodes(node => node.Name == name);

    static List<Node> FindNodes(Func<Node, bool> suits) =>
        [
            .. Engine
                .Current.Tree.Top.Descendants()
                .Where(node => node.IsLive && suits(node))
                .OrderBy(node => node.Serial),
        ];

    static bool IsPresent(Component component) => component.Node.IsLive && !component.IsDestroyed;
}
