using PocketClinic.Dentist3D;

namespace PocketClinic.Playtest;

/// <summary>The way into a level of the 3D dentist, and out of it again.</summary>
static class ClinicSteps
{
    /// <summary>Progress in which the button of this level, from 1, is the newest one open.</summary>
    public static Action<PreferenceStore> Reached(int level) => stored => stored.Set("UnLockLevel", level - 1);

    /// <summary>From the launch to the clinic's menu, with the patient waiting.</summary>
    public static void OpenClinic(this Player player, int level)
    {
        player.OpenMode(1);
        player.Click($"Level{level}");
        player.WaitForScene(SceneNames.Dentist3DClinic);
        player.WaitForPatient();
    }

    public static void WaitForPatient(this Player player)
    {
        var walker = player.See("Walker");
        player.WaitUntil(() => walker.Position == CharacterManager.Mark, "the patient to walk in");
    }

    /// <summary>From the clinic's menu to the treatment view. If the level is completed, no tooth may show trouble.</summary>
    public static void StartTreatment(this Player player)
    {
        player.Click("TapToStart");
        player.See("GamePlayPanel");
        player.Wait(0.5f);
        player.ExpectHealthyTeethAtTheEnd();
    }

    /// <summary>From the launch to the treatment view.</summary>
    public static void Start3DLevel(this Player player, int level)
    {
        player.OpenClinic(level);
        player.StartTreatment();
    }

    /// <summary>Sees the complete screen, takes whichever claim it offers, and goes on to the next scene.</summary>
    public static void ClaimAndGoOn(this Player player)
    {
        player.See("LevelCompletePanel");
        player.WaitUntil(() => UIHandler.instance.confettiPart.Active, "the confetti");
        player.Wait(1);
        player.Shot("complete");
        player.Click(player.Sees("Claim2x") ? "Claim2x" : "Claim");
        player.Wait(1.1f);
        player.Expect(UIHandler.instance.coinText.Text == $"{Saved.Coins}", "the purse doesn't show the coins");
        player.LeaveBy("Next");
    }

    /// <summary>Sees the failed screen, and comes back to the clinic's menu for another try.</summary>
    public static void TryAgain(this Player player)
    {
        player.See("LevelFailedPanel");
        player.Wait(2);
        player.Shot("failed");
        player.LeaveBy("Restart");
        player.WaitForPatient();
    }

    /// <summary>Clicks, and waits for whatever that opens or closes to come to rest.</summary>
    public static void ClickAndSettle(this Player player, string button)
    {
        player.Click(button);
        player.Wait(0.5f);
    }

    /// <summary>Clicks a button that loads a scene, which may be the same one again.</summary>
    public static void LeaveBy(this Player player, string button)
    {
        var loads = player.Engine.Scenes.LoadCount;
        player.Click(button);
        player.WaitUntil(() => player.Engine.Scenes.LoadCount > loads, $"\"{button}\" to lead on");
        player.Frame();
    }
}
