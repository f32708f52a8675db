/*
 * Builds the strings under which maps, known action ids, calibrations and controller assignments
 * are stored. A map's key joins the prefix, the player's name, a data type and a common suffix for
 * controller, category and layout; the key of its action ids differs only in the data type. Saving
 * uses KeyVersion, while loading tries each version from there down to 0. The text for every
 * version must therefore stay as it is, or saved maps are no longer found.
 */
namespace Game.Input.Maps;

// The keys under which maps are stored.
public sealed partial class ControllerMapInfo
{
    /// <summary>The version that is written; older ones are still read.</summary>
    private const int KeyVersion = 2;

    /// <summary>
    /// Leads every key, so what was saved under one prefix is not found under another.
    /// </summary>
    public string settingsKeyPrefix = "SkarnelGame";

    public string playerPrefsKey_controllerAssignments => $"{settingsKeyPrefix}_ControllerAssignments";

    /// <summary>
    /// The enum member's name goes into the key, as in "JoystickMap", so renaming a member loses
    /// the maps stored for it.
    /// </summary>
    public static string GetControllerMapType(ControllerType type) => type == ControllerType.Custom ? "CustomControllerMap" : $"{type}Map";

    /// <summary>How many controllers of the same make come before this one, so that twin pads keep their own maps.</summary>
    public static int GetDuplicateIndex(InputPlayer player, InputController controller) =>
        player.Controllers.TakeWhile(other => other != controller).Count(other =>
            other.Type == controller.Type && other.HardwareGuid == controller.HardwareGuid
            && (controller.HardwareGuid != Guid.Empty || other.HardwareIdentifier == controller.HardwareIdentifier));

    public static string GetControllerMapSettingsKeyCommonSuffix(
        InputPlayer player, InputController controller, int categoryId, int layoutId, int version)
    {
        var isJoystick = controller.Type == ControllerType.Joystick;
        var map = $"|controllerMapType={GetControllerMapType(controller.Type)}|categoryId={categoryId}|layoutId={layoutId}";
        var identifier = $"|hardwareIdentifier={controller.HardwareIdentifier}";
        var guid = $"|hardwareGuid={controller.HardwareGuid}";
        // Versions 0 and 1 give the same text, with no version number and no duplicate index.
        if (version < KeyVersion)
            return map + identifier + (isJoystick ? guid : "");

        // An empty GUID tells no controllers apart, so the identifier is added in that case. The
        // second of two like pads ends in "|duplicate=1".
        return $"|kv={version}{map}{guid}"
            + (controller.HardwareGuid == Guid.Empty ? identifier : "")
            + (isJoystick ? $"|duplicate={GetDuplicateIndex(player, controller)}" : "");
    }

    public string GetBaseSettingsKey(InputPlayer player) => $"{settingsKeyPrefix}|playerName={player.Name}";

    public string GetControllerMapSettingsKey(InputPlayer player, InputController controller, int categoryId, int layoutId, int version) =>
        $"{GetBaseSettingsKey(player)}|dataType=ControllerMap"
        + GetControllerMapSettingsKeyCommonSuffix(player, controller, categoryId, layoutId, version);

    public string GetControllerMapKnownActionIdsSettingsKey(
        InputPlayer player, InputController controller, int categoryId, int layoutId, int version) =>
        $"{GetBaseSettingsKey(player)}|dataType=ControllerMap_KnownActionIds"
        + GetControllerMapSettingsKeyCommonSuffix(player, controller, categoryId, layoutId, version);

    /// <summary>
    /// Holds neither player nor duplicate index, so like pads share one entry and the last one
    /// saved wins.
    /// </summary>
    public string GetJoystickCalibrationMapSettingsKey(InputController joystick) =>
        $"{settingsKeyPrefix}|dataType=CalibrationMap|controllerType={joystick.Type}"
        + $"|hardwareIdentifier={joystick.HardwareIdentifier}|hardwareGuid={joystick.HardwareGuid}";
}
