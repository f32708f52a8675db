namespace Game.Flow;

// Around the play: the place name, the end of a cutscene, scenery switches, lightning and the automatic player.
public partial class SceneMgr
{
    private Entity? m_ground;
    private Entity? m_light;
    private Entity? m_env;
    private bool showEnv = true;
    private bool addressNamed;
    private BehaviourTree? m_autoPlayerTree;

    /// <summary>The darkness over a night level; null in any other.</summary>
    public Entity? NightBG { get => field.OrNull(); private set; }

    /// <summary>A cutscene that brings its own sound is running.</summary>
    public bool EnterDirectAudio { get; set; }

    public bool IsAutoPlayer { get; private set; }

    public IEnumerator<Wait> DelayShowAddressInfo()
    {
        yield return Wait.Seconds(ApplicationManager.Instance.showAddressDelayTime);
        ShowAddressInfo();
    }

    /// <summary>Shows the place name after the level's delay.</summary>
    public void ReloadShowAddressInfo() => StartRoutine(DelayShowAddressInfo());

    public void ShowAddressInfo()
    {
        // A place is named once, as it is entered. A name that a cutscene held back or cut short is dropped: by the time the
        // cutscene is over the fight has begun, and the name would only cover it.
        if (addressNamed)
            return;

        addressNamed = true;
        if (!CoreRoot.gameMgr.ScenePlay && CoreRoot.gameMgr.AddressData.GetAddressData() is { Length: > 0 } caption)
            GameMgr.EnsureOpen<MapUIWindow>().ShowAdress(caption);
    }

    /// <summary>Ends a cutscene: the interface returns, and the scene is let go once the camera has.</summary>
    public void DirectorOUT()
    {
        UIManager.CloseGameUI(false);
        EventMgr.TriggerEvent<Action>(GlobalDef.SCENE_COLOR_BLACK_OUT, static () =>
        {
            EventMgr.TriggerEvent(GlobalDef.ScenePlay, false);
            EventMgr.TriggerEvent(GlobalDef.DirectOutOver);
            CameraController.Instance.CloseBackEffect(false);
        });
    }

    public void OperateEnv(string eventName, bool show)
    {
        showEnv = show;
        m_env = m_env.OrNull() ?? Stage.Find("Env");
        m_env?.Active = show;
    }

    public void GMCloseProps(bool show) => m_ground.OrNull()?.Active = show;

    public void GMCloseLight(bool show) => m_light.OrNull()?.Active = show;

    /// <summary>Lifts the night and drains the colour for a moment.</summary>
    public void PlayLightningEffect(float riseSeconds, float fallSeconds)
    {
        if (NightBG?.Get<SpriteRenderer>() is { } night && riseSeconds > 0 && fallSeconds > 0)
            StartRoutine(Lightning(night, riseSeconds, fallSeconds));
    }

    public void AutoPlayer(string eventName, bool on)
    {
        IsAutoPlayer = on;
        if (on && !m_autoPlayerTree.IsAlive())
        {
            var host = new Entity("AutoPlayer");
            host.KeepAcrossScenes();
            m_autoPlayerTree = BehaviourTree.Attach(host, "Behavior/AutoPlayer");
        }

        // One last tick, in which the tree makes the player mortal again.
        if (!on && m_autoPlayerTree is { IsLive: true })
            m_autoPlayerTree.TickNow();
        ResumeAutoPlayer();
    }

    // Only while it is switched on: switched off, it stays off in the next scenes, and the levels keep their own conditions.
    private void ResumeAutoPlayer()
    {
        m_autoPlayerTree.OrNull()?.IsEnabled = IsAutoPlayer;
        if (IsAutoPlayer)
            ApplicationManager.Instance.ResetPasslevel();
    }

    private void FindScenery()
    {
        m_ground = Stage.Find("ground");
        m_light = Stage.Find("BonfireParent");
        NightBG = ApplicationManager.Instance.isNightLevel ? Stage.Find("NightBG") : null;
    }

    private void DirectOutOver()
    {
        ReloadShowAddressInfo();
        if (!ApplicationManager.Instance.isBossLevel)
            SoundController.Instance.PlayBGMEvent("Play_BGM_Level_Battle");
        if (!EnterDirectAudio)
            return;

        EnterDirectAudio = false;
        EventMgr.TriggerEvent(GlobalDef.audioNotFirstDirectOut);
    }

    private static IEnumerator<Wait> Lightning(SpriteRenderer night, float rise, float fall)
    {
        for (var time = Clock.Delta; time < rise + fall; time += Clock.Delta)
        {
            ShowFlash(night, time < rise ? time / rise : 1 - (time - rise) / fall);
            yield return Wait.NextFrame;
        }

        ShowFlash(night, 0);
    }

    private static void ShowFlash(SpriteRenderer night, float strength)
    {
        night.Material.SetFloat("_Power", 1 - strength);
        if (CameraController.Instance.ProcessVolume is not { } volume)
            return;

        volume.Saturation = -100 * strength;
        volume.Luminance = -5 * strength;
    }
}
