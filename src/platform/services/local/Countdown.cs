namespace PocketClinic.Platform;

/// <summary>Counts the real seconds until a reward is earned. It stops with the card that it is on.</summary>
public sealed class Countdown(float seconds, Action finished) : Component
{
    float elapsed;

    public int SecondsLeft => (int)MathF.Ceiling(MathF.Max(0, seconds - elapsed));

    /// <summary>From 0 to 1.</summary>
    public float Progress => Maths.Clamp01(elapsed / seconds);

    protected internal override void Update()
    {
        elapsed += GameTime.RealDelta;
        if (elapsed < seconds)
            return;
        Enabled = false;
        finished();
    }
}
