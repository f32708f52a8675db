namespace Game.World.Projectiles;

/// <summary>A flying weapon that ends in the first body or wall, and that a blade or shield sends back.</summary>
public abstract class Missile : RemoteWeaponBase
{
    protected virtual bool EndsInBodies => true;

    public override void OnBehit(AttackResult attackResult, HitInfo hitInfo)
    {
        base.OnBehit(attackResult, hitInfo);
        if (attackResult == AttackResult.OnBody && EndsInBodies && !HasReboundsLeft)
            CollectPrefab();
        else if (attackResult is AttackResult.OnWeapon or AttackResult.OnShield)
            Reverse(hitInfo);
    }

    public override void OnShootInWall()
    {
        base.OnShootInWall();
        GetCollider()?.IsEnabled = false;
        CollectPrefab();
    }

    public override void CollectPrefab()
    {
        base.CollectPrefab();
        CoreRoot.sceneMgr.RemoveBossRound(Entity);
        ReturnToPool();
    }

    protected override void Created()
    {
        base.Created();
        m_itemMove?.keepMoveWhenCollision = true;
    }
}
