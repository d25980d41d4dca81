/*
 * Keeps routines in starting order and resumes them at two points, for waits that are due and for
 * the end of the frame; only the latter drops finished ones.
 */
namespace PocketClinic.Platform;

/// <summary>Resumes routines and delayed calls, in the order in which they were started.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps, bool endsWithNode)
    {
        var routine = new Routine(owner, steps, endsWithNode);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Resume(FrameClock clock)
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue(clock);
    }

    public void ResumeAtEndOfFrame()
    {
        // The count is fixed first, so a routine started meanwhile waits for the next call.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].AwaitsEndOfFrame)
                routines[i].Resume();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
