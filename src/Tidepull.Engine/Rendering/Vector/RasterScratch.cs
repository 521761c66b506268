using System.Buffers;
using System.Numerics;

namespace Tidepull.Engine.Rendering.Vector;

/// <summary>
/// The rasterizer's working buffers, pooled for its own use rather than in the shared pools, which keep what they
/// hold for the life of the process: a large drawing's float canvas is tens of megabytes, so a host that has made its
/// pictures lets the pools go with <see cref="VectorRasterizer.ReleaseScratch"/> and the memory with them.
/// </summary>
internal static class RasterScratch
{
    /// <summary>Buffers up to this many elements are pooled: enough for a canvas of 2048 x 2048 pixels.</summary>
    private const int MaxPooledLength = 2048 * 2048;

    // Made on first use, so a host whose sprites all came from its disk cache never makes them.
    private static ArrayPool<Vector4>? canvases;
    private static ArrayPool<float>? coverage;

    public static ArrayPool<Vector4> Canvases => Pool(ref canvases);

    public static ArrayPool<float> Coverage => Pool(ref coverage);

    /// <summary>Drops the pools; buffers rented before go back to the old pools and are collected with them.</summary>
    public static void Release()
    {
        Volatile.Write(ref canvases, null);
        Volatile.Write(ref coverage, null);
    }

    private static ArrayPool<T> Pool<T>(ref ArrayPool<T>? pool)
    {
        if (Volatile.Read(ref pool) is { } made) return made;
        Interlocked.CompareExchange(ref pool, ArrayPool<T>.Create(MaxPooledLength, Environment.ProcessorCount), null);
        return Volatile.Read(ref pool)!;
    }
}
