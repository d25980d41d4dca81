using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace PocketClinic.Platform;

/// <summary>
/// A picture by its resource path, with the options that choose among its variants (see <see cref="SvgSource"/>).
/// The same path and options always give the same object. A path stands for its sprite: <c>new Image("Ui/panel")</c>.
/// </summary>
public sealed class Sprite
{
    static readonly ConcurrentDictionary<string, Sprite> known = new();

    readonly SvgSource source;
    readonly ImmutableSortedDictionary<string, string> options;
    readonly ConcurrentDictionary<(string, string), Sprite> variants = new();
    readonly string key;

    Sprite(string key, string path, SvgSource source, ImmutableSortedDictionary<string, string> options) =>
        (this.key, Path, this.source, this.options) = (key, path, source, options);

    public string Path { get; }

    /// <summary>In canvas units.</summary>
    public Vec2 Size => source.Size;

    /// <summary>"Gameplay/Tray/1" is assets/Gameplay/Tray/1.svg.</summary>
    public static Sprite Load(string path) =>
        known.GetOrAdd(
            path,
            static path => new(path, path, new SvgSource(path), ImmutableSortedDictionary<string, string>.Empty)
        );

    public Sprite With(string option, string value) =>
        variants.GetOrAdd((option, value), static (choice, sprite) => sprite.Variant(choice.Item1, choice.Item2), this);

    public Sprite With(string option, Rgba color) => With(option, color.Hex);

    /// <summary>The variant as plain SVG.</summary>
    public string ToSvg() => source.Resolve(options);

    public override string ToString() => key;

    public static implicit operator Sprite(string path) => Load(path);

    Sprite Variant(string option, string value)
    {
        var chosen = options.SetItem(option, value);
        var name = $"{Path}?{string.Join('&', chosen.Select(pair => $"{pair.Key}={pair.Value}"))}";
        return known.GetOrAdd(name, new Sprite(name, Path, source, chosen));
    }
}
