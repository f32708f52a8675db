/*
 * Moves a bystander to a single goal point and settles how it takes hits and dies. Created fixes
 * the goal, the starting life and a hidden corpse; OnUpdate then measures the distance to the goal
 * and reports arrival to the scene manager once. A hit enters through OnBehit, which either stuns
 * or calls ComputerDamage, and that sets the Dead state when life has run out. The hit must be
 * copied into m_lastHitInfo before the state is set, because EnterDeadState reads it for the death
 * display.
 */
namespace Game.Ai.Allies;

/// <summary>Walks to the first point of its path and waits there. Enemies can hurt it; the player cannot.</summary>
public class Civilian : CharacterActor
{
    public const string Tag = "Civilian";

    [AssetPath] private const string StunEffectPath = "Prefabs/Scene/fx_stun_onHit";

    private const float ArrivedDistance = 0.1f;

    /// <summary>The player's skill id of a spinning blade.</summary>
    private const int SpinSkillId = 2;

    public CivilianType civilianType;

    /// <summary>Stands instead of walking on the spot.</summary>
    public bool keepIdle;

    private BloodyCorpse? bloodyCorpse1;
    private PathFollower? m_path;
    private Vec3 targetPos;
    private bool m_isEndPoint;

    /// <summary>Whose voice it has.</summary>
    public enum CivilianType
    {
        Female_MiddleAge,
        Male_Child,
        Male_MiddleAge,
        Male_Old,
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // The flag latches on the first update closer than 0.1 to the goal: at 0.12 the walk goes
        // on, at 0.08 arrival is reported, and later updates return here.
        if (m_isEndPoint || GlobalFunctions.GetDistance(Entity.Position, targetPos) >= ArrivedDistance)
            return;

        m_isEndPoint = true;
        SkeletonViewCtrl?.PlayAnim(SkeletonViewCtrl.IdleAnimName, isLoop: true);
        CoreRoot.sceneMgr.ReachCivilian(this);
    }

    public override void EnterIdleState() =>
        SkeletonViewCtrl?.PlayAnim(keepIdle ? SkeletonViewCtrl.IdleAnimName : SkeletonViewCtrl.WalkAnimationName, isLoop: true);

    public override void EnterScenePlay(string eventName, bool scenePlay)
    {
        if (m_path != null)
            m_path.CanMove = m_path.CanSearch = !scenePlay;
    }

    public override void OnBehit(AttackResult attackResult, HitInfo hitInfo)
    {
        // The player is looked for both as the attacker itself and as the tag a remote hit
        // carries, so a shot of the player's is ignored too.
        if (hitInfo.goAttacker?.Tag == GlobalDef.Tag_Player || hitInfo.remoteAttackerTag == GlobalDef.Tag_Player)
            return;

        // Life drops before the kind of hit is sorted out, so a stun costs a point too, but only
        // ComputerDamage tests the result. With 2 life, a stun leaves 1 and the next damaging hit
        // leaves 0 and kills.
        life--;
        // Fire makes a hit damaging whatever its effect type says.
        var harmless = !hitInfo.carryFireAttribute && hitInfo.hitEffect.effectType != HitEffect.HitEffectType.Damage;
        if (attackResult == AttackResult.OnEffect && harmless)
            OnVertigoAttack(GlobalDef.VERTIGO_ATTACK, hitInfo);
        else if (attackResult is AttackResult.OnEffect or AttackResult.OnBody)
            ComputerDamage(hitInfo);
    }

    public void OnVertigoAttack(string eventName, HitInfo hit)
    {
        if (hit.goBeHit != Entity)
            return;

        ActorBuff.DoBuff(BuffDef.StunBuffId);
        // The buff above applies to each hit that gets this far, the visible effect only to Buff
        // hits. A pooled effect may already carry WithoutSpin, hence GetOrAdd.
        if (hit.hitEffect.effectType == HitEffect.HitEffectType.Buff)
            GameObjectPool.Instance.CreateObject(StunEffectPath, Entity.Position, Quat.Identity)?.GetOrAdd<WithoutSpin>().SetMaster(Entity);
    }

    public void ComputerDamage(HitInfo hit)
    {
        if (life >= 1)
            return;

        hit.CloneValue(m_lastHitInfo);
        SetState(CharacterState.Dead);
    }

