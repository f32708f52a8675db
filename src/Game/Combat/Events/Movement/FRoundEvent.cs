/*
 * Leaves the circling to the mover: the event starts it on trigger, then only halts or resumes it,
 * with no work per frame.
 */
namespace Game.Combat.Events.Movement;

/// <summary>Sets the character circling the player until the sequence stops.</summary>
public class FRoundEvent : FCharacterEvent
{
    public float changeDirMinTime = 2, changeDirMaxTime = 5;
    public float roundDistance = 6;
    public float spinSpeed = 5, verticalSpeed = 5;

    protected override void OnTrigger(float timeSinceTrigger) =>
        Mover?.RoundTargetMove(changeDirMinTime, changeDirMaxTime, roundDistance, spinSpeed, verticalSpeed);

    /// <summary>
    /// Makes the same call as stopping does; only a later resume differs.
    /// </summary>
    protected override void OnPause() => Mover?.StopSpinMove();

    protected override void OnResume() => Mover?.ResumeSpinMove();

    protected override void OnStop() => Mover?.StopSpinMove();
}
