namespace Game.Account.Login;

/// <summary>The words and questions that the login panel, the backend and the main menu share.</summary>
public static class AccountDialogs
{
    public const int First = 1, Second = 2, NoTimeOut = -1;

    public static string Notice => Languages.Pick("提示", "Notice");
    public static string Confirm => Languages.Pick("确定", "Confirm");
    public static string Disagree => Languages.Pick("不同意", "Disagree");
    public static string Agree => Languages.Pick("同意", "Agree");

    /// <summary>The four policy pages and then the operator's filing number, as links "link01" to "link05".</summary>
    public static string[] Links =>
    [
        .. new[]
        {
            Languages.Pick("Vorrik游戏许可及服务协议", "Vorrik Licence and Terms of Service"),
            Languages.Pick("Skarnel隐私保护指引", "Skarnel Privacy Guide"),
            Languages.Pick("Vorrik游戏儿童隐私保护指引", "Vorrik Children's Privacy Guide"),
            Languages.Pick("Skarnel第三方信息共享清单", "Skarnel List of Shared Information"),
            ServiceSettings.Current.filingNumber,
        }.Select((text, i) => $"<#4B89B2><link=\"link0{i + 1}\">{text}</link></color>"),
    ];

    /// <summary>The page behind a link id; empty when there is none.</summary>
    public static string AddressOf(string link) => link switch
    {
        "link01" => LinkSettings.Current.userProtocol,
        "link02" => LinkSettings.Current.privacy,
        "link03" => LinkSettings.Current.childPrivacy,
        "link04" => LinkSettings.Current.thirdPartyInformationSharing,
        "link05" => LinkSettings.Current.caseNumber,
        _ => "",
    };

    /// <summary>Shows a page in the service's web view. Addresses come from the backend too, so only http and https pass.</summary>
    public static void OpenPage(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            OrvexWebView.OpenUrl(url, OrvexWebViewOrientation.Auto, false, true, "", false);
    }

    public static void Tell(string chinese, string english) => UIManager.ShowDialog(Notice, Languages.Pick(chinese, english), Confirm);

    /// <summary>Asks whether the account is to be deleted; if so wipes it, here and in the cloud, and then calls back.</summary>
    public static void ConfirmDeletion(Action deleted)
    {
        var warning = Languages.Pick(
            "确定注销账号吗？账号注销后所有游戏进度都会消失。",
            "Are you sure to delete your account? \nAll game progress will disappear after account deleted.");
        UIManager.ShowDialog(Notice, warning, Disagree, Agree, btnCall: button =>
        {
            if (button != Second)
                return;
            CoreRoot.gameMgr.GMClearAllData();
            if (VantleController.instance.OrNull() is { } backend)
                backend.WhenIdle(deleted);
            else
                deleted();
        });
    }
}
