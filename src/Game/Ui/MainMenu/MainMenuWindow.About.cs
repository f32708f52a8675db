/*
 * Shows the about dialog of the main menu and routes its answers: the first button goes on to the
 * confirmation of an account deletion, a clicked link opens its policy. Both follow-ups are handed
 * OnAboutCommon, the way back to this dialog.
 */
namespace Game.Ui.MainMenu;

public partial class MainMenuWindow
{
    public void OnAbout() => OnAboutCommon();

    public void OnAboutCommon()
    {
        var (title, delete, cancel) = Languages.Pick(("关于", "注销账号", "取消"), ("About", "Delete account", "Cancel"));
        var links = string.Join('\n', AccountDialogs.Links);
        UIManager.ShowDialog(
            title, links, delete, cancel, AccountDialogs.NoTimeOut, true, Answered, LinkCallback, pointerOn: AccountDialogs.Second);

        void Answered(int button)
        {
            // Any other button leaves the account alone, and the pointer starts on the second.
            if (button == AccountDialogs.First)
                PopDeletePanel();
        }
    }

    public void PopDeletePanel() => AccountDialogs.ConfirmDeletion(Runtime.Quit, OnAboutCommon);

    /// <summary>The fifth line, the operator's permit number, is no link here.</summary>
    public void LinkCallback(string id)
    {
        if (id != "link05")
            AccountDialogs.ShowPolicy(id, address => Runtime.Get<WebGateway>().Open(address), OnAboutCommon, closableBeside: true);
    }
}
