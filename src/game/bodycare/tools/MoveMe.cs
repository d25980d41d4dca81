using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>The root of a foot or hand tool: makes it follow the finger, and ends its turn.</summary>
public sealed class MoveMe : Component
{
    Vec2? grip;

    /// <summary>Raised when any foot or hand tool has finished.</summary>
    public static Signal CallNextTool { get; } = new();

    /// <summary>The tool's offset from the finger in finger-position mode, in canvas units.</summary>
    public float Difference_Value_X { get; init; }
    public float Difference_Value_Y { get; init; }

    /// <summary>When set, this picture is put on the sorting layer <see cref="MovingLayerName"/>.</summary>
    public Node? renderer { get; init; }
    public string MovingLayerName { get; init; } = SortingLayers.Tools;

    public bool HasEnded { get; private set; }

    /// <summary>Whether the player is holding the pointer down on the treatment, and not on a button or a popup.</summary>
    public static bool FingerDown => Pointer.Held && Pointer.Target is null && !GameTime.IsFrozen;

    public void This_ToolWorkCompleted()
    {
        if (HasEnded)
            return;
        HasEnded = true;
        Node.Find<Collider2D>()?.Enabled = false;
        Node.Find<PlayITween>()?.PlayTweenReverse();
        CallNextTool.Raise();
    }

    protected override void OnFirstFrame() => renderer?.Layer = MovingLayerName;

    protected override void Update()
    {
        var level = GameManager_Zelvo.instance;
        if (!FingerDown || !level.ToolCanMove)
            grip = null;
        else if (level.movementType == GameManager_Zelvo.MovementType.FingerPosition)
            JumpToFinger();
        else
            MoveWithFinger();
        Node.WorldPosition = Camera2D.View.Clamp(Node.WorldPosition.XY);
    }

    void JumpToFinger()
    {
        // The first jump of a drag is no stroke: it must not treat what lies on the way.
        if (grip is null)
            Node.Find<Collider2D>()?.SkipSweep();
        grip = Vec2.Zero;
        Node.WorldPosition = Camera2D.ToWorld(Pointer.OnCanvas + (Difference_Value_X, Difference_Value_Y));
    }

    void MoveWithFinger()
    {
        grip ??= Pointer.InWorld - Node.WorldPosition.XY;
        Node.WorldPosition = Pointer.InWorld - grip.Value;
    }
}
