using Silk.NET.OpenGL;

namespace PocketClinic.Desktop;

/// <summary>A picture with a depth buffer, to be drawn into and then shown.</summary>
sealed class GpuSurface : IDisposable
{
    const uint Samples = 4;

    readonly GL gl;
    readonly TextureTarget kind;
    readonly uint framebuffer;
    readonly uint color;
    readonly uint depth;
    readonly bool isMultisampled;

    public GpuSurface(GL gl, int width, int height, bool multisampled = false)
    {
        (this.gl, Width, Height, isMultisampled) = (gl, (uint)width, (uint)height, multisampled);
        kind = multisampled ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        (framebuffer, color, depth) = (
            gl.GenFramebuffer(),
            gl.GenTexture(),
            multisampled ? gl.GenRenderbuffer() : gl.GenTexture()
        );

        gl.BindTexture(kind, color);
        if (multisampled)
            gl.TexImage2DMultisample(kind, Samples, InternalFormat.Rgba8, Width, Height, true);
        else
            GpuStore.FillTexture(gl, width, height, pixels: 0, mipmaps: false);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, kind, color, 0);
        if (multisampled)
        {
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer,
                Samples,
                InternalFormat.DepthComponent32f,
                Width,
                Height
            );
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.DepthAttachment,
                RenderbufferTarget.Renderbuffer,
                depth
            );
        }
        else
        {
            // Depths that can be read as a picture, so that copying them is drawing, which the renderer's own workers do.
            gl.BindTexture(TextureTarget.Texture2D, depth);
            unsafe
            {
                gl.TexImage2D(
                    TextureTarget.Texture2D,
                    0,
                    InternalFormat.DepthComponent32f,
                    Width,
                    Height,
                    0,
                    PixelFormat.DepthComponent,
                    PixelType.Float,
                    null
                );
            }
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.DepthAttachment,
                TextureTarget.Texture2D,
                depth,
                0
            );
        }
    }

    public uint Width { get; }
    public uint Height { get; }

    /// <summary>Sends all drawing to the picture as it is.</summary>
    public void Target()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Wipes the picture, or a part of it, and sends all drawing to it.</summary>
    public void Begin(PixelArea? part = null)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Width, Height);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        if (part is { } area)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(area.Left, area.Bottom, (uint)area.Width, (uint)area.Height);
        }
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Sends all drawing here, after copying a part of another surface of the same size into the same place, colours and
    /// depths. The copy is drawn by the program given, which takes the colours from texture unit 0 and the depths from
    /// unit 1; it leaves the scissor on, the depth test passing all, and no blending.
    /// </summary>
    public void CopyFrom(GpuSurface other, PixelArea area, ShaderProgram copier, uint noVertices)
    {
        Target();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Bottom, (uint)area.Width, (uint)area.Height);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        gl.DepthMask(true);
        gl.DepthRange(0, 1);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        copier.Use();
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, other.depth);
        gl.ActiveTexture(TextureUnit.Texture0);
        other.BindAsTexture();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>For a picture that is only ever read pixel for pixel, which is quicker without blending neighbours.</summary>
    public void ReadUnfiltered()
    {
        BindAsTexture();
        gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(kind, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
    }

    public void BindAsTexture() => gl.BindTexture(kind, color);

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(color);
        if (isMultisampled)
            gl.DeleteRenderbuffer(depth);
        else
            gl.DeleteTexture(depth);
    }
}
