/*
 * Keeps one pooled zone for the life of the buff and switches its collider instead of creating a
 * zone per rush. The collider starts disabled, and Excute sets it at every step from the bearer's
 * state.
 */
namespace Game.Combat.Buffs.Impacts;

/// <summary>Carries a stunning zone along with every rush.</summary>
public sealed class RushWithStunImpact : IImpactEffect
{
    [AssetPath] private const string Zone = "Prefabs/Item/RushStunItem";

    private Entity? stunItem;

    public void OnStart(ActorBuff actorBuff, ImpactEffect impactEffect)
    {
        stunItem = GameObjectPool.Instance.CreateObject(Zone, actorBuff.Entity.Position, Quat.Identity);
        stunItem?.Get<Collider>()?.IsEnabled = false;
    }

    public bool Excute(float dt, ActorBuff actorBuff, ImpactEffect impactEffect)
    {
        var rushing = actorBuff.CharacterActor?.CharacterCurrentState == CharacterState.Rush;
        // Moved before the collider is enabled, so the zone does not become active where the last
        // rush ended.
        if (rushing)
            stunItem?.Position = actorBuff.Entity.Position;
        stunItem?.Get<Collider>()?.IsEnabled = rushing;
        return true;
    }

    public void OnEnd(ActorBuff actorBuff, ImpactEffect impactEffect) => GameObjectPool.Instance.CollectObject(stunItem);
}
