/*
 * Moves an image's fill evenly to a target value in a routine; each play stops the one before it,
 * so that two runs don't write the fill at once.
 */
namespace PocketClinic.Shell;

/// <summary>Fills or empties an image evenly.</summary>
public sealed class ImageFillTween : SelfStarting
{
    Routine? startFilling;

    public required Image fillingImage { get; init; }
    public float fillValue { get; set; }
    public float duration { get; set; } = 1;
    public float delay { get; set; }

    public void PlayImageFillTween()
    {
        StopImageFillTween();
        startFilling = Run(Fill());
    }

    public void StopImageFillTween() => startFilling?.Stop();

    protected override void StartByItself() => PlayImageFillTween();

    IEnumerable<Wait> Fill()
    {
        yield return Pause(delay);
        // Read after the delay, so a fill changed during the wait is the one it starts from.
        var start = fillingImage.Fill;
        for (var elapsed = 0f; elapsed < duration; )
        {
            fillingImage.Fill = float.Lerp(start, fillValue, elapsed / duration);
            elapsed += ignoreTimeScale ? GameTime.RealDelta : GameTime.Delta;
            yield return Wait.NextFrame;
        }
        // The loop writes only fractions below 1, so the exact end is set here. A duration of zero
        // skips the loop and jumps straight to it.
        fillingImage.Fill = fillValue;
    }
}
