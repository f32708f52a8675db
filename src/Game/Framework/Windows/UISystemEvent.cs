/*
 * Keeps two tables of callback chains, one by step and one by window name and then step. Dispatch
 * runs the chain for all windows before the one for the window's name, within the caller's own
 * call, so a callback that throws stops those after it.
 */
namespace Game.Framework.Windows;

/// <summary>Where to watch the life of all windows, or of those of one name.</summary>
public static class UISystemEvent
{
    public static readonly Dictionary<UIEvent, UICallBack?> allUIEvents = [];
    public static readonly Dictionary<string, Dictionary<UIEvent, UICallBack?>> singleUIEvents = [];

    public static void RegisterAllUIEvent(UIEvent UIEvent, UICallBack CallBack) => Add(allUIEvents, UIEvent, CallBack);

    public static void RemoveAllUIEvent(UIEvent UIEvent, UICallBack l_CallBack)
    {
        // Removing the last callback leaves the key with a null chain, so the error comes only for
        // a step that was never registered.
        if (allUIEvents.ContainsKey(UIEvent))
            allUIEvents[UIEvent] -= l_CallBack;
        else
            Log.Error($"RemoveAllUIEvent don't exits: {UIEvent}");
    }

    public static void RegisterEvent(string UIName, UIEvent UIEvent, UICallBack CallBack)
    {
        singleUIEvents.TryAdd(UIName, []);
        Add(singleUIEvents[UIName], UIEvent, CallBack);
    }

    public static void RemoveEvent(string UIName, UIEvent UIEvent, UICallBack CallBack)
    {
        if (singleUIEvents.TryGetValue(UIName, out var chains) && chains.ContainsKey(UIEvent))
            chains[UIEvent] -= CallBack;
        else
            Log.Error($"RemoveEvent 不存在的事件！ UIName {UIName} UIEvent {UIEvent}");
    }

    public static void Dispatch(UIWindowBase? UI, UIEvent UIEvent, params object?[] objs)
    {
        if (UI == null)
        {
            Log.Error("Dispatch UI is null!");
            return;
        }

        allUIEvents.GetValueOrDefault(UIEvent)?.Invoke(UI, objs);
        // The lookup goes by the entity's name, which the name given to RegisterEvent must match
        // exactly.
        singleUIEvents.GetValueOrDefault(UI.Entity.Name)?.GetValueOrDefault(UIEvent)?.Invoke(UI, objs);
    }

    /// <summary>
    /// A missing step counts as null, and null plus a callback is that callback alone. Adding one
    /// twice makes it run twice.
    /// </summary>
    private static void Add(Dictionary<UIEvent, UICallBack?> chains, UIEvent step, UICallBack callback) =>
        chains[step] = chains.GetValueOrDefault(step) + callback;
}
