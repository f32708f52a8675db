namespace Game.Framework.Helpers;

// Questions to the physics world. Those that take an asker skip its own colliders: its body, its weapons and whatever carries its tag.
public static partial class GlobalFunctions
{
    private const float PointRadius = 0.01f;
    private const float FootOffset = 0.15f;

    private static readonly Vec2[] Feet = [Vec2.Right * FootOffset, Vec2.Left * FootOffset, Vec2.Up * FootOffset, Vec2.Down * FootOffset];

    // Scratch lists: no probe keeps one beyond its own return.
    private static readonly List<CastHit> hits = [];
    private static readonly List<Collider> overlaps = [];

    /// <summary>Whether one of the two is the other, or lies below it.</summary>
    public static bool IsSameParent(Entity? a, Entity? b) => a.IsAlive() && b.IsAlive() && (a.IsInside(b) || b.IsInside(a));

    /// <summary>The root of the actor that an entity is part of; the entity itself when it is part of none.</summary>
    public static Entity GetController(Entity t) => t.GetInParents<Controller>()?.Entity ?? t;

    /// <summary>Whether <paramref name="b"/> carries the tag of the actor that <paramref name="a"/> is part of.</summary>
    public static bool IsSameTag(Entity? a, Entity? b) => a.IsAlive() && b.IsAlive() && GetController(a).Tag == b.Tag;

    /// <summary>The nearest character above an entity; the entity itself when there is none.</summary>
    public static Entity GetRoleParent(Entity t) => FirstOnLayer(t.Parent, LayerDef.characterLayer) ?? t;

    /// <summary>Of the colliders in a circle, the one whose entity stands nearest to its centre.</summary>
    public static Collider? GetOverlapCircle(Entity? transform, Vec2 point, float radius, int layerMask)
    {
        Collider? nearest = null;
        var least = float.MaxValue;
        foreach (var collider in GetOverlapCircleAll(transform, point, radius, layerMask, overlaps))
        {
            var distance = (collider.Entity.Position.XY - point).LengthSquared;
            if (distance < least)
                (nearest, least) = (collider, distance);
        }

        return nearest;
    }

    public static Entity? OverlapCircle(Entity? transform, Vec2 point, float radius, int layerMask) =>
        GetOverlapCircle(transform, point, radius, layerMask)?.Entity;

    /// <summary>The colliders in a circle, in <paramref name="results"/> or else in a new list.</summary>
    public static List<Collider> GetOverlapCircleAll(
        Entity? transform, Vec2 point, float radius, int layerMask, List<Collider>? results = null)
    {
        results = Probe.OverlapCircleAll(point, radius, layerMask, results);
        for (var i = results.Count - 1; i >= 0; i--)
        {
            if (IsOwn(transform, results[i]))
                results.RemoveAt(i);
        }

        return results;
    }

    /// <summary>Whether five points spread round a circle all lie inside something.</summary>
    public static bool FivePointOverlap(Vec2 point, float radius, int layerMask)
    {
        for (var angle = 288; angle >= 0; angle -= 72)
        {
            if (Probe.OverlapPoint(point + Vec2.FromHeading(angle) * radius, layerMask) is null)
                return false;
        }

        return true;
    }

    /// <summary>Whether no wall blocks the line of sight.</summary>
    public static bool SeeTest(Vec2 pos1, Vec2 pos2) => !IsWallLinecast(pos1, pos2);

    public static CastHit IsHitLayer(Vec2 start, Vec2 end, int layerMask) => Probe.Linecast(start, end, layerMask);

    public static bool IsWallLinecast(Vec2 start, Vec2 end) => IsHitLayer(start, end, LayerDef.fixSceneCheckLayer).IsHit;

    public static Collider? Linecast(Entity? transform, Vec2 start, Vec2 end, int layerMask) =>
        Linecast(transform, start, end, layerMask, out _);

    public static Collider? Linecast(Entity? transform, Vec2 start, Vec2 end, int layerMask, out CastHit hit)
    {
        hit = FirstForeign(transform, Probe.LinecastAll(start, end, layerMask, hits));
        return hit.Collider;
    }

