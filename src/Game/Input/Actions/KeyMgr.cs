namespace Game.Input.Actions;

/// <summary>Turns the keyboard, the mouse and pads into bus events: commands for the player, and codes for menus.</summary>
public sealed partial class KeyMgr : ManagerBase
{
    public InputPlayer? player;

    private bool _loadControllerInfo;

    private static GameMgr GameMgr => CoreRoot.gameMgr;

    private static InputMapper Mapper => Runtime.Get<InputMapper>();

    private static bool IsPlayHeld => GameMgr.IsGamePause || GameMgr.ScenePlay;

    public override void OnStart()
    {
        base.OnStart();
        TakePlayer();
    }

    public override void OnUpdate()
    {
        if (player == null)
        {
            TakePlayer();
            return;
        }

        if (GameMgr.IsSceneLoading)
            return;

        // Paused after a death, the pause menu is worked as any other time.
        if (GameMgr.IsGameOver && !GameMgr.IsGamePause)
            ReadAfterGameOver(player);
        else
            ReadActions(player);
        if (!GameMgr.IsSceneLoading)
            OnMove();
    }

    /// <summary>Loads the saved maps of the keyboard and of every connected pad.</summary>
    public void LoadController(bool forceLoad)
    {
        if (player == null || (_loadControllerInfo && !forceLoad))
            return;

        _loadControllerInfo = true;
        LoadMaps(player.Keyboard);
        foreach (var joystick in player.Joysticks)
            LoadMaps(joystick);
    }

    public OperateSource GetOperateSource() =>
        player?.LastUsed.Type == ControllerType.Joystick ? OperateSource.Joystick : OperateSource.Keycode;

    private static void LoadMaps(InputController controller) =>
        ControllerMapInfo.Instance.LoadControllerMaps(0, controller.Type, controller.Id);

    private static void Send(OperateSource source, string code) => EventMgr.TriggerEvent(GlobalDef.operateChange, source, code);

    private void Send(string code) => Send(GetOperateSource(), code);

    private bool Pressed(string action) => player?.WasPressed(action) == true;

    private void TakePlayer()
    {
        if (player != null || !Mapper.IsReady)
            return;

        player = Mapper.Player;
        LoadController(forceLoad: false);
        CoreRoot.sceneMgr.LoadKeyInfo();

        // A pad left with its default maps would have them written over its stored ones by the next save.
        player.JoystickConnected += LoadMaps;
    }

    /// <summary>
    /// After a death the fighting keys fight again, and so does back where it is not also the pause key (B on a pad); but
    /// whatever the screen then shows (the retry, or the endless mode's result) is still worked by the keys that work every menu,
    /// and the pause key still pauses (Esc, Start): the only way out besides fighting again.
    /// </summary>
    private void ReadAfterGameOver(InputPlayer input)
    {
        ReadMenuKeys(input);
        var back = Pressed("Back") && !Pressed("Pause");
        if ((Pressed("Confirm1") || Pressed("Fire1") || Pressed("Shadow") || back) && UIManager.GetUI<PopWindow>() == null)
            EventMgr.TriggerEvent(GlobalDef.RETRY_LEVEL);
        ReadPause();
    }

    /// <summary>Only what a menu reads, for a question asked before any scene drives the managers.</summary>
    public void ReadMenusBeforeAnyScene()
    {
        GamepadVibration.Instance.OnInit();
        TakePlayer();
        if (player == null)
            return;
        ReadMenuKeys(player);
        OnMove();
    }

    /// <summary>The one place that says which presses confirm and go back in menus.</summary>
    private void ReadMenuKeys(InputPlayer input)
    {
        if (Pressed("Confirm1"))
            Send(OperateCode.Confirm);
        else if (input.WasReleased("Confirm1"))
            Send(OperateCode.ConfirmUp);
        if (Pressed("Back"))
            Send(OperateCode.Back);
    }

    /// <summary>
    /// While paused, a press that is also the back key (Esc) leaves only the page in front, as the pause's own pages and
    /// the button arranging take it; the pause key that is not (Start) goes straight back to the game.
    /// </summary>
    private void ReadPause()
    {
        if (GameMgr.startGaming && Pressed("Pause") && !(GameMgr.IsGamePause && Pressed("Back")))
            TogglePause();
    }

    private void ReadActions(InputPlayer input)
    {
        var wasHeld = IsPlayHeld;
        ReadMenuKeys(input);

        // Menus and the fight share buttons. The press that hands the game back must not also rush or pause again.
        if (wasHeld && !IsPlayHeld)
            return;

        if (Pressed("Pick"))
        {
            EventMgr.TriggerEvent(GlobalDef.PickItemEvent);
            Send(OperateCode.None);
        }

        ReadPause();
        ReadWeaponSwitch();
        ReadPadShortcut("Story", OperateCode.JoystickY);
        ReadPadShortcut("HardMode", OperateCode.JoystickX);
        ReadFight(input);

        if (Pressed("UIFront"))
            Send(OperateCode.WeaponBack);
        else if (Pressed("UIBack"))
            Send(OperateCode.WeaponFront);
    }

    private void TogglePause()
    {
        if (GameMgr.IsGamePause)
            EventMgr.TriggerEvent(GlobalDef.UI_RecoverGame);
        else
            GameMgr.GamePause(true);
        Send(OperateCode.None);
    }

    private void ReadWeaponSwitch()
    {
        var wheel = Mapper.Axis("Mouse ScrollWheel");
        if (wheel > 0 || Pressed("WeaponFront"))
            EventMgr.TriggerEvent(GlobalDef.SwitchMainWeapon, false);
        if (wheel < 0 || Pressed("WeaponBack"))
            EventMgr.TriggerEvent(GlobalDef.SwitchMainWeapon, true);
    }

    private void ReadPadShortcut(string action, string code)
    {
        if (Pressed(action))
            Send(GetOperateSource() == OperateSource.Joystick ? code : OperateCode.None);
    }

    // The keyboard fights as a pad does: on the desktop attack and rush have keys of their own, so they are raised whatever the source.
    private void ReadFight(InputPlayer input)
    {
        if (Pressed("Shadow"))
        {
            Send(OperateCode.None);
            if (ApplicationManager.Instance.showShadowMode)
                EventMgr.TriggerEvent(GlobalDef.EnterShadowModel);
        }

        if (Pressed("Fire1"))
        {
            Send(OperateCode.None);
            EventMgr.TriggerEvent(GlobalDef.AttackState, PlayerController.AttackPressed);
        }
        else if (input.IsHeld("Fire1"))
        {
            EventMgr.TriggerEvent(GlobalDef.AttackState, PlayerController.AttackHeld);
        }

        if (Mapper.ButtonPressed("Horse"))
            EventMgr.TriggerEvent(GlobalDef.RidingHorseEvent);
        if (Pressed("HorseAxis"))
            EventMgr.TriggerEvent(GlobalDef.RidingHorseEvent);

        if (Pressed("Rush"))
        {
            EventMgr.TriggerEvent(GlobalDef.RUSH_ATTACK);
            Send(OperateCode.None);
        }
    }
}
