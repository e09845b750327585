using System.Runtime.InteropServices;
using Haulage.Engine.Assets;

namespace Haulage.Desktop;

/// <summary>
/// How the C library's allocator keeps what the software rasteriser and the interface library
/// ask of it: textures, buffers, compiled programs and the pixel threads' scratch.
/// </summary>
/// <remarks>
/// Left to itself, the allocator on Linux raises the size from which a block gets pages of its
/// own each time such a block is freed, up to 32 MB. A map's textures and buffers then land in
/// the heap, and when a run lets them go they leave holes the heap keeps. It also gives each of
/// the rasteriser's fifteen threads an arena of its own. With blocks from 512 KB on their own
/// pages and two arenas, the bench's peak fell from 540 to 525 MB and its frames did not slow.
/// </remarks>
static class NativeHeap
{
    const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;

    const int OwnPagesFrom = 512 * 1024;

    /// <summary>Free memory the heap may keep at its top before it hands it back.</summary>
    const int KeptAtTop = 4 * OwnPagesFrom;

    const int Arenas = 2;

    /// <summary>Sets the allocator up; call first thing, before the rasteriser's threads exist.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = AllocatorOption(MmapThreshold, OwnPagesFrom);
            _ = AllocatorOption(TrimThreshold, KeptAtTop);
            _ = AllocatorOption(ArenaMax, Arenas);
            AssetLoader.HandBackNativeMemory = HandBack;
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with its own ways: left as it is.
        }
    }

    /// <summary>
    /// Gives the system back every free page in the heap, its middle too: a few milliseconds, so
    /// only between maps, never in a frame.
    /// </summary>
    static void HandBack() => _ = Trim(0);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint keep);

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int AllocatorOption(int option, int value);
}
