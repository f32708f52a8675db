namespace Game.Framework.Helpers;

/// <summary>The game's shared toolbox. This file: making and finding entities, achievements and reports.</summary>
public static partial class GlobalFunctions
{
    /// <summary>Achievement events are raised only while this is set.</summary>
    public static bool ShowAchievement = true;

    /// <summary>A copy of the template at a path; null when there is none. Templates are shared and never changed, so the
    /// template's own active flag is left alone.</summary>
    public static Entity? CreateGameObject(string name, Vec3 position, Quat rotation) =>
        Assets.Load<Entity>(name)?.Copy(position, rotation);

    public static Entity? CreateGameObject(string name) => CreateGameObject(name, Vec3.Zero, Quat.Identity);

    /// <summary>The first descendant of that name, depth first.</summary>
    public static Entity? GetTransform(Entity root, string name) => root.FindDeep(name);

    public static Entity? GetGameObject(Entity root, string name) => GetTransform(root, name);

    public static void ClearChildTransform(Entity? parent)
    {
        foreach (var child in parent?.Children ?? [])
            child.Destroy();
    }

    public static bool HasTag(Entity obj, string tag) => obj.Get<Tags>()?.HasTag(tag) ?? false;

    public static void Add(Dictionary<Entity, List<Entity>> map, Entity key, Entity obj)
    {
        if (!map.TryGetValue(key, out var list))
            map[key] = list = [];
        list.Add(obj);
    }

    public static void Clear<T>(Dictionary<Entity, T> map, Entity key) => map.Remove(key);

    public static void ClearAll<T>(Dictionary<Entity, T> map) => map.Clear();

    public static void CompeleteAchievement(string name)
    {
        if (AnnounceAchievement(name))
            EventMgr.TriggerEvent(name);
    }

    public static void CompeleteAchievement<U>(string name, U first)
    {
        if (AnnounceAchievement(name))
            EventMgr.TriggerEvent(name, first);
    }

    public static void CompeleteAchievement<U, V>(string name, U first, V second)
    {
        if (AnnounceAchievement(name))
            EventMgr.TriggerEvent(name, first, second);
    }

    /// <summary>Sends a data report at once, on all default channels.</summary>
    public static void ReportEvent(string eventName, Dictionary<string, string> parameters) =>
        OrvexReport.ReportEvent(eventName, parameters, "", true);

    private static bool AnnounceAchievement(string name)
    {
        if (ShowAchievement)
            Log.Info("完成成就：" + name);
        return ShowAchievement;
    }
}