    public static Collider? RaycastCircleCast(Entity? master, Vec3 origin, float radius, Vec3 target, int layerMask) =>
        RaycastCircleCast(master, origin, radius, target - origin, GetDistance(origin, target), layerMask);

    public static Collider? RaycastCircleCast(Entity? master, Vec3 origin, float radius, Vec3 dir, float dis, int layerMask) =>
        RaycastCircleCast(master, origin, radius, dir, dis, layerMask, out _);

    /// <summary>What a circle would run into on its way, or else what it would touch at the end.</summary>
    public static Collider? RaycastCircleCast(
        Entity? master, Vec3 origin, float radius, Vec3 dir, float dis, int layerMask, out Vec3 normal)
    {
        normal = Vec3.Zero;
        if (!master.IsAlive())
            return null;

        var direction = dir.XY.Normalized;
        if (FirstForeign(master, Probe.CircleCastAll(origin, radius, direction, dis, layerMask, hits)) is { IsHit: true } hit)
        {
            normal = hit.Normal;
            return hit.Collider;
        }

        var end = origin.XY + direction * dis;
        var touched = GetOverlapCircle(master, end, radius, layerMask);
        if (touched is not null)
            normal = Probe.Linecast(end, touched.Entity.Position, layerMask).Normal;
        return touched;
    }

    /// <summary>The platform under a point.</summary>
    public static Entity? CheckMovablePlatform(Vec3 position) => Under(position, LayerDef.movablePlatformCheckLayer)?.Entity;

    /// <summary>The platform that an entity is, or rides on.</summary>
    public static Entity? CheckMovablePlatform(Entity transform) => FirstOnLayer(transform, LayerDef.movablePlatformLayer);

    /// <summary>The platform under a point, if there is platform all round the point too.</summary>
    public static Entity? CheckMovablePlatformFivePoint(Vec3 position, float offsetRadius = FootOffset)
    {
        var platform = CheckMovablePlatform(position);
        for (var i = 0; platform is not null && i < Feet.Length; i++)
        {
            if (CheckMovablePlatform(position + Feet[i]) is null)
                return null;
        }

        return platform;
    }

    /// <summary>Whether a collider is a pit, or a hole in a platform.</summary>
    public static bool IsHollowCollider(Collider? collider) =>
        collider.IsAlive() && collider.Entity is var entity
        && (entity.Layer == LayerDef.hollowLayer || (entity.Layer == LayerDef.movablePlatformLayer && entity.Tag == GlobalDef.Tag_Hollow));

    /// <summary>The pit that someone standing at a point would fall into: there is nothing solid under it or just around it.</summary>
    public static Entity? CheckHollowFivePoint(Vec3 position)
    {
        var below = Ground(position);
        if (!IsHollowCollider(below))
            return null;

        foreach (var foot in Feet)
        {
            if (!IsHollowCollider(Ground(position + foot)))
                return null;
        }

        return below!.Entity;

        // A platform lies above the pit it crosses.
        static Collider? Ground(Vec2 point) => Under(point, LayerDef.movablePlatformCheckLayer) ?? Under(point, LayerDef.hollowCheckLayer);
    }

    private static Collider? Under(Vec2 point, int layerMask) => Probe.OverlapCircle(point, PointRadius, layerMask);

    // Having no tag makes nothing anybody's own, or an untagged asker would see no wall.
    private static bool IsOwn(Entity? asker, Collider collider) =>
        IsSameParent(asker, collider.Entity) || (collider.Entity.Tag != Entity.Untagged && IsSameTag(asker, collider.Entity));

    private static CastHit FirstForeign(Entity? asker, List<CastHit> found)
    {
        foreach (var hit in found)
        {
            if (!IsOwn(asker, hit.Collider))
                return hit;
        }

        return default;
    }

    private static Entity? FirstOnLayer(Entity? from, int layer)
    {
        while (from is not null && from.Layer != layer)
            from = from.Parent;
        return from;
    }
}
