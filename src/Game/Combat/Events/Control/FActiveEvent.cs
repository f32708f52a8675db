namespace Game.Combat.Events.Control;

/// <summary>Switches the owner on or off.</summary>
public class FActiveEvent : FEvent
{
    public bool m_active;

    protected override void OnTrigger(float timeSinceTrigger) => Owner.Active = m_active;
}
