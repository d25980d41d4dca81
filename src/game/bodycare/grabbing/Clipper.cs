using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>Bites on a wart. A short pull wobbles it; a long one, in any direction, plucks it off.</summary>
public sealed class Clipper : PimpleTool
{
    const float PluckDistance = 50;
    const float ShakeDistance = 20;

    static readonly Vec2 tossedTo = (0.5f, 0.5f);

    readonly PullGauge pull = new();
    Tween? shake;

    public Vec3 ShakeSize { get; init; }
    public SoundSource? TugSound { get; init; }
    public SoundSource? PluckSound { get; init; }

    protected override bool CanWork => ToolsManager.Instance.toolCanWork;

    protected override bool ToolCanMove
    {
        get => ToolsManager.Instance.ToolCanMove;
        set => ToolsManager.Instance.ToolCanMove = value;
    }

    /// <summary>Plucks the wart. The scene binds the end of its flight to <see cref="CareTool.ToolWorkCompleted"/>.</summary>
    public override void OnPress()
    {
        if (!Collition_Stayed || Pimple is null)
            return;
        Collition_Stayed = false;
        Pimple.Drop(gravityScale: 1);
        Pimple.Find<PlayITween_Quillmere>()?.Enabled = true;
        Pimple.MoveTo(tossedTo, 1, space: Space.World);
        Pimple.SetParent(null);
        PimpleParent!.Get<Collider2D>().Enabled = false;
        PluckSound?.Play();
        Vibrate();
    }

    /// <summary>Unlike the tweezers, the clipper keeps still: it is the wart that wobbles.</summary>
    public void AnimationWork() { }

    protected override void Grab(Node target)
    {
        base.Grab(target);
        pull.Settle();
    }

    protected override void Update()
    {
        if (!Collition_Stayed || pull.Read() is not { } way)
            return;
        // A wobble leaves the measure running: a slow pull gets there as surely as a jerk.
        if (way.Length >= PluckDistance)
            OnPress();
        else if (MathF.Abs(way.X) > ShakeDistance)
            Shake("--X--  :  ", way.X, (ShakeSize.X, 0, 0));
        else if (MathF.Abs(way.Y) > ShakeDistance)
            Shake("--Y--  :  ", way.Y, (0, ShakeSize.Y, 0));
    }

    void Shake(string axis, float distance, Vec3 amount)
    {
        if (shake is { IsRunning: true })
            return;
        Log.Info(axis + MathF.Abs(distance));
        shake = Pimple?.Punch(TweenProperty.Scale, amount, TimeToPump);
        TugSound?.Play();
    }
}
