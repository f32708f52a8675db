/*
 * Holds callbacks until scaled time reaches them; RunDue makes those due, then sweeps out spent,
 * cancelled and orphaned entries.
 */
using System.Runtime.InteropServices;

namespace Engine.Scenes;

/// <summary>Calls waiting for a scaled time. They outlast their owner's deactivation, but not its destruction.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Entry> entries = [];

    public void Add(Component owner, Action call, float delay, float? period) =>
        entries.Add(new(owner, call, Clock.ExactTime + delay, period));

    public void Cancel(Component owner, Action? call)
    {
        // Blanked in place, as removal would shift the indexes of a RunDue whose callback is
        // cancelling.
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
        {
            if (entry.Matches(owner, call))
                entry.Call = null;
        }
    }

    public bool IsPending(Component owner, Action? call)
    {
        foreach (var entry in entries)
        {
            if (entry.Matches(owner, call))
                return true;
        }
        return false;
    }

    public void RunDue()
    {
        // With the count fixed here, calls added by a callback wait for the next run.
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var entry = entries[i];
            if (entry.Owner.IsDestroyed || entry.Time > Clock.ExactTime)
                continue;
            // Stored before the call, so that a cancel from inside it holds. Repeats count from
            // the due time: due at 2 with period 0.5, run at 2.01, gives 2.5.
            entries[i] = entry.Period > 0 ? entry with { Time = entry.Time + entry.Period.Value } : entry with { Call = null };
            Log.Guard(entry.Call);
        }
        entries.RemoveAll(static entry => entry.Call == null || entry.Owner.IsDestroyed);
    }

    internal record struct Entry(Component Owner, Action? Call, double Time, float? Period)
    {
        /// <summary>
        /// Delegates are equal by target and method, so a new delegate to the same method matches.
        /// </summary>
        public readonly bool Matches(Component owner, Action? call) => Owner == owner && Call != null && (call == null || Call == call);
    }
}
