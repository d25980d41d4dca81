namespace PocketClinic.Dentist3D;

/// <summary>The studio panel: shows the decoration that a full reward bar has earned, and counts it when it is claimed.</summary>
public sealed class StudioManager : Component
{
    int currentReward;

    /// <summary>The decorations' pictures, in the order in which they are earned.</summary>
    public required Node[] reward { get; init; }

    public static int studioReward => Saved.DecorationsEarned;

    static int NextReward => Math.Min(studioReward + 1, Saved.Decorations);

    /// <summary>The claim empties the bar, so a second press finds nothing to claim.</summary>
    public void Claim()
    {
        if (!UIHandler.instance.HasRewardToClaim)
            return;
        mySEtvalues();
        UIHandler.instance.ClaimReward();
    }

    public void mySEtvalues() => Saved.DecorationsEarned = currentReward = NextReward;

    public void rewardOpen()
    {
        foreach (var (index, picture) in reward.Index())
            picture.Active = index == currentReward - 1;
    }

    protected override void OnEnable()
    {
        currentReward = NextReward;
        rewardOpen();
    }
}
