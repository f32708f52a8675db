/*
 * Takes an enemy from its last point of life out of the scene, and brings a pooled summon back.
 * ComputerDamage and ReachIgnitionPoint lower life and set the Dead state, which EnterDeadState
 * handles: it announces the death, stops behaviour and skills, signs off from the managers and
 * ends in DieRecycle and LeaveScene. deadReason and m_lastHitInfo must describe the death before
 * the state is set, since sound, score and display read them. m_died keeps the handling from
 * running twice and tells Enabled that a reused summon needs Revive.
 */
namespace Game.Ai.Enemies;

// Losing life, dying, leaving the scene and, for a pooled summon, coming back.
public partial class Enemy
{
    private const int WindUpKillScore = 100;
    private const int UnseenKillScore = 10;

    /// <summary>
    /// Revive unpacks this by position, so the order of the record's parameters must match the
    /// order of the fields it assigns there.
    /// </summary>
    private Birth m_birth;
    private bool m_isDelayDeading;

    /// <summary>The state only becomes Dead after the death has been handled; this is set as it begins.</summary>
    private bool m_died;

    private bool IsDead => m_died || CharacterCurrentState == CharacterState.Dead;

    public void ComputerDamage()
    {
        // Only the blow that brings life to exactly zero goes further. From 2, the first blow
        // leaves 1 and returns, the second leaves 0 and kills; one more during a delayed death
        // leaves -1 and is ignored, so the death is not started again.
        if (--life != 0)
            return;

        // With delayDeadBeforeAtkAgain set, the first time life reaches zero starts the bleeding.
        // Should life be raised and reach zero again, the flag flips back to false and the enemy
        // dies at once.
        m_isDelayDeading = delayDeadBeforeAtkAgain && !m_isDelayDeading;
        if (m_isDelayDeading)
            TriggerDelayDead();
        else
            SetState(CharacterState.Dead);
    }

    public override void KillSelf(bool isAgency)
    {
        base.KillSelf(isAgency);
        // Set before ComputerDamage because a death there reads it straight away; Agency keeps
        // AnnounceKiller from crediting a kill.
        if (isAgency)
            deadReason = DeadReason.Agency;
        ComputerDamage();
    }

    public override void ReachIgnitionPoint()
    {
        if (--life > 0)
            return;

        // Burning has no blow behind it, so a blank record marked Terrain replaces the last hit;
        // otherwise an earlier attacker would be credited.
        m_attackHitInfo.Clear();
        m_attackHitInfo.attackType = m_lastHitType = GlobalDef.AttackType.Terrain;
        m_attackHitInfo.CloneValue(m_lastHitInfo);
        deadReason = DeadReason.Fire;
        SetState(CharacterState.Dead);
    }

    public override void EnterDeadState()
    {
        if (m_died)
            return;

        m_died = true;
        base.EnterDeadState();
        if (selfDestruct)
            LeaveBomb();
        PlaySound(deadReason == DeadReason.Hollow ? SceneSoundEvent.Play_PublicBank_FallIntoWater : SceneSoundEvent.Play_Monster_Kill);
        MakeNoise(Entity.Position, CoreRoot.gameMgr.HearData.deadHear, null);
        EventMgr.TriggerEvent(GlobalDef.ENEMY_KILLED, Entity);
        if (IsSummon)
        {
            EventMgr.TriggerEvent(GlobalDef.SUMMON_SKILL, Entity);
            GameObjectPool.Instance.CollectObject(Entity);
        }

        SetBehaviorEnable(false, false);
        SetWeaponActive(false);
        Get<Collider>()?.IsEnabled = false;
        SkeletonViewCtrl?.SetRenderStyle(RenderStyle.White, true);
        AnnounceKiller();
        attackTrigger?.StopSkill();
        // Detached first, so that the bolt does not leave the scene along with the body.
        m_bolt.OrNull()?.SetParent(null);
        SignOff();
        CharacterMove?.Clear();
        if (deadReason == DeadReason.Fire)
        {
            Log.Info("停止火声音");
            PlaySound(SceneSoundEvent.Stop_Enemy_Fire_Run_Vo);
        }

        if (isWolf)
            EventMgr.TriggerEvent(GlobalDef.WolfDead, Entity);
        DieRecycle();
    }

    public void DieRecycle()
    {
        SoundController.Instance.StopSoundEvent(Entity);
        DeadHitShow(m_lastHitInfo, deadReason);
        if (TriggerId > 0)
            EventMgr.TriggerEvent(GlobalDef.destroyTriggerEnemy, Entity, TriggerId);
        LeaveScene();
    }

    /// <summary>Removes it without a death.</summary>
    public void Clear()
    {
        attackTrigger?.StopSkill();
        LeaveScene();
    }

    /// <summary>Stops it for good where it stands; it stays registered.</summary>
    public void ForceDestroy()
    {
        SetBehaviorEnable(false, false);
        SetWeaponActive(false);
        attackTrigger?.StopSkill();
        CharacterMove?.Clear();
    }

    public void DieBlood()
    {
        var splash = GameObjectPool.Instance.CreateObject(PrefabName.hitBlood, Entity.Position.WithZ(-3), Quat.Facing(m_lastHitDir));
        splash?.Get<FrameAnimation>()?.Play("fx");
        if (GlobalFunctions.CreateGameObject(PrefabName.bloodyCorpse1)?.Get<BloodyCorpse>() is not { } spray)
            return;

        spray.flyTimeLen = 0.4f;
        spray.FlyBlood(Entity.Position, -m_lastHitDir, 1);
    }

