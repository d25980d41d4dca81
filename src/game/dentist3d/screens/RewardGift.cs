namespace PocketClinic.Dentist3D;

/// <summary>The gift at the end of the reward bar. It opens the studio by itself, since starting a level empties a full bar.</summary>
public sealed class RewardGift : Component
{
    /// <summary>Shown while there is something to claim.</summary>
    public required Node Glow { get; init; }

    protected override void OnFirstFrame() => UIHandler.instance.OpenStudio();

    protected override void Update() => Glow.Active = UIHandler.instance.HasRewardToClaim;
}
