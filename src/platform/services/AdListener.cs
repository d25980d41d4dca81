namespace PocketClinic.Platform;

/// <summary>What an ad has earned, in millionths of the currency.</summary>
public readonly record struct AdValue(long Micros, string Currency)
{
    public const float MicrosPerUnit = 1_000_000;

    public float Amount => Micros / MicrosPerUnit;
}

/// <summary>What a network tells of an ad that it has served.</summary>
public sealed record AdInfo(string NetworkName, string UnitName, string Format, AdValue Value)
{
    public double Revenue => Value.Micros / (double)AdValue.MicrosPerUnit;
}

/// <summary>The events of one ad, in the order in which they come.</summary>
public sealed record AdListener
{
    public Action<AdInfo>? Loaded { get; init; }
    public Action<string>? LoadFailed { get; init; }
    public Action<string>? ShowFailed { get; init; }

    /// <summary>A full-screen ad has come up.</summary>
    public Action? Opened { get; init; }

    public Action? Seen { get; init; }
    public Action<AdInfo>? Paid { get; init; }
    public Action<AdInfo>? Clicked { get; init; }
    public Action? Rewarded { get; init; }

    /// <summary>A full-screen ad has gone, or the player is back from a banner's page.</summary>
    public Action? Closed { get; init; }
}
