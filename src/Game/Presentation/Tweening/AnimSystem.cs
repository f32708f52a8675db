/*
 * Keeps the list of running animations and advances each of them once per Tick. The factory
 * methods end in Run, which fills and initialises an AnimData and adds it to the list of the
 * single instance, created on first need. Stopping only sets IsRemoved; Tick drops marked entries
 * after its loop, so indices stay valid while callbacks start or stop animations.
 */
namespace Game.Presentation.Tweening;

/// <summary>The game's runner of fades, moves and pulses, used mostly by the interface. It survives scene loads.</summary>
public sealed partial class AnimSystem : Component
{
    private static AnimSystem? instance;

    private readonly List<AnimData> animList = [];

    public static AnimSystem GetInstance()
    {
        // A destroyed instance counts as missing, so a host is then found or made anew.
        if (instance.IsAlive())
            return instance;
        var host = Stage.Find(nameof(AnimSystem)) ?? new Entity(nameof(AnimSystem));
        host.KeepAcrossScenes();
        return instance = host.GetOrAdd<AnimSystem>();
    }

    /// <summary>Stops every animation of exactly this object.</summary>
    public static void StopAnim(Entity? animObject, bool isCallBack = false)
    {
        // Null must end here, because StopWhere takes a null target to mean all animations.
        if (animObject != null)
            StopWhere(animObject, isCallBack);
    }

    public static void StopAnim(AnimData animData, bool isCallBack = false)
    {
        if (animData.IsRemoved)
            return;
        // Marked before the callback, so a callback that stops the same animation returns at once
        // instead of calling itself again.
        animData.IsRemoved = true;
        if (isCallBack)
            animData.ExecuteCallBack();
    }

    /// <summary>Jumps to the end value, calls back and does not repeat.</summary>
    public static void FinishAnim(AnimData animData)
    {
        if (animData.IsRemoved)
            return;
        animData.m_currentTime = animData.m_totalTime;
        animData.ExecuteUpdate();
        StopAnim(animData, isCallBack: true);
    }

    public static void ClearAllAnim(bool isCallBack = false) => StopWhere(null, isCallBack);

    protected override void Tick()
    {
        // Callbacks may start animations, which join this pass, and stop any: those are only marked until the pass is over.
        for (var i = 0; i < animList.Count; i++)
        {
            var data = animList[i];
            if (data.IsRemoved)
                continue;
            if (!data.ExecuteUpdate())
            {
                // An update that returns false ends the animation without its callback.
                data.IsRemoved = true;
            }
            else if (data.m_isDone)
            {
                data.ExecuteCallBack();
                // The |= keeps a stop made inside the callback, even when AnimReplayLogic asks for
                // another run.
                data.IsRemoved |= !data.AnimReplayLogic();
            }
        }

        animList.RemoveAll(static data => data.IsRemoved);
    }

    private static void StopWhere(Entity? target, bool isCallBack)
    {
        // Looks at the field instead of calling GetInstance, so that stopping never creates a
        // host.
        if (!instance.IsAlive())
            return;
        var running = instance.animList;
        // The count is fixed first, so animations started by the callbacks are not stopped as
        // well.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (target == null || running[i].m_animGameObejct == target)
                StopAnim(running[i], isCallBack);
        }
    }

    private static AnimData Run(AnimData data, Entity? target, float time, float delayTime, InterpType interp, bool ignoreTimeScale,
        RepeatType repeatType, int repeatCount, AnimCallBack? callBack, object[]? parameter)
    {
        (data.m_animGameObejct, data.m_totalTime, data.m_delayTime) = (target, time, delayTime);
        (data.m_interpolationType, data.m_ignoreTimeScale) = (interp, ignoreTimeScale);
        (data.m_repeatType, data.m_repeatCount) = (repeatType, repeatCount);
        (data.m_callBack, data.m_parameter) = (callBack, parameter ?? []);
        // Init comes after all settings are in place and before the list can pass the data to
        // Tick.
        data.Init();
        GetInstance().animList.Add(data);
        return data;
    }
}
