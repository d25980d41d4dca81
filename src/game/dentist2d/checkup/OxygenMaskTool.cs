/*
 * Lets the mask be picked up once the patient's face is known, then runs the treatment as one
 * routine from bounce to hand-over. Two extra hints go with it: one until the mask is picked up,
 * one that follows the base class's own hint.
 */
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The first instrument: four seconds of fresh air.</summary>
public sealed class OxygenMaskTool() : CheckUpTool(1, "OxygenMaskCollider", "Common/oxygen", "Common/tray-oxygen")
{
    public required Node oxygenParticle;

    /// <summary>Points at the face while the mask is held.</summary>
    public Node? preHint1;

    /// <summary>Points at the mask until it is first picked up.</summary>
    public Node? preHint2;

    protected override Vec2 HeldPivot => (0.82f, 0.8f);
    /// <summary>
    /// Without a face the mask can't be taken, even when the base class would allow it.
    /// </summary>
    public override bool CanPickUp => base.CanPickUp && _setExpression is not null;

    protected override void OnCreate()
    {
        base.OnCreate();
        preHint2?.Active = true;
    }

    /// <summary>
    /// Searches after 1.5 s and again after 3 s, and stops early once a face is set; there is no
    /// third search.
    /// </summary>
    protected override IEnumerable<Wait> LateRefrenceAssignerE()
    {
        foreach (var line in new[] { "AssignedLAte", "AssignedLAte again" })
        {
            yield return Seconds(1.5f);
            if (_setExpression is not null)
                yield break;
            Log.Info(line);
            _setExpression = Scene.Find<SetExpression>();
        }
    }

    protected override void PickUp()
    {
        base.PickUp();
        preHint2?.Active = false;
    }

    protected override void ShowHint(bool shown)
    {
        base.ShowHint(shown);
        preHint1?.Active = shown;
    }

    protected override void StartWork()
    {
        oxygenParticle.Active = true;
        _setExpression?.Simple();
        Run(MoveBackE());
    }

    /// <summary>
    /// The smile and the hand-over wait until the mask is back.
    /// </summary>
    IEnumerable<Wait> MoveBackE()
    {
        yield return For(Bounce.Of(Node));
        _soundController.PlayOxygenMaskSound();
        yield return Seconds(4);
        yield return For(Sparkle());
        oxygenParticle.Active = false;
        _soundController.StopOxygenMaskSound();
        yield return For(Return());
        _setExpression?.Happy();
        HandOn();
    }
}
