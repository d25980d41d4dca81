/*
 * Drives the OpenCloseAnimation on its own node in an endless routine. Toggles come in pairs, so
 * each round leaves the animation in the state in which it found it.
 */
namespace PocketClinic.Shell;

/// <summary>Keeps its node's <see cref="OpenCloseAnimation"/> opening and closing.</summary>
public sealed class easyTweenAnimate : Component
{
    const float RestSeconds = 0.5f;
    const float OpenSeconds = 0.9f;

    protected override void OnFirstFrame() => Run(Repeat(Node.Get<OpenCloseAnimation>()));

    static IEnumerable<Wait> Repeat(OpenCloseAnimation animation)
    {
        while (true)
        {
            yield return Wait.Seconds(RestSeconds);
            animation.Toggle();
            yield return Wait.Seconds(OpenSeconds);
            animation.Toggle();
            // Followed directly by the next round's first rest, so 0.5 + 0.5 = 1 second passes
            // between closing and opening.
            yield return Wait.Seconds(RestSeconds);
        }
    }
}
