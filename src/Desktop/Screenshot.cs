namespace Beltworks.Desktop;

/// <summary>Draws a frame as the window would, but into a file. Needs no display.</summary>
public static unsafe class Screenshot
{
    // SDL's video state belongs to the whole process.
    internal static readonly Lock OneAtATime = new();

    /// <summary>Writes a PNG of the canvas's size.</summary>
    public static void Save(DrawList list, IMediaSource media, string path) => Save(list, media, path, takesShortcuts: true);

    /// <param name="takesShortcuts">See <see cref="Renderer.TakesShortcuts"/>.</param>
    /// <returns>See <see cref="Renderer.PlainCount"/>.</returns>
    internal static int Save(DrawList list, IMediaSource media, string path, bool takesShortcuts)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        lock (OneAtATime)
        {
            using var window = OpenForShots(media);
            window.Renderer.TakesShortcuts = takesShortcuts;
            window.Renderer.Draw(list);
            Write(Sdl.Check(SDL_RenderReadPixels(window.Renderer.Handle, null)), path);
            return window.Renderer.PlainCount;
        }
    }

    /// <summary>Draws frames one after another in one window, as the game does, and writes a PNG of the last.</summary>
    internal static void SaveLast(IEnumerable<DrawList> frames, IMediaSource media, string path)
    {
        lock (OneAtATime)
        {
            using var window = OpenForShots(media);
            foreach (var frame in frames)
            {
                window.Renderer.Present();
                window.Renderer.Draw(frame);
            }

            Write(Sdl.Check(SDL_RenderReadPixels(window.Renderer.Handle, null)), path);
        }
    }

    /// <summary>Writes a PNG of the frame into a window that is kept for the next, so that its pictures are decoded only once.</summary>
    internal static void Save(DrawList list, Window window, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        lock (OneAtATime)
        {
            window.Renderer.Present();
            window.Renderer.Draw(list);
            Write(Sdl.Check(SDL_RenderReadPixels(window.Renderer.Handle, null)), path);
        }
    }

    /// <summary>
    /// A window that only takes shots, so each frame waits for every picture it draws: a shot shows the frame that the game settles on,
    /// never one drawn before its pictures arrived.
    /// </summary>
    internal static Window OpenForShots(IMediaSource media)
    {
        var window = Window.OpenOffscreen(media);
        window.Renderer.Textures.IsExact = true;
        return window;
    }

    static void Write(SDL_Surface* frame, string path)
    {
        var opaque = SDL_ConvertSurface(frame, SDL_PixelFormat.SDL_PIXELFORMAT_RGB24);
        bool isSaved = SDL_SavePNG(opaque, path);
        SDL_DestroySurface(opaque);
        SDL_DestroySurface(frame);
        if (!isSaved) throw new IOException(SDL_GetError());
    }
}

/// <summary>Takes one shot after another of the same media, as the window would draw them, from one window that needs no display.</summary>
public sealed class Snapshots(IMediaSource media) : IDisposable
{
    readonly Window window = OpenWindow(media);

    public IMediaSource Media => media;

    /// <summary>Writes a PNG of the canvas's size.</summary>
    public void Save(DrawList list, string path) => Screenshot.Save(list, window, path);

    public void Dispose() => window.Dispose();

    static Window OpenWindow(IMediaSource media)
    {
        lock (Screenshot.OneAtATime) return Screenshot.OpenForShots(media);
    }
}
