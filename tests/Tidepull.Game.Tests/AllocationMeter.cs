using System.Runtime;

namespace Tidepull.Game.Tests;

/// <summary>
/// Bytes a piece of work allocates on the test's thread. A garbage collection started meanwhile (by any thread, and
/// other tests allocate a lot while this one runs) retires this thread's allocation buffer and shifts its count by up
/// to a buffer's size, so the work runs inside a no-collection region where one can be had, and a measurement that a
/// collection still crossed is taken again.
/// </summary>
public static class AllocationMeter
{
    private const int Attempts = 10;

    /// <summary>The allocations the whole process may make while the work runs before a collection is allowed.</summary>
    private const long NoCollectionBudget = 64L * 1024 * 1024;

    public static long Measure(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        long allocated = 0;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var shielded = TryStartNoCollection();
            var collections = GC.CollectionCount(0);
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            var crossed = GC.CollectionCount(0) != collections;
            if (shielded && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();
            if (!crossed) break;
        }
        return allocated;
    }

    /// <summary>Starts a region without collections; false when another test holds one or the budget cannot be had.</summary>
    private static bool TryStartNoCollection()
    {
        try
        {
            return GC.TryStartNoGCRegion(NoCollectionBudget);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
    }
}
