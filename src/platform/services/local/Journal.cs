using System.Text.Json;

namespace PocketClinic.Platform;

/// <summary>events.jsonl in the data folder: one line for each event that a real service would have been sent.</summary>
sealed class Journal(string? folder)
{
    readonly CappedFile? file = folder is null ? null : new(Path.Combine(folder, "events.jsonl"));

    // The parameters are a list, since their order counts and a name may come twice.
    public void Write(string service, string name, params (string Name, object? Value)[] parameters) =>
        file?.Append(
            JsonSerializer.Serialize(
                new
                {
                    time = Device.Now,
                    service,
                    @event = name,
                    parameters = parameters.Select(parameter => new { name = parameter.Name, value = parameter.Value }),
                }
            )
        );
}
