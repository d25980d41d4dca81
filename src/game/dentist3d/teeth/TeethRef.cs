namespace PocketClinic.Dentist3D;

/// <summary>One of the twelve teeth, and what the treatments show on it.</summary>
public sealed class TeethRef : Component
{
    /// <summary>0 to 5 above, 6 to 11 below.</summary>
    public required int teethPos { get; init; }

    /// <summary>Played when the tooth is done.</summary>
    public required Particles particle { get; init; }
    public required Node plier { get; init; }
    public required Node hole { get; init; }

    /// <summary>The bare gum and socket, shown while the tooth is out.</summary>
    public required Node gap { get; init; }

    /// <summary>The tooth with its two jagged pieces.</summary>
    public required Node shaped { get; init; }
    public required Node braces { get; init; }

    /// <summary>Marks where a bracket is still to go.</summary>
    public required Node bracesIndicate { get; init; }

    public Model Model => Node.Get<Model>();

    /// <summary>Where a tool is wanted: the middle of the tooth, or of the fangs that are left on it.</summary>
    public Vec3 TroubleSpot => (shaped.Active ? shaped.Get<ShapeProgress>().Remains : null) ?? Node.WorldPosition;

    /// <summary>The tooth that something lies on.</summary>
    public static TeethRef Under(Node part) =>
        part.FindAbove<TeethRef>() ?? throw new InvalidOperationException($"{part} is on no tooth.");

    /// <summary>Lays a second skin over the tooth, for the treatment's tool to find by its tag.</summary>
    public Model AddOverlay(GPType type, Material material)
    {
        var overlay = new Model(Model.Mesh, material);
        Node.Add(
            new Node(OverlayName(type), tag: $"{type}")
            {
                overlay,
                new MeshCollider(Model.Mesh) { Layer = ToothLayers.Of(type) },
            }
        );
        return overlay;
    }

    public Node Overlay(GPType type) =>
        Node.FindChild(OverlayName(type)) ?? throw new InvalidOperationException($"{Node} has no {type} overlay.");

    public void Complete() => GameManager.instance.ToothCompletion(teethPos);

    static string OverlayName(GPType type) => $"{type}_Tooth";
}
