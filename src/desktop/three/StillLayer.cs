using System.Numerics;

namespace PocketClinic.Desktop;

/// <summary>
/// Keeps the solid models that stood still since the last frame, with their outlines, drawn on a sheet of their own,
/// so that a frame only copies them and draws what moves, and only where something changed. Most of a room stands
/// still while a patient walks through it.
/// </summary>
/// <remarks>
/// Solid models hide each other by depth alone, in whatever order they are drawn, so copying the still ones' colours
/// and depths first gives the same picture. A model with a texture that may be painted on is always drawn afresh.
/// </remarks>
sealed class StillLayer : IDisposable
{
    readonly List<(Model Model, Placing Placing)> drawn = [];
    readonly List<int> still = [];
    readonly List<int> moving = [];
    Dictionary<Model, Placing> placings = [];
    Dictionary<Model, Placing> lastPlacings = [];
    Scenery scenery;
    Scenery drawnScenery;

    /// <summary>Where the still models are drawn, of the size of the surface that they are copied to.</summary>
    public GpuSurface? Sheet { get; init; }

    /// <summary>What changed on the surface that the still models are copied to, since its last frame.</summary>
    public ChangedArea Changes { get; } = new();

    /// <summary>The places in the list of the solid models that stood still, in their order.</summary>
    public IReadOnlyList<int> Still => still;

    /// <summary>The places of the other solid models.</summary>
    public IReadOnlyList<int> Moving => moving;

    /// <summary>Whether the <see cref="Sheet"/> holds the <see cref="Still"/> models as they are now.</summary>
    public bool IsDrawn { get; private set; }

    /// <summary>
    /// Whether the still models, as drawn, hide all that lies behind the 3D world; unknown until it has been looked at.
    /// Nothing drawn over them can let it show again.
    /// </summary>
    public bool? HidesBehind { get; set; }

    /// <summary>
    /// Sorts the first solid models of the list into those that stood still since the last frame and the others.
    /// </summary>
    public void Sort(
        IReadOnlyList<PlacedModel> items,
        int solid,
        Matrix4x4 projection,
        Vector3 toSun,
        (Rgba Sun, Rgba Shade) light,
        float density
    )
    {
        (placings, lastPlacings) = (lastPlacings, placings);
        placings.Clear();
        still.Clear();
        moving.Clear();

        var now = new Scenery(projection, toSun, light.Sun, light.Shade, density);
        var sceneryStill = now == scenery;
        scenery = now;
        for (var i = 0; i < solid; i++)
        {
            if (items[i].Component is not Model model || !CanKeep(model.Material))
            {
                moving.Add(i);
                continue;
            }
            var placing = new Placing(
                model.Mesh,
                model.Mesh.TriangleCount,
                model.Material,
                model.Color,
                model.PictureShift,
                items[i].ToView,
                items[i].IsInFront
            );
            var stoodStill = lastPlacings.TryGetValue(model, out var last) && last == placing;
            placings[model] = placing;
            (sceneryStill && stoodStill ? still : moving).Add(i);
        }

        IsDrawn = sceneryStill && drawnScenery == scenery && still.Count == drawn.Count;
        for (var i = 0; IsDrawn && i < still.Count; i++)
        {
            var model = (Model)items[still[i]].Component;
            IsDrawn = drawn[i].Model == model && drawn[i].Placing == placings[model];
        }
    }

    /// <summary>Notes that the <see cref="Sheet"/> now holds the <see cref="Still"/> models.</summary>
    public void Drawn(IReadOnlyList<PlacedModel> items)
    {
        drawn.Clear();
        foreach (var i in still)
        {
            var model = (Model)items[i].Component;
            drawn.Add((model, placings[model]));
        }
        drawnScenery = scenery;
        IsDrawn = true;
        HidesBehind = still.Count == 0 ? false : null;
    }

    /// <summary>Lets go of the models of a scene that has been left.</summary>
    public void Forget()
    {
        Changes.Forget();
        HidesBehind = null;
        placings.Clear();
        lastPlacings.Clear();
        drawn.Clear();
        still.Clear();
        moving.Clear();
        // Else a frame with nothing still would take the sheet, as it was, for drawn.
        (scenery, drawnScenery) = (default, default);
        IsDrawn = false;
    }

    public void Dispose() => Sheet?.Dispose();

    // Pictures drawn by other cameras and textures that are painted on change without the model knowing.
    static bool CanKeep(Material material) => material.Texture is null && material.Rendered is null;

    readonly record struct Placing(
        Mesh Mesh,
        int Triangles,
        Material Material,
        Rgba Color,
        Vec2 PictureShift,
        Matrix4x4 ToView,
        bool IsInFront
    );

    readonly record struct Scenery(Matrix4x4 Projection, Vector3 ToSun, Rgba Sun, Rgba Shade, float Density);
}
