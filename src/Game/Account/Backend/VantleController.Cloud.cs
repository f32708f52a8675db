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

    /// <summary>The achievements file as this login downloaded it; null when the cloud has none.</summary>
    public string? CloudAchievements => strRemoteData.Split(FileSeparator) is [_, not NoFile and var achievements] ? achievements : null;

    /// <summary>-1, 0 or 1 as the first is earlier, equal or later; -2 when either is no date.</summary>
    public static int CompareDateTimeStr(string? a, string? b) =>
        DateTime.TryParse(a, CultureInfo.InvariantCulture, out var first)
        && DateTime.TryParse(b, CultureInfo.InvariantCulture, out var second)
            ? first.CompareTo(second)
            : -2;

    private static string SettingsPath => Path.Combine(GlobalFunctions.GetSavePath(), $"{GameMgr.SettingRecord}.json");

    /// <summary>
    /// Why a cloud record cannot be read; null when it can, or when it holds nothing. Only the settings are judged: they decide the
    /// merge, while achievements that cannot be read are passed over on their own.
    /// </summary>
    public static string? FaultOfRecord(string record)
    {
        if (record == "")
            return null;
        if (record.Split(FileSeparator) is not [var settings, _])
            return "it is no pair of settings and achievements";
        if (settings is "" or NoFile)
            return null;
        string? fault = null;
        RecordTable.Analysis(settings, damage => fault ??= damage);
        return fault == null ? null : $"its settings cannot be read ({fault.TrimEnd('.')})";
    }

    public static void UseRemoteRecord(string settings, string achievements, bool localWasDamaged = false)
    {
        Log.Info("使用云存档覆盖本地存档");
        if (localWasDamaged)
            Log.Error($"{SettingsPath} is restored from the cloud copy.");
        GlobalFunctions.SaveStringToFile(SettingsPath, settings);

        // A damaged half would take the place of sound achievements here, and then be set aside: nothing would be left of either.
        if (CoreRoot.achievementMgr.FaultOf(achievements) is { } fault)
            Log.Error($"The cloud record's achievements cannot be read ({fault}), so the ones on this device are kept.");
        else
            GlobalFunctions.SaveStringToFile(Path.Combine(GlobalFunctions.GetSavePath(), "GameSave.json"), achievements);
        RecordManager.CleanCache();
    }

    public void RequestGetRemoteRecord()
    {
        Log.Info("下载云存档 RequestGetRemoteRecord");
        RecordManager.CleanCache();
        isRemoteDataCheckDone = false;
        SendPostRequest(ConnectState.GetUserRecord);
    }

    /// <summary>Uploads a record. Until the cloud's own has been seen it may be the further one, so only a deletion goes out.</summary>
    public void RequestUpdateRemoteRecord(string text)
    {
        Log.Info($"上传云存档 RequestUpdateRemoteRecord:{Log.Shorten(text)}");
        if (remoteDataState == 1 || text == emptyRemoteData)
            SendPostRequest(ConnectState.UpdateUserRecord, text);
    }

    public void MergeSavedData()
    {
        Log.Info($"MergeSavedData 存档判断! remoteData:{strRemoteData}");
        isRemoteDataCheckDone = true;
        var halves = strRemoteData.Split(FileSeparator);
        if (remoteDataState != 1)
            return;
        if (halves[0] == "")
        {
            Log.Info("MergeSavedData 无云存档");
            if (halves is [_, not ("" or NoFile)])
                Log.Error("The cloud record holds achievements but no settings, so it is dropped and the local records are kept.");
        }
        else if (FaultOfRecord(strRemoteData) is { } fault)
        {
            // Not an empty cloud either: that would offer to wipe the progress here.
            Log.Error($"The cloud record cannot be read, as {fault}, so the local records are kept and nothing is asked.");
        }
        else
        {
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

    /// <summary>A value of the settings file, where each is itself a JSON text.</summary>
    private static string? RemoteValue(JsonObject? settings, string key) =>
        (JsonSerializable.TryParse(settings?[key]?.ToString()) as JsonObject)?["m_content"]?.ToString();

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
        var local = LocalValue("Level");
        Log.Info($"MergeSavedData localRecord: {local}, {OpenId}");
        var remoteSettings = JsonSerializable.TryParse(settings) as JsonObject;
        var remote = RemoteValue(remoteSettings, "Level");
        var remoteTime = RemoteValue(remoteSettings, "SaveTime");
        var localWasDamaged = RecordManager.GetData(GameMgr.SettingRecord).WasSetAside;

        if (achievements == NoFile && !string.IsNullOrEmpty(local) && string.IsNullOrEmpty(remote))
            AskAboutEmptiedCloud(local);
        else if (localWasDamaged && string.IsNullOrEmpty(local) && remoteSettings != null)
            RestoreSettings(settings);
        else if (IsRemoteAhead(local, remote, remoteTime))
            UseRemoteRecord(settings, achievements, localWasDamaged);
    }

    /// <summary>
    /// The local level went with the damage, so nothing says whether the cloud's achievements are further: the sound ones here
    /// stay, and damaged ones are restored when the achievements are read.
    /// </summary>
    private static void RestoreSettings(string settings)
    {
        Log.Error($"{SettingsPath} is restored from the cloud copy; the achievements here are kept.");
        GlobalFunctions.SaveStringToFile(SettingsPath, settings);
        RecordManager.CleanCache();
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
