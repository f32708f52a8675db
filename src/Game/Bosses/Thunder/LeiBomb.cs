/*
 * Runs one pooled lightning strike from warning to return. PlayBomb resets the object and starts
 * the countdown, whose callback Explode hits whoever stands in the circle, swaps the warning for
 * the blast effect and sets the timer that gives the entity back to the pool. With both times at
 * 1.2, a strike takes about 2.4 seconds.
 */
namespace Game.Bosses.Thunder;

/// <summary>One stroke of lightning: a warning circle, then a blast that kills the player and shocks everyone else.</summary>
public class LeiBomb : Component
{
    private const float AfterglowTime = 1.2f;

    public float _explodeTime = 1.2f;

    /// <summary>The danger circle; its collider gives the blast its radius.</summary>
    public CircleCollider m_circleRed = null!;

    public SpriteRenderer m_radialWarn = null!;
    public Entity m_bombLine1 = null!, m_bombLine2 = null!, m_bombBody = null!;
    public FrameAnimation m_fxExplode = null!;

    private readonly HitInfo m_attackHitInfo = new();
    private readonly List<Collider> struck = [];
    /// <summary>
    /// Taken once in Created; PlayBomb starts from it each time, because the last run's tween left
    /// the body at Vec3.One.
    /// </summary>
    private Vec3 restingScale;

    public void PlayBomb()
    {
        ShowWarning(true);
        m_fxExplode.Entity.Active = false;
        m_radialWarn.Entity.LocalRotation = m_bombLine2.LocalRotation = Quat.Identity;
        m_bombBody.LocalScale = restingScale;
        m_bombBody.TweenScale(Vec3.One, _explodeTime);
        m_bombLine2.TweenLocalAngle(-360, _explodeTime).Eased(Ease.Linear);
        this.WarningRadial(_explodeTime, m_radialWarn.Material, Explode);
    }

    /// <summary>
    /// One hit record is refilled for each target, so it holds only the latest hit. Colliders
    /// without a CharacterActor are passed over.
    /// </summary>
    public void SkyLeiHit(Entity target)
    {
        if (target.Get<CharacterActor>() == null)
            return;
        m_attackHitInfo.Refill(Entity, target, target.Tag == "Player" ? HitEffect.Damage : HitEffect.Buff(BuffDef.BossLeiLightBuffId));
        m_attackHitInfo.attackType = AttackType.Terrain;
        AttackComputerSystem.SimpleComputerAttack(m_attackHitInfo);
    }

    protected override void Created() => restingScale = m_bombBody.LocalScale;

    protected override void Destroyed() => Timer.DestroyTimer(Entity.GetInstanceIDStr());

    private void Explode()
    {
        SoundController.Instance.PlaySoundEvent(SceneSoundEvent.Play_Enemy_Bomb_EXP, Entity);
        var circle = m_circleRed.Entity;
        // Only the circle's own X scale counts: a radius of 2 at scale 1.5 reaches 3.
        Probe.OverlapCircleAll(circle.Position, m_circleRed.Radius * circle.LocalScale.X, LayerDef.characterCheckLayer, struck);
        foreach (var each in struck)
            SkyLeiHit(each.Entity);
        m_fxExplode.Entity.Active = true;
        m_fxExplode.Play("fx", null, true);
        ShowWarning(false);
        // Keyed by the entity's id, the same key Destroyed uses to cancel it.
        Timer.AddTimer(AfterglowTime, false, 1, Entity.GetInstanceIDStr(), _ => GameObjectPool.Instance.CollectObject(Entity));
    }

    private void ShowWarning(bool shown) =>
        m_circleRed.Entity.Active = m_radialWarn.Entity.Active = m_bombBody.Active = m_bombLine1.Active = m_bombLine2.Active = shown;
}
