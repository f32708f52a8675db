namespace Game.Ai.Tasks;

/// <summary>Takes the enemy to its target, to where that was last known to be, or to a noise. One that may not go only turns.</summary>
public class MySeek : MyEnemyActionBase
{
    private const float hearWaitTime = 1;

    public Shared<Vec3> targetPosition = new();

    /// <summary>It is turning towards a noise, or listening after the turn.</summary>
    private bool isRotateCheckHear;

    private float m_seekTimeOut;

    public override void OnStart()
    {
        enemy.BehaviorState = BehaviorState.Seek;
        isRotateCheckHear = true;

        // A new seek counts its stall afresh, not on from where the last one left off.
        (m_lastSelfPos, m_seekTimeOut) = (Entity.Position, 0);
        if (FindTargetNotToSeek())
        {
            // A noise right where it stands gives no way to turn; it turns to where it faces, so that the wait still begins.
            var towards = GlobalFunctions.GetVector2Dir(Entity.Position, targetPosition.Value);
            enemy.CharacterMove!.SmoothRotate(towards == Vec3.Zero ? Entity.Up : towards, enemy.checkAroundRotateSpeed, Listen);
        }
        else
        {
            enemy.OpenPathfinding(true, true);
            ModifyFindTarget(TargetPos());
        }

        enemy.AimStraightWalk(findTarget.Value, enemy.GetSeekSpeed());
    }

    public override TreeStatus OnUpdate()
    {
        if (enemy.HasBuff(BuffDef.SmokeBuffId))
            return TreeStatus.Success;

        aiPath.MaxSpeed = enemy.GetSeekSpeed();
        if (enemy.isInFire && HasTarget)
        {
            if (SeekTimeOutCheck())
                return TreeStatus.Success;
            ModifyFindTarget(TargetPos());
            return TreeStatus.Running;
        }

        if (!FindTargetNotToSeek())
            return Approach();

        enemy.IsMoving = false;
        return RunUntil(!isRotateCheckHear);
    }

    public override void OnEnd()
    {
        enemy.pawnSensing.ClearHearTarget();
        enemy.SetState(CharacterState.Idle);
        seekPosObject.Value = null;
        StopListening();
    }

    public override void OnReset() => (findTarget.Value, targetPosition.Value) = (null, Nowhere);

    private TreeStatus Approach()
    {
        if (isRotateCheckHear)
            StopListening();
        if (enemy.fixPosition || HasArrived() || SeekTimeOutCheck())
            return TreeStatus.Success;

        ModifyFindTarget(TargetPos());
        enemy.IsMoving = !aiPath.AtEndOfPath;
        enemy.StepStraightWalk();
        return TreeStatus.Running;
    }

    private void Listen() => Timer.AddTimer(hearWaitTime, false, 1, enemy.TimerName, _ => isRotateCheckHear = false);

    private void StopListening()
    {
        isRotateCheckHear = false;
        enemy.CharacterMove?.StopRotate();
        Timer.DestroyTimer(enemy.TimerName);
    }

    private bool FindTargetNotToSeek() =>
        enemy.pawnSensing.seeingTarget == PawnSensing.SeeingTarget.Hear && (!enemy.pawnSensing.trackNoise || enemy.fixPosition);

    private Vec3 TargetPos() =>
        findTarget.Value is { } target && seekPosObject.Value?.Tag != GlobalDef.Tag_Player ? target.Position : targetPosition.Value;

    private bool HasArrived()
    {
        if (!enemy.HasReached(TargetPos()))
            return false;

        targetPosition.Value = Nowhere;
        return true;
    }

    /// <summary>True when it has stood still too long on the way to a place that it cannot get to.</summary>
    private bool SeekTimeOutCheck()
    {
        var stalled = !HasTarget && enemy.DistanceTo(m_lastSelfPos) < 0.01f
            && GlobalFunctions.GetDistance(TargetPos(), m_lastTargetPos) < 0.2f;
        m_seekTimeOut = stalled ? m_seekTimeOut + Clock.Delta : 0;
        if (stalled && m_seekTimeOut >= enemy.seekTimeOut)
            return true;

        m_lastSelfPos = Entity.Position;
        return false;
    }
}
