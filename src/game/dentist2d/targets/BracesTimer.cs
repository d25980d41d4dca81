using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The clock face that fills while the braces do their work; then its panel slides away.</summary>
public sealed class BracesTimer : Component
{
    const int Steps = 100;

    public required Node parent;

    protected override void OnCreate() => Run(Count());

    IEnumerable<Wait> Count()
    {
        var imgOfTimer = Node.Get<Image>();
        yield return Seconds(1);
        for (var step = 0; step < Steps; step++)
        {
            imgOfTimer.Fill = 0.015f * step;
            yield return Seconds(0.015f);
        }
        yield return Seconds(0.5f);
        parent.MoveTo((Node.Position.X + 30, 0), 0.3f, Ease.linear);
        yield return Seconds(0.25f);
        parent.MoveTo((Node.Position.X - 500, 0), 0.5f, Ease.linear);
    }
}
