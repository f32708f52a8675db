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

    internal readonly record struct ObjEventNode(string ge, Delegate function);

    private readonly Dictionary<string, Listeners> eventMap = [];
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
        foreach (var listeners in Instance.eventMap.Values)
            listeners.RemoveAll(static node => node.removeOnLoadScene);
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
        if (!bus.eventMap.TryGetValue(ge, out var listeners))
            bus.eventMap[ge] = listeners = new();
        if (!listeners.Add(new EventNode(function, removeOnLoadScene, priority)))
            return;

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
        if (Existing is { } bus && bus.eventMap.TryGetValue(ge, out var listeners))
            listeners.Remove(function);
    }

    private static ArraySegment<EventNode> NodesOf(string? ge) =>
        ge is not null && Existing is { } bus && bus.eventMap.TryGetValue(ge, out var listeners) ? listeners.Current : ArraySegment<EventNode>.Empty;

    private static void ReportMismatch(string ge) => Log.Error($"处理事件 \"{ge}\" 时回调函数参数不匹配");

    /// <summary>
    /// The handlers of one event, by priority and then in the order they came. A raise walks the handlers as they were when it
    /// began: once a raise has taken the array, a change makes a new one, except that a handler that comes last may go into room
    /// at the end, which no raise walks. An array that no raise has taken is edited in place, so a crowd that comes or goes at
    /// once costs no more than a list.
    /// </summary>
    private sealed class Listeners
    {
        private readonly HashSet<Delegate> members = [];
        private EventNode[] nodes = [];
        private int count;
        private bool taken;

        public ArraySegment<EventNode> Current
        {
            get
            {
                taken = true;
                return new(nodes, 0, count);
            }
        }

        public bool Add(EventNode node)
        {
            if (!members.Add(node.function))
                return false;
            var at = count;
            while (at > 0 && nodes[at - 1].priority > node.priority)
                at--;
            if (at < count || count == nodes.Length)
                MakeEditable(count + 1);
            Array.Copy(nodes, at, nodes, at + 1, count - at);
            nodes[at] = node;
            count++;
            return true;
        }

        public void Remove(Delegate function)
        {
            if (!members.Remove(function))
                return;
            var at = Array.FindIndex(nodes, 0, count, node => node.function.Equals(function));
            MakeEditable(count);
            Array.Copy(nodes, at + 1, nodes, at, count - at - 1);
            nodes[--count] = default;
        }

        public void RemoveAll(Predicate<EventNode> match)
        {
            MakeEditable(count);
            var left = 0;
            for (var i = 0; i < count; i++)
            {
                if (match(nodes[i]))
                    members.Remove(nodes[i].function);
                else
                    nodes[left++] = nodes[i];
            }
            Array.Clear(nodes, left, count - left);
            count = left;
        }

        /// <summary>Makes sure that no raise walks the array and that it has room for so many.</summary>
        private void MakeEditable(int room)
        {
            if (!taken && room <= nodes.Length)
                return;
            var copy = new EventNode[Math.Max(4, room <= nodes.Length ? nodes.Length : nodes.Length * 2)];
            Array.Copy(nodes, copy, count);
            (nodes, taken) = (copy, false);
        }
    }
}
