/*
 * Turns a failed SDL call, seen as false or a null pointer, into an exception carrying SDL's error
 * text.
 */
namespace Beltworks.Desktop;

public sealed class SdlException(string message) : Exception(message);

/// <summary>Turns SDL's failures into exceptions.</summary>
static unsafe class Sdl
{
    public static void Check(bool succeeded)
    {
        if (!succeeded) throw new SdlException(SDL_GetError() ?? "SDL gave no reason.");
    }

    /// <summary>
    /// Hands the pointer back, so calls can be wrapped in place.
    /// </summary>
    public static T* Check<T>(T* made) where T : unmanaged
    {
        Check(made is not null);
        return made;
    }
}
