/*
 * Fights as one of a pair that can only die together. A blow that counts leads from BeHit to
 * GoDown, which reports to BossTimeMgr and plays the knock-back; OnDeadWaiting then lays the twin
 * down and sets the timers that end in Rise. If the partner is already down when the report
 * arrives, the manager triggers AllDownEvent and InvokeDead kills both. DeadWaiting is the state
 * the hit, stun, hiding and behavior checks share, so it is set first on going down and cleared
 * first on rising.
 */
namespace Game.Bosses.Twins;

/// <summary>One of the twins. Struck, it only goes down for a while; both die when both are down at once.</summary>
public class BossTime : BossActor
{
    [AssetPath] private const string RebirthEffectPath = "prefabs/other/VFX_boss_reborn2";

    /// <summary>The brother with the sword, who hides between attacks; otherwise the sister, who dodges.</summary>
    public bool isSwordBoss;

    /// <summary>
    /// Counted from the end of the knock-back, not from the blow. The trail from the partner is
    /// sent one second earlier, at 4 for a wait of 5, so keep this above 1.
    /// </summary>
    public float bossDeadWaitTime = 5;
    public float reboundDistance = 1.5f;

    /// <summary>The states of the brother's one skill, with their weights.</summary>
    public List<SkillRatio> initSkillName = [];

    private readonly List<Weapon> m_weaponList = [];
    private Entity? m_deadSkeletonView;

    /// <summary>
    /// Shares its type's name: the event names and showBossFirstDead are read from the type and
    /// need no manager, while PartnerOf needs this instance.
    /// </summary>
    public BossTimeMgr? BossTimeMgr { get; private set; }

    /// <summary>Down, and waiting to rise.</summary>
    public bool DeadWaiting { get; private set; }

    /// <summary>
    /// TimeBossAttack clears this when it starts an attack and ends its task once SkillEnd sets it,
    /// or once the state is no longer Attack.
    /// </summary>
    public bool completeAttack { get; set; }

    public override void ActiveBoss()
    {
        base.ActiveBoss();
        AddInvisibleBuff();
    }

    public override bool CheckBehaviorSuccess() => !DeadWaiting && base.CheckBehaviorSuccess();

    public override bool NeedDodge() => !isSwordBoss && IsThreatened && !ActorBuff.HasBuff(BuffDef.StunBuffId);

    public void OnWeaponHit(HitEffect hitEffect, Collider touched) => Strike(touched.Entity, hitEffect);

    public override void WeaponActive(bool active)
    {
        foreach (var weapon in m_weaponList)
            weapon.Entity.Active = active;
    }

    /// <summary>
    /// Weapons with other names keep their state, so several can be out at once.
    /// </summary>
    public override void WeaponActive(bool active, string weaponName)
    {
        foreach (var weapon in m_weaponList)
        {
            if (weapon.Entity.Name == weaponName)
                weapon.Entity.Active = active;
        }
    }

    public override Entity? GetCurrentActiveWeapon() => m_weaponList.Find(static weapon => weapon.Entity.Active)?.Entity;

    /// <summary>
    /// While attacking, each stage other than Begin and Attack counts as AttackEnd, Default
    /// included.
    /// </summary>
    public override RoleState GetCurrentState() => CharacterCurrentState != CharacterState.Attack ? RoleState.Normal : attackStage switch
    {
        AttackStage.Begin => RoleState.AttackPre,
        AttackStage.Attack => RoleState.Attacking,
        _ => RoleState.AttackEnd,
    };

    public override void AttackBegin() => attackStage = AttackStage.Begin;

    public override void Attacking() => attackStage = AttackStage.Attack;

    public override void AttackEnd() => attackStage = AttackStage.End;

    public override void SkillStart(Action? skillEnd)
    {
        // TimeBossAttack ends its task as soon as it sees another state, so the skill has to put
        // the twin into Attack.
        SetState(CharacterState.Attack);
        base.SkillStart(skillEnd);
    }

