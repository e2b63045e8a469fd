using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace Beltworks.Desktop;

/// <summary>Steps and draws the game at its frame rate, and sleeps on the event queue in between, so that input never waits for a frame.</summary>
sealed unsafe class GameLoop(World world, Renderer renderer, Speakers speakers)
{
    /// <summary>After a stall the game loses the time, rather than skip what should have been seen.</summary>
    const double LongestStep = 0.1;

    /// <summary>Under a window manager that replays clicks, a very short one arrives twice, this close together.</summary>
    const ulong EchoNanoseconds = 3_000_000;

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly Presenter presenter = new(world, renderer);
    (ulong Time, Vector2 Point) lastRelease;
    bool isMinimized;

    double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);

        var (last, due, isBehind) = (Now, Now, false);
        while (!world.IsQuitRequested)
        {
            var now = Now;
            if (!isMinimized) Frame(Math.Min(now - last, LongestStep), isBehind);
            last = now;

            // Paced by the clock: waiting for the display's refresh would hold up input.
            due = Math.Max(due + (isMinimized ? LongestStep : 1.0 / Math.Max(1, world.TargetFrameRate)), now);
            isBehind = Now >= due;
            HandleEventsUntil(due);
        }

        world.Log.Info($"Quit after {world.Frame} frames in {Now:0.0} s.");
    }

    PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal is left to end a game that hangs.
        context.Cancel = !world.IsQuitRequested;
        world.Quit();
    });

    void Frame(double seconds, bool isBehind)
    {
        world.Step(seconds);
        presenter.Show(isBehind);
    }

    void HandleEventsUntil(double due)
    {
        SDL_Event next;
        do
        {
            var milliseconds = (int)Math.Ceiling(Math.Max(0, due - Now) * 1000);
            if (SDL_WaitEventTimeout(&next, milliseconds)) Handle(&next);
            while (SDL_PollEvent(&next)) Handle(&next);
        }
        while (Now < due);
    }

    // SDL reports the first finger on a touch screen as the mouse.
    void Handle(SDL_Event* input)
    {
        SDL_ConvertEventToRenderCoordinates(renderer.Handle, input);
        switch (input->Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                world.Pointer.Move(new(input->motion.x, input->motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when input->button.Button == SDLButton.SDL_BUTTON_LEFT:
                Handle(input->button);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_FINGER_CANCELED:
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when world.Pointer.Pressed is null:
                world.Pointer.Cancel();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimized(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimized(false);
                break;
            case SDL_EVENT_RENDER_TARGETS_RESET or SDL_EVENT_RENDER_DEVICE_RESET:
                renderer.Textures.Clear();
                break;
            case SDL_EVENT_QUIT:
                world.Quit();
                break;
        }
    }

    void Handle(in SDL_MouseButtonEvent button)
    {
        var point = new Vector2(button.x, button.y);
        if (button.down)
        {
            if (point == lastRelease.Point && button.timestamp - lastRelease.Time < EchoNanoseconds) return;

            // What lies beyond the canvas is hidden by the bars, and must not be pressed through them.
            // A press can wait in the queue while a scene is built, and must not land on the new one.
            if (Rect.Canvas.Contains(point)) world.Pointer.Down(point, AgeOf(button.timestamp));
            return;
        }

        lastRelease = (button.timestamp, point);
        world.Pointer.Up(point);

        // A lifted finger hovers over nothing.
        if (button.which == SDL_TOUCH_MOUSEID) world.Pointer.Cancel();
    }

    /// <summary>How long ago an event happened, from its stamp in nanoseconds.</summary>
    static TimeSpan AgeOf(ulong timestamp)
    {
        var now = SDL_GetTicksNS();
        return TimeSpan.FromTicks((long)((now - Math.Min(timestamp, now)) / 100));
    }

    // Sound stands still with the game, or the two would come back out of step.
    void SetMinimized(bool minimized)
    {
        if (isMinimized == minimized) return;
        isMinimized = minimized;
        speakers.Pause(minimized);
        world.Pause(minimized);
    }
}
