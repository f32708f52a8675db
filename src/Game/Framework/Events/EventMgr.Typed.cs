/*
 * Gives callers typed ways to add, remove and raise named events over Register, Unregister and
 * NodesOf, which keep the handlers. Adding and removing pass the handler on as a plain Delegate,
 * so its argument types are tested only when a raise casts it back. A raise calls the handlers at
 * once, in priority order; one of another shape is logged and passed over. Adding creates the bus
 * if need be, while removing and raising do nothing without one.
 */
namespace Game.Framework.Events;

// The typed front of the bus: one form of each operation for every number of arguments.
public partial class EventMgr
{
    /// <summary>
    /// A null or empty name is only logged. A handler already on the event is ignored, so adding it
    /// again changes neither its priority nor its remove-on-load mark.
    /// </summary>
    public static void AddListener(
        string ge, EventFunc handler, bool removeOnLoadScene = true, EventPriority priority = EventPriority.Medium) =>
        Register(ge, handler, removeOnLoadScene, priority);

    public static void AddListener(
        string ge, EventFunction handler, bool removeOnLoadScene = true, EventPriority priority = EventPriority.Medium) =>
        Register(ge, handler, removeOnLoadScene, priority);

    public static void AddListener<U>(
        string ge, EventFunction<U> handler, bool removeOnLoadScene = true, EventPriority priority = EventPriority.Medium) =>
        Register(ge, handler, removeOnLoadScene, priority);

    public static void AddListener<U, V>(
        string ge, EventFunction<U, V> handler, bool removeOnLoadScene = true, EventPriority priority = EventPriority.Medium) =>
        Register(ge, handler, removeOnLoadScene, priority);

    public static void AddListener<U, V, W>(
        string ge, EventFunction<U, V, W> handler, bool removeOnLoadScene = true, EventPriority priority = EventPriority.Medium) =>
        Register(ge, handler, removeOnLoadScene, priority);

    public static void AddListener<U, V, W, M>(
        string ge, EventFunction<U, V, W, M> handler, bool removeOnLoadScene = true, EventPriority priority = EventPriority.Medium) =>
        Register(ge, handler, removeOnLoadScene, priority);

    /// <summary>
    /// Matches by delegate equality, the same method on the same target, so a lambda must be kept
    /// in a variable to be removable.
    /// </summary>
    public static void RemoveListener(string ge, EventFunc handler) => Unregister(ge, handler);

    public static void RemoveListener(string ge, EventFunction handler) => Unregister(ge, handler);

    public static void RemoveListener<U>(string ge, EventFunction<U> handler) => Unregister(ge, handler);

    public static void RemoveListener<U, V>(string ge, EventFunction<U, V> handler) => Unregister(ge, handler);

    public static void RemoveListener<U, V, W>(string ge, EventFunction<U, V, W> handler) => Unregister(ge, handler);

    public static void RemoveListener<U, V, W, M>(string ge, EventFunction<U, V, W, M> handler) => Unregister(ge, handler);

    public static void TriggerEvent(string ge)
    {
        // The handlers are taken as they stand now, so one may add or remove others during the
        // loop; one removed meanwhile still runs in this raise.
        foreach (var node in NodesOf(ge))
        {
            if (node.function is EventFunction handler)
                handler(ge);
            else if (node.function is EventFunc plain)
                plain();
            else
                ReportMismatch(ge);
        }
    }

    public static void TriggerEvent<U>(string ge, U first)
    {
        foreach (var node in NodesOf(ge))
        {
            // The types must match exactly, without conversion: TriggerEvent(name, 1) makes U int,
            // so an EventFunction<long> is reported, not called.
            if (node.function is EventFunction<U> handler)
                handler(ge, first);
            else
                ReportMismatch(ge);
        }
    }

    public static void TriggerEvent<U, V>(string ge, U first, V second)
    {
        foreach (var node in NodesOf(ge))
        {
            if (node.function is EventFunction<U, V> handler)
                handler(ge, first, second);
            else
                ReportMismatch(ge);
        }
    }

    public static void TriggerEvent<U, V, W>(string ge, U first, V second, W third)
    {
        foreach (var node in NodesOf(ge))
        {
            if (node.function is EventFunction<U, V, W> handler)
                handler(ge, first, second, third);
            else
                ReportMismatch(ge);
        }
    }

    /// <summary>
    /// Inferred types come from the arguments' declared types: a string held in an object variable
    /// reaches only handlers that take object there.
    /// </summary>
    public static void TriggerEvent<U, V, W, M>(string ge, U first, V second, W third, M fourth)
    {
        foreach (var node in NodesOf(ge))
        {
            if (node.function is EventFunction<U, V, W, M> handler)
                handler(ge, first, second, third, fourth);
            else
                ReportMismatch(ge);
        }
    }
}
