using PocketClinic.BodyCare;

namespace PocketClinic.Playtest;

/// <summary>The foot and hand levels, and the buttons around them.</summary>
sealed class BodyCareJourneys : IJourneys
{
    public IEnumerable<Journey> Journeys =>
        [
            .. Enumerable
                .Range(1, LevelTable.LastHandLevel)
                .Select(level => new Journey($"bodycare-{level}", player => PlayLevel(player, level))
                {
                    Progress = BodyCareSteps.Reached(level),
                }),
            new("bodycare-buttons", PressEveryButton),
        ];

    static void PlayLevel(Player player, int level)
    {
        player.OpenBodyCareLevel(level);
        player.TreatPatient(BodyCareSteps.UseLimbTool);

        var tools = GameManager_Zelvo.instance.currentLevel.gameplays.Count;
        var pictures = ShareScreenShot.instance;
        player.Expect(Scene.FindAll<Image>().Contains(pictures.ssImage_After), "the after picture is not shown");
        player.Expect(
            pictures is { ssImage_Before.Texture: { } before, ssImage_After.Texture: { } after }
                && !before.Bytes.SequenceEqual(after.Bytes),
            $"{tools} tools made no difference between the two pictures"
        );
        player.Click("Levels");
        player.WaitForScene(SceneNames.BodyCareSelection);
        player.WaitUntil(() => player.CanPress(player.See($"Level{level + 1}")), "the next level to open");
    }

    static void PressEveryButton(Player player)
    {
        player.OpenBodyCareLevel(1);
        player.Click("Start");
        player.Click("Pause");
        player.Wait(0.6f);
        player.Shot("paused");
        player.AskToExit();
        player.Click("No");
        player.Click("Resume");
        player.Click("Pause");
        player.Wait(0.6f);
        player.Click("Restart");
        player.TreatPatient(BodyCareSteps.UseLimbTool);

        player.Click("Share");
        player.Click("MoreCoins");
        player.WaitUntil(() => UIController_Zelvo.instance.temp_number == 200, "two hundred coins");
        player.Shot("shared");
        player.Expect(File.Exists(Path.Combine(player.DataFolder, "cache", "shared img.png")), "no picture was saved");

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
