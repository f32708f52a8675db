/*
 * Moves the owner around its target by asking an AISpinMove for the next position at each update.
 * OnTrigger sets that helper up, OnUpdateEvent applies its result, and OnLeave clears it on finish
 * and on stop.
 */
namespace Game.Combat.Events.Movement;

/// <summary>Circles the target for the event's span, facing the way it goes.</summary>
public class FAttackSpinMoveEvent : FCharacterEvent
{
    private const float TurnSpeed = 10;

    public float changeDirMinTime, changeDirMaxTime, AroundSafeDistance, spinSpeed, verticalSpeed;

    private AISpinMove? m_spinMove;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        if (Target is not { } target)
            return;
        // Made once and kept, so changes to this event's fields after the first trigger do not
        // reach it.
        m_spinMove ??= new AISpinMove
        {
            changeDirMinTime = changeDirMinTime,
            changeDirMaxTime = changeDirMaxTime,
            safeDistance = AroundSafeDistance,
            spinSpeed = spinSpeed,
            verticalSpeed = verticalSpeed,
        };
        m_spinMove.SetOffsetDis(1);
        m_spinMove.OnInit(Owner, target);
    }

    protected override void OnUpdateEvent(float timeSinceTrigger)
    {
        if (m_spinMove == null || m_spinMove.OnUpdate(Clock.Delta, out var next, out _))
            return;
        // Taken before the owner moves; afterwards the difference would be zero and give no
        // direction to face.
        var step = next - Owner.Position;
        Owner.Position = next;
        Mover?.SmoothRotate(step, TurnSpeed, null);
    }

    protected override void OnLeave() => m_spinMove?.OnClear();
}
