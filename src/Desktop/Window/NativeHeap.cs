using System.Runtime.InteropServices;
using System.Threading;

namespace Desktop.Window;

/// <summary>
/// The C heap that the driver, Skia and the sound allocate from. The GNU C library keeps what they free for the next request
/// and gives little back, so a software OpenGL's textures, freed when a scene leaves, would stay in the process for good.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>How long after a scene's first picture what the last one left is let go, once the driver has rasterised it.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1);

    // The option of mallopt that bounds how many arenas the heap may have.
    private const int ArenaMaxOption = -8;

    /// <summary>
    /// Arenas the heap may have. Each thread that allocates takes an arena of its own while it may make another, up to eight for
    /// each core: the pool's threads, which come and go, the driver's and the picture workers would each leave one behind,
    /// holding pages that a few live blocks keep from being given back.
    /// </summary>
    private const int Arenas = 2;

    // malloc_trim and mallopt, where the C library has them; null elsewhere.
    private static readonly delegate* unmanaged<nuint, int> trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
    private static readonly delegate* unmanaged<int, int, int> option = (delegate* unmanaged<int, int, int>)Find("mallopt");

    private static int pending;

    /// <summary>
    /// Has the threads share a few arenas. Called first, while the process has few threads: the bound holds only for arenas
    /// made after it is set.
    /// </summary>
    public static void ShareArenas()
    {
        if (option != null)
            option(ArenaMaxOption, Arenas);
    }

    /// <summary>
    /// A moment from now, on a worker thread, lets go of what the scene before left: its objects, which lived long enough to
    /// reach the oldest generation and would wait there for many scenes, are collected in the background, and the free pages
    /// of the heap are given back to the system. Neither holds the game thread: the collection runs beside it, and the trim,
    /// which locks each arena in turn, would be felt by a frame waiting for it.
    /// </summary>
    public static void LetGoSoon()
    {
        if (Interlocked.Exchange(ref pending, 1) == 1)
            return;
        _ = Task.Delay(Settle).ContinueWith(static _ =>
        {
            Volatile.Write(ref pending, 0);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            if (trim != null)
                trim(0);
        }, TaskScheduler.Default);
    }

    private static void* Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var function)
            ? (void*)function
            : null;
}
