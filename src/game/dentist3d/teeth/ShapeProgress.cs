namespace PocketClinic.Dentist3D;

/// <summary>A misshapen tooth: it is done once both of its jagged pieces have been filed away.</summary>
public sealed class ShapeProgress : Component
{
    bool calledOnce;

    public required Node a { get; init; }
    public required Node b { get; init; }

    /// <summary>A piece goes when its triangles are fewer than this share of the tooth's.</summary>
    public required float completionThreshold { get; init; }

    /// <summary>The middle of the pieces that are left, in the world.</summary>
    public Vec3? Remains =>
        a.Active && b.Active ? Vec3.Lerp(a.WorldPosition, b.WorldPosition, 0.5f)
        : a.Active ? a.WorldPosition
        : b.Active ? b.WorldPosition
        : null;

    protected override void Update()
    {
        if (a.Active || b.Active || calledOnce)
            return;
        calledOnce = true;
        TeethRef.Under(Node).Complete();
    }
}
