using System.Runtime;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// Gives back what the start-up used once the first frame's textures are made: the rasterizer's working buffers, the
/// rasterised images already uploaded and what building the scene left behind. Nothing else would collect them,
/// because a steady frame allocates nothing, so one compacting collection runs here, large objects included, and
/// returns the freed memory to the system before the first frame's backdrop picture and drawing need more; the native
/// heap hands back what the start-up freed in it (see <see cref="NativeHeap"/>).
/// </summary>
internal static class StartupMemory
{
    public static void Release()
    {
        VectorRasterizer.ReleaseScratch();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
