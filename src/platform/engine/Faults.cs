namespace PocketClinic.Platform;

/// <summary>An exception in the game's code is logged with its place, and the game goes on.</summary>
static class Faults
{
    public static bool AreSurvived => !Engine.Current.Options.StopOnFault;

    /// <summary>A fault that comes back every frame is written once, or it would push its own cause out of the log.</summary>
    public static void Report(Exception fault, object place) => Log.Trace($"Error: Fault in {place}: {fault}");

    public static void Guard(Action? action, object place)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception fault) when (AreSurvived)
        {
            Report(fault, place);
        }
    }

    public static void Guard<T>(T target, Action<T> call)
        where T : notnull
    {
        try
        {
            call(target);
        }
        catch (Exception fault) when (AreSurvived)
        {
            Report(fault, target);
        }
    }
}
