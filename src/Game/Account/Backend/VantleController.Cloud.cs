using System.Globalization;
using System.Text.Json.Nodes;

namespace Game.Account.Backend;

// The cloud record: the account's settings file and achievements file as one text, merged with the local ones at each login.
public partial class VantleController
{
    public const string NoFile = "empty", FileSeparator = "/***/";
    public const string emptyRemoteData = NoFile + FileSeparator + NoFile;

    private string strRemoteData = emptyRemoteData;

    /// <summary>-1 until known, then 0 when the download failed and 1 when it came.</summary>
    public int remoteDataState { get; private set; } = Unknown;

    /// <summary>The login waits for this; every outcome of the download sets it.</summary>
    public bool isRemoteDataCheckDone { get; private set; }

    /// <summary>
    /// The achievements file as this login downloaded it, from a whole record; null when the cloud has none. What is sound in them
    /// is folded into the ones here entry by entry when the account is read, whichever copy's level is further.
    /// </summary>
    public string? CloudAchievements { get; private set; }

    /// <summary>-1, 0 or 1 as the first is earlier, equal or later; -2 when either is no date.</summary>
    public static int CompareDateTimeStr(string? a, string? b) =>
        DateTime.TryParse(a, CultureInfo.InvariantCulture, out var first)
        && DateTime.TryParse(b, CultureInfo.InvariantCulture, out var second)
            ? first.CompareTo(second)
            : -2;

    private static string SettingsPath => Path.Combine(GlobalFunctions.GetSavePath(), $"{GameMgr.SettingRecord}.json");

    /// <summary>
    /// Why a cloud record is not a whole one; null when it is, when it holds nothing, or when it is the record of an account wiped
    /// elsewhere. A whole record's settings are sound and name a level, as every upload's do: anything less is damage, however
    /// much of it can be read, as merged it could pass for an empty cloud. Its achievements are not judged: a record whose
    /// achievements cannot be read still brings its settings, and the achievements here stay as they are.
    /// </summary>
    public static string? FaultOfRecord(string record)
    {
        if (record is "" or emptyRemoteData)
            return null;
        if (record.Split(FileSeparator) is not [var settings, _])
            return "it is no pair of settings and achievements";
        if (settings is "" or NoFile)
            return "it has achievements but no settings";
        string? fault = null;
        var table = RecordTable.Analysis(settings, damage => fault ??= damage);
        if (fault != null)
            return $"its settings cannot be read ({fault.TrimEnd('.')})";
        var level = table.GetRecord("Level", null);
        if (LevelSceneName.Parse(level) == null)
            return level == null ? "its settings name no level" : $"its level {Log.Quote(level)} is no level's name";
        return null;
    }

    /// <summary>Why a record's achievements cannot all be read; null when they can, or when it holds none.</summary>
    public static string? FaultOfAchievements(string record) =>
        record.Split(FileSeparator) is [_, var achievements and not NoFile] ? CoreRoot.achievementMgr.FaultOf(achievements) : null;

    /// <summary>
    /// Takes the settings of the copy whose level is further. Each level's best time is the better of both copies, so that none
    /// that was set anywhere is lost; the achievements are folded in when the account is read.
    /// </summary>
    private static void UseSettings(RecordTable local, RecordTable cloud, bool cloudWins)
    {
        var times = Serializer.Serialize(BestTimes(cloudWins ? cloud : local, cloudWins ? local : cloud));
        if (!cloudWins && local.GetRecord(TimesKey, "[]") == times)
            return;

        if (cloudWins)
        {
            Log.Info("使用云存档覆盖本地存档");
            if (local.WasSetAside)
                Log.Error($"{SettingsPath} is restored from the cloud copy.");
        }
        var kept = cloudWins ? cloud : local;
        kept[TimesKey] = new SingleField(times);
        ResourceIOTool.WriteStringByFileLater(SettingsPath, RecordTable.Serialize(kept));
        RecordManager.CleanCache();
    }

