using System.Runtime;

namespace Tests.Support;

/// <summary>What a piece of work allocates on the thread that does it, and on no other.</summary>
public static class Garbage
{
    private const int MostTries = 5;

    /// <summary>
    /// The bytes that the work allocates on this thread. What other threads had begun is let finish first: the finalizer frees
    /// the Skia objects of the collections before, and while another thread frees Skia objects, this thread's count has moved
    /// by some kilobytes during a Skia call of its own that allocates nothing. Work in which the runtime compiled code on this
    /// thread, as it does as the optimised versions of hot methods come in with new stubs for their native calls, is done
    /// again, a few times at most: the runtime's own bookkeeping is counted as the thread's.
    /// </summary>
    public static long Of(Action work)
    {
        long spent = 0;
        for (var tries = 0; tries < MostTries; tries++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            spent = GC.GetAllocatedBytesForCurrentThread() - before;
            if (spent == 0 || JitInfo.GetCompiledMethodCount(currentThread: true) == compiled)
                return spent;
        }
        return spent;
    }
}
