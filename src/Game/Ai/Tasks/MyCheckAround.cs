/*
 * Holds the enemy in place with pathfinding off and turns it a little each update towards a facing
 * worked out once in OnStart. It succeeds when that facing is reached or the player becomes the
 * target, and OnEnd gives back what OnStart took.
 */
namespace Game.Ai.Tasks;

/// <summary>Stops the enemy and turns it towards where the player is, seen or not.</summary>
public class MyCheckAround : MyEnemyActionBase
{
    /// <summary>Holds <see cref="ignoreSeeNullTarget"/> for as long as the task runs.</summary>
    public bool openIgnoreNull;

    public Shared<bool> ignoreSeeNullTarget = new();

    private Quat m_targetRotation;
    private bool m_compelete;

    public override void OnStart()
    {
        enemy.BehaviorState = BehaviorState.CheckAround;
        m_compelete = enemy.IsMoving = false;
        if (openIgnoreNull)
            ignoreSeeNullTarget.Value = true;
        enemy.OpenPathfinding(false, false);
        HoldWhereItStands();
        var player = CoreRoot.sceneMgr.GetPlayer();
        // A player who moves on is not followed. With no player the goal is the present facing, so
        // the turn is over almost at once.
        m_targetRotation = Quat.Facing(player != null ? player.Position - Entity.Position : Entity.Up);
    }

    public override TreeStatus OnUpdate()
    {
        if (m_compelete || findTarget.Value?.Tag == GlobalDef.Tag_Player)
            return TreeStatus.Success;

        // Covers a share of the remaining angle each time, so the turn slows towards its end and
        // completion rests on NearDir. The update that gets there still answers Running; the next
        // one succeeds.
        Entity.Rotation = Quat.Slerp(Entity.Rotation, m_targetRotation, Clock.Delta * enemy.checkAroundRotateSpeed);
        m_compelete = enemy.NearDir(m_targetRotation);
        return TreeStatus.Running;
    }

    public override void OnEnd()
    {
        enemy.CharacterMove?.StopRotate();
        if (openIgnoreNull)
            ignoreSeeNullTarget.Value = false;
        enemy.OpenPathfinding(true, true);
    }
}
