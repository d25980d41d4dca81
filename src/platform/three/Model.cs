namespace PocketClinic.Platform;

/// <summary>A mesh that is drawn at its node. Of two in the same place, the one later in the tree shows.</summary>
public sealed class Model : Component
{
    public Model(Mesh mesh, Material? material = null) => (Mesh, Material) = (mesh, material ?? Material.Toon);

    public Mesh Mesh { get; set; }

    /// <summary>A new material brings its own <see cref="Color"/>.</summary>
    public Material Material
    {
        get;
        set => (field, Color) = (value, value.Color);
    }

    /// <summary>This model's own copy of its material's colour.</summary>
    public Rgba Color { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Slides the picture over the mesh, right and up, in shares of its size.</summary>
    public Vec2 PictureShift { get; set; }

    /// <summary>A soft shadow that lies flat, to be put just above the floor under something.</summary>
    /// <remarks>Its softness is a picture on two triangles, which costs a software renderer less than rings of them.</remarks>
    public static Model Shadow(float width, float depth, float strength = 0.35f)
    {
        var blot = MeshCache.Get(
            $"shadow {width} {depth}",
            () => Shapes.Quad((2, 2)).Turned((90, 0, 0)).Scaled((width / 2, 1, depth / 2))
        );
        return new(blot, Material.Sticker with { Picture = "Effects/shadow" }) { Alpha = strength };
    }
}

/// <summary>The models and particles on and under its node are drawn over all others: a tool never sinks into a cheek.</summary>
public sealed class InFront : Component;
