namespace Game.Flow;

// The clocks that rank a level, and when it is passed.
public partial class GameMgr
{
    private float m_battleGameTime;
    private float m_persistentMapGameTime;
    private bool m_startCountBattleTime;
    private int m_doorCount;

    /// <summary>Whole seconds of fighting in this level, over all its maps.</summary>
    public int BattleGameTime => (int)m_battleGameTime;

    /// <summary>The battle time at which the current map began.</summary>
    public float CurMapBattleTime { get; private set; }

    /// <summary>Whole seconds since the current map began, with pauses and dialogs.</summary>
    public int PersistentMapGameTime => (int)m_persistentMapGameTime;

    public ScoreMgr.LevelScore? levelScore { get; set; }

    /// <summary>The level has been scored, which stops the clocks.</summary>
    public bool IsComputerScoreEnd { get; set; }

    private bool AreClocksRunning => m_startCountBattleTime && !m_applicationPause && !IsComputerScoreEnd;

    /// <summary>Starts or stops the current map.</summary>
    public void MapOperate(bool start)
    {
        m_startCountBattleTime = start;
        Log.Info("地图开始才计算battle时间" + start);
        if (!start)
            SaveBattleTime();
        IsComputerScoreEnd = false;
        EventMgr.TriggerEvent(GlobalDef.GameMapStart, start, GetCurSceneName());
    }

    /// <summary>Makes the present battle time the one that a retry goes back to.</summary>
    public void SaveBattleTime() => CurMapBattleTime = BattleGameTime;

    /// <summary>Whether the exit lets the player through.</summary>
    public bool IsPassLevel()
    {
        var enemiesLeft = CoreRoot.enemyMgr.GetLiveEnemyCount() > 0;
        if (LevelConfig.mustKillAllEnemy && enemiesLeft)
            return false;

        if (LevelConfig.protectCivilian)
        {
            if (!enemiesLeft)
                return true;
            if (CoreRoot.sceneMgr.notReachCivilianList.Count > 0)
                return false;
            Log.Info("市民全部到达终点");
        }

        return !LevelConfig.hasDoorClock || m_doorCount >= LevelConfig.doorCount;
    }

    public bool PassKillEnemyLevel() => LevelConfig.mustKillAllEnemy && CoreRoot.enemyMgr.GetLiveEnemyCount() == 0;

    /// <summary>Whether the current scene lies beyond the furthest finished one.</summary>
    public bool IsFirstInScene()
    {
        if (string.IsNullOrEmpty(FirstPassCurLevel))
            return true;

        var scene = GetCurSceneName();
        var isHard = LevelSceneName.IsOfHardLine(scene);
        return isHard == LevelSceneName.IsOfHardLine(FirstPassCurLevel) ? string.CompareOrdinal(scene, FirstPassCurLevel) > 0 : isHard;
    }

    /// <summary>How much too slow the level was for the best rank; null when it was fast enough.</summary>
    public string? GetBestScoreNeedTimeFormat() =>
        BattleGameTime - CoreRoot.scoreMgr.GetSwordGodTime() is > 0 and var excess
            ? GlobalFunctions.GetTimeChineseFormat(excess)
            : null;

    /// <summary>Ends a level that has no exit to walk into, and shows its score.</summary>
    public void ComputerScore()
    {
        ScoreWindow.Foresee();
        EventMgr.TriggerEvent<Action>(GlobalDef.SCENE_COLOR_BLACK_IN, () =>
        {
            SendLevelEndParam();
            IsGameOver = false;
            UIManager.CloseGameUI(true);
            EnsureOpen<ScoreWindow>();
        });
    }

    /// <summary>The bookkeeping of a finished level: report, score, best time, progress and achievements.</summary>
    public void SendLevelEndParam()
    {
        ReportLevelCompleted();
        var score = CoreRoot.scoreMgr.GetLevelScore();
        levelScore = score;
        SavePassTime();
        SaveLevelData();
        SaveNextLevelData();

        var scene = GetCurSceneName();
        GlobalFunctions.CompeleteAchievement(
            GlobalDef.LevelParams,
            levelParams with { levelId = scene.Contains('H') ? scene[1..] : scene, isLevelEnd = true, levelRank = score.rank });
    }

    /// <summary>Reports that the current map is finished, and notes it if it is the furthest yet.</summary>
    public void ReportLevelCompleted()
    {
        var scene = GetCurSceneName();
        if (!LevelMapPattern.IsMatch(scene))
            return;

        var firstTime = IsFirstInScene();
        if (firstTime)
            Store("FirstPassCurLevel", FirstPassCurLevel = scene);

        var mapTime = (BattleGameTime - CurMapBattleTime).ToSaveString();
        GlobalFunctions.ReportEvent("LevelCompleted", new()
        {
            ["openId"] = GlobalFunctions.GetOpenId(),
            ["LevelName"] = scene,
            ["TimeTaked"] = mapTime,
            ["TimeAll"] = $"{PersistentMapGameTime}",
            ["FirstTime"] = firstTime ? "1" : "0",
        });
        Log.Info($"____上报数据{mapTime}：{PersistentMapGameTime}：{(firstTime ? 1 : 0)} : 时间{PersistentMapGameTime}");
    }

    protected override void FixedTick()
    {
        if (AreClocksRunning && !ScenePlay && !IsGameOver && PlayMode == GamePlayMode.Normal)
            m_battleGameTime += Clock.FixedDelta;
    }

    private void ActiveDoor(string eventName, int doorId, Entity? source, Action? onOpened) => m_doorCount++;
}
