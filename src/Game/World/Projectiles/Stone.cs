/*
 * Turns each hit into a stun buff credited to its Owner, with any fire it carries passed along,
 * and collects the stone when its move ends if moveEndCollect is set.
 */
namespace Game.World.Projectiles;

/// <summary>A thrown stone, which stuns.</summary>
public class Stone : Missile
{
    public bool moveEndCollect;

    public override void RemoteHit(HitEffect hitEffect, Entity? target)
    {
        var hit = DescribeHit(target!, HitEffectType.Buff, BuffDef.StoneStunBuffId, carryFireAttribute);
        hit.attackCaster = Owner;
        AttackComputerSystem.ComputerAttack(hit);
    }

    public override void OnEndMove()
    {
        base.OnEndMove();
        if (moveEndCollect)
            CollectPrefab();
    }
}
