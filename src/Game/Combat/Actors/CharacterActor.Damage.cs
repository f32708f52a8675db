namespace Game.Combat.Actors;

// Hits, the impacts of buffs, and fire.
public abstract partial class CharacterActor
{
    /// <summary>The character's own copy of the last hit.</summary>
    public HitInfo m_lastHitInfo = new();

    /// <summary>The flames on a burning character.</summary>
    public Entity? fireObject;

    public override void OnBehit(AttackResult attackResult, HitInfo hitInfo)
    {
        base.OnBehit(attackResult, hitInfo);
        hitInfo.CloneValue(m_lastHitInfo);
        BeHitWithoutFilter(attackResult, m_lastHitInfo);
        if (IsInvisible || ActorBuff.HasStatusEffect(ImpactEffectType.Invincible))
            return;

        if (attackResult == AttackResult.OnEffect || m_lastHitInfo.OtherThan(Entity)?.Tag != Entity.Tag)
            BeHit(attackResult, m_lastHitInfo);
    }

    /// <summary>Every hit, also from the character's own side or while it cannot be hurt.</summary>
    public virtual void BeHitWithoutFilter(AttackResult attackResult, HitInfo hitInfo) { }

    public virtual void BeHit(AttackResult attackResult, HitInfo hitInfo) { }

    public virtual void ApplyHitEffect(HitEffect hitEffect) { }

    public virtual void StunEffect(bool isStun) { }

    /// <summary>Decides, after a life was lost, whether the character dies.</summary>
    public virtual void CheckLife(DeadType deadType) { }

    public virtual void TriggerFireStart() { }

    /// <summary>An impact of a buff begins (true) or ends.</summary>
    public virtual void ApplyImpactEffect(ImpactEffectType impactEffectType, bool value)
    {
        if (CharacterCurrentState == CharacterState.Dead)
            return;

        if (impactEffectType == ImpactEffectType.BombStun && Entity.Tag is GlobalDef.Tag_Player or GlobalDef.Tag_Dezar)
            ApplyDamage(DeadType.Bomb);
        else if (impactEffectType is ImpactEffectType.BombStun or ImpactEffectType.OutControl)
            StunEffect(value);
        else if (impactEffectType == ImpactEffectType.ForbidMove)
            RootEffect(value);
    }

    public virtual void RootEffect(bool isRoot)
    {
        if (isRoot || !ActorBuff.HasAnyStunEffect())
            SetMoveAbility(!isRoot);
    }

    /// <summary>
    /// One damaging hit to the player or the companion, who decide in <see cref="CheckLife"/> whether it kills. An enemy leaves
    /// that empty, as the blows that reach it come through <see cref="BeHit"/>: on an enemy this would only lower its life.
    /// </summary>
    public void ApplyDamage(DeadType deadType)
    {
        // The companion's show is a fight that is meant to be lost.
        var level = ApplicationManager.Instance;
        if (level.DezarShowLevel && (!level.isDreamlandLevel || CoreRoot.sceneMgr.CurDreamMap is { triggerBossShow: true }))
            life = 0;
        if (ActorBuff.HasAnyAvoidAttackEffect())
            return;

        life--;
        CheckLife(deadType);
    }

    /// <summary>Loses a life to a pit, which nothing can save the character from.</summary>
    public void ReduceLife(DeadReason reason)
    {
        deadReason = reason;
        LoseLifeTo(reason, playerAchievement: "WaterDead");
    }

    /// <summary>A character never counts as burnt: each change of its fire at the ignition point costs another life.</summary>
    public override void ReachIgnitionPoint() => LoseLifeTo(DeadReason.Fire, playerAchievement: "KillByFire");

    public virtual bool TriggerFire()
    {
        if (IgnoreFire || IsInvisible || isInFire)
            return false;

        if (!ActorBuff.HasBuff(BuffDef.AttachFireBuffId))
        {
            TriggerFireStart();
            ActorBuff.DoBuff(BuffDef.AttachFireBuffId);
        }

        return true;
    }

    public void FireShowStyle()
    {
        // Flames shown again replace the first, which would otherwise burn on unseen and never go back to the pool.
        CollectFire();
        fireObject = GameObjectPool.Instance.CreateObject("Efx/VFX_monster_fire", Entity.Position, Quat.Identity, CollectTransform);
        fireObject?.LocalPosition = Vec3.Zero;
        fireObject?.LocalScale = Vec3.One;
    }

    public void CollectFire()
    {
        // Flames that have already gone back to the pool may be burning on someone else by now.
        if (fireObject.IsAlive() && fireObject.Parent == CollectTransform)
            GameObjectPool.Instance.CollectObject(fireObject);
        fireObject = null;
    }

    private void LoseLifeTo(DeadReason reason, string playerAchievement)
    {
        if (--life > 0)
            return;

        if (Entity.Tag == GlobalDef.Tag_Player)
            GlobalFunctions.CompeleteAchievement(playerAchievement);
        deadReason = reason;
        SetState(CharacterState.Dead);
    }
}
