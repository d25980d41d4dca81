using SDL;
using static SDL.SDL3;

namespace PocketClinic.Desktop;

/// <summary>The message says what the player can do about it; the cause is for the log.</summary>
public sealed class NoDisplayException(string message, string? cause) : Exception(message)
{
    public string? Cause => cause;
}

/// <summary>The window, and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Icon = "icon";

    const float ShareOfScreenHeight = 0.9f;
    const int IconPixels = 128;
    const string NoDisplay = "Pocket Clinic found no screen to open its window on: start it from a graphical desktop.";
    const string NoOpenGl = "Pocket Clinic needs OpenGL 3.3: install or update this computer's graphics driver.";

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        NativeHeap.ReturnLargeBlocksPromptly();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        window = SDL_CreateWindow(Device.ProductName, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new NoDisplayException(NoOpenGl, SDL_GetError());
    }

    public (int Width, int Height) Pixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Frames a second of the display that the window is on, when the system knows.</summary>
    public float? RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode
        && mode is not null
        && mode->refresh_rate > 0
            ? mode->refresh_rate
            : null;

    /// <summary>Opens the player's window.</summary>
    /// <exception cref="NoDisplayException" />
    public static GameWindow Open()
    {
        SDL_SetAppMetadata(Device.ProductName, null, "pocket-clinic");
        // A click that brings the window to the front is a click all the same.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through X11's newer input extension, a quick click comes twice under window managers that look at it first.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Wayland can't be reached without this folder, and its library would say so on the console.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Without a desktop SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoDisplayException(NoDisplay, SDL_GetError());

        SDL_Rect screen;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)
            ? screen.h * ShareOfScreenHeight
            : Canvas.Height / 2;
        var opened = new GameWindow(
            (int)(height * Canvas.Width / Canvas.Height),
            (int)height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(opened.window, (int)Canvas.Width / 4, (int)Canvas.Height / 4);
        SDL_GL_SetSwapInterval(1);
        opened.ShowIcon();
        return opened;
    }

    /// <summary>Opens a window that nobody sees, for screenshots and measurements.</summary>
    public static GameWindow OpenHidden(int width, int height)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw new NoDisplayException(NoDisplay, SDL_GetError());
    }

    /// <summary>Tells the player something: on the console, or in a box where the game was started without one.</summary>
    public static void Tell(string message)
    {
        Console.Error.WriteLine(message);
        if (OperatingSystem.IsWindows())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Device.ProductName, message, null);
    }

    /// <summary>The address of an OpenGL function.</summary>
    public static nint GlFunction(string name) => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>A point of the window, as its events give it, on the canvas.</summary>
    public Vec2 ToCanvas(float x, float y) =>
        Viewport.Fitting(Pixels).ToCanvas(new Vec2(x, y) * SDL_GetWindowPixelDensity(window));

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    void ShowIcon()
    {
        using var icon = Rasteriser.Draw(Icon, IconPixels, IconPixels);
        var surface = SDL_CreateSurfaceFrom(
            IconPixels,
            IconPixels,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
