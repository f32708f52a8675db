namespace Game.World.Projectiles;

/// <summary>A bullet that bounces off walls and enemies until its rebounds are used up.</summary>
public class ReboundBullet : Missile
{
    protected override void Created()
    {
        base.Created();
        Entity.Tag = "Bullet";
        m_itemMove?.colliderCheckLayer = LayerDef.remoteWeaponCheckLayer;
        m_itemMove?.ReboundAction += ReboundAction;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        m_itemMove?.ReboundAction -= ReboundAction;
    }

    private void ReboundAction(bool isWall)
    {
        Entity.Sound(SceneSoundEvent.Play_Attack_Sword_Xuan_Bounce);
        if (isWall)
            Entity.Effect(inWallEfxName);
    }
}
