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

    private static ArrayPool<Vector4> canvases = NewPool<Vector4>();
    private static ArrayPool<float> coverage = NewPool<float>();

    public static ArrayPool<Vector4> Canvases => Volatile.Read(ref canvases);

    public static ArrayPool<float> Coverage => Volatile.Read(ref coverage);

    /// <summary>Drops the pools; buffers rented before go back to the old pools and are collected with them.</summary>
    public static void Release()
    {
        Volatile.Write(ref canvases, NewPool<Vector4>());
        Volatile.Write(ref coverage, NewPool<float>());
    }

    private static ArrayPool<T> NewPool<T>() => ArrayPool<T>.Create(MaxPooledLength, Environment.ProcessorCount);
}
