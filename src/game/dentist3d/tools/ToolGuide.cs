namespace PocketClinic.Dentist3D;

/// <summary>
/// Brings the tool to a ringed tooth that is pressed. A swipe moves the tool from wherever it is, but small children
/// point at the trouble itself and rub there.
/// </summary>
public sealed class ToolGuide(ToolRotate holder, TouchManager mouse) : Component
{
    /// <summary>In canvas units.</summary>
    public const float RingRadius = 71;

    const float GlideSeconds = 0.18f;

    /// <summary>The whole glide, in degrees of the holder and height of the tool.</summary>
    (float Turn, float Lift) way;
    float progress = 1;

    static GameManager Level => GameManager.instance;

    protected override void Update()
    {
        if (!Level.ToolIsFree)
            progress = 1;
        else if (Pointer.Pressed && Hand.IsDown && PressedTooth() is { } tooth)
            SetOut(tooth);
        if (progress < 1)
            Glide();
    }

    static TeethRef? PressedTooth()
    {
        (TeethRef? Tooth, float Distance) nearest = (null, RingRadius);
        foreach (var position in Level.Waiting)
        {
            var tooth = Level.teethPositions[position];
            var distance = Vec2.Distance(Camera3D.Main!.ToCanvas(tooth.TroubleSpot), Pointer.OnCanvas);
            if (distance < nearest.Distance)
                nearest = (tooth, distance);
        }
        return nearest.Tooth;
    }

    void SetOut(TeethRef tooth)
    {
        var height = Math.Clamp(tooth.TroubleSpot.Y, ToolMover.minUp, ToolRotate.maxUp);
        way = (ToothPlace.All[tooth.teethPos].Yaw - holder.Yaw, height - Level.currentTool.WorldPosition.Y);
        progress = 0;
    }

    // It adds to what the pointer does meanwhile.
    void Glide()
    {
        var before = Ease.easeOutSine.At(progress);
        progress = MathF.Min(1, progress + GameTime.Delta / GlideSeconds);
        var share = Ease.easeOutSine.At(progress) - before;
        holder.Node.WorldAngles = (0, holder.Yaw + way.Turn * share, 0);
        Level.currentTool.WorldPosition += Vec3.Up * (way.Lift * share);
        holder.ShiftHold(way.Lift * share);
        mouse.ShiftHold(way.Lift * share);
    }
}
