namespace Game.World.AreaItems;

/// <summary>A fireball. An ordinary one is burning ground on the move; a boss's also strikes like any missile.</summary>
public class FireItem : RemoteWeaponBase
{
    /// <summary>Time to get clear of its thrower before it burns.</summary>
    private const float SafeTime = 0.1f;

    public override void OnStartMove()
    {
        Entity.Sound(SceneSoundEvent.Play_Enemy_Boss2_Fireball);
        Entity.Sound(SceneSoundEvent.Play_Enemy_Boss2_Fireball_Fly);
    }

    public override void OnReset()
    {
        base.OnReset();

        // The reset puts out every weapon, but a fireball from the pool is a fireball still.
        carryFireAttribute = true;
    }

    public override void OnChildReset()
    {
        if (isBossFireItem || bodyTransform is not { } body)
            return;

        body.Layer = LayerDef.defaultLayer;
        Entity.After(SafeTime, () => body.Layer = LayerDef.damageTerrainLayer);
    }

    public override void OnBehit(AttackResult attackResult, HitInfo hitInfo)
    {
        base.OnBehit(attackResult, hitInfo);
        var struck = attackResult is AttackResult.OnWeapon or AttackResult.OnShield;
        if (struck && !isBossFireItem)
            Reverse(hitInfo);
        else if (struck || attackResult == AttackResult.OnBody)
            CollectPrefab();
    }

    public override void TriggerEnter2D(HitEffect hitEffect, Collider collider)
    {
        if (isBossFireItem)
            base.TriggerEnter2D(hitEffect, collider);
        if (!CoreRoot.sceneMgr.IsWall(collider.Entity))
            return;

        if (collider.Entity.Layer == LayerDef.breakableLayer)
            AttackComputerSystem.SimpleComputerAttack(DescribeHit(collider.Entity, HitEffectType.None, fire: true));
        if (Entity.Active)
            OnShootInWall();
    }

    public override void OnShootInWall()
    {
        GetCollider()?.IsEnabled = false;
        CollectPrefab();
    }

    public override void CollectPrefab()
    {
        base.CollectPrefab();
        Entity.Sound(SceneSoundEvent.Play_Enemy_Boss2_Fireball_Exp);
        ReturnToPool();
    }

    protected override void Created()
    {
        base.Created();
        carryFireAttribute = true;
    }
}
