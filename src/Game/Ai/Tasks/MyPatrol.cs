/*
 * Keeps an enemy busy until findTarget is set, which ends the task with success. OnStart settles
 * which patrol applies and prepares its state, and OnUpdate then takes one step of it per tick:
 * WalkRound, Roam, KeepTurningPost or KeepPost. They share ModifyFindTarget for steering and
 * enemy.InitPos as home, the round of waypoints excepted.
 */
namespace Game.Ai.Tasks;

/// <summary>What an enemy does until it has a target, by its <see cref="PatrolType"/>. This file has the two kinds of post.</summary>
public partial class MyPatrol : MyEnemyActionBase
{
    /// <summary>Up, right, down and left: the turning post's slots 1 to 4, kept modulo 4.</summary>
    private static readonly Vec2[] SlotDirections = [Vec2.Left, Vec2.Up, Vec2.Right, Vec2.Down];

    public Shared<float> waypointPauseDuration = new();
    public Shared<bool> randomPatrol = new();
    public Shared<float> intervalTime = new();
    public Shared<float> rotationSpeed = new();

    private bool clockwise;
    private int seqDir;
    private float dirTime;

    /// <summary>The slot of the first main direction that lies past a facing, in the sense of turning.</summary>
    public static int GetCurDirSeq(Vec2 facing, bool clockwise)
    {
        // Quarter turns clockwise from slot 0, rounded so that a facing exactly along an axis counts as on it.
        var quarters = MathF.Round((180 - facing.Heading) / 90, 4);
        // Adding 3 goes back one slot modulo 4 without turning negative. A heading of 45 gives 1.5
        // quarters: clockwise that is slot 2, right, and the other way slot 1, up. A heading of 90
        // gives exactly 1 and leads to slot 2 or 0, not to its own.
        return (int)(clockwise ? MathF.Floor(quarters) + 1 : MathF.Ceiling(quarters) + 3) % 4;
    }

    public override void OnStart()
    {
        enemy.BehaviorState = BehaviorState.Patrol;
        HoldWhereItStands();
        // Waypoints overrule the configured type, and a round without any becomes a fixed post.
        // The choice is written back to the enemy, where OnUpdate reads it.
        if (enemy.pathSelect.pointsList.Count > 0)
            enemy.patrolType = PatrolType.MultiPointPatrol;
        else if (enemy.patrolType == PatrolType.MultiPointPatrol)
            enemy.patrolType = PatrolType.FixedPos;

        // A count left from an earlier run would otherwise go on against a new point.
        stuckTime = null;
        switch (enemy.patrolType)
        {
            case PatrolType.MultiPointPatrol:
                BeginRound();
                break;
            case PatrolType.RangePatrol:
                SetRandomPos();
                break;
            case PatrolType.FixedPosVarDir:
                (rotationSpeed.Value, intervalTime.Value) = (enemy.VarDir_rotateSpeed, enemy.VarDir_intervalTime);
                clockwise = enemy.clockwise;
                // The first turn goes to the next main direction from wherever the enemy happens
                // to face.
                seqDir = GetCurDirSeq(Entity.Up, clockwise);
                break;
        }

        if (enemy is { isInvisibleEnemy: true, IsInvisible: false })
            enemy.EnterInvisible();
        if (!enemy.EnablePerfomance)
            enemy.OpenAIAllMove();
        enemy.AimStraightWalk(null, enemy.GetPatrolSpeed());
    }

    public override TreeStatus OnUpdate()
    {
        // Read afresh on each tick, so a change of patrol speed takes effect under way.
        aiPath.MaxSpeed = enemy.GetPatrolSpeed();
        // A one-time request for a new roaming point, cleared as it is served.
        if (enemy.InitToRangePatrol)
        {
            enemy.InitToRangePatrol = false;
            ModifyFindTarget(randomPos = getRandomPos());
        }

        if (HasTarget)
            return TreeStatus.Success;

        switch (enemy.patrolType)
        {
            // The list is filled only in OnStart, so a type switched to a round under way finds it
            // empty, and WalkRound would index into nothing.
            case PatrolType.MultiPointPatrol when waypoints.Count == 0:
                return TreeStatus.Failure;
            case PatrolType.MultiPointPatrol:
                WalkRound();
                break;
            case PatrolType.RangePatrol:
                Roam();
                break;
            case PatrolType.FixedPosVarDir:
                KeepTurningPost();
                break;
            default:
                KeepPost();
                break;
        }

        return TreeStatus.Running;
    }

    public override void OnReset() => (randomPatrol.Value, waypointPauseDuration.Value) = (false, 0);

    private void KeepPost()
    {
        if (!enemy.HasReached(enemy.InitPos))
        {
            // StandStill closes all movement on every tick at the post, so an enemy that is off it
            // must have it opened again to walk home.
            enemy.OpenAIAllMove();
            ModifyFindTarget(enemy.InitPos);
            enemy.StepStraightWalk();
            return;
        }

        StandStill();
        if (CoreRoot.gameMgr.IsGameOver)
        {
            enemy.divHorseRotation = false;
            enemy.PlayIdleAnim();
        }

        enemy.SmoothFixEulerAngle(enemy.InitDir);
    }

    private void KeepTurningPost()
    {
        if (!enemy.HasReached(enemy.InitPos))
        {
            ModifyFindTarget(enemy.InitPos);
            return;
        }

        // Adding 3 is one slot back: from 0, left, to 3, down. Clockwise, 3 wraps round to 0.
        if ((dirTime += Clock.Delta) > intervalTime.Value)
            (dirTime, seqDir) = (0, (seqDir + (clockwise ? 1 : 3)) % 4);
        // Turns by a share of the angle still left: 90 degrees at speed 2 and a Delta of 0.02
        // gives 3.6 degrees, and less on each following tick.
        if (CoreRoot.gameMgr.NpcPlay)
            Entity.Turn(Vec2.SignedAngle(Entity.Up, SlotDirections[seqDir]) * rotationSpeed.Value * Clock.Delta);
        StandStill();
    }

    private void StandStill()
    {
        enemy.IsMoving = false;
        enemy.CloseAIAllMove();
        enemy.IdleCheckGround = false;
    }
}
