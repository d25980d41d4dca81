using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace PocketClinic.Desktop;

/// <summary>Draws what one camera sees into the bound surface.</summary>
/// <param name="noVertices">An empty vertex array, for the triangle that covers a surface.</param>
/// <param name="leavesOutClear">
/// Whether the triangles of a see-through picture that show none of it are left out, as a software renderer would
/// spend on them as much as on the others. A graphics card draws them for nothing.
/// </param>
sealed class ModelPainter(GL gl, GpuStore store, uint noVertices, bool leavesOutClear) : IDisposable
{
    /// <summary>The nearest share of the depth buffer is kept for what is <see cref="InFront"/>.</summary>
    const float FrontDepth = 0.1f;

    const int TrianglesPerBatch = 2500;

    static readonly Vector4 TopRowFirst = Vector4.UnitX;
    static readonly Vector2[] QuadCorners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    /// <summary>From the cameras' depth of 0 to 1 to GL's of -1 to 1.</summary>
    static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    readonly Dictionary<(bool Lit, bool Picture), ShaderProgram> surfaces = [];
    readonly ShaderProgram outline = new(gl, ToonShaders.OutlineVertex, ToonShaders.OutlineFragment);
    readonly ShaderProgram copier = Copier(gl);
    readonly GpuMesh billboards = new(gl);
    readonly List<Vertex> corners = [];
    readonly ModelList list = new();
    readonly List<(GpuMesh Gpu, Mesh Mesh, FaceView Faces, OutlineView? Outline)> ahead = [];
    readonly HashSet<GpuMesh> aheadMeshes = [];

    /// <summary>For each model of the solids being painted, the piece of <see cref="ahead"/> that picks its faces, or -1.</summary>
    readonly List<int> facesPiece = [];
    WorkShare? picking;
    Matrix4x4 projection;
    Vector3 toSun;
    int trianglesWaiting;

    /// <summary>
    /// Wipes the surface and draws the camera's view into it. With a still layer, keeps what stands still, and draws again
    /// only where something changed since the last frame, which the surface must then still hold.
    /// </summary>
    /// <param name="changing">
    /// With a still layer: told, before what moves is drawn, of the part of the surface that is to change, outside
    /// which it already holds this frame's picture. It may draw anywhere but must leave the depth test on.
    /// </param>
    public void Paint(Camera3D camera, GpuSurface into, StillLayer? still = null, Action<PixelArea>? changing = null)
    {
        list.Build(camera);
        trianglesWaiting = 0;
        projection = camera.Projection * ToGlDepth;
        toSun = list.Light is { } light
            ? Vector3.TransformNormal(-light.Node.Forward, camera.View)
            : -Rotations.FromAngles(Light3D.FromUpperLeft).Turn(Vec3.Forward);

        var solid = 0;
        while (solid < list.Items.Count && !list.Items[solid].IsSeeThrough)
            solid++;
        if (still is null)
        {
            into.Begin();
            PickAhead(solid, null);
            PaintSolid(solid, null);
            for (var i = solid; i < list.Items.Count; i++)
                Paint(list.Items[i]);
            return;
        }
        try
        {
            PaintChanged(into, still, solid, changing);
        }
        finally
        {
            // No worker may still be picking when the next run hands out its pieces.
            picking?.Finish();
        }
    }

    void PaintChanged(GpuSurface into, StillLayer still, int solid, Action<PixelArea>? changing)
    {
        still.Sort(list.Items, solid, projection, toSun, Lighting, store.Density);
        // Unless the still models are to be drawn first, what moves is picked while the changes are found and copied.
        var pickedEarly = still.IsDrawn;
        if (pickedEarly)
            PickAhead(still.Moving.Count, still.Moving);
        var area = still.Changes.Find(list.Items, projection, (int)into.Width, (int)into.Height, !still.IsDrawn);
        if (!still.IsDrawn)
        {
            if (still.Still.Count > 0)
            {
                still.Sheet!.Begin();
                PickAhead(still.Still.Count, still.Still);
                PaintSolid(still.Still.Count, still.Still);
            }
            still.Drawn(list.Items);
        }
        changing?.Invoke(area);
        if (area.IsEmpty)
            return;
        var parts = still.Changes.Parts;
        for (var p = 0; p < parts.Count; p++)
            if (still.Still.Count == 0)
                into.Begin(parts[p]);
            else
                into.CopyFrom(still.Sheet!, parts[p], copier, noVertices);
        gl.DepthFunc(DepthFunction.Lequal);
        // What moves lies within the parts, but a see-through thing is blended once in each part and nowhere else.
        gl.Enable(EnableCap.ScissorTest);
        Scissor(area);
        if (!pickedEarly)
            PickAhead(still.Moving.Count, still.Moving);
        PaintSolid(still.Moving.Count, still.Moving);
        for (var i = solid; i < list.Items.Count; i++)
        for (var p = 0; p < parts.Count; p++)
            if (still.Changes.Areas[i].Overlaps(parts[p]))
            {
                Scissor(parts[p]);
                Paint(list.Items[i]);
            }
        gl.Disable(EnableCap.ScissorTest);
    }

