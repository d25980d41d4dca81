namespace PocketClinic.Dentist3D;

/// <summary>A bracket: it grows a wire towards each neighbour that has a bracket too.</summary>
public sealed class BracesJointScript : Component
{
    public required Node Sphere { get; init; }
    public required Node LeftCylinder { get; init; }
    public required Node RightCylinder { get; init; }
    public Node? leftNeighbor { get; set; }
    public Node? rightNeighbor { get; set; }

    protected override void Update()
    {
        LeftCylinder.Active |= leftNeighbor is { Active: true };
        RightCylinder.Active |= rightNeighbor is { Active: true };
        Sphere.Active |= LeftCylinder.Active || RightCylinder.Active;
    }
}
