namespace PocketClinic.BodyCare;

/// <summary>A tool that takes hold of one target at a time.</summary>
public abstract class GrabbingTool : CareTool
{
    /// <summary>The effect where the target comes off.</summary>
    public Func<Node>? Particals { get; init; }

    public SoundSource? GripSound { get; init; }

    /// <summary>Whether a target is held.</summary>
    public bool Collition_Stayed { get; protected set; }

    protected override bool IsFree => !Collition_Stayed;

    /// <summary>The flag that the tool clears while it holds something.</summary>
    protected virtual bool ToolCanMove
    {
        get => GameManager_Zelvo.instance.ToolCanMove;
        set => GameManager_Zelvo.instance.ToolCanMove = value;
    }

    protected abstract void Grab(Node target);

    protected sealed override void Enter(Node target)
    {
        Grab(target);
        ToolCanMove = false;
        Collition_Stayed = true;
        GripSound?.Play();
        Vibrate();
    }
}
