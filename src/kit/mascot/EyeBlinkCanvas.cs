/*
 * Runs an endless routine that switches the node's Image on and off. The first enabling is passed
 * over and OnFirstFrame starts the routine instead; later enablings start it afresh.
 */
namespace PocketClinic.Kit;

/// <summary>Blinks by showing its node's picture, the closed eyes, over a face for a moment.</summary>
public sealed class EyeBlinkCanvas : Component
{
    const float BlinkSeconds = 0.1f;

    bool isFirstTimeRunningScript = true;
    Routine? blinking;

    protected override void OnFirstFrame()
    {
        isFirstTimeRunningScript = false;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (isFirstTimeRunningScript)
            return;
        // Without this, an earlier loop still running would switch the same picture at its own
        // times.
        blinking?.Stop();
        blinking = Run(Blink(Node.Get<Image>()));
    }

    static IEnumerable<Wait> Blink(Image imgOfEyeBlink)
    {
        while (true)
        {
            // With a pause of 2, the eyes are shut for 0.1 seconds, then open for 2.1.
            var pause = Dice.Between(1, 3);
            imgOfEyeBlink.Enabled = true;
            yield return Wait.Seconds(BlinkSeconds);
            imgOfEyeBlink.Enabled = false;
            yield return Wait.Seconds(BlinkSeconds + pause);
        }
    }
}
