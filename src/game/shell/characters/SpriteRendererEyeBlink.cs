/*
 * Blinks in an endless loop started on the first frame. Each blink steps through five timed
 * pictures in 0.4 seconds, and starts and ends with open eyes, so the eyes stay open through the
 * pause that follows.
 */
namespace PocketClinic.Shell;

/// <summary>Blinks once or twice every few seconds, by swapping its node's picture among three.</summary>
public sealed class SpriteRendererEyeBlink : Component
{
    const float FirstPause = 2;

    public required Sprite spriteEyeFullOpen { get; init; }
    public required Sprite spriteEyeHalfClose { get; init; }
    public required Sprite spriteEyeFullClosed { get; init; }

    protected override void OnFirstFrame() => Run(Blink(Node.Get<Image>()));

    IEnumerable<Wait> Blink(Image eyes)
    {
        (Sprite Sprite, float Seconds)[] blink =
        [
            (spriteEyeFullOpen, 0.1f),
            (spriteEyeHalfClose, 0.05f),
            (spriteEyeFullClosed, 0.1f),
            (spriteEyeHalfClose, 0.05f),
            (spriteEyeFullOpen, 0.1f),
        ];
        yield return Wait.Seconds(FirstPause);
        while (true)
        {
            // Whole seconds from 1 to 3, as the upper bound is excluded.
            var pause = Dice.Between(1, 4);
            // One or two blinks. Between two, the open picture shows twice in a row, for 0.2
            // seconds.
            for (var blinks = Dice.Between(1, 3); blinks > 0; blinks--)
                foreach (var frame in blink)
                {
                    eyes.Sprite = frame.Sprite;
                    yield return Wait.Seconds(frame.Seconds);
                }
            yield return Wait.Seconds(pause);
        }
    }
}
