namespace PocketClinic.Shell;

/// <summary>Draws one of several arrangements, and moves every listed node to its place in it.</summary>
public sealed class SetRandomPosition : Component
{
    /// <summary>A node, and its place in each arrangement.</summary>
    public sealed record ObjectSetup(Node objectToSet, IReadOnlyList<Node> positions);

    public required IReadOnlyList<ObjectSetup> objects { get; init; }
    public int rangeMin { get; init; }

    /// <summary>Never drawn itself, unless it equals <see cref="rangeMin"/>.</summary>
    public int rangeMax { get; init; }
    public int newPositionIndex { get; private set; }

    public void SetRandomPositionMethod()
    {
        newPositionIndex = Dice.Between(rangeMin, rangeMax);
        foreach (var (node, places) in objects)
            node.WorldPosition = places[newPositionIndex].WorldPosition;
    }

    protected override void OnFirstFrame() => SetRandomPositionMethod();
}
