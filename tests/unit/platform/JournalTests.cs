using System.Text.Json;
using PocketClinic.Services;

namespace PocketClinic.Tests;

public sealed class JournalTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pocket-clinic-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void An_event_is_one_line_whose_values_keep_their_kinds_and_anything_else_goes_as_its_words()
    {
        using var game = new TestGame(configure: o => o with { DataFolder = folder });
        new StandIns(new CardMaker(), new StandInSettings()).Analytics.LogEvent(
            "level_end",
            ("level", 3),
            ("revenue", 0.25),
            ("won", true),
            ("source", "Max"),
            ("none", null),
            ("importance", Importance.High)
        );
        var line = JsonElement.Parse(File.ReadAllLines(Path.Combine(folder, "events.jsonl")).Single());
        Assert.Equal(
            ("analytics", "level_end"),
            (line.GetProperty("service").GetString(), line.GetProperty("event").GetString())
        );
        Assert.Equal(JsonValueKind.String, line.GetProperty("time").ValueKind);
        Assert.Equal(
            """[{"name":"level","value":3},{"name":"revenue","value":0.25},{"name":"won","value":true},"""
                + """{"name":"source","value":"Max"},{"name":"none","value":null},{"name":"importance","value":"High"}]""",
            line.GetProperty("parameters").GetRawText()
        );
    }
}
