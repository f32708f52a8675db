using System.Globalization;

namespace Game.Framework.Helpers;

/// <summary>Searches and small conveniences on entities.</summary>
public static class TransformHelper
{
    /// <summary>The child at that name or path, or else the first one found the same way further down.</summary>
    public static Entity? FindChildByName(this Entity transform, string name)
    {
        var found = transform.Find(name);
        for (var i = 0; found is null && i < transform.Children.Count; i++)
            found = transform.Children[i].FindChildByName(name);
        return found;
    }

    /// <summary>The entity itself if it has that name, or else its first such descendant.</summary>
    public static Entity? FindSelfOrChildByName(this Entity obj, string childName) => obj.Name == childName ? obj : obj.FindDeep(childName);

    /// <summary>The name that an entity's timers go by.</summary>
    public static string GetInstanceIDStr(this Entity transform) => transform.InstanceId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether <paramref name="target"/> is this entity or above it. Any positive level looks all the way up.</summary>
    public static bool IsChildOfNum(this Entity self, Entity target, int level) => level >= 1 && self.IsInside(target);

    public static Collider? LinecastCollider2D(this Entity transform, Vec2 start, Vec2 end, int layerMask) =>
        GlobalFunctions.Linecast(transform, start, end, layerMask);

    public static Entity? LinecastGameObject(this Entity transform, Vec2 start, Vec2 end, int layerMask) =>
        transform.LinecastCollider2D(start, end, layerMask)?.Entity;

    public static Entity? LinecastTransform(this Entity transform, Vec2 start, Vec2 end, int layerMask) =>
        transform.LinecastGameObject(start, end, layerMask);

    /// <summary>Appends, depth first, every descendant that carries a <typeparamref name="T"/>.</summary>
    public static void FindChildListByComponent<T>(this Entity transform, List<Entity> list) where T : class
    {
        foreach (var child in transform.Children)
        {
            if (child.Get<T>() is not null)
                list.Add(child);
            child.FindChildListByComponent<T>(list);
        }
    }

    public static Entity[] FindChildByComponent<T>(this Entity? transform) where T : class
    {
        var found = new List<Entity>();
        transform?.FindChildListByComponent<T>(found);
        return [.. found];
    }

    /// <summary>Moves in the plane and keeps the depth.</summary>
    public static void SetPositionDivZ(this Entity transform, Vec3 position) => transform.Position = position.WithZ(transform.Position.Z);
}
