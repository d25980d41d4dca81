/*
 * Wakes itself on the first frame; touching the gel target then attaches it, shows the target's
 * first child and starts the timed squeeze.
 */
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>Squeezes soothing gel along the cut, and then wakes the needle.</summary>
public sealed class GumFillingTool : GumTool
{
    public const string TargetTag = "GelCollider";
    public const float FillingSeconds = 6;

    public required Image imgGel;
    public required Node finishParticle;
    public required ChainTool nextTool;

    /// <summary>
    /// Set in the constructor because ChainTool.OnCreate copies it into the resting position that
    /// flights home use.
    /// </summary>
    public GumFillingTool()
        : base(TargetTag) => returningPos = (213, 94);

    protected override void OnFirstFrame() => CanIntract();

    protected override void StartWork(Node target)
    {
        AttachTo(target, Vec3.Zero);
        Node.Angle = 0;
        target.Children[0].Active = true;
        MoveBack();
    }

    protected override IEnumerable<Wait> MoveBackE()
    {
        _soundController.PlayTeethFillingSound();
        yield return Seconds(FillingSeconds);
        _soundController.StopTeethFillingSound();
        Restart(finishParticle);
        _soundController.PlayDoneEffectSound();
        // Leave finishes as soon as the slide out of view begins, so the gel fades and the next
        // tool wakes while this one is still moving.
        yield return For(Leave());
        imgGel.CrossFade(0, 1);
        nextTool.CanIntract();
    }
}
