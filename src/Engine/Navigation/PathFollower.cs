namespace Engine.Navigation;

/// <summary>Walks its entity to a destination, re-planning as that moves. Anyone may move the entity in between.</summary>
public sealed class PathFollower : Component
{
    /// <summary>With half a node's spacing this keeps a body of radius 0.25 from touching the walls.</summary>
    private const float WallMargin = 0.05f;

    private const float WaypointRadius = 0.25f;
    private const float TeleportDistance = 0.5f;
    private const float ReplanInterval = 0.2f;

    /// <summary>A destination must move by this share of its distance to be worth a new plan: far chasers seldom plan.</summary>
    private const float ReplanShare = 0.15f;

    private readonly List<Vec2> waypoints = new(16);

    /// <summary>
    /// The waypoint walked to and how many the route has, kept beside the rest of the follower: a step, the crowd's hashing
    /// and every neighbour's avoidance ask for the way left, and in a large crowd reading it through the list misses the cache.
    /// </summary>
    private Vec2 nextWaypoint;
    private int waypointCount;
    private NavigationSystem navigation = null!;
    private PathSeeker seeker = null!;
    private AvoidanceAgent? avoidance;
    private Vec2 plannedFor, lastPosition;
    private int next, plannedOnVersion, framesOwed;
    private float lengthAfterNext, planAge, timeOwed;
    private bool offRoute;

    /// <summary>
    /// Whether the seeker still has a request of this entity's waiting, kept here by the seeker as it changes: the follower asks
    /// it every step, and in a large crowd reading it from the seeker would miss the cache for each.
    /// </summary>
    internal bool SeekerWaiting;

    /// <summary>Raised when a wall has just cut the velocity, before <see cref="Moved"/>.</summary>
    public event Action? Obstructed;

    /// <summary>Raised after each step.</summary>
    public event Action? Moved;

    public bool CanMove { get; set; } = true;

    public bool CanTurn { get; set; } = true;

    /// <summary>Off, it keeps to the route it has.</summary>
    public bool CanSearch { get; set; } = true;

    /// <summary>Off, neither neighbours nor inertia are kept from carrying it off the walkable ground.</summary>
    public bool StayOnMap { get; set; } = true;

    public float MaxSpeed { get; set; } = 3;

    /// <summary>Units a second, each second.</summary>
    public float Acceleration { get; set; } = 30;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 600;

    /// <summary>It stops this near to the end of its route.</summary>
    public float EndReachedDistance { get; set; } = 0.2f;

    public float Radius { get; set; } = 0.3f;

    /// <summary>Takes one longer step every so many frames.</summary>
    public int FrameInterval { get; set; } = 1;

    public Vec2? Destination { get; set; }

    public Vec2 Velocity { get; set; }

    public bool HasPath => waypointCount > 0;

    /// <summary>The way left along the route; 0 without one.</summary>
    public float RemainingDistance => RemainingFrom(Entity.Position);

    /// <summary>Its route leads no farther: it has arrived, or stands as near as it can get.</summary>
    public bool AtEndOfPath => IsAtEndFrom(Entity.Position);

    /// <summary>The way left from a place. A step asks it of where the entity stood as the step began, not of its pose each time.</summary>
    internal float RemainingFrom(Vec2 position) => HasPath ? Vec2.Distance(position, nextWaypoint) + lengthAfterNext : 0;

    internal bool IsAtEndFrom(Vec2 position) => HasPath && RemainingFrom(position) <= EndReachedDistance;

    /// <summary>Plans again at once.</summary>
    public void SearchPath()
    {
        if (BeginPlan())
            seeker.PlanNow(Entity.Position, plannedFor);
    }

    protected override void Created()
    {
        navigation = Runtime.Get<NavigationSystem>();
        avoidance = Get<AvoidanceAgent>();
        seeker = Entity.GetOrAdd<PathSeeker>();
        seeker.ReportTo(this);
        seeker.RouteReady += Follow;
    }

    protected override void Disabled() => Velocity = Vec2.Zero;

    protected override void Tick()
    {
        timeOwed += Clock.Delta;
        if (++framesOwed < FrameInterval || timeOwed <= 0)
            return;

        var delta = timeOwed;
        (timeOwed, framesOwed) = (0, 0);
        planAge += delta;
        if (!CanMove)
            Velocity = Vec2.Zero;
        if (!CanMove && !CanTurn)
            return;

        // The turn starts from the rotation read before the step, which the step does not change, so that the pose is worked
        // out once between the step and the turn, not after each; unless someone hears of the step and might turn it then.
        var position = Entity.Position.XY;
        var rotation = Entity.Rotation;
        KeepRouteFresh(position);
        var heading = Steer(position);
        if (CanMove)
            Walk(position, heading, delta);
        if (CanTurn && heading != Vec2.Zero)
        {
            var from = Moved == null && Obstructed == null ? rotation : Entity.Rotation;
            Entity.Rotation = Quat.TurnTowards(from, Quat.Facing(heading), TurnSpeed * delta);
        }
        lastPosition = Entity.Position;
    }

