namespace PocketClinic.Shell;

/// <summary>One entry of an <see cref="EventTween"/>: a wait, then an event.</summary>
public sealed record ConsecutiveTweenEvent(float delay, Action tweenEvent);

/// <summary>Fires a timed list of events: once, over and over, or back and forth.</summary>
public sealed class EventTween : SelfStarting
{
    Routine? playingTweenEvent;

    public float startDelay { get; set; }
    public IReadOnlyList<ConsecutiveTweenEvent> consecutiveTweenEvents { get; init; } = [];
    public LoopType loopType { get; set; }

    public void PlayTweenEvent()
    {
        StopTweenEvent();
        playingTweenEvent = Run(Play());
    }

    public void StopTweenEvent() => playingTweenEvent?.Stop();

    protected override void StartByItself() => PlayTweenEvent();

    IEnumerable<Wait> Play()
    {
        yield return Pause(startDelay);
        var count = consecutiveTweenEvents.Count;
        var backwards = false;
        do
        {
            for (var i = 0; i < count; i++)
            {
                var entry = consecutiveTweenEvents[backwards ? count - 1 - i : i];
                yield return Pause(entry.delay);
                entry.tweenEvent();
            }
            backwards ^= loopType == LoopType.pingPong;
        } while (loopType != LoopType.none && count > 0);
    }
}
