/*
 * Throws homeward volleys from the bearer on a timer. Excute gathers time until the impact's
 * number of seconds has passed, then Throw sorts the endless run's enemies by distance and
 * launches pooled knives, one per layer.
 */
namespace Game.Combat.Buffs.Impacts;

/// <summary>At each interval, throws a knife for each layer at the nearest monsters.</summary>
public sealed class KnifeFollowImpact : IImpactEffect
{
    [AssetPath] private const string Knife = "Prefabs/Item/EndlessNife";

    private float tempTime;

    public bool Excute(float dt, ActorBuff actorBuff, ImpactEffect impactEffect)
    {
        tempTime += dt;
        if (tempTime >= impactEffect.params_NumValue)
        {
            // Starts again from zero, so time past the interval is dropped and not carried into
            // the next one.
            tempTime = 0;
            Throw(actorBuff, actorBuff.GetLayer(BuffDef.KnifeFollow, ImpactEffectType.KnifeFollow));
        }
        return true;
    }

    private static void Throw(ActorBuff bearer, int knives)
    {
        var (owner, targets) = (bearer.Entity, CoreRoot.enemyMgr.EndlessSceneEnemyList);
        targets.Sort((a, b) => Vec2.Distance(a.Entity.Position,
            owner.Position).CompareTo(Vec2.Distance(b.Entity.Position, owner.Position)));
        // Targets are shared out in turn: five knives on three monsters go to 0, 1, 2, 0, 1. The
        // count check also keeps the remainder below from dividing by zero.
        for (var i = 0; i < knives && targets.Count > 0; i++)
        {
            var hand = bearer.CharacterActor?.ShootTransform ?? owner;
            if (GameObjectPool.Instance.CreateObject(Knife, hand.Position, Quat.Identity) is not { } knife)
                return;
            var mover = knife.Get<ItemMove>()!;
            var direction = GlobalFunctions.GetVector2Dir(owner.Position, targets[i % targets.Count].Entity.Position);
            knife.Get<RemoteWeaponBase>()!.Init(owner, mover.moveSpeed, mover.angleSpeed, direction);
        }
    }
}
