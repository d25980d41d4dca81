using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>Where the braces go. While the clock runs the cream sinks in and the teeth straighten.</summary>
public sealed class BracesCollider() : CrookedToothTarget(nameof(BracesTool))
{
    public const string Tag = "BracesCollider";
    const float StraighteningSeconds = 3;

    public required Node bracesImageGO;
    public required Image imgOfBracesCream;
    public required Node timer;

    /// <summary>The teeth under this half of the braces, each with its proper place.</summary>
    public required IReadOnlyList<(Node Tooth, Vec3 CorrectPos)> teethToCorrect;

    protected override IEnumerable<Wait> React()
    {
        hint.Active = false;
        Log.Info("Collided with braces  tool");
        timer.Active = true;
        yield return For(GrowIn(bracesImageGO));
        imgOfBracesCream.CrossFade(0, StraighteningSeconds);
        foreach (var (tooth, correctPos) in teethToCorrect)
        {
            tooth.RotateTo(0, StraighteningSeconds, Ease.linear);
            tooth.MoveTo(correctPos, StraighteningSeconds, Ease.linear);
        }
    }
}
