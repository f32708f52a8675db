namespace Engine.Navigation;

/// <summary>The scene's walk map, the queue of routes waiting to be planned, and the crowd that avoids itself.</summary>
public sealed class NavigationSystem : Service
{
    /// <summary>Queued plans stop for the frame once they have looked at this many nodes, however many agents are waiting.</summary>
    private const int NodesPerFrame = 2500;

    private readonly Queue<PathSeeker> waiting = new();
    private readonly List<(Rect Box, bool Open)> earlyEdits = [];
    private RoutePlanner? planner;

    /// <summary>Null in a scene without a <see cref="NavGrid"/>; agents walk straight there.</summary>
    public WalkMap? Map { get; private set; }

    /// <summary>How often each agent reconsiders its neighbours.</summary>
    public int AvoidanceStepsPerSecond { get; set; } = 30;

    /// <summary>Changes whenever the map does, which outdates every route.</summary>
    internal int Version { get; private set; }

    internal Crowd Crowd { get; } = new();

    internal NavGrid? Grid { get; private set; }

    /// <summary>Builds the map anew from the colliders as they are now.</summary>
    public void Scan()
    {
        Use(Grid?.Survey());
        foreach (var (box, open) in earlyEdits)
            Edit(box, open);
        earlyEdits.Clear();
    }

    /// <summary>Blocks or opens the ground under a box, whatever colliders stand there.</summary>
    public void SetWalkable(Rect box, bool walkable)
    {
        // Doors announce themselves while the scene is still being created, before its first scan.
        if (Map != null)
            Edit(box, walkable);
        else if (Grid != null || Stage.Find<NavGrid>() != null)
            earlyEdits.Add((box, walkable));
    }

    /// <summary>Plans at once, outside the queue; tells how many nodes that took looking at.</summary>
    public int Plan(Vec2 from, Vec2 to, Route route)
    {
        if (Map == null && Grid != null)
            Scan();
        if (planner != null)
            return planner.Plan(from, to, route);

        route.Waypoints.Clear();
        route.Waypoints.AddRange([from, to]);
        return 1;
    }

    internal void Register(NavGrid grid)
    {
        Grid = grid;
        Use(null);
    }

    internal void Unregister(NavGrid grid)
    {
        if (Grid != grid)
            return;

        Grid = null;
        earlyEdits.Clear();
        Use(null);
    }

    internal void Enqueue(PathSeeker seeker) => waiting.Enqueue(seeker);

    protected internal override void TicksEnded()
    {
        var work = 0;
        for (var turns = waiting.Count; turns > 0 && work < NodesPerFrame; turns--)
            work += waiting.Dequeue().TakeTurn();
    }

    private void Use(WalkMap? map)
    {
        Map = map;
        planner = map == null ? null : new RoutePlanner(map);
        Version++;
    }

    private void Edit(Rect box, bool open)
    {
        Map?.SetWalkable(box.Grown(Grid!.clearance), open);
        Version++;
    }
}
