using PocketClinic.Dentist3D;

namespace PocketClinic.Playtest;

/// <summary>Every level of the 3D dentist, and one that is lost.</summary>
sealed class Dentist3DJourneys : IJourneys
{
    const int Levels = 30;
    const int FirstPull = 6;

    public IEnumerable<Journey> Journeys =>
        [
            .. Enumerable
                .Range(1, Levels)
                .Select(level => new Journey($"dentist3d-{level}", player => Play(player, level))
                {
                    Progress = stored => Regular(stored, level),
                }),
            new("dentist3d-fail", HoldOnTooLong) { Progress = ClinicSteps.Reached(FirstPull) },
        ];

    /// <summary>From the seventh level on, each is played with another patient and another tooth design.</summary>
    static void Regular(PreferenceStore stored, int level)
    {
        ClinicSteps.Reached(level)(stored);
        var purchases = Math.Max(0, level - FirstPull);
        stored.Set("SelectedPlayer", purchases % Patients.All.Count + 1);
        stored.Set("TeethDesign", purchases % DesignCollection.Count);
    }

    static void Play(Player player, int level)
    {
        player.Start3DLevel(level);
        var reward = GameManager.instance.levelReward;
        player.Treat3DLevel();
        player.Expect(Saved.Coins == reward, $"careful work earned {Saved.Coins} coins instead of {reward}");
        player.Expect(Saved.UnlockedLevel == level, "the next level stays locked");
        player.ClaimAndGoOn();
    }

    static void HoldOnTooLong(Player player)
    {
        player.Start3DLevel(FirstPull);
        var game = GameManager.instance;
        player.BringToolTo(game.teethPositions[game.Waiting[0]]);
        player.Release();
        player.Press(player.At);
        player.WaitUntil(() => Pain.Fill > 0.95f, "the pain to grow");
        player.Expect(player.Sees("RestHint") && player.Sees("Sad"), "nothing says that it hurts");
        player.Shot("pain");
        player.See("LevelFailedPanel");
        player.Release();
        player.TryAgain();
        player.Expect(Saved.Coins == 0 && Saved.UnlockedLevel == FirstPull - 1, "a lost level was rewarded");
        player.Expect(GameManager.instance.currentLevel == game.currentLevel, "another level was started");
    }
}
