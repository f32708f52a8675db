/*
 * Gives the summoner's tree and animations single-step operations: fading in, steering, stunning,
 * leaving a body and launching attacks. The steering methods act on the path follower and do
 * nothing when there is none. VertigoAttack and SummonEndDie work with m_canSelect, the flag that
 * the rest of the class uses to refuse hits, while DieShow reads the hit direction stored by
 * OnBodyAttack.
 */
namespace Game.Bosses.Summoner;

// Operations offered to the summoner's tree, sequences and animations.
public partial class Boss1
{
    [AssetPath] private const string BodyPath = "prefabs/other/diedrop";
    [AssetPath] private const string BombPath = "prefabs/item/Bomb";

    /// <summary>The body left by <see cref="DieShow"/>.</summary>
    public Sprite? m_dieDropSprite;

    /// <summary>
    /// Created on the first call of ModifyFindTarget and then only moved, so repeated steering
    /// reuses one marker.
    /// </summary>
    private Entity? m_targetTransform;

    /// <summary>Vanishes, then comes back into view over a second.</summary>
    public void FadeOut(Action? callback)
    {
        SetMove(false);
        SkeletonViewCtrl?.SetColor(curColor.WithAlpha(0));
        // The tween runs from 0 to curColor's own alpha and reads curColor at each step, so a
        // colour changed midway shows at once. Movement stays off afterwards unless the callback
        // or another caller restores it.
        Tweens.Value(this, static () => 0f, alpha => SkeletonViewCtrl?.SetColor(curColor.WithAlpha(alpha)), curColor.A, 1)
            .Eased(Ease.Linear)
            .OnComplete(callback);
    }

    public void SetVertigoEffect(bool active) => m_fxStun?.Active = active;

    public float GetReachDistance() => m_aiPath?.EndReachedDistance ?? 0;

    public void SetMoveSpeed(float speed) => m_aiPath?.MaxSpeed = speed;

    public void ModifyFindTarget(Vec2 point)
    {
        m_targetTransform ??= new Entity("Target");
        m_targetTransform.Position = point;
        Get<DestinationSetter>()?.Target = m_targetTransform;
    }

    public void VertigoAttack(string eventName, HitInfo hit)
    {
        // The event names its victim in goBeHit, so a boss must ignore hits meant for others; one
        // that has stepped out is not stunned either.
        if (m_canSelect && hit.goBeHit == Entity)
            ActorBuff.DoBuff(BuffDef.StunBuffId);
    }

    public void DieShow()
    {
        attackTrigger?.StopSkill();
        var place = Entity.Position.WithZ(-1);
        if (GlobalFunctions.CreateGameObject(BodyPath, place, Quat.Facing(m_lastHitDir))?.Get<DieDrop>() is not { } body)
            return;
        body.SetSprite(m_dieDropSprite);
        // Parenting the body to a moving platform lets it travel along instead of hanging where he
        // fell.
        if (GlobalFunctions.CheckMovablePlatform(place) is { } platform)
            body.Entity.SetParent(platform);
        CoreRoot.sceneMgr.AddDeadBody(body);
    }

    /// <summary>
    /// Undoes the untouchable state set by SecondPhaseShow, but in CDState, so he can be hit before
    /// he may turn or dodge again.
    /// </summary>
    public void SummonEndDie() => (BossBehavior, m_canSelect) = (BossActorBehavior.CDState, true);

    /// <summary>
    /// Position must be set before InitData, which copies it as the ring's centre and draws with
    /// the line renderer made in the ring's Created.
    /// </summary>
    public void ShockWaveSkill(ShockWaveSkill skill) =>
        new Entity(nameof(ShockWave)) { Position = Entity.Position }.Add<ShockWave>()
            .InitData(skill.Radius, skill.Speed, skill.LifeTime, skill.VertigoTime);

    public void BombAttackSkill(BombAttackSkill skill)
    {
        if (!Player.IsAlive() || GameObjectPool.Instance.CreateObject(BombPath, Entity.Position, Quat.Identity) is not { } made)
            return;
        var bomb = made.Get<RemoteWeaponBase>();
        // The target is the player's position at the throw; later movement is not passed on here.
        bomb?.SetTargetPos(Player.Position);
        bomb?.Init(Entity, skill.Speed, 0, ToPlayer.Normalized, new EventParams { DoubleParams0 = skill.bombSize });
    }
}
