using System.Runtime.InteropServices;

namespace Beltworks.Desktop;

static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int MostArenas = -8;

    static bool IsGnu => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.StartsWith("linux-musl");

    /// <summary>Left to itself, the GNU C library keeps for good the tens of megabytes that decoding a scene's pictures passes through.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (!IsGnu) return;
        _ = SetOption(MapThreshold, 512 * 1024);

        // Software GL takes and frees megabytes of small blocks in each frame. Handing those back too would cost two frames in three.
        _ = SetOption(TrimThreshold, 16 * 1024 * 1024);

        // With an arena for every decoding thread, the holes in them add up from scene to scene.
        _ = SetOption(MostArenas, 2);
    }

    /// <summary>Gives back the holes that a closed scene's textures leave.</summary>
    public static void Trim()
    {
        if (IsGnu) _ = TrimHeap(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
