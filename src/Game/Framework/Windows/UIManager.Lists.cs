/*
 * Records which windows are open and which are closed but kept, as two tables of lists keyed by
 * the name of the window's entity. AddUI and AddHideUI append to a table and then show or hide the
 * window. The Remove methods only take it off its list, and throw when it is not there.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Framework.Windows;

public static partial class UIManager
{
    /// <summary>The open windows by name, each list in the order of opening.</summary>
    public static readonly Dictionary<string, List<UIWindowBase>> showUIList = [];

    /// <summary>The closed windows that are kept for reuse.</summary>
    public static readonly Dictionary<string, List<UIWindowBase>> hideUIList = [];

    /// <summary>
    /// Relies on the entity being named after its class; a window of another type under that name
    /// makes the cast throw.
    /// </summary>
    public static T? GetUI<T>() where T : UIWindowBase => (T?)GetUI(typeof(T).Name);

    /// <summary>The open window of that name that was opened last.</summary>
    public static UIWindowBase? GetUI(string UIname) => Last(showUIList, UIname);

    public static bool IsShow(string windowName) => GetUI(windowName) is { Entity.ActiveInHierarchy: true };

    /// <summary>
    /// Looks under the entity's present name, so an entity must not be renamed while it is listed.
    /// </summary>
    public static bool GetIsExits(UIWindowBase UI) => showUIList.TryGetValue(UI.Entity.Name, out var list) && list.Contains(UI);

    /// <summary>A new list of all open windows.</summary>
    public static List<UIWindowBase> ShownWindows() => [.. showUIList.Values.SelectMany(list => list)];

    private static UIWindowBase? GetHideUI(string UIname) => Last(hideUIList, UIname);

    /// <summary>
    /// Removal can leave an empty list behind; the pattern then fails and gives null, as it does
    /// for an unknown name.
    /// </summary>
    private static UIWindowBase? Last(Dictionary<string, List<UIWindowBase>> lists, string name) =>
        lists.GetValueOrDefault(name) is [.., var last] ? last : null;

    private static int GetUIID(string UIname)
    {
        var shown = showUIList.GetValueOrDefault(UIname) ?? [];
        // Takes the lowest id that no open window of that name has: with 0 and 2 in use it tries
        // 0, then 1, and returns 1. Count + 1 candidates cannot all be taken, so First finds one.
        return Enumerable.Range(0, shown.Count + 1).First(id => !shown.Exists(window => window.UIID == id));
    }

    private static void AddUI(UIWindowBase UI)
    {
        // Listed before Show runs, so code called from Show already finds the window open.
        Append(showUIList, UI);
        UI.Show();
    }

    private static void AddHideUI(UIWindowBase UI)
    {
        Append(hideUIList, UI);
        UI.Hide();
    }

    private static void Append(Dictionary<string, List<UIWindowBase>> lists, UIWindowBase UI)
    {
        lists.TryAdd(UI.Entity.Name, []);
        lists[UI.Entity.Name].Add(UI);
    }

    private static void RemoveUI([NotNull] UIWindowBase? UI)
    {
        if (UI == null)
            throw RemovalError("UI is null: !");
        if (!showUIList.TryGetValue(UI.Entity.Name, out var list))
            throw RemovalError($"dont find UI name: ->{UI.Entity.Name}<-  {UI}");
        if (!list.Remove(UI))
            throw RemovalError($"dont find UI: ->{UI.Entity.Name}<-  {UI}");
    }

    private static void RemoveHideUI(UIWindowBase? UI)
    {
        if (UI == null)
            throw RemovalError("l_UI is null: !");
        if (!hideUIList.TryGetValue(UI.Entity.Name, out var list) || !list.Remove(UI))
            throw RemovalError($"dont find: {UI.Entity.Name}  {UI}");
    }

    private static InvalidOperationException RemovalError(string what) => new("UIManager: RemoveUI error " + what);
}
