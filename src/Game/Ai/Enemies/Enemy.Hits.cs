/*
 * Packs what the enemy's weapons touch into one shared hit record for AttackComputerSystem, and
 * turns the results that reach BeHit into fire, buffs, damage or a push-back. A push-back is a
 * rush: InitRebound switches the behaviour off and starts it, and EndRebound, its callback, picks
 * stun, a short recovery or an immediate return to action. m_bPinDao and m_beHitOnShield carry the
 * cause from start to end, so they are set before InitRebound is called.
 */
namespace Game.Ai.Enemies;

// Its weapons and shield, the hits that reach it, and being pushed back by them.
public partial class Enemy
{
    [AssetPath("Efx/")] private const string BlockEffect = "VFX_monster_hit_block";

    private const float FirePerHit = 10;
    private const float ShieldRecoveryTime = 0.3f;

    /// <summary>From the struck object towards the attacker.</summary>
    private Vec3 m_lastHitDir;

    private GlobalDef.AttackType m_lastHitType;
    private bool m_beHitOnShield;
    private bool m_bPinDao;

    /// <summary>
    /// The first weapon in the list stands for the enemy here, while SetWeaponActive switches the
    /// whole list.
    /// </summary>
    public Entity? DamageWeaponNode => m_weaponList.Count > 0 ? m_weaponList[0].Entity : null;

    public void OnWeaponHit(HitEffect hitEffect, Collider collider)
    {
        // The record is reused for each contact, so values of the previous hit must go first.
        // Whoever needs a hit later has to copy it, as BeHit does into m_lastHitInfo.
        m_attackHitInfo.Clear();
        m_attackHitInfo.goAttacker = Entity;
        m_attackHitInfo.goBeHit = collider.Entity;
        m_attackHitInfo.hitEffect = hitEffect;
        AttackComputerSystem.ComputerAttack(m_attackHitInfo);
    }

    public override void BeHit(AttackResult attackResult, HitInfo hitInfo)
    {
        if (hitInfo.goAttacker is not { } attacker || !attacker.IsAlive())
            return;

        // The last-hit fields are filled before the OnWeapon return, so a parried blow is
        // remembered too, though it brings no fire, damage or push-back.
        m_lastHitDir = GlobalFunctions.GetVector2Dir((hitInfo.goBeHit.OrNull() ?? Entity).Position, attacker.Position);
        m_lastHitType = hitInfo.attackType;
        hitInfo.CloneValue(m_lastHitInfo);
        if (attackResult == AttackResult.OnWeapon)
            return;

        // This comes before the switch, so a burning blow caught by the shield still adds its 10.
        if (hitInfo.carryFireAttribute)
            AddFireValue(FirePerHit);
        // The first matching case wins: a Buff hit on the body gives only the buff, any other body
        // hit is credited and damages, and an OnEffect hit that is neither Buff nor Damage does
        // nothing more.
        switch (attackResult, hitInfo.hitEffect.effectType)
        {
            case (AttackResult.OnPinDao, _):
                EnterPinDaoState(false);
                break;
            case (AttackResult.OnShield, _):
                if (attacker.Layer == LayerDef.remoteWeaponLayer)
                    PlaySound(SceneSoundEvent.Play_Action_Fei_Hit_Shield);
                OnShield();
                break;
            case (AttackResult.OnEffect or AttackResult.OnBody, HitEffect.HitEffectType.Buff):
                ActorBuff.DoBuff(hitInfo.hitEffect.buffId);
                break;
            case (AttackResult.OnEffect, HitEffect.HitEffectType.Damage):
                ComputerDamage();
                break;
            case (AttackResult.OnBody, _):
                // When the hit names this enemy itself as attacker, the struck object is examined
                // for credit instead.
                CreditBodyHit(attacker == Entity ? hitInfo.goBeHit : attacker);
                ComputerDamage();
                break;
        }
    }

    public void OnShield()
    {
        if (!reboundShield)
            return;

        // PlayHitBlock looks up the shield again when it runs, and falls back to the enemy's own
        // position if the shield is gone by then.
        if (ShieldNode != null)
            CallLater(PlayHitBlock, Clock.Delta);
        m_beHitOnShield = true;
        InitRebound(reboundDistance, -Entity.Up);
    }

    public void PlayHitBlock() => CoreRoot.effectMgr.PlayEfx(BlockEffect, (ShieldNode ?? Entity).Position, Quat.Identity);

    public void EnterPinDaoState(bool bVertigo)
    {
        m_bPinDao = true;
        Log.Info("wolf 进入拼刀状态");
        InitRebound(reboundDistance, -Entity.Up);
    }

    public void InitRebound(float reboundDis, Vec3 dir)
    {
        // A rush in progress is kept and only its distance starts over; EndRebound is not handed
        // over on this path.
        if (CharacterMove!.IsRush && CharacterCurrentState == CharacterState.Rush)
        {
            Log.Info("重置距离");
            CharacterMove.ResetRushDistance();
            return;
        }

        // A running skill keeps its behaviour on. RecoverFromBlock tests the same condition before
        // switching it back, so the two must change together.
        if (BehaviorState != BehaviorState.Skill)
            SetBehaviorEnable(false, false);
        CharacterMove.RushTo(
            dir.Normalized, m_reboundSpeed, LayerDef.staticSceneCheckLayer, CheckRadius, reboundDis, EndRebound, false, false);
    }

