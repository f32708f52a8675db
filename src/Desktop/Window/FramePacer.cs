using static SDL.SDL3;

namespace Desktop.Window;

/// <summary>Holds the logic to the clock's target rate on any display: it waits when early and drops pictures when late.</summary>
internal sealed class FramePacer
{
    private const int MostDroppedInARow = 3;

    /// <summary>Time lost beyond this many frames, to a load say, is written off rather than raced through.</summary>
    private const int MostFramesOwed = 6;

    private long due = Now;
    private int dropped;

    private static long Now => (long)SDL_GetTicksNS();
    private static long Period => 1_000_000_000L / Clock.TargetRate;

    public bool HasTimeToDraw()
    {
        dropped = Now - due > 2 * Period && dropped < MostDroppedInARow ? dropped + 1 : 0;
        return dropped == 0;
    }

    public void WaitForNextFrame()
    {
        due += Period;
        var early = due - Now;
        if (early > 0)
            SDL_DelayPrecise((ulong)early);
        else if (-early > MostFramesOwed * Period)
            due = Now;
    }
}