    void Scissor(PixelArea area) => gl.Scissor(area.Left, area.Bottom, (uint)area.Width, (uint)area.Height);

    /// <summary>Paints the models that <see cref="PickAhead"/> was last given, then their outlines.</summary>
    /// <remarks>The outlines follow the solid models, which by then hide most of them.</remarks>
    void PaintSolid(int count, IReadOnlyList<int>? places)
    {
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (facesPiece[i] >= 0)
                    picking!.WaitFor(facesPiece[i]);
                Paint(list.Items[places?[i] ?? i]);
            }
            for (var i = 0; i < count; i++)
            {
                if (facesPiece[i] >= 0 && ahead[facesPiece[i]].Outline is not null)
                    picking!.WaitFor(ahead.Count + facesPiece[i]);
                var item = list.Items[places?[i] ?? i];
                Outline((Model)item.Component, item);
            }
        }
        finally
        {
            // No worker may still be picking when the next run hands out its pieces.
            picking!.Finish();
        }
    }

    /// <summary>
    /// Starts picking the triangles that the models will send, and those of their outlines, on several cores at once:
    /// for a software renderer that is most of the work of a model that moves. Each model's faces are a piece, and after
    /// them each one's outline, so that the first models are drawn while the others and the outlines are still being
    /// picked. A mesh that two of them share is left to be picked as it is drawn again.
    /// </summary>
    void PickAhead(int count, IReadOnlyList<int>? places)
    {
        ahead.Clear();
        aheadMeshes.Clear();
        facesPiece.Clear();
        for (var i = 0; i < count; i++)
        {
            var item = list.Items[places?[i] ?? i];
            var piece = -1;
            if (item.Component is Model model && Faces(model, item) is { } faces)
                if (store.Of(model.Mesh) is var gpu && aheadMeshes.Add(gpu))
                {
                    piece = ahead.Count;
                    ahead.Add((gpu, model.Mesh, faces, OutlineOf(model, item)));
                }
            facesPiece.Add(piece);
        }
        (picking ??= new(PickAhead)).Start(2 * ahead.Count);
    }

    /// <summary>The pieces up to the number of models pick faces; those after them, outlines.</summary>
    void PickAhead(int piece)
    {
        var (gpu, mesh, faces, outline) = ahead[piece % ahead.Count];
        if (piece < ahead.Count)
            gpu.PickFacesAhead(mesh, faces);
        else if (outline is { } view)
            gpu.PickOutlineAhead(mesh, view);
    }

    FaceView? Faces(Model model, in PlacedModel item) =>
        Matrix4x4.Invert(item.ToView, out _)
            ? new(item.ToView * projection, IsClockwise(item), model.Material.DoubleSided)
            : null;

    OutlineView? OutlineOf(Model model, in PlacedModel item)
    {
        var material = model.Material;
        if (material.Outline <= 0 || !Matrix4x4.Invert(item.ToView, out var fromView))
            return null;
        var width = Vec2.One * 2 * material.Outline / Canvas.Size;
        return new(
            fromView.Translation,
            width.Y / projection.M22,
            item.ToView * projection,
            Matrix4x4.Transpose(fromView),
            width,
            IsClockwise(item)
        );
    }

    (Rgba Sun, Rgba Shade) Lighting => (list.Light?.Color ?? Rgba.White, list.Light?.Shade ?? Light3D.UsualShade);

    public void Dispose()
    {
        foreach (var program in surfaces.Values.Append(outline).Append(copier))
            program.Dispose();
        billboards.Dispose();
    }

    void Paint(in PlacedModel item)
    {
        Place(item);
        if (item.Component is Model model)
            Paint(model, item);
        else
            Paint((Particles)item.Component, item.ToView);
    }

    void Place(in PlacedModel item)
    {
        gl.DepthRange(item.IsInFront ? 0 : FrontDepth, item.IsInFront ? FrontDepth : 1.0);
        gl.DepthMask(!item.IsSeeThrough);
        Switch(EnableCap.Blend, item.IsSeeThrough);
        gl.FrontFace(IsClockwise(item) ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
    }

    /// <summary>Whether the model's front faces wind clockwise on the screen, as a mirrored one's do.</summary>
    static bool IsClockwise(in PlacedModel item) => item.ToView.GetDeterminant() > 0;

    void Paint(Model model, in PlacedModel item)
    {
        var material = model.Material;
        if (
            !Matrix4x4.Invert(item.ToView, out var fromView)
            || (material.Rendered is { } rendered && !store.TryBind(rendered))
        )
            return;
        var isLaidOver = leavesOutClear && item.IsSeeThrough && !material.IsMask && model.PictureShift == default;
        if (material.Picture is { } sprite)
            store.Bind(sprite, material.PictureScale, isLaidOver);
        else if (material.Texture is { } texture)
            store.Bind(texture);

        var hasPicture = (material.Picture ?? material.Texture ?? (object?)material.Rendered) is not null;
        var program = Surface(lit: !material.Unlit, hasPicture);
        var (toClip, normalToView) = (item.ToView * projection, Matrix4x4.Transpose(fromView));
        Begin(program, toClip, normalToView, model.Color);
        var (shiftX, shiftY) = model.PictureShift;
        program.Set("picture", new Vector4(material.Rendered is null ? 1 : 0, material.IsMask ? 1 : 0, shiftX, shiftY));
        if (!material.Unlit)
            Light(program, material.Gloss);
        Switch(EnableCap.CullFace, !material.DoubleSided);
        gl.CullFace(TriangleFace.Back);
        var mesh =
            isLaidOver && material.Picture is { } shown
                ? store.ShownPart(model.Mesh, shown, material.PictureScale)
                : model.Mesh;
        store.Of(mesh).Draw(mesh, new FaceView(toClip, IsClockwise(item), material.DoubleSided));
        Pace(mesh.TriangleCount);
    }

    void Outline(Model model, in PlacedModel item)
    {
        if (OutlineOf(model, item) is not { } view)
            return;
        Place(item);
        Begin(outline, view.ToClip, view.NormalToView, model.Material.OutlineColor);
        outline.Set("width", new Vector4(view.Swell, 0, 0));
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        store.Of(model.Mesh).DrawOutline(model.Mesh, view);
    }

    void Paint(Particles particles, Matrix4x4 toView)
    {
        var program = Surface(lit: false, picture: true);
        Begin(program, projection, Matrix4x4.Identity, Rgba.White);
        program.Set("picture", TopRowFirst);
        gl.Disable(EnableCap.CullFace);
        for (var kind = 0; kind < particles.Sprites.Count; kind++)
        {
            corners.Clear();
            for (var i = 0; i < particles.Live.Count; i++)
                if (particles.Live[i].Sprite == particles.Sprites[kind])
                    AddBillboard(particles, particles.Live[i], toView);
            store.Bind(particles.Sprites[kind], 1);
            billboards.Draw(CollectionsMarshal.AsSpan(corners));
        }
    }

    void AddBillboard(Particles particles, in Particle particle, Matrix4x4 toView)
    {
        var middle = Vector3.Transform(particle.Position, toView);
        var size = particle.Sprite.Size / particle.Sprite.Size.X * particles.SizeOf(particle) * toView.X.Length();
        var color = particles.ColorOf(particle).ToVector();
        foreach (var uv in QuadCorners)
        {
            var offset = (size * (Vec2)(uv - new Vector2(0.5f))).Rotated(particle.Angle);
            corners.Add(new(middle + new Vector3(offset, 0), -Vector3.UnitZ, uv, color));
        }
    }

    static void Begin(ShaderProgram program, Matrix4x4 toClip, Matrix4x4 normalToView, Rgba tint)
    {
        program.Use();
        program.Set("toClip", toClip);
        program.Set("normalToView", normalToView);
        program.Set("tint", tint.ToVector());
    }

    void Light(ShaderProgram program, float gloss)
    {
        program.Set("toSun", new Vector4(toSun, 0));
        program.Set("halfway", new Vector4(Vector3.Normalize(toSun - Vector3.UnitZ), gloss));
        program.Set("sunColor", Lighting.Sun.ToVector());
        program.Set("shadeColor", Lighting.Shade.ToVector());
    }

    static ShaderProgram Copier(GL gl)
    {
        var program = new ShaderProgram(gl, ToonShaders.CoverVertex, ToonShaders.CopyFragment);
        program.Use();
        program.Set("image", 0);
        program.Set("depths", 1);
        return program;
    }

    ShaderProgram Surface(bool lit, bool picture) =>
        surfaces.TryGetValue((lit, picture), out var known)
            ? known
            : surfaces[(lit, picture)] = new(
                gl,
                ToonShaders.SurfaceVertex,
                ToonShaders.SurfaceFragment,
                lit ? "LIT" : "UNLIT",
                picture ? "PICTURE" : "PLAIN"
            );

    // A software renderer's other cores stand idle until it is told to get on with what it has been given.
    void Pace(int triangles)
    {
        if ((trianglesWaiting += triangles) < TrianglesPerBatch)
            return;
        gl.Flush();
        trianglesWaiting = 0;
    }

    void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
