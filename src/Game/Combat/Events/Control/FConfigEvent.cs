/*
 * Watches for a combo input over the event's span and acts on it only at the end. OnTrigger resets
 * the result and looks up the owner's parts, OnUpdateEvent records a hit, and OnFinish queues
 * nextState and plays it.
 */
namespace Game.Combat.Events.Control;

/// <summary>A combo window: the right input inside it branches to another attack state when it closes.</summary>
public class FConfigEvent : FEvent
{
    public string nextState = "";
    public KeyCodeChecker keyCodeChecker = new();

    private bool m_checker;
    private AttackTrigger? m_attackTrigger;
    private CharacterActor? m_characterActor;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        m_checker = false;
        m_attackTrigger = Owner.Get<AttackTrigger>();
        m_characterActor = Owner.Get<CharacterActor>();
        if (m_characterActor is not null)
            keyCodeChecker.Clear(m_characterActor);
    }

    /// <summary>
    /// Once true, the result stays true until the next trigger; input made while riding does not
    /// count.
    /// </summary>
    protected override void OnUpdateEvent(float timeSinceTrigger) =>
        m_checker |= m_characterActor is { isRidingHorse: false } && keyCodeChecker.Execute(m_characterActor);

    protected override void OnFinish()
    {
        if (!m_checker)
            return;

        // The actor cannot be null here, since m_checker only turns true with one.
        keyCodeChecker.Clear(m_characterActor!);
        if (nextState.Length == 0)
            return;

        m_attackTrigger?.SetNextPlayState(nextState);
        m_attackTrigger?.PlaySkill(false);
    }
}
