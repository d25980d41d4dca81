using System.Numerics;
using Silk.NET.OpenGL;

namespace PocketClinic.Desktop;

/// <summary>Where the 3D world's sheet is laid on: a framebuffer, and the pixel of it under the sheet's lower left corner.</summary>
readonly record struct SheetPlace(uint Framebuffer, int X, int Y);

/// <summary>Draws the 3D world on a sheet of its own, and lays that over the backdrop with smoothed edges.</summary>
sealed class ToonRenderer : IDisposable
{
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly GL gl;
    readonly bool multisamples;
    readonly GpuStore store;
    readonly ModelPainter painter;
    readonly ShaderProgram smoothing;
    readonly ShaderProgram seeThrough;
    readonly ShaderProgram? layingOn;
    readonly uint noVertices;
    readonly uint seeThroughQuery;
    readonly Action<PixelArea> showUnchanging;
    GpuSurface? sheet;
    StillLayer? still;
    Camera3D? lastCamera;
    SheetPlace place;

    /// <summary>The part of the sheet that is yet to be laid on, when the rest already has been.</summary>
    PixelArea? leftToShow;

    public ToonRenderer(GL gl)
    {
        this.gl = gl;
        store = new(gl);
        noVertices = gl.GenVertexArray();
        // Without a graphics card multisampling doubles a frame's time; softening afterwards looks almost as good.
        multisamples = !SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);
        painter = new(gl, store, noVertices, leavesOutClear: !multisamples);
        smoothing = new(
            gl,
            ToonShaders.CoverVertex,
            multisamples ? ToonShaders.ResolveFragment : ToonShaders.SoftenFragment
        );
        seeThrough = new(gl, ToonShaders.CoverVertex, ToonShaders.SeeThroughFragment);
        if (!multisamples)
        {
            layingOn = new(gl, ToonShaders.CoverVertex, ToonShaders.SoftenFragment, "UNDER");
            layingOn.Use();
            layingOn.Set("under", 1);
        }
        seeThroughQuery = gl.GenQuery();
        // Made once: a frame allocates nothing.
        showUnchanging = ShowUnchanging;
    }

    /// <summary>
    /// Draws the main camera's view onto a sheet of the given size, and tells whether that will hide all that is behind
    /// it once it is <see cref="Show"/>n at the place given.
    /// </summary>
    public bool Render(Camera3D camera, int width, int height, SheetPlace place)
    {
        TakeOverState();
        ForgetClosedScene();
        (lastCamera, this.place, leftToShow) = (camera, place, null);
        if (sheet is null || sheet.Width != width || sheet.Height != height)
            sheet = Resize(width, height);

        for (var i = 0; i < Camera3D.Running.Count; i++)
            if (Camera3D.Running[i].Target is { } target)
                painter.Paint(Camera3D.Running[i], store.Of(target));
        painter.Paint(camera, sheet, still, showUnchanging);
        if (still is { IsDrawn: true, HidesBehind: null })
            still.HidesBehind = !LetsThrough(still.Sheet!);
        return still?.HidesBehind == true;
    }

    /// <summary>
    /// Whether <see cref="Show"/> can lay the sheet on a picture of what is under it in the same pass, which spares a
    /// software renderer painting the backdrops on the window and then blending the sheet over them.
    /// </summary>
    public bool LaysOnPictures => layingOn is not null;

    /// <summary>Lays the sheet last drawn over the framebuffer at the place that it was drawn for.</summary>
    /// <param name="hides">Whether the sheet hides all under it, which then need not be looked at.</param>
    /// <param name="under">
    /// When <see cref="LaysOnPictures"/>: a texture of the framebuffer's size, of what is to be under the sheet, which
    /// then replaces what the framebuffer holds there.
    /// </param>
    public void Show(bool hides, uint? under = null)
    {
        TakeOverState();
        Target();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        if (hides || under is not null)
            gl.Disable(EnableCap.Blend);
        else
            gl.Enable(EnableCap.Blend);
        var program = under is null ? smoothing : layingOn!;
        program.Use();
        program.Set("size", new Vector4(sheet!.Width, sheet.Height, 0, 0));
        if (under is { } texture)
        {
            gl.ActiveTexture(TextureUnit.Texture1);
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.ActiveTexture(TextureUnit.Texture0);
        }
        sheet.BindAsTexture();
        gl.BindVertexArray(noVertices);
        if (leftToShow is { } rest)
            Cover(rest);
        else
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        // The workers can soften the world while the front is still being handed over.
        gl.Flush();
    }

    /// <summary>
    /// Lays on at once the part of the sheet that this frame leaves as it was, once that is known: a software renderer's
    /// workers soften most of the window while what moves is still being sent, and <see cref="Show"/> lays on only the
    /// rest. Only a sheet that hides all under it is laid on so early, before the backdrops under it are painted.
    /// </summary>
    /// <param name="changing">The part of the sheet that is still to change.</param>
    void ShowUnchanging(PixelArea changing)
    {
        if (still is not { HidesBehind: true })
            return;
        var whole = new PixelArea(0, 0, (int)sheet!.Width, (int)sheet.Height);
        // Softening looks one pixel to either side.
        var rest = changing.Grown(1).Within(whole);
        leftToShow = rest;
        Target();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        smoothing.Use();
        sheet.BindAsTexture();
        gl.BindVertexArray(noVertices);
        if (rest.IsEmpty)
            Cover(whole);
        else
        {
            Cover(new(0, 0, whole.Right, rest.Bottom));
            Cover(new(0, rest.Top, whole.Right, whole.Top));
            Cover(new(0, rest.Bottom, rest.Left, rest.Top));
            Cover(new(rest.Right, rest.Bottom, whole.Right, rest.Top));
        }
        gl.Flush();
        gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>Sends drawing to the sheet's place on the framebuffer.</summary>
    void Target()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, place.Framebuffer);
        gl.Viewport(place.X, place.Y, sheet!.Width, sheet.Height);
    }

    /// <summary>Lays on a part of the sheet, with the viewport and program set.</summary>
    void Cover(PixelArea part)
    {
        if (part.IsEmpty)
            return;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(place.X + part.Left, place.Y + part.Bottom, (uint)part.Width, (uint)part.Height);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Forgets what stood still, so that the next frame is drawn whole.</summary>
    public void ForgetKept() => still?.Forget();

    /// <summary>Lets go of the meshes and pictures of a scene that has been left.</summary>
    public void ForgetClosedScene()
    {
        if (lastCamera is not { IsDestroyed: true })
            return;
        store.Clear();
        still?.Forget();
        lastCamera = null;
    }

    public void Dispose()
    {
        store.Clear();
        sheet?.Dispose();
        still?.Dispose();
        painter.Dispose();
        smoothing.Dispose();
        seeThrough.Dispose();
        layingOn?.Dispose();
        gl.DeleteVertexArray(noVertices);
        gl.DeleteQuery(seeThroughQuery);
    }

    GpuSurface Resize(int width, int height)
    {
        sheet?.Dispose();
        still?.Dispose();
        sheet = new(gl, width, height, multisamples);
        // A graphics card draws a room faster than it copies one; a software renderer does not.
        still = multisamples ? null : new() { Sheet = new(gl, width, height) };
        if (!multisamples)
            sheet.ReadUnfiltered();
        store.Clear();
        store.Density = height / Canvas.Height;
        return sheet;
    }

    /// <summary>
    /// Whether any pixel of a surface is less than opaque. Counted on the sheet, which it leaves as it is; the answer
    /// waits for the surface to be finished, which copying it would wait for anyway.
    /// </summary>
    bool LetsThrough(GpuSurface surface)
    {
        sheet!.Target();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(false);
        seeThrough.Use();
        seeThrough.Set("size", new Vector4(surface.Width, surface.Height, 0, 0));
        surface.BindAsTexture();
        gl.BindVertexArray(noVertices);
        gl.BeginQuery(QueryTarget.AnySamplesPassed, seeThroughQuery);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.EndQuery(QueryTarget.AnySamplesPassed);
        gl.GetQueryObject(seeThroughQuery, QueryObjectParameterName.Result, out uint passed);
        gl.ColorMask(true, true, true, true);
        gl.Enable(EnableCap.DepthTest);
        return passed != 0;
    }

    // The 2D drawing leaves the context in any state.
    void TakeOverState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }
}
