/*
 * Writes the player's assignable maps, the pads' calibration and the controller assignments to the
 * stored settings. Everything passes through Store, which also lists the key so that ClearKey can
 * remove the entry later. SaveAll, SavePlayerDataNow and SaveControllerAssignments finish with
 * StoredSettings.Save and return its result; the other methods only set entries, and leave that
 * call to whoever uses them.
 */
using System.Text.Json;

namespace Game.Input.Maps;

public sealed partial class ControllerMapInfo
{
    /// <summary>False when the settings could not be written.</summary>
    public bool Save() => SaveAll();

    public bool SaveAll()
    {
        if (Player is { } player)
            SaveControllerMaps(player, player.Controllers);
        SaveAllJoystickCalibrationData();
        // Either way StoredSettings.Save is called once, as SaveControllerAssignments ends with
        // it.
        return loadControllerAssignments ? SaveControllerAssignments() : StoredSettings.Save();
    }

    public bool SavePlayerDataNow(InputPlayer player)
    {
        SaveControllerMaps(player, player.Controllers);
        return StoredSettings.Save();
    }

    public void SaveControllerMaps(int playerId, ControllerType controllerType, int controllerId)
    {
        // An unknown player or controller is passed over without any report.
        if (FindPlayer(playerId) is { } player && player.GetController(controllerType, controllerId) is { } controller)
            SaveControllerMaps(player, [controller]);
    }

    public void SaveControllerMaps(InputPlayer player, IEnumerable<InputController> controllers)
    {
        foreach (var map in controllers.SelectMany(controller => controller.Maps).Where(map => map.UserAssignable))
            SaveControllerMap(player, map);
    }

    public void SaveControllerMap(InputPlayer player, BindingMap map)
    {
        // The key needs a controller, so a map that none of this player's controllers holds is not
        // saved.
        if (player.Controllers.FirstOrDefault(each => each.Maps.Contains(map)) is not { } controller)
            return;

        var category = (int)map.Category;
        Store(GetControllerMapSettingsKey(player, controller, category, map.LayoutId, KeyVersion), map.ToXml());
        // Loading compares these ids with the game's actions: if "1,2" was stored and action 3
        // exists by then, only 3 is given its default elements. With no ids stored, nothing is
        // added.
        Store(GetControllerMapKnownActionIdsSettingsKey(player, controller, category, map.LayoutId, KeyVersion), allActionIdsString);
    }

    public void SaveAllJoystickCalibrationData()
    {
        foreach (var joystick in Mapper.Player?.Joysticks ?? [])
            SaveJoystickCalibrationData(joystick);
    }

    public void SaveJoystickCalibrationData(InputController joystick)
    {
        if (joystick.Pad is { } pad)
            Store(GetJoystickCalibrationMapSettingsKey(joystick), pad.Calibration.ToXml());
    }

    public bool SaveControllerAssignments()
    {
        // Without a player an empty list is stored, in place of any earlier record.
        var record = new ControllerAssignmentSaveInfo(
            Mapper.Player is { } player ? [ControllerAssignmentSaveInfo.PlayerInfo.Of(player)] : []);
        Store(playerPrefsKey_controllerAssignments, JsonSerializer.Serialize(record));
        return StoredSettings.Save();
    }

    private void Store(string key, string value)
    {
        StoredSettings.Set(key, value);
        AddDataKey(key);
    }
}
