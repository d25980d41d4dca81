using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PocketClinic.Playtest;

/// <summary>Watches journeys being played, and takes the cost of every scene's frames as they go by.</summary>
sealed class Benchmark(Screen screen) : Spectator
{
    const int Width = 600;
    const int Height = 960;

    /// <summary>Every frame is played, but only one in so many is drawn and measured.</summary>
    const int DrawEvery = 6;

    /// <summary>A scene's first seconds are its fade, not its play, and neither is the loading screen at its end.</summary>
    const float OpeningSeconds = 2;

    /// <summary>A journey hurries through the menus, so each scene is also looked at for this long.</summary>
    const float LookingSeconds = 12;

    const int SceneChanges = 100;

    /// <summary>How many hundreds of scene changes the growth is measured over.</summary>
    const int GrowthHundreds = 6;

    /// <summary>Between them these visit every scene.</summary>
    public static readonly string[] UsualJourneys =
    [
        "tour",
        "dentist2d-3",
        "dentist3d-clinic",
        "bodycare-12",
        "minigames-characters",
        "minigames-whack",
    ];

    readonly OrderedDictionary<(string Name, bool Is3D), List<Sample>> scenes = [];
    readonly List<double> floor = [];
    readonly Dictionary<string, double> loadMs = [];

    float openedAt;
    Engine? watched;
    Playback playback = new();

    public static int Run(string[] journeys, bool asJson)
    {
        using var screen = new Screen(Width, Height, waitsForPictures: false);
        var benchmark = new Benchmark(screen);
        foreach (var journey in journeys.Select(Journey.Named).Append(new("look", LookAtEveryScene)))
        {
            benchmark.MeasureFloor();
            journey.Run(spectator: benchmark);
        }
        var growth = Math.Round(benchmark.MeasureGrowth(), 1);
        var report = benchmark.Report() with { GrowthMb = growth };
        Console.WriteLine(asJson ? JsonSerializer.Serialize(report, ReportJson.Default.Figures) : Table(report));
        return 0;
    }

    public override Texture Capture(Rect area, int width, int height) => screen.Renderer.Capture(area, width, height);

    public override void Tick(Engine engine, float seconds)
    {
        if (engine != watched)
            (watched, playback, openedAt) = (engine, new(), 0);
        var (loads, allocated, start) = (
            engine.Scenes.LoadCount,
            GC.GetAllocatedBytesForCurrentThread(),
            Stopwatch.GetTimestamp()
        );
        engine.Tick(seconds);
        var logic = Since(start);
        Listen();
        if (engine.Scenes.LoadCount != loads)
        {
            // The old picture stays up until the new scene's first frame has been played and drawn.
            engine.Tick(seconds);
            Draw();
            openedAt = GameTime.RealNow;
            loadMs[Scene.Name] = Math.Max(loadMs.GetValueOrDefault(Scene.Name), Since(start));
        }
        else if (GameTime.Frame % DrawEvery == 0)
        {
            Draw();
            Note(new(Since(start), logic, GC.GetAllocatedBytesForCurrentThread() - allocated));
        }
    }

    void Note(Sample sample)
    {
        if (GameTime.RealNow < openedAt + OpeningSeconds || Scene.FindNamed("Loading").Count > 0)
            return;
        var key = (Scene.Name, Camera3D.Main is not null);
        scenes.TryAdd(key, []);
        scenes[key].Add(sample);
    }

    static void LookAtEveryScene(Player player)
    {
        player.ToMainMenu();
        foreach (var scene in SceneList.All)
        {
            Scene.Load(scene.Name);
            player.Wait(LookingSeconds);
        }
    }

