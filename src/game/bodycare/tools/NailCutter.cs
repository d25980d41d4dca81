/*
 * A matching nail, passed to Enter by CareTool, is turned into a falling body and pushed away
 * spinning, while the cutter's picture closes for a moment; each cut is counted, and the one that
 * reaches TotalCount ends the tool.
 */
namespace PocketClinic.BodyCare;

/// <summary>Snips off each long nail that it touches.</summary>
public sealed class NailCutter : CareTool
{
    const float Tumble = 540;

    public required Image objectRender { get; init; }
    public required Sprite NailCutter_Open { get; init; }
    public required Sprite NailCutter_Close { get; init; }
    public float AnimationTime { get; init; } = 0.5f;
    public SoundSource? NailCutSound { get; init; }

    public float speed { get; init; } = 1;
    public float ForceOnX_Min { get; init; }
    public float ForceOnX_Max { get; init; }
    public float ForceOnY_Min { get; init; }
    public float ForceOnY_Max { get; init; }

    public required int TotalCount { get; init; }
    public int CurrentCount { get; private set; }

    public void CheckMyCount()
    {
        // The count is raised before it is compared, so TotalCount must be at least 1.
        if (++CurrentCount == TotalCount)
            ToolWorkCompleted();
    }

    public void SoundControl(SoundSource? Sound) => Sound?.Play();

    protected override void Enter(Node target)
    {
        var piece = target.Drop();
        SoundControl(NailCutSound);
        var push = new Vec2(Dice.Between(ForceOnX_Min, ForceOnX_Max), Dice.Between(ForceOnY_Min, ForceOnY_Max));
        piece.AddRelativeForce(push * speed);
        // The spin runs against the sideways push: a push of 3 gives -540, one of -3 gives 540.
        piece.Spin = MathF.CopySign(Tumble, -push.X);

        objectRender.Sprite = NailCutter_Close;
        After(AnimationTime, () => objectRender.Sprite = NailCutter_Open);

        // With its collider off, the falling nail cannot be met and counted again.
        target.Get<Collider2D>().Enabled = false;
        target.Find<DestoryMe>()?.Enabled = true;
        Vibrate();
        CheckMyCount();
    }
}
