using System;
using System.Runtime.InteropServices;

namespace Zelvorn.Desktop.Platform;

/// <summary>How the C library of Linux hands out the memory of the native code: the renderer, Skia and the sound.</summary>
internal static class MainMemory
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>
    /// A block larger than this gets pages of its own, which go back to the system when it is freed. Left to itself, the
    /// library raises that bar to the size of every large block freed, a texture of 4 MB included, and then keeps their
    /// pages after them: each popup opened added some 5 MB that never came back.
    /// </summary>
    private const int LargestPooledBlock = 256 << 10;

    /// <summary>
    /// The free memory that the top of the heap keeps. Fixing the bar above leaves this at 128 KB, and the software
    /// renderer frees the 2 to 3 MB that each frame's drawing takes when the frame is done: the heap gave it back and
    /// took it again every frame, some 600 new pages that the game's thread filled with zeros, some 3 ms of its frame at a load of 100.
    /// A collection's trimming (<see cref="GiveFreedPagesBack"/>) still gives back what is left over.
    /// </summary>
    private const int KeptAtTop = 32 << 20;

    public static void GiveLargeBlocksBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, LargestPooledBlock);
            SetOption(TrimThreshold, KeptAtTop);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc manages on its own.
        }
    }

    /// <summary>
    /// Gives the system back the free pages amid the library's heaps. Skia's rasterising on many threads leaves each of
    /// them an arena with megabytes freed in it, which the library would otherwise keep. Takes a fraction of a millisecond.
    /// </summary>
    public static void GiveFreedPagesBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // As above.
        }
    }

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint leftAtTop);

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
