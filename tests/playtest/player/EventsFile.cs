/*
 * Turns the game's event log into plain lines that a journey can compare whole; without a file the
 * list is empty, so a count gives zero.
 */
using System.Text.Json;

namespace PocketClinic.Playtest;

/// <summary>Reads events.jsonl.</summary>
static class EventsFile
{
    /// <summary>Each event as "name parameter=value parameter=value", in the order of the file.</summary>
    public static List<string> Read(string folder)
    {
        var path = Path.Combine(folder, "events.jsonl");
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => Describe(JsonElement.Parse(line)))] : [];
    }

    /// <summary>
    /// An event with one parameter becomes, for example, "LevelProgression
    /// Story_Completed=Level_3".
    /// </summary>
    static string Describe(JsonElement entry) =>
        entry.GetProperty("event").GetString()
        + string.Concat(
            entry
                .GetProperty("parameters")
                .EnumerateArray()
                .Select(parameter => $" {parameter.GetProperty("name")}={parameter.GetProperty("value")}")
        );
}