    // A step reads the pose and the avoidance agent; the crowd's passes leave neither in the cache for the next.
    internal override void FetchForTick()
    {
        Entity.FetchPose();
        CacheHint.Fetch(avoidance);
    }

    private void KeepRouteFresh(Vec2 position)
    {
        if (!CanSearch || Destination is not { } destination)
            return;

        // The old route would lead from where it was, so it stands for the moment that the new one takes.
        if (Vec2.Distance(position, lastPosition) > TeleportDistance)
        {
            waypoints.Clear();
            waypointCount = 0;
        }

        var shift = Vec2.Distance(destination, plannedFor);
        var outdated = offRoute || plannedOnVersion != navigation.Version || shift > ReplanShare * RemainingFrom(position) + 0.01f;
        var due = HasPath ? outdated && (planAge >= ReplanInterval || IsAtEndFrom(position)) : true;
        if ((due || SeekerWaiting) && BeginPlan())
            seeker.Request(position, destination);
    }

    private bool BeginPlan()
    {
        if (Destination is not { IsFinite: true } destination)
            return false;

        (plannedFor, planAge, offRoute, lastPosition) = (destination, 0, false, Entity.Position);
        return true;
    }

    private void Follow(Route route)
    {
        plannedOnVersion = navigation.Version;
        waypoints.Clear();
        waypoints.AddRange(route.Waypoints);
        (next, waypointCount, lengthAfterNext) = (1, waypoints.Count, 0);
        nextWaypoint = waypointCount > next ? waypoints[next] : default;
        for (var i = next + 1; i < waypoints.Count; i++)
            lengthAfterNext += Vec2.Distance(waypoints[i - 1], waypoints[i]);
    }

    /// <summary>The direction to walk in; zero when there is nowhere to go.</summary>
    private Vec2 Steer(Vec2 position)
    {
        while (next < waypointCount - 1 && IsDoneWithWaypoint(position))
        {
            lengthAfterNext -= Vec2.Distance(nextWaypoint, waypoints[next + 1]);
            nextWaypoint = waypoints[++next];
        }

        return HasPath && !IsAtEndFrom(position) ? (nextWaypoint - position).Normalized : Vec2.Zero;
    }

    // In a crowd few get to touch a corner, so seeing past it from nearby counts too.
    private bool IsDoneWithWaypoint(Vec2 position)
    {
        var distance = Vec2.Distance(position, nextWaypoint);
        if (distance > 4 * WaypointRadius)
            return false;

        var glimpse = Vec2.MoveTowards(position, waypoints[next + 1], 2);
        return distance < WaypointRadius || navigation.Map?.IsClear(position, glimpse, 2 * WallMargin) != false;
    }

    private void Walk(Vec2 position, Vec2 heading, float delta)
    {
        // No faster than it can still brake from, and never past the end.
        var remaining = RemainingFrom(position);
        var wanted = heading * MathF.Min(MaxSpeed, MathF.Min(MathF.Sqrt(Acceleration * remaining), remaining / delta));
        if (avoidance is { IsLive: true })
            wanted = avoidance.Adjust(wanted, MaxSpeed);

        Velocity = Vec2.MoveTowards(Velocity, wanted, Acceleration * delta);
        if (Velocity != Vec2.Zero)
        {
            var obstructed = SlideAlongWalls(position, heading, delta);
            Entity.Position += Velocity * delta;
            if (obstructed)
                Obstructed?.Invoke();
        }

        Moved?.Invoke();
    }

    /// <summary>Drops the part of the velocity that would leave the walkable ground; true if there was one.</summary>
    private bool SlideAlongWalls(Vec2 position, Vec2 heading, float delta)
    {
        if (!StayOnMap || navigation.Map is not { } map || map.IsWalkable(position + Velocity * delta, WallMargin))
            return false;

        // Thrown off the map, it follows its route back and nothing else.
        if (!map.IsWalkable(position))
        {
            Velocity = heading * Velocity.Length;
            return false;
        }

        var margin = map.IsWalkable(position, WallMargin) ? WallMargin : 0;
        if (margin == 0 && map.IsWalkable(position + Velocity * delta))
            return false;

        var (major, minor) = (new Vec2(Velocity.X, 0), new Vec2(0, Velocity.Y));
        if (minor.LengthSquared > major.LengthSquared)
            (major, minor) = (minor, major);
        Velocity = map.IsWalkable(position + major * delta, margin) ? major
            : map.IsWalkable(position + minor * delta, margin) ? minor
            : Vec2.Zero;
        offRoute |= heading != Vec2.Zero && Vec2.Dot(Velocity, heading) < MaxSpeed / 2;
        return true;
    }
}
