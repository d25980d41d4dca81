/*
 * Starts the desktop game and returns its exit code: 0 after a normal run, 1 without a display, 2
 * when the data folder is already held. The folder is claimed first, because the crash handler,
 * settings and preferences all need its path. Everything opened after it is disposed in reverse
 * order, so the folder is let go last.
 */
using PocketClinic;
using PocketClinic.Desktop;

// The SVG reader's first picture is slow, so it gets going while the window opens.
_ = Task.Run(() => Rasteriser.Draw(GameWindow.Icon, 1, 1).Dispose());

using var folder = DataFolder.Claim();
if (folder is null)
{
    GameWindow.Tell("Pocket Clinic is already running. Switch to its window, or close it first.");
    return 2;
}

// A component's fault is survived. Any other ends the game, and must at least be found in the log.
AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
{
    // This writes at once, on the thread that failed. The folder's own Log only queues a line for
    // a background thread, which may die with the process before it gets there.
    new CappedFile(folder.LogPath).Append($"Error: the game has stopped: {crash.ExceptionObject}");
    GameWindow.Tell($"Pocket Clinic has stopped because of a fault. The details are in {folder.LogPath}.");
};

GameWindow window;
try
{
    window = GameWindow.Open();
}
catch (NoDisplayException problem)
{
    folder.Log($"No window: {problem.Cause}");
    GameWindow.Tell(problem.Message);
    return 1;
}

using (window)
{
    using var renderer = new Renderer(window);
    using var preferences = new PreferenceFile(folder.Path, folder.Log);
    var settings = Settings.Load(
        Path.Combine(folder.Path, "settings.json"),
        problem =>
        {
            folder.Log(problem);
            GameWindow.Tell(problem);
        }
    );
    // The search runs when the folder is first asked for, and its answer is kept, null included.
    var pictures = new Lazy<string?>(() => UserPictures.Find(Environment.GetEnvironmentVariable));
    using var engine = new Engine(
        new()
        {
            Scenes = SceneList.All,
            Seed = Random.Shared.Next(),
            Preferences = preferences.Store,
            Settings = settings,
            Device = new DesktopDevice(),
            Log = folder.Log,
            DataFolder = folder.Path,
            PicturesFolder = () => pictures.Value,
            Capture = renderer.Capture,
        }
    );
    using var sound = SoundOutput.Open();
    new GameLoop(engine, window, renderer, sound).Run();
}
return 0;
