using System.Numerics;
using Silk.NET.OpenGL;

namespace PocketClinic.Desktop;

/// <summary>Triangles in the graphics card's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The number of floats in each field of a <see cref="Vertex"/>.</summary>
    static readonly int[] Fields = [3, 3, 2, 4];

    readonly GL gl;
    readonly uint array;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly uint outlineBuffer;
    Silhouette? silhouette;
    SeenFaces? seen;
    bool hasVertices;
    bool facesPicked;
    bool outlinePicked;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        array = gl.GenVertexArray();
        (vertexBuffer, indexBuffer, outlineBuffer) = (gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        for (var (field, offset) = (0u, 0); field < Fields.Length; offset += Fields[field++] * sizeof(float))
        {
            gl.EnableVertexAttribArray(field);
            gl.VertexAttribPointer(
                field,
                Fields[field],
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(Vertex),
                (void*)offset
            );
        }
    }

    /// <summary>
    /// Picks, on any thread, the triangles that the next <see cref="Draw(Mesh, in FaceView)"/> will want, if it is asked
    /// for the same view. Nothing else may use the mesh's faces meanwhile.
    /// </summary>
    public void PickFacesAhead(Mesh mesh, in FaceView view) => facesPicked |= Faces(mesh).Pick(view);

    /// <summary>
    /// Picks, on any thread, the triangles that the next <see cref="DrawOutline"/> will want, if it is asked for the same
    /// view. Nothing else may use the mesh's outline meanwhile; its faces may be picked or drawn.
    /// </summary>
    public void PickOutlineAhead(Mesh mesh, in OutlineView view) => outlinePicked |= Outline(mesh).Pick(view);

    /// <summary>
    /// Draws those triangles of a mesh, always the same one, that <see cref="SeenFaces.Pick"/> picks. They are sent
    /// again only when they may have changed.
    /// </summary>
    public void Draw(Mesh mesh, in FaceView view)
    {
        gl.BindVertexArray(array);
        if (!hasVertices)
            Send(mesh.Vertices, BufferUsageARB.StaticDraw);
        hasVertices = true;
        var faces = Faces(mesh);
        if (faces.Pick(view) | facesPicked)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, faces.Corners, BufferUsageARB.DynamicDraw);
        facesPicked = false;
        gl.DrawElements(PrimitiveType.Triangles, (uint)faces.Corners.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Some time after the mesh itself: draws those of its triangles that <see cref="Silhouette.Pick"/> picks.</summary>
    public void DrawOutline(Mesh mesh, in OutlineView view)
    {
        var band = Outline(mesh);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, outlineBuffer);
        if (band.Pick(view) | outlinePicked)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, band.Corners, BufferUsageARB.DynamicDraw);
        outlinePicked = false;
        gl.DrawElements(PrimitiveType.Triangles, (uint)band.Corners.Length, DrawElementsType.UnsignedInt, null);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
    }

    SeenFaces Faces(Mesh mesh) => seen ??= new(mesh);

    Silhouette Outline(Mesh mesh) => silhouette ??= new(mesh);

    /// <summary>Draws triangles that are different every time.</summary>
    public void Draw(ReadOnlySpan<Vertex> corners)
    {
        gl.BindVertexArray(array);
        Send(corners, BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer, outlineBuffer]);
    }

    void Send(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }
}
