/*
 * Runs a boss with two lives and a phase for each. Blows enter through BeHit, which either gives a
 * buff or calls CheckLife; the first lost life leads to SecondPhase, the second to the Dead state,
 * both by way of a knock-back show whose callback finishes the change. While bossDamageShow is
 * set, blows and stuns are ignored. The path follower has two switches: CanMove for the start and
 * end of the fight, and IsEnabled for stuns, dialogs and knock-backs.
 */
namespace Game.Bosses.Wolves;

/// <summary>The wolf boss: first on a chariot, then on foot behind a ward that only the arena's arrow traps break.</summary>
public class BossWolf : BossActor
{
    private const int RidingLife = 2;
    /// <summary>
    /// At 3 the chariot needs over three seconds to reach its speed of 10; at 1000 he reaches 5 on
    /// foot almost at once.
    /// </summary>
    private const float RidingAcceleration = 3, FootAcceleration = 1000;

    public float ridingMoveSpeed = 10, ridingRotateSpeed = 360;
    public float floorMoveSpeed = 5, floorRotateSpeed = 360;

    private readonly List<SkeletonViewCtrl> m_horseSkeletonList = [];

    private bool HasWard => ActorBuff.HasBuff(BuffDef.DefenseNormalAttack);

    /// <summary>
    /// Phase 0 needs exactly two lives; with one or none left it is phase 1.
    /// </summary>
    public override int GetPhase() => life == RidingLife ? 0 : 1;

    public override void ActiveBoss()
    {
        base.ActiveBoss();
        Get<DestinationSetter>()?.Target = Player;
        SetMoveAbility(true);
    }

    public override void SetMoveAbility(bool value) => m_aiPath?.CanMove = value;

    public override Entity? GetCurrentActiveSheild() => ShieldNode is { ActiveInHierarchy: true } ? ShieldNode : null;

    public override void WeaponActive(bool active, string weaponName) => Entity.Find(weaponName)?.Active = active;

    public override void EnterIdleState() => PlayAnim();

    public override void UpdateIdleState()
    {
        PlayAnim();
        PlayChariotAudio();
    }

    public override void UpdateAttackState() => PlayChariotAudio();

    public override void PlayIdleAnim()
    {
        // Cleared first, because PlayAnim chooses between walking and idling by it.
        IsMoving = false;
        PlayAnim();
    }

    public void PlayAnim()
    {
        var animation = IsMoving ? SkeletonViewCtrl.WalkAnimationName : SkeletonViewCtrl.IdleAnimName;
        Loop(animation);
        // The horses loop the same animation as the rider, but only while he rides; without a
        // chariot the list is empty.
        for (var i = 0; isRidingHorse && i < m_horseSkeletonList.Count; i++)
            m_horseSkeletonList[i].PlayAnim(animation, isLoop: true);
        UpdateRidingHorseWalkAnim();
    }

    public void PlayChariotAudio()
    {
        // The speed is sent anew on each idle and attack update so the sound follows the chariot;
        // on foot or without a path follower it is 0.
        if (m_horseSkeletonViewCtrl is { } chariot)
            SoundController.Instance.SetParameter("ChariotSpeed", isRidingHorse ? m_aiPath?.Velocity.Length ?? 0 : 0, chariot.Entity);
    }

    public override void SkillStart(Action? skillEnd)
    {
        base.SkillStart(skillEnd);
        IsMoving = true;
        PlayAnim();
        SetState(CharacterState.Attack);
    }

    public override void SkillEnd()
    {
        base.SkillEnd();
        // The walk loop is not replaced here; the next idle update does that through PlayAnim.
        IsMoving = false;
    }

