namespace Game.Framework.Helpers;

// The account's folder, and text files.
public static partial class GlobalFunctions
{
    private const string NoAccount = "DefaultUser";

    /// <summary>The open ids of testers, for whom every level is open.</summary>
    public static IReadOnlyList<string> openIdWhiteListH => ServiceSettings.Current.testerOpenIds;

    public static string GetOpenId() => OrvexController.instance?.openId is { Length: > 0 } openId ? openId : NoAccount;

    /// <summary>2 for a tester's account, else 0.</summary>
    public static int IsOpenIdInWhiteList() => GetOpenId() is var openId and not NoAccount && openIdWhiteListH.Contains(openId) ? 2 : 0;

    /// <summary>
    /// What the game itself keeps in the data folder beside the accounts' folders; a name that starts with a dot is the game's too.
    /// An account of such a name would share its folder, and deleting the account would delete what is kept there.
    /// </summary>
    private static readonly HashSet<string> OwnNames = new(StringComparer.OrdinalIgnoreCase)
    {
        "Cache", "SceneInspectorData", "Settings.json", "UserMap.map",
    };

    /// <summary>Whether an open id can name its account's folder: a plain name that is not one of the game's own.</summary>
    public static bool IsAccountFolderName(string openId) =>
        DataFolder.IsPlainName(openId) && !openId.StartsWith('.') && !OwnNames.Contains(openId)
            && !string.Equals(openId, NoAccount, StringComparison.OrdinalIgnoreCase);

    /// <summary>The folder of the logged-in account's records, which may not exist yet.</summary>
    public static string GetReadlySavePath()
    {
        var openId = GetOpenId();
        if (openId == NoAccount || IsAccountFolderName(openId))
            return DataFolder.Root + "/" + openId;

        Log.ErrorOnce($"The account's open id {Log.Quote(openId)} cannot name a folder of its own; its records are kept under \"{NoAccount}\".");
        return DataFolder.Root + "/" + NoAccount;
    }

    /// <summary>The folder of the logged-in account's records, created if need be.</summary>
    public static string GetSavePath()
    {
        var path = GetReadlySavePath();
        FileTool.CreatePath(path);
        return path;
    }

    public static void CreateSavePath() => GetSavePath();

    public static void SaveStringToFile(string path, string text)
    {
        Log.Info("存储文件" + path);
        SafeFile.Write(path, text);
    }

    /// <summary>The text of a file on disk.</summary>
    public static string LoadFileToString1(string path) => File.ReadAllText(path);

    /// <summary>The text of a text resource; null when there is none.</summary>
    public static string? LoadFileToString(string path) => ResourcesManager.Load<TextAsset>(path)?.Text;

    /// <summary>A routine that fetches the text at an address. A failure is logged and not called back.</summary>
    public static IEnumerator<Wait> LoadFileToString(string path, Action<string> callback)
    {
        using var request = Runtime.Get<WebGateway>().Get(path);
        yield return request.Finished;
        if (request.Error is { } error)
            Log.Error("download error" + error);
        else
            callback(request.Text);
    }
}
