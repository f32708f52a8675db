/*
 * Follows waypoints from a PathSeeker towards a target that may keep moving. AstarStartPath
 * subscribes to the seeker and requests a route, OnpathCompelete stores it, and Tick then replans
 * and walks until StopStartPath unsubscribes.
 */
namespace Game.Ai.Moves;

/// <summary>A small path follower for an enemy's own bindings: one speed, and it waits for whoever stands in its way.</summary>
public class AstarAI : Component
{
    private const float BlockDistance = 0.5f;

    public bool Repath = true;
    public float RepathTime = 0.5f;
    public float rotationSpeed = 2;
    public float rotationTime = 0.2f;
    public float speed;

    /// <summary>This near, a waypoint is reached; a target that moved less is not worth a new plan.</summary>
    public float nextWaypointDistance;

    private readonly List<Vec2> path = [];
    private Enemy? enemy;
    private PathSeeker seeker = null!;
    private int currentWaypoint;
    private bool isStartPath;
    private Vec2? curTarget;
    private Vec2 newTarget;
    private float repathTempTime;

    public void AstarStartPath(Vec3 target)
    {
        // An infinite X means no usable target, and the earlier one stays in force.
        if (float.IsPositiveInfinity(target.X))
            return;

        newTarget = target;
        // While following, a call only stores the new target for Replan, so repeated calls never
        // subscribe twice.
        if (isStartPath)
            return;

        isStartPath = true;
        seeker = Entity.GetOrAdd<PathSeeker>();
        seeker.RouteReady += OnpathCompelete;
        seeker.Request(Entity.Position, curTarget ??= newTarget);
    }

    public void StopStartPath()
    {
        if (isStartPath)
            seeker.RouteReady -= OnpathCompelete;
        isStartPath = false;
    }

    public void OnpathCompelete(Route route)
    {
        // A failed route leaves the old waypoints in use.
        if (route.Failed)
            return;

        path.Clear();
        path.AddRange(route.Waypoints);
        currentWaypoint = 0;
    }

    protected override void Created() => enemy = Get<Enemy>();

    protected override void Tick()
    {
        if (isStartPath && Repath)
            Replan();
        if (isStartPath && currentWaypoint < path.Count)
            WalkTowards(path[currentWaypoint]);
    }

    private void Replan()
    {
        if ((repathTempTime += Clock.Delta) <= RepathTime)
            return;

        repathTempTime = 0;
        // Compares with the last requested target, so small moves add up: with a threshold of 0.5,
        // shifts of 0.2 trigger a request at the third.
        if (Vec2.Distance(curTarget!.Value, newTarget) < nextWaypointDistance)
            return;

        curTarget = newTarget;
        seeker.Request(Entity.Position, newTarget);
    }

    private void WalkTowards(Vec3 waypoint)
    {
        var dir = (waypoint - Entity.Position).XY.Normalized;
        // A patrolling enemy skips this wait.
        if (enemy?.BehaviorState != BehaviorState.Patrol && IsBlocked(dir))
            return;

        var angle = Vec2.SignedAngle(Entity.Right, dir);
        // Turns by a share of the remaining angle: by default, a 0.02 s tick covers a fifth, so 18
        // of 90 degrees. Facing directly away, it moves without turning.
        if (!Maths.Near(MathF.Abs(angle), 180))
            Entity.Turn(angle * rotationSpeed * Clock.Delta / rotationTime);
        Entity.Position = Vec3.MoveTowards(Entity.Position, waypoint, speed * Clock.Delta);
        if (Vec3.Distance(Entity.Position, waypoint) < nextWaypointDistance)
            currentWaypoint++;
    }

    /// <summary>
    /// A character nearby is not enough; the short line ahead must also hit something, so one
    /// standing behind does not by itself stop the walk.
    /// </summary>
    private bool IsBlocked(Vec2 dir)
    {
        var position = Entity.Position.XY;
        return GlobalFunctions.OverlapCircle(Entity, position, BlockDistance, LayerDef.characterCheckLayer) != null
            && Entity.LinecastTransform(position, position + dir * BlockDistance, LayerSet.All) != null;
    }
}
