namespace Game.Flow;

// What holds the world during a level: scripted scenes, camera animations, pause, shadow mode and game over.
public partial class GameMgr
{
    /// <summary>Scaled seconds after game over at which the retry is offered even if its preload is not ready.</summary>
    private const float RetryDelay = 3;

    private float m_playerTempTime;

    /// <summary>The retry has yet to be offered.</summary>
    private bool m_protectPlayerRestart = true;

    /// <summary>A cutscene or dialog holds the scene: actors and timers stand still.</summary>
    public bool ScenePlay { get; private set; }

    public bool CameraPlay { get; private set; }
    public bool IsGamePause { get; private set; }
    public bool IsGameOver { get; set; }
    public GamePlayMode PlayMode { get; private set; }
    public bool IsShadowMode { get; private set; }

    /// <summary>Pausing is blocked while the camera travels to a protected character's death.</summary>
    public bool ProtectClick { get; set; }

    /// <summary>The result of the companion's boss show has yet to be shown.</summary>
    public bool LevelShowOnce { get; set; } = true;

    public bool NpcPlay => ComputerItemDamage && !CameraPlay;

    /// <summary>Hits on items, level objects and weapons count.</summary>
    public bool ComputerItemDamage => !ScenePlay && PlayMode == GamePlayMode.Normal;

    /// <summary>Hits on characters count.</summary>
    public bool ComputerCharacterDamage => !ScenePlay && PlayMode != GamePlayMode.Shadow && !IsFadeCamera;

    /// <summary>No level does: pausing works through the time scale and <see cref="ScenePlay"/>.</summary>
    public bool RequirePause(PauseLevel level) => false;

    public bool CanGamePause() => startGaming && IsGameScene() && !ScenePlay && UIManager.GetUI<ScoreWindow>() is null && !IsSceneLoading;

    public void GamePause(bool showWindow = true)
    {
        if (!CanGamePause() || IsGamePause || ProtectClick)
            return;

        Log.Info($"暂停游戏{ScenePlay}{IsGameOver}");
        IsGamePause = true;
        ApplyTimeScale();
        ProcessPlayerInput(false);
        if (showWindow)
            EnsureOpen<PauseWindow>();
        PauseSfx();
        EventMgr.TriggerEvent(GlobalDef.GamePause, true);
    }

    /// <summary>Ends the pause, back into whatever the game was doing.</summary>
    public void BackGame()
    {
        if (!CanGamePause())
            return;

        IsGamePause = false;
        ApplyTimeScale();
        // A pause taken after a death hands back no player to steer, nor one taken while a planned path plays out for him.
        ProcessPlayerInput(PlayMode != GamePlayMode.ShadowExcute && !IsGameOver);
        EnsureClosed<PauseWindow>();
        PauseSfx();
    }

    /// <summary>Pauses or resumes the characters' sounds, as the game is paused or not.</summary>
    public void PauseSfx() => SoundController.Instance.PlaySoundEvent(
        IsGamePause ? SceneSoundEvent.Pause_Character : SceneSoundEvent.Resume_Character,
        Camera.Main?.Entity ?? Entity);

    /// <summary>Ends the attempt. The retry is offered when the scene has been loaded again.</summary>
    public void GameOver()
    {
        if (IsGameOver)
            return;

        // Set first, so that nothing that hears of the game over can end the attempt a second time.
        IsGameOver = true;
        EventMgr.TriggerEvent(GlobalDef.GameOver);
        ProcessPlayerInput(false);
        CoreRoot.sceneMgr.GetPlayerActor()?.IsEnabled = false;
        if (!LevelConfig.IsDezarBossLevel())
            PreLoadScene(GetCurSceneName());
    }

    public void EnterShadowMode(GamePlayMode mode)
    {
        PlayMode = mode;
        switch (mode)
        {
            case GamePlayMode.ShadowExcute:
                Log.Info("进入影子执行模式");
                break;
            case GamePlayMode.Shadow:
                ApplyTimeScale();
                IsShadowMode = true;
                CoreRoot.sceneMgr.NightBG?.Active = false;
                Log.Info("进入影子模式");
                SoundController.Instance.PlaySoundEvent(SceneSoundEvent.Play_Action_Hide, Entity);
                CameraController.Instance.CloseBackEffect(true);
                EventMgr.TriggerEvent(GlobalDef.shadowEffect, true);
                EventMgr.TriggerEvent(GlobalDef.shadowModeEnterAction);
                break;
            default:
                IsShadowMode = false;
                CameraController.Instance.CloseBackEffect(false);
                break;
        }

        // A pause keeps the input until it ends: a mode that changes under it must not hand the player back meanwhile.
        ProcessPlayerInput(mode != GamePlayMode.ShadowExcute && !IsGamePause);
        EventMgr.TriggerEvent(GlobalDef.ShadowExcuteModel);
    }

    /// <summary>The planned path has been played out: the world runs again.</summary>
    public void ExitShadowExcute()
    {
        Clock.Scale = IsGamePause || CameraPlay ? 0 : 1;
        CoreRoot.sceneMgr.NightBG?.Active = true;
        SoundController.Instance.PlaySoundEvent(SceneSoundEvent.Play_Action_Hide_Stop, Entity);
        EventMgr.TriggerEvent(GlobalDef.shadowExcuteEndAction);
        EventMgr.TriggerEvent(GlobalDef.shadowEffect, false);
        EnterShadowMode(GamePlayMode.Normal);
    }

    public void OpenGameRetryWindow()
    {
        Log.Info("打开游戏结束界面");
        if (LevelConfig.IsEndlessMode)
            EndlessMgr.Instance.CloseEndLess();
        else
            EnsureOpen<GameRetryWindow>();
    }

    public void CloseBossShowUI()
    {
        if (LevelConfig.IsDezarBossLevel())
            EnsureClosed<GameShowWindow>();
    }

    protected override void Tick()
    {
        FollowWindow();
        // The frame's own length: the map's running time is real time, whatever the physics step.
        if (AreClocksRunning)
            m_persistentMapGameTime += Clock.UnscaledDelta;
        if (IsGameOver)
            AwaitRetry();
    }

    private void AwaitRetry()
    {
        if (LevelConfig.IsDezarBossLevel())
        {
            if (LevelShowOnce)
                EnsureOpen<GameShowWindow>();
            LevelShowOnce = false;
            return;
        }

        m_playerTempTime += Clock.Delta;
        if (m_protectPlayerRestart && (m_asyncReloadOver || m_playerTempTime >= RetryDelay))
        {
            m_protectPlayerRestart = false;
            OpenGameRetryWindow();
        }
    }

    // Each of these stops the world, and ending one must not undo another.
    private void ApplyTimeScale() => Clock.Scale = IsGamePause || CameraPlay || PlayMode != GamePlayMode.Normal ? 0 : 1;

    private void EnterScenePlay(string eventName, bool play)
    {
        ScenePlay = play;
        if (play)
            CoreRoot.sceneMgr.CloseCursor();
        else
            CoreRoot.sceneMgr.SetCursorActive(true);
    }

    private void EnterCameraAnimPlay(string eventName, bool play)
    {
        CameraPlay = play;
        ApplyTimeScale();
    }
}
