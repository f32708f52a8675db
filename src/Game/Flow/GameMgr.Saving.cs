using System.Globalization;

namespace Game.Flow;

// The account's progress: read when a login completes, written as it is made.
public partial class GameMgr
{
    /// <summary>The record that holds an account's progress and settings.</summary>
    public const string SettingRecord = "GameSettingData";

    private bool m_applicationPause;

    /// <summary>An account's record has been read. Until then nothing is saved.</summary>
    public bool loginSuccess { get; set; }

    /// <summary>All data was wiped, and quitting must not write it again.</summary>
    public bool excuteClearAllData { get; set; }

    /// <summary>Whether a login has completed and its account has not been wiped since: until then nothing may be saved.</summary>
    public static bool MaySave => CoreRoot.IsRunning && CoreRoot.gameMgr is { loginSuccess: true, excuteClearAllData: false };

    public static bool IsWiped => CoreRoot.IsRunning && CoreRoot.gameMgr.excuteClearAllData;

    /// <summary>The scene to continue from: a level's prologue or first map.</summary>
    public string? SaveLevel { get; set; }

    /// <summary>The furthest map that has been finished.</summary>
    public string? FirstPassCurLevel { get; set; }

    /// <summary>A new game has been started at least once.</summary>
    public bool FirstEnterGame { get; set; }

    public int endlessHistoryScore { get; private set; }

    public List<LevelPassTimeData> PassLevelTimeList { get; private set; } = [];

    /// <summary>Reads the account's record, once the cloud copy has been merged into it.</summary>
    public void LoginSuccess()
    {
        (loginSuccess, excuteClearAllData) = (true, false);
        RecordManager.CleanCache();

        // Before the testers' unlock, which writes the list and the achievements back.
        PassLevelTimeList = RecordManager.GetTListRecord<LevelPassTimeData>(SettingRecord, "LevelPassTime", []);
        PassLevelTimeList.RemoveAll(entry => entry is null);
        CoreRoot.achievementMgr.LoadAccount();
        OpenSomeData(GlobalFunctions.IsOpenIdInWhiteList());

        var record = RecordManager.GetData(SettingRecord);
        endlessHistoryScore = record.GetRecord("EndlessHistoryScore", 0);
        SaveLevel = record.GetRecord("Level", null);
        FirstPassCurLevel = record.GetRecord("FirstPassCurLevel", null);
        FirstEnterGame = record.GetRecord("enterGame", false);
        ReadSettings(record);
        IsHardMode = record.GetRecord("HardMode", false);
        SetSelectHardMode(record.GetRecord("SelectHardMode", false));
        CoreRoot.gatherMgr.LoadLocalGatherData();

        SaveLevelName = SaveLevel;
        EventMgr.TriggerEvent(GlobalDef.LoginSucessUI);
        ScreenLoading.Instance?.DisableLoading();
        Log.Info("数据同步，登录成功" + SaveLevel);
    }

    /// <summary>Saves everything, as when the game loses the player's attention or quits.</summary>
    public void SaveData()
    {
        if (!MaySave)
            return;

        StoredSettings.Set(nameof(GameLongTime), GameLongTime);
        SaveLevelData(GetCurSceneName());
        SaveFixPointData();
        SaveFirstEnterGame();
        SaveSensity();
        Store("MultiDirection", MultiDirectionCount);
        SaveLevelData();
        Store("SelectHardMode", SelectHardMode);
        CoreRoot.gatherMgr.SaveGatherData();
    }

    /// <summary>Writes the best times.</summary>
    public void SaveLevelData() => Store("LevelPassTime", PassLevelTimeList);

