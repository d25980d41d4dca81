/*
 * Build walks the tree from the camera's subject, or from the top, and collects the running models
 * in sight and the live 3D particles, each with its matrix into the camera's space. Visit also
 * notes the last running light it meets, and SortKey then puts the items in drawing order. The
 * projection and far distance must be set before the walk, because IsInSight reads them. The list
 * is reused, so Items changes with the next Build.
 */
using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>A <see cref="Model"/> or 3D <see cref="Particles"/>, placed before a camera.</summary>
public readonly record struct PlacedModel(Component Component, Matrix4x4 ToView, bool IsInFront, float Depth, int Place)
{
    public bool IsSeeThrough => Component is not Model { Alpha: >= 1, Material.Transparent: false };
}

/// <summary>What a camera sees, in the order of drawing: solid models near ones first, then the rest far ones first.</summary>
public sealed class ModelList
{
    readonly List<PlacedModel> items = [];
    Matrix4x4 projection;
    float far;

    public IReadOnlyList<PlacedModel> Items => items;
    public Light3D? Light { get; private set; }

    public void Build(Camera3D camera)
    {
        items.Clear();
        (Light, projection, far) = (null, camera.Projection, camera.Far);
        var top = camera.Subject ?? Engine.Current.Tree.Top;
        // Visit applies the node's own matrix, so the walk starts from the parent's; otherwise a
        // subject's placement would count twice.
        Visit(top, (top.Parent?.WorldMatrix ?? Matrix4x4.Identity) * camera.View, isInFront: false);
        items.Sort(static (a, b) => SortKey(a).CompareTo(SortKey(b)));
    }

    /// <summary>
    /// False sorts before true. The second entry puts solid items that are in front first, but
    /// see-through ones that are in front last. Place settles ties in tree order, since List.Sort
    /// does not keep equal items in order.
    /// </summary>
    static (bool, bool, float, int) SortKey(in PlacedModel item) =>
        (
            item.IsSeeThrough,
            item.IsSeeThrough == item.IsInFront,
            item.IsSeeThrough ? -item.Depth : item.Depth,
            item.Place
        );

    void Visit(Node node, Matrix4x4 parentToView, bool isInFront)
    {
        if (node.Find<Canvas>() is not null)
            return;
        var toView = node.LocalMatrix * parentToView;
        // The flag is this call's own copy, so it reaches the nodes below but not the siblings.
        isInFront |= node.Find<InFront>() is { IsRunning: true };
        for (var i = 0; i < node.Components.Count; i++)
            switch (node.Components[i])
            {
                case Light3D { IsRunning: true } light:
                    Light = light;
                    break;
                case Model { IsRunning: true, Alpha: > 0 } model
                    when model.Mesh.Bounds.Transformed(toView) is var box && IsInSight(box):
                    items.Add(new(model, toView, isInFront, box.Centre.Z, items.Count));
                    break;
                case Particles { IsRunning: true, Is3D: true, Live.Count: > 0 } particles:
                    // Depth 0 sorts after the negated depth of see-through models centred ahead of
                    // the camera, within the same in-front group.
                    items.Add(new(particles, toView, isInFront, Depth: 0, items.Count));
                    break;
            }
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].IsLive)
                Visit(node.Children[i], toView, isInFront);
    }

    // The view is widest at the box's far end, so that is where its nearest side is tested.
    bool IsInSight(Bounds3 box)
    {
        // The point nearest the view's axis stands for the box: one from x 3 to 5 is tested at 3,
        // one from -1 to 5 at 0.
        var seen = Vector4.Transform(box.Nearest(Vector3.Zero) with { Z = box.Max.Z }, projection);
        return box.Max.Z > 0 && box.Min.Z < far && MathF.Max(MathF.Abs(seen.X), MathF.Abs(seen.Y)) <= seen.W;
    }
}
