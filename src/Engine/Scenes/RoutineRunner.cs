/*
 * Starts routines, each running at once to its first wait, and polls them at the moments of the
 * frame that Runtime.Step names. Stopped routines stay listed until Resume has finished its walk,
 * so stopping one midway shifts no index.
 */
namespace Engine.Scenes;

/// <summary>The running routines, resumed in the order they started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body);
        if (!owner.IsAlive() || !owner.Entity.ActiveInHierarchy)
        {
            Log.Warning($"A routine cannot start on {owner}, which is inactive.");
            // Undoes the count that the constructor raised on the owner.
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAll(Component owner)
    {
        for (var i = 0; owner.RunningRoutines > 0 && i < routines.Count; i++)
        {
            if (routines[i].Owner == owner)
                routines[i].Stop();
        }
    }

    public void Resume(WaitKind moment)
    {
        // The count is taken beforehand, so routines started during the walk are first polled at a
        // later moment.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Poll(moment);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
