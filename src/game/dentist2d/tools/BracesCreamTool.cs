using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>Squeezes a blob of cream on a tooth, for the braces to hold on to.</summary>
public sealed class BracesCreamTool() : TwoToothTool(11, BracesCreamCollider.Tag, endsLevel: false)
{
    static readonly Vec3 FromTarget = new(-68, -92, 0);

    protected override IEnumerable<Wait> Work(Node tooth)
    {
        Engage();
        Node.MoveTo(tooth.Position + FromTarget, 0.2f, Ease.linear);
        _soundController.PlayCreamSound();
        yield return Seconds(0.3f);
        imgOfTool.Sprite = spriteOfMovableTool2;
        yield return Seconds(0.3f);
        imgOfTool.Sprite = spriteOfMovableTool;
        yield return Seconds(2);
        FlyHome();
        yield return Seconds(0.5f);
    }
}
