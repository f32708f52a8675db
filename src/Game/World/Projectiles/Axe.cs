/*
 * Flies as an armed weapon, then lies disarmed until a blow on it calls Reverse, which launches it
 * again through Init under the striker. OnStartMove and OnEndMove switch between the two
 * conditions with SetArmed. An axe that ends its flight over a pit sinks instead: OnUpdate shrinks
 * and spins it, and it can no longer be struck back.
 */
namespace Game.World.Projectiles;

/// <summary>A thrown axe. It lands harmless, and whoever strikes it sends it flying again.</summary>
public class Axe : RemoteWeaponBase
{
    public float moveDis = 4;

    /// <summary>Shown in place of the body once it has landed.</summary>
    public Entity? m_disappearEfx;

    private const string Splash = GlobalDef.DropWaterEffect;
    private const float SinkTime = 0.5f;
    private const float SinkSpin = 20;
    private const float Footprint = 0.15f;

    private bool inHollow;
    /// <summary>
    /// Seconds of sinking left; it runs only while inHollow is set.
    /// </summary>
    private float dropTimer = SinkTime;
    private Vec3 restScale = Vec3.One;

    public override void Init(Entity? owner, float moveSpeed, float angleSpeed, Vec3 dir, EventParams? eventParams = null)
    {
        m_itemMove?.colliderCheckLayer = LayerDef.fixSceneCheckLayer;
        AimAlong(dir, moveDis);
        base.Init(owner, moveSpeed, angleSpeed, dir, eventParams);
    }

    public override void OnChildReset()
    {
        // Sinking has shrunk the axe, so a reused one would stay tiny without this.
        if (inHollow)
            Entity.LocalScale = restScale;
        (inHollow, dropTimer) = (false, SinkTime);
    }

    public override void OnStartMove() => SetArmed(true);

    public override void OnEndMove()
    {
        attackerTag = "";
        base.OnEndMove();
        // A movable platform under the axe wins over the pit beneath it, so the axe lies on the
        // platform and does not sink.
        inHollow = GlobalFunctions.CheckMovablePlatformFivePoint(Entity.Position, Footprint) == null
            && GlobalFunctions.CheckHollowFivePoint(Entity.Position) != null;
        if (inHollow)
            Entity.Effect(Splash);
        Entity.Sound(SceneSoundEvent.Play_Enemy_Axe_HitGround);
        SetArmed(false);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!inHollow || dropTimer <= 0)
            return;

        dropTimer = MathF.Max(0, dropTimer - Clock.Delta);
        // The square root makes the area, not the width, shrink evenly: with 0.125 of 0.5 seconds
        // left the scale is 0.5 and the area a quarter.
        Entity.LocalScale = (Vec2.One * MathF.Sqrt(dropTimer / SinkTime)).WithZ(1);
        Entity.Turn(SinkSpin * Clock.Delta);
    }

    public override void RemoteHit(HitEffect hitEffect, Entity? target)
    {
        // A landed axe has withDamage off, so touching it hurts nobody.
        if (withDamage)
            base.RemoteHit(hitEffect, target);
    }

    public override void OnShootInWall() => m_itemMove?.StopMove();

    public override void OnBehit(AttackResult attackResult, HitInfo hitInfo)
    {
        base.OnBehit(attackResult, hitInfo);
        if (!inHollow && attackResult is AttackResult.OnWeapon or AttackResult.OnShield)
            Reverse(hitInfo);
    }

    public override void Reverse(HitInfo? hitInfo)
    {
        if (hitInfo?.goAttacker == null || m_itemMove == null)
            return;

        Entity.Sound(SceneSoundEvent.Play_Action_Bounce);
        ChangeSides(hitInfo);
        var striker = Striker(hitInfo);
        // Flies directly away from the striker at its former speeds: struck from (0, 0) while at
        // (3, 4), it heads along (0.6, 0.8).
        Init(striker, m_itemMove.moveSpeed, m_itemMove.angleSpeed, (Entity.Position - striker.Position).XY.Normalized);
        RestartCollider();
    }

    public override void CollectPrefab()
    {
        base.CollectPrefab();
        ReturnToPool();
    }

    protected override void Created()
    {
        base.Created();
        // Read at creation, before any sinking can change it.
        restScale = Entity.LocalScale;
        m_disappearEfx?.Active = false;
    }

    private void SetArmed(bool armed)
    {
        withDamage = armed;
        // Body and landed effect swap only when both exist; otherwise the body stays visible and
        // only the damage flag changes.
        if (m_disappearEfx != null && bodyTransform != null)
            (bodyTransform.Active, m_disappearEfx.Active) = (armed, !armed);
    }
}