    static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return Math.Round(sorted[sorted.Length / 2], 3);
    }

    // Nobody hears it, but the sounds are made as they are in the window, and so count in the memory.
    void Listen()
    {
        playback.Follow();
        playback.Fill(stackalloc float[64]);
    }

    void Draw()
    {
        screen.Renderer.Draw();
        screen.Renderer.Finish();
    }

    void MeasureFloor()
    {
        using var engine = new Engine(
            new()
            {
                Scenes =
                [
                    new(
                        "Floor",
                        () => Canvas.Of([new Node("Picture") { new Image("Shell/surgery") { Size = Canvas.Size } }])
                    ),
                ],
            }
        );
        for (var frame = 0; frame < 100; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            engine.Tick(1 / 60f, Draw);
            floor.Add(Since(start));
        }
    }

    /// <summary>
    /// The megabytes by which the process grows over a hundred scene changes, once it has been through as many: the
    /// slope of a straight line through what it holds after each of several hundreds. What it holds is its working set
    /// once the collector has given back the memory it keeps spare, which otherwise comes and goes by several
    /// megabytes from one collection to the next.
    /// </summary>
    double MeasureGrowth()
    {
        using var player = new Player(new(), Settings.Defaults, seed: 1, fps: 60);
        player.WaitForScene(SceneNames.MainMenu);
        ChangeScenes();
        return Slope([.. Enumerable.Range(0, GrowthHundreds).Select(_ => ChangeScenes())]);

        double ChangeScenes()
        {
            for (var change = 0; change < SceneChanges; change++)
            {
                Scene.Load(SceneList.All[1 + change % (SceneList.All.Count - 1)].Name);
                player.Wait(0.1f);
                Draw();
            }
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return Environment.WorkingSet / 1048576.0;
        }
    }

    /// <summary>The least-squares slope of values taken at even steps.</summary>
    static double Slope(double[] values)
    {
        var middle = (values.Length - 1) / 2.0;
        var mean = values.Average();
        return values.Select((value, step) => (step - middle) * (value - mean)).Sum()
            / values.Select((_, step) => (step - middle) * (step - middle)).Sum();
    }

    static double Megabytes(long bytes) => Math.Round(bytes / 1048576.0, 1);

    Figures Report() =>
        new(
            Median(floor),
            Megabytes(Process.GetCurrentProcess().PeakWorkingSet64),
            [
                .. from scene in scenes
                let samples = scene.Value
                let load = Math.Round(loadMs.GetValueOrDefault(scene.Key.Name))
                select new SceneFigures(
                    scene.Key.Name,
                    scene.Key.Is3D,
                    Median(samples.Select(sample => sample.FrameMs)),
                    Median(samples.Select(sample => sample.LogicMs)),
                    Median(samples.Select(sample => sample.Bytes)),
                    load
                ),
            ]
        );

    static string Table(Figures figures) =>
        string.Join(
            '\n',
            [
                $"{"scene", -32}{"frame ms", 9}{"x floor", 9}{"logic ms", 10}{"bytes", 8}{"load ms", 9}",
                .. figures.Scenes.Select(s =>
                    $"{s.Name + (s.Is3d ? " (3D)" : ""), -32}{s.FrameMs, 9:0.00}{s.FrameMs / figures.FloorMs, 9:0.0}{s.LogicMs, 10:0.000}{s.BytesPerFrame, 8}{s.LoadMs, 9}"
                ),
                $"One full-screen picture: {figures.FloorMs:0.00} ms. Peak memory: {figures.PeakMb} MB; {figures.GrowthMb:+0.0;-0.0} MB per {SceneChanges} scene changes, over {GrowthHundreds * SceneChanges}.",
            ]
        );

    readonly record struct Sample(double FrameMs, double LogicMs, double Bytes);

    internal sealed record Figures(double FloorMs, double PeakMb, List<SceneFigures> Scenes)
    {
        public double GrowthMb { get; init; }
    }

    internal sealed record SceneFigures(
        string Name,
        bool Is3d,
        double FrameMs,
        double LogicMs,
        double BytesPerFrame,
        double LoadMs
    );
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(Benchmark.Figures))]
sealed partial class ReportJson : JsonSerializerContext;
