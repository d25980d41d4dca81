/*
 * Builds the local services once, in the constructor, and hands them out through get-only
 * properties, so whoever holds this object keeps getting the same instances.
 */
namespace PocketClinic.Platform;

/// <summary>A working stand-in for every outside service. Nothing that they do leaves this computer.</summary>
public sealed class StandIns : IOutsideServices
{
    public StandIns(ICardMaker cards, StandInSettings settings)
    {
        // The settings reach the services only through this one stage, which all but quality
        // control share; the journal is likewise a single object for analytics, attribution and
        // quality control.
        var stage = new Stage(settings);
        var journal = new Journal(Device.DataFolder);
        Consent = new LocalConsent(stage, cards);
        // The two networks differ here only in name.
        DirectAds = new HouseAds("House direct", stage, cards);
        MediatedAds = new HouseAds("House mediated", stage, cards);
        Analytics = new LocalAnalytics(stage, journal);
        RemoteValues = new LocalRemoteValues(stage);
        Attribution = new LocalAttribution(stage, journal);
        Store = new LocalStore(stage, cards);
        Notifier = new LocalNotifier(stage, cards, Device.DataFolder);
        QualityControl = new LocalQualityControl(journal);
    }

    public IConsent Consent { get; }
    public IAdNetwork DirectAds { get; }
    public IAdNetwork MediatedAds { get; }
    public IAnalytics Analytics { get; }
    public IRemoteValues RemoteValues { get; }
    public IAttribution Attribution { get; }
    public IStore Store { get; }
    public INotifier Notifier { get; }
    public IQualityControl QualityControl { get; }
}
