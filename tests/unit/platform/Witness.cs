/*
 * Writes the engine's callbacks as text into a list that the test supplies, so several components
 * can share one list and show the order of calls between them. The overrides go through Note,
 * which also runs the optional hook for that call.
 */
namespace PocketClinic.Tests;

/// <summary>A component that notes every call that the engine makes to it.</summary>
sealed class Witness(List<string> calls, string name = "") : Component
{
    public Action? Created { get; init; }
    public Action? Updated { get; set; }
    public Action<Collider2D>? Met { get; set; }
    public Action? Stepped { get; init; }
    public Action? Disabled { get; init; }

    protected override void OnCreate() => Note("create", Created);

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void PhysicsStep() => Note("step", Stepped);

    protected override void Update() => Note("update", Updated);

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable", Disabled);

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// Met is read inside the lambda, after the line is noted, so a handler that is set late still
    /// counts.
    /// </summary>
    protected override void OnContactBegin(Collider2D other) =>
        Note($"meets {other.Node.Name}", () => Met?.Invoke(other));

    protected override void OnContactEnd(Collider2D other) => Note($"leaves {other.Node.Name}");

    void Note(string call, Action? then = null)
    {
        // Trim drops the leading space when there is no name, giving "create" instead of "
        // create". The line is added before the hook runs, so calls that the hook causes are
        // listed after it.
        calls.Add($"{name} {call}".Trim());
        then?.Invoke();
    }
}