    public void DeadDropBomb()
    {
        var place = ShootTransform!.Position;
        var dropped = GameObjectPool.Instance.CreateObject(isHardEnemy ? PrefabName.BombStr_h : PrefabName.BombStr, place, Quat.Identity);
        if (dropped?.Get<RemoteWeaponBase>() is not { } bomb)
            return;

        // The target is the very spot it appears at, so the bomb is dropped rather than thrown.
        bomb.SetTargetPos(place);
        bomb.Init(Entity, 1, 0, Vec3.Up, new EventParams { DoubleParams0 = m_bombRadius });
    }

    protected override void Enabled()
    {
        base.Enabled();
        if (m_died)
            Revive();
    }

    private void TriggerDelayDead()
    {
        if (m_lastHitInfo.carryFireAttribute)
            AddFireValue(FirePerHit);
        DieBlood();
        InitRebound(1, -m_lastHitDir);
        StartRoutine(BleedOut());
    }

    private IEnumerator<Wait> BleedOut()
    {
        yield return Wait.Seconds(delayDeadTime);
        // Checked again after the wait, so an enemy whose life was raised in the meantime
        // survives.
        if (life < 1)
            SetState(CharacterState.Dead);
    }

    private void LeaveBomb()
    {
        PlaySound(SceneSoundEvent.Stop_Enemy_Bomb_Roar);
        // A lit bomb is freed from the body to outlive it, under whichever of the two names it
        // has; an unlit one is replaced by a newly dropped bomb.
        if (SelfDestructing)
            (CollectTransform!.Find("Bomb") ?? CollectTransform.Find("Bomb_h"))?.SetParent(null);
        else
            DeadDropBomb();
    }

    private void AnnounceKiller()
    {
        // A record without an attacker is the blank one it was born with.
        if (deadReason == DeadReason.Agency || m_lastHitInfo.goAttacker == null)
            return;

        var windingUp = attackStage == AttackStage.Begin;
        if (m_lastHitType == GlobalDef.AttackType.Melee)
        {
            var state = new EnemyDeadState { isPreAttackState = windingUp, neverFindPlayer = !hadFindPlayer, deadReason = deadReason };
            EventMgr.TriggerEvent(GlobalDef.ENEMY_MELEEKILLED, m_lastHitInfo, state);
        }
        else if (m_lastHitType == GlobalDef.AttackType.Remote && m_lastHitInfo.remoteAttackerTag == GlobalDef.Tag_Player)
        {
            EventMgr.TriggerEvent(GlobalDef.ENEMY_RemoteKill);
            // A remote kill during the wind-up of an enemy that never found the player scores 100
            // + 10 = 110. One that had found the player and was not winding up scores 0, and the
            // event still goes out.
            var score = (windingUp ? WindUpKillScore : 0) + (hadFindPlayer ? 0 : UnseenKillScore);
            EventMgr.TriggerEvent(GlobalDef.gainScore, ScoreType.RemoteKill, score);
        }
    }

    private void SignOff()
    {
        CoreRoot.enemyMgr.RemoveEndlessEnemy(this);
        CoreRoot.sceneMgr.AddOrRemoveStunEnemy(this, false);
        CoreRoot.sceneMgr.AddOrRemoveFallingEnemy(this, false);
        if (m_doorId > 0)
            CoreRoot.enemyMgr.RemoveUnUseAreaEnemy(m_doorId, this);
    }

    private void LeaveScene()
    {
        // The manager only destroys those it counts, which a hiding enemy is not among.
        if (!IsSummon && !CoreRoot.enemyMgr.ConstainsEnemy(this))
            Entity.Destroy();
        // The second argument is false for a summon, whose entity belongs to the pool and will be
        // used again.
        CoreRoot.enemyMgr.DestroyEnemy(this, !IsSummon);
    }

    /// <summary>The pool has handed a dead summon out again.</summary>
    private void Revive()
    {
        // What the last life left running goes first, before the fields are reset, so that an old
        // timer or buff cannot act on the new life.
        Timer.DestroyTimer(TimerName);
        ActorBuff.RemoveAllBuff();
        m_behaviorTree?.Restart();
        (life, fixPosition, patrolType, rangeType, radiusOrVector, pawnSensing.sensingLevel) = m_birth;
        // m_died above all must be cleared: left set, it would make EnterDeadState return at once
        // and the summon could not die again.
        m_died = m_isDelayDeading = m_activeInitDone = m_screenActivated = InitActive = InitToRangePatrol = false;
        m_initFire = m_bPinDao = m_beHitOnShield = m_hadRandCDState = m_hasThrowNet = SelfDestructing = hadFindPlayer = false;
        (CharacterCurrentState, BehaviorState, attackStage) = (CharacterState.Idle, BehaviorState.Patrol, AttackStage.Default);
        (deadReason, m_fireValue, tempCDTime, FirstActive) = (DeadReason.Hit, 0, 0, true);
        m_lastHitInfo.Clear();
        pawnSensing.Forget();

        BuffEndAndOutHollow();
        fireObject = null;
        AIPath.StayOnMap = RvoController.IsEnabled = true;
        Get<Collider>()?.IsEnabled = true;
        SkeletonViewCtrl?.SetRenderStyle(RenderStyle.Normal, true);
        ShieldActive(hasShield);
        // Dying took it off the managers' lists, so it has to be entered again like a new arrival.
        CoreRoot.sceneMgr.RegisterActor(BaseActorType.Character, this);
        Enlist();

        // Whoever took it from the pool has yet to put it in its place.
        CallLater(TakePost, 0);
    }

    /// <summary>The settings that a life changes.</summary>
    private readonly record struct Birth(int Life, bool FixPosition, PatrolType Patrol, RangeType Range, Vec2 Extent, SensingState Level);
}
