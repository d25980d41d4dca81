using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The little swell with which something lands in its place.</summary>
static class Bounce
{
    public static IEnumerable<Wait> Of(Node node)
    {
        node.ScaleTo(1.3f, 0.15f, Ease.linear);
        yield return Seconds(0.13f);
        node.ScaleTo(1, 0.15f, Ease.linear);
        yield return Seconds(0.13f);
    }
}
