/*
 * Runs the summoner's body: setup, turning, weapons, stuns and the answer to hits. Created
 * subscribes to the copies' events and connects both weapons to OnWeaponHit; Started then
 * activates a copy, or fills the pool for the source boss. BeHit sends body hits to OnBodyAttack,
 * which either stuns him or calls ComputerDamage, and answers a weapon clash with a rebound that
 * ends in a stun. Three values steer it all: isSummon tells copies from the boss, m_canSelect
 * admits or refuses hits, and attackWeapon picks the hit box.
 */
namespace Game.Bosses.Summoner;

/// <summary>The summoner: duels until first struck, then fights on through copies of himself. The copies are this class too.</summary>
public partial class Boss1 : BossActor, IContactListener
{
    [AssetPath] private const string CaltropPath = "prefabs/scene/enemycaltrop";

    public float cdTime = 0.5f;
    public AttackWeapon attackWeapon = AttackWeapon.ex_around;
    public float skillEndWaitTime = 0.3f;
    public float caltropLifeTime = 5;
    public float reboundDistance = 1.5f;

    /// <summary>
    /// False from SecondPhaseShow until SummonEndDie or the next Enabled; meanwhile he can be
    /// neither hit nor made to dodge. SummonAllDied also reads it to tell whether he already left
    /// the enemy set.
    /// </summary>
    private bool m_canSelect = true;
    /// <summary>
    /// Unit vector from the boss towards the last attacker, not the way he is thrown.
    /// </summary>
    private Vec2 m_lastHitDir;
    private Entity? m_shadowRound, m_fxStun;

