namespace PocketClinic.Dentist2D;

/// <summary>Does something a while after its node is first switched on.</summary>
public sealed class WhenShown(Action action, float delay = 0) : Component
{
    protected override void OnCreate() => After(delay, action);
}
