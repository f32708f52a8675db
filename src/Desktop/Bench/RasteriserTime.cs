namespace Desktop.Bench;

/// <summary>
/// The processor time that the software OpenGL's rasterisers have spent so far, read from the system's account of this
/// process's threads. Beside a frame's time, it tells a slower machine from a busier one: the same picture costs the
/// rasterisers more of their own time on a machine that runs slower, but only more waiting where they share the cores.
/// </summary>
public static class RasteriserTime
{
    /// <summary>The software OpenGL names each of its rasterising threads so, followed by its number.</summary>
    public const string ThreadName = "llvmpipe-";

    private const string Threads = "/proc/self/task";

    /// <summary>
    /// Nanoseconds on the processor of every rasterising thread together, or of every thread whose name begins with
    /// <paramref name="threadName"/>; null where the system keeps no such account.
    /// </summary>
    public static long? Nanoseconds(string threadName = ThreadName)
    {
        if (!Directory.Exists(Threads))
            return null;
        long total = 0;
        foreach (var thread in Directory.EnumerateDirectories(Threads))
        {
            try
            {
                if (!File.ReadAllText(Path.Combine(thread, "comm")).StartsWith(threadName, StringComparison.Ordinal))
                    continue;
                var account = File.ReadAllText(Path.Combine(thread, "schedstat"));
                total += long.Parse(account.AsSpan(0, account.IndexOf(' ')));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or ArgumentException)
            {
                // A thread that ended while being read, or an account that is not there, adds nothing.
            }
        }
        return total;
    }

    /// <summary>
    /// Milliseconds a picture drawn between two readings, rounded as the bench's lines are; null where either is missing. A
    /// frame whose picture was dropped gave the rasterisers nothing, so it is not counted.
    /// </summary>
    public static double? PerPicture(long? before, long? after, int pictures) =>
        before is { } from && after is { } to && pictures > 0 ? Math.Round((to - from) / 1e6 / pictures, 3) : null;
}
