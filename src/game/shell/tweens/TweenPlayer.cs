/*
 * Turns settings made in the scene into a tween on the component's own node. The node's pose is
 * recorded on creation; the base class then calls StartByItself on creation or enabling, which may
 * restore that pose and schedules PlayTween. PlayTween and PlayTweenReverse both build their tween
 * in Create, and all but shakes then go through Timed for delay, looping, clock and speed.
 * Subclasses choose the tween set and the last tween type that is played.
 */
namespace PocketClinic.Shell;

/// <summary>Plays one tween, set up in the scene, on its own node: forward, or back to the pose that it was created in.</summary>
public abstract class TweenPlayer : SelfStarting
{
    /// <summary>
    /// The order carries meaning: HasTarget, IsShake, IsPunch, LastKnownType and the switch in
    /// PlayTweenReverse compare these values as ranges. A new member has to stand within its group,
    /// and moving one changes what those tests accept.
    /// </summary>
    public enum TweenType
    {
        MoveTo,
        MoveFrom,
        RotateTo,
        RotateFrom,
        ScaleTo,
        ScaleFrom,
        ShakePosition,
        ShakeRotation,
        ShakeScale,
        PunchPosition,
        PunchRotation,
        PunchScale,
        AddRotation,
        MoveAdd,
    }

    public enum DurationType
    {
        time,
        speed,
    }

    public enum CallbackTrigger
    {
        onstart,
        onupdate,
        oncomplete,
    }

    (Vec3 Position, Vec3 Angles) initialLocal,
        initialWorld;
    Vec3 initialScale;

    public bool useCallDelay { get; set; }
    public float callDelayTime { get; set; }

    /// <summary>Whether each enabling first puts the node back as it was created.</summary>
    public bool playFromInitialValues { get; set; }
    public TweenType tweenType { get; set; }

    /// <summary>The position, angles or scale to tween to or from, or the amount of a shake, punch or addition.</summary>
    public Vec3 tweenValue { get; set; }

    /// <summary>Only tweens to or from a value can go at a speed.</summary>
    public DurationType durationType { get; set; }
    /// <summary>
    /// Handed to the tween unchanged; it counts as a speed when durationType is speed and tweenType
    /// has a target, otherwise as a time.
    /// </summary>
    public float duration { get; set; }
    public float delay { get; set; }
    public Ease easeType { get; set; }
    public LoopType loopType { get; set; }
    public bool isLocal { get; set; } = true;
    public CallbackTrigger callbackTrigger { get; set; }
    public Action? eventCallbacks { get; init; }

    protected virtual TweenSet Set => TweenSet.Shared;
    protected virtual TweenType LastKnownType => TweenType.MoveAdd;

    bool HasTarget => tweenType is >= TweenType.MoveTo and <= TweenType.ScaleFrom;
    bool IsShake => tweenType is >= TweenType.ShakePosition and <= TweenType.ShakeScale;
    bool IsPunch => tweenType is >= TweenType.PunchPosition and <= TweenType.PunchScale;
    Space Space => isLocal ? Space.Local : Space.World;
    (Vec3 Position, Vec3 Angles) Initial => isLocal ? initialLocal : initialWorld;

    public void PlayTween()
    {
        // A type beyond the last known one plays nothing and invokes no callback: where
        // LastKnownType is PunchScale, AddRotation and MoveAdd end here.
        if (tweenType < 0 || tweenType > LastKnownType)
            return;
        // A shake takes only its delay; loopType, ignoreTimeScale and durationType have no effect
        // on it.
        var tween = IsShake ? Create(tweenValue).After(delay) : Timed(Create(tweenValue));
        _ = callbackTrigger switch
        {
            CallbackTrigger.onstart => tween.OnStart(InvokeEventCallback),
            CallbackTrigger.onupdate => tween.OnUpdate(InvokeEventCallback),
            _ => tween.OnComplete(InvokeEventCallback),
        };
    }

