namespace PocketClinic.BodyCare;

/// <summary>One level's button on the selection screen.</summary>
public sealed class ButtonComponent : Component
{
    /// <summary>The level index that it starts.</summary>
    public required int levelNumber { get; init; }
    public required Label levelNumberText { get; init; }

    /// <summary>The button itself.</summary>
    public required Node unlocked { get; init; }

    /// <summary>A separate lock marker, which the selection screen keeps switched off.</summary>
    public Node? locked { get; init; }
}
