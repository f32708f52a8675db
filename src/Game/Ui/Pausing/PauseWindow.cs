namespace Game.Ui.Pausing;

/// <summary>The sheet that slides in over a paused game, with the settings and a page of tips behind it.</summary>
public sealed partial class PauseWindow : UIWindowBase
{
    private const float SlideSeconds = 0.1f;
    private const int PauseMenu = 0, SettingsMenu = 1, TipsMenu = 2;

    public Entity m_settingPanel = null!, m_pausePanel = null!, m_tipPanel = null!;

    /// <summary>Blocks the pointer while the sheet slides.</summary>
    public UiImage m_raycast = null!;

    public UiImage m_bg = null!;

    /// <summary>Shown while a new key is awaited.</summary>
    public UiImage m_operateBg = null!;

    /// <summary>The sheet; it slides by its own width.</summary>
    public UiRect m_toolPanel = null!;

    /// <summary>The menu pointers of the pause panel, the settings and the tips.</summary>
    public List<UIMouseAssign> mouseAssignList = [];

    private float m_initBGAlpha = 1;
    private bool _checkInput, leaving;

    /// <summary>The pause key that gives up waiting for a new key does not also resume.</summary>
    private int stoppedCapturingInFrame = -1;

    private static GameMgr Game => CoreRoot.gameMgr;

    private static bool IsTryingAWorkshopMap => Stage.ActiveScene.Name == GlobalDef.UserMapScene;

    public override void OnInit()
    {
        base.OnInit();
        m_initBGAlpha = m_bg.Alpha;
        foreach (var menu in mouseAssignList)
        {
            menu.OnInit();
            menu.operateDelegate = OnCommand;
        }
    }

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        Slide(outwards: false, () => m_raycast.RaycastTarget = false);
        (m_settingPanel.Active, m_tipPanel.Active, m_pausePanel.Active) = (false, false, true);
        SetCapturing(false);

        foreach (var name in (string[])["ContinueBtn", "ContinueBtn1", "ContinueBtn2", "OKBtn"])
            BindButton(name, RecoverGame);
        BindButton("BackBtn", BackMainMenu);
        ShowWayBack();
        BindButton("RestartBtn", ReloadScene);
        BindButton("SettingBtn", Setting);
        BindButton("CustomBattleUiBtn", OnCustomBattleUi);
        BindSettings();

