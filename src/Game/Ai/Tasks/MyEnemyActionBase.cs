namespace Game.Ai.Tasks;

/// <summary>An action of the <see cref="Enemy"/> that carries the tree.</summary>
public abstract class MyEnemyActionBase : ActionTask
{
    /// <summary>Stands for "no position" in a tree's variables.</summary>
    public static readonly Vec3 Nowhere = Vec3.One * float.PositiveInfinity;

    public Shared<Entity?> findTarget = new();

    /// <summary>Where the target was last known to be.</summary>
    public Shared<Vec3> findPos = new();

    /// <summary>Whom an ally's call has sent it after.</summary>
    public Shared<Entity?> seekPosObject = new();

    protected Enemy enemy = null!;
    protected PathFollower aiPath = null!;
    protected Vec3 m_lastTargetPos;
    protected Vec3 m_lastSelfPos;

    protected bool HasTarget => findTarget.Value != null;

    public override void OnAwake() =>
        (enemy, aiPath) = (Entity.Get<Enemy>()!, Entity.Get<PathFollower>()!);

    public override void OnBehaviorComplete() => findTarget.Value = null;

    public void ResetFindPos() => findPos.Value = findTarget.Value?.Position ?? Nowhere;

    /// <summary>The one way in which tasks steer the path follower.</summary>
    public void ModifyFindTarget(Vec3 reachPos)
    {
        m_lastTargetPos = reachPos.WithZ(0);
        enemy.SteerTo(m_lastTargetPos);
    }

    protected void HoldWhereItStands()
    {
        ModifyFindTarget(Entity.Position);
        aiPath.SearchPath();
    }
}
