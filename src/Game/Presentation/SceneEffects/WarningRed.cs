/*
 * Moves towards the target's current position each Tick after Play, growing on the way. The flight
 * ends on nearness or after one second, whichever comes first; the mark then goes back to the pool
 * and the callback receives the target.
 */
namespace Game.Presentation.SceneEffects;

/// <summary>A pooled warning mark that grows as it flies to a target, then calls back.</summary>
public class WarningRed : Component, IResetable
{
    private const float LongestFlight = 1, NearEnough = 0.3f;

    public float speed = 25, maxScale = 10, m_localScale = 3;

    private bool m_startPlay;
    private float tempTime;
    private Entity m_targetTransform = null!;
    private Action<Entity>? m_flyEndCallback;

    public void OnReset()
    {
        Entity.GetInChildren<SpriteRenderer>()?.Color = Color.White;
        Resize(m_localScale);
    }

    public void Play(Entity targetTransform, Action<Entity>? flyEndCallback) =>
        (m_targetTransform, m_flyEndCallback, m_startPlay) = (targetTransform, flyEndCallback, true);

    protected override void Tick()
    {
        if (!m_startPlay)
            return;
        var goal = m_targetTransform.Position;
        Entity.Position = Vec3.MoveTowards(Entity.Position, goal, speed * Clock.Delta);
        tempTime += Clock.Delta;
        // Seconds serve directly as the share, since a flight lasts at most one: at 0.5 the
        // default scale is 3 + 7 * 0.5 = 6.5.
        Resize(Maths.Lerp(m_localScale, maxScale, tempTime));
        if (tempTime < LongestFlight && Vec3.Distance(Entity.Position, goal) > NearEnough)
            return;

        // The callback is kept aside and the state cleared before it is invoked, so a callback
        // that calls Play on this mark again does not have its new flight wiped.
        var arrived = m_flyEndCallback;
        (m_startPlay, tempTime, m_flyEndCallback) = (false, 0, null);
        Resize(m_localScale);
        GameObjectPool.Instance.CollectObject(Entity);
        arrived?.Invoke(m_targetTransform);
    }

    private void Resize(float scale) => Entity.LocalScale = new(scale, scale, 1);
}
