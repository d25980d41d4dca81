namespace PocketClinic.Platform;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    internal enum Kinds
    {
        GameTime,
        RealTime,
        EndOfFrame,
        Condition,
        Steps,
    }

    Wait(Kinds kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    internal Kinds Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait NextFrame => new(Kinds.RealTime);

    /// <summary>Goes on once this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    public static Wait Seconds(float seconds) => new(Kinds.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);

    /// <summary>Runs other steps as a part of this routine, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kinds.Steps, subject: steps);
}
