/*
 * Flies for the distance given in eventParams and returns to the pool on meeting a wall or
 * reaching the end.
 */
namespace Game.World.Projectiles;

/// <summary>A shock wave that runs a set distance along the ground. Nothing parries or blocks it.</summary>
public class Wave : RemoteWeaponBase
{
    public override void Init(Entity? owner, float moveSpeed, float angleSpeed, Vec3 dir, EventParams? eventParams = null)
    {
        // The target must be set before base.Init starts the mover. Without eventParams the
        // distance is 0, so the target is the starting point.
        AimAlong(dir, (float)(eventParams?.DoubleParams0 ?? 0));
        base.Init(owner, moveSpeed, angleSpeed, dir, eventParams);
    }

    public override void RemoteHit(HitEffect hitEffect, Entity? target) =>
        AttackComputerSystem.SimpleComputerAttack(DescribeHit(target!, HitEffectType.Damage));

    public override void OnShootInWall() => CollectPrefab();

    public override void OnEndMove()
    {
        CollectPrefab();
        base.OnEndMove();
    }

    public override void CollectPrefab()
    {
        base.CollectPrefab();
        ReturnToPool();
    }
}
