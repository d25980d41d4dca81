namespace PocketClinic.Dentist3D;

/// <summary>Lets the screens cue the figure that is on show.</summary>
public sealed class AnimatorState : Component
{
    public const string Entered = "Entered";
    public const string Complete = "Complete";
    public const string Fail = "Fail";
    public const string Sit = "Sit";

    static readonly PerRun<AnimatorState?> registered = new();

    /// <summary>That of the figure last switched on.</summary>
    public static AnimatorState? instance => registered.Value;

    MotionPlayer anim => Node.Get<MotionPlayer>();

    public void Jhatka()
    {
        anim.Trigger(Entered);
        Log.Info("Jhatzzzka");
    }

    public void CompleteTrigger() => anim.Trigger(Complete);

    public void FailTrigger() => anim.Trigger(Fail);

    public void SitTrigger() => anim.Trigger(Sit);

    protected override void OnEnable() => registered.Value = this;
}
