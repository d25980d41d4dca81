namespace PocketClinic.BodyCare;

/// <summary>An object that is either used itself or copied. A copy takes the original's present scale.</summary>
public sealed class Template(Func<Node> make)
{
    public Node Original { get; } = make();

    public Node Copy()
    {
        var copy = make();
        copy.Scale = Original.Scale;
        return copy;
    }
}