    /// <summary>Shakes and punches have no way back, and play again; additions do nothing.</summary>
    public void PlayTweenReverse()
    {
        // The tween type stays the same and only its value is exchanged for the recorded one.
        // RotateTo, for example, is past MoveFrom but not past RotateFrom, so it gets
        // Initial.Angles. The callback is attached in PlayTween alone, so of the reverse plays
        // only punches invoke it.
        if (HasTarget)
            Timed(
                Create(
                    tweenType switch
                    {
                        <= TweenType.MoveFrom => Initial.Position,
                        <= TweenType.RotateFrom => Initial.Angles,
                        _ => initialScale,
                    }
                )
            );
        else if (IsShake)
            Create(tweenValue);
        else if (IsPunch)
            PlayTween();
    }

    public void InvokeEventCallback() => eventCallbacks?.Invoke();

    protected override void OnCreate()
    {
        // Both spaces are recorded because isLocal can be set later, and Initial picks between
        // them at the time of use. This has to precede base.OnCreate, which may start the
        // animation.
        initialLocal = (Node.Position, Node.Angles);
        initialWorld = (Node.WorldPosition, Node.WorldAngles);
        initialScale = Node.Scale;
        base.OnCreate();
    }

    protected override void StartByItself()
    {
        // Without this, a node enabled again would start from wherever the last play left it. A
        // start on creation needs no restoring, as the pose has only just been recorded.
        if (callType == CallType.OnEnable && playFromInitialValues)
        {
            if (isLocal)
                (Node.Position, Node.Angles) = Initial;
            else
                (Node.WorldPosition, Node.WorldAngles) = Initial;
            Node.Scale = initialScale;
        }
        // This wait passes before the tween is created, and the tween's own delay follows it: a
        // callDelayTime of 1 and a delay of 0.5 put the movement off by 1.5 seconds.
        After(useCallDelay ? callDelayTime : 0, PlayTween);
    }

    Tween Timed(Tween tween) =>
        tween
            .After(delay)
            .Looping(loopType)
            .InRealTime(ignoreTimeScale)
            .AtSpeed(HasTarget && durationType == DurationType.speed);

    Tween Create(Vec3 value)
    {
        // A local push goes along the node's own axes.
        var push = isLocal ? Node.Rotation.Turn(value) : value;
        // Only PunchPosition and MoveAdd use the turned push; the others take the value as it is.
        // The last arm stands for MoveAdd, since PlayTween turns away anything beyond it.
        var tween = tweenType switch
        {
            TweenType.MoveTo => Node.MoveTo(value, duration, easeType, Space),
            TweenType.MoveFrom => Node.MoveFrom(value, duration, easeType, Space),
            TweenType.RotateTo => Node.RotateTo(value, duration, easeType, Space),
            TweenType.RotateFrom => Node.RotateFrom(value, duration, easeType, Space),
            TweenType.ScaleTo => Node.ScaleTo(value, duration, easeType),
            TweenType.ScaleFrom => Node.ScaleFrom(value, duration, easeType),
            TweenType.ShakePosition => Node.Shake(TweenProperty.Position, value, duration),
            TweenType.ShakeRotation => Node.Shake(TweenProperty.Rotation, value, duration),
            TweenType.ShakeScale => Node.Shake(TweenProperty.Scale, value, duration),
            TweenType.PunchPosition => Node.Punch(TweenProperty.Position, push, duration, Space),
            TweenType.PunchRotation => Node.Punch(TweenProperty.Rotation, value, duration, Space),
            TweenType.PunchScale => Node.Punch(TweenProperty.Scale, value, duration),
            TweenType.AddRotation => Node.RotateBy(value, duration, easeType, Space),
            _ => Node.MoveBy(push, duration, easeType, Space),
        };
        // Players that share a set can replace each other's tweens; a subclass with another Set
        // keeps its own apart.
        return tween.In(Set);
    }
}
