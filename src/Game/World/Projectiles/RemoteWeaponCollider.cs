namespace Game.World.Projectiles;

/// <summary>Passes the contacts of a flying weapon's hit collider on to the weapon, but for those with its own character.</summary>
public class RemoteWeaponCollider : Component, IContactListener
{
    public WeaponHitDelegate? remoteComplexDelegate;
    public WeaponHitDelegate? remoteExitDelegate;
    public HitEffect hitEffect;

    public void ContactEntered(Collider other) => Relay(remoteComplexDelegate, other);

    public void ContactExited(Collider other) => Relay(remoteExitDelegate, other);

    private void Relay(WeaponHitDelegate? listener, Collider other)
    {
        if (GlobalFunctions.GetRoleParent(other.Entity) != GlobalFunctions.GetRoleParent(Entity))
            listener?.Invoke(hitEffect, other);
    }
}
