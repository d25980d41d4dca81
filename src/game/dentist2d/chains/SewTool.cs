using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The needle: it closes the cut one stitch point at a time, and then the gum's close-up.</summary>
public sealed class SewTool : GumTool
{
    public const string TargetTag = "GumStitch";
    public const int Stitches = 6;

    public required Image imgCut;

    /// <summary>The cut after each stitch.</summary>
    public required Sprite[] cutSprite;

    /// <summary>The stitch points, which show one at a time.</summary>
    public required Node[] cutColliders;

    public required Node finishParticle;

    public SewTool()
        : base(TargetTag) => returningPos = (282, 311);

    public int stitchCount { get; private set; }

    public override void CanIntract()
    {
        base.CanIntract();
        cutColliders[0].Active = true;
    }

    protected override void StartWork(Node target)
    {
        _soundController.PlayStitchSound();
        target.Active = false;
        imgCut.Sprite = cutSprite[stitchCount++];
        if (stitchCount < Stitches)
        {
            cutColliders[stitchCount].Active = true;
            After(0.5f, () => canMove = true);
            return;
        }
        MoveBack();
        _soundController.PlayDoneEffectSound();
    }

    protected override IEnumerable<Wait> MoveBackE()
    {
        Restart(finishParticle);
        yield return Seconds(1);
        yield return For(Leave());
        Scene.Get<GameplayMainManager>().DisableGumInjuryPopup();
    }
}
