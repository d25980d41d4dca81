namespace PocketClinic.Services;

/// <summary>The one place that says who provides the outside services: local stand-ins, which show our own cards.</summary>
public static class Outside
{
    static readonly PerRun<IOutsideServices> services = new(() =>
        new StandIns(new CardMaker(), StandInSettings.Read())
    );

    public static IOutsideServices Services
    {
        get => services.Value;
        set => services.Value = value;
    }
}
