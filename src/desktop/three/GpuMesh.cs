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
    /// Draws those triangles of a mesh, always the same one, that <see cref="SeenFaces.Pick"/> picks. They are sent
    /// again only when they may have changed.
    /// </summary>
    public void Draw(Mesh mesh, Matrix4x4 toClip, bool frontIsClockwise, bool backsShow)
    {
        gl.BindVertexArray(array);
        if (!hasVertices)
            Send(mesh.Vertices, BufferUsageARB.StaticDraw);
        hasVertices = true;
        seen ??= new(mesh);
        if (seen.Pick(toClip, frontIsClockwise, backsShow))
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, seen.Corners, BufferUsageARB.DynamicDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)seen.Corners.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Some time after the mesh itself: draws those of its triangles that <see cref="Silhouette.Pick"/> picks.</summary>
    public void DrawOutline(
        Mesh mesh,
        Vector3 eye,
        float width,
        Matrix4x4 toClip,
        Matrix4x4 normalToView,
        Vector2 swell,
        bool frontIsClockwise
    )
    {
        silhouette ??= new(mesh);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, outlineBuffer);
        if (silhouette.Pick(eye, width, toClip, normalToView, swell, frontIsClockwise))
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, silhouette.Corners, BufferUsageARB.DynamicDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)silhouette.Corners.Length, DrawElementsType.UnsignedInt, null);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
    }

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
