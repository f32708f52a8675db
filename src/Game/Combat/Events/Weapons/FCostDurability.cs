namespace Game.Combat.Events.Weapons;

/// <summary>Wears down the weapon in the player's hand.</summary>
public class FCostDurability : FEvent
{
    public int costDurability;

    protected override void OnTrigger(float timeSinceTrigger) => Owner.Get<PlayerController>()?.CostWeaponDurability(costDurability);
}
