namespace Game.Ui.Score;

/// <summary>Rates a level's time against its three thresholds: rank 3 is the best, 0 the worst.</summary>
public class ScoreMgr : ManagerBase
{
    [AssetPath] private const string TablePath = "Data/ScoreData";
    private const string TableKey = "levelData";

    private static readonly string[] RankTextIds = ["UI_Score_SwordTu", "UI_Score_SwordXia", "UI_Score_SwordZong", "UI_Score_SwordGod"];

    public readonly Dictionary<string, LevelScoreData> dicLevelScoreData = [];
    public readonly LevelScoreData defaultScoreData = new() { levelId = GlobalDef.Level0Name, passTime = [300, 500, 700] };
    public LevelScoreData curLevelScoreData = null!;

    public override void OnInit()
    {
        curLevelScoreData = defaultScoreData;
        LoadData();
        EventMgr.AddListener<bool, string>(GlobalDef.GameLevelStart, OnLevelStart);
    }

    public static Task PrepareTable() => JsonTable.Prepare<LevelScoreData>(TablePath, TableKey);

    public void LoadData()
    {
        foreach (var row in JsonTable.Rows<LevelScoreData>(TablePath, TableKey))
        {
            if (row.passTime.Length < 3 || !dicLevelScoreData.TryAdd(row.levelId, row))
                Log.Fault($"{TablePath}: \"{row.levelId}\" needs one row with three pass times.");
        }
    }

    public void OnLevelStart(string eventId, bool bStart, string levelId)
    {
        if (!bStart)
            return;
        curLevelScoreData = dicLevelScoreData.GetValueOrDefault(levelId, defaultScoreData);
        if (curLevelScoreData == defaultScoreData)
            Log.Warning("Can't find leveId in scoreMgr!,暂时降低提示等级为warning");
    }

    /// <summary>The rank of a level's best time; -1 when it was never passed or has no thresholds.</summary>
    public int GetLevelRank(string levelName, out string? rankName)
    {
        rankName = null;
        var best = CoreRoot.gameMgr.GetHistoryPassTime(levelName);
        if (best == -1)
            return -1;
        if (!dicLevelScoreData.TryGetValue(levelName, out var thresholds))
        {
            Log.Warning($"没有配置关卡{levelName}通关时间数据");
            return -1;
        }

        var rank = thresholds.Rate(best);
        rankName = CoreRoot.gameTextMgr.GetText(RankTextIds[rank]);
        return rank;
    }

    /// <summary>The longest time, in seconds, that earns the best rank in this level.</summary>
    public int GetSwordGodTime() => curLevelScoreData.passTime[0];

    public LevelScore GetLevelScore() => new() { rank = curLevelScoreData.Rate(CoreRoot.gameMgr.BattleGameTime) };

    public class LevelScoreData
    {
        public string levelId = "";

        /// <summary>The longest times, in seconds, that still earn rank 3, 2 and 1.</summary>
        public int[] passTime = new int[3];

        public int Rate(int seconds) => seconds <= passTime[0] ? 3 : seconds <= passTime[1] ? 2 : seconds <= passTime[2] ? 1 : 0;
    }

    public class LevelScore
    {
        public int rank;
    }
}
