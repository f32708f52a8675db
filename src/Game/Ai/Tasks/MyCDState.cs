/*
 * Moves the enemy by an AISpinMove for as long as its BehaviorState stays CDState and it has a
 * target. The strategy only works out position and facing; this task applies them.
 */
namespace Game.Ai.Tasks;

/// <summary>Circles the target until the enemy's cool-down is over.</summary>
public class MyCDState : MyEnemyActionBase
{
    private AISpinMove m_spinMove = null!;

    public override void OnStart()
    {
        enemy.SetState(CharacterState.Idle);
        // Built once, so later changes to the enemy's settings do not reach it; OnInit hands it
        // the current target on each start.
        m_spinMove ??= new AISpinMove
        {
            changeDirMinTime = enemy.changeDirMinTime,
            changeDirMaxTime = enemy.changeDirMaxTime,
            safeDistance = enemy.CDSafeDistance,
            spinSpeed = enemy.spinSpeed,
            verticalSpeed = enemy.verticalSpeed,
        };
        m_spinMove.OnInit(Entity, findTarget.Value);
    }

    public override TreeStatus OnUpdate()
    {
        if (enemy.BehaviorState != BehaviorState.CDState || !HasTarget)
            return TreeStatus.Success;

        enemy.IsMoving = !enemy.fixPosition;
        // False is the answer that carries a step to apply. An enemy with fixPosition just waits
        // out the cool-down.
        if (enemy.IsMoving && !m_spinMove.OnUpdate(Clock.Delta, out var nextPos, out var nextDir))
        {
            enemy.SetFixPosition(nextPos);
            enemy.SmoothFixDirection(nextDir.Normalized, enemy.cdRotateSpeed);
        }

        return TreeStatus.Running;
    }

    public override void OnEnd()
    {
        // Needed when the target is lost early too: left in CDState, CanSeek would go on refusing,
        // and so would CanAttack on foot.
        enemy.BehaviorState = BehaviorState.None;
        m_spinMove.OnClear();
    }
}
