using PocketClinic.Playtest;
using PocketClinic.Services;

namespace PocketClinic.Tests;

/// <summary>The real game from its splash, with the hub's log on and stand-ins whose troubles can change as it runs.</summary>
sealed class HubGame : IDisposable
{
    /// <summary>The time that the stand-ins take to answer, and a little more.</summary>
    public const float Answered = 0.4f;

    const float LaunchSeconds = 5;

    /// <summary>Each text is the inside of that object in settings.json.</summary>
    public HubGame(string remote = "", string standIns = "", string hub = "", string? folder = null)
    {
        Folder = folder ?? Directory.CreateTempSubdirectory("pocket-clinic-").FullName;
        var json = $$"""
            { "hub": { "enableLogs": true, {{hub}} }, "standIns": { "remote": { {{remote}} }, {{standIns}} } }
            """;
        Game = new(
            fps: 50,
            configure: o => o with { Settings = Settings.Parse(json), Device = Device, DataFolder = Folder }
        );
        StandIns = StandInSettings.Read();
        Outside.Services = new StandIns(new CardMaker(), StandIns);
        Scene.Load(SceneNames.Splash);
        Game.Frames();
    }

    public TestGame Game { get; }
    public string Folder { get; }
    public RecordingDevice Device { get; } = new();
    public StandInSettings StandIns { get; }
    public Pravolta Hub => Pravolta.Required;
    public List<string> Events => EventsFile.Read(Folder);
    public bool CardIsUp => Sees("AdCard");

    /// <summary>The remote values that send every format to one network.</summary>
    public static string On(Network network) =>
        network == Network.Max
            ? """ "SDKisOpenAdsAdmob": false """
            : """ "SDKisOpenAdsAdmob": true, "SDKisBannerAdmob": true, "SDKareIntertitialsAdmob": true, "SDKareRewardedAdmob": true """;

    /// <summary>Plays through the launch, and on to an empty scene in which nothing else asks for ads.</summary>
    public HubGame Launched()
    {
        Until(() => Scene.Name == SceneNames.MainMenu, LaunchSeconds);
        Scene.Load("Test");
        Seconds(1);
        return this;
    }

    public void Seconds(float seconds) => Game.Seconds(seconds);

    public void Until(Func<bool> condition, float seconds)
    {
        for (var end = GameTime.RealNow + seconds; !condition(); Game.Frames())
            Assert.True(GameTime.RealNow < end, "waited in vain");
    }

    public bool Sees(string name) => Scene.FindNamed(name).Count > 0;

    public int Logged(string text) => Game.Lines.Count(line => line.Contains(text));

    public void Click(string name) => Game.Click(Scene.FindNamed(name).Single().CanvasPosition);

    public void CloseCard()
    {
        Click("CloseAd");
        Until(() => !CardIsUp, 1);
    }

    public void LeaveAndReturn()
    {
        Game.Engine.SetFocused(false);
        Game.Engine.SetFocused(true);
        Seconds(Answered);
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
