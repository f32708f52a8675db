/*
 * Raises and lowers a shield, and announces each change through the IRON_SHIELD event with the
 * holder and a raised flag. Created subscribes to DEFENSE_SUCCESS, which is how a block comes to
 * cost the holder strength.
 */
namespace Game.World.Tools;

/// <summary>A shield worn before its holder, who pays for each block in strength.</summary>
public class IronShield : PickableObject
{
    public bool isRebound;

    public bool IsRebound => isRebound;

    public override void EquipExcute()
    {
        base.EquipExcute();
        useState = UseState.Using;
        Announce(m_owner, true);
    }

    public override void PlayerEquipInterrupt()
    {
        Entity.Active = false;
        Announce(m_owner, false);
    }

    public override void EquipCancel(Entity? master)
    {
        (Entity.Active, useState) = (false, UseState.Idle);
        Announce(master, false);
    }

    public override void DestroyState()
    {
        base.DestroyState();
        Announce(m_owner, false);
    }

    public void DefenseSuccess(string eventName, HitInfo hitInfo)
    {
        // The event is not addressed to one shield, so this check keeps blocks made by others from
        // costing this holder. The cost depends on the attacker and loses its fraction in the
        // cast.
        if (hitInfo.goBeHit == Entity)
            OwnerTransform?.Get<CharacterActor>()?.ReduceStrength((int)GetBlockValue(hitInfo.goAttacker));
    }

    protected override void Created()
    {
        base.Created();
        m_clickType = ClickType.Persistent;
        EventMgr.AddListener<HitInfo>("DEFENSE_SUCCESS", DefenseSuccess);
    }

    private void Announce(Entity? holder, bool raised) => EventMgr.TriggerEvent("IRON_SHIELD", Entity, holder, raised);
}
