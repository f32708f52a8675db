namespace Game.Ui.MainMenu;

public partial class MainMenuWindow
{
    private const int FirstButton = 1, SecondButton = 2, NoTimeOut = -1;

    private static readonly string[] AboutTextIds =
        ["UI_About_Terms", "UI_About_Privacy", "UI_About_ChildPrivacy", "UI_About_Sharing", "UI_About_Permit"];

    public void OnAbout() => OnAboutCommon();

    public void OnAboutCommon()
    {
        var links = AboutTextIds.Select((id, i) => $"<color=#4B89B2><link=\"link0{i + 1}\">{CoreRoot.gameTextMgr.GetText(id)}</link></color>");
        var (title, delete, cancel) = Languages.Pick(("关于", "注销账号", "取消"), ("About", "Delete account", "Cancel"));
        UIManager.ShowDialog(title, string.Join('\n', links), delete, cancel, NoTimeOut, true, Answered, LinkCallback);

        void Answered(int button)
        {
            if (button == FirstButton)
                PopDeletePanel();
        }
    }

    public void PopDeletePanel()
    {
        var (title, warning, refuse, agree) = Languages.Pick(
            ("提示", "确定注销账号吗？账号注销后所有游戏进度都会消失。", "不同意", "同意"),
            ("Notice", "Are you sure to delete your account? \nAll game progress will disappear after account deleted.", "Disagree", "Agree"));
        UIManager.ShowDialog(title, warning, refuse, agree, NoTimeOut, false, Answered, null);

        static void Answered(int button)
        {
            if (button != SecondButton)
                return;
            Game.GMClearAllData();
            Runtime.Quit();
        }
    }

    public static void LinkCallback(string id)
    {
        var links = LinkSettings.Current;
        var address = id switch
        {
            "link01" => links.userProtocol,
            "link02" => links.privacy,
            "link03" => links.childPrivacy,
            "link04" => links.thirdPartyInformationSharing,
            _ => "",
        };
        if (address != "")
            Browser.Open(address);
    }
}
