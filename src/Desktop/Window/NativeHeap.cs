using System.Runtime.InteropServices;
using System.Threading;

namespace Desktop.Window;

/// <summary>
/// The C heap that the driver, Skia and the sound allocate from. The GNU C library keeps what they free for the next request
/// and gives little back, so a software OpenGL's textures, freed when a scene leaves, would stay in the process for good.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>How long after a scene's first picture the heap is given back, once the driver has rasterised it.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1);

    // malloc_trim, where the C library has it; null elsewhere.
    private static readonly delegate* unmanaged<nuint, int> trim = Find();

    private static int pending;

    /// <summary>
    /// Has the free pages of the heap given back to the system a moment from now, on a worker thread: the trim locks each
    /// part of the heap in turn, which a frame waiting for it would feel.
    /// </summary>
    public static void GiveBackSoon()
    {
        if (trim == null || Interlocked.Exchange(ref pending, 1) == 1)
            return;
        _ = Task.Delay(Settle).ContinueWith(static _ =>
        {
            Volatile.Write(ref pending, 0);
            trim(0);
        }, TaskScheduler.Default);
    }

    private static delegate* unmanaged<nuint, int> Find() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out var function)
            ? (delegate* unmanaged<nuint, int>)function
            : null;
}
