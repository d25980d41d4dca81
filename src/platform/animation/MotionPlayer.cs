namespace PocketClinic.Platform;

/// <summary>Plays one of its <see cref="Motion"/>s at a time: by name, or as its parameters choose.</summary>
public sealed class MotionPlayer(params Motion[] motions) : Component
{
    readonly Dictionary<string, int> parameters = [];
    readonly HashSet<string> triggers = [];
    float blend;
    int nextEvent;

    /// <summary>Names the motion that should be playing, given the parameters; null leaves things as they are.</summary>
    public Func<MotionPlayer, string?>? Choose { get; init; }

    /// <summary>Whether the first motion starts whenever the component is enabled.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>The time in which a new motion takes over from the pose that it finds.</summary>
    public float BlendSeconds { get; init; } = 0.15f;

    /// <summary>0 holds the motion where it is. An event that sets it to 0 holds it exactly there.</summary>
    public float Speed { get; set; } = 1;

    public Motion? Current { get; private set; }
    public float Time { get; private set; }
    public bool IsPlaying => Current is { } motion && (motion.Loops || Time < motion.Seconds);

    public void Set(string parameter, int value) => parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public int Int(string parameter) => parameters.GetValueOrDefault(parameter);

    public bool Bool(string parameter) => Int(parameter) != 0;

    public void Trigger(string name) => triggers.Add(name);

    /// <summary>For <see cref="Choose"/>: whether the trigger was set; asking clears it.</summary>
    public bool Triggered(string name) => triggers.Remove(name);

    /// <summary>Starts a motion from its beginning; with no name, the first.</summary>
    public void Play(string? name = null)
    {
        Current = name is null
            ? motions[0]
            : Array.Find(motions, motion => motion.Name == name)
                ?? throw new ArgumentException($"{this} has no motion \"{name}\".");
        (Time, blend, nextEvent) = (0, 0, 0);
        Current.Begin();
    }

    public void Stop() => Current = null;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void Update()
    {
        if (Choose?.Invoke(this) is { } wanted && wanted != Current?.Name)
            Play(wanted);
        if (Current is not { } motion || (!IsPlaying && blend >= 1))
            return;

        var seconds = GameTime.Delta;
        blend = BlendSeconds > 0 ? Maths.Clamp01(blend + seconds / BlendSeconds) : 1;
        var until = Time + seconds * Speed;
        if (until > Time && !PassEvents(motion, until))
            return;
        if (motion.Loops && until >= motion.Seconds)
            (until, nextEvent) = (until % motion.Seconds, 0);
        motion.Show(Time = MathF.Min(until, motion.Seconds), blend);
    }

    /// <summary>Fires the events up to a time; false when one of them stopped, held or changed the motion.</summary>
    bool PassEvents(Motion motion, float until)
    {
        while (nextEvent < motion.Events.Count && motion.Events[nextEvent].Time <= until)
        {
            var (time, action) = motion.Events[nextEvent++];
            motion.Show(Time = time, blend);
            action();
            if (Speed == 0 || Current != motion || Time != time || !IsRunning)
                return false;
        }
        return true;
    }
}
