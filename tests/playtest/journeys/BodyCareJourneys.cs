/*
 * Scripts the journeys through the body care levels: each level played to its cure, some levels
 * finished by following the hint hand, random levels after the last one, and the buttons of the
 * pause and end screens. Journeys pairs each name with a script and, for most, the progress that
 * the player starts from. The scripts steer by clicks and waits, and read the game's own managers
 * to check where they have got to.
 */
using PocketClinic.BodyCare;

namespace PocketClinic.Playtest;

/// <summary>The foot, hand and ear levels, and the buttons around them.</summary>
sealed class BodyCareJourneys : IJourneys
{
    /// <summary>
    /// Held against GameTime.Now itself, with no starting time taken off.
    /// </summary>
    const float Patience = 400;

    static readonly int[] levelsOfAllTools = [4, 8, 9, 12];

    /// <summary>
    /// The names are what the command line matches, and bodycare-12 is also listed among the usual
    /// journeys of Benchmark and FrameCheck, so renaming it means changing those too.
    /// </summary>
    public IEnumerable<Journey> Journeys =>
        [
            .. Enumerable
                .Range(1, LevelTable.LastEarLevel)
                .Select(level => new Journey($"bodycare-{level}", player => PlayLevel(player, level))
                {
                    Progress = BodyCareSteps.Reached(level),
                }),
            .. levelsOfAllTools.Select(level => new Journey(
                $"bodycare-hints-{level}",
                player => FollowHints(player, level)
            )
            {
                Progress = BodyCareSteps.Reached(level),
            }),
            new("bodycare-random", PlayOnAfterTheLast) { Progress = BodyCareSteps.Reached(LevelTable.LastEarLevel) },
            new("bodycare-buttons", PressEveryButton),
        ];

    static void PlayLevel(Player player, int level)
    {
        player.OpenBodyCareLevel(level);
        player.TreatPatient(UseTool);
        player.Click("Levels");
        player.WaitForScene(SceneNames.BodyCareSelection);
        // The last level has no next one to open, so the check stops short of it.
        if (level < LevelTable.LastEarLevel)
            player.WaitUntil(() => player.CanPress(player.See($"Level{level + 1}")), "the next level to open");
    }

    /// <summary>Whatever has been done in between, copying the hand must lead on to the end of the level.</summary>
    static void FollowHints(Player player, int level)
    {
        // Seeded from the player, so the same seed strays from the hints in the same way.
        var whim = new Random(player.Seed);
        player.OpenBodyCareLevel(level);
        player.Click("Start");
        var treatment = GameManager_Zelvo.instance;
        while (!treatment.IsCured)
        {
            player.Expect(GameTime.Now < Patience, "the hand does not lead to the end of the level");
            // A third of the turns press and wave at random. An eighth of the others, one turn in
            // twelve, think of leaving, and the remaining seven in twelve copy the hand.
            if (whim.Next(3) == 0)
            {
                player.Press(whim.AnyPlace());
                player.WaveAbout(whim);
            }
            else if (whim.Next(8) == 0)
                player.ThinkOfLeaving();
            else
            {
                player.Wait(1.3f);
                player.CopyTheHand();
            }
        }
        player.See("Complete");
        player.Wait(1.8f);
        player.ExpectCuredPatient();
    }

    /// <summary>Presses Next until the dice have brought a foot, a hand and an ear.</summary>
    static void PlayOnAfterTheLast(Player player)
    {
        player.OpenBodyCareLevel(LevelTable.LastEarLevel);
        player.TreatPatient(UseTool);
        HashSet<int> bodyParts = [];
        // The set drops repeats, so the loop lasts until three different values have come. The
        // dice may repeat themselves often; the visit numbered 40 gives up instead of looping for
        // ever.
        for (var visit = 0; bodyParts.Count < 3; visit++)
        {
            player.Expect(visit < 40, "one of the body parts never comes");
            player.Click("Next");
            player.See("PatientCard");
            var level = GameManager_Zelvo.instance;
            player.Expect(level.currentLevel == level.randomLevel, "the level after the last is not a random one");
            bodyParts.Add(player.See<GameManager_BodyParts>().a);
            player.TreatPatient(UseTool);
        }
        // Finishing the last level puts the progress one past it, and there it must stay however
        // many random levels are cured.
        player.Expect(LevelProgress.Current == LevelTable.LastEarLevel + 1, "a random level changed the progress");
    }

    static void UseTool(Player player)
    {
        // Asked anew at each use, because a random level may be an ear or a limb and the same
        // callback serves them all.
        if (GameManager_Zelvo.instance.Ear)
            player.UseEarTool();
        else
            player.UseLimbTool();
    }

    static void PressEveryButton(Player player)
    {
        player.OpenBodyCareLevel(1);
        player.Click("Start");
        player.Click("Pause");
        player.Wait(0.6f);
        player.Shot("paused");
        player.AskToExit();
        // No must lead back to the pause panel, since Resume is pressed next. The panel is then
        // opened a second time to try Restart from it.
        player.Click("No");
        player.Click("Resume");
        player.Click("Pause");
        player.Wait(0.6f);
        player.Click("Restart");
        player.TreatPatient(BodyCareSteps.UseLimbTool);

        // Share is pressed here and again after the coins, so the count of two files below also
        // shows that the second picture did not replace the first.
        player.Click("Share");
        player.Click("MoreCoins");
        player.WaitUntil(() => UIController_Zelvo.instance.temp_number == 200, "two hundred coins");
        player.Shot("shared");
        player.Click("Share");
        player.Wait(0.5f);
        // A folder that was never made counts as no pictures, so the journey fails with a count
        // and not with a missing directory.
        var saved = Directory.Exists(player.PicturesFolder) ? Directory.GetFiles(player.PicturesFolder, "*.png") : [];
        player.Expect(saved.Length == 2, $"{saved.Length} pictures were kept of two");
        player.Expect(saved.All(file => new FileInfo(file).Length > 10_000), "a saved picture is empty");
        var notice = Scene.FindAll<Label>().Find(label => label.Text.StartsWith("Saved"))?.Text;
        // The notice must exist and must not show a path: a directory separator in its text fails
        // the journey.
        player.Expect(
            notice is not null && !notice.Contains(Path.DirectorySeparatorChar),
            $"the notice reads \"{notice}\""
        );

        // Restart comes before Next because it must stay on level 1 even though that level is
        // already cured; only Next may move on to level 2.
        player.Click("Restart");
        player.See("PatientCard");
        player.Expect(GameManager_Zelvo.instance.currentLevelIndex == 1, "Restart opened another level");
        player.TreatPatient(BodyCareSteps.UseLimbTool);
        player.Click("Next");
        player.See("PatientCard");
        player.Expect(GameManager_Zelvo.instance.currentLevelIndex == 2, "Next did not open level 2");
        player.Click("Back");
        player.WaitForScene(SceneNames.BodyCareSelection);
        player.Click("Back");
        player.WaitForScene(SceneNames.ModeSelection);
    }
}
