namespace PocketClinic.Shell;

/// <summary>When an animation starts by itself.</summary>
public enum CallType
{
    OnCreate,
    OnEnable,
    Manual,
}

/// <summary>An animation that is set up in the scene, and starts when its <see cref="callType"/> says.</summary>
public abstract class SelfStarting : Component
{
    public CallType callType { get; set; }

    /// <summary>Runs in real time, so that it goes on while the game is frozen.</summary>
    public bool ignoreTimeScale { get; set; }

    protected abstract void StartByItself();

    protected Wait Pause(float seconds) => ignoreTimeScale ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    protected override void OnCreate()
    {
        if (callType == CallType.OnCreate)
            StartByItself();
    }

    protected override void OnEnable()
    {
        if (callType == CallType.OnEnable)
            StartByItself();
    }
}
