/*
 * Schedules a repeating reminder on the first frame of the first instance in a run; later
 * instances see isOnceDone and return. The order is permission, channel, cancelling, scheduling,
 * so that the channel exists when the reminder names it. Cancelling and scheduling go through Try,
 * which logs an exception instead of passing it on.
 */
namespace PocketClinic.Services;

/// <summary>Once in a run, replaces whatever is scheduled with one repeating reminder.</summary>
public sealed class DailyNotification : Component
{
    const string channelID = "DailyNotification";
    const string channelName = "DailyNotificationCH";
    const int NotificationID = 1234;

    static readonly PerRun<bool> isOnceDone = new();

    /// <summary>The time until the first reminder, and between two.</summary>
    public required int Hours { get; init; }

    public required string MessageText { get; init; }

    static INotifier Notifier => Outside.Services.Notifier;

    public void ScheduleCustom() =>
        Try(
            () =>
            {
                // One period serves as both delay and interval: with 24 Hours, a start at 09:00
                // gives 09:00 the next day and each day after.
                var period = TimeSpan.FromHours(Hours);
                Notifier.Schedule(
                    new(Device.ProductName, MessageText, Device.Now + period, period),
                    channelID,
                    NotificationID
                );
            },
            "Notification: Scheduled Success.",
            "Notification: Exception in Creating..."
        );

    protected override void OnFirstFrame()
    {
        if (isOnceDone.Value)
            return;
        Notifier.AskPermission("android.permission.POST_NOTIFICATIONS");
        Notifier.AddChannel(new(channelID, channelName, "Generic notifications", Importance.Normal));
        // This clears every pending reminder of the app, including one that LOcalNotification has
        // set.
        Try(
            Notifier.CancelAll,
            "Notification: Daily Notification Canceled.",
            "Notification: Exception in Scheduling..."
        );
        ScheduleCustom();
        // Reached even if scheduling failed, since Try swallows the exception, so a failure is not
        // tried again in this run.
        isOnceDone.Value = true;
    }

    // Whatever goes wrong with a reminder, the game goes on.
    static void Try(Action work, string done, string failed)
    {
        try
        {
            work();
            Log.Info(done);
        }
        catch (Exception fault)
        {
            Log.Info(failed + fault);
        }
    }
}
