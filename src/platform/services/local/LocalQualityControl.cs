namespace PocketClinic.Platform;

/// <summary>House cards need no watching: the two calls are only written down.</summary>
sealed class LocalQualityControl(Journal journal) : IQualityControl
{
    const string Service = "QualityControl";

    public void create() => journal.Write(Service, nameof(create));

    public void start() => journal.Write(Service, nameof(start));
}
