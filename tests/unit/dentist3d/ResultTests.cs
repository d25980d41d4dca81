/*
 * Plays the end of a level in the 3D dentist game and checks what it leaves behind: coins, the
 * unlocked level, the decoration bar and the scene that follows. A test first sets the saved
 * values, then visits the clinic, completes or fails the level and calls the handlers that the
 * buttons would call. Screen changes and counters take game time, so the tests let seconds pass
 * before they read a result. Several handlers are called twice on purpose, because a double tap
 * must not pay, cut or claim twice.
 */
using PocketClinic.Dentist3D;
using static PocketClinic.Tests.ClinicVisit;

namespace PocketClinic.Tests;

public sealed class ResultTests : IDisposable
{
    readonly TestGame game = new(fps: 30);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0f, 15)]
    [InlineData(0.83f, 14)]
    [InlineData(0.9f, 15)]
    public void A_claim_works_from_the_current_balance_and_pays_once(float pain, int earned)
    {
        // With 15 coins of reward, a pain of 0.83 cuts the reward to 7 and the double offer pays
        // 14. A second cut would leave 3 and pay only 6, so the repeated call below must change
        // nothing.
        Saved.Coins = 100;
        game.VisitClinic();
        Screens.BuyTeeth();
        game.Seconds(1.5f);
        // Read after the purchase has been paid. The claim must add to this balance, not to the
        // 100 coins from before it.
        var left = Saved.Coins;
        game.BeginTreatment();
        (Level.levelReward, Screens.painBar.Fill, Screens.is2x) = (15, pain, pain < 0.9f);
        Screens.CutRewardIfInPain();
        Screens.CutRewardIfInPain();
        game.CompleteLevel();

        // Assert.Single also hands back the one button that is on, so the same clicks below serve
        // the plain, double and triple reward.
        var claim = Assert.Single(
            [Screens.claim, Screens.coinsReward2x, Screens.coinsReward3x],
            button => button.Active
        );
        // The next button comes at once only with the plain claim. With a multiplied offer it has
        // to wait for the claim, which the last assertion checks.
        Assert.Equal(claim == Screens.claim, Screens.nextbutton.Active);
        claim.Get<Button>().Clicked!();
        claim.Get<Button>().Clicked!();
        game.Seconds(1.1f);

        Assert.True(left < 100);
        Assert.Equal(left + earned, Saved.Coins);
        Assert.Equal($"{Saved.Coins}", Screens.coinText.Text);
        Assert.True(Screens.nextbutton.Active);
    }

    [Fact]
    public void Declining_the_offer_keeps_the_cut_reward_and_brings_the_next_button()
    {
        game.VisitClinic();
        (Level.levelReward, Screens.painBar.Fill) = (15, 0.85f);
        Screens.CutRewardIfInPain();
        game.CompleteLevel();
        Assert.True(Screens.nothanksbtn.Active);

        Screens.no_thanks();
        game.Seconds(0.5f);

        // Half of 15, rounded down, is 7. Declining pays this without another tap on a claim
        // button.
        Assert.Equal((7, true, false), (Saved.Coins, Screens.nextbutton.Active, Screens.coinsReward2x.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_visit_has_only_its_first_result(bool failsFirst)
    {
        // Whichever result comes first must hold. After a failure the later completions may not
        // pay or unlock anything, and after a completion the second one may not add another 10
        // percent.
        game.VisitClinic();
        if (failsFirst)
            Level.LevelFailed();
        Level.LevelComplete();
        Level.LevelComplete();
        Level.LevelFailed();
        game.Seconds(4);

        Assert.Equal((failsFirst, !failsFirst), (Screens.LevelFailedPanel.Active, Screens.LevelCompletePanel.Active));
        Assert.Equal(
            failsFirst ? (0, 0, 0) : (Level.levelReward, 1, 10),
            (Saved.Coins, Saved.UnlockedLevel, Saved.RewardPercent)
        );
    }

    [Theory]
    [InlineData(3, "Restart", "LEVEL 3")]
    [InlineData(3, "Next", "LEVEL 4")]
    [InlineData(30, "Restart", "LEVEL 30")]
    [InlineData(30, "Next", null)]
    public void After_a_completion_the_buttons_lead_to(int level, string button, string? next)
    {
        game.VisitClinic(level);
        game.CompleteLevel();
        Scene.FindNamed(button).Single().Get<Button>().Clicked!();
        game.Seconds(1.2f);

        Assert.Equal(next is null ? SceneNames.Dentist3DSelection : SceneNames.Dentist3DClinic, Scene.Name);
        // The selection scene has no UIHandler, so the lookup gives null there, which is just what
        // the row for Next after level 30 expects.
        Assert.Equal(next, Scene.Find<UIHandler>()?.levelText.Text);
        Assert.Empty(Scene.FindNamed("Splash"));
    }

    [Fact]
    public void The_tenth_level_fills_the_bar_for_the_next_visit()
    {
        // Nine separate additions give the fill the rounding that nine played levels would give,
        // which setting 0.9f directly would not.
        for (var level = 1; level < 10; level++)
            (Saved.RewardFill, Saved.RewardPercent) = (Saved.RewardFill + 0.1f, Saved.RewardPercent + 10);
        game.VisitClinic();
        game.BeginTreatment();
        game.CompleteLevel();
        Assert.Equal(("90%", false), (Screens.rewardBarPercentageText.Text, Screens.studioPanel.Node.Active));

        // The bar still shows 90% on the result screen; the tenth step and the decoration panel
        // appear only in the visit that Next opens.
        Screens.Next();
        game.Seconds(1.3f);
        Assert.Equal(("100%", true), (Screens.rewardBarPercentageText.Text, Screens.studioPanel.Node.Active));
    }

    [Theory]
    [InlineData(0, 1, "Plant")]
    [InlineData(2, 3, "Balloons Aquarium")]
    [InlineData(4, 5, "Balloons Teddy Trophy")]
    public void A_full_bar_earns_the_one_decoration_after_those_stored(int stored, int earned, string onShow)
    {
        (Saved.DecorationsEarned, Saved.RewardFill, Saved.RewardPercent) = (stored, 1, 100);
        game.VisitClinic();
        var studio = Scene.Get<StudioManager>();
        // The decorations count from 1 and the array from 0: with 2 stored, the third is offered,
        // at index 2.
        Assert.True(studio.reward[earned - 1].Active);

        studio.Claim();
        studio.Claim();

        // The second claim finds the bar emptied, so the count grows by one only.
        Assert.Equal((earned, 0f, 0), (Preferences.GetInt("studioReward"), Saved.RewardFill, Saved.RewardPercent));
        Assert.Equal(
            onShow,
            string.Join(' ', Screens.studioReward.Where(prize => prize.Active).Select(prize => prize.Name))
        );
    }

    [Fact]
    public void With_every_decoration_earned_a_full_bar_just_starts_again()
    {
        (Saved.DecorationsEarned, Saved.RewardFill, Saved.RewardPercent) = (5, 1, 100);
        game.VisitClinic();
        Assert.False(Screens.studioPanel.Node.Active);

        // The full bar starts from nothing before the level is added: 10 percent, not 110.
        game.CompleteLevel();
        Assert.Equal((0.1f, 10), (Saved.RewardFill, Saved.RewardPercent));
    }
}
