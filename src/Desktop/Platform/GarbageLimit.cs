using System;

namespace Zelvorn.Desktop.Platform;

/// <summary>
/// Collects garbage after a few megabytes of it. Left to itself, the collector sizes its youngest generation after the
/// processor's cache, and on one with 32 MB of it let 40 MB of fifteen popups' garbage pile up before it collected any.
/// </summary>
internal sealed class GarbageLimit
{
    private const long MostGarbageBytes = 8 << 20;

    private long collectedAt = GC.GetTotalAllocatedBytes();

    /// <summary>Call it between frames. The collection runs beside the game, which it holds up for well under a millisecond.</summary>
    public void Check()
    {
        long allocated = GC.GetTotalAllocatedBytes();
        if (allocated - collectedAt < MostGarbageBytes)
            return;
        collectedAt = allocated;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