        // Never on "restart" from last time, where one hasty press would throw the map away; back from a page it opened, on its button.
        mouseAssignList.ForEach(static menu => menu.m_pointerId = 0);
        if (args.ElementAtOrDefault(0) is string opener)
            mouseAssignList[PauseMenu].m_pointerId = Math.Max(0, mouseAssignList[PauseMenu].panelButton.FindIndex(button => button.Entity.Name == opener));
        Focus(PauseMenu);
        EventMgr.AddListener(GlobalDef.UI_RecoverGame, RecoverGame);
        EventMgr.AddListener<int>(GlobalDef.checkInput, OnCheckInput);
        EventMgr.AddListener(GlobalDef.stopCheckInput, OnStopCheckInput);
        EventMgr.AddListener<bool>(GlobalDef.JoystickConnected, OnJoystickConnected);
    }

    public override void OnClose()
    {
        base.OnClose();
        UnbindSettings();
        SetCapturing(false);
        Focus(null);
        EventMgr.RemoveListener(this);
        AnnounceSource(Game.isKeyInput ? OperateSource.Keycode : OperateSource.Joystick);
    }

    public void RecoverGame()
    {
        if (CustomBattleUi.inSetup)
        {
            Log.Info("开了设置界面");
        }
        else if (!_checkInput && !leaving && stoppedCapturingInFrame != Clock.Frame)
        {
            UiSounds.Close();
            Slide(outwards: true, Game.BackGame);
        }
    }

    public void OnCustomBattleUi()
    {
        UiSounds.Click();
        Slide(outwards: true, static () => EventMgr.TriggerEvent(GlobalDef.CustomBattleUi));
    }

    public void ReloadScene()
    {
        UiSounds.Click();
        Game.ReloadScene(true);
    }

    /// <summary>From a map of the workshop's, played to try it, the way back leads to the workshop rather than the title.</summary>
    public void BackMainMenu()
    {
        UiSounds.Close();
        if (IsTryingAWorkshopMap)
            Game.EnterSceneSync(GlobalDef.EditorScene);
        else
            Game.BackMainScene();
    }

    public void Setting()
    {
        UiSounds.Click();
        Focus(SettingsMenu);
        ShowMapOfLastDevice();
        (m_settingPanel.Active, m_pausePanel.Active) = (true, false);
    }

    public void OpenTipPanel()
    {
        m_tipPanel.Active = true;
        Focus(TipsMenu);
    }

    public void CloseTipPanel()
    {
        m_tipPanel.Active = false;
        Focus(SettingsMenu);
    }

    protected override void Tick() => m_pcJoystickMap?.Interactable = CoreRoot.sceneMgr.IsControllerConnected();

    private static void AnnounceSource(OperateSource source) => EventMgr.TriggerEvent(GlobalDef.operateChange, source, OperateCode.None);

    private void ShowWayBack()
    {
        if (Entity.FindDeep("BackBtn")?.Get<Caption>() is { } caption)
            caption.Entity.GetInChildren<UiText>()!.Text = IsTryingAWorkshopMap ? Languages.Pick("返回工坊", "Back to workshop") : Languages.Pick(caption.cn, caption.en)!;
    }

    /// <summary>A layout need not have every button.</summary>
    private void BindButton(string name, Action action)
    {
        if (Entity.FindDeep(name) != null)
            AddOnClickListener(name, _ => action());
    }

    private void Focus(int? menuIndex)
    {
        mouseAssignList.ForEach(static menu => menu.OnHide());
        if (menuIndex < mouseAssignList.Count)
            mouseAssignList[menuIndex.Value].OnShow();
    }

    private void Slide(bool outwards, Action then)
    {
        (leaving, m_raycast.RaycastTarget) = (outwards, true);
        if (outwards)
            Focus(null);
        StopRoutines();
        StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.For(WindowMotion.Run(SlideSeconds, ignoreTimeScale: true, t => ShowSheet(outwards ? 1 - t : t)));
            then();
        }
    }

    private void ShowSheet(float share)
    {
        m_toolPanel.AnchoredPosition = new((share - 1) * m_toolPanel.Width, 0);
        m_bg.Alpha = m_initBGAlpha * share;
    }

    /// <summary>Back leaves one page a press: the tips, then the settings, then the pause itself.</summary>
    private void OnCommand(OperateSource source, string code)
    {
        if (code != OperateCode.Back)
            return;

        if (m_tipPanel.Active)
        {
            UiSounds.Close();
            CloseTipPanel();
        }
        else if (m_settingPanel.Active)
        {
            UiSounds.Close();
            (m_settingPanel.Active, m_pausePanel.Active) = (false, true);
            Focus(PauseMenu);
        }
        else
        {
            RecoverGame();
        }
    }

    private void OnCheckInput(string eventName, int actionId)
    {
        Log.Info("开始检测输入");
        SetCapturing(true);

        // Or the new key would also work the menu.
        Focus(null);
    }

    private void OnStopCheckInput()
    {
        // Also raised when nothing was awaited, as when a pad is plugged in; the settings may not even be showing.
        if (!_checkInput)
            return;

        Log.Info("停止检测输入");
        SetCapturing(false);
        stoppedCapturingInFrame = Clock.Frame;
        Focus(SettingsMenu);
    }

    private void SetCapturing(bool capturing) => _checkInput = m_operateBg.Entity.Active = capturing;

    private void OnJoystickConnected(string eventName, bool connected)
    {
        if (connected)
            return;

        m_pcKeyMap?.IsOn = true;
        m_pcJoystickMap?.IsOn = false;
        AnnounceSource(OperateSource.Keycode);
    }
}
