/*
 * Looks up the owner's CharacterMove at the trigger, then passes it the direction to the target on
 * each update.
 */
namespace Game.Combat.Events.Weapons;

/// <summary>A charging stance: keeps the owner turned towards its target.</summary>
public class FFocoEnergy : FEvent
{
    private const float TurnSpeed = 5;

    public float m_focoTime = 1;
    public bool m_autoLockTarget = true;

    private CharacterMove? m_characterMove;

    public float FocoTime => m_focoTime;

    protected override void OnTrigger(float timeSinceTrigger) => m_characterMove = Owner.Get<CharacterMove>();

    protected override void OnUpdateEvent(float timeSinceTrigger)
    {
        // Checked at every update, as the target may die during the span.
        if (m_autoLockTarget && Target.IsAlive())
            m_characterMove?.SmoothRotate(Target.Position - Owner.Position, TurnSpeed, null);
    }
}
