namespace Game.World.Projectiles;

/// <summary>A ball on a chain. It has no mover: the skill that swings it moves it.</summary>
public class IronBall : RemoteWeaponBase
{
    private Entity? m_stunObject;
    private CheckWeapon? m_checkWeapon;

    public override void SetOwner(Entity? master)
    {
        base.SetOwner(master);
        m_checkWeapon?.SetOwner(master);
    }

    public void UpdateDir(Vec3 dir) => m_checkWeapon?.UpdateDir(dir);

    public void SetStunActive(bool active) => m_stunObject?.Active = active;

    protected override void Created()
    {
        bodyTransform ??= Entity.Find("Damage");
        m_stunObject = Entity.Find("Stun");
        m_checkWeapon = Entity.GetInChildren<CheckWeapon>(includeInactive: true);
        base.Created();
    }

    protected override void Enabled()
    {
        base.Enabled();
        SetStunActive(false);
    }
}