    /// <summary>Saves the level that a scene belongs to as the one to continue from, if it lies beyond the saved one.</summary>
    public void SaveLevelData(string? levelName)
    {
        if (!LevelConfig.isMainLineModel || LevelConfig.onlyTestScene || levelName == GlobalDef.GameStart)
            return;

        if (GetCurLevelSaveName(levelName) is not { } saveName)
        {
            Log.Error("当前关卡缺少前置关卡" + levelName);
            return;
        }

        Log.Info($"保存关卡数据{levelName}");
        if ((IsHardMode || IsHardModeTip) && !LevelSceneName.IsOfHardLine(levelName))
            return;

        if (!string.IsNullOrEmpty(SaveLevel))
        {
            if (SelectHardMode && !LevelSceneName.IsOfHardLine(SaveLevel))
                SaveLevel = HardModeStartScene;
            if (ChapterAndLevel(saveName).CompareTo(ChapterAndLevel(SaveLevel)) <= 0)
                return;
        }

        Log.Info("保存存档" + saveName);
        StoreLevel(saveName);

        // Later levels are uploaded by the score window.
        if (loginSuccess && GetCurSceneName() == FirstScene)
        {
            var now = Clock.Now.ToString(CultureInfo.InvariantCulture);
            Log.Info($"Current Time : {now}");
            Store("SaveTime", now);
            EventMgr.TriggerEvent(GlobalDef.UploadRemoteData);
        }
    }

    public void SaveNextLevelData() => SaveLevelData(AutoGeneratorNextSceneName());

    public void SaveFirstEnterGame() => Store("enterGame", FirstEnterGame);

    /// <summary>Notes the battle time as the current level's best, if it is.</summary>
    public void SavePassTime()
    {
        var level = GetCurLevelSceneName();
        if (FindPassTime(level) is { } best)
            best.passTime = Math.Min(best.passTime, BattleGameTime);
        else
            PassLevelTimeList.Add(new LevelPassTimeData { levelName = level, passTime = BattleGameTime });
    }

    public void SetEndlessScore(int score)
    {
        if (score >= endlessHistoryScore)
            Store("EndlessHistoryScore", endlessHistoryScore = score);
    }

    /// <summary>The best time of the level with that first map; -1 when it was never finished.</summary>
    public int GetHistoryPassTime(string levelName) => FindPassTime(levelName)?.passTime ?? -1;

    public int GetCurHistoryPassTime() => GetHistoryPassTime(GetCurLevelSceneName());

    public string GetCurHistoryTimeFormat() => GetCurHistoryPassTime() is >= 0 and var time ? GlobalFunctions.GetTimeFormat(time) : "-:-:-";

    public string GetHistoryPassTimeFormat(string levelName) => GlobalFunctions.GetTimeFormat(GetHistoryPassTime(levelName));

    public int GetHistoryPassTimeRank(string levelName) => CoreRoot.scoreMgr.GetLevelRank(levelName, out _);

    public string GetHistoryPassTimeTitle(string levelName)
    {
        CoreRoot.scoreMgr.GetLevelRank(levelName, out var title);
        return title ?? "";
    }

    /// <summary>Asked after the time has been noted, so a first finish and an equal time count as records.</summary>
    public bool IsNewRecord() => GetCurHistoryPassTime() >= BattleGameTime;

    /// <summary>1 when the remote saved level is further, 2 when the local one is, 0 when neither, -1 when either is no level.</summary>
    public int CheckRemoteSceneCompareLocal(string? localLevel, string? remoteLevel)
    {
        if (!string.IsNullOrEmpty(localLevel) && localLevel == remoteLevel)
            return 0;
        if (LevelSceneName.Parse(localLevel) is not { } local || LevelSceneName.Parse(remoteLevel) is not { } remote)
            return -1;

        return local.Progress.CompareTo(remote.Progress) switch
        {
            < 0 => 1,
            > 0 => 2,
            _ => 0,
        };
    }

    protected override void ApplicationPaused(bool paused)
    {
        m_applicationPause = paused;
        if (paused)
            SaveData();
    }

    protected override void ApplicationQuitting()
    {
        Runtime.Get<SoundSystem>().StopAll();
        DropRidingState();
        SaveData();
    }

    // A name that is no level's comes before all of them, so that progress replaces a damaged saved level.
    private static (int, int) ChapterAndLevel(string name) =>
        LevelSceneName.Parse(name) is { } scene ? (scene.Chapter, scene.Level) : (-1, -1);

    private LevelPassTimeData? FindPassTime(string levelName) => PassLevelTimeList.Find(entry => entry.levelName == levelName);

    private void StoreLevel(string sceneName) => Store("Level", SaveLevel = sceneName);

    private void Store<T>(string key, T value)
    {
        if (MaySave)
            RecordManager.SaveRecord(SettingRecord, key, value);
    }
}
