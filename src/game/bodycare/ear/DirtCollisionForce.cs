namespace PocketClinic.BodyCare;

/// <summary>Throws a lump off the scoop, out of the ear, when it reaches the drop zone.</summary>
public sealed class DirtCollisionForce : Component
{
    const float Push = 100;

    Body3D rb = null!;

    protected override void OnCreate() => rb = Node.Get<Body3D>();

    protected override void OnContactBegin(Collider3D other)
    {
        if (other.Node.Tag != EarTags.DropZone)
            return;
        Node.FindBelow<Particles>()?.Stop();
        Node.StopTweens();
        // The scoop is still under it, and must not pick it up again.
        Node.Get<Collider3D>().Enabled = false;
        rb.Kinematic = false;
        rb.Velocity += Vec3.Forward * Push * GameTime.Step;
        Node.SetParent(null);
        After(1, Node.Destroy);
        other.Node.FindAbove<Dish>()?.Catch(Node);
    }
}
