using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Beltworks.Desktop;

/// <summary>
/// Makes the renderer's textures. Software GL draws an upright picture in a few byte operations a pixel, where it would otherwise
/// work each pixel out in floating point, only from a texture kept in the window's own order of bytes. It keeps one so only when
/// the texture is asked for without a size of channel, as SDL does not ask: under software GL, each texture is made anew that way,
/// at once. So there each is made twice; handed a texture made beforehand, SDL makes its storage anew all the same. A graphics card
/// gains nothing by it, so there each is made once.
/// </summary>
sealed unsafe class GpuTexture
{
    const int Texture2D = 0x0DE1;
    const int TextureBinding2D = 0x8069;
    const int Rgba = 0x1908;
    const int Bgra = 0x80E1;
    const int ReversedBytes = 0x8367;
    const int RendererName = 0x1F01;

    /// <summary>What Mesa's rasterizers call themselves.</summary>
    static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "software rasterizer", "swrast"];

    public GpuTexture(SDL_Renderer* renderer)
    {
        Renderer = renderer;
        IsSoftwareGl = SDL_GetRendererName(renderer)?.StartsWith("opengl", StringComparison.Ordinal) == true && IsSoftware(GlRendererName());
    }

    public SDL_Renderer* Renderer { get; }

    /// <summary>Whether GL draws with the processor: then it pays to remake textures, and to tell it to start drawing in mid-frame.</summary>
    public bool IsSoftwareGl { get; }

    public static bool IsSoftware(string? glRenderer) =>
        glRenderer is not null && SoftwareNames.Any(name => glRenderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Told of each texture made while set, with the milliseconds that making it took, and by the renderer of how long it waited for GL to
    /// draw a frame: what a benchmark's slow frame waited for.
    /// </summary>
    internal Action<string>? Traced { get; set; }

    public SDL_Texture* Create(SDL_TextureAccess access, int width, int height)
    {
        var start = Traced is null ? 0 : Stopwatch.GetTimestamp();
        var texture = MakeStorage(access, width, height);
        Traced?.Invoke(FormattableString.Invariant($"made {width}×{height} {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.0}"));
        return texture;
    }

    SDL_Texture* MakeStorage(SDL_TextureAccess access, int width, int height)
    {
        var texture = Sdl.Check(SDL_CreateTexture(Renderer, Bitmap.Format, access, width, height));
        if (!IsSoftwareGl) return texture;

        var properties = SDL_GetTextureProperties(texture);
        var name = (uint)SDL_GetNumberProperty(properties, SDL_PROP_TEXTURE_OPENGL_TEXTURE_NUMBER, 0);
        if (name == 0 || SDL_GetNumberProperty(properties, SDL_PROP_TEXTURE_OPENGL_TEXTURE_TARGET_NUMBER, 0) != Texture2D) return texture;

        var gl = new Gl();
        int bound;
        gl.GetIntegerv(TextureBinding2D, &bound);
        gl.BindTexture(Texture2D, name);
        gl.TexImage2D(Texture2D, 0, Rgba, width, height, 0, Bgra, ReversedBytes, null);
        gl.BindTexture(Texture2D, (uint)bound);
        return texture;
    }

    /// <summary>Asked of the renderer's own context, which is current once the renderer is made.</summary>
    static string? GlRendererName()
    {
        var getString = (delegate* unmanaged<int, byte*>)SDL_GL_GetProcAddress("glGetString"u8);
        var name = getString is null ? null : getString(RendererName);
        return name is null ? null : Marshal.PtrToStringUTF8((nint)name);
    }

    /// <summary>The calls of GL's that SDL does not make for us, looked up anew each time: SDL unloads GL with the last window.</summary>
    readonly struct Gl()
    {
        public readonly delegate* unmanaged<int, int*, void> GetIntegerv = (delegate* unmanaged<int, int*, void>)SDL_GL_GetProcAddress("glGetIntegerv"u8);
        public readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)SDL_GL_GetProcAddress("glBindTexture"u8);
        public readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
            (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)SDL_GL_GetProcAddress("glTexImage2D"u8);
    }
}
