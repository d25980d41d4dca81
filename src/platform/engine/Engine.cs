namespace PocketClinic.Platform;

/// <summary>
/// One running game: its scene, clock, input and stored values. Whoever owns it, the window or a test,
/// feeds it input and calls <see cref="Tick"/>.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    static Engine? current;

    readonly Dictionary<object, object> perRun = [];
    readonly System.Collections.Concurrent.ConcurrentQueue<Action> posted = new();

    /// <summary>Starts a game. The first scene opens at the end of the first frame, unless another is loaded before.</summary>
    public Engine(EngineOptions options)
    {
        current = this;
        Options = options;
        Random = new(options.Seed);
        Tree = new();
        Scenes = new(Tree, options.Scenes);
    }

    /// <summary>The game that is running on this thread.</summary>
    public static Engine Current =>
        current ?? throw new InvalidOperationException("No game is running on this thread.");

    public EngineOptions Options { get; }
    public InputQueue Input { get; } = new();
    public SceneTree Tree { get; }
    public SceneLoader Scenes { get; }
    public DrawList DrawList { get; } = new();
    public int TargetFrameRate { get; internal set; } = 60;
    public bool HasQuit { get; internal set; }

    internal Random Random { get; }
    internal FrameClock Clock { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal PhysicsWorld3D Physics3D { get; } = new();
    internal PointerRouter Router { get; } = new();

    /// <summary>Plays one frame. <paramref name="draw"/> is called at the moment when the frame is to be shown.</summary>
    public void Tick(float seconds, Action? draw = null)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        Mixer.Advance(Clock.RealDelta);
        Input.BeginFrame();
        Router.Route(this);
        while (Clock.TakePhysicsStep())
        {
            Input.BeginStep();
            Tree.CallStarted(static component => component.PhysicsStep());
            Physics.Step();
            Physics3D.Step();
        }
        Tree.StartNewComponents();
        Tree.CallStarted(static component => component.Update());
        while (posted.TryDequeue(out var action))
            Faults.Guard(action, "work posted from another thread");
        Scheduler.Resume(Clock);
        Tweens.Advance();
        Tree.CallStarted(static component => component.LateUpdate());
        draw?.Invoke();
        Scheduler.ResumeAtEndOfFrame();
        Tree.RemoveDestroyed();
        Scenes.ChangeIfAsked();
    }

    /// <summary>Lets the static classes (time, preferences, look-ups) speak of this game.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>From any thread: runs <paramref name="action"/> during the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void SetFocused(bool focused)
    {
        MakeCurrent();
        if (!focused)
            Input.ReleaseEverything();
        Tree.CallStarted(component => component.OnFocusChanged(focused));
    }

    public void SetPaused(bool paused)
    {
        MakeCurrent();
        Tree.CallStarted(component => component.OnPauseChanged(paused));
    }

    public void Dispose()
    {
        MakeCurrent();
        Tree.Clear(keepSurvivors: false);
    }

    internal T StateOf<T>(object key, Func<T> create)
        where T : class
    {
        if (!perRun.TryGetValue(key, out var state))
            perRun[key] = state = create();
        return (T)state;
    }
}
