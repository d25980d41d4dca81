namespace PocketClinic.Platform;

/// <summary>A scene's name, and the function that makes it anew each time that it is loaded.</summary>
public sealed record SceneDefinition(string Name, Func<Node> Build);

/// <summary>Replaces the scene, at the end of the frame in which that was asked for.</summary>
public sealed class SceneLoader(SceneTree tree, IReadOnlyList<SceneDefinition> scenes)
{
    SceneDefinition? next = scenes.FirstOrDefault();

    /// <summary>The name of the open scene; empty before the first.</summary>
    public string ActiveName { get; private set; } = "";

    /// <summary>How many scenes have been opened in this run.</summary>
    public int LoadCount { get; private set; }

    public void Load(string name) =>
        next =
            scenes.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no scene \"{name}\".");

    public void LoadFirst() => next = scenes[0];

    public void ChangeIfAsked()
    {
        if (next is not { } scene)
            return;
        next = null;
        tree.Clear(keepSurvivors: true);
        tree.CallRunning(static survivor => survivor.OnSceneLeft());
        ActiveName = scene.Name;
        LoadCount++;
        Log.Info($"Scene: {ActiveName}");
        Faults.Guard(scene, opened => tree.Top.Add(opened.Build()));
    }
}
