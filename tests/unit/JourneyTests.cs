using PocketClinic.Playtest;

namespace PocketClinic.Tests;

/// <summary>Every journey, at each frame rate with a seed of its own. The rates are classes so that they run side by side.</summary>
public abstract class JourneyTests(int fps, int seed)
{
    public static TheoryData<string> Names => [.. Journey.All.Select(journey => journey.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Plays_to_its_end(string name) => Journey.Named(name).Run(seed, fps);

    public sealed class At30Fps() : JourneyTests(fps: 30, seed: 2);

    public sealed class At60Fps() : JourneyTests(fps: 60, seed: 1);

    public sealed class At120Fps() : JourneyTests(fps: 120, seed: 3);
}
