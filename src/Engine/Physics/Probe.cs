namespace Engine.Physics;

/// <summary>
/// Questions about the colliders as they stand now, at any time scale. Overlaps come oldest first and casts nearest first.
/// The forms that answer with a list empty and fill the caller's list; without one they allocate.
/// </summary>
public static class Probe
{
    public const int AllLayers = ~0;

    /// <summary>No level is larger; it keeps an endless cast's box finite.</summary>
    private const float LongestCast = 10_000;

    private static readonly Comparison<CastHit> NearestFirst = static (a, b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.InstanceId.CompareTo(b.Collider.InstanceId);

    private static CollisionWorld World => Runtime.Get<CollisionWorld>();

    public static Collider? OverlapPoint(Vec2 point, int layers = AllLayers) => OverlapCircle(point, 0, layers);

    public static Collider? OverlapCircle(Vec2 center, float radius, int layers = AllLayers) =>
        OverlapCircleAll(center, radius, layers, World.SpareColliders) is [var first, ..] ? first : null;

    public static List<Collider> OverlapCircleAll(Vec2 center, float radius, int layers = AllLayers, List<Collider>? results = null) =>
        World.Overlapping(new(new(in center), radius), layers, results ?? []);

    /// <summary>The colliders in a box turned anticlockwise by an angle in degrees.</summary>
    public static List<Collider> OverlapBoxAll(Vec2 center, Vec2 size, float angle, int layers = AllLayers, List<Collider>? results = null)
    {
        var (x, y) = (new Vec2(MathF.Abs(size.X) / 2, 0).Rotated(angle), new Vec2(0, MathF.Abs(size.Y) / 2).Rotated(angle));
        return World.Overlapping(new([center - x - y, center + x - y, center + x + y, center - x + y], 0), layers, results ?? []);
    }

    /// <summary>The other colliders that overlap one; none while it is off.</summary>
    public static List<Collider> OverlapColliderAll(Collider collider, int layers = AllLayers, List<Collider>? results = null) =>
        World.Overlapping(collider.Hull, collider.IsLive ? layers : 0, results ?? [], except: collider);

    public static CastHit Linecast(Vec2 from, Vec2 to, int layers = AllLayers) =>
        CircleCast(from, 0, to - from, (to - from).Length, layers);

    public static List<CastHit> LinecastAll(Vec2 from, Vec2 to, int layers = AllLayers, List<CastHit>? results = null) =>
        CircleCastAll(from, 0, to - from, (to - from).Length, layers, results);

    /// <summary>The nearest hit, or a miss. With radius 0 it is a ray.</summary>
    public static CastHit CircleCast(Vec2 origin, float radius, Vec2 direction, float length, int layers = AllLayers) =>
        CircleCastAll(origin, radius, direction, length, layers, World.SpareHits) is [var first, ..] ? first : default;

    /// <summary>What overlaps the start is included at distance 0, so a cast of no length is an overlap.</summary>
    public static List<CastHit> CircleCastAll(
        Vec2 origin, float radius, Vec2 direction, float length, int layers = AllLayers, List<CastHit>? results = null)
    {
        (results ??= []).Clear();
        (direction, length) = (direction.Normalized, Maths.Clamp(length, 0, LongestCast));
        var end = origin + direction * length;
        foreach (var collider in World.Near(Rect.Between(Vec2.Min(origin, end), Vec2.Max(origin, end)).Grown(radius), layers))
        {
            if (!collider.Hull.Cast(origin, radius, direction, length, out var distance, out var normal))
                continue;
            var point = distance == 0 ? collider.ClosestPoint(origin) : origin + direction * distance - normal * radius;
            results.Add(new(collider, point, normal, distance));
        }

        // Sorted once rather than each put in its place, which costs a crowd the square of its size. Equals stay oldest first.
        if (results.Count > 1)
            results.Sort(NearestFirst);
        return results;
    }
}
