namespace Game.Combat.Events.Movement;

/// <summary>A mark follows the target, stays put for the last frames, and then the owner is there.</summary>
public class FJumpMove : FEvent
{
    [AssetPath] private const string MarkPath = "Efx/redNote";

    public int waitJumpFrame = 2;

    private Vec3? m_jumpPosition;
    private Entity? m_redEffect;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        // Triggered again before it ended, it hands back the earlier mark first, or that one would stand in the scene for good.
        OnStop();
        if (Target is not { } target)
            return;
        m_jumpPosition = target.Position;
        m_redEffect = GameObjectPool.Instance.CreateObject(MarkPath, target.Position, Quat.Identity);
        m_redEffect?.Active = true;
    }

    protected override void OnUpdateEvent(float timeSinceTrigger)
    {
        if (Target is not { } target || End - Sequence.CurrentFrame < waitJumpFrame)
            return;
        m_jumpPosition = target.Position;
        m_redEffect?.Position = target.Position;
    }

    protected override void OnFinish()
    {
        Owner.Position = m_jumpPosition ?? Owner.Position;
        OnStop();
    }

    protected override void OnStop()
    {
        if (m_redEffect != null)
            GameObjectPool.Instance.CollectObject(m_redEffect);
        (m_redEffect, m_jumpPosition) = (null, null);
    }
}
