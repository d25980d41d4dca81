namespace PocketClinic.BodyCare;

/// <summary>Shows its node's model, a pair of eyelids, for a moment now and then.</summary>
public sealed class Blinking : Component
{
    const float Every = 2.7f;
    const float Shut = 0.12f;

    protected override void LateUpdate() => Node.Get<Model>().Enabled = GameTime.Now % Every < Shut;
}
