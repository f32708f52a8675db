/*
 * Runs one step of PawnSensing per update and copies the result into the tree's shared variables.
 * It remembers the previous target, so success marks a change to another target, not the mere
 * presence of one.
 */
namespace Game.Ai.Tasks.Conditions;

/// <summary>Steps the senses and publishes what they have. Holds on the tick of a new target, and calls for help.</summary>
public class MySensingPawn : ConditionTask
{
    public Shared<Entity?> target = new();
    public Shared<Vec3> targetPos = new();
    public Shared<Entity?> seekObject = new();

    private PawnSensing m_pawnSensing = null!;
    private Enemy m_enemy = null!;
    private Entity? lastTargetTransform;

    public override void OnAwake() => (m_pawnSensing, m_enemy) = (Entity.Get<PawnSensing>()!, Entity.Get<Enemy>()!);

    public override TreeStatus OnUpdate()
    {
        m_pawnSensing.OnTimer();
        var sensed = target.Value = m_pawnSensing.targetTransform;
        if (sensed != null)
            seekObject.Value = null;
        // While an ally's call is being followed, its position must not be overwritten; a target
        // of its own has just cancelled the call above.
        if (seekObject.Value == null)
            targetPos.Value = m_pawnSensing.targetPos;

        var isNew = sensed != lastTargetTransform;
        // Stored even when the target is lost, so the same one counts as new when sighted again.
        lastTargetTransform = sensed;
        if (!isNew || sensed == null)
            return TreeStatus.Failure;

        if (m_pawnSensing.seeingTarget == PawnSensing.SeeingTarget.See && sensed.Tag == GlobalDef.Tag_Player)
        {
            // A rider that has sighted the player no longer loses them when they leave its view.
            if (m_enemy.isRidingHorse)
                m_pawnSensing.lockTargetTransform = sensed;
            EventMgr.TriggerEvent(GlobalDef.ENEMYAI_CALL, Entity, sensed.Position.XY, m_enemy.callRadius, sensed);
        }

        return SuccessIf(m_enemy.BehaviorState != BehaviorState.Skill);
    }
}
