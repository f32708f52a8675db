using System.Diagnostics;

namespace Desktop.Bench;

/// <summary>Times the logic of each frame and counts what it allocates, leaving out drawing and waiting.</summary>
public sealed class FrameMeter : Service
{
    private long startTime, startBytes;

    public double LogicMilliseconds { get; private set; }

    public long AllocatedBytes { get; private set; }

    protected override int Order => int.MinValue;

    protected override void FrameBegan() => (startTime, startBytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    protected override void FrameEnded()
    {
        LogicMilliseconds = Stopwatch.GetElapsedTime(startTime).TotalMilliseconds;
        AllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - startBytes;
    }
}
