using System.Runtime.InteropServices;

namespace Haulage.Desktop.Platform;

/// <summary>
/// Stops the C allocator from handing freed memory back to the system after every frame: the
/// software rasteriser frees and takes large blocks each frame, and trimming them back cost more
/// than the drawing itself.
/// </summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int TopPad = -2;
    const int KeepBytes = 256 << 20;
    const int PadBytes = 64 << 20;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(TrimThreshold, KeepBytes);
            mallopt(TopPad, PadBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // Not the GNU C library: it keeps its own counsel.
        }
        catch (DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
