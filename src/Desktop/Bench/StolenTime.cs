namespace Desktop.Bench;

/// <summary>
/// The share of the machine's processor time that the host of a virtual machine kept for others, from the system's account
/// of all its cores. The rasterisers' own time leaves it out, so a run whose cores were taken away from it shows here, and a
/// run whose cores ran slower shows in their time.
/// </summary>
public static class StolenTime
{
    private const string Account = "/proc/stat";

    /// <summary>The time stolen and all the time counted so far, in the system's ticks; null where there is no such account.</summary>
    public static (long Stolen, long All)? Now()
    {
        try
        {
            using var reader = new StreamReader(Account);
            return Parse(reader.ReadLine());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reads the first line of the account, "cpu" and then the ticks spent on user code, niced user code, the system, idle,
    /// waiting for the disk, interrupts, soft interrupts and stolen, and perhaps more that those already count.
    /// </summary>
    public static (long Stolen, long All)? Parse(string? line)
    {
        var fields = line?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (fields is not { Length: >= 9 } || fields[0] != "cpu")
            return null;
        long all = 0;
        for (var i = 1; i <= 8; i++)
        {
            if (!long.TryParse(fields[i], out var ticks))
                return null;
            all += ticks;
        }
        return (long.Parse(fields[8]), all);
    }

    /// <summary>The share stolen between two readings, rounded as the bench's lines are; null where either is missing.</summary>
    public static double? Share((long Stolen, long All)? before, (long Stolen, long All)? after) =>
        before is { } from && after is { } to && to.All > from.All ? Math.Round((double)(to.Stolen - from.Stolen) / (to.All - from.All), 4) : null;
}
