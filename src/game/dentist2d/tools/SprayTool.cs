using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>Four puffs of mouth spray see off the bad breath.</summary>
public sealed class SprayTool() : TrayTool(5)
{
    public const string TargetTag = "SprayCollider";
    const int Puffs = 4;
    static readonly Vec3 FromTarget = new(73, -110, 0);

    public required Node sprayParticle;

    /// <summary>Tells the target of each puff, so that it can flinch.</summary>
    public Action? Puffed { get; init; }

    protected override void PlayPickSound() => _soundController.SprayPick();

    protected override void OnContactBegin(Collider2D other)
    {
        if (other.Node.Tag != TargetTag)
            return;
        Engage();
        LetGo();
        Node.MoveTo(other.Node.Position + FromTarget, 0.3f, Ease.linear);
        Node.RotateTo(330, 0.3f, Ease.linear);
        Run(Work(other.Node));
    }

    IEnumerable<Wait> Work(Node target)
    {
        yield return Seconds(0.5f);
        for (var puff = 0; puff < Puffs; puff++)
        {
            _soundController.PlaySpraySound();
            (imgOfTool.Sprite, sprayParticle.Active) = (spriteOfMovableTool, false);
            yield return Seconds(0.3f);
            (imgOfTool.Sprite, sprayParticle.Active) = (spriteOfMovableTool2, true);
            Puffed?.Invoke();
            yield return Seconds(0.3f);
        }
        target.Destroy();
        sprayParticle.Active = false;
        yield return For(Sparkle());
        FlyHome();
        yield return Seconds(FlightSeconds);
        HandOn();
    }
}