    public override void SkillEnd()
    {
        base.SkillEnd();
        completeAttack = true;
    }

    public override void EnterIdleState()
    {
        PlayIdleAnim();
        AddInvisibleBuff();
    }

    public override void UpdateIdleState() => PlayIdleAnim();

    /// <summary>
    /// Hiding belongs to idling: it is taken up on entering the state and dropped on leaving it, so
    /// the brother is seen when he attacks.
    /// </summary>
    public override void ExitIdleState() => ActorBuff.RemoveBuff(BuffDef.HidingBuffId);

    public override void PlayIdleAnim() =>
        Loop(spinState == SpinState.Spin ? SkeletonViewCtrl.WalkAnimationName : SkeletonViewCtrl.IdleAnimName);

    public override void StunEffect(bool isStun)
    {
        // Going down clears the stun, and that must not cut into the knock-back.
        if (DeadWaiting)
            return;
        SetState(isStun ? CharacterState.None : CharacterState.Idle);
        if (isStun)
            PlayIdleAnim();
        SetBehaviorTree(!isStun, isStun);
    }

    /// <summary>
    /// Switching off also stops the skill and freezes the skeleton at time scale 0; switching on
    /// restores the scale to 1 but resumes no skill.
    /// </summary>
    public void SetBehaviorTree(bool active, bool isStun = false)
    {
        if (!active)
            attackTrigger?.StopSkill();
        OpenBehaviorTree(active);
        SkeletonViewCtrl?.SetTimeScale(active ? 1 : 0);
    }

    public void AddInvisibleBuff()
    {
        // The buff test lets several callers ask for hiding without adding it twice; a brother who
        // is down stays visible.
        if (isSwordBoss && TriggerActive && !DeadWaiting && !ActorBuff.HasBuff(BuffDef.HidingBuffId))
            ActorBuff.DoBuff(BuffDef.HidingBuffId);
    }

    public override void BeHit(AttackResult attackResult, HitInfo hitInfo)
    {
        if (DeadWaiting)
            return;
        if (attackResult == AttackResult.OnPinDao)
            EnterPinDaoState();
        if (attackResult != AttackResult.OnBody)
            return;

        // A bullet never downs a twin by itself, it only gives BossBuffId. Other blows down the
        // brother at once, but the sister only during an attack or while she has that buff;
        // otherwise the blow is just logged.
        if (OtherParty(hitInfo)?.Get<Bullet>() != null)
            ActorBuff.DoBuff(BuffDef.BossBuffId);
        else if (isSwordBoss || CharacterCurrentState == CharacterState.Attack || ActorBuff.HasBuff(BuffDef.BossBuffId))
            GoDown(hitInfo);
        else
            Log.Info("当前状态" + CharacterCurrentState);
    }

    public void EnterPinDaoState()
    {
        Log.Info("Boss拼刀反弹");
        // Ends the attack before the push, which also sets completeAttack and so releases the
        // waiting behavior task.
        SkillEnd();
        Rebound(-Entity.Up, reboundDistance, PinDaoReboundEnd);
    }

    /// <summary>
    /// After the rebound the twin has BossBuffId, so the next body blow downs even the sister.
    /// </summary>
    public void PinDaoReboundEnd()
    {
        ExitRushState();
        ActorBuff.DoBuff(BuffDef.BossBuffId);
    }

    public override void TakeDamageResult() => OnDeadWaiting();

    public void OnDeadWaiting()
    {
        ShowLying(true);

        // Whoever fell last gets here after the pair has died.
        if (CharacterCurrentState == CharacterState.Dead)
            return;
        After(bossDeadWaitTime - 1, () => EventMgr.TriggerEvent(BossTimeMgr.WillRiseEvent, this));
        After(bossDeadWaitTime, Rise);
        // Below this runs only for the first fall of either twin; whatever each fall needs belongs
        // above.
        if (!BossTimeMgr.showBossFirstDead)
            return;
        BossTimeMgr.showBossFirstDead = false;
        EventMgr.TriggerEvent(isSwordBoss ? "SWORD_BOSS_DOWN" : "BLADE_BOSS_DOWN");
    }