    /// <summary>
    /// A blade clash is tested first and ends in a stun. A push-back without a shield hit resumes
    /// at once, one with the shield still active resumes after 0.3 seconds, and one whose shield is
    /// missing or inactive ends in a stun. The stun branches leave the behaviour off;
    /// StunEffect(false) switches it on again.
    /// </summary>
    public void EndRebound(float speed, Vec3 normal)
    {
        // A death clears the movement, which ends the push-back here too: a body is neither stunned nor woken.
        if (IsDead)
            return;

        if (m_bPinDao)
        {
            // Cleared first: the stun clears the movement, which may call back here.
            m_bPinDao = false;
            Log.Info("wolf 添加BUFF");
            if (pinDaoClearAttackIgnoreList)
                AttackComputerSystem.RemoveIgnore(Entity);
            ActorBuff.DoBuff(BuffDef.StunBuffId);
        }
        else if (!m_beHitOnShield)
        {
            ActorBuff.DoBuff(BuffDef.DelayDeadBuffId);
            SetBehaviorEnable(true, false);
        }
        else if (ShieldNode is { Active: true })
        {
            Timer.AddTimer(ShieldRecoveryTime, false, 1, TimerName, RecoverFromBlock, PauseLevel.EasyPause);
        }
        else
        {
            ActorBuff.DoBuff(BuffDef.StunBuffId);
        }
    }

    public override Entity? GetCurrentActiveWeapon() => DamageWeaponNode is { ActiveInHierarchy: true } weapon ? weapon : null;

    public override void WeaponActive(bool active) => SetWeaponActive(active);

    public void SetWeaponActive(bool active)
    {
        foreach (var weapon in m_weaponList)
            weapon.Entity.Active = active;
    }

    public override Entity? GetCurrentActiveSheild()
    {
        // In endless mode a player with the AttackShield effect makes this return null, as if no
        // shield were raised.
        var pierced = ApplicationManager.Instance.IsEndlessMode
            && CoreRoot.sceneMgr.GetPlayerActor()?.ActorBuff.HasStatusEffect(ImpactEffectType.AttackShield) == true;
        return !pierced && ShieldNode is { ActiveInHierarchy: true } ? ShieldNode : null;
    }

    public override void ShieldActive(bool active)
    {
        // Lowering works at any time, but raising is refused during the stun buff; ForceOpenShield
        // skips that test.
        if (!active || !ActorBuff.HasBuff(BuffDef.StunBuffId))
            ShieldNode?.Active = active;
    }

    public void ForceOpenShield() => ShieldNode?.Active = true;

    public override void StunEffect(bool isStun)
    {
        CoreRoot.sceneMgr.AddOrRemoveStunEnemy(this, isStun);
        if (isStun)
        {
            ClearState();
            return;
        }

        // SetBehaviorEnable ignores this request if the enemy is dead or another stun effect still
        // holds it.
        SetBehaviorEnable(true, false);
        LightBomb();
    }

    public override void MoveEnd(bool isBlock)
    {
        base.MoveEnd(isBlock);
        // Only a blocked move in the Attack or End stage stuns, and only for enemies with
        // attackBlockStun.
        if (!isBlock || !attackBlockStun || attackStage is not (AttackStage.Attack or AttackStage.End))
            return;

        ActorBuff.DoBuff(BuffDef.CycloneBuffId);
        PlaySound(SceneSoundEvent.Play_Enemy_Shuangchui_Swoon);
    }

    private void RecoverFromBlock(object[] _)
    {
        if (BehaviorState != BehaviorState.Skill)
            SetBehaviorEnable(true, false);
    }

    /// <summary>Shows the mark of the player's blade, or books the achievements of a flying weapon.</summary>
    private void CreditBodyHit(Entity? other)
    {
        if (!other.IsAlive())
            return;

        if (other.Tag == GlobalDef.Tag_Player && other.Get<PlayerController>()?.GetCurWeaponBeHitEffectName() is { Length: > 0 } mark)
            GameObjectPool.Instance.CreateObject("Efx/" + mark, (SkeletonViewCtrl?.Entity ?? Entity).Position, Quat.Identity);
        if (CoreRoot.sceneMgr.GetItemType(other) != ItemType.RemoteWeapon)
            return;

        var firstOwner = other.Get<RemoteWeaponBase>()?.InitOwnerTag;
        // Tags are compared, not entities: an arrow first shot by any object with this enemy's tag
        // counts as rebounded when it strikes this one.
        if (firstOwner == Entity.Tag)
        {
            EventMgr.TriggerEvent(GlobalDef.ReboundKill);
            GlobalFunctions.CompeleteAchievement(GlobalDef.ReboundArrowKillEnemy);
        }

        if (firstOwner == GlobalDef.Tag_Player)
            CoreRoot.gameMgr.levelParams.useAttack = true;
        // This applies to a remote weapon whoever owned it first.
        if (Lod.OutScreenWithOffset())
            GlobalFunctions.CompeleteAchievement(GlobalDef.KillOutScreenEnemy);
    }
}