    public override void StunEffect(bool isStun)
    {
        // Losing a life clears the stun; the knock-back show decides when he moves again.
        if (bossDamageShow)
            return;
        if (isStun)
        {
            CharacterMove?.Clear();
            attackTrigger?.StopSkill();
            IsMoving = false;
            SetState(CharacterState.Idle);
        }

        // The end of a stun does not wake the behavior tree during a dialog or after the game is
        // over.
        m_behaviorTree?.IsEnabled = !isStun && !CoreRoot.gameMgr.ScenePlay && !CoreRoot.gameMgr.IsGameOver;
        m_aiPath?.IsEnabled = !isStun;
        // On foot a stun strips the ward, and without it BeHit lets a melee blow take the last
        // life.
        if (GetPhase() == 1)
            ActorBuff.RemoveBuff(BuffDef.DefenseNormalAttack);
    }

    // The path follower runs by itself, and would drive on through a dialog.
    public override void EnterScenePlay(string eventName, bool scenePlay) =>
        m_aiPath?.IsEnabled = !scenePlay && !ActorBuff.HasAnyStunEffect();

    public override void BeHitWithoutFilter(AttackResult attackResult, HitInfo hitInfo)
    {
        // Only the player's own close attack on the ward is parried and pushed back; this costs no
        // life. A hit without an attacker is ignored too.
        if (!HasWard || hitInfo.attackType == AttackType.Remote || hitInfo.goAttacker?.Tag != "Player")
            return;
        PlayDefenseAnim();
        RepelPlayer();
    }

    public override void BeHit(AttackResult attackResult, HitInfo hitInfo)
    {
        // A blow during the knock-back, or on the fallen boss, changes nothing.
        if (attackResult != AttackResult.OnBody || bossDamageShow || !IsStanding)
            return;
        // On foot with the ward up, only a missile marked isPendalArrow has an effect, and it
        // gives BossBuffId, not damage. Without the ward each missile gives that buff, and other
        // blows cost a life.
        if (OtherParty(hitInfo)?.Get<RemoteWeaponBase>() is { } missile && (!HasWard || missile.isPendalArrow))
            ActorBuff.DoBuff(BuffDef.BossBuffId);
        else if (isRidingHorse || !HasWard)
            CheckLife(DeadType.Melee);
    }

    public override void CheckLife(DeadType deadType)
    {
        if (CoreRoot.gameMgr.IsGameOver)
            return;
        // From 2 to 1 he loses the chariot, from 1 to 0 he dies. The Dead state waits for the end
        // of the knock-back, so EnterDeadState does not cut the show short.
        if (--life == 1)
        {
            SecondPhase();
        }
        else if (life < 1)
        {
            PlaySound(SceneSoundEvent.Play_Emeny_Vo_Boss_04_Die);
            EventMgr.TriggerEvent(BossEvents.Clear);

            // The path follower would drive him on under his own knock-back.
            m_aiPath?.IsEnabled = false;
            PlayBossDamageShow(m_lastHitInfo, true, () => SetState(CharacterState.Dead));
        }
    }

    /// <summary>Throws him off the chariot.</summary>
    public void SecondPhase()
    {
        BossMusic.PlayVerse(2);
        PlaySound(SceneSoundEvent.Play_Emeny_Vo_Boss_04_Hurt);
        attackTrigger?.StopSkill();
        ShieldNode?.Active = false;
        // Has to come before the callback restarts him, so that he sets off with the speeds for
        // walking.
        SetGait(FootAcceleration, floorMoveSpeed, floorRotateSpeed, riding: false);
        m_horseSkeletonViewCtrl?.Entity.Active = false;
        ApplicationManager.Instance.mustRidingHorse = false;
        ActorBuff.RemoveAllBuff();
        // Drops the offsets the parts had on the chariot. This moves each direct child, so a new
        // child that needs its own offset would lose it here.
        foreach (var child in Entity.Children)
            child.LocalPosition = Vec3.Zero;
        // Stays below RemoveAllBuff: a stun ending there would switch the follower on again
        // through StunEffect.
        m_aiPath?.IsEnabled = false;
        PlayBossDamageShow(m_lastHitInfo, false, () =>
        {
            // He has no ward during the show, when BeHit turns blows away by bossDamageShow; it
            // goes up before he can move and act again.
            if (!HasWard)
                ActorBuff.DoBuff(BuffDef.DefenseNormalAttack);
            m_aiPath?.IsEnabled = true;
            OpenBehaviorTree(true);
            SendPhaseMessage(bossPhase2);
        });
    }