    private const string TimesKey = "LevelPassTime";

    /// <summary>Each level's best time of either copy: in the order of the first, then the levels that only the second has.</summary>
    private static List<LevelPassTimeData> BestTimes(RecordTable first, RecordTable second)
    {
        var best = new List<LevelPassTimeData>();
        foreach (var time in Times(first).Concat(Times(second)))
        {
            if (best.Find(known => known.levelName == time.levelName) is { } known)
                known.passTime = Math.Min(known.passTime, time.passTime);
            else
                best.Add(new LevelPassTimeData { levelName = time.levelName, passTime = time.passTime });
        }
        return best;

        static IEnumerable<LevelPassTimeData> Times(RecordTable table) =>
            RecordManager.GetTListRecord<LevelPassTimeData?>(table, TimesKey, []).OfType<LevelPassTimeData>();
    }

    /// <summary>
    /// Asks for the cloud record, which the login waits for. A backend that has not answered its last request is not asked: the
    /// login would wait a second time-out after the first. The player gets in at once, as after a failed download, and uploads
    /// are held so that they cannot replace further progress in the cloud.
    /// </summary>
    public void RequestGetRemoteRecord()
    {
        Log.Info("下载云存档 RequestGetRemoteRecord");
        RecordManager.CleanCache();
        if (unanswered)
        {
            GiveUpDownload("The backend did not answer its last request, so the cloud record is not waited for and nothing is uploaded.");
            return;
        }
        isRemoteDataCheckDone = false;
        SendPostRequest(ConnectState.GetUserRecord);
    }

    /// <summary>
    /// Uploads a record. Until the cloud's own has been seen it may be the further one, so only a deletion goes out. A record that
    /// is not whole never does: it would take the place of a sound one, and one that holds neither file would pass for a wipe.
    /// </summary>
    public void RequestUpdateRemoteRecord(string text)
    {
        Log.Info($"上传云存档 RequestUpdateRemoteRecord:{Log.Shorten(text)}");
        var fault = text == emptyRemoteData ? GameMgr.IsWiped ? null : "it holds neither file"
            : LevelSceneName.Parse(LocalValue("Level")) == null ? "the settings here name no level" : null;
        if (fault != null)
            Log.Error($"The records are not uploaded, as {fault}; the cloud keeps its copy.");
        else if (remoteDataState == 1 || text == emptyRemoteData)
            SendPostRequest(ConnectState.UpdateUserRecord, text);
    }

    public void MergeSavedData()
    {
        Log.Info($"MergeSavedData 存档判断! remoteData:{strRemoteData}");
        isRemoteDataCheckDone = true;
        CloudAchievements = null;
        if (remoteDataState != 1)
            return;
        if (strRemoteData == "")
            Log.Info("MergeSavedData 无云存档");
        else if (FaultOfRecord(strRemoteData) is { } fault)
        {
            // Not an empty cloud either: that would offer to wipe the progress here.
            Log.Error($"The cloud record cannot be read, as {fault}, so the local records are kept and nothing is asked.");
        }
        else if (strRemoteData == emptyRemoteData)
        {
            if (LocalValue("Level") is { Length: > 0 } local)
                AskAboutEmptiedCloud(local);
        }
        else
        {
            var halves = strRemoteData.Split(FileSeparator);
            Merge(halves[0], halves[1]);
        }
    }

    /// <summary>Whether an answer about the record is a success and for this account; says why not.</summary>
    private static bool IsOurs(JsonNode? answer, ConnectState request)
    {
        if (Number(answer, "ret") is not 0 and var code)
        {
            Log.Error($"{request}:{code switch { 10001 => "参数错误.", 20000 => "登录态失效!", _ => "失败." }}");
            return false;
        }

        Log.Info($"{request} success.");
        if (Number(answer, "plat_type") is not Platform and var platform)
            Log.Error($"{request}:平台错误.{platform}");
        var owner = Words(answer, "openid");
        if (owner != OpenId)
            Log.Error($"{request}:openid不一致.{OpenId} != {owner}");
        return owner == OpenId;
    }

