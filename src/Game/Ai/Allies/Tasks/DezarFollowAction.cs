/*
 * Drives the path follower by moving the actor's targetTransform. Each update either finishes the
 * current walk, when the player is within followSafeDistance, or catches up by choosing a new
 * point near the player; both go through SetMovingState, which sets speed and animation. It keeps
 * returning Running, even with no player, unless CheckOutScreen is set and the companion is on
 * screen.
 */
namespace Game.Ai.Allies.Tasks;

/// <summary>Keeps the companion near the player, hurrying the more the farther it has to go.</summary>
public class DezarFollowAction : AIActorActionBase
{
    /// <summary>Fails as soon as the companion is on screen.</summary>
    public Shared<bool> CheckOutScreen = new();

    private Dezar m_dezar = null!;
    private bool isSeekState;
    private float m_tempTime;

    public override void OnAwake()
    {
        base.OnAwake();
        m_dezar = Entity.Get<Dezar>()!;
    }

    public override void OnStart()
    {
        m_characterMove.StopRotate();
        m_aiPath.CanMove = true;
        // Cleared so that the first CatchUpWith picks a point at once instead of waiting out the
        // interval.
        isSeekState = false;
        m_aiActor.BehaviorState = BehaviorState.Patrol;
    }

    public override TreeStatus OnUpdate()
    {
        if (CheckOutScreen.Value && !CoreRoot.sceneMgr.CharacterOutLODScreen(m_aiActor, SceneMgr.LODType.Offset))
            return TreeStatus.Failure;
        if (CoreRoot.sceneMgr.GetPlayer() is not { } player)
            return TreeStatus.Running;

        if (GlobalFunctions.GetDistance(player.Position, Entity.Position) < m_dezar.followSafeDistance)
            FinishWalk();
        else
            CatchUpWith(player);
        return TreeStatus.Running;
    }

    public override void OnEnd()
    {
        // Undoes the hurry, which would otherwise carry over into whatever the tree runs next.
        m_aiPath.MaxSpeed = m_dezar.followMinSpeed;
        m_aiActor.SkeletonViewCtrl?.SetTimeScale(1);
    }

    public void SetMovingState(bool isMove)
    {
        m_aiActor.IsMoving = isMove && !m_aiPath.AtEndOfPath;
        m_aiPath.CanTurn = isMove;

        // Standing, it has been turning to face the player; that turn would fight the follower's.
        if (m_aiActor.IsMoving)
            m_characterMove.StopRotate();

        // With the default distances 2 and 15, 8.5 left to go gives a hurry of 0.5: speed 4.5,
        // halfway between 3 and 6, and animation at 1.5 times its pace.
        var hurry = Maths.InverseLerp(m_dezar.minSpeedDistance, m_dezar.maxSpeedDistance, m_aiPath.RemainingDistance);
        m_aiPath.MaxSpeed = Maths.Lerp(m_dezar.followMinSpeed, m_dezar.followMaxSpeed, hurry);
        m_aiActor.SkeletonViewCtrl?.SetTimeScale(1 + hurry);
    }

    private void FinishWalk()
    {
        var arrived = GlobalFunctions.GetDistance(Entity.Position, m_aiActor.targetTransform.Position) <= m_aiPath.EndReachedDistance;
        if (arrived)
        {
            isSeekState = false;
            // The target is pulled onto the companion itself, so the follower has nothing left to
            // walk to.
            m_aiActor.targetTransform.Position = Entity.Position;
        }

        SetMovingState(!arrived);
    }

    private void CatchUpWith(Entity player)
    {
        SetMovingState(true);
        if (isSeekState && (m_tempTime += Clock.Delta) < m_dezar.seekPointUpdateInterval)
            return;

        (isSeekState, m_tempTime) = (true, 0);
        m_aiActor.targetTransform.Position = CoreRoot.sceneMgr.GetSeekTargetPoint(Entity, player, m_dezar.seekSafeDistance);
    }
}
