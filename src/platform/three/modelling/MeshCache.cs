using System.Collections.Concurrent;

namespace PocketClinic.Platform;

/// <summary>Builds each named mesh once for the whole process. Meshes never change, so sharing is safe.</summary>
public static class MeshCache
{
    static readonly ConcurrentDictionary<string, Lazy<Mesh>> Built = new();

    public static Mesh Get(string name, Func<Mesh> build) => Built.GetOrAdd(name, _ => new(build)).Value;

    /// <summary>
    /// Starts builders that use <see cref="Get"/> on other cores, so that their meshes are ready when a
    /// scene asks. A builder that throws does so again for the scene.
    /// </summary>
    public static void Warm(params IEnumerable<Func<Mesh>> builders)
    {
        foreach (var build in builders)
            Task.Run(build);
    }
}
