using PocketClinic.Dentist2D;

namespace PocketClinic.Playtest;

/// <summary>The 2D dentist's levels 2 to 8, each from the launch to its result card and back to the levels.</summary>
sealed class TreatmentJourneys : IJourneys
{
    /// <summary>What is done in each level, from level 2 on.</summary>
    public static IReadOnlyList<Action<Player>[]> Steps { get; } =
    [
        [ChainSteps.MendGum, TrayToolSteps.PickLeaves],
        [TrayToolSteps.ReplaceTooth, CloseUpSteps.MakePaste, CloseUpSteps.Brush, CloseUpSteps.FillCavity],
        [TrayToolSteps.Spray, TrayToolSteps.ScaleStains],
        [TrayToolSteps.DrainSwellings, CloseUpSteps.SolvePuzzle],
        [CloseUpSteps.SquashGerms, TrayToolSteps.PickSplinters],
        [TrayToolSteps.FitBraces],
        [ChainSteps.CleanDirt],
    ];

    public static IEnumerable<int> Levels => Enumerable.Range(GameplayMainManager.FirstLevelNumber, Steps.Count);

    public IEnumerable<Journey> Journeys =>
        Levels.Select(level => Of($"dentist2d-{level}", level, player => Play(player, level)));

    /// <summary>A journey of a player who has finished the levels before this one.</summary>
    public static Journey Of(string name, int level, Action<Player> play) =>
        new(name, play) { Progress = CheckUpSteps.Reached(level) };

    public static void Treat(Player player, int level)
    {
        foreach (var step in Steps[level - GameplayMainManager.FirstLevelNumber])
            step(player);
    }

    static void Play(Player player, int level)
    {
        player.Open2DLevel(level);
        player.Wait(1);
        player.Shot("trouble");
        player.GiveOxygen();
        player.SuckWater();
        Treat(player, level);
        player.FinishTreatment(level);
    }
}
