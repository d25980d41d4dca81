namespace PocketClinic.Dentist3D;

/// <summary>Follows the level's current tool, and raises and lowers it with the pointer.</summary>
public abstract class ToolMover : Component
{
    public const float minUp = 2.2f;

    (Vec3 Point, Vec3 Normal)? objPlane;
    Vec3 m0;

    protected Node tool { get; private set; } = null!;

    public void GetObject() => tool = GameManager.instance.currentTool;

    /// <summary>Takes hold as at a new press, forgetting how far the drag has gone beyond the tool's limits.</summary>
    public void Regrip() => objPlane = null;

    /// <summary>The tool has been raised by something else, and the drag is to go on from there.</summary>
    public void ShiftHold(float up) => m0 += Vec3.Up * up;

    protected override void OnFirstFrame() => GetObject();

    protected override void OnEnable() => GameManager.onGamePlayChange.Subscribe(this, GetObject);

    protected override void OnDisable()
    {
        GameManager.onGamePlayChange.Unsubscribe(this);
        objPlane = null;
    }

    /// <summary>The tool keeps the height above or below the pointer that it had at the press.</summary>
    protected void Drag(float highest)
    {
        if (!Hand.IsDown || Camera3D.Main is not { } camera)
        {
            objPlane = null;
            return;
        }
        var (ray, place) = (camera.PointerRay, tool.WorldPosition);
        if (objPlane is not var (point, normal))
        {
            objPlane = (place, -camera.Node.Forward);
            m0 = place - ray.At(ray.DistanceTo(place, camera.Node.Forward) ?? 0);
        }
        else if (ray.DistanceTo(point, normal) is >= 0 and var distance)
            tool.WorldPosition = place with { Y = Math.Clamp(ray.At(distance).Y + m0.Y, minUp, highest) };
    }
}
