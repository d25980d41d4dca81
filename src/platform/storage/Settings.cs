using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace PocketClinic.Platform;

/// <summary>The pages that the game's buttons can open. A control whose link is empty is hidden.</summary>
public sealed record Links(
    string StorePage = "",
    string MoreGames = "",
    string RelatedProduct = "",
    string PrivacyPolicy = ""
);

/// <summary>The optional settings.json, over the built-in defaults.</summary>
public sealed class Settings
{
    static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        // Each kind named in the file by its words; a game compiled ahead of time has no converter made on demand.
        Converters =
        {
            new JsonStringEnumConverter<AdKind>(),
            new JsonStringEnumConverter<Errand>(),
            new JsonStringEnumConverter<Outcome>(),
        },
    };

    static readonly PlatformJson types = new(format);

    readonly string json;
    readonly string source;
    readonly Action<string> complain;

    Settings(string json, string source, Action<string> complain)
    {
        (this.json, this.source, this.complain) = (json, source, complain);
        var general = Read(types.General);
        (Links, DeveloperKeys, Online) = (general?.Links ?? new(), general?.DeveloperKeys ?? false, general?.Online);
        if (general is null)
            this.json = "{}";
    }

    public static Settings Defaults { get; } = Parse("{}");
    public static Settings Current => Engine.Current.Options.Settings;

    public Links Links { get; }
    public bool DeveloperKeys { get; }

    /// <summary>When set, it is believed in place of the operating system.</summary>
    public bool? Online { get; }

    public static Settings Parse(string json) =>
        new(json, "settings.json", problem => throw new FormatException(problem));

    /// <summary>A file that is malformed is complained of, with its name and line, and the defaults are used.</summary>
    public static Settings Load(string path, Action<string> complain)
    {
        var json = "{}";
        if (File.Exists(path) && !Files.Try(() => json = File.ReadAllText(path)))
            complain($"{path} can't be read. The default settings are used.");
        return new(json, path, complain);
    }

    /// <summary>
    /// The file as a type that names the entries which its caller cares for, and gives their defaults. The type
    /// must be known to <paramref name="known"/>.
    /// </summary>
    public T As<T>(IJsonTypeInfoResolver known)
        where T : class, new() =>
        Read((JsonTypeInfo<T>)new JsonSerializerOptions(format) { TypeInfoResolver = known }.GetTypeInfo(typeof(T)))
        ?? new();

    T? Read<T>(JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(json, type);
        }
        catch (JsonException fault)
        {
            // The reader's own message may quote the file, which can hold keys.
            complain($"{source} has a mistake in line {fault.LineNumber + 1}. The default settings are used.");
            return null;
        }
    }

    internal sealed record General(Links? Links = null, bool DeveloperKeys = false, bool? Online = null);
}
