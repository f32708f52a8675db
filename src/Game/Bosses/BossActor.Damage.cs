namespace Game.Bosses;

// Hits given and taken, and the knock-back show of a lost life.
public partial class BossActor
{
    public const int HitRenderFrame = 10;

    [AssetPath] private const string BloodPath = "prefabs/bloodycorpse/bloodycorpse1";
    [AssetPath] private const string HitEffectPath = "Efx/VFX_monster_hit";
    private const float SlideSpeed = 10;

    public float bossHitPlayDistance = 4;
    public string beDamageStartAnimName = "hit_pre", beDamageRecoverAnimName = "hit_end";

    private Action? m_bossHitPlayEndAction;
    private bool m_isDead;
    private bool m_renderHitEffect;
    private int m_renderHitNumber;

    /// <summary>The knock-back show is running; no life is lost meanwhile.</summary>
    public bool bossDamageShow { get; private set; }

    public virtual bool CanBeHit() =>
        CharacterCurrentState != CharacterState.Rush && !bossDamageShow && !ActorBuff.HasBuff(BuffDef.Invincible) &&
        !CoreRoot.gameMgr.IsGameOver;

    /// <summary>Decides what a lost life means: a new phase, or death.</summary>
    public virtual void TakeDamageResult() { }

    /// <summary>Flashes the boss white and slides it away from whoever hit it; <paramref name="endAction"/> follows its recovery.</summary>
    public void PlayBossDamageShow(HitInfo? hit, bool isDead, Action? endAction)
    {
        Log.Info(Entity.Name + "boss被击退表演");
        GamepadVibration.Instance.StartVibration(VibrationType.Melee, 0.1f);
        bossDamageShow = true;

        // A rush still running would otherwise end under the slide and put the boss back to idle.
        CharacterMove?.StopRush();
        SetState(CharacterState.BeHit);
        attackTrigger?.StopSkill();
        (m_bossHitPlayEndAction, m_isDead) = (endAction, isDead);
        if (hit == null)
        {
            PlayHitEndAction();
            return;
        }

        var toAttacker = DirectionOfBlow(hit);
        Bleed(-toAttacker);
        OpenBehaviorTree(false);
        ActorBuff.RemoveAllBuff();
        ActorBuff.DoBuff(BuffDef.Invincible);
        Entity.Up = toAttacker;
        Rush(bossHitPlayDistance, -toAttacker, SlideSpeed, LayerDef.horseStaticSceneCheckLayer, CheckRadius, HitCallBack);
        (m_renderHitEffect, m_renderHitNumber) = (true, HitRenderFrame);
        SkeletonViewCtrl?.SetTimeScale(1);
        PlaySound(SceneSoundEvent.Play_Monster_Kill);
        if (SkeletonViewCtrl?.ExistAnim(beDamageStartAnimName) != true)
            return;
        Log.Info("开始动画");
        SkeletonViewCtrl.PlayAnim(beDamageStartAnimName);
    }

    public void PlayRecoverAnim(Action? endAction)
    {
        if (SkeletonViewCtrl is not { } view || !view.ExistAnim(beDamageRecoverAnimName))
        {
            endAction?.Invoke();
            return;
        }

        // The fight waits for this animation, so nothing may make the view turn the request down.
        view.Clear();
        view.SetTimeScale(1);
        view.PlayAnim(beDamageRecoverAnimName, endAction: endAction, isForceCompelete: true);
    }

    protected override void LateTick()
    {
        base.LateTick();
        if (!m_renderHitEffect)
            return;
        m_renderHitEffect = m_renderHitNumber-- > 0;
        SkeletonViewCtrl?.SetRenderStyle(m_renderHitEffect ? RenderStyle.White : RenderStyle.Normal, setTimeScale: false);
    }

    /// <summary>Has a hit box report to <paramref name="onHit"/> and puts it away until a skill shows it.</summary>
    protected static void Sheathe(Weapon? weapon, WeaponHitDelegate onHit)
    {
        weapon?.weaponHitDelegate = onHit;
        weapon?.Entity.Active = false;
    }

    protected void Strike(Entity target, HitEffect effect = default)
    {
        m_attackHitInfo.Refill(Entity, target, effect);
        AttackComputerSystem.ComputerAttack(m_attackHitInfo);
    }

    protected void RepelPlayer() => EventMgr.TriggerEvent(BossEvents.ReboundPlayer, reboundPlayerDis, Entity);

    /// <summary>Whichever side of a hit is not this boss.</summary>
    protected Entity? OtherParty(HitInfo hit) => hit.OtherThan(Entity).OrNull();

    private Vec2 DirectionOfBlow(HitInfo hit)
    {
        var direction = OtherParty(hit) is { } other ? (other.Position - Entity.Position).XY.Normalized : Vec2.Zero;
        return direction == Vec2.Zero ? Entity.Up.XY.Normalized : direction;
    }

    private void Bleed(Vec2 direction)
    {
        if (GameObjectPool.Instance.CreateObject(BloodPath) is not { } blood)
            return;
        GameObjectPool.Instance.CreateObject(HitEffectPath, Entity.Position, Quat.Facing(direction));
        blood.SetParent(CoreRoot.sceneMgr.BloodyTransParent);
        if (blood.Get<BloodyCorpse>() is not { } splash)
            return;
        blood.Active = true;
        splash.Fly(Entity.Position, direction, 0.7f);
        CoreRoot.sceneMgr.AddDeadBody(splash);
    }

    private void HitCallBack(float speed, Vec3 hitNormal)
    {
        Log.Info(Entity.Name + "boss击退表演结束");
        m_renderHitNumber = 0;
        ActorBuff.RemoveBuff(BuffDef.Invincible);
        if (m_isDead)
            PlayHitEndAction();
        else
            PlayRecoverAnim(PlayHitEndAction);
    }

    private void PlayHitEndAction()
    {
        Log.Info(Entity.Name + "boss被击退结束回调");
        bossDamageShow = false;
        var endAction = m_bossHitPlayEndAction;
        m_bossHitPlayEndAction = null;
        endAction?.Invoke();
        SetState(CharacterState.Idle);
    }
}
