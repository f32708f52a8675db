namespace Game.Bosses.Thunder;

/// <summary>The thunder boss: three lives, flying swords, and in the end a ward that only special hits break.</summary>
public partial class BossLei : BossActor
{
    [AssetPath] private const string WavePath = "Prefabs/Item/Wave";
    [AssetPath] private const string TurretPath = "Prefabs/Item/TrackPlatform";
    [AssetPath] private const string TurretKnifePath = "Prefabs/Item/TrackKnife";
    [AssetPath("Efx/")] private const string BlockEffect = "VFX_monster_hit_block";
    [AssetPath] private const string LightSwordPath = "Prefabs/Bosses/Shots/LightSword", HeavySwordPath = "Prefabs/Bosses/Shots/HeavySword";
    [AssetPath("Efx/")] private const string LockEffect = "VFX_Bosslei_lock", WallEffect = "VFX_FlyHit";
    private const int Turrets = 2;

    /// <summary>Blocked swords each leave a spark that lasts a while; this many were seen at once in a fight.</summary>
    private const int SparksAtOnce = 9;

    /// <summary>His crown is a ring of this many light swords, his largest volley; a lock-on closes in with three heavy ones.</summary>
    private const int LightSwordsAtOnce = 12, HeavySwordsAtOnce = 3;

    /// <summary>Swords that fly into the wall leave a spark there; a ring's swords reach it within moments of each other.</summary>
    private const int WallSparksAtOnce = 4;
    private const float TurretDistance = 5, TurretKnifeSpeed = 5;

    public bool m_canBeSelect = true;

    private Entity? m_normalAttackWeaponNode;

    /// <summary>When the spinning heavy sword was last called; the skill player brings it back at intervals.</summary>
    public float LastSpinHeavySkillTime { get; set; }

    public bool PlayedSpinHeavySkill { get; set; }

    /// <summary>What the fight hands out from the pool is made as the arena comes in, not in the fight's own frames.</summary>
    protected override void Started()
    {
        base.Started();
        GameObjectPool.Instance.Reserve(TurretPath, Turrets);
        GameObjectPool.Instance.Reserve(TurretKnifePath, Turrets);
        GameObjectPool.Instance.Reserve(EffectMgr.Folder + BlockEffect, SparksAtOnce);
        GameObjectPool.Instance.Reserve(LightSwordPath, LightSwordsAtOnce);
        GameObjectPool.Instance.Reserve(HeavySwordPath, HeavySwordsAtOnce);
        GameObjectPool.Instance.Reserve(EffectMgr.Folder + LockEffect, 1);
        GameObjectPool.Instance.Reserve(EffectMgr.Folder + WallEffect, WallSparksAtOnce);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (CheckStateCanRotate())
            FacePlayer();
    }

    public bool CheckStateCanRotate() =>
        BossBehavior != BossActorBehavior.CDState && CharacterCurrentState != CharacterState.Attack &&
        !ActorBuff.HasBuff(BuffDef.BossLeiStunBuffId) && !ActorBuff.HasBuff(BuffDef.Invincible);

    public override bool NeedDodge() =>
        IsThreatened && BossBehavior != BossActorBehavior.CDState && !ActorBuff.HasAnyStunEffect() &&
        attackStage == AttackStage.Default && m_canBeSelect;

    public override RoleState GetCurrentState() => GetCurrentActiveWeapon() != null ? RoleState.Attacking : RoleState.Normal;

    public override Entity? GetCurrentActiveWeapon() =>
        m_normalAttackWeaponNode is { ActiveInHierarchy: true } ? m_normalAttackWeaponNode : null;

    public override void WeaponActive(bool active) => m_normalAttackWeaponNode?.Active = active;

    public void OnWeaponHit(HitEffect hitEffect, Collider touched) => Strike(touched.Entity);

    public override void EnterIdleState() => PlayIdleAnim();

    public override void PlayIdleAnim() => Loop(SkeletonViewCtrl.IdleAnimName);

    public override void StunEffect(bool isStun)
    {
        if (isStun)
        {
            attackTrigger?.StopSkill();
            AttackEnd();
            attackStage = AttackStage.Default;
            PlayIdleAnim();
            SetState(CharacterState.Idle);
        }

        OpenBehaviorTree(!isStun);
    }

    public override void SkillStart(Action? skillEnd)
    {
        base.SkillStart(skillEnd);
        SetState(CharacterState.Attack);
    }

    public override void SkillEnd()
    {
        base.SkillEnd();
        SetState(CharacterState.Idle);
    }

    /// <summary>As any boss's, but he leaves turrets behind the player unless the first argument is false.</summary>
    public override void BackRush(bool tanAngleMove, Action? action, params object[] args)
    {
        base.BackRush(tanAngleMove, action);
        if (args is [] or [true, ..])
            LeiSneak();
    }

    public void LeiSneak()
    {
        if (!Player.IsAlive())
            return;

        var settings = new EventParams { DoubleParams0 = 5, DoubleParams1 = 3 };
        foreach (var point in FShootEvent.TurretPoints(Entity, Player, TurretDistance, Turrets))
        {
            GameObjectPool.Instance.CreateObject(TurretPath, point, Quat.Facing(Player.Position - point))?.Get<TrackPlatform>()
                ?.OnInit(Owner, Player, TurretKnifePath, TurretKnifeSpeed, 0, settings);
        }
    }

    public void OnEnableBloom()
    {
        PlaySound(SceneSoundEvent.Play_BossLei_Phase3_Enter);
        SkyLei.TurnSky(static () => EventMgr.TriggerEvent(SkyLei.StartEvent));
    }

    public override void OnAudioNotFirstDirectIn() => BeginStoryIfStanding();

    public override void OnAudioNotFirstDirectOut() => EndStory(everyVerse: true);

    protected override void Created()
    {
        base.Created();
        ShootTransform = Entity.Find("shootPos") ?? ShootTransform;
        m_normalAttackWeaponNode = Entity.Find("NormalAttackWeapon");
        Sheathe(m_normalAttackWeaponNode?.Get<Weapon>(), OnWeaponHit);
        CoreRoot.sceneMgr.IsPlayingLockSkill = CoreRoot.sceneMgr.IsPlayingLineWaveSkill = false;
        EventMgr.AddListener("EnableBloom", OnEnableBloom);
        EventMgr.AddListener<bool>(BossEvents.Ward, AddDefenseNormalAttack);
        PoolWarming.Preload(WavePath, 3);
    }
}
