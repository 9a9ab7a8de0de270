namespace Tumblewick.Tests;

/// <summary>Measures what a stretch of frames allocates on the calling thread.</summary>
public static class Allocations
{
    /// <summary>
    /// The bytes that <paramref name="frames"/> allocates once the runtime has settled. The first calls of a
    /// method can allocate inside the runtime (class set-up, the switch to optimised code, which comes late on
    /// a busy machine), so the stretch is run again up to a few times while it allocates; a stretch that
    /// allocates on every run still answers what its last run allocated.
    /// </summary>
    public static long Settled(Action frames, int tries = 5)
    {
        frames();
        var allocated = 0L;
        for (var i = 0; i < tries; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            frames();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (allocated == 0)
            {
                return 0;
            }

            Thread.Sleep(150);
        }

        return allocated;
    }
}
