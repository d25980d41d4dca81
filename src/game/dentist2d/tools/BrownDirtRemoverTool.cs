/*
 * Runs the scaler's buzz while it is held and counts the stains that it has cleaned.
 * BrownDirtCollider does the fading and calls StainCleaned once for a stain; the eighth call sends
 * the tool home, and Finish then sparkles and ends the level.
 */
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The scaler buzzes while it is held; each stain fades under it. The last of eight ends the level.</summary>
public sealed class BrownDirtRemoverTool() : TrayTool(6)
{
    public const int Stains = 8;

    Routine? vibration;

    public int proccessedDirtCount { get; private set; }

    protected override Vec2 HeldPivot => (0.7f, 0.8f);

    /// <summary>The last stain takes the scaler out of the player's hand.</summary>
    public void StainCleaned()
    {
        if (++proccessedDirtCount != Stains)
            return;
        PutBack();
        canMove = false;
        Run(Finish());
    }

    protected override void PlayPickSound() => _soundController.PlayTeethCleaningSound();

    protected override void PickUp()
    {
        base.PickUp();
        // A buzz left running would flip the same picture alongside the new one.
        vibration?.Stop();
        vibration = Run(Vibrate());
    }

    protected override void PutBack()
    {
        // Stopped before the tool goes home, since another flip would replace the resting picture.
        vibration?.Stop();
        base.PutBack();
        _soundController.StopTeethCleaningSound();
    }

    protected override void OnContactBegin(Collider2D other)
    {
        if (other.Node.Tag != BrownDirtCollider.Tag)
            return;
        // While this is set, a FreeTool cannot be picked up.
        _gameplayMainManager.toolSelected = true;
        Log.Info(other.Node.Name);
    }

    IEnumerable<Wait> Vibrate()
    {
        var first = spriteOfMovableTool;
        // Has no end of its own: PutBack stops it.
        while (true)
        {
            imgOfTool.Sprite = first;
            yield return Seconds(0.1f);
            imgOfTool.Sprite = spriteOfMovableTool2;
            yield return Seconds(0.1f);
        }
    }

    IEnumerable<Wait> Finish()
    {
        yield return Seconds(0.1f);
        yield return For(Sparkle());
        Log.Info("doneTool");
        HandOn(endsLevel: true);
    }
}
