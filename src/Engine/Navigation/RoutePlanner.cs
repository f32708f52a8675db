namespace Engine.Navigation;

/// <summary>A* over a <see cref="WalkMap"/> in eight directions, straightened afterwards. Keeps its working memory between plans.</summary>
public sealed class RoutePlanner(WalkMap map)
{
    /// <summary>How far, in node spacings, a straightened leg keeps from blocked nodes' squares.</summary>
    private const float LegMargin = 0.3f;

    private const float Diagonal = 1.4142135f;

    /// <summary>Slightly overrating the rest of the way settles the many ties of open ground; straightening hides the price.</summary>
    private const float Greed = 1.2f;

    private readonly Visit[] visits = new Visit[map.Width * map.Height];
    private readonly PriorityQueue<int, float> frontier = new(1024);
    private readonly List<int> corners = new(64);
    private int search;

    /// <summary>Plans a route and tells how many nodes that took looking at.</summary>
    public int Plan(Vec2 from, Vec2 to, Route route)
    {
        var points = route.Waypoints;
        points.Clear();
        var start = map.Nearest(from);
        if (start < 0)
            return 1;

        var goal = map.Nearest(to, start);
        var end = goal == map.NodeAt(to) ? to : map.PointOf(goal);
        points.Add(from);
        if (start != map.NodeAt(from))
            points.Add(map.PointOf(start));

        var work = 1;
        if (!IsClear(points[^1], end))
        {
            work += Search(start, goal);
            Straighten(start, goal, points);
        }

        points.Add(end);
        return work;
    }

    private bool IsClear(Vec2 from, Vec2 to) => map.IsClear(from, to, LegMargin * map.Spacing);

    private int Search(int start, int goal)
    {
        search++;
        frontier.Clear();
        Reach(start, start, 0, goal);
        var expanded = 0;
        while (frontier.TryDequeue(out var node, out _) && node != goal)
        {
            if (visits[node].Closed)
                continue;

            visits[node].Closed = true;
            expanded++;
            for (var y = -map.Width; y <= map.Width; y += map.Width)
            {
                for (var x = -1; x <= 1; x++)
                {
                    // A diagonal needs both nodes beside it, or it would cut a corner.
                    if (map[node + x] && map[node + y] && map[node + x + y])
                        Reach(node + x + y, node, visits[node].Cost + (x != 0 && y != 0 ? Diagonal : 1), goal);
                }
            }
        }

        return expanded;
    }

    private void Reach(int node, int from, float cost, int goal)
    {
        ref var visit = ref visits[node];
        if (visit.Search == search && (visit.Closed || visit.Cost <= cost))
            return;

        visit = new Visit { Search = search, From = from, Cost = cost };
        var across = Math.Abs(node % map.Width - goal % map.Width);
        var along = Math.Abs(node / map.Width - goal / map.Width);
        frontier.Enqueue(node, cost + Greed * (Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along)));
    }

    /// <summary>Appends the turning points of the found path that cannot be skipped by walking straight.</summary>
    private void Straighten(int start, int goal, List<Vec2> points)
    {
        corners.Clear();
        corners.Add(goal);
        for (var node = goal; node != start; node = visits[node].From)
        {
            var before = visits[node].From;
            if (node - before != before - visits[before].From)
                corners.Add(before);
        }

        for (var i = corners.Count - 1; i > 0; i--)
        {
            if (!IsClear(points[^1], map.PointOf(corners[i - 1])))
                points.Add(map.PointOf(corners[i]));
        }
    }

    private struct Visit
    {
        public int Search;
        public int From;
        public float Cost;
        public bool Closed;
    }
}
