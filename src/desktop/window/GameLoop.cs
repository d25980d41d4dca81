/*
 * Runs the game until the window is closed or the engine quits. Each round of Run hands the
 * waiting events to Handle, ticks the engine with the time since the last round, updates the sound
 * and sleeps out the rest of the frame. Handle passes input, focus and pausing on, and sets the
 * two flags that steer the loop: closed ends it, and minimised makes it wait for events instead of
 * polling.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PocketClinic.Desktop;

/// <summary>Hands the window's events to the game, plays a frame, shows it, and sleeps until the next is due.</summary>
sealed unsafe class GameLoop(Engine engine, GameWindow window, Renderer renderer, SoundOutput? sound)
{
    const float UsualRefreshRate = 60;

    bool closed;
    bool minimised;

    public void Run()
    {
        // Asked to end from outside, the game closes as it does from its window, with its progress written.
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
        using var hungUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToClose);
        var clock = Stopwatch.StartNew();
        var (last, due) = (0.0, 0.0);
        // Converted once, since passing the method itself would allocate a delegate each frame.
        Action draw = Draw;
        engine.Scenes.ChangeIfAsked();
        while (!closed && !engine.HasQuit)
        {
            // While minimised, the wait blocks here, so nothing ticks until an event restores or
            // closes the window.
            SDL_Event happening;
            while (!closed && (minimised ? SDL_WaitEvent(&happening) : SDL_PollEvent(&happening)))
                Handle(happening);

            var now = clock.Elapsed.TotalSeconds;
            engine.Tick((float)(now - last), draw);
            sound?.Update();
            last = now;

            // A late frame moves the schedule on, rather than making the next ones hurry.
            var rate = MathF.Min(engine.TargetFrameRate, window.RefreshRate ?? UsualRefreshRate);
            // Read again because the tick took time, and only what is left may be slept.
            now = clock.Elapsed.TotalSeconds;
            // At 60 a second with due at 1.000, a frame done at 1.010 sleeps until 1.0167; one
            // done at 1.030 sets due to 1.030 and sleeps not at all.
            due = Math.Max(due + 1 / rate, now);
            SDL_DelayNS((ulong)((due - now) * 1e9));
        }
    }

    static void AskToClose(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // Cancelling keeps the signal from ending the process, so it is done only if the event was
        // queued. The queue also carries the request over from the signal's thread and wakes a
        // minimised loop.
        signal.Cancel = SDL_PushEvent(&quit);
    }

    void Draw()
    {
        renderer.Draw();
        window.Present();
        if (GameTime.Frame == 1)
            Log.Info(
                $"On screen after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms"
            );
    }

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                // Stops the reading of events; one more tick runs before Run returns.
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                engine.Input.MovePointer(window.ToCanvas(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                engine.Input.MovePointer(window.ToCanvas(happening.button.x, happening.button.y));
                // The pointer moves first, so that the press counts where it happened.
                engine.Input.SetButton(happening.button.down);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
            or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happening.key.key) is { } key:
                engine.Input.SetKey(key, happening.key.down);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.SetFocused(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
        }
    }

    void SetMinimised(bool now)
    {
        // A window can be maximised without having been minimised, and must not resume what was
        // never paused.
        if (minimised == now)
            return;
        minimised = now;
        engine.SetPaused(now);
        sound?.Pause(now);
    }

    /// <summary>
    /// Letters map by distance, C being Key.A + 2, so Key must keep its letters in unbroken order.
    /// Null makes Handle ignore the key.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Back,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
            _ => null,
        };
}
