namespace Game.Ui.Achievements;

/// <summary>Counts progress towards the achievements and announces each one that is completed.</summary>
public partial class AchievementMgr : ManagerBase
{
    /// <summary>Seconds between two pop-ups.</summary>
    public const float showTime = 3;

    [AssetPath] private const string TablePath = "Data/AchievementData";
    private const string TableKey = "Achievements";

    /// <summary>The achievements that one event completes outright, by that event.</summary>
    private static readonly Dictionary<string, string> Feats = new()
    {
        [AchievementDef.ReboundArrowKillEnemy] = "jieDaoShaRen",
        [AchievementDef.KillFiveEnemy] = "yiYiDangShi",
        [AchievementDef.StunFiveEnemy] = "weiZhenSanJun",
        [AchievementDef.WaterTwoEnemy] = "yuanYangXiShui",
        [AchievementDef.KillOutScreenEnemy] = "baiBuChuanYang",
        [AchievementDef.KillBySelf] = "ziShiQiGuo",
        [AchievementDef.KillByFire] = "lieHuoFenShen",
        [AchievementDef.WaterDead] = "buShiShuiXing",
        [AchievementDef.KillSelfHorse] = "xinHenShouLa",
        [AchievementDef.YiQiHeChen] = "yiQiHeChen",
    };

    /// <summary>The levels passed with rank 3, with rank 0, without a rush, without a blow, without a kill, on foot.</summary>
    public readonly List<string> daoShenLevels = [], daoTuLevels = [], noShanLevels = [], noZhanLevels = [], noKillLevels = [],
        noHorseRidingLevels = [];

    public readonly List<int> usedWeapons = [];
    public readonly List<AchievementData> listAchievements = [];
    public readonly Dictionary<string, AchievementData> dicAchievements = [];

    private readonly List<string> listAchievementsToShow = [];
    private float showTimer;
    private int alreadyShowedNum;

    public static Task PrepareTable() => JsonTable.Prepare<AchievementData>(TablePath, TableKey);

    public override void OnInit()
    {
        foreach (var achievement in JsonTable.Rows<AchievementData>(TablePath, TableKey))
        {
            if (dicAchievements.TryAdd(achievement.id, achievement))
                listAchievements.Add(achievement);
        }
    }

    public void AchievementDone(string id)
    {
        if (Complete(id))
            SaveData();
    }

    /// <summary>Sets the progress; it is not added.</summary>
    public void AchievementTrigger(string id, int count)
    {
        if (Advance(id, count))
            SaveData();
    }

    /// <summary>Completes an achievement, unsaved; false if it was complete already.</summary>
    private bool Complete(string id)
    {
        if (Unfinished(id) is not { } achievement)
            return false;
        Advance(id, achievement.triggerCount);
        GlobalFunctions.ReportEvent("GetAchievement", new() { ["openId"] = GlobalFunctions.GetOpenId(), ["AchievementName"] = id });
        return true;
    }

    /// <summary>Sets the progress, unsaved; false if the achievement was complete already.</summary>
    private bool Advance(string id, int count)
    {
        if (Unfinished(id) is not { } achievement)
            return false;
        achievement.accomplishCount = count;
        if (achievement.IsComplete)
            ShowAchievement(id);
        return true;
    }

    public void ShowAchievement(string id) => listAchievementsToShow.Add(id);

    /// <summary>
    /// Has the pictures of what a coming level may complete read with it, and made where pictures are drawn, so that a pop-up
    /// in the middle of a fight reads nothing.
    /// </summary>
    public void Foresee()
    {
        foreach (var achievement in listAchievements)
        {
            if (achievement.IsComplete)
                continue;
            Stage.Foresee<Sprite>(AchievementPopup_en.LetteredPath(achievement));
            Stage.Foresee<Sprite>(AchievementWindow.EmblemPath(achievement));
        }
    }

    public bool IsInPopup() => listAchievementsToShow.Count > 0 || showTimer > 0;

    public int GetAchievementNum() => listAchievements.Count;

    public AchievementData GetAchievementData(int index) => listAchievements[index];

