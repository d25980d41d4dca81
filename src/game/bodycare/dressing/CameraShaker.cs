/*
 * Runs a timed shake as a coroutine that ShakeCam starts. After waitTime, Shake takes the node's
 * world position as its centre and moves the node around it each frame until ShakeTime is over.
 */
namespace PocketClinic.BodyCare;

/// <summary>Shakes its node with a slow, wide sway and a quick, small tremble.</summary>
public sealed class CameraShaker : Component
{
    public float bigRadius { get; init; } = 3;
    public float bigSpeed { get; init; } = 0.5f;
    public float smallRadius { get; init; } = 0.5f;
    public float smallSpeed { get; init; } = 2;
    public float waitTime { get; init; }
    public float ShakeTime { get; init; }
    public bool ToShake { get; private set; }

    public void ShakeCam()
    {
        if (ToShake)
            return;
        Run(Shake());
        Haptics.Vibrate();
    }

    IEnumerable<Wait> Shake()
    {
        yield return Wait.Seconds(waitTime);
        var initPos = Node.WorldPosition;
        var (bigX, bigY) = (new Noise(bigSpeed), new Noise(bigSpeed));
        var (smallX, smallY) = (new Noise(smallSpeed), new Noise(smallSpeed));
        ToShake = true;
        for (var end = GameTime.Now + ShakeTime; GameTime.Now < end; )
        {
            // The offset is added to the fixed centre, not to the current position, so that
            // offsets don't pile up from frame to frame.
            Node.WorldPosition = initPos + new Vec3(Sway(bigX, smallX), Sway(bigY, smallY), 0);
            yield return Wait.NextFrame;
        }
        ToShake = false;
        Haptics.Vibrate();
    }

    /// <summary>
    /// With the default radii, noise at its peak of 1 gives 3 + 0.5 = 3.5 units.
    /// </summary>
    float Sway(Noise big, Noise small) => big.Update() * bigRadius + small.Update() * smallRadius;
}
