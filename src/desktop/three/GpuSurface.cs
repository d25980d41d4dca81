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

    public GpuSurface(GL gl, int width, int height, bool multisampled = false)
    {
        (this.gl, Width, Height) = (gl, (uint)width, (uint)height);
        kind = multisampled ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        (framebuffer, color, depth) = (gl.GenFramebuffer(), gl.GenTexture(), gl.GenRenderbuffer());

        gl.BindTexture(kind, color);
        if (multisampled)
            gl.TexImage2DMultisample(kind, Samples, InternalFormat.Rgba8, Width, Height, true);
        else
            GpuStore.FillTexture(gl, width, height, pixels: 0, mipmaps: false);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            multisampled ? Samples : 0,
            InternalFormat.DepthComponent32f,
            Width,
            Height
        );

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, kind, color, 0);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            depth
        );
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
    /// Sends all drawing here, after copying a part of another surface of the same size and kind into the same place.
    /// </summary>
    public void CopyFrom(GpuSurface other, PixelArea area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, other.framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.Viewport(0, 0, Width, Height);
        gl.DepthMask(true);
        gl.BlitFramebuffer(
            area.Left,
            area.Bottom,
            area.Right,
            area.Top,
            area.Left,
            area.Bottom,
            area.Right,
            area.Top,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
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
        gl.DeleteRenderbuffer(depth);
    }
}
