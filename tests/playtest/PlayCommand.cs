/*
 * Plays the journeys whose names match the patterns, one after another, and prints a line for
 * each. A failure is noted and the rest still run; the result is 1 if anything failed.
 */
using System.IO.Enumeration;

namespace PocketClinic.Playtest;

/// <summary><c>./playtest play</c></summary>
static class PlayCommand
{
    public static int Run(string[] patterns, int seed, int fps, string? shots, string window)
    {
        // The size is checked even when no shots are asked for, so a malformed one stops the run
        // before any journey.
        if (
            window.Split('x') is not [var w, var h]
            || !int.TryParse(w, out var width)
            || !int.TryParse(h, out var height)
        )
        {
            Console.WriteLine($"FAILED --window {window}: give it as WIDTHxHEIGHT");
            return 1;
        }
        var failed = false;
        // A pattern that matches nothing fails the run, so a misspelt name cannot pass as a
        // success, but the other patterns are still played.
        foreach (var unknown in patterns.Where(pattern => !Journey.All.Any(journey => Matches(pattern, journey))))
        {
            Console.WriteLine($"FAILED {unknown}: there is no such journey");
            failed = true;
        }

        // Without shots there is neither screen nor album, and the journeys run undrawn.
        using var screen = shots is null ? null : new Screen(width, height, waitsForPictures: true);
        foreach (var journey in Journey.All.Where(journey => patterns.Any(pattern => Matches(pattern, journey))))
        {
            var album = screen is null ? null : new Album(screen, Path.Combine(shots!, journey.Name));
            try
            {
                journey.Run(seed, fps, album);
                Console.WriteLine($"ok {journey.Name}");
            }
            catch (Exception fault)
            {
                Console.WriteLine($"FAILED {journey.Name}: {(fault is StuckException ? fault.Message : fault)}");
                failed = true;
            }
        }
        return failed ? 1 : 0;
    }

    /// <summary>
    /// A pattern such as bodycare-* takes in both bodycare-1 and bodycare-hints-4.
    /// </summary>
    static bool Matches(string pattern, Journey journey) =>
        pattern == "all" || FileSystemName.MatchesSimpleExpression(pattern, journey.Name);
}
