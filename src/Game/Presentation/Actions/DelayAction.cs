/*
 * Adds up the time of each step and reports itself finished once the delay is reached, upon which
 * the base class invokes the end callback. A delay of zero ends on the first step.
 */
namespace Game.Presentation.Actions;

/// <summary>Waits, then calls back.</summary>
public sealed class DelayAction(float delayTime) : NodeAction, IPoolable
{
    public float DelayTime = delayTime;

    private float mCurrentSeconds;

    public DelayAction() : this(0) { }

    public bool IsRecycled { get; set; }

    public static DelayAction Allocate(float delayTime, Action? onEndCallback = null)
    {
        var action = SafeObjectPool<DelayAction>.Instance.Allocate();
        (action.DelayTime, action.OnEndedCallback) = (delayTime, onEndCallback);
        return action;
    }

    /// <summary>
    /// Reset clears the base class's finished and begun flags as well as the elapsed time, so a
    /// reused instance waits its full delay again.
    /// </summary>
    public void OnRecycled()
    {
        DelayTime = 0;
        Reset();
    }

    protected override void OnExcute(float dt)
    {
        mCurrentSeconds += dt;
        Finished = mCurrentSeconds >= DelayTime;
    }

    protected override void OnReset() => mCurrentSeconds = 0;
}
