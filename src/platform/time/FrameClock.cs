namespace PocketClinic.Platform;

/// <summary>Keeps game time and real time, and says when a physics step is due.</summary>
sealed class FrameClock
{
    /// <summary>A longer frame counts as this long, so that a stall skips no play.</summary>
    const float LongestFrame = 0.1f;

    /// <summary>Sums of frame times fall a hair short of the round numbers that waits are given in.</summary>
    public const double Slack = 1e-5;

    double steppedUntil;

    public List<Component> Holders { get; } = [];
    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }

    /// <summary>The game time until the next physics step.</summary>
    public float UntilStep => (float)(steppedUntil + GameTime.Step - Now);

    public void Advance(float seconds)
    {
        Holders.RemoveAll(static holder => !holder.IsRunning);
        Frame++;
        RealDelta = MathF.Min(seconds, LongestFrame);
        Delta = Holders.Count > 0 ? 0 : RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }

    public bool TakePhysicsStep()
    {
        if (steppedUntil + GameTime.Step > Now + Slack)
            return false;
        steppedUntil += GameTime.Step;
        return true;
    }
}
