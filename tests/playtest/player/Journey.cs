using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace PocketClinic.Playtest;

/// <summary>A class that offers journeys. All such classes are found by themselves.</summary>
interface IJourneys
{
    IEnumerable<Journey> Journeys { get; }
}

/// <summary>The player can't go on, or doesn't see what should be there.</summary>
sealed class StuckException(string why) : Exception(why);

/// <summary>One way through the game, from its launch.</summary>
sealed record Journey(string Name, Action<Player> Play)
{
    public static IReadOnlyList<Journey> All { get; } = Find();

    /// <summary>Stores what earlier play would have left behind.</summary>
    public Action<PreferenceStore>? Progress { get; init; }

    /// <summary>The text of settings.json.</summary>
    public string Settings { get; init; } = "{}";

    // Only the framework is trimmed when the player is compiled ahead of time, so every class of journeys is
    // still there to be found, with its constructor.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "This assembly is not trimmed.")]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "This assembly is not trimmed.")]
    static Journey[] Find() =>
        [
            .. typeof(Journey)
                .Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IJourneys)))
                .SelectMany(type => ((IJourneys)Activator.CreateInstance(type)!).Journeys)
                .OrderBy(
                    journey => journey.Name,
                    StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.NumericOrdering)
                ),
        ];

    public static Journey Named(string name) => All.Single(journey => journey.Name == name);

    public void Run(int seed = 1, int fps = 60, Spectator? spectator = null)
    {
        var preferences = new PreferenceStore();
        Progress?.Invoke(preferences);
        using var player = new Player(preferences, Platform.Settings.Parse(Settings), seed, fps, spectator);
        try
        {
            Play(player);
            player.LookAgain(atTheEnd: true);
        }
        catch (StuckException)
        {
            player.Shot("stuck");
            throw;
        }
    }
}
