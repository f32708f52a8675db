/*
 * Two tables, one for the keyboard and one for the pad, hold the raw element name bound to each
 * action in keyInfo_lan. LoadKeyInfo fills them, ChangeKey and ChangeJoystick read them again from
 * the bindings, and ControllerTipChange overwrites a single entry. Names are shortened or
 * translated only when GetActionKey reads them, so the tables stay valid when the language
 * changes.
 */
namespace Game.Flow;

// What prompts call the key or button of each action that can be remapped.
public partial class SceneMgr
{
    private static readonly Dictionary<string, string> ShortPadNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["left shoulder"] = "LB",
        ["right shoulder"] = "RB",
        ["left trigger"] = "LT",
        ["right trigger"] = "RT",
    };

    private static readonly Dictionary<string, string> ChineseKeyNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["left shift"] = "左Shift",
        ["right shift"] = "右Shift",
        ["left control"] = "左Control",
        ["right control"] = "右Control",
        ["space"] = "空格",
    };

    /// <summary>The text id of each action's label.</summary>
    private static readonly Dictionary<string, string> keyInfo_lan = new()
    {
        ["Fire1"] = "UI_Map_Attack",
        ["Rush"] = "UI_Map_Rush",
        ["Shadow"] = "UI_Map_Shadow",
        ["Pick"] = "UI_Pause_Pick",
        ["WeaponFront"] = "UI_Pause_Switch",
        ["WeaponBack"] = "UI_Pause_Switch",
        ["HorseAxis"] = "UI_Map_Ride",
    };

    private readonly Dictionary<string, string> keyInfo = [], keyInfo_joystick = [];

    /// <summary>
    /// Case does not matter, and a name without an entry comes back unchanged: "Left Trigger" gives
    /// "LT", while "A" stays "A".
    /// </summary>
    public static string GetShortName(string keyName) => ShortPadNames.GetValueOrDefault(keyName, keyName);

    public static string GetLanName(string keyName) => Languages.IsChinese ? ChineseKeyNames.GetValueOrDefault(keyName, keyName) : keyName;

    public void LoadKeyInfo()
    {
        // The blank entries come first because ControllerTipChange skips an action that has none;
        // an empty pad name also makes GetActionKey fall back to the key.
        foreach (var action in keyInfo_lan.Keys)
            keyInfo[action] = keyInfo_joystick[action] = "";
        ChangeKey();
        ChangeJoystick();
    }

    public void ChangeKey() => ReadBindings(keyInfo, ControllerType.Keyboard);

    public void ChangeJoystick() => ReadBindings(keyInfo_joystick, ControllerType.Joystick);

    public void ControllerTipChange(string eventName, string actionName, string keyinfo, ControllerType controllerType)
    {
        var names = controllerType == ControllerType.Joystick ? keyInfo_joystick : keyInfo;
        if (names.ContainsKey(actionName))
            names[actionName] = keyinfo;
    }

    /// <summary>The pad's button if a pad was used last and has one for the action; else the key.</summary>
    public string GetActionKey(string key) =>
        !CoreRoot.gameMgr.isKeyInput && keyInfo_joystick.GetValueOrDefault(key) is { Length: > 0 } button
            ? GetShortName(button)
            : GetLanName(keyInfo.GetValueOrDefault(key, ""));

    /// <summary>
    /// Gives a text id, not the text itself, or an empty string for an action outside the table.
    /// </summary>
    public string GetActionName(string key) => keyInfo_lan.GetValueOrDefault(key, "");

    private static void ReadBindings(Dictionary<string, string> names, ControllerType type)
    {
        foreach (var action in keyInfo_lan.Keys)
        {
            // Without a binding, or while the mapper is not ready, the action keeps the name it
            // already had.
            if (Bindings.ElementName(action, type) is { } element)
                names[action] = element;
        }
    }
}