    public void InvokeDead()
    {
        Cry(SceneSoundEvent.Play_Emeny_Vo_Boss_03_Male_Die, SceneSoundEvent.Play_Emeny_Vo_Boss_03_Female_Die);
        SetState(CharacterState.Dead);
    }

    public override void EnterDeadState()
    {
        base.EnterDeadState();
        ActorBuff.RemoveBuff(BuffDef.HidingBuffId);
        // The twin that fell first may still have its rise ahead when the pair dies.
        Timer.DestroyTimer(Entity.GetInstanceIDStr());
        OpenBehaviorTree(false);
    }

    public override void OnAudioNotFirstDirectIn()
    {
        // Only the brother handles the story, so the pair does not begin it twice.
        if (isSwordBoss)
            BeginStoryIfStanding();
    }

    public override void OnAudioNotFirstDirectOut()
    {
        if (isSwordBoss)
            EndStory(everyVerse: false);
    }

    protected override void Created()
    {
        base.Created();
        m_deadSkeletonView = Entity.Find("DeadSkeletonView");
        BossTimeMgr = Stage.Find<BossTimeMgr>();
        // Inactive children are included because weapons are switched off between attacks.
        foreach (var weapon in Entity.GetAllInChildren(includeInactive: true, m_weaponList))
            Sheathe(weapon, OnWeaponHit);
        EventMgr.AddListener(BossTimeMgr.AllDownEvent, InvokeDead);
    }

    protected override void Started()
    {
        base.Started();
        if (isSwordBoss)
            PlaySound(SceneSoundEvent.Play_BGM_Boss_03_State_0);
    }

    private void GoDown(HitInfo hit)
    {
        // Set before the buffs are touched and the event goes out: StunEffect and AddInvisibleBuff
        // test it, and the partner's check reads it.
        DeadWaiting = true;
        SetBehaviorTree(false);
        ActorBuff.RemoveBuff(BuffDef.HidingBuffId);
        // The second twin to fall skips the cry of pain, since InvokeDead is about to play its
        // death cry. A missing manager or partner counts as not down.
        if (BossTimeMgr?.PartnerOf(this)?.DeadWaiting != true)
            Cry(SceneSoundEvent.Play_Emeny_Vo_Boss_03_Male_Hurt, SceneSoundEvent.Play_Emeny_Vo_Boss_03_Female_Hurt);
        EventMgr.TriggerEvent(BossTimeMgr.DownEvent, this, true);

        // In a fight of rounds the pair has just left the stage.
        if (Entity.ActiveInHierarchy)
            PlayBossDamageShow(hit, false, TakeDamageResult);
    }

    private void Rise()
    {
        // Cleared first, or AddInvisibleBuff below would refuse to hide the brother.
        DeadWaiting = false;
        Cry(SceneSoundEvent.Play_Emeny_Vo_Boss_03_Male_Reborn, SceneSoundEvent.Play_Emeny_Vo_Boss_03_Female_Reborn);
        SetBehaviorTree(true);
        ShowLying(false);
        GameObjectPool.Instance.CreateObject(RebirthEffectPath, Entity.Position, Quat.Identity);
        SetState(CharacterState.Idle);
        AddInvisibleBuff();
        // Takes the twin off the manager's list; with none left down, the music returns to its
        // first state.
        EventMgr.TriggerEvent(BossTimeMgr.DownEvent, this, false);
    }

    /// <summary>
    /// The living sprite is only made transparent and the entity stays active, so its timers and
    /// components go on while the body lies there.
    /// </summary>
    private void ShowLying(bool lying)
    {
        SetSpriteAlpha(lying ? 0 : 1);
        m_deadSkeletonView?.Active = lying;
    }

    private void Cry(SceneSoundEvent his, SceneSoundEvent hers) => PlaySound(isSwordBoss ? his : hers);
}
