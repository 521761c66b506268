using System.Runtime;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// Gives back what the start-up used once the first frame is on screen: the rasterizer's working buffers and the
/// rasterised images already uploaded. Nothing else would collect them, because a steady frame allocates nothing,
/// so one compacting collection runs here, large objects included, and returns the freed memory to the system.
/// </summary>
internal static class StartupMemory
{
    public static void Release()
    {
        VectorRasterizer.ReleaseScratch();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
