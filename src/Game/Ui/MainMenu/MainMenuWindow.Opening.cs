namespace Game.Ui.MainMenu;

public partial class MainMenuWindow
{
    private const float MaskFadeSeconds = 1.5f;

    /// <summary>The cover that the English opening fades away.</summary>
    public Entity m_maskPanel = null!;

    /// <summary>The healthy-gaming announcement of the Chinese opening.</summary>
    public Entity healthAnnoce = null!;

    public Entity? cloudLoading, versionChecking, whitelistChecking;
    public UiButton ageTipBtn = null!, ageTipCloseBtn = null!;
    public Entity gameTip = null!, ageTipUI = null!;
    public UiImage? titleBG;
    public Entity? m_videoPanel;
    public MainVideo? _MainVideo;
    public float m_FXLength = 5;

    private bool bShowLoginCalled;

    public bool isShowFX { get; private set; }
    public float m_currFXTime { get; private set; }

    public void OpenIntroStroy()
    {
        UiSounds.Click();
        // Switched off before the film starts, so that a film that ends at once, with nothing to play, hands the panel back.
        m_chapterPanel.Enable = false;
        m_videoPanel?.Get<MainVideo>()?.ForcePlayIntro(true);
    }

    public void GMHideVersionCheck()
    {
        versionChecking.SetShown(false);
        whitelistChecking.SetShown(false);
    }

    protected override void Tick()
    {
        if (Backend is { } backend)
            FollowBackend(backend);
        if (!isShowFX)
            return;
        m_currFXTime = MathF.Min(m_FXLength, m_currFXTime + Clock.Delta);
        isShowFX = m_currFXTime < m_FXLength;
    }

    private void FollowBackend(VantleController backend)
    {
        if (bShowLoginCalled && !LoginController.inPolicyAlert)
        {
            if (backend.newInstructions)
                backend.ShowTips(null);
            else if (OrvexController.IsLoginSuccess() && backend.forceExit)
                EventMgr.TriggerEvent(GlobalDef.ForceLogout);
        }

        // Each of these is -1 until the backend has answered.
        if (backend.remoteDataState != -1)
            cloudLoading.SetShown(false);
        if (backend.userLoginMode != -1)
            versionChecking.SetShown(false);
        if (backend.userInWhiteList != -1)
            whitelistChecking.SetShown(false);
    }

    /// <summary>Plays once after start-up and after each logout.</summary>
    private void PlayOpening()
    {
        healthAnnoce.Active = Languages.IsChinese && !Game.IsLoginOver;
        if (Game.IsLoginOver)
            return;
        Log.Info("还未登录，播放健康公告");
        if (Languages.IsEnglish)
            StartRoutine(PlayIntro());
        else
            Get<Timeline>()?.Play();
    }

    private IEnumerator<Wait> PlayIntro()
    {
        var mask = m_maskPanel.Get<UiImage>()!;
        (m_maskPanel.Active, mask.Alpha) = (true, 1);
        yield return Wait.Seconds(1);
        EventMgr.TriggerEvent(GlobalDef.PLAY_INTRO);
        for (var elapsed = 0f; elapsed < MaskFadeSeconds; elapsed += Clock.Delta)
        {
            mask.Alpha = 1 - elapsed / MaskFadeSeconds;
            yield return Wait.NextFrame;
        }
        m_maskPanel.Active = false;
    }

    private void showTitleFX() => (isShowFX, m_currFXTime) = (true, 0);

    private void ShowLogin()
    {
        InitBtn();
        bShowLoginCalled = true;
        if (OrvexController.IsLoginSuccess())
            ShowMainBtn();
        else
        {
            (m_loginIn.Active, m_mainBtn.Active) = (true, false);

            // The title's buttons wait for the login, and the outfit's picture on them with them; after a logout it may
            // have been let go.
            ForeseeOutfit();
        }
        ShowGameTip();
        versionTxt.SetShown(true);
        if (Backend is { userLoginMode: -1 })
            versionChecking.SetShown(true);
    }

    private void ShowMainBtn()
    {
        Log.Info("显示开始游戏按钮");
        (m_loginIn.Active, m_mainBtn.Active) = (false, true);
        SetChannel();
    }

    private void ShowGameTip()
    {
        ageTipBtn.SetShown(Languages.IsChinese);
        gameTip.Active = Languages.IsChinese;
    }

    private void OnLoginSuccess()
    {
        if (Backend is { userLoginMode: 1, userInWhiteList: -1 })
            whitelistChecking.SetShown(true);
        SetChannel();
    }
}
