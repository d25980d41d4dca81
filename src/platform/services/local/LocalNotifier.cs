/*
 * Holds channels and pending reminders in one book, which is read from the file on first use and
 * written back after changes. Open loads it, drops or moves on what fell due meanwhile, and starts
 * Watch, which then looks for due reminders about once a second and shows them as toasts.
 * Schedule, CancelAll and the watch share one pending list, so it has to be changed in place: a
 * replaced list would go unwatched.
 */
using System.Text.Json;

namespace PocketClinic.Platform;

/// <summary>
/// Keeps channels and reminders in notifications.json. One that falls due while the game runs is shown as a toast;
/// one that fell due while it was closed is passed over.
/// </summary>
sealed class LocalNotifier(Stage stage, ICardMaker cards, string? folder) : INotifier
{
    const float CheckSeconds = 1;
    const float ToastSeconds = 5;
    const float SlideSeconds = 0.35f;

    static readonly TimeSpan longestPeriod = TimeSpan.FromDays(366);
    static readonly Vec2 toastShown = (0, 570);
    static readonly Vec2 toastHidden = (0, 730);
    static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    static readonly PlatformJson types = new(format);

    readonly string? path = folder is null ? null : Path.Combine(folder, "notifications.json");
    Book? book;

    public void AskPermission(string permission) => Log.Info($"A desktop needs no permission \"{permission}\".");

    public void AddChannel(ReminderChannel channel)
    {
        var channels = Open().Channels;
        channels.RemoveAll(known => known.Id == channel.Id);
        channels.Add(channel);
        Save();
    }

    public void Schedule(Reminder reminder, string channelId, int? id = null)
    {
        var pending = OpenSchedule();
        // Among n + 1 numbers at least one is not used by n entries. With ids 1, 2 and 4 pending,
        // 1 to 4 are tried and 3 is taken.
        id ??= Enumerable.Range(1, pending.Count + 1).First(free => pending.All(entry => entry.Id != free));
        pending.RemoveAll(entry => entry.Id == id);
        pending.Add(new(id.Value, channelId, reminder));
        Save();
    }

    public void CancelAll()
    {
        OpenSchedule().Clear();
        Save();
    }

    /// <summary>
    /// Scheduling has no callback to answer through, so a failure set for it is thrown at the
    /// caller. AddChannel uses Open directly and isn't affected.
    /// </summary>
    List<Entry> OpenSchedule() =>
        stage.OutcomeOf(Errand.Reminders) == Outcome.Fails
            ? throw new InvalidOperationException("Reminders are unavailable.")
            : Open().Pending;

    Book Open()
    {
        if (book is null)
        {
            // Assigned before TakeDue, which may call Save, and that serializes this field.
            book = Read() ?? new([], []);
            TakeDue(book.Pending, deliver: false);
            stage.Run(Watch(book.Pending));
        }
        return book;
    }

    IEnumerable<Wait> Watch(List<Entry> pending)
    {
        while (true)
        {
            yield return Wait.RealSeconds(CheckSeconds);
            TakeDue(pending, deliver: true);
        }
    }

    void TakeDue(List<Entry> pending, bool deliver)
    {
        var now = Device.Now;
        // Backwards, so that RemoveAt shifts only entries already looked at.
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var reminder = pending[i].Reminder;
            if (reminder.Due > now)
                continue;
            if (reminder.Period > TimeSpan.Zero)
                pending[i] = pending[i] with { Reminder = reminder with { Due = NextTime(reminder, now) } };
            else
                pending.RemoveAt(i);
            if (deliver)
                stage.Run(Toast(reminder));
            Save();
        }
    }

    /// <summary>
    /// The first time after now that keeps the rhythm. Due at 9:00 with a period of one hour, and
    /// now 11:20, the remainder is 20 minutes, so the result is 11:20 + 1:00 - 0:20 = 12:00.
    /// </summary>
    static DateTime NextTime(Reminder reminder, DateTime now) =>
        now + reminder.Period - new TimeSpan((now - reminder.Due).Ticks % reminder.Period.Ticks);

    IEnumerable<Wait> Toast(Reminder reminder)
    {
        var toast = new Node("Toast", toastHidden) { cards.Toast(reminder.Title, reminder.Text) };
        stage.Cards.Add(toast);
        toast.MoveTo(toastShown, SlideSeconds, Ease.easeOutBack).InRealTime();
        yield return Wait.RealSeconds(ToastSeconds);
        toast.MoveTo(toastHidden, SlideSeconds, Ease.easeInBack).InRealTime().OnComplete(toast.Destroy);
    }

    Book? Read()
    {
        try
        {
            var read = File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllText(path), types.Book) : null;
            // The format's null checks don't reach the elements of a list, so null ones are taken
            // out here.
            read?.Channels.RemoveAll(channel => channel is null);
            // NextTime adds the period to now, and a huge one from the file would overflow
            // DateTime.
            read?.Pending.RemoveAll(entry => entry is null || entry.Reminder.Period > longestPeriod);
            return read;
        }
        catch (Exception fault) when (fault is JsonException || Files.IsFailure(fault))
        {
            Log.Warning($"{path} can't be read, and is begun again.");
            return null;
        }
    }

    void Save()
    {
        if (path is not null && !Files.Try(() => Files.Replace(path, JsonSerializer.Serialize(book, types.Book))))
            Log.Warning($"{path} can't be written.");
    }

    internal sealed record Entry(int Id, string Channel, Reminder Reminder);

    internal sealed record Book(List<ReminderChannel> Channels, List<Entry> Pending);
}
