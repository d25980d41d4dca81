namespace PocketClinic.BodyCare;

/// <summary>Lights the gauge's star while the needle is in the green, and lets the motor's pitch follow the needle.</summary>
public sealed class GaugeFeedback(SpeedMeter gauge, Node light, SoundSource motor) : Component
{
    protected override void LateUpdate()
    {
        light.Active = gauge.InGreenArea;
        motor.Enabled = !GameTime.IsFrozen;
        motor.Pitch = float.Lerp(0.8f, 1.7f, gauge.Speed);
    }
}
