using System.Runtime.InteropServices;

namespace Quorbeck.Desktop;

/// <summary>
/// The C heap under the drawing code. Rasters and the GL driver's textures are large, many and short-lived; glibc lets
/// freed blocks of that size stay in the process, scattered between live ones, unless each is mapped on its own.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>Gives every large block its own mapping, which returns to the system when it is freed.</summary>
    public static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its heap its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
