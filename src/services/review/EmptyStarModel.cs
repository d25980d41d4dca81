namespace PocketClinic.Services;

/// <summary>One of the rate dialog's star buttons.</summary>
public sealed class EmptyStarModel : Component
{
    public required RateUSManager manager { get; init; }

    /// <summary>The number of stars that it stands for.</summary>
    public required int currentIndex { get; init; }

    public void onRateClicked() => manager.onRateClicked(currentIndex);

    protected override void OnEnable() => Node.Get<Button>().Clicked += onRateClicked;

    protected override void OnDisable() => Node.Find<Button>()?.Clicked -= onRateClicked;
}
