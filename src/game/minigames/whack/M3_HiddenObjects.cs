/*
 * Moves one visitor through its life, from a single AppearObject call to the destruction of its
 * node. Left alone, it goes through Appear and then Disappear; a press leads to Hit instead, which
 * ends in a puff. The flag canDisappear joins these routines: once Hit clears it, Appear no longer
 * starts the sinking and further presses are ignored.
 */
using PocketClinic.Shell;
using static PocketClinic.Platform.Wait;

namespace PocketClinic.MiniGames;

/// <summary>A germ or a tooth that rises out of its hole, stays a moment and sinks again, unless it is hit.</summary>
public sealed class M3_HiddenObjects : Component
{
    // Heights within the hole.
    const float Hidden = -160;
    /// <summary>
    /// Above Rest, so that the visitor overshoots on its way up and hops before it sinks.
    /// </summary>
    const float Peak = 35;
    const float Rest = 0;
    const float Gone = -180;

    const float Beat = 0.1f;
    const float BounceScale = 1.3f;

    /// <summary>
    /// Seconds at the top, including the 0.1 it takes to settle from Peak to Rest.
    /// </summary>
    static readonly float[] stays = [0.8f, 1, 1.3f, 0.2f];

    public float animTime = 0.3f;

    /// <summary>Shows what a hit does to it.</summary>
    public Action? Struck;

    /// <summary>
    /// Null until the sinking starts, so a hit before then has nothing to stop.
    /// </summary>
    Routine? disappearing;

    public bool canDisappear { get; private set; } = true;

    public void AppearObject() => Run(Appear());

    public void ObjectPointerDown()
    {
        // A visitor that is already sinking can still be hit, as Disappear leaves the flag set.
        if (!canDisappear)
            return;
        if (Node.Tag == MiniGame3Manager.Wanted)
            Scene.Get<MiniGame3Manager>().IncreaseScore();
        else if (Node.Tag == MiniGame3Manager.Forbidden)
            Scene.Get<MiniGame3Manager>().DecreaseScore();
        Run(Hit());
        Struck?.Invoke();
    }

    IEnumerable<Wait> Appear()
    {
        (Node.Position, Node.Scale) = ((0, Hidden), Vec3.One);
        var stay = Dice.Pick(stays);
        yield return Seconds(Beat);
        Feedback.Play(MiniGameSounds.PopUp);
        MoveTo(Peak, animTime);
        yield return Seconds(animTime);
        MoveTo(Rest, Beat);
        yield return Seconds(stay);
        if (canDisappear)
            disappearing = Run(Disappear());
    }

    IEnumerable<Wait> Disappear()
    {
        MoveTo(Peak, Beat);
        // Slightly shorter than the hop's 0.1 seconds, so the fall begins before the hop is over.
        yield return Seconds(0.08f);
        MoveTo(Gone, animTime);
        yield return Seconds(animTime);
        Node.Destroy();
    }

    IEnumerable<Wait> Hit()
    {
        canDisappear = false;
        disappearing?.Stop();
        // A movement still under way would carry the visitor off the place set next.
        Node.StopTweens(TweenProperty.Position);
        Node.Position = (0, Rest);
        yield return Seconds(Beat / 2);
        // Two pulses of 0.2 seconds. With the waits around them, the node lives for 0.55 seconds
        // after the hit.
        foreach (var scale in new[] { BounceScale, 1, BounceScale, 1 })
        {
            Node.ScaleTo(scale, Beat, Ease.linear);
            yield return Seconds(Beat);
        }
        yield return Seconds(Beat);
        Feedback.Show(Effects.Puff(Node.CanvasPosition).Once());
        Node.Destroy();
    }

    void MoveTo(float height, float seconds) => Node.MoveTo((0, height), seconds, Ease.linear);
}
