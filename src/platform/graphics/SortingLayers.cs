/*
 * Ranks 2D layers by name, for the draw list to sort by before a node's own order.
 */
namespace PocketClinic.Platform;

/// <summary>The layers of the 2D world, from the back to the front.</summary>
public static class SortingLayers
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string Targets = "Targets";
    public const string Tools = "Tools";
    public const string Foreground = "Foreground";

    /// <summary>
    /// The index is the depth: Background gives 0, Foreground 4.
    /// </summary>
    static readonly string[] backToFront = [Background, Default, Targets, Tools, Foreground];

    /// <summary>
    /// Names match by exact case; an unknown one throws, which stops the draw list's build.
    /// </summary>
    internal static int Depth(string layer) =>
        Array.IndexOf(backToFront, layer) is >= 0 and var depth
            ? depth
            : throw new ArgumentException($"There is no sorting layer \"{layer}\".");
}
