/*
 * Takes a bomb from throw to blast. Init hides the warning parts and sizes them, and landing calls
 * PlayBomb, which shows them and starts the fuse. When the fuse runs out, Explode finds the
 * colliders in the circle, passes each live one to Strike, shows the blast and returns the bomb to
 * the pool. CollectPrefab cuts this short at any point, and the launches counter keeps the old
 * fuse from setting off the bomb's next flight.
 */
namespace Game.World.Projectiles;

/// <summary>A lobbed bomb. Where it lands a warning circle fills up, and then everything inside is struck.</summary>
public class Bomb : RemoteWeaponBase
{
    /// <summary>The blast circle; its collider's radius is the blast's.</summary>
    public Entity m_circleRed = null!;

    public SpriteRenderer m_radialWarn = null!;
    public SpriteRenderer m_bombBody = null!;
    public FrameAnimation m_fxExplode = null!;
    public Entity m_bombLine1 = null!;
    public Entity m_bombLine2 = null!;
    public float explodeTime = 1.2f;

    private const float FlyingScale = 0.75f;
    private const float BlastShowTime = 1.2f;

    private readonly List<Collider> caught = [];
    private EventParams? m_eventParams;
    private bool m_isSelfDestruct;

    // Tells the fuse of this launch from one that was cut short and is still counting.
    private int launches;

    public override void Init(Entity? owner, float moveSpeed, float angleSpeed, Vec3 dir, EventParams? eventParams = null)
    {
        // DoubleParams0 scales the circle, warning and blast, and is 1 when no parameters come. A
        // caller that does pass parameters must fill it in, because its default of 0 shrinks those
        // parts to nothing.
        m_eventParams = eventParams ?? new EventParams { DoubleParams0 = 1 };
        m_isSelfDestruct = m_eventParams.StrParam0 == "SelfDestruct";
        var size = (Vec2.One * (float)m_eventParams.DoubleParams0).WithZ(1);
        foreach (var part in (ReadOnlySpan<Entity>)[m_circleRed, m_radialWarn.Entity, m_fxExplode.Entity, m_bombLine1, m_bombLine2])
            (part.LocalScale, part.Active) = (size, false);
        // The fuse turns this line, and one cut short leaves it at an odd angle.
        m_bombLine2.LocalRotation = Quat.Identity;
        m_bombBody.Entity.LocalScale = new Vec3(FlyingScale, FlyingScale, 1);
        (m_bombBody.Color, m_bombBody.Entity.Active) = (Color.White, true);
        base.Init(owner, moveSpeed, angleSpeed, dir, eventParams);
        Entity.Sound(SceneSoundEvent.Play_Enemy_Bomb_Throw);
    }

    public override void OnEndMove()
    {
        PlayBomb();
        base.OnEndMove();
    }

    /// <summary>Lights the fuse.</summary>
    public void PlayBomb()
    {
        Entity.Sound(m_isSelfDestruct ? SceneSoundEvent.Play_Enemy_Bomb_Fuse : SceneSoundEvent.Play_Enemy_Bomb_Fall);
        ShowWarning(true);
        m_radialWarn.Entity.LocalRotation = Quat.Identity;
        // Swells from the flying scale of 0.75 to full size just as the fuse ends.
        m_bombBody.Entity.TweenScale(Vec3.One, explodeTime);
        m_bombLine2.TweenLocalAngle(-360, explodeTime).Eased(Ease.Linear);
        // Scales multiply down the hierarchy: a collider radius of 1.5, a circle scale of 2 and a
        // bomb scale of 1 give 3. The value is fixed when the fuse is lit.
        var radius = (m_circleRed.Get<CircleCollider>()?.Radius ?? 0) * m_circleRed.LocalScale.X * Entity.LocalScale.X;
        var launch = launches;
        this.WarningRadial(explodeTime, m_radialWarn.Material, () =>
        {
            // If the fuse was lit at count 3 and the bomb was then collected, the count is 4 and
            // nothing happens.
            if (launch == launches)
                Explode(radius);
        });
    }

    public void DestroyBomb()
    {
        // Bombs waiting in the pool hear the event too; this keeps them from being returned a
        // second time.
        if (Entity.Active)
            CollectPrefab();
    }

    public override void OnShootInWall() => CollectPrefab();

    public override void CollectPrefab()
    {
        base.CollectPrefab();
        launches++;
        // A tween left running would go on changing the scale or angle during the next launch.
        m_bombBody.Entity.KillTweens();
        m_bombLine2.KillTweens();
        ReturnToPool();
    }

    protected override void Created()
    {
        base.Created();
        EventMgr.AddListener("DestroyBomb", DestroyBomb);
    }

    private void ShowWarning(bool shown) =>
        m_circleRed.Active = m_radialWarn.Entity.Active = m_bombLine1.Active = m_bombLine2.Active = shown;

    private void Explode(float radius)
    {
        Entity.Sound(SceneSoundEvent.Play_Enemy_Bomb_EXP);
        MakeNoise(Entity.Position, CoreRoot.gameMgr.HearData.bombHear, null);
        Probe.OverlapCircleAll(m_circleRed.Position, radius, LayerDef.boomCheckLayer, caught);
        foreach (var collider in caught)
        {
            // Tested at each turn, since an earlier strike may have removed a later collider.
            if (collider.IsAlive())
                Strike(collider.Entity);
        }

        m_fxExplode.Entity.Active = true;
        m_fxExplode.Play("fx", null, true);
        ShowWarning(false);
        m_bombBody.Entity.Active = false;
        // The bomb stays active so the blast can be seen, and skips the timer if it has already
        // been switched off.
        if (Entity.Active)
            Entity.After(BlastShowTime, ReturnToPool);
    }

    /// <summary>In hard mode, and for a boss, the blast only stuns all but the player's party.</summary>
    private void Strike(Entity target)
    {
        var spares = CoreRoot.gameMgr.SelectHardMode || target.Get<BossActor>() != null;
        var ownSide = spares && target.Tag == attackerTag;
        // Outside hard mode any target but a boss is damaged, even one of the thrower's side. In
        // hard mode, or for a boss, damage needs one of these tags and a different side from the
        // thrower; the rest get a buff.
        var kills = !spares || (!ownSide && target.Tag is "Player" or "Dezar" or "Civilian");
        // A self-destructing enemy caught in its own blast gets a stun of its own kind.
        var ownFuse = ownSide && target == Owner && target.Get<Enemy>()?.selfDestruct == true;
        var stun = ownFuse ? BuffDef.ExplodeStunBuffId : BuffDef.StunBuffId;
        var hit = DescribeHit(target, kills ? HitEffectType.Damage : HitEffectType.Buff, stun);
        hit.attackType = AttackType.Melee;
        // Reached only when the target is spared, so this hit always carries a buff and no damage;
        // it takes the simple path without the circle as attacker.
        if (ownSide)
        {
            AttackComputerSystem.SimpleComputerAttack(hit);
            return;
        }

        hit.goAttacker = m_circleRed;
        AttackComputerSystem.ComputerAttack(hit);
    }
}
