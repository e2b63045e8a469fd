namespace Beltworks.Desktop;

/// <summary>
/// Makes the renderer's textures. Software GL draws an upright picture in a few byte operations a pixel, where it would otherwise
/// work each pixel out in floating point, only from a texture kept in the window's own order of bytes. It keeps one so only when
/// the texture is asked for without a size of channel, as SDL does not ask: under GL, each texture is made anew that way, at once.
/// So each is made twice. Handed a texture made beforehand, SDL makes its storage anew all the same.
/// </summary>
static unsafe class GpuTexture
{
    const int Texture2D = 0x0DE1;
    const int TextureBinding2D = 0x8069;
    const int Rgba = 0x1908;
    const int Bgra = 0x80E1;
    const int ReversedBytes = 0x8367;

    public static SDL_Texture* Create(SDL_Renderer* renderer, SDL_TextureAccess access, int width, int height)
    {
        var texture = Sdl.Check(SDL_CreateTexture(renderer, Bitmap.Format, access, width, height));
        if (SDL_GetRendererName(renderer) != "opengl") return texture;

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

    /// <summary>The calls of GL's that SDL does not make for us, looked up anew each time: SDL unloads GL with the last window.</summary>
    readonly struct Gl()
    {
        public readonly delegate* unmanaged<int, int*, void> GetIntegerv = (delegate* unmanaged<int, int*, void>)SDL_GL_GetProcAddress("glGetIntegerv"u8);
        public readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)SDL_GL_GetProcAddress("glBindTexture"u8);
        public readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
            (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)SDL_GL_GetProcAddress("glTexImage2D"u8);
    }
}
