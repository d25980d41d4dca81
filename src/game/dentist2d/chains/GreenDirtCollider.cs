namespace PocketClinic.Dentist2D;

/// <summary>A green or yellow spot of dirt on a tooth.</summary>
public sealed class GreenDirtCollider : Component
{
    public required Node hint;

    public void DisableHint() => hint.Active = false;
}
