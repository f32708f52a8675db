/*
 * Ties the pause window's setting controls to the game's state in both directions. BindSettings
 * first copies the state into the controls with Mirror, then listens to them; a change by the
 * player is applied at once, and some settings are also saved to the record. The mirroring flag
 * keeps the copying from being taken for input. UnbindSettings drops the listeners again.
 */
namespace Game.Ui.Pausing;

// Every control here is optional: a layout offers the settings that mean something on its kind of machine.
public sealed partial class PauseWindow
{
    private const string SettingsRecord = "GameSettingData";
    /// <summary>
    /// Volumes run up to 120 while a slider runs to 1, so the usual 100 puts it at about 0.83.
    /// </summary>
    private const float FullVolume = 120, UsualVolume = 100;
    /// <summary>
    /// A slider from 0 to 1 gives a sensitivity from 500 to 1000.
    /// </summary>
    private const int LeastSensitivity = 500, SensitivityRange = 500;

    public UiToggle? m_pcMoveCursorDir, m_pcMoveKeyDir, m_pcKeyMap, m_pcJoystickMap;
    public UiToggle? m_moveFixPoint, m_moveFreePoint, m_moveFixFreePoint, m_32DirPoint, m_freeDirPoint;
    public UiToggle? m_music, m_sfx, m_timer, m_vibration, m_screenShake;
    public UiToggle? m_fullScreen, m_resolution1, m_resolution2, m_resolution3;
    public UiSlider? m_musicSlider, m_sfxSlider, m_joystickSensity;

    /// <summary>What is shown with the pad's and with the keyboard's bindings.</summary>
    public Entity? m_joystickPanel, m_keyPanel;

    /// <summary>
    /// One entry for each control that was there to bind; UnbindSettings runs and empties the list.
    /// </summary>
    private readonly List<Action> unbinders = [];

    /// <summary>The controls are being made to show the settings, so their changes are not the player's.</summary>
    private bool mirroring;

    /// <summary>
    /// Both map toggles lead here, and one switch may report twice: the keyboard's going on and the
    /// pad's going off both ask for map 0. The second call finds the map unchanged and makes no
    /// click.
    /// </summary>
    public void SetControllerMap(bool isKeyboard)
    {
        var map = isKeyboard ? 0 : 1;
        if (map != Game.ControllerMap)
            UiSounds.Click();

        // Set before the event, so that its listeners already read the new map.
        Game.ControllerMap = map;
        EventMgr.TriggerEvent(GlobalDef.changeRemap);
        RecordManager.SaveRecord(SettingsRecord, "ControllerMap", map);
        m_joystickPanel?.Active = !isKeyboard;
        m_keyPanel?.Active = isKeyboard;
    }

    public void OnFullScreen(bool isOn)
    {
        // BindSettings does not bind this toggle, so the check that Bind makes for the others is
        // made here, as it is in ChooseResolution.
        if (mirroring)
            return;

        UiSounds.Click();
        Game.FullScreen = isOn;
    }

    public void OnResolution1(bool isOn) => ChooseResolution(isOn, GameMgr.Resolution1);

    public void OnResolution2(bool isOn) => ChooseResolution(isOn, GameMgr.Resolution2);

    public void OnResolution3(bool isOn) => ChooseResolution(isOn, GameMgr.Resolution3);

    /// <summary>
    /// Works through the controls: mirroring is off, so their own handlers apply and save the
    /// values.
    /// </summary>
    public void ResetSetting()
    {
        UiSounds.Click();

        // One click for the lot: this silences those of the controls.
        SoundController.Instance.disableUIClickEventTime = Clock.UnscaledTime;
        m_pcMoveCursorDir?.IsOn = false;
        foreach (var toggle in new[] { m_music, m_sfx, m_timer, m_vibration, m_screenShake, m_pcMoveKeyDir, m_resolution1, m_fullScreen })
            toggle?.IsOn = true;
        // The sliders come after the switches, so that the level they set has the last word over
        // whatever volume switching on gives.
        m_musicSlider?.Value = UsualVolume / FullVolume;
        m_sfxSlider?.Value = UsualVolume / FullVolume;
    }

    private void ChooseResolution(bool isOn, int setting)
    {
        // The toggle that goes off is ignored; only the one chosen sets a resolution.
        if (!isOn || mirroring)
            return;

        UiSounds.Click();
        var (width, height) = GameMgr.Resolutions[setting];
        Game.SetResolution(width, height, Game.FullScreen);
        Game.ResolutionSetting = setting;
    }

    /// <summary>
    /// 0 follows the cursor's toggle and 1 the keys'. Their handlers are opposites, so both reports
    /// of one switch name the same direction and only the first clicks.
    /// </summary>
    private static void SetMoveDirection(int direction)
    {
        if (direction != Game.PCMoveDir)
            UiSounds.Click();
        Game.PCMoveDir = direction;
        RecordManager.SaveRecord(SettingsRecord, "PCMoveDir", direction);
    }

    private static void ShowTimer(bool shown)
    {
        Game.ShowTimerUI = shown;
        EventMgr.TriggerEvent(GlobalDef.showTimerUI);
    }

