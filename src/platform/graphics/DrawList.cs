using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>A graphic or a pointer target, placed on the canvas.</summary>
/// <param name="ToCanvas">From the component's own canvas units to the canvas.</param>
/// <param name="Clip">The innermost clip around it, as an index into <see cref="DrawList.Clips"/>, or -1.</param>
public readonly record struct DrawItem(Component Component, Matrix3x2 ToCanvas, float Alpha, int Clip, long SortKey)
{
    /// <summary>Whether the item is drawn before the 3D world.</summary>
    public bool IsBackdrop => SortKey < 0;
}

public readonly record struct PlacedClip(Clip Clip, Matrix3x2 ToCanvas, int Outer);

/// <summary>
/// Everything flat in the scene, from the back to the front. Drawing and the pointer both go by this one list,
/// so what looks to be in front is what gets pressed.
/// </summary>
public sealed class DrawList
{
    const int OrderBias = 1 << 15;

    static readonly Matrix3x2 canvasToWorld = Matrix3x2.CreateScale(1 / Canvas.UnitsPerWorldUnit);

    readonly List<DrawItem> items = [];
    readonly List<PlacedClip> clips = [];

    public IReadOnlyList<DrawItem> Items => items;
    public IReadOnlyList<PlacedClip> Clips => clips;

    /// <summary>Lists the scene as it is now.</summary>
    public void Build()
    {
        items.Clear();
        clips.Clear();
        var view = Matrix3x2.CreateTranslation(-Camera2D.Centre) * Matrix3x2.CreateScale(Camera2D.Magnification);
        Visit(
            Engine.Current.Tree.Top,
            new(view, Matrix3x2.Identity, 1, -1, null, SortingLayers.Depth(SortingLayers.Default), 0)
        );
        items.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
    }

    /// <summary>The target that a press at this point of the canvas would reach now.</summary>
    public PointerTarget? TargetAt(Vec2 point)
    {
        if (!Canvas.Bounds.Contains(point))
            return null;
        Build();
        for (var i = items.Count - 1; i >= 0; i--)
            if (
                items[i].Component is PointerTarget target
                && Covers(target.Area, items[i].ToCanvas, point)
                && Shows(items[i].Clip, point)
            )
                return target;
        return null;
    }

    bool Shows(int clip, Vec2 point) =>
        clip < 0
        || (
            Covers(Rect.Around(Vec2.Zero, clips[clip].Clip.Size), clips[clip].ToCanvas, point)
            && Shows(clips[clip].Outer, point)
        );

    static bool Covers(Rect area, Matrix3x2 toCanvas, Vec2 point) =>
        Matrix3x2.Invert(toCanvas, out var fromCanvas) && area.Contains(Vector2.Transform(point, fromCanvas));

    void Visit(Node node, Inherited state)
    {
        state.Pose = Flatten(node.LocalMatrix) * state.Pose;
        state.Layer = node.Layer is null ? state.Layer : SortingLayers.Depth(node.Layer);
        state.Order = node.Order ?? state.Order;

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsRunning)
                Inherit(components[i], ref state);
        for (var i = 0; i < components.Count; i++)
            if (components[i] is (Graphic or PointerTarget) and { IsRunning: true } and not Particles { Is3D: true })
            {
                var pose = components[i] is Graphic ? state.ToCanvas * state.Look : state.ToCanvas;
                items.Add(new(components[i], pose, state.Alpha, state.Clip, state.SortKey + items.Count));
            }
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].IsLive)
                Visit(node.Children[i], state);
    }

    void Inherit(Component component, ref Inherited state)
    {
        switch (component)
        {
            case Canvas canvas:
                state.CanvasOrder = canvas.Order;
                state.Pose = Flatten(canvas.Node.WorldMatrix) * Matrix3x2.CreateScale(Canvas.UnitsPerWorldUnit);
                break;
            case Clip clip:
                clips.Add(new(clip, state.ToCanvas * state.Look, state.Clip));
                state.Clip = clips.Count - 1;
                break;
            case ILook look:
                state.Alpha *= look.Alpha;
                state.Look =
                    Matrix3x2.CreateScale(look.Scale, state.Pose.Translation)
                    * Matrix3x2.CreateTranslation(look.Shift)
                    * state.Look;
                break;
        }
    }

    static Matrix3x2 Flatten(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    record struct Inherited(
        Matrix3x2 Pose,
        Matrix3x2 Look,
        float Alpha,
        int Clip,
        int? CanvasOrder,
        int Layer,
        int Order
    )
    {
        public readonly Matrix3x2 ToCanvas => CanvasOrder is null ? canvasToWorld * Pose : Pose;

        // From the top bits down: the canvas (the world lies between orders -1 and 0), the layer, the order within it.
        // The lowest 20 bits are left for the place in the tree.
        public readonly long SortKey =>
            CanvasOrder is { } canvas
                ? (long)(canvas < 0 ? canvas : canvas + 1) << 44
                : (long)Layer << 36 | (long)(Order + OrderBias) << 20;
    }
}
