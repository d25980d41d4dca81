/*
 * Swaps two pictures on the image of its own node, in a routine that runs from creation on.
 */
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>Keeps the trace on the heart monitor's screen moving.</summary>
public sealed class HeartbeatAnimation : Component
{
    readonly Sprite spriteOfHeartbeat1 = "Common/heart-machine-4";
    readonly Sprite spriteOfHeartbeat2 = "Common/heart-machine-5";

    protected override void OnCreate() => Run(Beat(Node.Get<Image>()));

    IEnumerable<Wait> Beat(Image imgOfHeartbeat)
    {
        yield return Seconds(0.1f);
        // The flag flips on each pass and each picture stays 0.2 s, so the trace repeats every 0.4
        // s.
        for (var first = true; ; first = !first)
        {
            imgOfHeartbeat.Sprite = first ? spriteOfHeartbeat1 : spriteOfHeartbeat2;
            yield return Seconds(0.2f);
        }
    }
}
