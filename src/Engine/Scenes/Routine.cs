/*
 * Drives an iterator across frames: Begin runs it to its first wait, and Poll advances it whenever
 * that wait is due at the moment given. A nested wait pushes the current iterator on a stack and
 * runs the inner one, whose end pops back to the caller. Stopping only marks the routine and
 * lowers its owner's count; RoutineRunner drops it from the list later.
 */
namespace Engine.Scenes;

/// <summary>A running routine: code that spreads over frames by yielding <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> body;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int waitFrame;
    private double dueTime;

    internal Routine(Component owner, IEnumerator<Wait> body)
    {
        (Owner, this.body) = (owner, body);
        owner.RunningRoutines++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop()
    {
        // Stopping twice must not lower the owner's count twice.
        if (!IsRunning)
            return;
        IsRunning = false;
        Owner.RunningRoutines--;
    }

    /// <summary>Goes on if the wait is over; <paramref name="moment"/> is the fixed step, the frame's end, or else Frames.</summary>
    internal void Poll(WaitKind moment)
    {
        if (Owner.IsDestroyed)
            Stop();
        try
        {
            if (IsRunning && IsDue(moment))
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>The first run, which waits for nothing.</summary>
    internal void Begin()
    {
        // This wait matches the moment polled next, so the body starts at once, under Poll's
        // exception handling.
        wait = Wait.EndOfFrame;
        Poll(WaitKind.EndOfFrame);
    }

    private bool IsDue(WaitKind moment)
    {
        if (moment != WaitKind.Frames)
            return wait.Kind == moment;
        // No wait ends in the frame it began, not even zero seconds. A wait of 2 frames begun in
        // frame 10 is due in frame 12.
        return Clock.Frame > waitFrame && wait.Kind switch
        {
            WaitKind.Frames => Clock.Frame - waitFrame >= wait.Amount,
            WaitKind.Seconds => Clock.ExactTime >= dueTime,
            WaitKind.RealSeconds => Clock.ExactUnscaledTime >= dueTime,
            WaitKind.Condition => ((Func<bool>)wait.Target!)(),
            _ => false,
        };
    }

    private void Advance()
    {
        // Loops until a real wait, so entering or leaving a nested routine costs no frame.
        while (IsRunning)
        {
            if (!body.MoveNext())
            {
                if (callers is { Count: > 0 })
                    body = callers.Pop();
                else
                    Stop();
            }
            else if (body.Current.Kind == WaitKind.Nested)
            {
                (callers ??= []).Push(body);
                body = (IEnumerator<Wait>)body.Current.Target!;
            }
            else
            {
                (wait, waitFrame) = (body.Current, Clock.Frame);
                dueTime = (wait.Kind == WaitKind.RealSeconds ? Clock.ExactUnscaledTime : Clock.ExactTime) + wait.Amount;
                return;
            }
        }
    }
}
