/*
 * Loops a character through its idle frames for as long as the component runs. Idle plays the
 * three frame lists in turn through Show, waiting for each to finish, and spriteCharacter must
 * hold at least ten pictures.
 */
namespace PocketClinic.Shell;

/// <summary>An idle animation of ten frames: seven lead into a pose, three fidget in it, and the seven lead out again.</summary>
public sealed class CharacterAnimation : Component
{
    const float FrameSeconds = 0.1f;
    const float PoseSeconds = 1;

    static readonly int[] leadIn = [0, 1, 2, 3, 4, 5, 6];
    static readonly int[] fidget = [7, 8, 9, 9, 8, 7];
    static readonly int[] leadOut = [6, 5, 4, 3, 2, 1, 0];

    public required IReadOnlyList<Sprite> spriteCharacter { get; init; }
    public required Image imgOfThis { get; init; }

    protected override void OnFirstFrame() => Run(Idle());

    IEnumerable<Wait> Idle()
    {
        yield return Wait.Seconds(FrameSeconds);
        while (true)
        {
            yield return Wait.For(Show(leadIn));
            yield return Wait.Seconds(PoseSeconds);
            var passes = 0;
            // The limit of 1 to 3 is drawn anew after each pass, so with even draws one pass has a
            // chance of 3/9, two of 4/9 and three of 2/9.
            do yield return Wait.For(Show(fidget));
            while (++passes < Dice.Between(1, 4));
            yield return Wait.For(Show(leadOut));
        }
    }

    IEnumerable<Wait> Show(int[] frames)
    {
        foreach (var frame in frames)
        {
            imgOfThis.Sprite = spriteCharacter[frame];
            yield return Wait.Seconds(FrameSeconds);
        }
    }
}
