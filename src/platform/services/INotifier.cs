namespace PocketClinic.Platform;

/// <summary>Shows the player a message at a later time.</summary>
public interface INotifier
{
    void AskPermission(string permission);

    void AddChannel(ReminderChannel channel);

    /// <summary>Replaces the reminder of the same id. Without an id, a free one is taken.</summary>
    void Schedule(Reminder reminder, string channelId, int? id = null);

    void CancelAll();
}

public enum Importance
{
    Normal = 3,
    High = 4,
}

/// <summary>A kind of reminder. It has no badge, light or vibration, and is private on a locked screen.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, Importance Importance);

/// <summary>A message that is due at a local time, and again after each <paramref name="Period"/> unless that is zero.</summary>
public sealed record Reminder(
    string Title,
    string Text,
    DateTime Due,
    TimeSpan Period,
    string SmallIcon = "",
    string LargeIcon = ""
);
