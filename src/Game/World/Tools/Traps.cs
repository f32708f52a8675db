namespace Game.World.Tools;

/// <summary>A snare that reports each character of another side who walks into it.</summary>
public class Traps : PickableObject
{
    public override void EquipInit(Entity? master)
    {
        base.EquipInit(master);
        Get<BoxCollider>()?.IsEnabled = true;
    }

    public override void TriggerEnter2D(Collider collider)
    {
        if (collider.Entity.Tag == OwnerTransform?.Tag || !collider.IsCharacter())
            return;

        ReduceUseCountOrTime();
        EventMgr.TriggerEvent("TRAPS_LOCK", collider.Entity);
    }
}
