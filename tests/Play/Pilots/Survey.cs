namespace Tests.Play;

/// <summary>Everywhere the player can get to from where it stands, on a grid of half cells, and the cheapest way there.</summary>
public sealed class Survey
{
    private const float Spacing = 0.5f;
    private const float Body = 0.32f;
    private const int RushSteps = 8;

    // Far more than any map holds: a survey that gets this far has found a way out.
    private const int MostPoints = 40000;

    private static readonly (int X, int Y)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    private readonly Dictionary<(int X, int Y), Footing> footings = [];
    private readonly Dictionary<(int X, int Y), (float Cost, (int X, int Y) From)> reached = [];
    private readonly PriorityQueue<(int X, int Y), float> frontier = new();
    private readonly (int X, int Y) start;
    private readonly bool riding, rushes;

    // Rafts and slabs are not timed: where a map has them, water counts as a costly way, though not for a mortal.
    private readonly bool hasPlatforms;

    // A mortal shuns a whole field, whichever line of it is up.
    private readonly List<Sunkens> spikeFields;

    public Survey(Vec2 from, bool riding, bool mortal, bool rushes)
    {
        (this.riding, this.rushes) = (riding, rushes && !riding);
        hasPlatforms = !mortal && (Stage.Find<MovablePlatform>() != null || Stage.Find<BrokenFloor>() != null);
        spikeFields = [.. Stage.FindAll<Sunkens>().Where(_ => mortal)];
        start = Around(from, Spacing * 1.5f).MinBy(point => Vec2.Distance(Place(point), from) + (At(point) == Footing.Wall ? 9 : 0));
        Offer(start, start, 0);
        while (frontier.TryDequeue(out var point, out var cost) && !Leaks)
        {
            if (cost <= reached[point].Cost)
                Expand(point, cost);
        }
    }

    public enum Footing
    {
        Plain,
        Breakable,
        Fence,
        Harmful,
        Hollow,
        Wall,
    }

    public bool Leaks => reached.Count > MostPoints;

    /// <summary>Lanterns and other round posts count as walls: a horse that jumps one may land on it.</summary>
    public static Footing FootingAt(Vec2 place) =>
        Probe.OverlapCircle(place, Body, LayerDef.playerFixSceneCheckLayer) != null ? Footing.Wall
        : Probe.OverlapCircle(place, Body, LayerDef.staticViewCheckLayer) is { } low
            ? (low is CircleCollider ? Footing.Wall : Footing.Fence)
        : Probe.OverlapCircle(place, Body, 1 << LayerDef.breakableLayer) != null ? Footing.Breakable
        : Probe.OverlapCircle(place, 0.2f, LayerDef.hollowCheckLayer) != null ? Footing.Hollow
        : Probe.OverlapCircleAll(place, Body + 0.15f, LayerDef.fireCheckLayer).Any(IsFixed) ? Footing.Harmful
        : Footing.Plain;

    /// <summary>Infinite when no place within reach of the goal, and in sight of it, can be got to.</summary>
    public float CostTo(Vec2 goal, float within) => Approach(goal, within) is { } point ? reached[point].Cost : float.PositiveInfinity;

    /// <summary>The places along the way, the start first. Two that lie far apart are joined by a rush.</summary>
    public List<Vec2> WayTo(Vec2 goal)
    {
        var way = new List<Vec2>();
        var point = Approach(goal, Spacing) ?? Approach(goal, 1.6f) ?? reached.Keys.MinBy(each => Vec2.Distance(Place(each), goal));
        for (; point != start; point = reached[point].From)
            way.Insert(0, Place(point));
        return [Place(start), .. way];
    }

    /// <summary>Saws are dodged on the way, not planned round.</summary>
    public static bool IsFixed(Collider harm) => harm.Get<MovingSawtooth>() == null;

    private static Footing Worse(Footing a, Footing b) => a > b ? a : b;

    private static bool Covers(Sunkens field, Vec2 place) =>
        MathF.Abs(place.X - field.Entity.Position.X) < field.size.X / 2 + Body
        && MathF.Abs(place.Y - field.Entity.Position.Y) < field.size.Y / 2 + Body;

    private static Vec2 Place((int X, int Y) point) => new Vec2(point.X, point.Y) * Spacing;

    private static IEnumerable<(int X, int Y)> Around(Vec2 place, float radius)
    {
        var (x, y, span) = ((int)MathF.Round(place.X / Spacing), (int)MathF.Round(place.Y / Spacing), (int)(radius / Spacing) + 1);
        return Enumerable.Range(x - span, 2 * span + 1)
            .SelectMany(column => Enumerable.Range(y - span, 2 * span + 1).Select(row => (column, row)))
            .Where(point => Vec2.Distance(Place(point), place) <= radius);
    }

    private (int X, int Y)? Approach(Vec2 goal, float within) => Around(goal, within)
        .Where(point => reached.ContainsKey(point) && !Probe.Linecast(Place(point), goal, LayerDef.fixSceneCheckLayer).IsHit)
        .OrderBy(point => reached[point].Cost + 2 * Vec2.Distance(Place(point), goal))
        .Cast<(int, int)?>()
        .FirstOrDefault();

    private Footing At((int X, int Y) point) =>
        footings.TryGetValue(point, out var footing) ? footing : footings[point] = Inspect(Place(point));

    private Footing Inspect(Vec2 place) =>
        Worse(FootingAt(place), spikeFields.Exists(field => Covers(field, place)) ? Footing.Harmful : Footing.Plain);

    private float Toll(Footing footing, Footing from) => footing switch
    {
        Footing.Plain => 1,
        Footing.Breakable => 4,
        Footing.Fence when riding => 6,
        Footing.Harmful => 30,
        Footing.Hollow when hasPlatforms || from == Footing.Hollow => 40,
        _ => float.PositiveInfinity,
    };

    private void Expand((int X, int Y) point, float cost)
    {
        foreach (var (x, y) in Steps)
        {
            // A diagonal step also brushes the two points beside it.
            var next = (point.X + x, point.Y + y);
            var worst = x * y == 0 ? At(next) : Worse(At(next), Worse(At((point.X + x, point.Y)), At((point.X, point.Y + y))));
            Offer(next, point, cost + new Vec2(x, y).Length * Spacing * Toll(worst, At(point)));

            if (x * y == 0 && rushes && At(point) == Footing.Plain && worst is Footing.Hollow or Footing.Harmful)
                OfferRush(point, x, y, cost);
        }
    }

    private void OfferRush((int X, int Y) point, int x, int y, float cost)
    {
        var landing = (point.X + x * RushSteps, point.Y + y * RushSteps);
        if (At(landing) == Footing.Plain
            && Enumerable.Range(1, RushSteps).All(i => At((point.X + x * i, point.Y + y * i)) is not (Footing.Wall or Footing.Fence)))
        {
            Offer(landing, point, cost + 12);
        }
    }

    private void Offer((int X, int Y) point, (int X, int Y) from, float cost)
    {
        if (float.IsInfinity(cost) || (reached.TryGetValue(point, out var known) && known.Cost <= cost))
            return;

        reached[point] = (cost, from);
        frontier.Enqueue(point, cost);
    }
}
