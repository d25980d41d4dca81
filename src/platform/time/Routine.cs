/*
 * Walks nested step iterators kept on a stack, innermost on top, and remembers the wait yielded
 * last. Resume runs steps until one yields an actual wait, which Begin records; ResumeIfDue goes
 * on only once that wait is over. It ends when the outermost iterator does, on Stop or a fault, or
 * with its owner.
 */
namespace PocketClinic.Platform;

/// <summary>A sequence of steps that runs over several frames.</summary>
public sealed class Routine
{
    readonly Component owner;
    /// <summary>
    /// Null when the routine is not tied to its node; otherwise it ends as soon as the owner's
    /// RoutineEpoch differs from this.
    /// </summary>
    readonly int? epoch;
    readonly Stack<IEnumerator<Wait>> stack = new();
    Wait wait;
    double dueAt;
    long waitingSince;
    bool stopped;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool endsWithNode)
    {
        this.owner = owner;
        epoch = endsWithNode ? owner.RoutineEpoch : null;
        stopped = endsWithNode && !owner.Node.IsLive;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !stopped && !owner.IsDestroyed && (epoch is null || epoch == owner.RoutineEpoch);

    internal bool AwaitsEndOfFrame => wait.Kind == Wait.Kinds.EndOfFrame;

    public void Stop() => stopped = true;

    internal void ResumeIfDue(FrameClock clock)
    {
        try
        {
            // The frame test holds back a wait of zero seconds, or a condition that is already
            // true, until a later frame.
            if (IsRunning && clock.Frame > waitingSince && IsDue(clock))
                Resume();
        }
        catch (Exception fault) when (Faults.AreSurvived)
        {
            Fail(fault);
        }
    }

    internal void Resume()
    {
        try
        {
            // Entering or leaving inner steps loops on without a wait, so nesting costs no frame.
            while (IsRunning)
            {
                var steps = stack.Peek();
                if (!steps.MoveNext())
                {
                    stack.Pop();
                    stopped |= stack.Count == 0;
                }
                else if (steps.Current.Subject is IEnumerable<Wait> inner)
                    stack.Push(inner.GetEnumerator());
                else
                {
                    Begin(steps.Current, Engine.Current.Clock);
                    return;
                }
            }
        }
        catch (Exception fault) when (Faults.AreSurvived)
        {
            Fail(fault);
        }
    }

    void Begin(Wait next, FrameClock clock)
    {
        wait = next;
        waitingSince = clock.Frame;
        // A wait of 1 second begun at 2 is due from 2.99999.
        dueAt = (next.Kind == Wait.Kinds.GameTime ? clock.Now : clock.RealNow) + next.Duration - FrameClock.Slack;
    }

    /// <summary>
    /// EndOfFrame is never due here; Scheduler.ResumeAtEndOfFrame resumes it.
    /// </summary>
    bool IsDue(FrameClock clock) =>
        wait.Kind switch
        {
            Wait.Kinds.GameTime => clock.Now >= dueAt,
            Wait.Kinds.RealTime => clock.RealNow >= dueAt,
            Wait.Kinds.Condition => ((Func<bool>)wait.Subject!)(),
            _ => false,
        };

    void Fail(Exception fault)
    {
        stopped = true;
        Faults.Report(fault, $"a routine of {owner}");
    }
}
