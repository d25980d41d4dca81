/*
 * Plays the oxygen treatment whenever the tool is brought to its target. FreeTool takes it out of
 * the hand and sets toolSelected before Work, then clears the flag and restarts the idle pulse
 * when Work ends.
 */
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>Gives the patient a few breaths of oxygen, which changes nothing else.</summary>
public sealed class CylinderOxygenTool() : FreeTool(TargetTag, secondsBetweenPulses: 5)
{
    public const string TargetTag = "OxygenCylinderCollider";

    public required Node oxygenParticles;

    protected override Sprite spriteOfMovableTool => "Gameplay/ToolsMove/14";
    protected override Sprite spriteOfStationaryTool => "Gameplay/ToolsMove/15";
    protected override Vec2 HeldPivot => (0.5f, 0.8f);

    protected override IEnumerable<Wait> Work(Node target)
    {
        Node.MoveTo(target.Position, 0.5f);
        oxygenParticles.Active = true;
        yield return For(Bounce.Of(Node));
        _soundController.PlayOxygenMaskSound();
        yield return Seconds(7);
        oxygenParticles.Active = false;
        yield return For(Sparkle(3));
        _soundController.StopOxygenMaskSound();
        FlyHome();
        // FlyHome only starts the flight; canMove comes back after Work, so this second keeps the
        // tool locked meanwhile.
        yield return Seconds(1);
        _soundController.PlayDoneEffectSound();
    }
}
