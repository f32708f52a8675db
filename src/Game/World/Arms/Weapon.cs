namespace Game.World.Arms;

/// <summary>Told what a hit box touched.</summary>
public delegate void WeaponHitDelegate(HitEffect hitEffect, Collider collider);

/// <summary>The hit box of a melee weapon. It reports everything it touches that is not part of its own character.</summary>
public sealed class Weapon : Component, IContactListener
{
    private const float SweepRadius = 0.25f;

    public HitEffect hitEffect;
    public WeaponHitDelegate? weaponHitDelegate;

    /// <summary>The weapon swings in a full circle around its owner.</summary>
    public bool IsAround;

    /// <summary>Also sweeps from where it was switched on, for a blade too fast for contacts.</summary>
    public bool isRaycastHit;

    private Vec3 m_lastColliderPos;
    private Vec3 shakeOffset = new(0.01f, 0);

    public void ContactEntered(Collider other)
    {
        if (GlobalFunctions.GetRoleParent(other.Entity) != GlobalFunctions.GetRoleParent(Entity))
            weaponHitDelegate?.Invoke(hitEffect, other);
    }

    protected override void Enabled() => m_lastColliderPos = Entity.Position;

    protected override void LateTick()
    {
        // In local space, where the trembling cancels out however the owner turns between two frames.
        Entity.LocalPosition += shakeOffset;
        shakeOffset.X = -shakeOffset.X;

        if (!isRaycastHit)
            return;

        if (GlobalFunctions.RaycastCircleCast(Entity, m_lastColliderPos, SweepRadius, Entity.Position, LayerSet.All) is { } hit)
            ContactEntered(hit);
    }
}
