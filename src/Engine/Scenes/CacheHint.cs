using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Engine.Scenes;

/// <summary>
/// Asks the processor to bring an object into its cache ahead of use. A walk over a large crowd misses the cache on every
/// member it reaches; fetching a few members ahead lets the memory work on those while the current one is busy.
/// </summary>
public static class CacheHint
{
    private const int LineSize = 64;

    /// <summary>Fetches the start of the object. A hint only: an object the collector has moved since costs a wasted fetch, never a fault.</summary>
    public static unsafe void Fetch(object? target)
    {
        if (Sse.IsSupported && target != null)
            Sse.Prefetch0((void*)Unsafe.As<object, nint>(ref target));
    }

    /// <summary>Fetches a run of bytes from the start of the object on, for objects made one after the other; a hint as well.</summary>
    public static unsafe void FetchRun(object? target, int bytes)
    {
        if (!Sse.IsSupported || target == null)
            return;
        var start = (byte*)Unsafe.As<object, nint>(ref target);
        for (var offset = 0; offset < bytes; offset += LineSize)
            Sse.Prefetch0(start + offset);
    }

    /// <summary>The distance in bytes from one object to another, as they lie now; for <see cref="FetchRun"/>.</summary>
    public static long Distance(object from, object to) => Unsafe.As<object, nint>(ref to) - Unsafe.As<object, nint>(ref from);

    /// <summary>Fetches the line that holds a field or an element; a hint as well.</summary>
    public static unsafe void Fetch<T>(ref T place)
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(Unsafe.AsPointer(ref place));
    }
}