    private static void DataHandleUpdateUserRecord(string text)
    {
        Log.Info($"UpdateUserRecord callback data:{SdkGuard.Mask(text)}");
        IsOurs(JsonSerializable.TryParse(text), ConnectState.UpdateUserRecord);
    }

    private static string? LocalValue(string key) => RecordManager.GetStringRecord(GameMgr.SettingRecord, key, null);

    private static bool IsRemoteAhead(string? local, string? remote, string? remoteTime)
    {
        Log.Info($"比较关卡进度，remote:{remote}, local:{local}");
        if (string.IsNullOrEmpty(local))
            return !string.IsNullOrEmpty(remote);

        var further = CoreRoot.gameMgr.CheckRemoteSceneCompareLocal(local, remote);
        Log.Info($"MergeSavedData compare:{further}");
        if (further == 1)
            Log.Info("MergeSavedData 云存档较新");
        if (further != 0)
            return further == 1;

        Log.Info($"MergeSavedData 进度相等，判断存档时间, localSaveTime:{LocalValue("SaveTime")}, remoteSaveTime:{remoteTime}");
        var order = CompareDateTimeStr(LocalValue("SaveTime"), remoteTime);
        Log.Info($"MergeSavedData dateTimeCompare:{order}");
        return order == -1;
    }

    private void DataHandleGetUserRecord(string text)
    {
        Log.Info($"下载云存档 GetUserRecord callback data:{SdkGuard.Mask(text)}");
        var answer = JsonSerializable.TryParse(text);
        if (!IsOurs(answer, ConnectState.GetUserRecord))
        {
            GiveUpDownload("The local records stay as they are.");
            return;
        }
        (strRemoteData, remoteDataState) = (Words(answer, "content"), 1);
        MergeSavedData();
    }

    private void GiveUpDownload(string logLine)
    {
        Log.Error(logLine);
        (isRemoteDataCheckDone, remoteDataState) = (true, 0);
    }

    private void Merge(string settings, string achievements)
    {
        var localRecord = RecordManager.GetData(GameMgr.SettingRecord);
        var local = LocalValue("Level");
        Log.Info($"MergeSavedData localRecord: {local}, {OpenId}");
        var remoteSettings = RecordTable.Analysis(settings);
        var remote = remoteSettings.GetRecord("Level", null);
        CloudAchievements = achievements == NoFile ? null : achievements;
        if (FaultOfAchievements(strRemoteData) is { } fault)
        {
            Log.Error($"The cloud record's achievements cannot all be read ({fault.TrimEnd('.')}), so only what is whole in them "
                + "is folded into the ones on this device.");
        }
        UseSettings(localRecord, remoteSettings, IsRemoteAhead(local, remote, remoteSettings.GetRecord("SaveTime", null)));
    }

    /// <summary>The account was wiped on another device; only the player's yes wipes it here too.</summary>
    private void AskAboutEmptiedCloud(string localLevel)
    {
        isRemoteDataCheckDone = false;
        var (question, yes, no) = Languages.Pick(
            ($"云存档与本地存档不一致，云存档关卡进度：0,本地存档关卡进度：{localLevel}，是否使用云存档？", "是", "否"),
            ($"Your cloud save is empty, but this device has reached {localLevel}. Use the cloud save and start again?", "Yes", "No"));
        UIManager.ShowDialog(AccountDialogs.Notice, question, yes, no, pointerOn: AccountDialogs.Second, btnCall: button =>
        {
            var wipe = button == AccountDialogs.First;
            Log.Info(wipe ? "MergeSavedData 云存档为'empty'，确认清空本地存档" : "MergeSavedData 云存档为'empty'，使用本地存档");
            if (wipe)
                RecordManager.CleanAllRecord();
            isRemoteDataCheckDone = true;
        });
    }
}
