/*
 * Runs one endless routine from the first frame, which switches the three given nodes on in order,
 * 0.2 seconds apart, and then all off together.
 */
namespace PocketClinic.Shell;

/// <summary>Lights three dots one after another, puts them out, and starts again.</summary>
public sealed class LoadingManager : Component
{
    const float StepSeconds = 0.2f;

    public required Node GO1 { get; init; }
    public required Node GO2 { get; init; }
    public required Node GO3 { get; init; }

    protected override void OnFirstFrame() => Run(Count());

    IEnumerable<Wait> Count()
    {
        Node[] dots = [GO1, GO2, GO3];
        while (true)
        {
            foreach (var dot in dots)
            {
                dot.Active = true;
                yield return Wait.Seconds(StepSeconds);
            }
            GO1.Active = GO2.Active = GO3.Active = false;
            // The dark step makes a round 4 × 0.2 = 0.8 seconds; without it the first dot would
            // light again at once.
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
