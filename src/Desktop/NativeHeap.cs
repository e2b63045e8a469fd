using System.Runtime.InteropServices;

namespace Beltworks.Desktop;

static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    /// <summary>Left to itself, the GNU C library keeps for good the tens of megabytes that decoding a scene's pictures passes through.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (RuntimeInformation.RuntimeIdentifier.StartsWith("linux-musl") || !OperatingSystem.IsLinux()) return;
        _ = SetOption(MapThreshold, 512 * 1024);

        // Software GL takes and frees megabytes of small blocks in each frame. Handing those back too would cost two frames in three.
        _ = SetOption(TrimThreshold, 16 * 1024 * 1024);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
