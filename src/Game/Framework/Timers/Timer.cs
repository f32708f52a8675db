/*
 * Keeps all timers in one static list, which the Tick of a single host entity walks in order. Init
 * must run before timers can advance; AddTimer, where the shorthand overloads end, appends to the
 * list. Each tick advances a timer through TimerEvent.Update, fires it when done and removes it
 * after its last callback. Callbacks may add or cancel timers during that walk, so removals go
 * through RemoveAt or Clear, which keep s_next in step.
 */
namespace Game.Framework.Timers;

/// <summary>
/// Runs every delayed and repeating callback of the game. Owners name their timers after their instance id and cancel them by that name;
/// whatever is left ends with the scene.
/// </summary>
public class Timer : Component
{
    /// <summary>
    /// With a count of 0, currentRepeat stays 0 and equals it after the first callback, which ends
    /// the timer.
    /// </summary>
    private const int Once = 0;
    /// <summary>
    /// currentRepeat never rises for a negative count, so it never equals -1.
    /// </summary>
    private const int Endless = -1;

    private static readonly List<TimerEvent> m_timeList = [];

    // The tick's place in the list. Removals keep it true, so a callback may cancel any timer, its own included.
    private static int s_next;

    /// <summary>
    /// Call it once: a second host would walk the same list again and advance each timer twice a
    /// frame.
    /// </summary>
    public static void Init()
    {
        var host = new Entity("[TimerManager]");
        host.Add<Timer>();
        host.KeepAcrossScenes();
    }

    public static void Clear()
    {
        m_timeList.Clear();
        // If a callback clears the list, the running tick goes on from index 0, and so ends at
        // once or takes up timers added since.
        s_next = 0;
    }

    /// <summary>
    /// Names need not be unique: cancelling or resetting by name reaches all timers that share it.
    /// </summary>
    public static TimerEvent AddTimer(
        float intervalTime,
        bool isIgnoreTimeScale,
        int callBackCount,
        string? timerName,
        TimerCallBack? callBack,
        PauseLevel pauseLevel = PauseLevel.None,
        params object[] objs)
    {
        var timer = new TimerEvent
        {
            timerInterval = intervalTime,
            isIgnoreTimeScale = isIgnoreTimeScale,
            repeatCount = callBackCount,
            timerName = timerName,
            timerCallback = callBack,
            pauseLevel = pauseLevel,
            objs = objs,
        };
        m_timeList.Add(timer);
        return timer;
    }

    public static TimerEvent DelayCallBack(float delayTime, TimerCallBack callBack, params object[] objs) =>
        DelayCallBack(delayTime, false, callBack, objs);

    public static TimerEvent DelayCallBack(float delayTime, bool isIgnoreTimeScale, TimerCallBack callBack, params object[] objs) =>
        CallBackOfIntervalTimer(delayTime, isIgnoreTimeScale, Once, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(float spaceTime, TimerCallBack callBack, params object[] objs) =>
        CallBackOfIntervalTimer(spaceTime, false, Endless, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, TimerCallBack callBack, params object[] objs) =>
        CallBackOfIntervalTimer(spaceTime, isIgnoreTimeScale, Endless, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, string timerName, TimerCallBack callBack, params object[] objs) =>
        CallBackOfIntervalTimer(spaceTime, isIgnoreTimeScale, Endless, timerName, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(float spaceTime, int callBackCount, TimerCallBack callBack, params object[] objs) =>
        CallBackOfIntervalTimer(spaceTime, false, callBackCount, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, int callBackCount, TimerCallBack callBack, params object[] objs) =>
        CallBackOfIntervalTimer(spaceTime, isIgnoreTimeScale, callBackCount, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, int callBackCount, string? timerName, TimerCallBack callBack, params object[] objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, callBackCount, timerName, callBack, PauseLevel.None, objs);

    public static void DestroyTimer(TimerEvent timer, bool isCallBack = false)
    {
        if (!m_timeList.Contains(timer))
        {
            Log.Error("Timer DestroyTimer error: dont exist timer " + timer);
            return;
        }

        // Off the list first, so that a callback which cancels its own timer does not fire it again.
        Remove(timer);
        if (isCallBack)
            timer.CallBackTimer();
    }

    /// <summary>Cancels every timer of that name, newest first.</summary>
    public static void DestroyTimer(string? timerName, bool isCallBack = false)
    {
        // Timers set without a name hold null, so a null here would otherwise cancel all of them.
        if (timerName is null)
            return;

        List<TimerEvent>? toCall = null;
        // Going backwards, a removal shifts only entries already visited.
        for (var i = m_timeList.Count - 1; i >= 0; i--)
        {
            if (m_timeList[i].timerName != timerName)
                continue;
            // Callbacks wait until the loop is over, because they may change the list and upset
            // its index.
            if (isCallBack)
                (toCall ??= []).Add(m_timeList[i]);
            RemoveAt(i);
        }

        toCall?.ForEach(timer => timer.CallBackTimer());
    }

    public static void DestroyAllTimer(bool isCallBack = false)
    {
        // Works on a copy, since callbacks may change the list. Timers they add are dropped by
        // Clear as well.
        if (isCallBack)
            Array.ForEach(m_timeList.ToArray(), timer => timer.CallBackTimer());
        Clear();
    }

    /// <summary>
    /// Restarts the interval and the count. Called from the timer's own third callback of three, it
    /// gives two more, as the callback under way counts as the first.
    /// </summary>
    public static void ResetTimer(TimerEvent timer)
    {
        if (m_timeList.Contains(timer))
            timer.ResetTimer();
        else
            Log.Error("Timer ResetTimer error: dont exist timer " + timer);
    }

    /// <summary>
    /// Unlike the overload above, an unknown name passes without a log entry.
    /// </summary>
    public static void ResetTimer(string timerName)
    {
        foreach (var timer in m_timeList)
        {
            if (timer.timerName == timerName)
                timer.ResetTimer();
        }
    }

    protected override void Tick()
    {
        // The count is read anew each round: a timer added by a callback advances in the same tick.
        for (s_next = 0; s_next < m_timeList.Count;)
        {
            var timer = m_timeList[s_next++];
            // A timer fires at most once here and drops the excess: an interval of 0.1 in a frame
            // of 0.25 gives one callback, not two.
            timer.Update();
            if (!timer.isDone)
                continue;

            timer.CompeleteTimer();
            // CompeleteTimer clears isDone when another interval follows, so this second look
            // removes only finished timers.
            if (timer.isDone)
                Remove(timer);
        }
    }

    private static void Remove(TimerEvent timer)
    {
        var index = m_timeList.IndexOf(timer);
        // The callback may already have cancelled this timer, which leaves nothing to remove.
        if (index >= 0)
            RemoveAt(index);
    }

    private static void RemoveAt(int index)
    {
        m_timeList.RemoveAt(index);
        // With A, B, C in the list and B firing, s_next is 2. Cancelling A or B moves C to index
        // 1, so s_next drops to 1 and C is not skipped; cancelling C changes nothing.
        if (index < s_next)
            s_next--;
    }
}
