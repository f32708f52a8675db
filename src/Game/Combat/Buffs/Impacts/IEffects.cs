namespace Game.Combat.Buffs.Impacts;

/// <summary>Shows one visible part of one running buff.</summary>
public interface IEffects
{
    void OnStart(ActorBuff actorBuff, Effects effects) { }

    void Excute(float dt, ActorBuff actorBuff, Effects effects) { }

    void OnEnd(ActorBuff actorBuff, Effects effects) { }
}

public sealed class AudioEffect : IEffects;

public sealed class AnimEffect : IEffects;

/// <summary>An effect object that rides on the bearer. Nothing shows on someone invincible.</summary>
public sealed class EfxEffect : IEffects
{
    private Entity? m_efx;

    public void OnStart(ActorBuff actorBuff, Effects effects)
    {
        if (!actorBuff.HasBuff(BuffDef.Invincible))
            m_efx = CoreRoot.effectMgr.PlayEfx(actorBuff, effects);
    }

    public void OnEnd(ActorBuff actorBuff, Effects effects)
    {
        // A bearer that was switched off has already given it back, and it may be on someone else by now.
        if (m_efx.IsAlive() && m_efx.IsInside(actorBuff.Entity) && m_efx.Get<PoolCollect>() == null)
            GameObjectPool.Instance.CollectObject(m_efx);
    }
}
