namespace PocketClinic.Platform;

/// <summary>How a service answers a request, some frames later: with the name of an error, or with none.</summary>
public delegate void Answer(string? error);

/// <summary>Everything that the game asks of other people's services. Answers come on the main thread unless noted.</summary>
public interface IOutsideServices
{
    IConsent Consent { get; }
    IAdNetwork DirectAds { get; }
    IAdNetwork MediatedAds { get; }
    IAnalytics Analytics { get; }
    IRemoteValues RemoteValues { get; }
    IAttribution Attribution { get; }
    IStore Store { get; }
    INotifier Notifier { get; }
    IQualityControl QualityControl { get; }
}
