/*
 * Mounts a shield effect when its buff starts and, when the buff ends by time or by removal,
 * trades it for a burst that strikes what is around the bearer and then applies a follow-up buff.
 */
namespace Game.Combat.Buffs.Impacts;

/// <summary>A shield that takes one hit and bursts: it stuns enemies, breaks props and stops shots within its radius.</summary>
public sealed class AddHealthBuffImpact : IImpactEffect
{
    [AssetPath] private const string Shield = "Efx/VFX_Player_Shield", Burst = "Efx/VFX_Player_ShieldExplode";

    private Entity? healthEfx;

    public void OnStart(ActorBuff actorBuff, ImpactEffect impactEffect)
    {
        var mount = actorBuff.CharacterActor?.CollectTransform ?? actorBuff.Entity;
        healthEfx ??= GameObjectPool.Instance.CreateObject(Shield, mount.Position, Quat.Identity, mount);
    }

    public void OnEnd(ActorBuff actorBuff, ImpactEffect impactEffect)
    {
        if (healthEfx == null)
            return;
        GameObjectPool.Instance.CollectObject(healthEfx);
        // Cleared before the strikes, so if one of them leads back here, the check above returns
        // and there is no second burst.
        healthEfx = null;

        var bearer = actorBuff.Entity;
        GameObjectPool.Instance.CreateObject(Burst, bearer.Position, Quat.Identity);
        var radius = (float)impactEffect.params_NumValue;
        foreach (var collider in GlobalFunctions.GetOverlapCircleAll(bearer, bearer.Position, radius,
            LayerDef.playerStunCheckLayer).ToArray())
        {
            if (collider.Get<Enemy>() != null)
                Strike(bearer, collider.Entity, HitEffect.Buff(BuffDef.ExplodeStunBuffId));
            if (collider.Get<BreakableObject>() != null)
                Strike(bearer, collider.Entity, HitEffect.Damage);
            collider.Entity.GetInParents<RemoteWeaponBase>()?.CollectPrefab();
        }
        // The ending buff has already left the bearer's list, and RemoveAllBuff walks a copy, so
        // the buff applied here outlives that removal.
        actorBuff.DoBuff(BuffDef.HealthInvincible);
    }

    private static void Strike(Entity attacker, Entity target, HitEffect effect) =>
        AttackComputerSystem.SimpleComputerAttack(new HitInfo().Refill(attacker, target, effect));
}
