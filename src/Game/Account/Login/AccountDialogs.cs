namespace Game.Account.Login;

/// <summary>The words and questions that the login panel, the backend and the main menu share.</summary>
public static class AccountDialogs
{
    public const int First = 1, Second = 2, NoTimeOut = -1;

    public static string Notice => Languages.Pick("提示", "Notice");
    public static string Confirm => Languages.Pick("确定", "Confirm");
    public static string Disagree => Languages.Pick("不同意", "Disagree");
    public static string Agree => Languages.Pick("同意", "Agree");
    public static string Keep => Languages.Pick("保留账号", "Keep it");
    public static string Delete => Languages.Pick("注销", "Delete");

    /// <summary>The text ids of the names of the policy pages behind "link01" to "link04"; a page's text is its id + "Body".</summary>
    private static readonly string[] Policies = ["UI_Policy_Terms", "UI_Policy_Privacy", "UI_Policy_Children", "UI_Policy_Sharing"];

    /// <summary>The four policy pages and the operator's filing number, as links "link01" to "link05"; no number, no fifth.</summary>
    public static string[] Links =>
    [
        .. Policies.Select(CoreRoot.gameTextMgr.GetText).Append(ServiceSettings.Current.filingNumber)
            .Select((text, i) => $"<#4B89B2><link=\"link0{i + 1}\">{text}</link></color>")
            .Take(ServiceSettings.Current.filingNumber.Length > 0 ? Policies.Length + 1 : Policies.Length),
    ];

    /// <summary>The name and the game's own text of the policy page behind a link; none for other links.</summary>
    public static (string Title, string Text)? PolicyOf(string link)
    {
        for (var i = 0; i < Policies.Length; i++)
        {
            if (link == $"link0{i + 1}")
                return (CoreRoot.gameTextMgr.GetText(Policies[i]), CoreRoot.gameTextMgr.GetText(Policies[i] + "Body"));
        }

        return null;
    }

    /// <summary>
    /// Shows the policy page behind a link: the web page when its address is set, else the game's own copy, whose button leads
    /// back to where the link was.
    /// </summary>
    /// <param name="closableBeside">A tap beside the page, or the back key, closes it too, also back to the box that held the link.</param>
    public static void ShowPolicy(string link, Action<string> openAddress, Action back, bool closableBeside)
    {
        if (AddressOf(link) is { Length: > 0 } address)
        {
            openAddress(address);
        }
        else if (PolicyOf(link) is var (title, text))
        {
            UIManager.ShowDialog(title, text, CoreRoot.gameTextMgr.GetText("UI_Policy_Back"), null, NoTimeOut, closableBeside, button =>
            {
                if (button is First or PopWindow.ClosedBeside)
                    back();
            });
        }
    }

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
    /// <param name="kept">Brings back the box that asked, once the player keeps the account.</param>
    public static void ConfirmDeletion(Action deleted, Action? kept = null)
    {
        // Said plainly, with buttons named for what they do: a bare agree or disagree is easy to misread with the saves at stake.
        var warning = Languages.Pick(
            "确定要注销账号吗？\n注销后，全部游戏进度都将清除，无法恢复。",
            "Delete your account?\nAll your progress will be lost for good.");
        UIManager.ShowDialog(Languages.Pick("注销账号", "Delete account"), warning, Keep, Delete, btnCall: button =>
        {
            if (button != Second)
            {
                if (button != PopWindow.Unanswered)
                    kept?.Invoke();
                return;
            }

            CoreRoot.gameMgr.GMClearAllData();
            if (VantleController.instance.OrNull() is { } backend)
                backend.WhenIdle(deleted);
            else
                deleted();
        });
    }
}
