/*
 * Runs an endless routine while enabled; disabling stops it, and enabling again starts from the
 * first frame, forwards.
 */
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>Plays an expression's frames forwards and backwards on its node's picture, resting at either end.</summary>
public sealed class CharacterExpressionAnim : Component
{
    const float FrameSeconds = 0.05f;

    public required Sprite[] spriteOfExpression;

    protected override void OnEnable() => Run(Play(Node.Get<Image>()));

    protected override void OnDisable() => StopRoutines();

    IEnumerable<Wait> Play(Image imgOfExpression)
    {
        for (var forwards = true; ; forwards = !forwards)
        {
            for (var i = 0; i < spriteOfExpression.Length; i++)
            {
                // With 4 frames, the backward pass takes ^1 to ^4, which are indexes 3 down to 0.
                imgOfExpression.Sprite = spriteOfExpression[forwards ? i : ^(i + 1)];
                yield return Seconds(FrameSeconds);
            }
            // The rest is 1 second on the last frame and 2 on the first.
            yield return Seconds(forwards ? 1 : 2);
        }
    }
}
