namespace Game.Ai.Tasks;

// The two patrols that walk: a round of waypoints, and roaming.
public partial class MyPatrol
{
    private const float RoamingPause = 1;

    private readonly List<Vec3> waypoints = [];
    private int waypointIndex;
    private float? waypointReachedTime;

    /// <summary>Seconds since the point it is walking to came into plain view close by; null before that.</summary>
    private float? stuckTime;

    private Vec3 randomPos;
    private float tempTime;

    private RoamingRange Range => new(enemy.rangeType, enemy.InitPos, enemy.radiusOrVector);

    private void BeginRound()
    {
        waypointPauseDuration.Value = enemy.waypointPauseDuration;
        waypoints.Clear();
        foreach (var point in enemy.pathSelect.pointsList)
            waypoints.Add(point.position);
        aiPath.MaxSpeed = enemy.GetPatrolSpeed();
        HeadFor(0);
    }

    private void WalkRound()
    {
        if (IsStuckOnWayTo(waypoints[waypointIndex], within: 3, patience: 5))
            HeadFor(NextInOrder());
        if (!enemy.HasReached(waypoints[waypointIndex]))
        {
            ModifyFindTarget(waypoints[waypointIndex]);
            return;
        }

        stuckTime = null;
        waypointReachedTime ??= Clock.Time;
        if (Clock.Time >= waypointReachedTime + waypointPauseDuration.Value)
            HeadFor(randomPatrol.Value ? AnyOther() : NextInOrder());
        else
            enemy.IsMoving = false;
    }

    private void HeadFor(int index)
    {
        (waypointIndex, waypointReachedTime) = (index, null);
        ModifyFindTarget(waypoints[index]);
    }

    /// <summary>An open path is turned round at its end, which then comes up a second time.</summary>
    private int NextInOrder()
    {
        if (!enemy.pathSelect.closePath && waypointIndex == waypoints.Count - 1)
            waypoints.Reverse();
        return (waypointIndex + 1) % waypoints.Count;
    }

    private int AnyOther() => (waypointIndex + Rng.Range(1, waypoints.Count)) % waypoints.Count;

    private void Roam()
    {
        if (IsStuckOnWayTo(randomPos, within: 2, patience: 3))
            SetRandomPos();

        // It stands whenever it is on its point, not only while it is counted stuck there, so that it never walks on the spot.
        enemy.IsMoving = !enemy.HasReached(randomPos);
        var moveOn = enemy.IsMoving
            ? WallAt(Entity.Position + GlobalFunctions.GetVector2Dir(Entity.Position, randomPos) * aiPath.Radius)
            : (tempTime += Clock.Delta) > (enemy.isInFire ? 0 : RoamingPause);
        if (moveOn)
            SetRandomPos();
    }

    private void SetRandomPos()
    {
        tempTime = 0;
        ModifyFindTarget(randomPos = SatifyRange(Entity.Position) ? getRandomPos() : enemy.InitPos);
    }

    private Vec3 getRandomPos()
    {
        for (var i = 0; i < RoamingRange.Tries; i++)
        {
            var candidate = enemy.InitPos + Range.RandomOffset();
            if (SatifyRange(candidate))
                return candidate;
        }

        return enemy.InitPos;
    }

    private bool SatifyRange(Vec3 pos) => Range.Contains(pos) && !WallAt(pos);

    private bool WallAt(Vec3 pos) => GlobalFunctions.OverlapCircle(Entity, pos, aiPath.Radius, LayerDef.staticSceneCheckLayer) != null;

    /// <summary>True once, when a point has been near and in plain view for too long. One behind a wall may take its time.</summary>
    private bool IsStuckOnWayTo(Vec3 point, float within, float patience)
    {
        if (stuckTime == null)
        {
            if (enemy.DistanceTo(point) < within && !IsWall(Entity.LinecastGameObject(Entity.Position, point, LayerSet.All)))
                stuckTime = 0;
            return false;
        }

        if ((stuckTime += Clock.Delta) <= patience)
            return false;

        stuckTime = null;
        return true;

        static bool IsWall(Entity? hit) => hit?.Layer == LayerDef.staticSceneLayer || hit?.Layer == LayerDef.staticViewLayer;
    }
}
