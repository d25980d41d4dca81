/*
 * Draws the reward bar, counts it up, and empties it when its decoration is claimed or passed
 * over. ReadRewardBar copies the saved values into fields, and the drawing works from that copy,
 * so progress saved later stays unseen until the next read. CountUpRewardBar moves the bar while
 * GameManager.isBarprogress is set; StopRewardCountUp jumps to the end value.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

// The reward bar, and the decorations that a full one earns.
public sealed partial class UIHandler
{
    /// <summary>Which decorations stand in the clinic, by how many are earned: some give way to grander ones.</summary>
    static readonly int[][] DecorationsOnShow =
    [
        [],
        [0],
        [0, 1],
        [1, 2],
        [1, 2, 3],
        [1, 3, 4],
    ];

    // The bar as it was when the scene opened. What this visit adds is counted up in the next.
    float barReward;
    int isbarRewardfill;
    float currentTime;
    /// <summary>
    /// No real percentage is negative, so the first draw writes the label even at 0%.
    /// </summary>
    int shownPercent = -1;

    public required Image rewardProgressionBarFill { get; init; }
    public required Label rewardBarPercentageText { get; init; }
    public required Popup studioPanel { get; init; }
    public required Node[] studioReward { get; init; }

    public bool HasRewardToClaim => IsRewardBarFull && Saved.DecorationsEarned < Saved.Decorations;

    bool IsRewardBarFull => barReward >= 1;

    public void OpenStudio()
    {
        if (HasRewardToClaim)
            studioPanel.Open();
    }

    public void studioClose()
    {
        Click();
        StopRewardCountUp();
        studioPanel.Close();
    }

    /// <summary>
    /// StudioManager raises DecorationsEarned before it calls this, so the new piece is shown here,
    /// and the number saved is one less than the count: 0 for the first claim.
    /// </summary>
    public void ClaimReward()
    {
        ShowDecorations();
        Preferences.SetInt("RewardClaim", Saved.DecorationsEarned - 1);
        AudioManager.instance?.PlaySFX(Sfx.Prize);
        EmptyRewardBar();
        studioClose();
    }

    public void ResetFullRewardBar()
    {
        if (!IsRewardBarFull)
            return;
        Log.Info("bar is equal to one so let it reset");
        EmptyRewardBar();
        studioPanel.Node.Active = false;
    }

    void EmptyRewardBar()
    {
        (Saved.RewardPercent, Saved.RewardFill) = (0, 0);
        ReadRewardBar();
    }

    void ReadRewardBar()
    {
        (isbarRewardfill, barReward) = (Saved.RewardPercent, Saved.RewardFill);
        ShowRewardBar(1);
    }

    void StopRewardCountUp()
    {
        (GameManager.isBarprogress, currentTime) = (false, 0);
        ShowRewardBar(1);
    }

    void CountUpRewardBar()
    {
        if (!GameManager.isBarprogress)
            return;
        currentTime += GameTime.Delta;
        ShowRewardBar(Maths.Clamp01(currentTime));
        if (rewardProgressionBarFill.Fill < 1)
            return;
        GameManager.isBarprogress = false;
        Log.Info("studiosbar is opened");
    }

    void ShowRewardBar(float share)
    {
        rewardProgressionBarFill.Fill = share * barReward;
        // The cast drops the fraction, so half of 25 shows as 12%. The label is rewritten only
        // when the whole number changes.
        var percent = (int)(share * isbarRewardfill);
        if (percent != shownPercent)
            rewardBarPercentageText.Text = $"{shownPercent = percent}%";
    }

    void ShowDecorations()
    {
        // The row is picked by the count, which must stay within the table: with three earned, row
        // 3 is [1, 2], so decoration 0 goes off again.
        foreach (var (index, decoration) in studioReward.Index())
            decoration.Active = DecorationsOnShow[Saved.DecorationsEarned].Contains(index);
    }
}
