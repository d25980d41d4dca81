namespace PocketClinic.Dentist3D;

/// <summary>
/// Brings the tool to a ringed tooth that the player points at. A swipe moves the tool from wherever it is, but small
/// children press the trouble itself, or drag there with the tool left far behind.
/// </summary>
public sealed class ToolGuide(ToolRotate holder, TouchManager mouse) : Component
{
    /// <summary>In canvas units.</summary>
    public const float RingRadius = 71;

    /// <summary>A press beside a ring still counts, unless it is nearer to the tool's tip.</summary>
    const float NearMiss = 110;

    /// <summary>A pointer that only passes over a ring is gone sooner than this.</summary>
    const float LingerSeconds = 0.5f;
    const float GlideSeconds = 0.18f;

    /// <summary>The whole glide, in degrees of the holder and height of the tool.</summary>
    (float Turn, float Lift) way;
    float progress = 1;
    float lingered;

    static GameManager Level => GameManager.instance;

    protected override void Update()
    {
        if (!Level.ToolIsFree)
            progress = 1;
        else if (Hand.IsDown && PointedAt() is { } tooth)
            SetOut(tooth);
        if (progress < 1)
            Glide();
    }

    static Vec2 OnCanvas(Vec3 point) => Camera3D.Main!.ToCanvas(point);

    static TeethRef? WaitingToothNear(Vec2 point, float reach)
    {
        (TeethRef? Tooth, float Distance) nearest = (null, reach);
        for (var i = 0; i < Level.Waiting.Count; i++)
        {
            var tooth = Level.teethPositions[Level.Waiting[i]];
            var distance = Vec2.Distance(OnCanvas(tooth.TroubleSpot), point);
            if (distance < nearest.Distance)
                nearest = (tooth, distance);
        }
        return nearest.Tooth;
    }

    TeethRef? PointedAt()
    {
        var (pointer, tip) = (Pointer.OnCanvas, OnCanvas(ToolRigs.Tip(Level.currentTool).WorldPosition));
        if (Pointer.Pressed)
            return WaitingToothNear(pointer, Math.Clamp(Vec2.Distance(pointer, tip), RingRadius, NearMiss));

        // Someone who holds the tool by its handle, with its tip at work, is left alone.
        var tooth = WaitingToothNear(tip, RingRadius) is null ? WaitingToothNear(pointer, RingRadius) : null;
        lingered = tooth is null ? 0 : lingered + GameTime.Delta;
        return lingered >= LingerSeconds ? tooth : null;
    }

    void SetOut(TeethRef tooth)
    {
        var height = Math.Clamp(tooth.TroubleSpot.Y, ToolMover.minUp, ToolRotate.maxUp);
        way = (ToothPlace.All[tooth.teethPos].Yaw - holder.Yaw, height - Level.currentTool.WorldPosition.Y);
        progress = lingered = 0;
        holder.Regrip();
        mouse.Regrip();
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
