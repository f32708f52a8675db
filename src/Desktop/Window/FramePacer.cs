using static SDL.SDL3;

namespace Desktop.Window;

/// <summary>
/// Holds the logic to the clock's target rate on any display: it waits when early and drops pictures when late. Times are in
/// nanoseconds of SDL's clock, unless a test gives its own clock and wait.
/// </summary>
public sealed class FramePacer
{
    /// <summary>
    /// Each picture dropped in a row adds a frame to the gap the player sees: with three, a fade drawn slower than the clock
    /// showed one picture in four, 60 to 90 ms apart. What one a row cannot catch up is written off as any debt is.
    /// </summary>
    private const int MostDroppedInARow = 1;

    /// <summary>Time lost beyond this many frames, to a load say, is written off rather than raced through.</summary>
    private const int MostFramesOwed = 6;

    private readonly Func<long> now;
    private readonly Action<long> wait;
    private long due, began;
    private int dropped;

    public FramePacer(Func<long>? now = null, Action<long>? wait = null)
    {
        this.now = now ?? (static () => (long)SDL_GetTicksNS());
        this.wait = wait ?? (static nanoseconds => SDL_DelayPrecise((ulong)nanoseconds));
        due = began = this.now();
    }

    private static long Period => 1_000_000_000L / Clock.TargetRate;

    /// <summary>Called as each frame begins, before its step.</summary>
    public void BeginFrame() => began = now();

    /// <summary>
    /// Whether the frame, stepped, has time to draw its picture. Behind by more than two frames, it drops it, up to
    /// <see cref="MostDroppedInARow"/> in a row, so that a display slower than the clock costs pictures rather than game time.
    /// A frame that began in time is behind by its own step alone, such as the one that lets a scene in: it shows its picture,
    /// and the time its step overran is written off, since the pictures dropped after it would only lengthen the stall the
    /// player sees.
    /// </summary>
    public bool HasTimeToDraw()
    {
        var late = now() - due;
        if (late > 2 * Period && began - due <= Period)
        {
            due = now();
            dropped = 0;
            return true;
        }
        dropped = late > 2 * Period && dropped < MostDroppedInARow ? dropped + 1 : 0;
        return dropped == 0;
    }

    /// <summary>Whether the frame is so far behind already that its picture may be dropped to catch up.</summary>
    public bool IsLate => now() - due > 2 * Period;

    /// <summary>Nanoseconds until the next frame is due; none or less where it is due already.</summary>
    public long UntilNextFrame => due + Period - now();

    public void WaitForNextFrame()
    {
        due += Period;
        var early = due - now();
        if (early > 0)
            wait(early);
        else if (-early > MostFramesOwed * Period)
            due = now();
    }
}