    private void BindSettings()
    {
        Mirror();
        BindChoice(m_moveFixPoint, () => Game.MoveFixPoint = 0);
        BindChoice(m_moveFreePoint, () => Game.MoveFixPoint = 1);
        BindChoice(m_moveFixFreePoint, () => Game.MoveFixPoint = 2);
        BindChoice(m_32DirPoint, () => Game.SetMultiDirCount(32));
        BindChoice(m_freeDirPoint, () => Game.SetMultiDirCount(0));
        Bind(m_pcMoveCursorDir?.Changed, on => SetMoveDirection(on ? 0 : 1));
        Bind(m_pcMoveKeyDir?.Changed, on => SetMoveDirection(on ? 1 : 0));
        Bind(m_pcKeyMap?.Changed, SetControllerMap);
        Bind(m_pcJoystickMap?.Changed, on => SetControllerMap(!on));
        BindVolume(m_music, m_musicSlider, Game.SetMusic, Game.SetMusic);
        BindVolume(m_sfx, m_sfxSlider, Game.SetSfx, Game.SetSfx);
        BindSwitch(m_timer, "showTimerUI", ShowTimer);
        BindSwitch(m_vibration, "GamepadVibration", on => Game.GamepadVibration = on);
        BindSwitch(m_screenShake, "ScreenShake", on => Game.ScreenShake = on);
        // The cast drops the fraction: 0.5 gives 750, and 0.999 gives 999.
        Bind(m_joystickSensity?.Changed, value => Game.JoystickSensity = LeastSensitivity + (int)(value * SensitivityRange));
        // Comes last, so the map follows the device in use rather than the one saved before.
        ShowMapOfLastDevice();
    }

    private void UnbindSettings()
    {
        unbinders.ForEach(static unbind => unbind());
        unbinders.Clear();
    }

    /// <summary>
    /// Handlers made by Bind do nothing while the flag is up, so a volume handler can call this
    /// without setting itself off again.
    /// </summary>
    private void Mirror()
    {
        mirroring = true;
        m_moveFixPoint?.IsOn = Game.MoveFixPoint == 0;
        m_moveFreePoint?.IsOn = Game.MoveFixPoint == 1;
        m_moveFixFreePoint?.IsOn = Game.MoveFixPoint == 2;
        m_32DirPoint?.IsOn = Game.MultiDirectionCount > 0;
        m_freeDirPoint?.IsOn = Game.MultiDirectionCount < 1;
        m_pcMoveCursorDir?.IsOn = Game.PCMoveDir == 0;
        m_pcMoveKeyDir?.IsOn = Game.PCMoveDir == 1;
        m_music?.IsOn = Game.CurMusicVolume > 0;
        m_musicSlider?.Value = Game.CurMusicVolume / FullVolume;
        m_sfx?.IsOn = Game.CurSfxVolume > 0;
        m_sfxSlider?.Value = Game.CurSfxVolume / FullVolume;
        m_timer?.IsOn = Game.ShowTimerUI;
        m_vibration?.IsOn = Game.GamepadVibration;
        m_screenShake?.IsOn = Game.ScreenShake;
        // The inverse of the slider's handler: 750 becomes 250 / 500 = 0.5.
        m_joystickSensity?.Value = (float)(Game.JoystickSensity - LeastSensitivity) / SensitivityRange;
        m_fullScreen?.IsOn = Game.FullScreen;
        m_resolution1?.IsOn = Game.ResolutionSetting == GameMgr.Resolution1;
        m_resolution2?.IsOn = Game.ResolutionSetting == GameMgr.Resolution2;
        m_resolution3?.IsOn = Game.ResolutionSetting == GameMgr.Resolution3;
        mirroring = false;
    }

    /// <summary>
    /// The toggles are set silently, as between the two assignments they may contradict each other;
    /// then a single direct call applies the map.
    /// </summary>
    private void ShowMapOfLastDevice()
    {
        mirroring = true;
        m_pcKeyMap?.IsOn = Game.isKeyInput;
        m_pcJoystickMap?.IsOn = !Game.isKeyInput;
        mirroring = false;
        SetControllerMap(Game.isKeyInput);
    }

    /// <summary>A switch and a slider for one volume; each follows the other.</summary>
    private void BindVolume(UiToggle? toggle, UiSlider? slider, Action<bool> setOn, Action<float> setLevel)
    {
        Bind(toggle?.Changed, on =>
        {
            UiSounds.Click();
            setOn(on);
            // Reads the resulting volume back, so that the slider moves with the switch; likewise
            // a slider drawn down to a volume of 0 turns its switch off.
            Mirror();
        });
        Bind(slider?.Changed, level =>
        {
            setLevel(level);
            Mirror();
        });
    }

    private void BindSwitch(UiToggle? toggle, string recordKey, Action<bool> apply) => Bind(toggle?.Changed, on =>
    {
        UiSounds.Click();
        apply(on);
        RecordManager.SaveRecord(SettingsRecord, recordKey, on);
    });

    /// <summary>
    /// For toggles of which one is chosen: the one going off reports too, and must neither click
    /// nor apply.
    /// </summary>
    private void BindChoice(UiToggle? toggle, Action choose) => Bind(toggle?.Changed, on =>
    {
        if (!on)
            return;

        UiSounds.Click();
        choose();
    });

    /// <summary>
    /// The signal is null where the layout lacks the control; then nothing is listened to and
    /// nothing is left to unbind.
    /// </summary>
    private void Bind<T>(Signal<T>? changed, Action<T> apply)
    {
        changed?.Listen(value =>
        {
            if (!mirroring)
                apply(value);
        });
        if (changed != null)
            unbinders.Add(changed.RemoveListeners);
    }
}
