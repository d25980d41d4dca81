using System.Text.Json;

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
        Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() },
    };

    readonly string json;
    readonly string source;
    readonly Action<string> complain;

    Settings(string json, string source, Action<string> complain)
    {
        (this.json, this.source, this.complain) = (json, source, complain);
        var general = Read<General>();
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

    /// <summary>The file as a type that names the entries which its caller cares for, and gives their defaults.</summary>
    public T As<T>()
        where T : class, new() => Read<T>() ?? new();

    T? Read<T>()
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, format);
        }
        catch (JsonException fault)
        {
            // The reader's own message may quote the file, which can hold keys.
            complain($"{source} has a mistake in line {fault.LineNumber + 1}. The default settings are used.");
            return null;
        }
    }

    sealed record General(Links? Links = null, bool DeveloperKeys = false, bool? Online = null);
}
