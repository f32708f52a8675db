namespace Engine.Physics;

/// <summary>A shape in world space: a convex polygon, anticlockwise, grown by a radius. One point makes a circle.</summary>
internal readonly ref struct Hull(ReadOnlySpan<Vec2> points, float radius)
{
    private readonly ReadOnlySpan<Vec2> points = points;
    private readonly float radius = radius;

    public Rect Bounds
    {
        get
        {
            Vec2 min = points[0], max = min;
            foreach (var point in points[1..])
                (min, max) = (Vec2.Min(min, point), Vec2.Max(max, point));
            return Rect.Between(min, max).Grown(radius);
        }
    }

    public bool Overlaps(Hull other)
    {
        var reach = radius + other.radius;
        if (points.Length == 1)
            return other.IsWithin(points[0], reach);
        if (other.points.Length == 1)
            return IsWithin(other.points[0], reach);
        return !HasEdgeClearOf(other) && !other.HasEdgeClearOf(this);
    }

    /// <summary>The point itself when it is inside.</summary>
    public Vec2 ClosestPoint(Vec2 point)
    {
        if (IsWithin(point, radius))
            return point;
        var core = NearestOnOutline(point);
        return core + (point - core).Normalized * radius;
    }

    /// <summary>
    /// Sweeps a circle along a unit direction. One that overlaps at the start hits at distance 0, with the way out as its normal.
    /// </summary>
    public bool Cast(Vec2 origin, float castRadius, Vec2 direction, float length, out float distance, out Vec2 normal)
    {
        var reach = radius + castRadius;
        if (IsWithin(origin, reach))
        {
            var outward = (origin - NearestOnOutline(origin)).Normalized;
            (distance, normal) = (0, outward == Vec2.Zero ? -direction : CoreContains(origin) ? -outward : outward);
            return true;
        }

        // The circle against the hull is a ray against the hull grown by the circle: shifted edges, and a disc at each corner.
        (distance, normal) = (float.MaxValue, Vec2.Zero);
        for (var i = 0; i < points.Length; i++)
        {
            var fromCorner = origin - points[i];
            var (along, across) = (-Vec2.Dot(fromCorner, direction), Vec2.Cross(fromCorner, direction));
            var toDisc = along - MathF.Sqrt(reach * reach - across * across);
            if (along > 0 && reach > 0 && toDisc < distance)
                (distance, normal) = (MathF.Max(0, toDisc), (fromCorner + direction * toDisc).Normalized);

            var edge = Edge(i);
            var outward = -edge.Perpendicular.Normalized;
            var approach = -Vec2.Dot(direction, outward);
            var toEdge = (Vec2.Dot(fromCorner, outward) - reach) / approach;
            var place = Vec2.Dot(fromCorner + direction * toEdge, edge);
            if (approach > 0 && toEdge >= 0 && toEdge <= distance && place >= 0 && place <= edge.LengthSquared)
                (distance, normal) = (toEdge, outward);
        }
        return distance <= length && distance < float.MaxValue;
    }

    private Vec2 Edge(int i) => points[i + 1 == points.Length ? 0 : i + 1] - points[i];

    private bool IsWithin(Vec2 point, float reach) =>
        CoreContains(point) || (point - NearestOnOutline(point)).LengthSquared <= reach * reach;

    private bool CoreContains(Vec2 point)
    {
        // A hull scaled down to a line or a point has no inside.
        var hasInside = false;
        for (var i = 0; i < points.Length; i++)
        {
            var side = Vec2.Cross(Edge(i), point - points[i]);
            if (side < 0)
                return false;
            hasInside |= side > 0;
        }
        return hasInside;
    }

    private Vec2 NearestOnOutline(Vec2 point)
    {
        var nearest = points[0];
        for (var i = 0; i < points.Length; i++)
        {
            var edge = Edge(i);
            if (edge.LengthSquared == 0)
                continue;
            var candidate = points[i] + edge * Maths.Clamp01(Vec2.Dot(point - points[i], edge) / edge.LengthSquared);
            if ((point - candidate).LengthSquared < (point - nearest).LengthSquared)
                nearest = candidate;
        }
        return nearest;
    }

    private bool HasEdgeClearOf(Hull other)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var clear = true;
            foreach (var point in other.points)
                clear &= Vec2.Cross(Edge(i), point - points[i]) < 0;
            if (clear)
                return true;
        }
        return false;
    }
}
