using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace PocketClinic.Platform;

/// <summary>
/// An SVG file that holds all the variants of one drawing. The root's <c>data-defaults="skin=#FBC39A hair=buns"</c>
/// names the options. <c>var(--skin)</c> stands for an option's value, and with <c>-light</c>, <c>-dark</c> or
/// <c>-deep</c> for a shade of it. An element with <c>data-when="hair=buns|bob"</c> is drawn only for those values.
/// A group with <c>data-picture="Ui/star"</c> holds that picture, which follows the same options: what never moves is
/// far cheaper to draw as one picture than as several on top of one another.
/// </summary>
sealed partial class SvgSource
{
    readonly string text;

    public SvgSource(string path)
    {
        text = Read(path);
        var box = ViewBox().Match(text);
        if (!box.Success)
            throw new InvalidDataException($"The picture \"{path}\" has no viewBox.");
        Size = new(float.Parse(box.Groups[1].Value), float.Parse(box.Groups[2].Value));
    }

    public Vec2 Size { get; }

    public string Resolve(IReadOnlyDictionary<string, string> chosen)
    {
        var options = new Dictionary<string, string>(chosen);
        var root = Assemble(text, options);
        root.Descendants()
            .Where(element =>
                !Pairs(element, "data-when")
                    .All(when => when.Value.Split('|').Contains(options.GetValueOrDefault(when.Name)))
            )
            .Remove();
        root.SetAttributeValue("width", Size.X);
        root.SetAttributeValue("height", Size.Y);
        return Variable()
            .Replace(root.ToString(SaveOptions.DisableFormatting), match => ValueOf(match.Groups[1].Value, options));
    }

    static string Read(string path) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", path + ".svg"));

    /// <summary>Parses a picture with all those that it holds, and adds their defaults to the options.</summary>
    static XElement Assemble(string svg, Dictionary<string, string> options)
    {
        var root = XElement.Parse(svg);
        foreach (var (name, value) in Pairs(root, "data-defaults"))
            options.TryAdd(name, value);
        foreach (var reference in root.Descendants().Attributes("data-picture").ToList())
        {
            // Two pictures may well use the same ids.
            var prefix = reference.Value.Replace('/', '-');
            var held = Assemble(IdStart().Replace(Read(reference.Value), $"$0{prefix}-"), options);
            held.Name = reference.Parent!.Name;
            held.SetAttributeValue("viewBox", null);
            reference.Parent.Add(held);
        }
        return root;
    }

    static string ValueOf(string name, Dictionary<string, string> options)
    {
        if (options.TryGetValue(name, out var value))
            return value;
        var dash = name.LastIndexOf('-');
        var color = dash > 0 ? options.GetValueOrDefault(name[..dash]) : null;
        return (color, name[(dash + 1)..]) switch
        {
            (not null, "light") => Rgba.Parse(color).Light.Hex,
            (not null, "dark") => Rgba.Parse(color).Dark.Hex,
            (not null, "deep") => Rgba.Parse(color).Deep.Hex,
            _ => throw new InvalidDataException($"A picture uses the option \"{name}\", which has no value."),
        };
    }

    static IEnumerable<(string Name, string Value)> Pairs(XElement element, string attribute) =>
        from pair in element.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? []
        let halves = pair.Split('=', 2)
        select (halves[0], halves[1]);

    [GeneratedRegex("""viewBox="\S+ \S+ (\S+) ([^"\s]+)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex(@"\sid=""|href=""#|url\(#")]
    private static partial Regex IdStart();

    [GeneratedRegex(@"var\(--([\w-]+)\)")]
    private static partial Regex Variable();
}
