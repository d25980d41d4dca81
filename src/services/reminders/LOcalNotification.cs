/*
 * Keeps one reminder pending, timed from the last moment the game was paused or resumed. The first
 * instance of a run holds the static slot and lives on through scene changes, while a later one
 * removes itself. Each pause change picks a text by chance, clears what was scheduled and
 * schedules anew.
 */
using static PocketClinic.Services.EmojiList;

namespace PocketClinic.Services;

/// <summary>Whenever the game is put away or taken up again, one of four reminders is set for the same time each day.</summary>
public sealed class LOcalNotification : Component
{
    static readonly PerRun<LOcalNotification?> instanceNotification = new();
    static readonly TimeSpan day = TimeSpan.FromDays(1);
    static readonly ReminderChannel channel = new(
        "channel_id",
        "Default Channel",
        "Generic notifications",
        Importance.High
    );

    public static IReadOnlyList<notificationListClass> Notifications { get; } =
    [
        new($"{_manDoc} Hurry Up Doctor! {_maskFace}", $"{foot} Your patients are waiting!{_hospital}"),
        new(
            $"{foot}{_amblunce} Foot Patient Has Arrived! {_hospital}",
            $"{painEyeClosed} The Patient is in pain{painTeethShown}"
        ),
        new(
            $"{foot}{painTeethShown} Doctor! Your Patient Needs Help! {_injection}{_blood}",
            $"Treat Foot Injury{foot}{painTeethShown}"
        ),
        new($"It's Clinic Time{_manDoc}", $"Patients are waiting for you!{foot}{_tempFace}"),
    ];

    protected override void OnCreate()
    {
        // Fills the slot only if it is empty, so the comparison fails just for a second instance.
        if ((instanceNotification.Value ??= this) != this)
            Remove();
        Node.SurviveSceneChanges();
    }

    /// <summary>
    /// The paused value is not looked at: leaving at 18:00 sets 18:00 tomorrow, and coming back at
    /// 18:30 moves that to 18:30.
    /// </summary>
    protected override void OnPauseChanged(bool paused)
    {
        var (title, content) = Dice.Pick(Notifications);
        var notifier = Outside.Services.Notifier;
        // Without this, reminders would pile up with each pause. It also clears the one from
        // DailyNotification.
        notifier.CancelAll();
        // Added before scheduling, because the reminder refers to the channel by its id.
        notifier.AddChannel(channel);
        notifier.Schedule(new(title, content, Device.Now + day, day, "icon_0", "icon_1"), channel.Id);
    }

    public sealed record notificationListClass(string title, string content);
}
