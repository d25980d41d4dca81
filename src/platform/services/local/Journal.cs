using System.Text.Json;

namespace PocketClinic.Platform;

/// <summary>events.jsonl in the data folder: one line for each event that a real service would have been sent.</summary>
sealed class Journal(string? folder)
{
    static readonly JsonSerializerOptions format = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    static readonly PlatformJson types = new(format);

    readonly CappedFile? file = folder is null ? null : new(Path.Combine(folder, "events.jsonl"));

    // The parameters are a list, since their order counts and a name may come twice.
    public void Write(string service, string name, params (string Name, object? Value)[] parameters) =>
        file?.Append(
            JsonSerializer.Serialize(
                new Line(
                    Device.Now,
                    service,
                    name,
                    [.. parameters.Select(parameter => new Parameter(parameter.Name, Plain(parameter.Value)))]
                ),
                types.Line
            )
        );

    // Services are sent numbers, words and switches; anything else goes as the words it prints.
    static object? Plain(object? value) => PlatformJson.Knows(value) ? value : value!.ToString();

    internal sealed record Line(DateTime Time, string Service, string Event, List<Parameter> Parameters);

    internal sealed record Parameter(string Name, object? Value);
}
