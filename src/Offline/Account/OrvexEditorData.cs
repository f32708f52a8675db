namespace Offline.Account;

/// <summary>For development: plays login results from hand-written files, to try out answers that the stand-in never gives.</summary>
public static class OrvexEditorData
{
    private const string LoginFile = "LoginData.txt", ConfigFile = "Plugins/Android/assets/OrvexConfig.ini";
    private const string MockToken = "ORVEXLOGINMOCKER_00000000000000000000000000000000";

    public static string dataFilePath =>
        OfflineServices.PathOf(Directory.Exists(OfflineServices.PathOf("packaged")) ? "packaged/mock/" : "mock/");

    /// <summary>A missing file is created empty, to show where the data belongs.</summary>
    public static string GetData(string path)
    {
        if (File.Exists(path))
            return SafeFile.Read(path, text => text) ?? "";
        OrvexLog.Log($"File Not Exist, {path}");
        SafeFile.Write(path, "");
        return "";
    }

    /// <summary>With no channel, the last login's.</summary>
    public static string GetLoginData(int methodId, string channel, string subChannel)
    {
        var name = channel + subChannel + LoginFile;
        // The channel is the caller's text: a name that would reach out of the folder reads as no data.
        var text = DataFolder.IsPlainName(name) ? GetData(dataFilePath + name) : "";
        if (text == "")
            return text;
        if (channel != "")
            SafeFile.Write(dataFilePath + LoginFile, text);
        return SdkGuard.Call(Stamped, text, $"Wrong OrvexLoginRet data {text}", OrvexLog.Log);

        string Stamped() => new OrvexLoginRet(text) { MethodNameId = methodId, Token = MockToken }.ToString();
    }

    /// <summary>Answers a login or a connect, as the method id says.</summary>
    public static void Login(int methodId, string channel, string subChannel) =>
        Deliver(methodId, GetLoginData(methodId, channel, subChannel), $"Simulator data is empty. channel={channel}");

    public static void Logout() =>
        Deliver((int)OrvexMethodNameID.ORVEX_LOGIN_LOGOUT, GetData(dataFilePath + "LogoutData.txt"), "Simulator Logout data is empty.");

    public static string GetConfig(string key)
    {
        if (SafeFile.Read(OfflineServices.PathOf(ConfigFile), text => text.Split('\n')) is not { } lines)
        {
            Log.Error($"There is no OrvexConfig.ini in Android SDK, path = {ConfigFile}");
            return "";
        }

        return lines
            .Select(line => line.Split('=', StringSplitOptions.TrimEntries))
            .FirstOrDefault(pieces => pieces.Length > 1 && pieces[0] == key)?[1] ?? "";
    }

    private static void Deliver(int methodId, string json, string whenEmpty)
    {
        if (json == "")
            OrvexLog.Log(whenEmpty);
        else
            OrvexMessageCenter.OnOrvexRet(methodId, json);
    }
}
