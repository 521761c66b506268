namespace Tidepull.Game.Tests;

/// <summary>
/// Bytes a piece of work allocates on the test's thread. A garbage collection started meanwhile (by any thread) can
/// shift this thread's count by an allocation quantum, so a measurement that spans one is taken again.
/// </summary>
public static class AllocationMeter
{
    // On a loaded machine collections come often; enough attempts that one of them runs between two.
    private const int Attempts = 10;

    public static long Measure(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        long allocated = 0;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var collections = GC.CollectionCount(0);
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (GC.CollectionCount(0) == collections) break;
        }
        return allocated;
    }
}
