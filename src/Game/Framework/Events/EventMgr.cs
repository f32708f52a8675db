namespace Game.Framework.Events;

/// <summary>
/// The event bus: a named event with up to four arguments reaches, at once, every handler whose parameters have exactly those types.
/// </summary>
public partial class EventMgr : MonoInitSingleton<EventMgr>
{
    public delegate void EventFunc();
    public delegate void EventFunction(string eventName);
    public delegate void EventFunction<U>(string eventName, U first);
    public delegate void EventFunction<U, V>(string eventName, U first, V second);
    public delegate void EventFunction<U, V, W>(string eventName, U first, V second, W third);
    public delegate void EventFunction<U, V, W, M>(string eventName, U first, V second, W third, M fourth);

    private readonly record struct EventNode(Delegate function, bool removeOnLoadScene, EventPriority priority);

    private readonly record struct ObjEventNode(string ge, Delegate function);

    // An event's array is replaced, never edited: a raise walks the one it started with, and so needs no copy.
    private readonly Dictionary<string, EventNode[]> eventMap = [];
    private readonly Dictionary<object, List<ObjEventNode>> objEventMap = new(ReferenceEqualityComparer.Instance);

    /// <summary>Makes sure that the bus exists.</summary>
    public static void Init() => _ = Instance;

    /// <summary>Removes every handler that is a method of <paramref name="owner"/>.</summary>
    public static void RemoveListener(object? owner)
    {
        if (owner is null || Existing is not { } bus || !bus.objEventMap.Remove(owner, out var nodes))
            return;

        foreach (var node in nodes)
            Unregister(node.ge, node.function);
    }

    /// <summary>Drops the handlers added with the remove-on-load mark. Scene changes do not call it: the managers carry the mark.</summary>
    public static void OnLoadSceneRecycle()
    {
        var map = Instance.eventMap;
        foreach (var ge in map.Keys.ToArray())
            map[ge] = Array.FindAll(map[ge], node => !node.removeOnLoadScene);
    }

    protected override void AwakeInit() => Entity.KeepAcrossScenes();

    private static void Register(string? ge, Delegate function, bool removeOnLoadScene, EventPriority priority)
    {
        if (string.IsNullOrEmpty(ge))
        {
            Log.Warning("EventMgrEventName Error");
            return;
        }

        var bus = Instance;
        var nodes = NodesOf(ge);
        if (IndexOf(nodes, function) >= 0)
            return;

        var at = nodes.Length;
        while (at > 0 && nodes[at - 1].priority > priority)
            at--;
        bus.eventMap[ge] = [.. nodes.AsSpan(0, at), new EventNode(function, removeOnLoadScene, priority), .. nodes.AsSpan(at)];

        if (function.Target is not { } owner)
            return;
        if (!bus.objEventMap.TryGetValue(owner, out var owned))
            bus.objEventMap[owner] = owned = [];
        var entry = new ObjEventNode(ge, function);
        if (!owned.Contains(entry))
            owned.Add(entry);
    }

    private static void Unregister(string ge, Delegate function)
    {
        var nodes = NodesOf(ge);
        var at = IndexOf(nodes, function);
        if (at >= 0)
            Instance.eventMap[ge] = [.. nodes.AsSpan(0, at), .. nodes.AsSpan(at + 1)];
    }

    private static EventNode[] NodesOf(string? ge) =>
        ge is not null && Existing is { } bus && bus.eventMap.TryGetValue(ge, out var nodes) ? nodes : [];

    private static int IndexOf(EventNode[] nodes, Delegate function)
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            if (nodes[i].function.Equals(function))
                return i;
        }

        return -1;
    }

    private static void ReportMismatch(string ge) => Log.Error($"处理事件 \"{ge}\" 时回调函数参数不匹配");
}
