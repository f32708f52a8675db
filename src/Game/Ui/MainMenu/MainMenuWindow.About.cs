namespace Game.Ui.MainMenu;

public partial class MainMenuWindow
{
    public void OnAbout() => OnAboutCommon();

    public void OnAboutCommon()
    {
        var (title, delete, cancel) = Languages.Pick(("关于", "注销账号", "取消"), ("About", "Delete account", "Cancel"));
        var links = string.Join('\n', AccountDialogs.Links);
        UIManager.ShowDialog(title, links, delete, cancel, AccountDialogs.NoTimeOut, true, Answered, LinkCallback);

        void Answered(int button)
        {
            if (button == AccountDialogs.First)
                PopDeletePanel();
        }
    }

    public void PopDeletePanel() => AccountDialogs.ConfirmDeletion(Runtime.Quit);

    /// <summary>
    /// A policy page opens in the browser when its address is set, else the game shows its own copy, whose button leads back
    /// here. The fifth line, the operator's permit number, is no link here.
    /// </summary>
    public void LinkCallback(string id)
    {
        if (id == "link05")
            return;
        if (AccountDialogs.AddressOf(id) is { Length: > 0 } address)
            Runtime.Get<WebGateway>().Open(address);
        else if (AccountDialogs.PolicyOf(id) is var (title, text))
            UIManager.ShowDialog(title, text, CoreRoot.gameTextMgr.GetText("UI_Policy_Back"), null, AccountDialogs.NoTimeOut, true, Back);

        void Back(int button)
        {
            if (button == AccountDialogs.First)
                OnAboutCommon();
        }
    }
}