    public Entity? NormalAttackWeaponNode { get; private set; }
    public Entity? SpinAttackWeaponNode { get; private set; }
    public Entity? WeaponNode => NormalAttackWeaponNode;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (CheckStateCanRotate())
            FacePlayer();
    }

    /// <summary>
    /// Also a condition of NeedDodge, so the cool-down, a stun or invincibility stops both turning
    /// and dodging.
    /// </summary>
    public bool CheckStateCanRotate() =>
        BossBehavior != BossActorBehavior.CDState && !ActorBuff.HasBuff(BuffDef.StunBuffId) && !ActorBuff.HasBuff(BuffDef.Invincible);

    public override bool NeedDodge() => IsThreatened && CheckStateCanRotate() && attackStage == AttackStage.Default && m_canSelect;

    public override bool CanBeHit() => base.CanBeHit() && m_canSelect;

    public override void EnterIdleState()
    {
        SetMotionBlur(false);
        PlayIdleAnim();
    }

    public override void PlayIdleAnim() => Loop(SkeletonViewCtrl.IdleAnimName);

    public override void StunEffect(bool isStun)
    {
        if (isStun)
        {
            // The skill and its hit box are closed before he idles; otherwise the weapon could go
            // on striking while he is stunned.
            attackTrigger?.StopSkill();
            AttackEnd();
            SetMove(false);
            attackStage = AttackStage.Default;
            PlayIdleAnim();
            SetState(CharacterState.Idle);
        }

        // The tree is off for as long as the stun lasts and is opened again by the call with
        // isStun false.
        OpenBehaviorTree(!isStun);
    }

    /// <summary>
    /// Keeps him in the skill for skillEndWaitTime more seconds, 0.3 by default. Paths that cannot
    /// wait, such as ClearState, call EndSkillNow directly.
    /// </summary>
    public override void SkillEnd() => After(skillEndWaitTime, EndSkillNow);

    public override void AttackEnd() => SetWeaponActive(false);

    /// <summary>
    /// Switches the normal weapon only, whatever attackWeapon says; SetWeaponActive is the one that
    /// respects the choice.
    /// </summary>
    public override void WeaponActive(bool active) => NormalAttackWeaponNode?.Active = active;

    /// <summary>Opens or closes the hit box chosen by <see cref="attackWeapon"/>, and closes the other.</summary>
    public void SetWeaponActive(bool active)
    {
        // With ex_around and active true, the spin box opens and the normal one closes. With
        // active false both conditions fail, so AttackEnd closes both even if attackWeapon changed
        // during the attack.
        SpinAttackWeaponNode?.Active = active && attackWeapon == AttackWeapon.ex_around;
        NormalAttackWeaponNode?.Active = active && attackWeapon != AttackWeapon.ex_around;
    }

    public override void Attacking()
    {
        base.Attacking();
        SetWeaponActive(true);
    }

    /// <summary>
    /// The spin weapon wins if both are open. ActiveInHierarchy also demands active parents, so a
    /// weapon under a hidden node does not count as attacking.
    /// </summary>
    public override Entity? GetCurrentActiveWeapon() =>
        SpinAttackWeaponNode is { ActiveInHierarchy: true } ? SpinAttackWeaponNode :
        NormalAttackWeaponNode is { ActiveInHierarchy: true } ? NormalAttackWeaponNode : null;

    public override RoleState GetCurrentState() => GetCurrentActiveWeapon() != null ? RoleState.Attacking : RoleState.Normal;

    /// <summary>
    /// NpcPlay is read only at the moment of the call, so a request made while characters are held
    /// leaves him stopped until someone asks again.
    /// </summary>
    public void SetMove(bool move) => m_aiPath?.CanMove = move && CoreRoot.gameMgr.NpcPlay;

    public override void BeHit(AttackResult attackResult, HitInfo hitInfo)
    {
        // Caltrops are dropped by his own CaltropSkill, so hits from that terrain are ignored
        // before any result is considered.
        if (!CanBeHit() || CoreRoot.sceneMgr.IsTerrain(this, hitInfo.goAttacker, SceneMgr.TerrainType.Caltrop))
            return;
        if (attackResult == AttackResult.OnBody)
            OnBodyAttack(hitInfo);
        else if (attackResult == AttackResult.OnPinDao)
            EnterPinDaoState();
        else if (attackResult == AttackResult.OnEffect)
            ActorBuff.DoBuff(hitInfo.hitEffect.buffId);
    }

    public void OnBodyAttack(HitInfo hit)
    {
        // Stored before the damage is worked out, because the death show needs it. A hit without
        // another party keeps the previous direction.
        if (OtherParty(hit) is { } attacker)
            m_lastHitDir = (attacker.Position - Entity.Position).XY.Normalized;
        // Only hits that are not remote cost a life; a remote one merely stuns, which opens him to
        // a strike.
        if (hit.attackType == AttackType.Remote)
            OnRemoteAttack();
        else
            ComputerDamage();
    }

    public void OnRemoteAttack() => ActorBuff.DoBuff(BuffDef.StunBuffId);

    public void EnterPinDaoState()
    {
        Log.Info("Boss拼刀反弹");
        // He is pushed backwards, against his facing, and PinDaoReboundEnd stuns him only when
        // that movement is over.
        Rebound(-Entity.Up, reboundDistance, PinDaoReboundEnd);
    }

    public void PinDaoReboundEnd()
    {
        ExitRushState();
        ActorBuff.DoBuff(BuffDef.StunBuffId);
    }

    public void OnWeaponHit(HitEffect hitEffect, Collider touched) => Strike(touched.Entity);

    public override void CaltropSkill(Vec3 position, Vec3 direction)
    {
        PlaySound(SceneSoundEvent.Play_Enemy_Boss1_Trap);
        if (GameObjectPool.Instance.CreateObject(CaltropPath, position, Quat.Identity) is not { } caltrop)
            return;
        caltrop.Active = true;
        // A pooled caltrop may still carry the collector from earlier use, hence GetOrAdd; it goes
        // back after caltropLifeTime seconds.
        caltrop.GetOrAdd<PoolCollect>().DelayCollect(caltropLifeTime);
    }

    public override void OnAudioNotFirstDirectIn()
    {
        // Copies are this class too, and without the check each would begin the story as well.
        if (!isSummon)
            BeginStoryIfStanding();
    }

    public override void OnAudioNotFirstDirectOut()
    {
        if (!isSummon)
            EndStory(everyVerse: true);
    }

    protected override void Created()
    {
        base.Created();
        // Copies subscribe as well, but both handlers return without effect when isSummon is set,
        // so only the boss keeps the tally.
        EventMgr.AddListener<Entity>(SummonDiedEvent, SummonDied);
        EventMgr.AddListener<Entity>(SummonHitEvent, CheckSummon);
        ShootTransform = Entity.Find("shootPos") ?? ShootTransform;
        (m_shadowRound, m_fxStun) = (Entity.Find("shadowRound"), Entity.Find("FxStun"));
        (NormalAttackWeaponNode, SpinAttackWeaponNode) = (Entity.Find("NormalAttackWeapon"), Entity.Find("SpinAttackWeapon"));
        Sheathe(NormalAttackWeaponNode?.Get<Weapon>(), OnWeaponHit);
        Sheathe(SpinAttackWeaponNode?.Get<Weapon>(), OnWeaponHit);
    }

    protected override void Enabled()
    {
        base.Enabled();
        // Enabling a boss again must make him hittable, since he may have been put away while
        // untouchable.
        m_canSelect = true;
    }

    protected override void Started()
    {
        base.Started();
        // A copy has no arena to wake it, so it activates itself. The source boss prepares three
        // copies, and ReadyCopy marks each as a summon; a boss with neither flag does nothing
        // more.
        if (isSummon)
            ActiveBoss();
        else if (isSourceBoss)
            PoolWarming.Preload(CopyPath, 3, parkingX: -200, ReadyCopy);
    }

    public void ContactEntered(Collider other)
    {
        // Comparing tags keeps knives thrown by his own side from sending the event.
        if (other.Entity.Tag == "Knife" && other.Get<Bullet>() is { } knife && knife.attackerTag != Entity.Tag)
            m_behaviorTree?.SendEvent("vertigo");
    }

    /// <summary>
    /// Calls the base version on purpose: the override would only start another delay.
    /// </summary>
    private void EndSkillNow() => base.SkillEnd();
}