    public SceneSoundEvent GetSoundName() => civilianType switch
    {
        CivilianType.Female_MiddleAge => SceneSoundEvent.Play_NPC_Female_MiddleAge_Death,
        CivilianType.Male_Child => SceneSoundEvent.Play_NPC_Male_Child_Death,
        CivilianType.Male_MiddleAge => SceneSoundEvent.Play_NPC_Male_MiddleAge_Death,
        _ => SceneSoundEvent.Play_NPC_Male_Old_Death,
    };

    public override void EnterDeadState()
    {
        base.EnterDeadState();
        SoundController.Instance.PlaySoundEvent(GetSoundName(), Entity);
        MakeNoise(Entity.Position, CoreRoot.gameMgr.HearData.deadHear, null);
        Get<Collider>()?.IsEnabled = false;
        DeadHitShow(m_lastHitInfo, DeadReason.Hit);
        CoreRoot.sceneMgr.RemoveCivilian(this, Entity.Position);
        CoreRoot.sceneMgr.ReachCivilian(this);
        Entity.Active = false;
    }

    /// <summary>A show of remains for a template's own bindings; the ordinary death does without it.</summary>
    public void DieRecycle()
    {
        var attacker = m_lastHitInfo.goAttacker.OrNull();
        var toAttacker = attacker != null ? GlobalFunctions.GetVector2Dir(Entity.Position, attacker.Position) : Entity.Up;
        var splash = GameObjectPool.Instance.CreateObject(PrefabName.hitBlood, Entity.Position.WithZ(-3), Quat.Facing(toAttacker));
        splash?.Get<FrameAnimation>()?.Play("fx");
        if (m_lastHitInfo.attackType != GlobalDef.AttackType.Melee)
        {
            DropBody(toAttacker);
            return;
        }

        if (!bloodyCorpse1.IsAlive())
            return;

        // The player's skill 2 passes 1.5 to Fly; other melee hits pass 1.
        var spun = attacker?.Tag == GlobalDef.Tag_Player && m_lastHitInfo.playerSkillId == SpinSkillId;
        bloodyCorpse1.Entity.Active = true;
        bloodyCorpse1.Fly(Entity.Position, -toAttacker, spun ? 1.5f : 1);
        if (m_lastHitInfo.carryFireAttribute)
            bloodyCorpse1.OnChangeToFire();
        else
            CoreRoot.sceneMgr.AddDeadBody(bloodyCorpse1);
    }

    protected override void Created()
    {
        // Only the first point counts, and a null or empty list adds no destination here. The one
        // position goes to both the follower's target and targetPos, so that OnUpdate measures to
        // the place it is really heading for.
        if (Get<PathSelect>()?.pointsList is [var goal, ..])
            Entity.GetOrAdd<DestinationSetter>().Target = new Entity("civilianTarget") { Position = targetPos = goal.position };
        m_path = Get<PathFollower>();
        base.Created();
        CoreRoot.sceneMgr.AddCivilian(this);
        PrepareCorpse();
        life = CoreRoot.gameMgr.CivilianLife;
    }

    protected override void Started()
    {
        base.Started();
        EnterIdleState();
    }

    private Sprite? AnyCorpseSprite() => m_bloodySprite1 is { Length: > 0 } sprites ? Rng.Pick(sprites) : null;

    private void PrepareCorpse()
    {
        // Built ahead and kept inactive, so that a melee death in DieRecycle only has to activate
        // and launch it.
        bloodyCorpse1 = GlobalFunctions.CreateGameObject(PrefabName.bloodyCorpse1)?.Get<BloodyCorpse>();
        if (bloodyCorpse1 == null)
            return;

        bloodyCorpse1.Entity.Active = false;
        if (AnyCorpseSprite() is { } sprite)
            bloodyCorpse1.SetSprite(sprite);
        bloodyCorpse1.Entity.SetParent(CoreRoot.sceneMgr.BloodyTransParent);
    }

    private void DropBody(Vec3 toAttacker)
    {
        var place = Entity.Position.WithZ(-1);
        if (GlobalFunctions.CreateGameObject(PrefabName.dieDrop, place, Quat.Facing(toAttacker))?.Get<DieDrop>() is not { } body)
            return;

        body.SetSprite(AnyCorpseSprite());
        if (GlobalFunctions.CheckMovablePlatform(place) is { } platform)
            body.Entity.SetParent(platform);
        CoreRoot.sceneMgr.AddDeadBody(body);
    }
}
