namespace PocketClinic.BodyCare;

/// <summary>The tweezers: while the pointer is held they squeeze a pimple, which swells until it pops.</summary>
public sealed class Twizer : PimpleTool
{
    const float PumpsPerSecond = 60;

    Tween? squeeze;

    /// <summary>The scale that one pump adds. Longer frames pump more, so that it takes as long on any computer.</summary>
    public Vec3 PumpSize { get; init; }
    public Vec3 MaxPimpleSize { get; init; }

    public required Node TwizerImage { get; init; }
    public Vec3 Twizer_Rotation_Vector { get; init; }
    public Vec3 Twizer_Scale_Vector { get; init; }
    public float AnimateTime { get; init; }
    public string SortingOrderName { get; init; } = SortingLayers.Tools;
    public SoundSource? PimpleSound { get; init; }

    public override void OnPress()
    {
        if (Pimple is null)
            return;
        if (Pimple.Scale.X > MaxPimpleSize.X)
        {
            ToolWorkCompleted();
            return;
        }
        Pimple.ScaleBy(PumpSize * (GameTime.Delta * PumpsPerSecond), TimeToPump);
        if (squeeze is { IsRunning: true })
            return;
        AnimationWork();
        SoundControl(PimpleSound);
        Vibrate();
    }

    public void AnimationWork()
    {
        TwizerImage.Punch(TweenProperty.Rotation, Twizer_Rotation_Vector, AnimateTime);
        squeeze = TwizerImage.Punch(TweenProperty.Scale, Twizer_Scale_Vector, AnimateTime);
    }

    public void SoundControl(SoundSource? Sound) => Sound?.Play();

    protected override void Grab(Node target)
    {
        base.Grab(target);
        TwizerImage.FindBelow<Image>()?.Node.Layer = SortingOrderName;
    }

    protected override void Update()
    {
        if (MoveMe.FingerDown && Collition_Stayed && PimpleParent is { IsLive: true })
            OnPress();
    }
}
