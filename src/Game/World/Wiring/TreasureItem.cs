namespace Game.World.Wiring;

/// <summary>A treasure of the endless mode, which reports the player's touch.</summary>
public class TreasureItem : Component, IContactListener
{
    public void ContactEntered(Collider other)
    {
        if (other.IsPlayer())
            EventMgr.TriggerEvent("TreasureActivate", true, this);
    }

    protected override void Started() => Entity.Find("note")?.Active = false;
}
