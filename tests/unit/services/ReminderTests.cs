/*
 * Launches the whole game and judges its reminder by the schedule stored in notifications.json,
 * not by asking the service. Pending and Due reread that file at every call, so a value taken
 * before the clock is moved can be compared with a later one. The last test works the other way
 * round: it writes the file first and launches on top of it.
 */
using System.Text.Json;
using PocketClinic.Services;

namespace PocketClinic.Tests;

public sealed class ReminderTests
{
    static readonly TimeSpan day = TimeSpan.FromDays(1);

    /// <summary>
    /// Single fails on an empty list as well as on two entries, so each read also proves that a
    /// reminder was replaced, not added.
    /// </summary>
    static JsonElement Pending(HubGame game) =>
        Assert.Single(
            JsonElement
                .Parse(File.ReadAllText(Path.Combine(game.Folder, "notifications.json")))
                .GetProperty("pending")
                .EnumerateArray()
        );

    static DateTime Due(HubGame game) => Pending(game).GetProperty("reminder").GetProperty("due").GetDateTime();

    [Fact]
    public void Each_pause_and_resume_replaces_the_reminder_with_one_for_tomorrow()
    {
        using var game = new HubGame().Launched();
        Assert.Equal(1234, Pending(game).GetProperty("id").GetInt32());

        foreach (var paused in new[] { true, false })
        {
            // Without this shift the old due time would still match and a reminder left in place
            // would pass.
            game.Device.StartedAt += TimeSpan.FromMinutes(5);
            game.Game.Engine.SetPaused(paused);
            Assert.Equal(
                ("channel_id", Device.Now + day),
                (Pending(game).GetProperty("channel").GetString(), Due(game))
            );
        }
    }

    [Fact]
    public void A_reminder_that_falls_due_is_one_toast_however_many_days_were_missed()
    {
        using var game = new HubGame().Launched();
        var first = Due(game);

        // With launch at day 0, reminders fell due on days 1, 2 and 3. At day 3.5 the next is day
        // 4, which is first plus 3 days.
        game.Device.StartedAt += 3.5 * day;
        game.Seconds(3);

        Assert.Single(Scene.FindNamed("Toast"));
        Assert.Equal(first + 3 * day, Due(game));
        game.Seconds(5);
        Assert.False(game.Sees("Toast"));
    }

    /// <summary>
    /// The last row is long overdue, and its period of over ten million days cannot be added to a
    /// DateTime without overflow.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{}")]
    [InlineData("""{ "channels": [null], "pending": [null] }""")]
    [InlineData(
        """{ "channels": [], "pending": [{ "id": 1, "channel": "c", "reminder": { "title": "t", "text": "t", "due": "2020-01-01T00:00:00", "period": "10675199.00:00:00" } }] }"""
    )]
    public void A_damaged_or_overdue_schedule_neither_stops_the_launch_nor_shows_a_toast(string stored)
    {
        var folder = Directory.CreateTempSubdirectory("pocket-clinic-").FullName;
        File.WriteAllText(Path.Combine(folder, "notifications.json"), stored);

        using var game = new HubGame(folder: folder).Launched();

        Assert.False(game.Sees("Toast"));
        Assert.Equal(1, game.Logged("Notification: Scheduled Success."));
    }
}
