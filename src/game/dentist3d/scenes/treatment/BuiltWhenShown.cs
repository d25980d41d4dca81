namespace PocketClinic.Dentist3D;

/// <summary>Fills its node the first time that it is shown, so that a scene opens without building what it may never need.</summary>
sealed class BuiltWhenShown(Action<Node> build) : Component
{
    protected override void OnCreate() => build(Node);
}
