using System.Text.Json;
using System.Text.Json.Nodes;

namespace PocketClinic.Platform;

/// <summary>Integers, floats and strings by key, as a flat JSON object. A value of the wrong type reads as absent.</summary>
public sealed class PreferenceStore
{
    readonly Lock gate = new();
    readonly Dictionary<string, object?> values = [];

    public event Action? Changed;

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static PreferenceStore Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The preferences are not an object.");
        var store = new PreferenceStore();
        foreach (var entry in document.RootElement.EnumerateObject())
            store.values[entry.Name] = Read(entry.Value);
        return store;
    }

    public T Get<T>(string key, T absent)
    {
        lock (gate)
            return values.GetValueOrDefault(key) is T value ? value : absent;
    }

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) => Store(key, float.IsFinite(value) ? value : 0f);

    public void Set(string key, string value) => Store(key, value);

    public string ToJson()
    {
        var json = new JsonObject();
        lock (gate)
            foreach (var (key, value) in values)
                json[key] = Write(value);
        return json.ToJsonString(new() { WriteIndented = true });
    }

    void Store(string key, object value)
    {
        lock (gate)
        {
            if (value.Equals(values.GetValueOrDefault(key)))
                return;
            values[key] = value;
        }
        Changed?.Invoke();
    }

    // What we can't use is kept as it came, and written back.
    static object? Read(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number when LooksFractional(value.GetRawText()) && float.IsFinite(value.GetSingle()) =>
                value.GetSingle(),
            _ => value.Clone(),
        };

    // A whole float is written as "2.0", so that it comes back as a float.
    static JsonNode? Write(object? value) =>
        value switch
        {
            null => null,
            float number when !LooksFractional($"{number}") => JsonNode.Parse($"{number}.0"),
            _ => JsonSerializer.SerializeToNode(value, value.GetType(), PlatformJson.Default),
        };

    static bool LooksFractional(string number) => number.AsSpan().ContainsAny(".eE");
}
