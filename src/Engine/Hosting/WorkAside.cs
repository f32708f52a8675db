using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Threading;

namespace Engine.Hosting;

/// <summary>
/// Threads for long work that a frame wants soon but not now, such as painting a map's land, given a lower priority than the
/// game's own: on a few cores the game's thread and a software OpenGL's rasterisers come first, and this work takes what they
/// leave, rather than holding each picture back while a scene is foreseen. A frame that waits for a task not yet begun does
/// it itself.
/// </summary>
public sealed partial class WorkAside : TaskScheduler
{
    /// <summary>How much lower, on the system's scale of -20 to 19, where that can be set for a thread.</summary>
    private const int Lower = 10, Lowest = 19;

    private static readonly WorkAside Shared = new(Environment.ProcessorCount);

    private readonly BlockingCollection<Task> queue = [];

    // Tasks queued and not yet taken from the queue and done.
    private int waiting;

    private WorkAside(int threads)
    {
        for (var i = 0; i < threads; i++)
            new Thread(Work) { IsBackground = true, Name = "Work aside" }.Start();
    }

    /// <summary>
    /// Starts the threads now, where no frame waits: a thread's start waits for it to run once, and on a few busy cores the
    /// frame that first foresaw a map waited 6-10 ms for these to start.
    /// </summary>
    public static void Start() => GC.KeepAlive(Shared);

    /// <summary>Nothing given is left to do.</summary>
    public static bool IsIdle => Volatile.Read(ref Shared.waiting) == 0;

    public static Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, Shared);

    protected override void QueueTask(Task task)
    {
        Interlocked.Increment(ref waiting);
        queue.Add(task);
    }

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

    /// <summary>Puts the calling thread below the game's, where the system lets a thread have a priority of its own.</summary>
    internal static void LowerThisThread()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var thread = GetThreadId();
        _ = SetPriority(ThisProcessOrThread, thread, Math.Min(Lowest, GetPriority(ThisProcessOrThread, thread) + Lower));
    }

    private void Work()
    {
        LowerThisThread();
        foreach (var task in queue.GetConsumingEnumerable())
        {
            TryExecuteTask(task);
            Interlocked.Decrement(ref waiting);
        }
    }

    // On Linux a thread's own id names it alone, where other systems would name the whole process.
    private const int ThisProcessOrThread = 0;

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetThreadId();

    [LibraryImport("libc", EntryPoint = "getpriority")]
    private static partial int GetPriority(int which, int who);

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);
}
