namespace Game.World.Tools;

/// <summary>A pin that is spent on a character, and can be picked up again after a miss.</summary>
public class MagicPin : PickableObject
{
    public override void ThrowEnd(Entity? touchObj, Vec3 touchPos)
    {
        base.ThrowEnd(touchObj, touchPos);
        if (touchObj?.Layer != LayerDef.characterLayer)
        {
            DeputyWeaponMgr.Instance.PlaceObject(Entity);
            return;
        }

        ReduceUseCountOrTime();
        EventMgr.TriggerEvent("MAGIC_PIN", touchObj);
    }
}
