using System.Text.Json;
using System.Text.Json.Serialization;

namespace PocketClinic.Platform;

/// <summary>
/// Every type that the platform reads or writes as JSON. Knowing them when the game is built spares the reader its
/// run-time discovery, which a game compiled ahead of time doesn't have. Each use brings its own options.
/// </summary>
[JsonSerializable(typeof(Settings.General))]
[JsonSerializable(typeof(StandInSettings.Entry), TypeInfoPropertyName = "StandInEntry")]
[JsonSerializable(typeof(LocalNotifier.Book))]
[JsonSerializable(typeof(Journal.Line))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(decimal))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(JsonElement))]
sealed partial class PlatformJson : JsonSerializerContext
{
    /// <summary>Whether a value of this type can be written as it is.</summary>
    public static bool Knows(object? value) =>
        value is null or bool or int or long or float or double or decimal or string or System.Text.Json.JsonElement;
}
