namespace Game.Input.Remapping;

/// <summary>The controls page: it waits for the new key of an action, offers a swap if that key is taken, and saves.</summary>
public sealed class PauseControlMap : Component
{
    private const int SwapAnswer = 2;

    private static readonly string[] ReservedPadElements =
    [
        "left stick button", "right stick button", "back", "start", "left stick x", "left stick y",
        "d-pad up", "d-pad down", "d-pad left", "d-pad right", "right stick x", "right stick y",
    ];

    /// <summary>The text id of each action's name in the swap question.</summary>
    private static readonly Dictionary<string, string> actionsLan = new()
    {
        ["Fire1"] = "UI_Pause_Attack",
        ["Rush"] = "UI_Pause_Dash",
        ["Shadow"] = "UI_Pause_Shadow",
        ["Pick"] = "UI_Pause_Pick",
        ["WeaponFront"] = "UI_Pause_Switch",
        ["WeaponBack"] = "UI_Pause_Switch",
        ["HorseAxis"] = "UI_Pause_Ride",
    };

    /// <summary>The actions that give up their key only in a swap.</summary>
    public string[] modifyActions = [.. actionsLan.Keys];

    private BindingMap? map_key, map_joystick;
    private int actionId;

    /// <summary>Listening; a request is being served; a frame has ended since it began.</summary>
    private bool _enable, _triggerOnce, _nextFrame;

    private static InputPlayer? Player => CoreRoot.keyMgr.player;

    /// <summary>Keys that cannot be taken: walking needs some and the system the others.</summary>
    public static bool IsModifierKey(Key key) => key is Key.W or Key.A or Key.S or Key.D or Key.LeftCommand or Key.RightCommand;

    public static bool IsModifierJoystick(string name) => ReservedPadElements.Contains(name, StringComparer.OrdinalIgnoreCase);

    public static bool IsEqual(string a, string b) => Plain(a) == Plain(b);

    public static bool IsControllerConnected() => Player is { JoystickCount: > 0 };

    public static bool PollMouse(out InputElement? result) => (result = Player?.Poll(ControllerType.Mouse)) != null;

    public void OnLoad() => (map_key, map_joystick) = (Bindings.MapOf(ControllerType.Keyboard), Bindings.MapOf(ControllerType.Joystick));

    public void ChangeRemap() => OnLoad();

    public void OnCheckInput(string eventName, int actionId)
    {
        if (!_triggerOnce)
            (this.actionId, _enable, _triggerOnce, _nextFrame) = (actionId, true, true, false);
    }

    public void OnJoystickConnected(string eventName, bool connected) => StopInput();

    public void StopInput()
    {
        _nextFrame = _enable = _triggerOnce = false;
        EventMgr.TriggerEvent(GlobalDef.stopCheckInput);
    }

    protected override void Created()
    {
        EventMgr.AddListener<int>(GlobalDef.checkInput, OnCheckInput);
        EventMgr.AddListener(GlobalDef.changeRemap, ChangeRemap);
        EventMgr.AddListener<bool>(GlobalDef.JoystickConnected, OnJoystickConnected);
    }

    protected override void Enabled() => OnLoad();

    protected override void Tick()
    {
        if (!_enable || !_nextFrame)
            return;

        if (Runtime.Get<Devices>().WasPressed(Key.Escape))
            StopInput();
        else if (Bindings.ShownType == ControllerType.Keyboard)
            ListenToKeyboard();
        else
            ListenToPad();
    }

    /// <summary>Listening starts a frame late, so the press that asked for it is not taken for the answer.</summary>
    protected override void LateTick() => _nextFrame |= _enable;

    protected override void Disabled()
    {
        if (CoreRoot.IsRunning)
            StopInput();
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    private static string Plain(string name) => name.ToLowerInvariant().Replace(" ", "").Replace("alpha", "");

    private static string Text(string id) => CoreRoot.gameTextMgr.GetText(id);

    private void ListenToKeyboard()
    {
        // Someone who got here with a pad may have no keyboard to answer with.
        if (Player?.WasPressed("Pause") == true)
            StopInput();
        else if (Player?.Poll(ControllerType.Keyboard) is { Name.Length: > 0, Key: not Key.AltGr } key && !IsModifierKey(key.Key))
            Take(map_key, key, IsEqual);
    }

    private void ListenToPad()
    {
        // Start gives up, as the pause key does on the keyboard; every other button may be taken.
        if (Player?.WasPressed("Pause") == true)
            StopInput();
        else if (Player?.Poll(ControllerType.Joystick) is { Name.Length: > 0 } element && !IsModifierJoystick(element.Name))
            Take(map_joystick, element with { Range = AxisRange.Positive }, string.Equals);
    }

    private void Take(BindingMap? map, InputElement element, Func<string, string, bool> isSame)
    {
        if (map?.FirstOf(actionId) is not { } own)
            return;

        var wanted = new ElementAssignment(element, actionId, own.Id);
        var rival = map.Bindings.FirstOrDefault(other => other.ActionId != actionId
            && isSame(other.Element.Name, element.Name)
            && modifyActions.Contains(Bindings.ActionName(other.ActionId)));
        if (rival == null)
            Commit(map, wanted);
        else
            OfferSwap(map, wanted, new ElementAssignment(own.Element, rival.ActionId, rival.Id));
    }

    private void OfferSwap(BindingMap map, ElementAssignment wanted, ElementAssignment inReturn)
    {
        _enable = false;
        var rivalName = actionsLan.TryGetValue(Bindings.ActionName(inReturn.ActionId), out var label) ? Text(label) : "";
        var question = string.Format(Text("UI_Pause_PromptContent"), rivalName);
        UIManager.ShowDialog(
            Text("UI_Pause_Prompt"), question, Text("UI_Pause_PromptCancel"), Text("UI_Pause_PromptSwap"), btnCall: Answer);

        void Answer(int button)
        {
            if (button != SwapAnswer)
            {
                StopInput();
                return;
            }

            EventMgr.TriggerEvent(GlobalDef.swapRemap, inReturn.ActionId);
            EventMgr.TriggerEvent(GlobalDef.swapRemap, wanted.ActionId);
            map.Assign(inReturn);
            Commit(map, wanted);
        }
    }

    private void Commit(BindingMap map, ElementAssignment assignment)
    {
        map.Assign(assignment);
        EventMgr.TriggerEvent(GlobalDef.changeRemap);
        ControllerMapInfo.Instance.Save();
        StopInput();
    }
}
