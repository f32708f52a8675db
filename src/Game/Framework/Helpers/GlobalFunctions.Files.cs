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

    /// <summary>The folder of the logged-in account's records, which may not exist yet.</summary>
    public static string GetReadlySavePath()
    {
        var openId = GetOpenId();
        if (DataFolder.IsPlainName(openId))
            return DataFolder.Root + "/" + openId;

        Log.Error($"The account's open id is not a plain folder name; its records are kept under \"{NoAccount}\".");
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
