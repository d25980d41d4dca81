namespace PocketClinic.Playtest;

/// <summary>
/// The scripted player. It looks at the scene as eyes would, and acts only through the pointer and the keys.
/// This half launches the game, waits and looks; the hands are in the other.
/// </summary>
sealed partial class Player : IDisposable
{
    /// <summary>How long a child would wait for something before giving up.</summary>
    public const float Patience = 20;

    const string AdCloseButton = "CloseAd";

    readonly Spectator spectator;
    EngineOptions options;

    public Player(PreferenceStore preferences, Settings settings, int seed, int fps, Spectator? spectator = null)
    {
        this.spectator = spectator ?? new();
        (Seed, FrameTime) = (seed, 1f / fps);
        Variables[UserPictures.Variable] = PicturesFolder;
        options = new()
        {
            Scenes = SceneList.All,
            Seed = seed,
            Preferences = preferences,
            Settings = settings,
            Device = Device,
            Log = Lines.Add,
            DataFolder = DataFolder,
            PicturesFolder = () => UserPictures.Find(name => Variables.GetValueOrDefault(name)),
            Capture = this.spectator.Capture,
            StopOnFault = true,
        };
        Engine = Launch();
    }

    public Engine Engine { get; private set; }
    public int Seed { get; }
    public float FrameTime { get; }
    public RecordingDevice Device { get; } = new();
    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), $"pocket-clinic-{Guid.NewGuid():N}");

    /// <summary>The environment variables that the game sees: none of the computer's, so that it keeps to its folders.</summary>
    public Dictionary<string, string> Variables { get; } = [];

    /// <summary>Where the game's pictures for the family go, unless a journey points the variable elsewhere.</summary>
    public string PicturesFolder => Path.Combine(DataFolder, "Pictures");

    /// <summary>Whether the player closes each full-screen ad as it comes, so that no journey has to expect one.</summary>
    public bool ClosesAds { get; set; } = true;

    /// <summary>What the game has logged.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Closes the game and launches it again, with what it has stored and perhaps another settings.json.</summary>
    public void Restart(string? settings = null)
    {
        Engine.Dispose();
        options = options with
        {
            Preferences = PreferenceStore.Parse(options.Preferences.ToJson()),
            Settings = settings is null ? options.Settings : Settings.Parse(settings),
        };
        Engine = Launch();
    }

    public void Frame()
    {
        spectator.Tick(Engine, FrameTime);
        LookAgain();
        if (ClosesAds && !isPressing && GameTime.IsHeld && Sees(AdCloseButton))
            CloseAd();
    }

    /// <summary>Waits for a full-screen ad, and closes it by its close button.</summary>
    public void CloseAd()
    {
        (var habit, ClosesAds) = (ClosesAds, false);
        var button = See(AdCloseButton);
        Click(button);
        WaitUntil(() => button.IsDestroyed, "the ad to go");
        ClosesAds = habit;
    }

    public void Wait(float seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--)
            Frame();
    }

    /// <param name="what">Completes "waited in vain for ...".</param>
    public void WaitUntil(Func<bool> condition, string what, float patience = Patience) =>
        Expect(Eventually(condition, patience), $"waited in vain for {what}");

    /// <param name="why">Says, once the patience is over, what is still to be seen.</param>
    public void WaitUntil(Func<bool> condition, Func<string> why, float patience = Patience)
    {
        if (!Eventually(condition, patience))
            Expect(false, why());
    }

    public void WaitForScene(string name, float patience = Patience)
    {
        WaitUntil(() => Scene.Name == name, $"the scene \"{name}\"", patience);
        Frame();
    }

    /// <summary>Waits for a node of this name to be switched on.</summary>
    public Node See(string name, float patience = Patience)
    {
        WaitUntil(() => Sees(name), $"\"{name}\"", patience);
        return Scene.FindNamed(name)[0];
    }

    /// <summary>Waits for a node with this component to be switched on.</summary>
    public T See<T>(float patience = Patience)
        where T : class
    {
        WaitUntil(() => Scene.Find<T>() is not null, $"a {typeof(T).Name}", patience);
        return Scene.Get<T>();
    }

    public bool Sees(string name) => Scene.FindNamed(name).Count > 0;

    public void Expect([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
            throw new StuckException($"{otherwise} (in \"{Scene.Name}\", after {GameTime.RealNow:0.0} s)");
    }

    /// <summary>Marks a step of the journey; with --shots it is drawn.</summary>
    public void Shot(string step)
    {
        CheckRings();
        spectator.Shot(step);
    }

    public void Dispose()
    {
        Engine.Dispose();
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    bool Eventually(Func<bool> condition, float patience)
    {
        for (var frames = FramesIn(patience); !condition(); Frame())
            if (frames-- == 0)
                return false;
        return true;
    }

    int FramesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds / FrameTime));

    Engine Launch()
    {
        var engine = new Engine(options);
        engine.Scenes.ChangeIfAsked();
        return engine;
    }
}
