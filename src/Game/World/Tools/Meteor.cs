namespace Game.World.Tools;

/// <summary>A meteor hammer, whose use is announced on the bus.</summary>
public class Meteor : PickableObject
{
    public override void EquipExcute()
    {
        base.EquipExcute();
        EventMgr.TriggerEvent("METEOR", m_owner);
    }
}
