using System.Globalization;

namespace Game.Input.Maps;

/// <summary>Keeps the player's edited key and button maps in the stored settings.</summary>
public sealed partial class ControllerMapInfo : Singleton<ControllerMapInfo>
{
    /// <summary>Every key written or looked up in this run.</summary>
    public readonly List<string> keyList = [];

    /// <summary>A full save also notes which controllers the player holds.</summary>
    public bool loadControllerAssignments = true;

    private List<int>? __allActionIds;
    private string? __allActionIdsString;

    public List<int> allActionIds => __allActionIds ??= [.. Mapper.Actions.Select(action => action.Id)];

    public string allActionIdsString => __allActionIdsString ??= string.Join(',', allActionIds);

    private static InputMapper Mapper => Runtime.Get<InputMapper>();

    private static InputPlayer? Player => CoreRoot.keyMgr.player;

    /// <summary>Returns how many maps were loaded.</summary>
    public int LoadControllerMaps(int playerId, ControllerType controllerType, int controllerId)
    {
        if (FindPlayer(playerId) is not { } player || player.GetController(controllerType, controllerId) is not { } controller)
            return 0;

        var loaded = controller.Maps.Where(map => map.UserAssignable)
            .Select(map => LoadControllerMap(player, controller, (int)map.Category, map.LayoutId)).OfType<BindingMap>().ToList();
        loaded.ForEach(controller.SetMap);
        return loaded.Count;
    }

    /// <summary>Null when nothing is stored, or nothing readable.</summary>
    public BindingMap? LoadControllerMap(InputPlayer? player, InputController controller, int categoryId, int layoutId)
    {
        if (player == null)
            return null;

        var xml = ReadNewest(version => GetControllerMapSettingsKey(player, controller, categoryId, layoutId, version), listMissing: true);
        if (xml == null)
            return null;
        var longest = BindingMap.LongestXml(MostBindings);
        var fault = xml.Length <= longest ? ""
            : $"it is {Count(xml.Length)} characters long, and no map of these controls is above {Count(longest)}";
        var map = fault == "" ? BindingMap.FromXml(controller.Type, xml, out fault) : null;
        if (map == null || (int)map.Category != categoryId)
        {
            fault = map == null ? fault : $"it is for category {map.Category}";
            Log.ErrorOnce($"The saved {controller.Type} map of category {categoryId} is dropped, as {fault}; the default map is used instead.");
            return null;
        }

        var knownIds = ReadNewest(
            version => GetControllerMapKnownActionIdsSettingsKey(player, controller, categoryId, layoutId, version), listMissing: false);
        AddDefaultMappingsForNewActions(controller, map, ParseIds(knownIds ?? ""));
        return map;
    }

    /// <summary>Actions added to the game after a map was saved get their default elements, where those are still free.</summary>
    public void AddDefaultMappingsForNewActions(InputController controller, BindingMap? map, List<int> knownActionIds)
    {
        if (map == null || knownActionIds.Count == 0)
            return;

        foreach (var binding in Mapper.DefaultMap(controller.Type, map.Category).Bindings)
        {
            if (!knownActionIds.Contains(binding.ActionId) && !map.Uses(binding.Element))
                map.Assign(new ElementAssignment(binding.Element, binding.ActionId));
        }
    }

    /// <summary>The map that the controls page shows and edits: that of the first controller of the type.</summary>
    public BindingMap? GetControllerMap(ControllerType controllerType) => controllerType != ControllerType.Custom
        ? Player?.GetController(controllerType, 0)?.GetMap()
        : throw new NotSupportedException($"There are no maps for {controllerType} controllers.");

    /// <summary>With no such controller connected, the new map is empty and drives nothing.</summary>
    public BindingMap? GetControllerMapOrCreateNew(ControllerType controllerType, int controllerId, int layoutId) =>
        GetControllerMap(controllerType) ?? (Player == null ? null : new BindingMap(controllerType, MapCategory.Default, layoutId));

    /// <summary>Brings back the default maps and forgets the stored ones.</summary>
    public void Reset()
    {
        if (Player is not { } player)
            return;

        ClearKey();
        foreach (var controller in player.Controllers)
            controller.RestoreDefaultMap();
        EventMgr.TriggerEvent(GlobalDef.changeRemap);
    }

    public void ClearKey() => keyList.ForEach(StoredSettings.Remove);

    public void AddDataKey(string key)
    {
        if (!keyList.Contains(key))
            keyList.Add(key);
    }

    public bool HasElementAssignmentConflicts(InputPlayer? player, InputMapping? mapping, ElementAssignment assignment) =>
        player != null && CreateConflictCheck(mapping, assignment, out var check)
        && mapping!.map?.Uses(check.Element, check.Replaces) == true;

    /// <summary>The assignment as it would be made: a binding does not conflict with the one it replaces.</summary>
    public bool CreateConflictCheck(InputMapping? mapping, ElementAssignment assignment, out ElementAssignment check)
    {
        var possible = mapping != null && Player != null;
        check = possible ? assignment with { Replaces = mapping!.aem?.Id ?? -1 } : default;
        return possible;
    }

    /// <summary>
    /// As many bindings as a saved map could ever hold, and more. Remapping only gives a binding another element, so a map keeps
    /// the bindings of a default map: fewer than every action's default elements on every kind of controller, or one for an action with none.
    /// </summary>
    private static int MostBindings => Mapper.Actions.Sum(action =>
        Math.Max(1, action.Keys.Count + action.SpareKeys.Count + action.MouseButtons.Count + action.PadButtons.Count + action.PadTriggers.Count));

    private static string Count(int number) => number.ToString("N0", CultureInfo.InvariantCulture);

    private static InputPlayer? FindPlayer(int id) => Mapper.Player is { } player && player.Id == id ? player : null;

    private static List<int> ParseIds(string text) =>
        [.. text.Split(',').Select(item => int.TryParse(item, CultureInfo.InvariantCulture, out var id) ? id : (int?)null).OfType<int>()];

    private string? ReadNewest(Func<int, string> keyOfVersion, bool listMissing)
    {
        for (var version = KeyVersion; version >= 0; version--)
        {
            var key = keyOfVersion(version);
            if (listMissing || StoredSettings.Has(key))
                AddDataKey(key);
            if (StoredSettings.Has(key))
                return StoredSettings.GetString(key);
        }

        return null;
    }
}