    /// <summary>He has thrown the player off the horse, and reins in.</summary>
    public void OnWolfStop()
    {
        if (life != RidingLife)
            return;
        // Otherwise he would carry his driving speed into the rebound.
        m_aiPath?.Velocity = Vec2.Zero;
        EnterPinDaoState();
    }

    public void EnterPinDaoState()
    {
        Log.Info("Boss拼刀反弹");
        // Pushes him one unit away from the player: with the player at (3, 4) from him, along
        // (-0.6, -0.8). If both stand on the same point there is no direction to normalize, so he
        // goes straight back.
        Rebound(ToPlayer == Vec2.Zero ? -Entity.Up : -ToPlayer.Normalized, 1, null);
    }

    public void OnGameOver()
    {
        Get<DestinationSetter>()?.Target = null;
        // Uses CanMove, so a stun or dialog that ends later and enables the follower does not set
        // him driving again.
        SetMoveAbility(false);
        PlayIdleAnim();
        attackTrigger?.StopSkill();
    }

    /// <summary>
    /// Shows or hides only the ward's look; BeHit goes by the buff.
    /// </summary>
    public void AddDefenseNormalAttack(string eventName, bool active) => Entity.Find("Invincible")?.Active = active;

    public override void EnterDeadState()
    {
        BossMusic.PlayCoda();
        WolfManager.Instance.OrNull()?.DeleteAllWolf();
        // Shots still in flight go back to the pool, so none can strike after his death.
        foreach (var bullet in Stage.FindAll<Bullet>())
            GameObjectPool.Instance.CollectObject(bullet.Entity);
        attackTrigger?.StopSkill();
        base.EnterDeadState();
        DeadHitShow(m_lastHitInfo, deadReason);
        SendPhaseMessage(bossDie);
        Timer.DestroyTimer(Entity.GetInstanceIDStr());

        // Removed through the enemy manager, not just destroyed: its count of the living, and the level's pass, must know.
        CoreRoot.enemyMgr.DestroyEnemy(this, true);
    }

    public override void OnAudioNotFirstDirectIn() => BeginStoryIfStanding();

    public override void OnAudioNotFirstDirectOut() => EndStory(everyVerse: false);

    protected override void Created()
    {
        base.Created();
        m_horseSkeletonViewCtrl?.Entity.GetAllInChildren(includeInactive: true, m_horseSkeletonList);
        EventMgr.AddListener<bool>(BossEvents.Ward, AddDefenseNormalAttack);
        EventMgr.AddListener("GameOver", OnGameOver);
        EventMgr.AddListener("WolfStop", OnWolfStop);
    }

    protected override void Started()
    {
        base.Started();
        // The speeds are copied to the follower here and in SecondPhase; changing the fields in
        // between has no effect on a running fight.
        SetGait(RidingAcceleration, ridingMoveSpeed, ridingRotateSpeed, riding: true);
    }

    protected override void Disabled()
    {
        base.Disabled();
        PlaySound(SceneSoundEvent.Play_Enemy_Chariot_Ball_Phase1_End);
    }

    private void SetGait(float acceleration, float speed, float turnSpeed, bool riding)
    {
        // Set even without a path follower, because BeHit, the animation and the sound depend on
        // it.
        isRidingHorse = riding;
        if (m_aiPath is { } follower)
            (follower.Acceleration, follower.MaxSpeed, follower.TurnSpeed) = (acceleration, speed, turnSpeed);
    }
}
