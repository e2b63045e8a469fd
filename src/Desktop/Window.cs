namespace Beltworks.Desktop;

/// <summary>The native window and its renderer.</summary>
sealed unsafe class Window : IDisposable
{
    readonly SDL_Window* handle;

    /// <exception cref="SdlException">There is no display, or nothing can draw on it.</exception>
    public Window(IMediaSource media, SDL_WindowFlags flags)
    {
        // The runtime owns the signals; SDL's handlers would swallow Ctrl+C in the tools.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        Sdl.Check(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));
        handle = Sdl.Check(SDL_CreateWindow("Beltworks"u8, (int)Rect.Canvas.Width, (int)Rect.Canvas.Height, flags));
        Renderer = new(handle, media);
    }

    public Renderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
