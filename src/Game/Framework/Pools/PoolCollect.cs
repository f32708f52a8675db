/*
 * Starts a one-shot timer when the entity is enabled, if m_autoCollect is set, and hands the
 * entity back to the pool when it runs out.
 */
namespace Game.Framework.Pools;

/// <summary>Returns its entity to the <see cref="GameObjectPool"/> after a while.</summary>
public class PoolCollect : Component
{
    public bool m_autoCollect;
    public float m_delayTime;

    private TimerCallBack? collect;

    private string TimerName => field ??= Entity.GetInstanceIDStr();

    public void DelayCollect(float delayTime) => GameObjectPool.Instance.CollectObject(Entity, delayTime);

    protected override void Enabled()
    {
        if (m_autoCollect)
            Timer.AddTimer(m_delayTime, false, 1, TimerName, collect ??= Collect, PauseLevel.EasyPause);
    }

    protected override void Disabled()
    {
        // The timer is destroyed under the name it was added with, so one left from this use
        // cannot collect the entity during its next.
        if (m_autoCollect)
            Timer.DestroyTimer(TimerName);
    }

    private void Collect(object[] _) => GameObjectPool.Instance.CollectObject(Entity);
}
