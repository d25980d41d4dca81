namespace PocketClinic.BodyCare;

/// <summary>Opens the foot, the hand or the ear, by the stored level index. Only the chosen one is built.</summary>
public sealed class GameManager_BodyParts : Component
{
    public required int _footLevelsEnd { get; init; }
    public required int _handLevelsEnd { get; init; }
    public required int _earLevelsEnd { get; init; }
    public required Func<Node> _footManager { get; init; }
    public required Func<Node> _handManager { get; init; }
    public required Func<Node> _earManager { get; init; }

    public int CurrentLevel { get; private set; }

    /// <summary>The body part: 0 foot, 1 hand, 2 ear.</summary>
    public int a { get; private set; }

    protected override void OnCreate()
    {
        CurrentLevel = LevelProgress.Current;
        a =
            CurrentLevel <= _footLevelsEnd ? 0
            : CurrentLevel <= _handLevelsEnd ? 1
            : CurrentLevel <= _earLevelsEnd ? 2
            : LevelProgress.Replay?.BodyPart ?? Dice.Between(0, 3);
        Func<Node>[] managers = [_footManager, _handManager, _earManager];
        Node.Add(managers[a]());
    }
}
