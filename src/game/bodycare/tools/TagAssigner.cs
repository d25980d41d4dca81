namespace PocketClinic.BodyCare;

/// <summary>Names a kind of trouble. A tool works only on targets that carry its own tag.</summary>
public sealed class TagAssigner(TagAssigner.Tags tag) : Component
{
    public enum Tags
    {
        Trimmer,
        Twizer,
        Scrubber,
        nailCutter,
        Gangagi,
        SoapPartical,
        Clipper,
        Glass,
        Pin,
    }

    public Tags tags => tag;

    public static bool Match(Node tool, Node target) =>
        tool.Find<TagAssigner>() is { } own && target.Find<TagAssigner>()?.tags == own.tags;
}
