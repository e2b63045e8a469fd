namespace Beltworks.Desktop;

/// <summary>The native window and its renderer.</summary>
sealed unsafe class Window : IDisposable
{
    const string Offscreen = "offscreen";

    readonly SDL_Window* handle;

    Window(IMediaSource media, Vector2 size, SDL_WindowFlags flags)
    {
        // Nothing is drawn by depth, and software GL keeps its fast path for upright pictures to a window without a depth buffer.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        handle = Sdl.Check(SDL_CreateWindow("Beltworks"u8, (int)size.X, (int)size.Y, flags));
        Renderer = new(handle, media);
    }

    public Renderer Renderer { get; }

    /// <exception cref="SdlException">There is no display, or nothing can draw on it.</exception>
    public static Window Open(IMediaSource media)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Short of a display SDL falls back on drawing to nowhere, which is right only when it was asked for.
        if (!StartVideo() || (SDL_GetCurrentVideoDriver() is Offscreen or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
            throw new SdlException("There is no display to open a window on.");

        // Hidden at first, because choosing a renderer may make the window anew.
        var window = new Window(media, FirstSize(), SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.handle, (int)Rect.Canvas.Width / 4, (int)Rect.Canvas.Height / 4);
        SDL_ShowWindow(window.handle);
        return window;
    }

    /// <summary>A window of the canvas's size that needs no display.</summary>
    public static Window OpenOffscreen(IMediaSource media)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, Offscreen, SDL_HintPriority.SDL_HINT_OVERRIDE);
        Sdl.Check(StartVideo());
        return new(media, Rect.Canvas.Size, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Waits until the window has the size, so that the next frame is drawn at it.</summary>
    public void Resize(Vector2 size)
    {
        SDL_SetWindowSize(handle, (int)size.X, (int)size.Y);
        SDL_SyncWindow(handle);
        SDL_PumpEvents();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static bool StartVideo()
    {
        // The runtime owns the signals; SDL's handlers would swallow Ctrl+C in the tools.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The canvas at the desktop's scale, or as much of that as fits.</summary>
    static Vector2 FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room)) scale = Math.Min(scale, Math.Min(room.w / Rect.Canvas.Width, room.h / Rect.Canvas.Height));
        return Rect.Canvas.Size * scale;
    }
}
