namespace Game.Combat.Buffs.Impacts;

/// <summary>A ward that takes a death in the player's place, and clears the ground as it breaks.</summary>
public sealed class RebornSelfImpact : IImpactEffect
{
    [AssetPath] private const string Ward = "Efx/RebornShield";
    private const float ClearRadius = 5;

    private Entity? ward;

    public void OnStart(ActorBuff actorBuff, ImpactEffect impactEffect) =>
        ward = GameObjectPool.Instance.CreateObject(Ward, actorBuff.Entity.Position, Quat.Identity, actorBuff.Entity);

    public void OnEnd(ActorBuff actorBuff, ImpactEffect impactEffect)
    {
        GameObjectPool.Instance.CollectObject(ward);
        (actorBuff.CharacterActor as PlayerController)?.PlayExStun();
        CoreRoot.sceneMgr.CollectRemoteWeapon(ClearRadius);
    }
}
