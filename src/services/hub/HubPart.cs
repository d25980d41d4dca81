namespace PocketClinic.Services;

/// <summary>A component that works for the hub, and writes through its log switch.</summary>
public abstract class HubPart : Component
{
    static readonly PerRun<Dictionary<Type, HubPart>> found = new(() => []);

    protected static Pravolta Hub => Pravolta.Required;

    /// <summary>The first of its type that was placed with a hub. Those of a later hub are never asked.</summary>
    protected static T Placed<T>()
        where T : HubPart
    {
        if (!found.Value.TryGetValue(typeof(T), out var part))
            found.Value[typeof(T)] = part = Scene.Get<T>();
        return (T)part;
    }

    /// <summary>Whether a request for the next frame was made. Asking clears it.</summary>
    internal static bool Take(ref bool request)
    {
        var made = request;
        request = false;
        return made;
    }

    protected static void log(string text) => Hub.log(text);
}
