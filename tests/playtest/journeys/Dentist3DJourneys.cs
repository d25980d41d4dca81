using PocketClinic.Dentist3D;

namespace PocketClinic.Playtest;

/// <summary>Every level of the 3D dentist, and one that is lost.</summary>
sealed class Dentist3DJourneys : IJourneys
{
    const int Levels = 30;
    const int FirstPull = 6;

    /// <summary>It has the pliers, the filler and three more tools.</summary>
    const int EveryRisk = 27;

    public IEnumerable<Journey> Journeys =>
        [
            .. Enumerable
                .Range(1, Levels)
                .Select(level => new Journey($"dentist3d-{level}", player => Play(player, level))
                {
                    Progress = stored => Regular(stored, level),
                }),
            .. Enumerable
                .Range(1, FirstPull)
                .Append(Levels)
                .Select(level => new Journey($"dentist3d-hints-{level}", player => CopyTheHand(player, level))
                {
                    Progress = ClinicSteps.Reached(level),
                }),
            new("dentist3d-wild", Flail) { Progress = ClinicSteps.Reached(EveryRisk) },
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

    /// <summary>Someone who never looks at the tool, and only does what the hand does, earns the whole reward.</summary>
    static void CopyTheHand(Player player, int level)
    {
        const float patience = 240;
        player.Start3DLevel(level);
        var (game, reward) = (GameManager.instance, GameManager.instance.levelReward);
        while (!game.HasResult)
        {
            player.Expect(GameTime.Now < patience, $"the hand does not lead past {game.Running.type}");
            player.CopyTheHand();
        }
        player.Expect(Saved.Coins == reward, $"copying the hand earned {Saved.Coins} coins instead of {reward}");
    }

    /// <summary>A toddler who drags about anywhere, with pauses at the worst moments, still comes to an end.</summary>
    static void Flail(Player player)
    {
        const int mostStrokes = 4000;
        player.Start3DLevel(EveryRisk);
        var (game, whim) = (GameManager.instance, new Random(player.Seed));
        Vec2 Anywhere() => (whim.Next(-300, 300), whim.Next(-330, 130));
        for (var stroke = 0; !game.HasResult; stroke++)
        {
            player.Expect(stroke < mostStrokes, $"flailing never got past {game.Running.type}");
            player.Press(Anywhere());
            player.MoveTo(Anywhere(), whim.NextSingle() * 0.8f);
            player.Release();
            player.Wait(whim.NextSingle() * 0.4f);
            if (whim.Next(25) == 0 && !game.HasResult)
            {
                player.Click("Pause");
                player.Click("Resume");
                player.Wait(0.5f);
            }
        }
        player.WaitUntil(() => player.Sees("LevelCompletePanel") || player.Sees("LevelFailedPanel"), "a result");
    }

    static void HoldOnTooLong(Player player)
    {
        player.Start3DLevel(FirstPull);
        var game = GameManager.instance;
        var tooth = player.NextToothToTreat(game.currentGamePlay);
        player.Expect(tooth is not null, "no tooth wears a ring");
        player.BringToolTo(tooth, () => false);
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
