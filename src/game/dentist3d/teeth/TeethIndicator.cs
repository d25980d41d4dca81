namespace PocketClinic.Dentist3D;

/// <summary>Makes the model on its node throb while it still needs work.</summary>
public sealed class TeethIndicator : Component
{
    const float ChangePerSecond = 0.6f;
    const float Dimmest = 0.6f;
    const float Brightest = 0.9f;

    static readonly Rgba Resting = "#F3F1FF";

    /// <summary>The brightness of red and green.</summary>
    public float value { get; private set; } = 0.5f;

    /// <summary>Whether the brightness is falling.</summary>
    public bool onColor { get; private set; } = true;
    public bool enable { get; set; }

    protected override void Update()
    {
        var model = Node.Get<Model>();
        model.Color = model.Color with { R = enable ? value : Resting.R, G = enable ? value : Resting.G };
        if (!enable)
            return;
        onColor = value >= Brightest || (onColor && value > Dimmest);
        value = Maths.MoveTowards(value, onColor ? 0.5f : 1, ChangePerSecond * GameTime.Delta);
    }
}