    public int GetAccomplishedNum() => listAchievements.Count(achievement => achievement.IsComplete);

    /// <summary>Whether something was completed since the player last opened the list.</summary>
    public bool ShouldShowRedPoint() => alreadyShowedNum < GetAccomplishedNum();

    public void FlushShowedNumber()
    {
        alreadyShowedNum = GetAccomplishedNum();
        SaveData();
    }

    public void OpenAllAchData()
    {
        listAchievements.ForEach(achievement => achievement.accomplishCount = achievement.triggerCount);
        SaveData();
    }

    protected override void Created()
    {
        base.Created();
        EventMgr.AddListener(GlobalDef.UploadRemoteData, FlushCloudSavedData);
    }

    protected override void Started()
    {
        EventMgr.AddListener<string>(AchievementDef.KillBoss, OnKillBoss);
        EventMgr.AddListener<int>(AchievementDef.UseWeapon, OnUseWeapon);
        EventMgr.AddListener<AchievementDef.PassLevelParams>(AchievementDef.LevelParams, OnLevelParams);
        foreach (var feat in Feats.Keys)
            EventMgr.AddListener(feat, OnFeat);
    }

    protected override void Tick()
    {
        if (showTimer > 0)
        {
            showTimer = MathF.Max(0, showTimer - Clock.Delta);
        }
        else if (listAchievementsToShow is [var id, ..])
        {
            listAchievementsToShow.RemoveAt(0);
            if (!dicAchievements.TryGetValue(id, out var data))
                return;
            UIManager.OpenUIWindow(Languages.Pick(nameof(AchievementPopup), nameof(AchievementPopup_en)), null, data);
            showTimer = showTime;
        }
    }

    private AchievementData? Unfinished(string id) => dicAchievements.GetValueOrDefault(id) is { IsComplete: false } found ? found : null;

    private void OnFeat(string eventName) => AchievementDone(Feats[eventName]);

    /// <summary>The chapter is the second letter of a normal scene's name, so hard-mode bosses earn nothing.</summary>
    private void OnKillBoss(string eventName, string sceneName) => AchievementDone($"bossKilled{sceneName.ElementAtOrDefault(1)}");

    private void OnUseWeapon(string eventName, int weaponId)
    {
        if (usedWeapons.Contains(weaponId))
            return;
        usedWeapons.Add(weaponId);
        Advance("yangYangJingTong", usedWeapons.Count);
        SaveData();
    }

    private void OnLevelParams(string eventName, AchievementDef.PassLevelParams level)
    {
        Log.Info($"关卡成就数据{level}");
        // Saved once, when all that the level earned is counted.
        if (level.pinDaoCount > 9)
            Complete("chenReDaTie");
        if (level.useWeaponCount > 3)
            Complete("huaShiYanWu");
        if (!level.pickWeapon)
            Complete("fanPuGuiZhen");
        Tally(!level.killEnemy, noKillLevels, "bingBuXueRen", "yiHeWeiGui");
        Tally(!level.useFlash, noShanLevels, "wenZhaWenDa", "xianTingXinBu");
        Tally(!level.useAttack, noZhanLevels, "buLuFengMang", "cangFengLianRui");
        Tally(level.levelRank == 0, daoTuLevels, "swordGuy1", "swordGuy2");
        Tally(level.levelRank == 3, daoShenLevels, "swordGod", "swordGod2");
        SaveData();

        void Tally(bool earned, List<string> levels, string forTheFirst, string forMany)
        {
            if (!earned || levels.Contains(level.levelId))
                return;
            levels.Add(level.levelId);
            Complete(forTheFirst);
            Advance(forMany, levels.Count);
        }
    }

    public class AchievementData
    {
        public string id = "";
        public string displayName = "", displayName_en = "";
        public string spriteName = "";
        public string description = "", description_en = "";
        public int triggerCount;

        /// <summary>The description is kept secret until the achievement is complete.</summary>
        public bool hidden;

        public int accomplishCount;

        public bool IsComplete => accomplishCount >= triggerCount;
    }
}
