using System.Text.Json.Serialization;

namespace PocketClinic.Services;

/// <summary>The entries of settings.json that the services read.</summary>
[JsonSerializable(typeof(HubSettings.Entry))]
sealed partial class ServicesJson : JsonSerializerContext;
