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
    int indexCount = -1;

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

    /// <summary>Draws a mesh, always the same one; it is sent again only after it has lost triangles.</summary>
    public void Draw(Mesh mesh)
    {
        gl.BindVertexArray(array);
        if (indexCount < 0)
            Send(mesh.Vertices, BufferUsageARB.StaticDraw);
        if (indexCount != mesh.Indices.Length)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        indexCount = mesh.Indices.Length;
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Some time after the mesh itself: draws those of its triangles that <see cref="Silhouette.From"/> picks.</summary>
    public void DrawOutline(Mesh mesh, System.Numerics.Vector3 eye, float width)
    {
        var corners = (silhouette ??= new(mesh)).From(eye, width);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, outlineBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, corners, BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)corners.Length, DrawElementsType.UnsignedInt, null);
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
