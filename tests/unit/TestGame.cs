namespace PocketClinic.Tests;

/// <summary>A game with one small scene, for testing components apart from their screens.</summary>
public sealed class TestGame : IDisposable
{
    /// <summary>Starts with an empty scene. Every scene of the real game can be loaded from it.</summary>
    public TestGame(int fps = 60, int seed = 1, Func<EngineOptions, EngineOptions>? configure = null)
    {
        FrameTime = 1f / fps;
        var options = new EngineOptions
        {
            Scenes = [new("Test", () => new Node("Test")), .. SceneList.All],
            Seed = seed,
            Log = Lines.Add,
            StopOnFault = true,
        };
        Engine = new(configure?.Invoke(options) ?? options);
        Engine.Scenes.ChangeIfAsked();
        Lines.Clear();
    }

    public Engine Engine { get; }
    public float FrameTime { get; }

    /// <summary>What the game has logged.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Puts a component into the scene, on a node of its own.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Scene.Add(new Node(typeof(T).Name) { component });
        return component;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Engine.Tick(FrameTime);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    public void MoveTo(Vec2 canvasPoint)
    {
        Engine.Input.MovePointer(canvasPoint);
        Frames();
    }

    public void Press(Vec2 canvasPoint)
    {
        Engine.Input.MovePointer(canvasPoint);
        Engine.Input.SetButton(true);
        Frames();
    }

    public void Release()
    {
        Engine.Input.SetButton(false);
        Frames();
    }

    public void Click(Vec2 canvasPoint)
    {
        Press(canvasPoint);
        Release();
    }

    public void Type(Key key)
    {
        Engine.Input.SetKey(key, true);
        Engine.Input.SetKey(key, false);
        Frames();
    }

    public void Dispose() => Engine.Dispose();
}
