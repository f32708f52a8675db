namespace Game.World.Hazards;

/// <summary>Calls the fire wall up to a point, once, when the player passes.</summary>
public class FireWallAnchor : Component, IContactListener
{
    public Entity? anchorTransform;

    public void ContactEntered(Collider other)
    {
        if (!other.IsPlayer())
            return;

        EventMgr.TriggerEvent("FIREWALL_ANCHOR", (anchorTransform ?? Entity).Position.X);
        Entity.Active = false;
    }
}
