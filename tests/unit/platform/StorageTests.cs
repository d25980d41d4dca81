/*
 * Checks what is kept on disk or read from it, namely preferences, settings and a log, and which
 * links Device.OpenLink passes on. Launch acts as one run of the game: it opens the
 * PreferenceFile, plays with its store and disposes it, so values pass from one Launch to the next
 * only through the folder. Each test has a new folder, deleted afterwards, and gathers complaints
 * in lines.
 */
using PocketClinic.Desktop;

namespace PocketClinic.Tests;

public sealed class StorageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pocket-clinic-").FullName;
    readonly List<string> lines = [];

    string Stored => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_come_back_with_their_types_and_one_of_the_wrong_type_reads_as_absent()
    {
        // The launch below sets neither key. The number is above int's limit of 2147483647, so it
        // reads as absent, yet must survive the rewriting of the file.
        File.WriteAllText(Stored, """{ "flag": true, "huge": 99999999999 }""");
        Launch(store =>
        {
            store.Set("coins", 7);
            store.Set("bar", 1f);
            store.Set("name", "Emma");
        });
        Launch(store =>
        {
            Assert.Equal((7, 1f, "Emma"), (store.Get("coins", 0), store.Get("bar", 0f), store.Get("name", "")));
            // The stored 1f must not read as the int 1; -1 is stored nowhere, so it can only be
            // the fallback.
            Assert.All(new[] { "bar", "name", "flag", "huge" }, key => Assert.Equal(-1, store.Get(key, -1)));
        });
        Assert.Contains("99999999999", File.ReadAllText(Stored));
    }

    [Fact]
    public void A_change_is_written_without_waiting_for_the_exit() =>
        Launch(store =>
        {
            store.Set("coins", 7);
            // Waits inside the launch, before Dispose could write the file; 30 seconds is only the
            // limit.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Stored), TimeSpan.FromSeconds(30)));
        });

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("[2]")]
    public void An_unreadable_file_is_set_aside_and_the_backup_used(string damaged)
    {
        // The second save leaves 1 in the backup. So 11 below means 1 + 10; the fallback 0 would
        // give 10, and the damaged file's former value 12.
        Launch(store => store.Set("coins", 1));
        Launch(store => store.Set("coins", 2));
        File.WriteAllText(Stored, damaged);

        Launch(store => store.Set("coins", store.Get("coins", 0) + 10));

        Launch(store => Assert.Equal(11, store.Get("coins", 0)));
        Assert.Equal(damaged, File.ReadAllText(Directory.GetFiles(folder, "*unreadable*").Single()));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_play_goes_on()
    {
        var blocked = Path.Combine(folder, "a file, not a folder");
        File.WriteAllText(blocked, "");
        using var claim = DataFolder.Claim(blocked);
        Assert.NotNull(claim);

        var file = new PreferenceFile(blocked, lines.Add);
        for (var coins = 1; coins <= 2; coins++)
        {
            file.Store.Set("coins", coins);
            file.Save();
        }
        // Disposed before the count, so that a complaint on closing would be counted too.
        file.Dispose();
        Assert.Equal(2, file.Store.Get("coins", 0));
        Assert.Single(lines);
    }

    [Fact]
    public void Malformed_settings_are_named_by_line_and_give_the_defaults()
    {
        var path = Path.Combine(folder, "settings.json");
        File.WriteAllText(path, "{\n\"developerKeys\": true,\n\"links\": oops\n}");
        Assert.False(Settings.Load(path, lines.Add).DeveloperKeys);
        Assert.Contains($"{path} has a mistake in line 3", Assert.Single(lines));
    }

    [Fact]
    public void A_mistake_in_a_section_is_complained_of_like_any_other()
    {
        var path = Path.Combine(folder, "settings.json");
        File.WriteAllText(path, "{ \"standIns\": { \"consentRequired\": true,\n\"fill\": { \"baner\": false } } }");
        using var game = new TestGame(configure: options => options with { Settings = Settings.Load(path, lines.Add) });
        Assert.False(StandInSettings.Read().ConsentRequired);
        Assert.Contains($"{path} has a mistake in line 2", Assert.Single(lines));
    }

    [Fact]
    public void A_capped_file_keeps_its_newest_lines_within_its_cap()
    {
        var path = Path.Combine(folder, "game.log");
        // A line takes about 8 bytes, so 100 of them pass the cap many times over.
        var file = new CappedFile(path, capInBytes: 100);
        for (var line = 0; line < 100; line++)
            file.Append($"line {line}");
        Assert.All(Directory.GetFiles(folder), kept => Assert.InRange(new FileInfo(kept).Length, 1, 100));
        Assert.Equal("line 99", File.ReadLines(path).Last());
    }

    [Fact]
    public void Only_web_links_are_opened()
    {
        var device = new RecordingDevice();
        using var game = new TestGame(configure: options => options with { Device = device });
        foreach (
            var link in new[]
            {
                "",
                "file:///etc/passwd",
                "/bin/sh",
                "javascript:alert(1)",
                "https://example.org/privacy",
            }
        )
            Device.OpenLink(link);
        Assert.Equal([new("https://example.org/privacy")], device.OpenedLinks);
    }

    void Launch(Action<PreferenceStore> play)
    {
        using var file = new PreferenceFile(folder, lines.Add);
        play(file.Store);
    }
}
